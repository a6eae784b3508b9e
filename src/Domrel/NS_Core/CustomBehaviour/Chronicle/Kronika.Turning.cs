/*
 * Turns sheets by drag or on request, and zooms in on one after a double click. The base class
 * drives a turn through the overrides: CanTurn and Reveal look up the sheet underneath, OnTaken
 * prepares both sheets, ShowTurn draws the progress, and OnTurnAbandoned or OnTurnCompleted brings
 * the book back to rest. A completed turn moves currentIndexOfDualPage, from which the
 * neighbouring sheets, the book's centre and the use of the cover are worked out.
 */
using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.CustomBehaviour;

// Turning pages, and zooming in on them.
public sealed partial class Kronika
{
    public const string BackSignal = "backButtonFromKronika";

    private const float OFFSET_END = 50f;
    private const float RestAfterTurn = 0.65f;
    private const float ZoomOnEntryDelay = 0.1f;

    /// <summary>Where a turning sheet lies.</summary>
    public Vector3 offsetYPage1 = new(0f, 0.0012f, 0f);

    /// <summary>Where the sheet under it does.</summary>
    public Vector3 deffaultOffset1 = new(0f, 0.0009f, 0f);

    /// <summary>Moves from its start to its end as the sheets pass from right to left.</summary>
    public Transform? bookCenter;
    public Transform? startBookCenter;
    public Transform? endBookCenterShorter;
    public Transform? endBookCenterLonger;
    public ProgressValueNode? isInZoom;
    public StageControl? KronikaZoomRight;
    public StageControl? KronikaZoomLeft;

    private Transform? currentEndBookCenter;
    private Routine? hotFixStageEnterFirstPageC;

    private bool IsBusy => resolvingCloseChronicle || bookMarkListing || openingChronicleBook || HOLDINGPAGE;

    /// <summary>
    /// The flag makes repeated calls harmless: a second subscription would run each handler twice
    /// per event, and one deregistration would not remove it.
    /// </summary>
    public void RegisterEventsForDiaryPage(KronikaPage? sheet)
    {
        if (sheet is { isRegisteredForEvents: false })
        {
            sheet.isRegisteredForEvents = true;
            sheet.BeginDrag += Page_BeginDiaryPageDrag;
            sheet.Drag += Page_DiaryPageDrag;
            sheet.EndDrag += Page_EndDiaryPageDrag;
            sheet.DoubleClick += Page_DiaryPageDoubleClick;
        }
    }

    public void DeRegisterEventsForDiaryPage(KronikaPage? sheet)
    {
        if (sheet is { isRegisteredForEvents: true })
        {
            sheet.isRegisteredForEvents = false;
            sheet.BeginDrag -= Page_BeginDiaryPageDrag;
            sheet.Drag -= Page_DiaryPageDrag;
            sheet.EndDrag -= Page_EndDiaryPageDrag;
            sheet.DoubleClick -= Page_DiaryPageDoubleClick;
        }
    }

    /// <summary>
    /// Gives back what Zoom took away. The cover's colliders return only at the first pair of an
    /// open book.
    /// </summary>
    public void resolveChronicleBookBackFromZoom()
    {
        if (currentIndexOfDualPage == 0 && IsOpen)
        {
            tmpCoverChronicle?.enabledAllRigidBodyColliders(true);
        }

        switchLayerOnBookMarks(Layers.ACTION_OBJECT_LAYER);
        SetTouchable(true);
    }

    protected override bool CanTurn(DirectionDrag direction) => SheetUnder(direction) is not null;

    protected override KronikaPage? Reveal(DirectionDrag direction)
    {
        unHidePage(direction, SheetUnder(direction));
        return SheetUnder(direction);
    }

    /// <summary>
    /// By default the turning sheet lies 0.0003 above the revealed one (0.0012 against 0.0009),
    /// which keeps their surfaces apart. Cover and bookmarks stay out of use until Settle.
    /// </summary>
    protected override void OnTaken(KronikaPage turning, KronikaPage revealed)
    {
        turning.setTMPLayer();
        (turning.Transform.LocalPosition, revealed.Transform.LocalPosition) = (offsetYPage1, deffaultOffset1);
        deactivateCoverChronicle();
        switchLayerOnBookMarks(Layers.DEFAULT_LAYER);
    }

    protected override void OnLetGo()
    {
        LeftSheet?.setBackAOLayer();
        RightSheet?.setBackAOLayer();
    }

    protected override void ShowTurn(KronikaPage turning, DirectionDrag direction, float phase) =>
        ShowTurn(turning, direction, phase, phase);

    /// <summary>
    /// The revealed sheet lies on the side that the turn started from, while a completed turn
    /// covers the one on the far side. Hence the opposite direction here.
    /// </summary>
    protected override void OnTurnAbandoned(DirectionDrag direction, KronikaPage revealed)
    {
        deregisterPage(direction == DirectionDrag.LeftToRight ? DirectionDrag.RightToLeft : DirectionDrag.LeftToRight, revealed);
        Settle();
    }

