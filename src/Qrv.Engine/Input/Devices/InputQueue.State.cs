/*
 * Builds the device state that the game reads during a frame from the queued reports. BeginFrame
 * clears last frame's changes, then applies reports in order until one is refused; that one stays
 * at the head, with all behind it, and is tried again next frame. TryApply and its helpers return
 * false to refuse, and true for a report that is used up, even if it changed nothing. Loss of
 * focus ends in one release of everything, after the queue has run empty.
 */
namespace Qrv.Engine.Input;

public sealed partial class InputQueue
{
    /// <summary>
    /// Makes up for rounding: a sum of 0.9995 counts as one notch and leaves -0.0005.
    /// </summary>
    private const float WheelTolerance = 1e-3f;

    private readonly List<Gamepad> _gamepads = [];
    private float _wheelRemainder;
    private bool _hadFocus = true;
    /// <summary>
    /// Outlives the frame in which focus went, so that a report still waiting delays the release
    /// instead of cancelling it.
    /// </summary>
    private bool _owesRelease;

    internal Vector2 MousePosition { get; private set; }
    internal bool MouseIsOverWindow { get; private set; }
    internal ButtonBank MouseButtons { get; } = new(Enum.GetValues<MouseButton>().Length);
    internal int WheelNotches { get; private set; }
    /// <summary>
    /// Codes index the bank directly, gaps included: the highest key is 293, so there are 294
    /// places.
    /// </summary>
    internal ButtonBank Keys { get; } = new((int)Enum.GetValues<Key>().Max() + 1);
    internal List<Keystroke> Strokes { get; } = [];
    internal bool WantsText { get; set; }
    /// <summary>
    /// Sorted by finger number; the search for a free number in TryApplyTouch relies on it.
    /// </summary>
    internal List<Touch> Touches { get; } = [];
    internal Gamepad? ActiveGamepad { get; private set; }

    /// <summary>This frame's releases come from the window losing focus, not from the player.</summary>
    internal bool WasInterrupted { get; private set; }

    protected internal override void BeginFrame()
    {
        ForgetLastFrame();
        while (_reports.TryPeek(out var report) && TryApply(report))
        {
            // Removed only once applied, so a refused report keeps its place in the order.
            _reports.Dequeue();
        }

        // Not before the queue is empty: a press that still waits in it would never be released.
        _owesRelease |= _hadFocus && !Screen.HasFocus;
        _hadFocus = Screen.HasFocus;
        WasInterrupted = _owesRelease && _reports.Count == 0;
        if (WasInterrupted)
        {
            _owesRelease = false;
            ReleaseEverything();
        }
    }

    private void ForgetLastFrame()
    {
        MouseButtons.BeginFrame();
        Keys.BeginFrame();
        Strokes.Clear();
        WheelNotches = 0;
        Touches.RemoveAll(static touch => touch.IsLifted);
        for (var i = 0; i < Touches.Count; i++)
        {
            // A finger without a report this frame rests. Leaving Began behind also lets
            // TryApplyTouch accept its next report.
            Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary };
        }

