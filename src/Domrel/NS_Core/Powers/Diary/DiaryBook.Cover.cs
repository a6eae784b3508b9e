/*
 * Runs the opening and the closing of the book as routines. Opening plays the cover clip while a
 * second routine makes the sheets and lets them fall open one after another, then signals the
 * current stage. Closing lets go of a held sheet, waits for turns and letters to end, plays its
 * clips and has the diary destroyed. Each brackets its cover clip with BeginSequence and
 * EndSequence.
 */
using Qrv.Domrel.Core.Audio;
using Qrv.Engine.Animation;

namespace Qrv.Domrel.Core.Powers;

// Opening and closing.
public sealed partial class DiaryBook
{
    private const float FlourishDelay = 0.05f;
    private const float LeftSheetDelay = 0.1f;

    /// <summary>The book is gone before its cover has quite closed.</summary>
    private const float ShownPartOfClosing = 0.75f;

    public Animator? DiaryBookAnimator;
    public string SignalAfterInitDone = "DiaryInitDone";
    public AnimationClip? DiaryOpening;
    public AnimationClip? DiaryClosing;

    /// <summary>Of the right sheet, while the book closes.</summary>
    public AnimationClip? Closing;

    /// <summary>Of the sheets that fall open with the cover.</summary>
    public AnimationClip? InitTurnGeneralRightToLeft;

    public bool PreparingToDestroyDiary { get; private set; }

    public void InitDiaryBook() => StartRoutine(DiaryOpeningAnim());

    public void PrepareToDestroyDiary()
    {
        if (!PreparingToDestroyDiary)
        {
            StartRoutine(DiaryPrepareToDestr());
        }
    }

    private IEnumerator<Wait> DiaryOpeningAnim()
    {
        BeginSequence();
        Play(DiaryBookAnimator, DiaryOpening);
        StartRoutine(InitListingRoutine());
        // A missing clip counts as zero seconds, so the sequence still ends and the signal is
        // still sent.
        yield return Wait.Seconds(DiaryOpening?.Length ?? 0f);
        EndSequence();
        Stages?.SendSignalToCurrentStage(SignalAfterInitDone);
    }

    private IEnumerator<Wait> InitListingRoutine()
    {
        // An extra sheet of the spread before the current one. It is kept in neither slot and gets
        // no handlers, since it is destroyed once its clip has run.
        var flourish = NewSheet(Spread - 1, onLeft: true, NewPageAnim.IdleRight);
        (LeftSheet, RightSheet) =
            (NewSheet(Spread, onLeft: true, NewPageAnim.IdleRight), NewSheet(Spread, onLeft: false, NewPageAnim.IdleRight));
        RegisterEventsForDiaryPage(LeftSheet);
        RegisterEventsForDiaryPage(RightSheet);
        yield return Wait.Seconds(FlourishDelay);
        Play(flourish?.DiaryPageAnimator, InitTurnGeneralRightToLeft);
        flourish?.SceneObject.Destroy(InitTurnGeneralRightToLeft?.Length ?? 0f);
        yield return Wait.Seconds(LeftSheetDelay);
        // Falls 0.05 + 0.1 = 0.15 seconds after this routine began, 0.1 behind the extra sheet.
        Play(LeftSheet?.DiaryPageAnimator, InitTurnGeneralRightToLeft);
    }

    private IEnumerator<Wait> DiaryPrepareToDestr()
    {
        // Set before the wait below: from here CanTurn answers false, so no further turn is
        // allowed while the last one settles.
        PreparingToDestroyDiary = true;
        LetGo();
        while (IsInMidAir || IsAnyLetterOpened)
        {
            // A turn of the wheel may still hold the lock, and the request would be dropped.
            if (IsAnyLetterOpened && IsFree(GameControlingFlagsEnum.MoveBetweenStages))
            {
                Stages?.SendBackSignalToCurrentStage();
            }

            yield return Wait.EndOfFrame;
        }

        yield return Wait.NextFrame;
        GeneralSoundsManager.Play(static sounds => sounds.Diary_Close);
        Play(DiaryBookAnimator, DiaryClosing);
        Play(RightSheet?.DiaryPageAnimator, Closing);
        BeginSequence();
        yield return Wait.Seconds((DiaryClosing?.Length ?? 0f) * ShownPartOfClosing);
        EndSequence();
        // Asked again each frame, after this sequence has ended, so that the diary is not
        // destroyed while something still holds the flag.
        while (!IsFree(GameControlingFlagsEnum.UseDiary))
        {
            yield return Wait.NextFrame;
        }

        Diary?.DestroyDiary();
        Runtime.Current.Assets.ReleaseUnused();
    }
}
