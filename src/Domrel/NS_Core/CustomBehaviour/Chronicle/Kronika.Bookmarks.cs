using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.CustomBehaviour;

// A sheet that is shown carries its tab itself. The tabs here stand for those of hidden sheets, on the side where they lie.
public sealed partial class Kronika : IReceiveSignalHandler
{
    public List<BookMark> leftBookMarks = [];
    public List<BookMark> rightBookMarks = [];

    /// <summary>The phase of each sheet in a jump, over its time.</summary>
    public Curve listingPageCurve = Curve.Linear();

    /// <summary>Over the whole jump: at 0 a sheet takes the longest time, at 1 the shortest.</summary>
    public Curve speedCurveMinMax = Curve.Linear();
    public float minDurationListAnim = 0.2f;
    public float maxDurationListAnim = 0.2f;

    /// <summary>
    /// A count, so that bookMarkListing stays true until the last of any overlapping jumps has
    /// ended.
    /// </summary>
    private int _jumps;

    public bool bookMarkListing => _jumps > 0;

    public static BookMark? findBookMarkByPrefab(List<BookMark> tabs, KronikaPage? template) =>
        template is null ? null : tabs.Find(tab => tab.kronikaPage == template);

    public static BookMark? findBookMarkByInstance(List<BookMark> tabs, KronikaPage? sheet) =>
        sheet is null ? null : tabs.Find(tab => tab.kronikaPageRunTimeInstance == sheet);

    public BookMark? findBookMarkByCollider(Collider? collider) =>
        collider is null ? null : leftBookMarks.Concat(rightBookMarks).FirstOrDefault(tab => tab.bookMark == collider);

    public void hideLeftBookmarks() => leftBookMarks.ForEach(tab => tab.bookMark?.SceneObject.SetActive(false));

    public void activateRightBookMarks() => rightBookMarks.ForEach(tab => tab.bookMark?.Enabled = true);

    public void enableAllBookMarks(bool enabled) => ForEachTab(tab => tab.bookMark?.Enabled = enabled);

    public void switchLayerOnBookMarks(string layer) => ForEachTab(tab => tab.bookMark?.SceneObject.Layer = LayerMask.LayerOf(layer));

    public void reparentBookMarks() => ForEachTab(tab => tab.bookMark?.Transform.SetParent(Transform));

    /// <summary>
    /// A tab without a parent of its own stays directly under the book.
    /// </summary>
    public void reparentBackBookMarks() => ForEachTab(tab => tab.bookMark?.Transform.SetParent(tab.parent ?? Transform));

    public void setBookMarkCorrectPositionLonger() => ForEachTab(tab => tab.PlaceAt(tab.positionLongerContent));

    public void setBookMarkCorrectPositionShorter() => ForEachTab(tab => tab.PlaceAt(tab.positionShorterContent));

    /// <summary>
    /// The turning sheet lies on the side where its turn starts, so its tab is sought there: on the
    /// left for LeftToRight.
    /// </summary>
    public void unHidePage(DirectionDrag direction, KronikaPage? sheet)
    {
        findBookMarkByInstance(direction == DirectionDrag.LeftToRight ? leftBookMarks : rightBookMarks, sheet)?.Show(false);
        sheet?.unhidePage();
    }

    /// <summary>
    /// The covered sheet lies where the turn lands, so the sides are the reverse of those in
    /// unHidePage.
    /// </summary>
    public void deregisterPage(DirectionDrag direction, KronikaPage? sheet)
    {
        findBookMarkByInstance(direction == DirectionDrag.RightToLeft ? leftBookMarks : rightBookMarks, sheet)?.Show(true);
        sheet?.hidePage();
        DeRegisterEventsForDiaryPage(sheet);
    }

    /// <summary>From a tab, it turns there. From anything else, it zooms in on the left page. The text does not matter.</summary>
    public void OnReceiveSignal(Component? from, string signal, bool sendOutOfCurrentStage = false)
    {
        // A jump empties the sheet fields, which would break off a turn in progress, so the signal
        // is dropped.
        if (IsBusy || IsTurning)
        {
            return;
        }

        if (findBookMarkByCollider(from?.GetComponent<Collider>()) is { bookMarkIndexDualPage: var target })
        {
            // An open book turns from its current page, with 0 leaving the pace to the curve; a
            // closed one takes the other routine.
            StartRoutine(IsOpen ? handleBookMarkListing(target, 0f) : handleBookMarkWithOpenChronicleBook(target));
        }
        else if (IsOpen)
        {
            hotFixStageEnterFirstPageC = StartRoutine(ZoomOnEntry());
        }
    }

    private void ForEachTab(Action<BookMark> action)
    {
        rightBookMarks.ForEach(action);
        leftBookMarks.ForEach(action);
    }

