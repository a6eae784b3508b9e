namespace Qrv.Domrel.Tests.ActionObjects;

/// <summary>A logic handler that only writes down the signals posted to it.</summary>
public sealed class SignalLog(List<string> heard) : GraphicalLogicHandler
{
    public override void NewEvent(BaseLogicEventData? logicEvent, bool sendOutOfCurrentStage = false) =>
        heard.Add($"signal:{(logicEvent as CustomSignalEventData)?.CustomSignal}{(sendOutOfCurrentStage ? ":anywhere" : "")}");
}
