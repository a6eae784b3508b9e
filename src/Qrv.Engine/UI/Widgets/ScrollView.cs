using Qrv.Engine.Input;

namespace Qrv.Engine.UI;

/// <summary>Moves a content rectangle by drag and wheel. The content glides on, and springs back from beyond its ends.</summary>
[HookOrder(0)]
public sealed class ScrollView : RectComponent,
    IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private const float OverdragShare = 0.4f;
    private const float SpringRate = 12f;
    private const float VelocityFollowRate = 15f;
    private const float RestingSpeed = 1f;
    private const float RestingDistance = 0.05f;

    /// <summary>What scrolls.</summary>
    public RectTransform? Content;
    /// <summary>Whether it scrolls sideways.</summary>
    public bool Horizontal = true;
    /// <summary>Whether it scrolls up and down.</summary>
    public bool Vertical = true;

    /// <summary>Without it the content stops dead at its ends.</summary>
    public bool Elastic = true;

    /// <summary>The share of its speed that the content keeps after a second of gliding; 0 for no gliding.</summary>
    public float Glide = 0.135f;

    /// <summary>Units per notch of the wheel; 0 to ignore the wheel.</summary>
    public float WheelStep = 60f;

    private bool _isDragging;
    private Vector2 _grabOffset;
    private Vector2 _lastPosition;

    /// <summary>Of the content, in units per real second.</summary>
    public Vector2 Velocity { get; set; }

    private Vector2 Axes => new(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);

    /// <summary>Scrolls as little as it takes to show that part of the content.</summary>
    public void Reveal(RectTransform part)
    {
        Rect view = RectTransform.Rect, bounds = BoundsOf(part);
        var shift = Vector2.Max(view.Min - bounds.Min, Vector2.Zero) + Vector2.Min(view.Max - bounds.Max, Vector2.Zero);
        Content?.AnchoredPosition += shift * Axes;
    }

    public void OnInitializePotentialDrag(PointerEvent eventData) => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEvent eventData)
    {
        if (eventData.Button == MouseButton.Left && Content.IsAlive()
            && Canvas.ScreenToLocal(RectTransform, eventData.Position) is { } point)
        {
            _isDragging = true;
            _lastPosition = Content.AnchoredPosition;
            _grabOffset = _lastPosition - point;
        }
    }

    public void OnDrag(PointerEvent eventData)
    {
        if (_isDragging && Content.IsAlive() && Canvas.ScreenToLocal(RectTransform, eventData.Position) is { } point)
        {
            Content.AnchoredPosition += (point + _grabOffset - Content.AnchoredPosition) * Axes;
            Content.AnchoredPosition += WayBack(Content) * (Elastic ? 1f - OverdragShare : 1f);
        }
    }

    public void OnEndDrag(PointerEvent eventData) => _isDragging &= eventData.Button != MouseButton.Left;

    public void OnScroll(PointerEvent eventData)
    {
        if (Content.IsAlive() && WheelStep != 0f)
        {
            Content.AnchoredPosition += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * Axes * (eventData.WheelNotches * WheelStep);
            Content.AnchoredPosition += WayBack(Content);
        }
    }

    protected override void OnDisable() => (_isDragging, Velocity) = (false, Vector2.Zero);

    protected override void OnLateFrame()
    {
        if (!Content.IsAlive())
        {
            return;
        }

        var delta = Time.UnscaledDelta;
        if (_isDragging)
        {
            Velocity = Vector2.LerpClamped(Velocity, (Content.AnchoredPosition - _lastPosition) / delta, delta * VelocityFollowRate);
            _lastPosition = Content.AnchoredPosition;
            return;
        }

        Velocity = Velocity.Length() < RestingSpeed ? Vector2.Zero : Velocity * MathF.Pow(Glide, delta);
        Content.AnchoredPosition += Velocity * delta;
        var back = WayBack(Content);
        Velocity = new Vector2(back.X == 0f ? Velocity.X : 0f, back.Y == 0f ? Velocity.Y : 0f);
        Content.AnchoredPosition += Elastic && back.Length() > 1f ? back * (1f - MathF.Exp(-SpringRate * delta)) : back;
    }

    private Rect BoundsOf(RectTransform part) => Rect.FromCorners(
        Transform.InverseTransformPoint(part.TransformPoint(part.Rect.Min.WithZ(0f))).XY,
        Transform.InverseTransformPoint(part.TransformPoint(part.Rect.Max.WithZ(0f))).XY);

    /// <summary>The shift that closes any gap between the content and the view's edges.</summary>
    private Vector2 WayBack(RectTransform content)
    {
        Rect view = RectTransform.Rect, bounds = BoundsOf(content);

        // Content smaller than the view rests at the side of its pivot.
        var spare = Vector2.Max(view.Size - bounds.Size, Vector2.Zero);
        bounds = new Rect(bounds.Min - spare * content.Pivot, bounds.Size + spare);
        var back = (Vector2.Min(view.Min - bounds.Min, Vector2.Zero) + Vector2.Max(view.Max - bounds.Max, Vector2.Zero)) * Axes;
        return back.Length() < RestingDistance ? Vector2.Zero : back;
    }
}