    /// <param name="target">The double page.</param>
    /// <param name="durationListAnim">Seconds for each sheet; with 0, as the curve says.</param>
    private IEnumerator<Wait> handleBookMarkListing(int target, float durationListAnim)
    {
        _jumps++;
        deactivateCoverChronicle();
        BeginSequence();
        // The sheet fields are emptied next, so OnFrame sees no turn and the turn buttons find no
        // sheet while the jump moves them itself.
        deactivateAllPages();
        (LeftSheet, RightSheet, AdditionPageLeftSide, AdditionPageRightSide) = (null, null, null, null);
        target = Math.Clamp(target, 0, LastDualPage);
        var direction = target < currentIndexOfDualPage ? DirectionDrag.LeftToRight : DirectionDrag.RightToLeft;
        // The total is fixed at the start, because each turn changes currentIndexOfDualPage. From
        // 2 to 5 it is three sheets; with the target already open it is none, and the sheets are
        // only registered anew.
        for (int count = 0, total = Math.Abs(target - currentIndexOfDualPage); count < total; count++)
        {
            // The share runs from 0 and stays below 1: for four sheets 0, 0.25, 0.5 and 0.75. With
            // durations of 0.6 and 0.2 and a curve value of 0.5, a sheet takes 0.4 seconds.
            var durationListAnimInternal = durationListAnim > 0f
                ? durationListAnim
                : Scalar.LerpClamped(maxDurationListAnim, minDurationListAnim, speedCurveMinMax.Evaluate((float)count / total));
            yield return Wait.For(TurnOneSheet(direction, durationListAnimInternal));
        }

        (LeftSheet, RightSheet) = (SheetAt(currentIndexOfDualPage), SheetAt(currentIndexOfDualPage + 1));
        SetTouchable(true);
        RegisterEventsForDiaryPage(LeftSheet);
        RegisterEventsForDiaryPage(RightSheet);
        activateNeccesaryToCoverChronicle();
        EndSequence();
        _jumps--;
    }

    /// <summary>
    /// Either sheet may be null at an end of the book; the steps for it are then skipped.
    /// </summary>
    private IEnumerator<Wait> TurnOneSheet(DirectionDrag direction, float seconds)
    {
        var (left, right) = (SheetAt(currentIndexOfDualPage), SheetAt(currentIndexOfDualPage + 1));
        var (turning, covered) = direction == DirectionDrag.LeftToRight ? (left, right) : (right, left);
        unHidePage(direction, turning);
        Reveal(direction)?.Transform.LocalPosition = deffaultOffset1;
        // Set apart from the revealed sheet while it turns, and put back once it lies.
        turning?.Transform.LocalPosition = offsetYPage1;
        // Ends only after a frame whose time exceeds the duration, so progress 1 has been shown by
        // then. With 0.2 seconds and frames of 0.06 it goes 0.3, 0.6, 0.9, 1. The body runs at
        // least once, even for 0 seconds.
        for (var elapsed = 0f; elapsed <= seconds;)
        {
            elapsed += Time.Delta;
            var progress = seconds > 0f ? Scalar.Clamp01(elapsed / seconds) : 1f;
            ShowTurn(turning, direction, listingPageCurve.Evaluate(progress), progress);
            yield return Wait.EndOfFrame;
        }

        deregisterPage(direction, covered);
        turning?.Transform.LocalPosition = deffaultOffset1;
        // Moved last, since the lookups above depend on the old index.
        currentIndexOfDualPage += StepOf(direction);
    }

    /// <summary>A tab at the edge of the book.</summary>
    public sealed class BookMark
    {
        public Collider? bookMark;
        public int bookMarkIndexDualPage;

        /// <summary>The template of the sheet that it belongs to.</summary>
        public KronikaPage? kronikaPage;

        /// <summary>
        /// Matched by findBookMarkByInstance, whereas findBookMarkByPrefab compares the template
        /// above.
        /// </summary>
        [NotStored]
        public KronikaPage? kronikaPageRunTimeInstance;
        public Transform? parent;
        public Transform? positionLongerContent;
        public Transform? positionShorterContent;

        /// <summary>
        /// Sets the collider as well as the object, so a tab that is shown reacts even if
        /// enableAllBookMarks had switched it off.
        /// </summary>
        internal void Show(bool shown)
        {
            bookMark?.SceneObject.SetActive(shown);
            bookMark?.Enabled = shown;
        }

        /// <summary>
        /// Without a place the tab stays where it is.
        /// </summary>
        internal void PlaceAt(Transform? place)
        {
            if (place is not null)
            {
                bookMark?.Transform.LocalPosition = place.LocalPosition;
            }
        }
    }
}
