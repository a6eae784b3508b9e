namespace Qrv.Domrel.Core.InputControl;

/// <summary>A notification of an action object. Its signal is the object's name.</summary>
public abstract class ActionObjectBaseEventData : CustomSignalEventData
{
    public abstract void setEnumValue(Enum eventValue);
}
