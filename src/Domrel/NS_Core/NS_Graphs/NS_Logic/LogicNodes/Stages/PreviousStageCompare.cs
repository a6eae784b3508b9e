namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Asks whether the player came to the current stage from that one.</summary>
public sealed class PreviousStageCompare : ConditionNode
{
    public ObjectID? stageControlID;

    protected override bool Holds() =>
        stageControlID is not null && StageManager.Instance()?.GetCurrentStageControl()?.ControledStage is { } node
        && (node.PreviousStageControl.IsAlive() ? node.PreviousStageControl.CompID : node.PreviousStageBackupID) == stageControlID;
}
