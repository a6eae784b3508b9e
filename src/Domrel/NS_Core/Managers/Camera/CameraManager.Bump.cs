/*
 * Jolts the game camera back along its view and returns it, through an offset that a routine
 * updates each frame. StartCameraBump decides whether a bump may begin and passes Bump to Restart,
 * which stops the one before. On the way home Bump records the distance still left and allows
 * interruption, so a successor carries on from there.
 */
namespace Qrv.Domrel.Core.Managers;

public sealed partial class CameraManager
{
    private Routine? cameraBumpCoroutine;
    private Vector3 cameraBumpOffset;

    // How far back the camera still is on its return. A bump that takes over starts from there.
    private float cameraBumpPhase2Distance;
    private bool cameraBumpCanInterrupt;

    private Vector3 Ahead => GameCamera?.Transform.Forward ?? default;

    /// <summary>
    /// Jolts the camera back and lets it return. Dropped during a transition, and while another bump is still going back.
    /// </summary>
    public void StartCameraBump(
        float moveBackDuration, float moveForwardDuration, float distance, Curve moveBackCurve, Curve moveForwardCurve)
    {
        if (!InTransition && (cameraBumpCanInterrupt || cameraBumpCoroutine is not { IsRunning: true }))
        {
            Restart(ref cameraBumpCoroutine, Bump(moveBackDuration, moveForwardDuration, distance, moveBackCurve, moveForwardCurve));
        }
    }

    /// <summary>
    /// Runs from 0 to 1 as the time left falls: 0.125 left of 0.5 gives 0.75.
    /// </summary>
    private static float PartDone(float left, float duration) => Scalar.InverseLerp(duration, 0f, left);

    private IEnumerator<Wait> Bump(float backDuration, float forwardDuration, float distance, Curve back, Curve forward)
    {
        if (distance != 0f)
        {
            // Shortens the way back by the part already covered: with 0.5 left over and a distance
            // of 2, it takes 75% of the time.
            backDuration *= 1f - MathF.Abs(cameraBumpPhase2Distance / distance);
            cameraBumpCanInterrupt = false;
            var left = backDuration;
            while (left > 0f)
            {
                left -= Time.Delta;
                cameraBumpOffset =
                    Ahead * Scalar.LerpUnclamped(cameraBumpPhase2Distance, -distance, back.Evaluate(PartDone(left, backDuration)));
                yield return Wait.NextFrame;
            }

            cameraBumpCanInterrupt = true;
            // What is left is zero or negative here, so the time by which the last frame overshot
            // comes off the return.
            for (left += forwardDuration; left > 0f;)
            {
                left -= Time.Delta;
                // The curve gives the share of the distance still to go: 1 is fully back, 0 is
                // home.
                cameraBumpPhase2Distance = -distance * forward.Evaluate(PartDone(left, forwardDuration));
                cameraBumpOffset = Ahead * cameraBumpPhase2Distance;
                yield return Wait.NextFrame;
            }
        }

        (cameraBumpPhase2Distance, cameraBumpOffset, cameraBumpCanInterrupt) = (0f, Vector3.Zero, false);
    }
}
