namespace Qrv.Engine.UI;

/// <summary>
/// A transform with a rectangle, laid out against its parent's. Every write is carried through the branch at once, so a read after
/// it is current.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f);

    /// <summary>Raised when <see cref="Rect"/> has changed, after the children have followed.</summary>
    public event Action? RectChanged;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    [Stored]
    public Vector2 AnchorMin { get => _anchorMin; set => Set(ref _anchorMin, value); }

    /// <summary>The upper right anchor, as a fraction of the parent's rectangle.</summary>
    [Stored]
    public Vector2 AnchorMax { get => _anchorMax; set => Set(ref _anchorMax, value); }

    /// <summary>The point that it is placed by, turns and scales about, as a fraction of its own rectangle.</summary>
    [Stored]
    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value); }

    /// <summary>The pivot's offset from the matching point between the anchors.</summary>
    [Stored]
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Set(ref _anchoredPosition, value); }

    /// <summary>How much larger it is than the space between its anchors; with the anchors together, its size.</summary>
    [Stored]
    public Vector2 SizeDelta { get => _sizeDelta; set => Set(ref _sizeDelta, value); }

    /// <summary>In its own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; } = new(-50f, -50f, 100f, 100f);

    /// <summary>The rectangle's size, wherever the anchors are.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    // Of the local position only the depth is stored: the rest follows from the anchors, and would contradict them while loading.
    [Stored]
    private new Vector3 LocalPosition
    {
        get => Vector2.Zero.WithZ(base.LocalPosition.Z);
        set => PlaceLocally(base.LocalPosition with { Z = value.Z });
    }

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    private Vector2 AnchorSpan => ParentRect.Size * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * _anchorMin + AnchorSpan * _pivot;

    /// <summary>Makes it fill its parent, less a margin on every side.</summary>
    public void Stretch(Vector2 margin = default)
    {
        (_anchorMin, _anchorMax, _sizeDelta) = (Vector2.Zero, Vector2.One, -2f * margin);
        _anchoredPosition = margin * (Vector2.One - 2f * _pivot);
        LayOut();
    }

    protected override void OnRelinked() => LayOut();

    protected override void OnLocalPositionWritten() => _anchoredPosition = base.LocalPosition.XY - AnchorPoint;

    private void Set(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            LayOut();
        }
    }

    private void LayOut()
    {
        PlaceLocally((AnchorPoint + _anchoredPosition).WithZ(LocalPosition.Z));
        var size = AnchorSpan + _sizeDelta;
        var rect = new Rect(-size * _pivot, size);
        if (rect == Rect)
        {
            return;
        }

        Rect = rect;
        for (var i = 0; i < ChildCount; i++)
        {
            (GetChild(i) as RectTransform)?.LayOut();
        }

        RectChanged?.Invoke();
    }
}
