/*
 * Picks one of three animator calls from two flags, with boolParamName naming either the bool or
 * the trigger; if no animator resolves, nothing happens.
 */
using Qrv.Engine.Animation;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Sets an animator's bool, or sets or resets its trigger.</summary>
public sealed class VortaAnimatorBoolParam : ActionNode
{
    public ObjectID? vortaAnimatorObjectID;
    public bool isTrigger;
    public string boolParamName = "";
    public bool boolParamValue;
    public bool resetTrigger;

    protected override void Act()
    {
        var animator = Resolve<Animator>(vortaAnimatorObjectID);
        // boolParamValue counts only in this branch, and resetTrigger only in the others.
        if (!isTrigger)
        {
            animator?.SetBool(boolParamName, boolParamValue);
        }
        else if (resetTrigger)
        {
            animator?.ResetTrigger(boolParamName);
        }
        else
        {
            animator?.SetTrigger(boolParamName);
        }
    }
}
