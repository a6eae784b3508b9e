/*
 * Turns drags into movement of the stage's camera module and lets a quick release glide on.
 * UpdateCameraDelta scales a drag, stores it with its time and applies it. EndCameraLookAround
 * takes direction, strength and length of the glide from that last stored step, and StepInertia
 * plays the glide out a frame at a time, turning it round at edges that bounce.
 */
using Qrv.Domrel.Core.Cameras;

namespace Qrv.Domrel.Core.Managers;

public sealed partial class CameraManager
{
    /// <summary>What a drag over the screen's height comes to. For a point module, in degrees.</summary>
    public const float DragPerScreenHeight = 50f;

    /// <summary>A finger that has rested longer than this, in seconds, does not fling.</summary>
    private const float LongestRestBeforeFling = 0.1f;

    /// <summary>Set while something else, such as a letter, takes the look-around input.</summary>
    [NotStored]
    public bool cameraUpdateInScroll;

    private bool cameraLookAround;
    private float lastCameraLookAroundDeltaUpdateTime;
    private Vector2 inertiaDirectionNormalized;
    private float inertiaStartMagnitude;
    private float inertiaElapsedTime;
    private float inertiaTiming;

    public bool CameraLookAround => cameraLookAround;

    public Vector2 lastCameraLookAroundDelta { get; private set; }

    public void StartCameraLookAround() => cameraLookAround = true;

    /// <summary>Look-around input, in pixels.</summary>
    public void UpdateCameraDelta(Vector2 delta)
    {
        // Dropped input leaves the stored step and its time as they were, so it cannot keep a
        // fling alive.
        if (StageCameraModule is not { } module || InTransition || Time.Delta <= 0f || Powers?.inRotatingCameraToPortal == true)
        {
            return;
        }

        // With a normalizator of 1, a drag of 540 pixels on a screen 1080 high gives 540 / 1080 *
        // 50 = 25.
        lastCameraLookAroundDelta = delta * module.ResolutionNormalizator / Screen.Height * DragPerScreenHeight;
        lastCameraLookAroundDeltaUpdateTime = Time.Now;
        if (!cameraUpdateInScroll)
        {
            module.DeltaMovement(lastCameraLookAroundDelta);
        }
    }

    public void EndCameraLookAround(bool withNoInertia)
    {
        (cameraLookAround, inertiaElapsedTime, inertiaStartMagnitude, inertiaTiming) = (false, 0f, 0f, 0f);
        var isFling = !withNoInertia && !cameraUpdateInScroll && Time.Now - lastCameraLookAroundDeltaUpdateTime <= LongestRestBeforeFling;
        // The clamp must be above zero because the strength is divided by it below. Without a
        // fling, the zeros set above stand and nothing glides.
        if (isFling && StageCameraModule is { InertiaCurve_X_MagClamp: > 0f and var strongest } module)
        {
            // A last step of 12 with a clamp of 8 glides at 8, and the curve is then read at 8 / 8
            // = 1.
            inertiaStartMagnitude = MathF.Min(lastCameraLookAroundDelta.Length(), strongest);
            inertiaDirectionNormalized = lastCameraLookAroundDelta.NormalizedOrZero();
            inertiaTiming = module.InertiaCalcCurve.Evaluate(inertiaStartMagnitude / strongest) * module.InertiaCurve_Y_FinTime;
        }
    }

    public void stopCameraMove() => inertiaStartMagnitude = 0f;

    /// <summary>
    /// Puts the elapsed time beyond any timing, so the glide counts as over.
    /// </summary>
    private void EndInertia() => inertiaElapsedTime = float.MaxValue;

    // The step is per frame, as the drag's was.
    private void StepInertia(BaseCameraModule module)
    {
        var values = module.InternalModuleValues;
        var bouncesX = IsAtEdge(values.X, CameraBounceType.Left, CameraBounceType.Right);
        // In a corner, X alone turns in this step, since Y is tested only when X does not bounce.
        if (bouncesX || IsAtEdge(values.Y, CameraBounceType.Up, CameraBounceType.Down))
        {
            inertiaDirectionNormalized *= bouncesX ? new Vector2(-1f, 1f) : new Vector2(1f, -1f);
            inertiaStartMagnitude *= module.BounceDampModifikator;
        }

        var strength = Scalar.Clamp01(module.InertiaMagOverTime.Evaluate(inertiaElapsedTime / inertiaTiming));
        module.DeltaMovement(strength * inertiaStartMagnitude * inertiaDirectionNormalized);
        inertiaElapsedTime += Time.Delta;

        bool IsAtEdge(float value, CameraBounceType low, CameraBounceType high) =>
            (value == 0f && module.IsBounce(low)) || (value == 1f && module.IsBounce(high));
    }
}
