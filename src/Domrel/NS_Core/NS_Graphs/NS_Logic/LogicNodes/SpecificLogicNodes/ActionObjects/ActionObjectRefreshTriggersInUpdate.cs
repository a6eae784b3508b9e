/*
 * Runs the shared Refresh on each update and asks for the target anew each time, so an update in
 * which aoID does not resolve is simply skipped.
 */
using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>An <see cref="ActionObjectRefreshTriggers"/> in every frame of its duration.</summary>
public sealed class ActionObjectRefreshTriggersInUpdate : OneWayNode
{
    public ObjectID? aoID;
    public bool checkSnap;
    public bool hardRefresh;

    public override void NodeExecutionUpdate(float deltaTime)
    {
        if (Resolve<BaseActionObject>(aoID) is { } target)
        {
            ActionObjectRefreshTriggers.Refresh(target, hardRefresh, checkSnap);
        }
    }
}
