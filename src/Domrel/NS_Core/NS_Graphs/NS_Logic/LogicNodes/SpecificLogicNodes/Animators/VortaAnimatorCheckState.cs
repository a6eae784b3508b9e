using Qrv.Engine.Animation;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Asks whether an animator's first layer is in a state.</summary>
public sealed class VortaAnimatorCheckState : ConditionNode
{
    public ObjectID? animatorObjID;
    public string checkName = "";

    protected override bool Holds() => Resolve<Animator>(animatorObjID)?.CurrentState().IsName(checkName) == true;
}
