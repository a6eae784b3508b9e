using Qrv.Engine.Input;
using Qrv.General.InputControl;

namespace Qrv.Domrel.Core.Managers;

public sealed partial class GlobalInputManager
{
    // Both in screen heights, like MainDelta.
    private const float MIN_PINCH_DISTANCE = 0.05f;
    private const float MIN_REVERSEPINCH_DISTANCE = 0.05f;

    private Vector3 Pinch1StartPos, Pinch2StartPos;
    private Vector3 Pinch1OlderPos, Pinch2OlderPos;
    private Vector3 Pinch1CurrentPos, Pinch2CurrentPos;

    /// <summary>How much further apart the fingers are than when the gesture started.</summary>
    private float MainDelta;

    // One gesture backs out at most once and zooms in at most once.
    private bool PinchUsed, ReversePinchUsed;

    public delegate void InputEventDoubleTouchingStarted(Vector3 pos1, Vector3 pos2);

    public delegate void InputEventDoubleTouching(Vector3 s1Pos, Vector3 s2Posm, Vector3 c1Pos, Vector3 c2Pos);

    public event InputEventDoubleTouchingStarted? DoubleTouchingStarted;

    /// <summary>In every frame of the gesture, with where the two fingers started and where they are.</summary>
    public event InputEventDoubleTouching? DoubleTouching;

    public event InputEvent? DoubleTouchingEnded;

    // Two objects that are meant to be held together stay held.
    private static void ReleaseWhatTheFirstFingerCaught()
    {
        if (PhysicRayCaster.Instance(suppressError: true) is { } caster && caster.isAOTimerActive()
            && caster.isAOUnderControl(out var multiInputAOCount) && multiInputAOCount <= 1)
        {
            caster.ReleaseAllAOsForInStageZoom();
        }
    }

    private void FollowTwoFingers(Touch first, Touch second)
    {
        ReleaseWhatTheFirstFingerCaught();
        if (first.Phase == TouchPhase.Began || second.Phase == TouchPhase.Began)
        {
            Pinch1StartPos = Pinch1OlderPos = Pinch1CurrentPos = first.Position.WithZ(0f);
            Pinch2StartPos = Pinch2OlderPos = Pinch2CurrentPos = second.Position.WithZ(0f);
            (MainDelta, PinchUsed, ReversePinchUsed) = (0f, false, false);
            DoubleTouchingStarted?.Invoke(Pinch1StartPos, Pinch2StartPos);
        }
        else if (first.IsLifted || second.IsLifted)
        {
            DoubleTouchingEnded?.Invoke();
        }
        else
        {
            MovePinch(first.Position.WithZ(0f), second.Position.WithZ(0f));
        }
    }

    private void MovePinch(Vector3 first, Vector3 second)
    {
        (Pinch1OlderPos, Pinch2OlderPos, Pinch1CurrentPos, Pinch2CurrentPos) = (Pinch1CurrentPos, Pinch2CurrentPos, first, second);
        MainDelta += (Vector3.Distance(first, second) - Vector3.Distance(Pinch1OlderPos, Pinch2OlderPos)) / Screen.Height;
        if (MainDelta < -MIN_PINCH_DISTANCE && !PinchUsed)
        {
            LeaveStage(((first + second) / 2f).XY);
            PinchUsed = true;
        }
        else if (MainDelta > MIN_REVERSEPINCH_DISTANCE && !ReversePinchUsed)
        {
            resolveReversePinchOnStage((Pinch1StartPos + Pinch2StartPos).XY / 2f);
            ReversePinchUsed = true;
        }

        DoubleTouching?.Invoke(Pinch1StartPos, Pinch2StartPos, first, second);
    }
}
