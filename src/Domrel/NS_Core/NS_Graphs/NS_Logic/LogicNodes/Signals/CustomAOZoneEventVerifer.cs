using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Waits for an action object to meet a zone.</summary>
public sealed class CustomAOZoneEventVerifer : EventVerifierNode<ActionObjectZoneEventData>
{
    /// <summary>The zone's name; empty for any zone.</summary>
    public string zoneSignal = "";

    public BaseZoneActionObject.ZoneEvents events;

    protected override bool Accepts(ActionObjectZoneEventData received) =>
        MathematicFunctions.checkEventFlag((int)events, (int)received.zoneEvents) && (zoneSignal == "" || zoneSignal == received.zoneName);
}
