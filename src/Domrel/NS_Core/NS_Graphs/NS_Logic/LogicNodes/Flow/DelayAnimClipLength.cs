using Qrv.Engine.Animation;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Waits as long as an animation clip lasts.</summary>
public sealed class DelayAnimClipLength : OneWayNode
{
    public AnimationClip? animClip;

    public override float NodeDuration => animClip.IfAlive()?.Length ?? 0f;
}
