namespace Qrv.Domrel.Core.InputControl;

/// <summary>Takes a named signal together with whether a zone was entered or left.</summary>
public interface IReceiveSignalHandlerOnZone
{
    void OnReceiveSignalZone(Component from, BaseZone.ZoneOperation zoneOperation, string signal, bool sendOutOfCurrentStage);
}
