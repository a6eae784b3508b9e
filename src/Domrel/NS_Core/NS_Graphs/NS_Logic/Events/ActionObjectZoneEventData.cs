namespace Qrv.Domrel.Core.InputControl;

/// <summary>An action object entered a zone, is in it, or left it.</summary>
public sealed class ActionObjectZoneEventData : ActionObjectBaseEventData
{
    public BaseZoneActionObject.ZoneEvents zoneEvents;
    public string zoneName = "";

    public override void setEnumValue(Enum eventValue) => zoneEvents = (BaseZoneActionObject.ZoneEvents)Convert.ToInt32(eventValue);
}
