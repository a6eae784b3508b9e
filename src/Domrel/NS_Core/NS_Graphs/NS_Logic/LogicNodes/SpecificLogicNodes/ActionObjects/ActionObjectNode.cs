using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>A node that changes one action object of a kind.</summary>
public abstract class ActionObjectNode<T> : ActionNode
    where T : BaseActionObject
{
    public ObjectID? aoID;

    protected sealed override void Act()
    {
        if (Resolve<T>(aoID) is { } target)
        {
            ActOn(target);
        }
    }

    protected abstract void ActOn(T target);
}
