using Qrv.Domrel.Core.Graphs.Stage;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Asks whether a stage has been visited already.</summary>
public sealed class FirstVisitedStage : ConditionNode
{
    public ObjectID? stageControlID;

    protected override bool Holds() => Resolve<StageControl>(stageControlID)?.ControledStage?.StageOnceVisited == true;
}
