namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Sends a signal to its own handler or to the listed ones, whether or not their stage is current.</summary>
public sealed class CustomSignalEventSender : ActionNode
{
    public string customSignal = "";
    public bool sendToReceivers;
    public ObjectIDListForLogicNode listOfRecievers = new();

    protected override void Act()
    {
        var signal = new CustomSignalEventData(customSignal);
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
