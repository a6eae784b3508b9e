/*
 * Holds a whole number from 0 to sliderMaxVal and shows it as a label, a handle, a fill bar and
 * two turned wheels. Left and right moves and pointer drags both go through SliderVal, which
 * clamps, redraws and then notifies. Writing the sliderVal field directly skips all three.
 */
using Qrv.Engine.Input;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>A slider for whole numbers, with two cog wheels that turn as it moves.</summary>
public sealed class UISlider : UIBaseElement, IDragHandler
{
    /// <summary>
    /// One and a fifth turns over the full range, so a phase of 0.5 turns the wheels to 216
    /// degrees.
    /// </summary>
    private const float WheelDegrees = 360f * 1.2f;

    public RectTransform? handle;
    public Label? handleText;

    /// <summary>The whole track.</summary>
    public RectTransform? fillRange;

    /// <summary>Stretched over the track.</summary>
    public RectTransform? fill;

    public Transform? wheelLeft;
    public Transform? wheelRight;
    public int sliderMaxVal = 100;
    public int sliderIncrement = 10;
    public int sliderVal = 100;
    public ContentEvent<int> SliderValueChanged = new();

    private bool controlledByPointer;

    public int SliderVal
    {
        get => sliderVal;
        set
        {
            var clamped = Scalar.Clamp(value, 0, sliderMaxVal);
            // A value that clamps to the present one ends here, so pushing past an end raises no
            // event.
            if (clamped != sliderVal)
            {
                sliderVal = clamped;
                Refresh();
                SliderValueChanged.Invoke(clamped);
            }
        }
    }

    public float SliderPhase => Scalar.InverseLerp(0f, sliderMaxVal, sliderVal);

    private float TrackWidth => fillRange?.Rect.Width ?? 0f;

    public void RefreshText()
    {
        handleText?.Text = $"{sliderVal}";
        RotateWheels(SliderPhase);
    }

    public void RotateWheels(float phase)
    {
        var turn = InterfaceMotion.AboutZ(phase * WheelDegrees);
        wheelLeft?.Rotation = turn;
        wheelRight?.Rotation = turn;
    }

    /// <summary>Rectangles are laid out as they are written, so this needs no wait and works on a hidden slider too.</summary>
    public void RefreshHandlePosition()
    {
        // The unfilled width, from which the rest follows. With a track of 200 and a phase of 0.75
        // it is 50: the handle goes to X = 50, and the fill gets 50 narrower and moves 25 left.
        var empty = TrackWidth * (1f - SliderPhase);
        handle?.AnchoredPosition = handle.AnchoredPosition with { X = TrackWidth / 2f - empty };
        fill?.AnchoredPosition = fill.AnchoredPosition with { X = -empty / 2f };
        fill?.SizeDelta = fill.SizeDelta with { X = -empty };
    }

    public override Selectable? FindSelectableOnLeft() => Step(-sliderIncrement);

    public override Selectable? FindSelectableOnRight() => Step(sliderIncrement);

    public override void OnPointerDown(PointerEvent eventData)
    {
        base.OnPointerDown(eventData);
        // A press further than half a track from the track's origin starts no drag, though a drag
        // once begun may leave the track.
        controlledByPointer = IsUsable && MathF.Abs(AlongTrack(eventData)) < TrackWidth / 2f;
    }

    public override void OnPointerUp(PointerEvent eventData)
    {
        base.OnPointerUp(eventData);
        controlledByPointer = false;
    }

    public void OnDrag(PointerEvent eventData)
    {
        if (controlledByPointer && TrackWidth != 0f)
        {
            // On a track of 200 with a maximum of 100, a pointer 50 right of the middle gives 150
            // / 200 * 100 = 75.
            SliderVal = Scalar.RoundToInt((TrackWidth / 2f + AlongTrack(eventData)) / TrackWidth * sliderMaxVal);
        }
    }

    protected override void OnStart() => Refresh();

    private float AlongTrack(PointerEvent pointer) => fillRange?.InverseTransformPoint(pointer.Position.WithZ(0f)).X ?? 0f;

    private void Refresh()
    {
        RefreshText();
        RefreshHandlePosition();
    }

    private Selectable? Step(int by)
    {
        SliderVal += by;
        // Null names no neighbour, so the move changes the value and the focus stays.
        return null;
    }
}
