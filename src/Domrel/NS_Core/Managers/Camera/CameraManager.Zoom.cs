/*
 * Turns a two-finger pinch into a zoom laid over the stage view, leaving the view that the camera
 * module smooths from as it is. The touch handlers set InStageZoomPhase and the target of the zoom
 * point, FollowZoomPoint glides towards that target, and EaseZoomBack returns the phase to 0 when
 * the fingers lift, a stage is entered or another gesture takes over. Both routines write the zoom
 * point, so they share the slot _zooming. OnLateFrame passes the result of Zoomed on to be shown.
 * ListenForZoom needs _stages to be set first.
 */
using Qrv.Domrel.Core.Cameras;
using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.General.InputControl;

namespace Qrv.Domrel.Core.Managers;

// Spreading two fingers zooms towards the point between them, until they lift.
public sealed partial class CameraManager
{
    private const float ZoomPointSmoothTime = 0.25f;
    private const float OwnResetDuration = -1f;

    public float InStageZoomResolutionNormalizator = 2.5f;
    public float InStageZoomResetDuration = 1f;
    public float InStageZoomingSmoothTime = 0.15f;
    public Curve InStageZoomResetCurve = new(new Keyframe(0f, 0f, OutTangent: 3f), new Keyframe(1f, 1f));

    private Vector3 InStageZoomPoint;
    private Vector3 InStageZoomPointTarget;

    // How far the view turns to the zoom point: a half for a pinch in the middle of the screen, nothing at its edge.
    private float InStageZoomWidthCorrection;
    private float InStageZoomWidthCorrectionTarget;
    /// <summary>
    /// True from an accepted pinch until its reset begins. Moves and lifts are ignored while it is
    /// false, so after a reset in mid-pinch the fingers must touch anew.
    /// </summary>
    private bool StageZoomInInited;
    /// <summary>
    /// False when the zoom point is stale, so that the next pinch puts it straight on its aim. A
    /// pinch that cuts EaseZoomBack short finds it still true, and the point glides on from where
    /// it is.
    /// </summary>
    private bool FirstTimeUsed;
    private float MAXREACHED = 1f;
    private float InStageZoomingVelocity;
    private Routine? _zooming;
    private GlobalInputManager? _input;

    /// <summary>Above 0 zooms in, below 0 out.</summary>
    public float InStageZoomPhase { get; private set; }

    /// <summary>A negative duration stands for <see cref="InStageZoomResetDuration"/>.</summary>
    public void ResetInStageZoom(float tranDur) => Restart(ref _zooming, EaseZoomBack(tranDur < 0f ? InStageZoomResetDuration : tranDur));

    private void ListenForZoom()
    {
        _input = GlobalInputManager.Instance(suppressError: true);
        _input?.DoubleTouchingStarted += CameraManager_DoubleTouchingStarted;
        _input?.DoubleTouching += CameraManager_DoubleTouching;
        _input?.DoubleTouchingEnded += CameraManager_DoubleTouchingEnded;
        _stages?.EnteredStage += CameraManager_EnteredStage;
    }

    private void StopListeningForZoom()
    {
        _input?.DoubleTouchingStarted -= CameraManager_DoubleTouchingStarted;
        _input?.DoubleTouching -= CameraManager_DoubleTouching;
        _input?.DoubleTouchingEnded -= CameraManager_DoubleTouchingEnded;
        _stages?.EnteredStage -= CameraManager_EnteredStage;
    }

    private void CameraManager_EnteredStage(StageControl stage, float tranDur) => ResetInStageZoom(tranDur);

    private void CameraManager_DoubleTouchingStarted(Vector3 pos1, Vector3 pos2)
    {
        if (!InTransition)
        {
            AimZoomBetween(pos1, pos2);
            (StageZoomInInited, MAXREACHED, InStageZoomingVelocity) = (true, 1f, 0f);
            Restart(ref _zooming, FollowZoomPoint(InStageZoomPointTarget, InStageZoomWidthCorrectionTarget));
        }
    }

    private void CameraManager_DoubleTouching(Vector3 start1, Vector3 start2, Vector3 current1, Vector3 current2)
    {
        if (!StageZoomInInited)
        {
            return;
        }

        var spread = Vector3.Distance(current1, current2) - Vector3.Distance(start1, start2);
        // While the fingers close in, the last aim is kept: Zoomed needs no zoom point below phase
        // 0.
        if (spread > 0f)
        {
            AimZoomBetween(current1, current2);
        }

        var amount = spread * InStageZoomResolutionNormalizator / Screen.Height;
        // Dividing by the largest amount of this pinch keeps the target between -1 and 1. On a
        // screen 1000 high, with the factor 2.5, a spread of 800 gives 2 and a target of 2 / 2 =
        // 1; closing to 400 then gives 1 / 2 = 0.5.
        MAXREACHED = MathF.Max(MAXREACHED, MathF.Abs(amount));
        InStageZoomPhase =
            Smoothing.Damp(InStageZoomPhase, amount / MAXREACHED, ref InStageZoomingVelocity, InStageZoomingSmoothTime, Time.Delta);

        var (caster, heldByTwoFingers) = (PhysicRayCaster.Instance(suppressError: true), 0);
        var holdsAny = caster?.isAOUnderControl(out heldByTwoFingers) == true;
        // An object held by two fingers or a portal being operated claims the gesture, so the zoom
        // gives way. Other held objects are let go, but only when zooming in.
        if (heldByTwoFingers > 0 || Powers?.OperatingPortalInProgress == true)
        {
            ResetInStageZoom(OwnResetDuration);
        }
        else if (holdsAny && InStageZoomPhase > 0f)
        {
            caster?.ReleaseAllAOsForInStageZoom();
        }
    }

