using Qrv.Domrel.Core.Graphs.Stage;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Asks whether the player is at a stage, or on the way to it.</summary>
public sealed class CheckCurrentStage : ConditionNode
{
    public ObjectID? stageControlID;

    protected override bool Holds() =>
        Resolve<StageControl>(stageControlID) is { } stage && stage == StageManager.Instance()?.GetCurrentStageControl();
}
