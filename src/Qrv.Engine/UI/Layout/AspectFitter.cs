namespace Qrv.Engine.UI;

/// <summary>Holds a rectangle at one aspect ratio. It is stretched over its parent, so its size delta is what it leaves free.</summary>
public sealed class AspectFitter : RectComponent
{
    private RectTransform? _followed;

    /// <summary>How the rectangle keeps its proportions.</summary>
    [Stored]
    public AspectFit Mode { get; set { field = value; Fit(); } }

    /// <summary>Width over height.</summary>
    [Stored]
    public float AspectRatio { get; set { field = value; Fit(); } } = 16f / 9f;

    protected override void OnEnable() => Follow(Transform.Parent as RectTransform);

    protected override void OnDisable() => Follow(null);

    protected override void OnParentChanged() => Follow(IsRunning ? Transform.Parent as RectTransform : null);

    private void Follow(RectTransform? parent)
    {
        _followed?.RectChanged -= Fit;
        _followed = parent;
        _followed?.RectChanged += Fit;
        Fit();
    }

    private void Fit()
    {
        if (_followed is not { Size: var space } || AspectRatio <= 0f)
        {
            return;
        }

        var heightDecides = space.X > space.Y * AspectRatio == (Mode == AspectFit.Inside);
        RectTransform.Stretch();
        RectTransform.Size = heightDecides ? space with { X = space.Y * AspectRatio } : space with { Y = space.X / AspectRatio };
    }
}
