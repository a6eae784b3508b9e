namespace Qrv.Domrel.Core.InputControl;

/// <summary>Signals entering and leaving to a receiver on another object.</summary>
public abstract class BaseZoneSignalSender : BaseForwarder<IReceiveSignalHandlerOnZone>
{
    /// <summary>If empty, the name of the sender's object is sent.</summary>
    public string eventName = "";

    public string getEventName() => string.IsNullOrEmpty(eventName) ? Name : eventName;

    protected void Send(BaseZone.ZoneOperation operation) =>
        receiveSignalHandler?.OnReceiveSignalZone(this, operation, getEventName(), sendOutOfCurrentStage: false);
}
