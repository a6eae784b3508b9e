using Qrv.Domrel.Core.Graphs.Stage;

namespace Qrv.Domrel.Core.Graphs.Hint;

/// <summary>Finished when a stage that remembers visits has had one.</summary>
public sealed class StageNodeWrapper : BaseNodeWrapper
{
    public StageNode? stageNode;

    public override bool IsFinished => stageNode is { StoreStageOnceVisitedValue: true, StageOnceVisited: true };
}