    protected override void OnTurnCompleted(DirectionDrag direction, KronikaPage? covered, KronikaPage revealed)
    {
        deregisterPage(direction, covered);
        RegisterEventsForDiaryPage(revealed);
        revealed.activateColliderPage();
        // Has to change before Settle, which brings the cover back only at 0. Turning back from 1
        // adds -1, so Settle already sees 0.
        currentIndexOfDualPage += StepOf(direction);
        Settle();
    }

    /// <summary>
    /// Going forward in a closed book lifts the cover; otherwise the drag is played on the sheet's
    /// handler. Without a handler nothing turns, and a request to go back sends BackSignal instead.
    /// </summary>
    protected override IEnumerator<Wait> openPage(KronikaPage sheet, DirectionDrag direction)
    {
        if (IsBusy || IsTurning)
        {
            yield break;
        }

        if (!IsOpen && direction == DirectionDrag.RightToLeft)
        {
            yield return Wait.For(DragCoverOpen());
        }
        else if (sheet.getPageHandler() is { } handler)
        {
            yield return Wait.For(DragAcross(handler, direction, OFFSET_END));
        }
        else
        {
            if (direction == DirectionDrag.LeftToRight)
            {
                Send(BackSignal);
            }

            yield break;
        }

        yield return Wait.Seconds(RestAfterTurn);
    }

    private static int StepOf(DirectionDrag direction) => direction == DirectionDrag.LeftToRight ? -1 : 1;

    private static void Send(string signal) => Stages?.SendSignalToCurrentStage(signal);

    /// <summary>
    /// The open pair is index and index + 1, so going back uncovers index - 1 and going forward
    /// index + 2. At 0, going back asks for -1, SheetAt gives null and CanTurn refuses.
    /// </summary>
    private KronikaPage? SheetUnder(DirectionDrag direction) =>
        SheetAt(currentIndexOfDualPage + (direction == DirectionDrag.LeftToRight ? -1 : 2));

    /// <summary>
    /// phase poses the sheet and progress moves the book's centre, so the two can differ.
    /// </summary>
    private void ShowTurn(KronikaPage? turning, DirectionDrag direction, float phase, float progress)
    {
        if (direction == DirectionDrag.LeftToRight)
        {
            turning?.playAnimLeftToRight(phase);
        }
        else
        {
            turning?.playAnimRightToLeft(phase);
        }

        if (startBookCenter is not null && currentEndBookCenter is not null && LastDualPage > 0)
        {
            // With LastDualPage 8 and index 3, half a forward turn gives 3.5 / 8 = 0.4375 of the
            // way, and half a turn back 2.5 / 8 = 0.3125. The check above avoids dividing by 0 in
            // a book of two sheets or fewer.
            var passed = (currentIndexOfDualPage + StepOf(direction) * progress) / LastDualPage;
            bookCenter?.LocalPosition = Vector3.LerpClamped(startBookCenter.LocalPosition, currentEndBookCenter.LocalPosition, passed);
        }
    }

    private void Settle()
    {
        activateNeccesaryToCoverChronicle();
        switchLayerOnBookMarks(Layers.ACTION_OBJECT_LAYER);
    }

    private void SetTouchable(bool touchable)
    {
        LeftSheet?.pageColliders.ForEach(collider => collider?.Enabled = touchable);
        RightSheet?.pageColliders.ForEach(collider => collider?.Enabled = touchable);
    }

    private void Page_DiaryPageDoubleClick(KronikaPage sheet, PointerEvent eventData)
    {
        if (!IsBusy && !IsInMidAir)
        {
            // Maps the middle half of the screen to the whole range: a quarter of the height
            // becomes 0, the middle 0.5, three quarters 1.
            var height = MathematicFunctions.RemapValue(eventData.Position.Y / Screen.Height, 0.25f, 0.75f, 0f, 1f);
            Zoom(sheet == LeftSheet ? KronikaZoomLeft : KronikaZoomRight, height);
        }
    }

    private IEnumerator<Wait> ZoomOnEntry()
    {
        yield return Wait.Seconds(ZoomOnEntryDelay);
        Zoom(KronikaZoomLeft, 0.5f);
    }

    private void Zoom(StageControl? stage, float height)
    {
        // The move would be refused, and leave the book out of reach.
        if (!IsFree(GameControlingFlagsEnum.MoveBetweenStages) || !stage.IsAlive())
        {
            return;
        }

        // The book goes out of reach before the stage changes, and
        // resolveChronicleBookBackFromZoom makes it touchable again.
        isInZoom?.Value = 1f;
        SetTouchable(false);
        switchLayerOnBookMarks(Layers.DEFAULT_LAYER);
        deactivateCoverChronicle();
        Stages?.SetNewStage(stage, transformationOverride: true, transformationX: 0f, transformationY: height);
    }
}
