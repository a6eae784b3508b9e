using Qrv.Domrel.Core.Persistence;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Returns save blocks to their initial state, in the game and in the files. No checkpoint fires meanwhile.</summary>
public sealed class InitPersistence : ActionNode
{
    public GamePersistentBlock flags;

    protected override void Act()
    {
        if (flags != 0)
        {
            CheckPointManager.WithoutSaving(Reset);
        }
    }

    private void Reset()
    {
        PersistenceManager.Instance()?.initBlocks(flags);
        PersistenceManager.Instance()?.saveBlocks(flags);
        if (flags.HasFlag(GamePersistentBlock.DiaryTemp))
        {
            DiaryManager.Instance(suppressError: true)?.initOnlyDiaryTempBlock();
        }
    }
}
