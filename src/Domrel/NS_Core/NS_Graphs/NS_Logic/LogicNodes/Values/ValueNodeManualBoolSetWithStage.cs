using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Domrel.Core.Persistence;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Saves the stage in which the next load is to begin, and then sets values to 1 or 0.</summary>
public sealed class ValueNodeManualBoolSetWithStage : ValueNodeManualBoolSet
{
    public StageNode? stage;

    protected override void Act()
    {
        if (stage is not null && StageManager.Instance(suppressError: true)?.ChapterStageGraph is { } stages)
        {
            stages.SetStoredLastVisitedStage(stage.StageName);
            PersistenceManager.Instance(suppressError: true)?.saveBlocks(GamePersistentBlock.LastVisitedStage);
        }

        base.Act();
    }
}
