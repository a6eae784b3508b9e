/*
 * Turns a pointer position or an arrow key into a number within a range. Both ways end in the
 * Value setter, which rounds, clamps, redraws and raises the event. The value is drawn through
 * anchors alone, so the fill and handle follow when their parent is resized.
 */
using Qrv.Engine.Input;

namespace Qrv.Engine.UI;

/// <summary>A horizontal slider. Its fill and its handle each span the width of their own parent.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    private const float StepsPerRange = 10f;

    /// <summary>Stretched from the start to the value.</summary>
    public RectTransform? Fill;
    /// <summary>Placed at the value.</summary>
    public RectTransform? Handle;
    /// <summary>At the start.</summary>
    public float MinValue;
    /// <summary>At the end.</summary>
    public float MaxValue = 1f;
    /// <summary>Rounds the value to whole numbers.</summary>
    public bool WholeNumbers;
    /// <summary>Raised with each new value.</summary>
    public ContentEvent<float> ValueChanged = new();

    [Stored]
    public float Value
    {
        get;
        // Before creation the number is stored unchecked, and OnEnable draws it later.
        set
        {
            if (!IsCreated)
            {
                field = value;
                return;
            }

            // Rounding comes before clamping, so the range wins: with a MaxValue of 2.5, 2.7
            // rounds to 3 and ends as 2.5.
            value = Scalar.Clamp(WholeNumbers ? MathF.Round(value) : value, MinValue, MaxValue);
            if (field != value)
            {
                field = value;
                Show();
                ValueChanged.Invoke(value);
            }
        }
    }

    public override void OnPointerDown(PointerEvent eventData)
    {
        base.OnPointerDown(eventData);
        OnDrag(eventData);
    }

    public void OnDrag(PointerEvent eventData)
    {
        // Measures against the same parent that the anchors in Show refer to. On a track from -100
        // to 100, a point at 50 is 0.75 of the way, which gives 7.5 in a range of 0 to 10.
        var track = (Handle ?? Fill)?.Parent as RectTransform ?? RectTransform;
        if (Accepts(eventData) && Canvas.ScreenToLocal(track, eventData.Position) is { } point)
        {
            Value = Scalar.LerpClamped(MinValue, MaxValue, Scalar.InverseLerp(track.Rect.X, track.Rect.Max.X, point.X));
        }
    }

    public override Selectable? FindSelectableOnLeft() => Step(-1f);

    public override Selectable? FindSelectableOnRight() => Step(1f);

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    private Selectable? Step(float direction)
    {
        if (IsUsable)
        {
            Value += direction * (WholeNumbers ? 1f : (MaxValue - MinValue) / StepsPerRange);
        }

        // No neighbour is offered even at the ends of the range, so left and right never move the
        // selection away.
        return null;
    }

    private void Show()
    {
        var phase = Scalar.InverseLerp(MinValue, MaxValue, Value);
        Fill?.AnchorMin = Fill.AnchorMin with { X = 0f };
        Fill?.AnchorMax = Fill.AnchorMax with { X = phase };
        Handle?.AnchorMin = Handle.AnchorMin with { X = phase };
        Handle?.AnchorMax = Handle.AnchorMax with { X = phase };
    }
}
