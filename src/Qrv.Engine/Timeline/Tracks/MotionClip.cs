using Qrv.Engine.Animation;

namespace Qrv.Engine.Timeline;

/// <summary>Plays an animation clip on the branch of the bound animator. The last pose stays.</summary>
public sealed class MotionClip : ClipAsset
{
    /// <summary>Played on the track's bound object.</summary>
    public AnimationClip? Clip;

    protected internal override ClipBehaviour? CreateBehaviour(EngineObject? binding) =>
        Clip is not null && binding is Animator animator ? new Run(Clip, new Pose(animator.Transform)) : null;

    private sealed class Run(AnimationClip clip, Pose pose) : ClipBehaviour
    {
        protected internal override void OnClipFrame(float time)
        {
            pose.Blend(clip, clip.Loops ? Scalar.Repeat(time, clip.Length) : time);
            pose.Apply();
        }
    }
}