        _gamepads.RemoveAll(static gamepad => gamepad.IsUnplugged);
        _gamepads.ForEach(static gamepad => gamepad.Buttons.BeginFrame());
        if (ActiveGamepad is { IsUnplugged: true })
        {
            ActiveGamepad = _gamepads.FirstOrDefault();
        }
    }

    private void ReleaseEverything()
    {
        MouseButtons.ReleaseAll();
        Keys.ReleaseAll();
        _gamepads.ForEach(static gamepad => gamepad.LetGo());
        for (var i = 0; i < Touches.Count; i++)
        {
            // Cancelled counts as lifted, so the touch is listed this frame and removed at the
            // start of the next.
            Touches[i] = Touches[i] with { Phase = TouchPhase.Cancelled };
        }
    }

    private bool TryApply(in Report report)
    {
        switch (report.Kind)
        {
            // A press or a release is seen where it happened, however slow the frame.
            case Kind.MouseMove or Kind.MouseLeave when MouseButtons.HasChanged:
                // After move A, press, move B, this frame shows the press at A, and B waits for
                // the next.
                return false;
            case Kind.MouseMove:
                (MousePosition, MouseIsOverWindow) = (report.Vector, true);
                return true;
            case Kind.MouseLeave:
                MouseIsOverWindow = false;
                return true;
            case Kind.MouseButton:
                return MouseButtons.TrySet(report.Code, report.On);
            case Kind.Wheel:
                ApplyWheel(report.Vector.Y);
                return true;
            case Kind.Key:
                return TryApplyKey((Key)report.Code, report.On);
            case Kind.Text:
                Strokes.Add(new Keystroke(Key.None, report.Text));
                return true;
            case Kind.Touch:
                return TryApplyTouch(report.Device, (TouchPhase)report.Code, report.Vector);
            default:
                return TryApplyGamepad(report);
        }
    }

    private void ApplyWheel(float notches)
    {
        // A turn the other way drops the old fraction: 0.6 followed by -0.5 gives -0.5, not 0.1.
        _wheelRemainder = _wheelRemainder * notches < 0f ? notches : _wheelRemainder + notches;
        // The cast cuts toward zero, so the tolerance takes the remainder's sign: -1.25 gives -1
        // and leaves -0.25.
        var whole = (int)(_wheelRemainder + MathF.CopySign(WheelTolerance, _wheelRemainder));
        _wheelRemainder -= whole;
        WheelNotches += whole;
    }

    private bool TryApplyKey(Key key, bool held)
    {
        var applied = Keys.TrySet((int)key, held);
        // A refused report adds no stroke, or its retry would add a second one.
        if (applied && held)
        {
            Strokes.Add(new Keystroke(key, ""));
        }

        return applied;
    }

    private bool TryApplyTouch(long contact, TouchPhase phase, Vector2 position)
    {
        for (var i = 0; i < Touches.Count; i++)
        {
            var touch = Touches[i];
            if (touch.Contact != contact)
            {
                continue;
            }

            // A finger has one phase per frame, and neither its first nor its last may be lost.
            if (touch.Phase == TouchPhase.Began || touch.IsLifted)
            {
                return false;
            }

            touch = touch with { Position = position, Phase = phase };
            // Only a lifting phase is taken from the report; whatever else it says becomes Moved.
            Touches[i] = touch.IsLifted ? touch : touch with { Phase = TouchPhase.Moved };
            return true;
        }

        if (phase != TouchPhase.Began)
        {
            // Used up without effect, as for a finger that a loss of focus has cancelled. Refusing
            // it would block the queue for good.
            return true;
        }

        // The number of a finger lifted in this frame is free in the next.
        if (Touches.Exists(static touch => touch.IsLifted))
        {
            return false;
        }

        // The first index whose entry has another number is both the free number and the place to
        // insert: with fingers 0 and 2 down, the new one is 1.
        var finger = 0;
        while (finger < Touches.Count && Touches[finger].Finger == finger)
        {
            finger++;
        }

        Touches.Insert(finger, new Touch(finger, position, phase) { Contact = contact });
        return true;
    }

    private bool TryApplyGamepad(in Report report)
    {
        var gamepad = FindGamepad(report.Device);
        if (gamepad is null)
        {
            if (report is { Kind: Kind.GamepadPlug, On: true })
            {
                _gamepads.Add(new Gamepad(report.Device));
                ActiveGamepad ??= _gamepads[^1];
            }

            // Reports from an unknown gamepad are dropped; only plugging in creates one.
            return true;
        }

        switch (report.Kind)
        {
            case Kind.GamepadPlug when !report.On:
                gamepad.LetGo();
                gamepad.IsUnplugged = true;
                break;
            case Kind.GamepadButton:
                ActiveGamepad = report.On ? gamepad : ActiveGamepad;
                return gamepad.Buttons.TrySet(report.Code, report.On);
            case Kind.GamepadStick:
                // Compares the raw tilt, so a stick resting slightly off centre does not take over
                // from the gamepad in use.
                ActiveGamepad = report.Vector.Length() > Gamepad.DeadZone ? gamepad : ActiveGamepad;
                gamepad.Tilt((GamepadStick)report.Code, report.Vector);
                break;
        }

        return true;
    }

    private Gamepad? FindGamepad(long id)
    {
        foreach (var gamepad in _gamepads)
        {
            // Skipping unplugged ones lets the same id, plugged in again within the frame, get a
            // new Gamepad.
            if (gamepad.Id == id && !gamepad.IsUnplugged)
            {
                return gamepad;
            }
        }

        return null;
    }
}
