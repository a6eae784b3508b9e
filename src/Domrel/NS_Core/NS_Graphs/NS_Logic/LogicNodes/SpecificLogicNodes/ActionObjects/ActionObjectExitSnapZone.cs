using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Takes an action object out of a zone, wherever it is.</summary>
public sealed class ActionObjectExitSnapZone : ActionObjectNode<BaseZoneActionObject>
{
    public ObjectID? baseZoneID;

    protected override void ActOn(BaseZoneActionObject target)
    {
        if (Resolve<BaseZone>(baseZoneID) is { } zone)
        {
            target.ExitZone(zone, null);
        }
    }
}
