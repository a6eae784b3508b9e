/*
 * Changes a slider in two independent steps, the end points first and the snaps second, so that
 * refreshSnapsPositions runs with the new ends already in place.
 */
using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Gives a phase slider other ends, other snaps, or both.</summary>
public sealed class ActionObjectCustomDefinedPoints : ActionObjectNode<SnapLinearBasicMovementCustomDefinedActionObject>
{
    public ObjectID? startPointID;
    public ObjectID? endPointID;
    public List<SnapLinearBasicMovementCustomDefinedActionObject.SnapInfo> snapInfos = [];

    protected override void ActOn(SnapLinearBasicMovementCustomDefinedActionObject target)
    {
        // Both ends must resolve; with only one found, the slider keeps its old pair.
        if (Resolve<Transform>(startPointID) is { } start && Resolve<Transform>(endPointID) is { } end)
        {
            (target.startPoint, target.endPoint) = (start, end);
        }

        // An empty list keeps the slider's present snaps.
        if (snapInfos.Count > 0)
        {
            target.refreshSnapsPositions(snapInfos);
        }
    }
}