    private void CameraManager_DoubleTouchingEnded()
    {
        if (StageZoomInInited)
        {
            ResetInStageZoom(OwnResetDuration);
        }
    }

    private void AimZoomBetween(Vector3 a, Vector3 b)
    {
        var (middle, half) = ((a + b).XY / 2f, new Vector2(Screen.Width / 2, Screen.Height / 2));
        var depth = Vector3.Distance(CameraSourceActualWPosition, CameraTargetActualWPosition);
        // Each axis runs from 0 in the centre to 1 at the edge, and the larger one counts. With a
        // half width of 500, x = 750 gives 0.5 and a correction of (1 - 0.5) / 2 = 0.25.
        var offCentre = Vector2.Abs(middle - half) / half;
        InStageZoomPointTarget = GameCamera?.ScreenToWorldPoint(middle.WithZ(depth)) ?? CameraTargetActualWPosition;
        InStageZoomWidthCorrectionTarget = (1f - Scalar.Clamp01(MathF.Max(offCentre.X, offCentre.Y))) / 2f;
    }

    /// <summary>
    /// The aim of the first touch comes in as arguments, because DoubleTouching may move the
    /// targets during the frame waited for here.
    /// </summary>
    private IEnumerator<Wait> FollowZoomPoint(Vector3 point, float correction)
    {
        yield return Wait.NextFrame;
        if (!FirstTimeUsed)
        {
            InStageZoomPoint = InStageZoomPointTarget = point;
            InStageZoomWidthCorrection = InStageZoomWidthCorrectionTarget = correction;
            FirstTimeUsed = true;
        }

        var (pointSpeed, correctionSpeed) = (Vector3.Zero, 0f);
        while (true)
        {
            InStageZoomPoint = Smoothing.Damp(InStageZoomPoint, InStageZoomPointTarget, ref pointSpeed, ZoomPointSmoothTime, Time.Delta);
            InStageZoomWidthCorrection =
                Smoothing.Damp(
                    InStageZoomWidthCorrection, InStageZoomWidthCorrectionTarget, ref correctionSpeed, ZoomPointSmoothTime, Time.Delta);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> EaseZoomBack(float duration)
    {
        StageZoomInInited = false;
        var (phase, point) = (InStageZoomPhase, InStageZoomPoint);
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.Delta;
            var part = InStageZoomResetCurve.Evaluate(elapsed / duration);
            InStageZoomPhase = Scalar.LerpClamped(phase, 0f, part);
            InStageZoomPoint = Vector3.LerpClamped(point, CameraTargetActualWPosition, part);
            yield return Wait.NextFrame;
        }

        // A zero duration skips the loop, so the phase is cleared here; otherwise it stays where
        // the curve left it.
        InStageZoomPhase = duration == 0f ? 0f : InStageZoomPhase;
        FirstTimeUsed = false;
    }

    private CameraView Zoomed(StageControl stage)
    {
        // The pattern lets both 0 and NaN fall through to the plain view.
        if (InStageZoomPhase is not (< 0f or > 0f) || stage.CameraModule is not { InternalModuleValues: var values } module)
        {
            return _view;
        }

        // A negative phase reverses this vector, so the eye backs away: at distance 4, phase -0.5
        // and a factor of 0.5 it moves 1 back, while the target stays.
        var way = (_view.Target - _view.Source) * InStageZoomPhase;
        if (InStageZoomPhase < 0f)
        {
            return _view with { Source = _view.Source + way * MathF.Max(module.InStageZoomModifikatorNegative, 0f) };
        }

        // The weaker of the two curves limits the zoom, and at 0 or less the view neither moves
        // nor turns. The target goes at most half-way to the zoom point, as the phase ends at 1
        // and the correction at 0.5.
        var strength = module.InStageZoomModifikatorPositiveX_V2
            * MathF.Min(module.HorizontalZoomInModCurve.Evaluate(values.X), module.VerticalZoomInModCurve.Evaluate(values.Y));
        return strength <= 0f ? _view : new CameraView(
            _view.Source + way * strength,
            _view.Target + (InStageZoomPoint - _view.Target) * InStageZoomPhase * InStageZoomWidthCorrection,
            stage.IsInventoryStage ? _view.Up : Vector3.LerpClamped(_view.Up, Vector3.Up, InStageZoomPhase));
    }
}
