namespace Qrv.Domrel.Core.InputControl;

/// <summary>An action object was pressed, dragged, released or moved.</summary>
public sealed class ActionObjectBasicEventData : ActionObjectBaseEventData
{
    public BaseActionObject.BasicEvents basicEvents;

    public override void setEnumValue(Enum eventValue) => basicEvents = (BaseActionObject.BasicEvents)Convert.ToInt32(eventValue);
}
