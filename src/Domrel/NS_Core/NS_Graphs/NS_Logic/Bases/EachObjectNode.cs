namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>A node that does the same to each of a list of objects, or to its first component of a kind.</summary>
public abstract class EachObjectNode<T> : ActionNode
    where T : class
{
    public ObjectIDListForLogicNode listOfIDObjects = new();

    protected sealed override void Act()
    {
        foreach (var target in ResolveAll<T>(listOfIDObjects))
        {
            ActOn(target);
        }
    }

    protected abstract void ActOn(T target);
}
