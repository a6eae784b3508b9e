using Qrv.Domrel.Core.Graphs.Stage;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Changes a stage's depth of field, from its next entry on.</summary>
public sealed class ChangeStageNodeValues : ActionNode
{
    public ObjectID? stageControlID;
    public float dofStrength;

    protected override void Act() =>
        Resolve<StageControl>(stageControlID)?.ControledStage?.StagePostProcessModule?.DOFStrength = dofStrength;
}
