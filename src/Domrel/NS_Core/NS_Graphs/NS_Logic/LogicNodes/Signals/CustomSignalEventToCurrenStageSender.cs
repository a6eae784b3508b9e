namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Sends a signal to the current stage, if there is one.</summary>
public sealed class CustomSignalEventToCurrenStageSender : ActionNode
{
    public string customSignal = "";

    // An event holds nothing but its text, so the last one, while its text is the same, reads to every verifier as a new one.
    private CustomSignalEventData? _signal;

    protected override void Act()
    {
        if (StageManager.Instance(suppressError: true)?.GetCurrentStageControl() is not { } stage)
        {
            return;
        }

        if (_signal?.CustomSignal != customSignal)
        {
            _signal = new CustomSignalEventData(customSignal);
        }

        stage.NewEvent(_signal, sendOutOfCurrentStage: true);
    }
}
