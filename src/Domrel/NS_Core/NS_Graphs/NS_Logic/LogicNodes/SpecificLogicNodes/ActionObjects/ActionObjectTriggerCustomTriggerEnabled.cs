using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Switches whether an action object tells of its trigger ranges.</summary>
public sealed class ActionObjectTriggerCustomTriggerEnabled : ActionObjectNode<BaseCustomTriggerZoneActionObject>
{
    public bool enabledSnap;

    protected override void ActOn(BaseCustomTriggerZoneActionObject target) => target.sendTriggerZoneEvents = enabledSnap;
}
