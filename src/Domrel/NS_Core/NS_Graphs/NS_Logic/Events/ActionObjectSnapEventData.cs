namespace Qrv.Domrel.Core.InputControl;

/// <summary>An action object began or ended a snap.</summary>
public sealed class ActionObjectSnapEventData : ActionObjectBaseEventData
{
    public BaseTriggerSnapActionObject.SnapEvents snapEvents;

    public override void setEnumValue(Enum eventValue) => snapEvents = (BaseTriggerSnapActionObject.SnapEvents)Convert.ToInt32(eventValue);
}
