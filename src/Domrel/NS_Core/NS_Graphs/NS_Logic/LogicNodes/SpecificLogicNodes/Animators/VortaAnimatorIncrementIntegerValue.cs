using Qrv.Engine.Animation;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Counts an animator's integer up by one.</summary>
public sealed class VortaAnimatorIncrementIntegerValue : ActionNode
{
    public ObjectID? vortaAnimatorObjectID;

    /// <summary>The integer's name.</summary>
    public string boolParamName = "";

    protected override void Act()
    {
        var animator = Resolve<Animator>(vortaAnimatorObjectID);
        animator?.SetInteger(boolParamName, animator.GetInteger(boolParamName) + 1);
    }
}
