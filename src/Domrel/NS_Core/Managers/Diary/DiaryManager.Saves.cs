using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.Powers;
using Qrv.Domrel.Core.Profile;

namespace Qrv.Domrel.Core.Managers;

// Only values are saved: the chapter's graphs add the pages again from them.
public sealed partial class DiaryManager
{
    public List<DiaryPersistenceBlock> PreviousChaptersDiaryBlocks = [];
    public DiaryPersistenceBlock DiaryBlockMain = new();

    /// <summary>For a chapter that is played again, so that later chapters keep what was written the first time.</summary>
    public DiaryPersistenceBlock DiaryBlockTmp = new();

    /// <summary>Its checkpoints save the diary.</summary>
    public ValueGraph? diaryMainValueGraph;

    /// <summary>Set in the profile once this chapter is finished.</summary>
    public ProfileDataFlagsEnum ChapterFlag;

    private bool _isRestoring;

    private DiaryPersistenceBlock OwnBlock => ChapterFinished() ? DiaryBlockTmp : DiaryBlockMain;

    public bool ChapterFinished() =>
        ProfileManager.Instance(suppressError: true)?.CurrentProfile?.IsSetProfileDataFlag(ChapterFlag) == true;

    public void DiaryLoad() => WithoutSaving(() =>
    {
        PreviousChaptersDiaryBlocks.ForEach(block => block.Load());
        OwnBlock.Load();
    });

    public void DiarySave() => OwnBlock.Save();

    public void initOnlyDiaryTempBlock() => Reset(DiaryBlockTmp);

    public void restartChapter() => Reset(OwnBlock);

    /// <summary>Hides again what the masks had revealed.</summary>
    public void VortaEditorFix() => DiaryPages.ForEach(page => page.pageContent?.maskList.ForEach(mask => mask.maskSkipped = false));

    private void Reset(DiaryPersistenceBlock block)
    {
        VortaEditorFix();
        WithoutSaving(block.persistanceBlock.InitBlock);
        block.Save();
    }

    // Both blocks list the same values: each change would be saved, half done, and perhaps into the other block.
    private void WithoutSaving(Action change)
    {
        _isRestoring = true;
        try
        {
            change();
        }
        finally
        {
            _isRestoring = false;
        }
    }

    private void SaveAtCheckpoint(ValueNode changed)
    {
        if (!_isRestoring && changed is ProgressValueNode { IsCheckPoint: true })
        {
            DiarySave();
        }
    }
}
