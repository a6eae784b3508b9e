/*
 * Carries a sheet from where it lies to the other side, led by a pointer or falling on its own.
 * Page_BeginDiaryPageDrag has the derived class reveal the sheet beneath and measures the guide
 * lines, Page_DiaryPageDrag turns pointer positions into pagePhase, and LetGo hands the sheet to
 * OnFrame, which runs the phase to 0 or 1 and reports the turn abandoned or completed. A turn
 * exists while one of the two addition fields is set, and Direction and Turning are derived from
 * them. Sequences are counted separately, to hold a single lock on the controls.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Input;
using static Qrv.General.Helpers.MathematicFunctions;

namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>
/// The page turn of the diary and the chronicle. A held sheet follows the pointer across three guide lines, and one that is let go
/// falls. Its phase is 0 where it lay and 1 on the other side.
/// </summary>
public abstract partial class PageTurningBook<TSheet> : Component
    where TSheet : BookSheet
{
    private const float Upright = 0.5f;
    private const int LyingQueue = 3003;
    private const int LiftedSideQueue = 3004;
    private const int LandingSideQueue = 3005;

    /// <summary>In phase per second.</summary>
    public float PageInertialMaxSpeed = 1f;
    /// <summary>
    /// In phase per second, lost each second: at 2, an inertia of 1 is gone after half a second.
    /// </summary>
    public float PageInertiaFalloffSpeed = 2f;

    /// <summary>Over the phase. Where it is below 0, the sheet falls back.</summary>
    public Curve SpeedsWhenFalling = Curve.Linear();
    public float SpeedsWhenFallingMultiplicator = 1f;

    /// <summary>Catches the pointer wherever it goes while a page is held.</summary>
    public InfiniteInputArea? BookInputArea;
    public Transform? LeftLineTop;
    public Transform? LeftLineBot;
    public Transform? MidLineTop;
    public Transform? MidLineBot;
    public Transform? RightLineTop;
    public Transform? RightLineBot;

    private Vector3 BeginDragPosition;
    private Vector3 DragPositionLEFT;
    private Vector3 DragPositionMID;
    private Vector3 DragPositionRIGHT;
    private Vector3 VectorUpOnGuidingLines;
    private bool BeginDragOnLeft;
    private float pageOldPhase;
    private float pagePhase;
    /// <summary>
    /// The phase that belongs to BeginDragPosition. The two must change together, or the sheet
    /// jumps under the pointer.
    /// </summary>
    private float beginPagePhase;
    private float PageInertiaSpeed;
    private ControlLock _sequenceLock;
    private int _sequences;

    public enum DirectionDrag { RightToLeft, LeftToRight }

    /// <summary>From the first lift of a sheet until it lies again.</summary>
    public bool IsTurning => Revealed is not null;

    protected bool HOLDINGPAGE { get; private set; }

    protected TSheet? LeftSheet { get; set; }

    protected TSheet? RightSheet { get; set; }

    /// <summary>What comes to light under a turning left sheet.</summary>
    protected TSheet? AdditionPageLeftSide { get; set; }

    protected TSheet? AdditionPageRightSide { get; set; }

    /// <summary>
    /// Page_BeginDiaryPageDrag fills one of the pair and empties the other, so the filled one also
    /// tells the direction.
    /// </summary>
    protected TSheet? Revealed => AdditionPageLeftSide ?? AdditionPageRightSide;

    protected bool IsInMidAir => IsTurning && pagePhase is > 0f and < 1f;

    protected static StageManager? Stages => StageManager.Instance(suppressError: true);

    /// <summary>
    /// Also answers RightToLeft when nothing turns, so it means something only while IsTurning is
    /// true.
    /// </summary>
    private DirectionDrag Direction => AdditionPageLeftSide is null ? DirectionDrag.RightToLeft : DirectionDrag.LeftToRight;

    private TSheet? Turning => !IsTurning ? null : Direction == DirectionDrag.LeftToRight ? LeftSheet : RightSheet;

    /// <summary>
    /// Without a manager the comparison is null != false, so the controls count as free.
    /// </summary>
    protected static bool IsFree(GameControlingFlagsEnum flags) =>
        LogicControllerManager.Instance(suppressError: true)?.CheckControl(flags) != false;

    protected abstract bool CanTurn(DirectionDrag direction);

    /// <summary>Brings out the sheet under the one that begins to turn.</summary>
    protected abstract TSheet? Reveal(DirectionDrag direction);

    protected abstract void OnTaken(TSheet turning, TSheet revealed);

    protected abstract void OnLetGo();

    protected abstract void ShowTurn(TSheet turning, DirectionDrag direction, float phase);

    protected abstract void OnTurnAbandoned(DirectionDrag direction, TSheet revealed);

    /// <summary>The lying sheets are the new ones already.</summary>
    protected abstract void OnTurnCompleted(DirectionDrag direction, TSheet? covered, TSheet revealed);

    protected void Page_BeginDiaryPageDrag(TSheet sheet, PointerEvent eventData)
    {
        var isLeft = sheet == LeftSheet;
        var direction = isLeft ? DirectionDrag.LeftToRight : DirectionDrag.RightToLeft;
        // Refuses a second grip, and during a turn any sheet but the turning one. A falling sheet
        // can be caught again, but CanTurn is asked then too.
        if (HOLDINGPAGE || (IsTurning ? sheet != Turning : !isLeft && sheet != RightSheet) || !CanTurn(direction))
        {
            return;
        }

        // A caught sheet skips this and keeps its phase; only a new turn starts from 0 without
        // inertia.
        if (!IsTurning)
        {
            var under = Reveal(direction);
            (AdditionPageLeftSide, AdditionPageRightSide, pagePhase, PageInertiaSpeed) =
                (isLeft ? under : null, isLeft ? null : under, 0f, 0f);
        }

        // If Reveal brought nothing out, both addition fields are null, so no turn has begun and
        // nothing is held.
        if (Revealed is not { } revealed)
        {
            return;
        }

        HOLDINGPAGE = true;
        pageOldPhase = beginPagePhase = pagePhase;
        // Tells on which half of the book the grip is, not which sheet it is: a right sheet caught
        // at phase 0.7 is already over the left half, so this is true.
        BeginDragOnLeft = isLeft ? pagePhase < Upright : pagePhase > Upright;
        SetQueues(isLeft ? RightSheet : LeftSheet, LyingQueue, LyingQueue);
        SetQueues(revealed, LyingQueue, LyingQueue);
        // Both sides of the turning sheet get higher queues than the lying sheets, and the side
        // that will face up after landing gets the highest: the front of a left sheet, the back of
        // a right one.
        SetQueues(sheet, isLeft ? LandingSideQueue : LiftedSideQueue, isLeft ? LiftedSideQueue : LandingSideQueue);
        OnTaken(sheet, revealed);
        InitDragPositions(eventData.CurrentHit.WorldPosition);
        if (BookInputArea.IsAlive())
        {
            BookInputArea.SceneObject.Layer = LayerMask.LayerOf(Layers.ACTION_OBJECT_LAYER);
            BookInputArea.movePositionOnPoint(eventData.CurrentHit.WorldPosition);
            BookInputArea.ActivateInputArea();
        }
    }

    protected void Page_DiaryPageDrag(TSheet sheet, PointerEvent eventData)
    {
        // A zero position stands for a pointer that hits nothing, as Cast leaves it; the sheet
        // then stays at its last phase.
        if (!HOLDINGPAGE || sheet != Turning || eventData.CurrentHit.WorldPosition == Vector3.Zero)
        {
            return;
        }

        // Seen from the side on which the sheet lay, left and right sheets turn alike.
        var isLeft = Direction == DirectionDrag.LeftToRight;
        var (home, away) = isLeft ? (DragPositionLEFT, DragPositionRIGHT) : (DragPositionRIGHT, DragPositionLEFT);
        var isAnchoredAtHome = BeginDragOnLeft == isLeft;
        var point = OnGuidePlane(eventData.CurrentHit.WorldPosition);
        pageOldPhase = pagePhase;
        // A grip on the far side is measured from there with mirrored phases and flipped back.
        // Caught at 0.7, the anchor counts as 0.3 from the far line, and 1 - 0.3 gives 0.7 again,
        // so the sheet does not jump when it is caught.
        pagePhase = isAnchoredAtHome ? Progress(home, away, beginPagePhase, point) : 1f - Progress(away, home, 1f - beginPagePhase, point);
        // The speed of the latest step becomes the inertia after release. From 0.40 to 0.42 in
        // 0.01 seconds is 2, which the default limit cuts to 1. A frame of no duration would
        // divide by zero, so it gives 0.
        PageInertiaSpeed = Time.Delta > 0f
            ? Scalar.Clamp((pagePhase - pageOldPhase) / Time.Delta, -PageInertialMaxSpeed, PageInertialMaxSpeed)
            : 0f;
        ShowTurn(sheet, Direction, pagePhase);

        // Once over the middle, the way back is the whole width of the page.
        if (isAnchoredAtHome ? pagePhase > Upright : pagePhase < Upright)
        {
            (BeginDragPosition, beginPagePhase) = isAnchoredAtHome ? (home, 0f) : (away, 1f);
        }
    }

    protected void Page_EndDiaryPageDrag(TSheet sheet, PointerEvent eventData) => LetGo();

    /// <summary>
    /// Leaves the phase and the inertia as they are, since OnFrame carries on from them. A repeated
    /// call does nothing.
    /// </summary>
    protected void LetGo()
    {
        if (HOLDINGPAGE)
        {
            HOLDINGPAGE = false;
            BookInputArea.IfAlive()?.DeactivateInputArea();
            OnLetGo();
        }
    }

    /// <summary>Sequences may overlap. The controls come back when the last has ended, or the book is gone.</summary>
    protected void BeginSequence()
    {
        if (_sequences++ == 0)
        {
            _sequenceLock = ControlLock.Take(LogicControllerManager.Everything);
        }
    }

    /// <summary>
    /// Must be called once for each BeginSequence; a missing call would keep the controls locked
    /// until the book is destroyed.
    /// </summary>
    protected void EndSequence()
    {
        if (--_sequences == 0)
        {
            _sequenceLock.Release();
        }
    }

    protected override void OnFrame()
    {
        if (HOLDINGPAGE || Revealed is not { } revealed || Turning is not { } turning)
        {
            return;
        }

        // Read before the addition fields are cleared, because Direction would answer RightToLeft
        // afterwards.
        var direction = Direction;
        if (pagePhase is > 0f and < 1f)
        {
            // With a curve value of 0.5, a multiplier of 1 and an inertia of 1, the speed is 1.5,
            // so a frame of 0.02 seconds adds 0.03 to the phase. The inertia then drops to 0.96 by
            // default.
            var speed = SpeedsWhenFalling.Evaluate(pagePhase) * SpeedsWhenFallingMultiplicator + PageInertiaSpeed;
            PageInertiaSpeed = Scalar.MoveTowards(PageInertiaSpeed, 0f, PageInertiaFalloffSpeed * Time.Delta);
            // The clamp makes the phase land exactly on 0 or 1. That end position is shown first,
            // and the next frame closes the turn.
            pagePhase = Scalar.Clamp01(pagePhase + speed * Time.Delta);
            ShowTurn(turning, direction, pagePhase);
            return;
        }

        (AdditionPageLeftSide, AdditionPageRightSide) = (null, null);
        if (pagePhase <= 0f)
        {
            OnTurnAbandoned(direction, revealed);
            return;
        }

        (var covered, LeftSheet, RightSheet) =
            direction == DirectionDrag.LeftToRight ? (RightSheet, revealed, turning) : (LeftSheet, turning, revealed);
        // The sheet that lay on the landing side is now covered. After a turn from left to right
        // that is the old right sheet, while the turned sheet has taken its place.
        OnTurnCompleted(direction, covered, revealed);
    }

    protected override void OnDestroy()
    {
        StopHearingTurnButtons();
        _turnLock.Release();
        _sequenceLock.Release();
    }

    private static void SetQueues(TSheet? sheet, int front, int back)
    {
        sheet?.SetRenderQueueFront(front);
        sheet?.SetRenderQueueBack(back);
    }

    /// <summary>
    /// A guide point that is missing or destroyed counts as the origin.
    /// </summary>
    private static Vector3 At(Transform? point) => point.IfAlive()?.Position ?? Vector3.Zero;

    /// <summary>
    /// Needs the normal that InitDragPositions sets, so it must not be used before the first grip.
    /// </summary>
    private Vector3 OnGuidePlane(Vector3 point) => ProjectPointOnPlane(VectorUpOnGuidingLines, At(MidLineBot), point);

    /// <summary>0 at the first line, the anchor's phase at the anchor, a half at the middle line and 1 at the last.</summary>
    private float Progress(Vector3 first, Vector3 last, float atAnchor, Vector3 point) =>
        PahseBetweenPoints(first, BeginDragPosition, point) * atAnchor
        + PahseBetweenPoints(BeginDragPosition, DragPositionMID, point) * (Upright - atAnchor)
        + PahseBetweenPoints(DragPositionMID, last, point) * Upright;

    /// <summary>
    /// Takes the point of each guide line nearest to the grip, so that the drag is measured at the
    /// height where the page was seized. The plane's normal has to come first, as the grip is
    /// projected with it.
    /// </summary>
    private void InitDragPositions(Vector3 pressed)
    {
        VectorUpOnGuidingLines =
            Vector3.Cross((At(RightLineBot) - At(MidLineBot)).NormalizedOrZero(), (At(MidLineTop) - At(MidLineBot)).NormalizedOrZero());
        BeginDragPosition = OnGuidePlane(pressed);
        DragPositionLEFT = ProjectPointOnLineSegment(At(LeftLineBot), At(LeftLineTop), BeginDragPosition);
        DragPositionMID = ProjectPointOnLineSegment(At(MidLineBot), At(MidLineTop), BeginDragPosition);
        DragPositionRIGHT = ProjectPointOnLineSegment(At(RightLineBot), At(RightLineTop), BeginDragPosition);
    }
}
