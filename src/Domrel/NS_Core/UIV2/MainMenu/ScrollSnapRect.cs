/*
 * Turns free scrolling into whole pages. OnStart unlocks the chapters, counts and places the
 * pages, and jumps to the starting one. A drag, a button or a caller then ends in LerpToPage,
 * which sets a target that OnFrame glides to until it is reached. TurnTo is the one place that
 * changes _currentPage, while the icons follow the nearest page during drags and glides.
 */
using Qrv.Engine.Input;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>Has the scroll view on its object come to rest on whole pages. Those go up to the first unfinished chapter.</summary>
public sealed partial class ScrollSnapRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>
    /// Compared with a squared distance, so the glide ends less than 0.5 units from its target.
    /// </summary>
    private const float ArrivedSquared = 0.25f;

    public int startingPage;

    /// <summary>A drag that is shorter than this, in seconds, turns one page however little of it was shown.</summary>
    public float fastSwipeThresholdTime = 0.3f;
    public int fastSwipeThresholdDistance = 100;
    public float decelerationRate = 10f;

    private readonly List<Vector2> _pagePositions = [];
    private readonly List<Transform> _allPages = [];
    private int _fastSwipeThresholdMaxLimit;
    private ScrollView? _scrollRectComponent;
    private RectTransform? _scrollRectRect;
    private RectTransform? _container;
    private bool _horizontal;
    private int _pageCount;
    private int _currentPage;
    private bool _lerp;
    private Vector2 _lerpTo;
    private bool _dragging;
    private float _timeStamp;
    private Vector2 _startPosition;

    private Vector2 Position
    {
        get => _container?.AnchoredPosition ?? Vector2.Zero;
        set => _container?.AnchoredPosition = value;
    }

    /// <summary>From each page to the next.</summary>
    private Vector2 Onwards => _horizontal ? Vector2.UnitX : -Vector2.UnitY;

    public void NextScreen() => LerpToPage(_currentPage + 1);

    public void PreviousScreen() => LerpToPage(_currentPage - 1);

    public SceneObject? GetCurrentPage() => _allPages.ElementAtOrDefault(_currentPage)?.SceneObject;

    public void setLerpToPage(int page) => LerpToPage(page);

    public void setStartingPage(int page) => startingPage = page;

    /// <summary>
    /// Stops a running glide so that it doesn't pull against the pointer. The first OnDrag
    /// afterwards, finding _dragging false, records the start time and position.
    /// </summary>
    public void OnBeginDrag(PointerEvent eventData) => (_lerp, _dragging) = (false, false);

    public void OnDrag(PointerEvent eventData)
    {
        if (_dragging)
        {
            SetPageSelection(GetNearestPage());
        }
        else
        {
            (_dragging, _timeStamp, _startPosition) = (true, Time.UnscaledNow, Position);
        }
    }

    public void OnEndDrag(PointerEvent eventData)
    {
        // Positive towards later pages. In a horizontal view a container dragged from 0 to -300
        // gives 300, which turns one page on; in a vertical one the sign of Onwards does the same
        // for upward movement.
        var way = Vector2.Dot(_startPosition - Position, Onwards);
        var isSwipe = Time.UnscaledNow - _timeStamp < fastSwipeThresholdTime
            && MathF.Abs(way) > fastSwipeThresholdDistance && MathF.Abs(way) < _fastSwipeThresholdMaxLimit;
        // _currentPage is still the page from before the drag, since dragging moves only the
        // icons. A swipe therefore turns exactly one page from there, and LerpToPage clamps it at
        // both ends.
        LerpToPage(isSwipe ? _currentPage + Math.Sign(way) : GetNearestPage());
        _dragging = false;
    }

    protected override void OnStart()
    {
        (_scrollRectComponent, _scrollRectRect) = (GetComponent<ScrollView>(), Transform as RectTransform);
        if (_scrollRectComponent is not { Content: { } content } view)
        {
            return;
        }

        _container = content;
        // Must come before the count, because it activates the pages that childCountActive is to
        // find.
        setChaptersByFlags(content);
        _pageCount = childCountActive(content);
        if (view.Horizontal == view.Vertical)
        {
            EngineLog.Warning("Confusing setting of horizontal/vertical direction. Default set to horizontal.");
        }

        _horizontal = view.Horizontal || !view.Vertical;
        // Fills the positions and titles that SetPage and SetPageSelection look up, and needs both
        // the direction and the page count.
        SetPagePositions(content);
        SetPage(startingPage);
        InitPageSelection();
        SetPageSelection(_currentPage);
    }

    protected override void OnFrame()
    {
        if (!_lerp)
        {
            return;
        }

        // Covers a share of the remaining distance: at rate 10 and a frame of 0.02 seconds, a
        // fifth of it. The steps shrink towards the end, so the check below has to finish the
        // glide. The clamp keeps a long frame from overshooting.
        Position = Vector2.LerpClamped(Position, _lerpTo, decelerationRate * Time.Delta);
        if (Vector2.DistanceSquared(Position, _lerpTo) < ArrivedSquared)
        {
            (Position, _lerp) = (_lerpTo, false);
            // Removes the speed left over from the drag, which could carry the view off the page
            // again.
            _scrollRectComponent?.Velocity = Vector2.Zero;
        }

        SetPageSelection(GetNearestPage());
    }

    private static void setChaptersByFlags(Transform pages)
    {
        foreach (var page in pages.SceneObject.GetComponentsInChildren<TitleScene>(includeInactive: true))
        {
            page.SceneObject.SetActive(true);
            page.selectedPageButton?.SceneObject.SetActive(true);
            // The page is activated before this check, so the first unfinished chapter is shown as
            // well. Without a profile the loop stops after the first page.
            if (ProfileManager.Instance()?.CurrentProfile?.IsSetProfileDataFlag(page.finishFlag) != true)
            {
                break;
            }
        }
    }

    /// <summary>
    /// SetPagePositions takes this many children from index 0, so the active pages have to stand
    /// before the inactive ones.
    /// </summary>
    private static int childCountActive(Transform parent) => parent.Children.Count(child => child.SceneObject.ActiveSelf);

    private void SetPagePositions(RectTransform content)
    {
        var page = (int)MathF.Abs(Vector2.Dot(_scrollRectRect?.Size ?? Vector2.Zero, Onwards));
        var whole = page * _pageCount;
        _fastSwipeThresholdMaxLimit = page;
        content.SizeDelta = Vector2.Abs(Onwards) * whole;
        for (var i = 0; i < _pageCount; i++)
        {
            // Places the pages around the content's middle. Three pages 800 wide make 2400 in all
            // and land at -800, 0 and 800 in a horizontal view. The container has to move the
            // opposite way to show one, hence the negated value in _pagePositions.
            var (child, place) = (content.GetChild(i), Onwards * (i * page - whole / 2 + page / 2));
            (child as RectTransform)?.AnchoredPosition = place;
            _allPages.Add(child);
            _allTitles.Add(child.GetComponent<TitleScene>()?.localKey);
            _pagePositions.Add(-place);
        }
    }

    /// <summary>
    /// Clamps the page into the range and makes it current before its position is returned. With no
    /// pages the index becomes 0 and the position zero.
    /// </summary>
    private Vector2 TurnTo(int page) => _pagePositions.ElementAtOrDefault(_currentPage = Math.Max(0, Math.Min(page, _pageCount - 1)));

    private void SetPage(int page) => Position = TurnTo(page);

    private void LerpToPage(int page) => (_lerpTo, _lerp) = (TurnTo(page), true);

    private int GetNearestPage()
    {
        var (nearest, least) = (_currentPage, float.MaxValue);
        for (var i = 0; i < _pagePositions.Count; i++)
        {
            // Strictly smaller, so of two pages at the same distance the earlier wins.
            var distance = Vector2.DistanceSquared(Position, _pagePositions[i]);
            (nearest, least) = distance < least ? (i, distance) : (nearest, least);
        }

        return nearest;
    }
}
