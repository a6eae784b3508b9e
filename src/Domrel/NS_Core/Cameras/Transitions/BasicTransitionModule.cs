/*
 * Interpolates the eye, the look-at point, the up vector and the field of view between two views,
 * each through its own curve. Prepare fixes both views, and either can be replaced by the camera's
 * current one. The duration is a constant or is derived from the distance between those views, so
 * in the second case it depends on Prepare having run.
 */
namespace Qrv.Domrel.Core.Cameras;

/// <summary>Moves the eye and the look-at point in straight lines. The curves may overshoot.</summary>
public sealed class BasicTransitionModule : BaseTransitionModule
{
    public const int ByEyePath = 0;
    public const int ByLookAtPath = 1;

    public float TransitionDuration = 1f;
    public bool TransitionDurationBasedOnSpeed;

    /// <summary>From a distance to units per second.</summary>
    public Curve SpeedForDistance = Curve.Constant(1f);
    public int DurationFromSpeedCalculationMethod = ByEyePath;
    public Curve SourceModification = Curve.EaseInOut();
    public Curve TargetModification = Curve.EaseInOut();
    public Curve VectorUpModification = Curve.EaseInOut();
    public Curve FOVModification = Curve.EaseInOut();
    public bool replaceStartWithCameraCurrent;
    public bool replaceEndWithCameraCurrent;

    private CameraView _start;
    private CameraView _end;

    public override float GetTransitionDuration()
    {
        if (!TransitionDurationBasedOnSpeed)
        {
            return TransitionDuration;
        }

        // An unknown method gives a distance of 0, and so a duration of 0.
        var distance = DurationFromSpeedCalculationMethod switch
        {
            ByEyePath => Vector3.Distance(_start.Source, _end.Source),
            ByLookAtPath => Vector3.Distance(_start.Target, _end.Target),
            _ => 0f,
        };
        // A distance of 6 at a speed of 3 lasts 2 seconds. A speed of 0 or less gives 0 instead of
        // a division, and the move then finishes at its next forward step.
        return SpeedForDistance.Evaluate(distance) is > 0f and var speed ? distance / speed : 0f;
    }

    public override CameraView EvaluatePhase(float transitionPhase01, out float fov)
    {
        fov = FovAt(FOVModification, transitionPhase01);
        // A curve value of 1.1 lands a tenth of the way beyond the end view. The up vector worked
        // out here survives only when UseDefaultVectorUp is off, since UpdateTransition otherwise
        // replaces it.
        return new CameraView(
            Vector3.LerpUnclamped(_start.Source, _end.Source, SourceModification.Evaluate(transitionPhase01)),
            Vector3.LerpUnclamped(_start.Target, _end.Target, TargetModification.Evaluate(transitionPhase01)),
            Vector3.LerpUnclamped(_start.Up, _end.Up, VectorUpModification.Evaluate(transitionPhase01)));
    }

    protected override void Prepare(CameraView start, CameraView end) =>
        (_start, _end) =
            (replaceStartWithCameraCurrent ? CameraView.Current : start, replaceEndWithCameraCurrent ? CameraView.Current : end);
}
