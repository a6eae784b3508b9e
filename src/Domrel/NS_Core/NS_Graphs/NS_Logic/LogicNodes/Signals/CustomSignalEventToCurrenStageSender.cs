namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Sends a signal to the current stage, if there is one.</summary>
public sealed class CustomSignalEventToCurrenStageSender : ActionNode
{
    public string customSignal = "";

    protected override void Act() => StageManager.Instance(suppressError: true)?.GetCurrentStageControl()
        ?.NewEvent(new CustomSignalEventData(customSignal), sendOutOfCurrentStage: true);
}
