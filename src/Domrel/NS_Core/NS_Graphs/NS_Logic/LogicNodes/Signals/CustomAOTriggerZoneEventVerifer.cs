using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Waits for an action object to meet a named trigger range.</summary>
public sealed class CustomAOTriggerZoneEventVerifer : EventVerifierNode<ActionObjectTriggerZoneEventData>
{
    /// <summary>The range's name; empty for any range.</summary>
    public string zoneSignal = "";

    public BaseCustomTriggerZoneActionObject.TriggerEvents events;

    protected override bool Accepts(ActionObjectTriggerZoneEventData received) =>
        MathematicFunctions.checkEventFlag((int)events, (int)received.zoneEvents) && (zoneSignal == "" || zoneSignal == received.zoneName);
}
