using static Qrv.Domrel.Core.InputControl.BaseCustomTriggerZoneActionObject;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>An action object entered a named trigger range, is in it, or left it.</summary>
public sealed class ActionObjectTriggerZoneEventData : ActionObjectBaseEventData
{
    public TriggerEvents zoneEvents;
    public string zoneName = "";

    public override void setEnumValue(Enum eventValue) => zoneEvents = (TriggerEvents)Convert.ToInt32(eventValue);
}
