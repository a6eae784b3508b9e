using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>A node for an action object that may also be named by one of its parts.</summary>
public abstract class GripNode : ActionNode
{
    public ObjectID? actionObjectID;

    protected BaseActionObject? FindTarget() => Resolve<Transform>(actionObjectID)?.GetComponentInParent<BaseActionObject>(true);
}
