/*
 * Keeps a left and a right sheet for the current spread and turns between spreads. The base class
 * calls the overrides here: CanTurn asks whether the neighbouring spread exists, Reveal makes its
 * sheet, ShowTurn poses the moving one, and the turn ends in OnTurnAbandoned or OnTurnCompleted.
 * The spread's number lives in DiaryManager and moves only on completion. Double clicks lead to a
 * zoom or a letter stage, and the stage events decide when the sheets can be touched again.
 */
using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Engine.Animation;
using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.Powers;

/// <summary>The open diary. It has only the sheets that can be seen, and makes another for each turn.</summary>
public sealed partial class DiaryBook : PageTurningBook<DiaryPage>
{
    private const float OFFSET_END = 100f;
    private const float RestAfterTurn = 0.5f;
    private static readonly Vector3 Lifted = new(0f, 0f, 0.0007f);

    public DiaryPage? DiaryPagePrefab;
    public Transform? DiaryPagesRoot;

    // A sheet has a state for each of its clips, named as the clip is.
    public AnimationClip? PageIdleRight;
    public AnimationClip? PageIdleLeft;
    public AnimationClip? TurnPageLeftToRight;
    public AnimationClip? TurnPageLeftToRightWithLetter;
    public AnimationClip? TurnPageRightToLeft;
    public AnimationClip? TurnPageRightToLeftWithLetter;

    public Transform? letterViewObjectLeft;
    public Transform? letterViewObjectRight;
    public StageControl? DiaryZoomRightStageControl;
    public StageControl? DiaryZoomLeftStageControl;
    public StageControl? DiaryMainStageControl;
    public StageControl? LetterViewStageControl;

    /// <summary>
    /// Kept from OnStart so that OnDestroy unsubscribes from the very manager that was subscribed
    /// to.
    /// </summary>
    private StageManager? _stages;

    public enum NewPageAnim { None, IdleLeft, IdleRight }

    public DiaryPage? DiaryPageSlotLEFT => LeftSheet;

    public DiaryPage? DiaryPageSlotRIGHT => RightSheet;

    /// <summary>
    /// An open spread shows the front of the right sheet and the back of the left one, so just
    /// these two sides are asked.
    /// </summary>
    public bool IsAnyLetterOpened => RightSheet?.FrontLetterOpened == true || LeftSheet?.BackLetterOpened == true;

    protected override bool HearsTurnButtons => !PreparingToDestroyDiary;

    private static DiaryManager? Diary => DiaryManager.Instance(suppressError: true);

    private static int Spread => Diary?.CurrentDvojstrana ?? 0;

    protected override void OnStart()
    {
        _stages = Stages;
        _stages?.EnteredStage += OnStageEntered;
        _stages?.EnteredStageAfterTransition += OnStageReached;
        HearTurnButtons();
    }

    protected override void OnDestroy()
    {
        _stages?.EnteredStage -= OnStageEntered;
        _stages?.EnteredStageAfterTransition -= OnStageReached;
        base.OnDestroy();
    }

    /// <summary>
    /// Dragging left to right goes back: from spread 4 it asks for 3, and the other direction asks
    /// for 5. Without a diary the answer is false.
    /// </summary>
    protected override bool CanTurn(DirectionDrag direction) => !IsAnyLetterOpened && !PreparingToDestroyDiary
        && Diary?.IsValidDvojstranka(Spread + (direction == DirectionDrag.LeftToRight ? -1 : 1)) == true;

    /// <summary>
    /// Uses Spread before it is moved. The new sheet is posed on the side that the turning sheet
    /// leaves, where it comes into view.
    /// </summary>
    protected override DiaryPage? Reveal(DirectionDrag direction) => direction == DirectionDrag.LeftToRight
        ? NewSheet(Spread - 1, onLeft: true, NewPageAnim.IdleLeft)
        : NewSheet(Spread + 1, onLeft: false, NewPageAnim.IdleRight);

    protected override void OnTaken(DiaryPage turning, DiaryPage revealed) => SetTouchable(false);

    protected override void OnLetGo() => SetTouchable(true);

    /// <summary>
    /// Offsets the turning sheet slightly and returns the other to zero, so that the two do not
    /// share a plane. A letter on either side of the sheet selects the clip with a letter. Each
    /// call starts the clip at the given phase.
    /// </summary>
    protected override void ShowTurn(DiaryPage turning, DirectionDrag direction, float phase)
    {
        (turning == LeftSheet ? RightSheet : LeftSheet)?.Transform.LocalPosition = Vector3.Zero;
        turning.Transform.LocalPosition = Lifted;
        var clip = direction == DirectionDrag.LeftToRight
            ? turning.HasAnyLetter ? TurnPageLeftToRightWithLetter : TurnPageLeftToRight
            : turning.HasAnyLetter ? TurnPageRightToLeftWithLetter : TurnPageRightToLeft;
        Play(turning.DiaryPageAnimator, clip, phase);
    }

    protected override void OnTurnAbandoned(DirectionDrag direction, DiaryPage revealed) => revealed.SceneObject.Destroy();

