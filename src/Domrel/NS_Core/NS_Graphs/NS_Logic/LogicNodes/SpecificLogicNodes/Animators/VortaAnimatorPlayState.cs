using Qrv.Engine.Animation;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Plays a state, and waits as long as the clip lasts, if it is given one.</summary>
public sealed class VortaAnimatorPlayState : OneWayNode
{
    public AnimationClip? animClip;
    public ObjectID? vortaAnimatorObjectID;
    public string stateName = "";
    public float normalizedTime;

    public override float NodeDuration => animClip.IfAlive()?.Length ?? 0f;

    public override void NodeExecutionStart(float timeStart, NodeSlotEnum signalINFlags, LogicHandler logic) =>
        Resolve<Animator>(vortaAnimatorObjectID)?.Play(stateName, layer: 0, normalizedTime);
}
