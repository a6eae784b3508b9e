/*
 * Runs one operation, save, load or init, over the chapter's blocks that a bit mask selects. The
 * public methods all lead to resolveBlocks, which hands each selected block the chapter's prefix
 * for saving and loading. A checkpoint arrives through the base class and saves the progress block
 * alone.
 */
using Qrv.Domrel.Core.Persistence;
using static Qrv.Domrel.Core.UIV2.UIPanel_DeviceController;

namespace Qrv.Domrel.Core.Managers;

/// <summary>Saves, loads and resets the blocks of one chapter. It also holds the two dates that the time device shows.</summary>
public sealed class PersistenceManager : CheckpointListener<PersistenceManager>
{
    /// <summary>
    /// Has every bit set, and being negative it also meets the "0 or less" test in resolveBlocks.
    /// </summary>
    private const GamePersistentBlock AllBlocks = (GamePersistentBlock)(-1);

    private const GamePersistentBlock AllButTheDiary = GamePersistentBlock.Progress | GamePersistentBlock.LastVisitedStage
        | GamePersistentBlock.AtLeastOnceVisitedStage | GamePersistentBlock.PreviousVisitedStage;

    public int presentYearThousands;
    public int presentYearHundrets;
    public int presentYearTens;
    public int presentYearOnes;
    public TimeOfTheDayEnum presentTimeOfTheDay;

    public int pastYearThousands;
    public int pastYearHundrets;
    public int pastYearTens;
    public int pastYearOnes;
    public TimeOfTheDayEnum pastTimeOfTheDay;

    public ChapterPrefix prefixBlock;
    public List<PersistenceBlock> persistenceBlocks = [];

    /// <summary>
    /// Built from the chapter's number, not its name, so renumbering the enum would separate
    /// chapters from their existing saves.
    /// </summary>
    private string FilePrefix => $"{(int)prefixBlock}";

    public void saveBlocks(GamePersistentBlock saveBlocks) => resolveBlocks(PersistenceOperation.Save, saveBlocks);

    public void loadBlocks(GamePersistentBlock loadBlocks) => resolveBlocks(PersistenceOperation.Load, loadBlocks);

    public void initBlocks(GamePersistentBlock initBlocks) => resolveBlocks(PersistenceOperation.Init, initBlocks);

    public void saveAllBlocks() => saveBlocks(AllBlocks);

    public void loadAllBlocks() => loadBlocks(AllBlocks);

    public void initAllBlocks() => initBlocks(AllBlocks);

    /// <summary>A mask of 0 or less selects every block.</summary>
    public void resolveBlocks(PersistenceOperation operation, GamePersistentBlock block)
    {
        // One shared bit is enough to select a block, and blocks run in list order.
        foreach (var selected in persistenceBlocks.Where(candidate => block <= 0 || (block & candidate.gameBlock) != 0))
        {
            switch (operation)
            {
                case PersistenceOperation.Init: selected.InitBlock(); break;
                case PersistenceOperation.Save: selected.SaveBlock(FilePrefix); break;
                case PersistenceOperation.Load: selected.LoadBlock(FilePrefix); break;
            }
        }
    }

    /// <summary>Writes the chapter's initial state over its saves. The caller then loads the scene again.</summary>
    public void restartChapter()
    {
        // Resetting values can look like reaching a checkpoint, which would save a half-reset
        // chapter, so listening is off meanwhile.
        CheckPointManager.WithoutSaving(() => initBlocks(AllButTheDiary));
        // Blocks outside the mask above are written too, as they stand.
        saveAllBlocks();
        DiaryManager.Instance(suppressError: true)?.restartChapter();
        TimeAndCloudProgressManager.Instance(suppressError: true)?.UpdateTimeAndCloudProgress();
    }

    /// <summary>As in "3_Progress".</summary>
    public string getBlockNameWithSeparatorAtCurrentChapter(GamePersistentBlock block) =>
        FilePrefix + PersistenceBlock.getBlockNameWithSeparator(block);

    /// <summary>
    /// Compares the whole value, unlike resolveBlocks: a mask of two blocks does not match either
    /// one alone.
    /// </summary>
    public bool containBlock(GamePersistentBlock block) => persistenceBlocks.Exists(candidate => candidate.gameBlock == block);

    public void PersistenceManager_SaveGame() => saveBlocks(GamePersistentBlock.Progress);

    protected override void OnCheckpoint() => PersistenceManager_SaveGame();
}