    /// <summary>
    /// The revealed sheet gets its handlers only here, as an abandoned one is destroyed without
    /// ever needing them. Moving the index last makes the next CanTurn and Reveal count from the
    /// new spread.
    /// </summary>
    protected override void OnTurnCompleted(DirectionDrag direction, DiaryPage? covered, DiaryPage revealed)
    {
        covered?.SceneObject.Destroy();
        RegisterEventsForDiaryPage(revealed);
        if (direction == DirectionDrag.LeftToRight)
        {
            Diary?.MoveCurrentDvojstranaIndexLeft();
        }
        else
        {
            Diary?.MoveCurrentDvojstranaIndexRight();
        }
    }

    /// <summary>
    /// Turns a page by simulating a drag over the sheet's handler, followed by a short rest. A
    /// sheet without a collider or handler ends the routine at once.
    /// </summary>
    protected override IEnumerator<Wait> openPage(DiaryPage sheet, DirectionDrag direction)
    {
        if (sheet.PageCollider?.GetComponent<DiaryPageEventsHandler>() is { } handler)
        {
            yield return Wait.For(DragAcross(handler, direction, OFFSET_END));
            yield return Wait.Seconds(RestAfterTurn);
        }
    }

    private static void Play(Animator? animator, AnimationClip? clip, float phase = 0f)
    {
        if (clip is not null)
        {
            animator.IfAlive()?.Play(clip.Name, 0, phase);
        }
    }

    /// <summary>
    /// Gives null without a diary, a prefab or a DiaryPage on the copy. The flag onLeft chooses
    /// which sheet's descriptors are used, not where it lies: at opening, the left sheet starts in
    /// the right-hand pose and falls over.
    /// </summary>
    private DiaryPage? NewSheet(int spread, bool onLeft, NewPageAnim pose)
    {
        if (Diary is not { } diary || DiaryPagePrefab?.SceneObject.Instantiate(DiaryPagesRoot).GetComponent<DiaryPage>() is not { } sheet)
        {
            return null;
        }

        diary.GetDescriptorsForDvojstranka(spread, out var leftFront, out var leftBack, out var rightFront, out var rightBack);
        sheet.AssignBack(onLeft ? leftBack : rightBack);
        sheet.AssignFront(onLeft ? leftFront : rightFront);
        Play(sheet.DiaryPageAnimator,
            pose switch { NewPageAnim.IdleLeft => PageIdleLeft, NewPageAnim.IdleRight => PageIdleRight, _ => null });
        return sheet;
    }

    /// <summary>
    /// Call it once for each sheet, because a second call would make every drag and click count
    /// twice.
    /// </summary>
    private void RegisterEventsForDiaryPage(DiaryPage? sheet)
    {
        sheet?.BeginDiaryPageDrag += Page_BeginDiaryPageDrag;
        sheet?.DiaryPageDrag += Page_DiaryPageDrag;
        sheet?.EndDiaryPageDrag += Page_EndDiaryPageDrag;
        sheet?.DiaryPageDoubleClick += Page_DiaryPageDoubleClick;
    }

    /// <summary>
    /// Includes the revealed sheet, which is in neither slot while a turn is under way.
    /// </summary>
    private void SetTouchable(bool touchable)
    {
        LeftSheet?.PageCollider?.Enabled = touchable;
        RightSheet?.PageCollider?.Enabled = touchable;
        Revealed?.PageCollider?.Enabled = touchable;
    }

    /// <summary>
    /// Zooms in on a side without letters, or opens one of its letters. The height is the pointer's
    /// part of the screen: with two letters, 270 of 1080 gives 0.25 and opens the first, while 810
    /// gives 0.75 and opens the second. With one letter, Letter1Active picks whichever is there.
    /// </summary>
    private void Page_DiaryPageDoubleClick(DiaryPage sheet, PointerEvent eventData)
    {
        if (IsAnyLetterOpened || HOLDINGPAGE || IsInMidAir || Stages is not { } stages)
        {
            return;
        }

        var isLeft = sheet == LeftSheet;
        var (side, height) = (isLeft ? sheet.BackPageData : sheet.FrontPageData, eventData.Position.Y / Screen.Height);
        if (!side.HasLetter)
        {
            stages.SetNewStage(
                isLeft ? DiaryZoomLeftStageControl : DiaryZoomRightStageControl,
                transformationOverride: true, transformationX: 0f, transformationY: height);
            return;
        }

        stages.SetNewStage(LetterViewStageControl);
        // The letter is opened only if the stage did change. Letters are closed on entering the
        // main stage, so one opened without leaving it would stay and block turning.
        if (stages.GetCurrentStageControl() == LetterViewStageControl)
        {
            side.OpenLetter(
                isLeft ? letterViewObjectLeft : letterViewObjectRight, side.HasTwoLetters ? height <= 0.5f : side.Letter1Active);
        }
    }

    /// <summary>
    /// Touch is taken away as soon as another stage is entered, but given back only in
    /// OnStageReached, so the sheets stay untouchable during the transition back.
    /// </summary>
    private void OnStageEntered(StageControl stage, float seconds)
    {
        if (stage == DiaryMainStageControl)
        {
            RightSheet?.CloseFrontLetter();
            LeftSheet?.CloseBackLetter();
        }
        else
        {
            SetTouchable(false);
            BookInputArea.IfAlive()?.DeactivateInputArea();
        }
    }

    private void OnStageReached(StageControl stage)
    {
        if (stage == DiaryMainStageControl)
        {
            SetTouchable(true);
            BookInputArea.IfAlive()?.DeactivateInputArea();
        }
    }
}
