namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Sends a signal to its own handler or to the listed ones, whether or not their stage is current.</summary>
public sealed class CustomSignalEventSender : ActionNode
{
    public string customSignal = "";
    public bool sendToReceivers;
    public ObjectIDListForLogicNode listOfRecievers = new();

    // An event holds nothing but its text, so the last one, while its text is the same, reads to every verifier as a new one.
    private CustomSignalEventData? _signal;

    protected override void Act()
    {
        var signal = _signal?.CustomSignal == customSignal ? _signal : _signal = new CustomSignalEventData(customSignal);
        if (!sendToReceivers)
        {
            storedLogicHandler.IfAlive()?.NewEvent(signal, sendOutOfCurrentStage: true);
            return;
        }

        foreach (var receiver in ResolveHandlers(listOfRecievers))
        {
            receiver.NewEvent(signal, sendOutOfCurrentStage: true);
        }
    }
}
