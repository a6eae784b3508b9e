/*
 * Opens and closes the book at its cover, and sends the stage graph signals along the way. A lift
 * by hand runs the drag callbacks from first touch to end of snapping, and DragCoverOpen imitates
 * such a lift. A jump from a bookmark plays an animation instead. These paths lead to
 * FinishOpening, which sets isOpen. Closing goes through startChronicleClose, which first turns
 * back if a later pair of sheets is showing. Flags mark what is under way, so that other requests
 * can be refused.
 */
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Animation;
using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.CustomBehaviour;

// The cover, and closing the book. Graphs call the public methods by name and listen for the signals.
public sealed partial class Kronika
    : IInitializePotentialDragHandlerActionObject, IBeginDragHandlerActionObject, IEndSnappingHandlerActionObject
{
    public const string CoverCloseSignal = "kronikaCoverClose";
    public const string CoverOpenSignal = "kronikaCoverOpen";
    public const string CoverOpenByBookMarkSignal = "kronikaCoverOpenByBookMark";
    public const string ReadyToCloseSignal = "ChronicleIsReadyToClose";
    public const string FadeSignal = "ChronicleCustomFadeClose";
    public const string PagesClosedSignal = "ChronicleFinishClosePages";
    public const string OpeningState = "DuringFifth";
    public const string ClosedState = "StartSecond";
    public const float OpenAngle = -180f;

    private const float OpeningSeconds = 0.825f;
    private const float PauseBeforeJump = 0.25f;
    private const float LastTurnSeconds = 1.4f;
    private const float PauseBeforeFade = 0.2f;
    private const float FadeSeconds = 1.3f;
    private const float UnseenTurnSeconds = 0.001f;
    private const int SettlingFrames = 3;

    public Animator? chronicleBook;
    public SnapNormalRotationActionObject? tmpCoverChronicle;
    public ProgressValueNode? isOpen;

    private bool openingChronicleBook;
    private bool resolvingCloseChronicle;
    /// <summary>
    /// True from the first touch of the cover until it has settled open or closed;
    /// resolveChronicleBookClose ignores requests meanwhile.
    /// </summary>
    private bool pickCoverAO;

    public bool IsOpen => isOpen?.GetValueAsBool == true;

    /// <summary>
    /// Null while the cover rests in no snap. Null fails every == test and passes != 0f, so
    /// startChronicleClose refuses such a cover unless isOpen is set.
    /// </summary>
    private float? SnappedCoverAngle =>
        tmpCoverChronicle?.getCurrentSnapInfoIfExist() is null ? null : tmpCoverChronicle.signedTotalDeltaAngle;

    public void initBook()
    {
        HearTurnButtons();
        activateRightBookMarks();
    }

    public void releaseBook()
    {
        StopHearingTurnButtons();
        ShowFirstPages(false);
        SetTouchable(false);
        enableAllBookMarks(false);
    }

    public void activateBook()
    {
        SetTouchable(true);
        reparentBookMarks();
    }

    public void deactivateCoverChronicle()
    {
        tmpCoverChronicle?.deactivateAO();
        chronicleBook?.Enabled = false;
    }

    /// <summary>
    /// Does nothing unless the first pair of sheets is showing. Settle calls it after a turn, so
    /// coming back to 0 makes the cover usable again.
    /// </summary>
    public void activateNeccesaryToCoverChronicle()
    {
        if (currentIndexOfDualPage == 0)
        {
            chronicleBook?.Enabled = true;
            tmpCoverChronicle?.enabledAllRigidBodyColliders(true);
        }
    }

    public void resolveChronicleBookClose()
    {
        if (!pickCoverAO)
        {
            StartRoutine(startChronicleClose());
        }
    }

    /// <summary>
    /// First touch, before any movement. A closed book must show its first sheets now, because the
    /// rising cover uncovers them; an open one stops taking touches on its sheets.
    /// </summary>
    public void OnInitializePotentialDragActionObject(PointerEvent eventData, BaseActionObject current)
    {
        pickCoverAO = true;
        if (IsOpen)
        {
            reparentBackBookMarks();
            SetTouchable(false);
        }
        else
        {
            ShowFirstPages(true);
        }

        switchLayerOnBookMarks(Layers.DEFAULT_LAYER);
    }

    public void OnBeginDragActionObject(PointerEvent eventData, BaseActionObject current) => isOpen?.Value = 0f;

    /// <summary>
    /// At 0 the cover is shut and the book is put to rest at once. At -180 FinishOpening does the
    /// rest a few frames later, and clears pickCoverAO there.
    /// </summary>
    public void OnEndSnappingActionObject(bool controledByUser, BaseActionObject currentAO)
    {
        if (SnappedCoverAngle == 0f)
        {
            switchLayerOnBookMarks(Layers.ACTION_OBJECT_LAYER);
            enableAllBookMarks(true);
            ShowFirstPages(false);
            SetTouchable(false);
            pickCoverAO = false;
            Send(CoverCloseSignal);
        }
        else if (SnappedCoverAngle == OpenAngle)
        {
            switchLayerOnBookMarks(Layers.ACTION_OBJECT_LAYER);
            StartRoutine(FinishOpening());
        }
    }

    private static IEnumerator<Wait> Settling()
    {
        for (var frame = 0; frame < SettlingFrames; frame++)
        {
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// The first right bookmark goes the opposite way to the two sheets, so one gives way to the
    /// other.
    /// </summary>
    private void ShowFirstPages(bool shown)
    {
        rightBookMarks.FirstOrDefault()?.bookMark?.SceneObject.SetActive(!shown);
        LeftSheet?.rend?.SceneObject.SetActive(shown);
        RightSheet?.rend?.SceneObject.SetActive(shown);
    }

    private IEnumerator<Wait> FinishOpening()
    {
        BeginSequence();
        yield return Wait.For(Settling());
        pickCoverAO = false;
        // Set before the signal goes out, so a graph that hears CoverOpenSignal already reads the
        // book as open.
        isOpen?.Value = 1f;
        Send(CoverOpenSignal);
        activateBook();
        EndSequence();
    }

    private IEnumerator<Wait> DragCoverOpen()
    {
        var pointer = PointerFor(DirectionDrag.RightToLeft, RecentredCursor());
        if (tmpCoverChronicle is not { } cover || !Cast(pointer))
        {
            yield break;
        }

        // A resting action object is disabled, and only a real press would wake it.
        (pointer.PressHit, cover.Enabled) = (pointer.CurrentHit, true);
        // The cover is driven as if by hand: press, potential drag and begin come before the
        // sweep, release and end after it.
        cover.OnPointerDown(pointer);
        cover.OnInitializePotentialDrag(pointer);
        cover.OnBeginDrag(pointer);
        yield return Wait.For(Sweep(pointer, OFFSET_END, cover.OnDrag));
        cover.OnPointerUp(pointer);
        cover.OnEndDrag(pointer);
    }

    /// <summary>
    /// The animation gets 0.825 s, then FinishOpening runs alongside. The jump follows 0.25 s
    /// later, which leaves room for the three settling frames (0.05 s at 60 a second).
    /// openingChronicleBook keeps IsBusy true until the jump is done.
    /// </summary>
    private IEnumerator<Wait> handleBookMarkWithOpenChronicleBook(int index)
    {
        openingChronicleBook = true;
        BeginSequence();
        ShowFirstPages(true);
        Animate(OpeningState);
        yield return Wait.Seconds(OpeningSeconds);
        Send(CoverOpenByBookMarkSignal);
        StartRoutine(FinishOpening());
        yield return Wait.Seconds(PauseBeforeJump);
        yield return StartRoutine(handleBookMarkListing(index, 0f));
        EndSequence();
        openingChronicleBook = false;
    }

    private IEnumerator<Wait> startChronicleClose()
    {
        if (IsBusy || IsTurning || (!IsOpen && SnappedCoverAngle != 0f))
        {
            yield break;
        }

        resolvingCloseChronicle = true;
        StopRoutine(hotFixStageEnterFirstPageC);
        isInZoom?.Value = 0f;
        switchLayerOnBookMarks(Layers.ACTION_OBJECT_LAYER);
        if (currentIndexOfDualPage == 0)
        {
            Send(ReadyToCloseSignal);
        }
        else
        {
            yield return Wait.For(TurnBackInTheDark());
        }

        resolvingCloseChronicle = false;
    }

    private IEnumerator<Wait> TurnBackInTheDark()
    {
        BeginSequence();
        // This turn takes 1.4 s and the waits add up to 0.2 + 1.3 = 1.5 s, so it normally ends
        // before them. The rest of the way is then jumped in 0.001 s: from index 5, first 5 to 4,
        // then 4 to 0.
        var lastTurn = StartRoutine(handleBookMarkListing(currentIndexOfDualPage - 1, LastTurnSeconds));
        yield return Wait.Seconds(PauseBeforeFade);
        Send(FadeSignal);
        yield return Wait.Seconds(FadeSeconds);

        // At a low frame rate it may not have ended yet.
        yield return lastTurn;
        yield return StartRoutine(handleBookMarkListing(0, UnseenTurnSeconds));
        hideLeftBookmarks();
        deactivateAllPages();
        reparentBackBookMarks();
        yield return Wait.For(Settling());
        Send(PagesClosedSignal);
        Animate(ClosedState);
        EndSequence();
    }

    private void Animate(string state)
    {
        // deactivateCoverChronicle switches the animator off, so it is enabled again before it
        // plays.
        chronicleBook?.Enabled = true;
        chronicleBook?.Play(state);
    }
}
