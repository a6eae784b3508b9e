/*
 * Returns the start view kept by Prepare at every phase, with UnchangedFov in place of a field of
 * view; the end view is ignored, and the duration defaults to 0.
 */
namespace Qrv.Domrel.Core.Cameras;

/// <summary>Holds the old view for its duration, and then cuts.</summary>
public sealed class EmptyTransitionModule : BaseTransitionModule
{
    public float TransitionDuration;

    private CameraView _held;

    public override float GetTransitionDuration() => TransitionDuration;

    public override CameraView EvaluatePhase(float transitionPhase01, out float fov)
    {
        fov = BaseCameraModule.UnchangedFov;
        return _held;
    }

    protected override void Prepare(CameraView start, CameraView end) => _held = start;
}
