/*
 * Carries out one diary operation, chosen in the graph. Most operations are calls to the diary
 * manager and do nothing without one. Skipping a mask and activating a letter set a flag on the
 * content descriptor itself instead, so they need no manager.
 */
using Qrv.Domrel.Core.Powers;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Writes in the diary, allows it, and opens and closes it.</summary>
public sealed class Diary : ActionNode
{
    public DiaryPageContentDescriptor? diaryPageContent;
    public DiaryLetterContentDescriptor? diaryLetterContent;
    public DiaryOperationEnum operation = DiaryOperationEnum.AddDiaryPageContent;
    /// <summary>
    /// Read for SkipMask only, and looked up in the mask list of diaryPageContent.
    /// </summary>
    public int maskID;

    public enum DiaryOperationEnum
    {
        ShowDiary,
        HideDiary,
        AddDiaryPageContent,
        AddDiaryLetterContent,
        CanUseDiary,
        CannotUseDiary,
        PrepareToDestroyDiary,
        SkipMask,
        DiaryLetterActivate,
        NewDiaryEntry,
    }

    protected override void Act()
    {
        var diary = DiaryManager.Instance();
        switch (operation)
        {
            case DiaryOperationEnum.ShowDiary: diary?.InstantiateDiary(); break;
            case DiaryOperationEnum.HideDiary: diary?.DestroyDiary(); break;
            case DiaryOperationEnum.AddDiaryPageContent: diary?.AddDiaryPageContent(diaryPageContent); break;
            // A letter goes in through a method of the same name as a page does.
            case DiaryOperationEnum.AddDiaryLetterContent: diary?.AddDiaryPageContent(diaryLetterContent); break;
            case DiaryOperationEnum.CanUseDiary: diary?.ChangeCanUseDiary(true); break;
            case DiaryOperationEnum.CannotUseDiary: diary?.ChangeCanUseDiary(false); break;
            case DiaryOperationEnum.PrepareToDestroyDiary: diary?.PrepareToDestroysDiary(); break;
            // Marks the first mask with this ID. With no page set, or no mask of that ID, nothing
            // changes.
            case DiaryOperationEnum.SkipMask: diaryPageContent?.maskList.Find(mask => mask.id == maskID)?.maskSkipped = true; break;
            case DiaryOperationEnum.DiaryLetterActivate: diaryLetterContent?.letterActive = true; break;
            // Hands over both descriptors, either of which may be unset.
            case DiaryOperationEnum.NewDiaryEntry: diary?.NewDiaryEntry(diaryPageContent, diaryLetterContent); break;
        }
    }
}
