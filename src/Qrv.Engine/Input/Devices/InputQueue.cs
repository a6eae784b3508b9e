namespace Qrv.Engine.Input;

/// <summary>
/// The one way in for device input, from the window and from scripts alike. What is reported shows from the next frame's start, in
/// order; a report that would hide an earlier one from the game waits a frame longer, with all behind it.
/// </summary>
public sealed partial class InputQueue : EngineSystem
{
    public override int Order => SystemOrder.Input;

    private readonly Queue<Report> _reports = new();

    private enum Kind
    {
        MouseMove,
        MouseLeave,
        MouseButton,
        Wheel,
        Key,
        Text,
        Touch,
        GamepadPlug,
        GamepadButton,
        GamepadStick,
    }

    public static InputQueue Current => Runtime.Current.System<InputQueue>();

    /// <summary>In screen pixels, from the bottom left.</summary>
    public void MoveMouse(Vector2 position) => _reports.Enqueue(new Report(Kind.MouseMove, Vector: position));

    public void MoveMouseOutOfWindow() => _reports.Enqueue(new Report(Kind.MouseLeave));

    public void SetMouseButton(MouseButton button, bool held) => _reports.Enqueue(new Report(Kind.MouseButton, (int)button, held));

    /// <summary>Fractions, as from a touch pad, add up to whole notches.</summary>
    public void TurnWheel(float notches) => _reports.Enqueue(new Report(Kind.Wheel, Vector: new Vector2(0f, notches)));

    /// <summary>Reporting a held key as held again is a repeat: a keystroke, but no new press.</summary>
    public void SetKey(Key key, bool held) => _reports.Enqueue(new Report(Kind.Key, (int)key, held));

    public void TypeText(string text) => _reports.Enqueue(new Report(Kind.Text, Text: text));

    /// <summary><paramref name="contact"/> is any number that stays the same from the finger's landing to its lifting.</summary>
    public void SetTouch(long contact, TouchPhase phase, Vector2 position) =>
        _reports.Enqueue(new Report(Kind.Touch, (int)phase, Vector: position, Device: contact));

    public void SetGamepadConnected(long gamepad, bool connected) =>
        _reports.Enqueue(new Report(Kind.GamepadPlug, On: connected, Device: gamepad));

    public void SetGamepadButton(long gamepad, GamepadButton button, bool held) =>
        _reports.Enqueue(new Report(Kind.GamepadButton, (int)button, held, Device: gamepad));

    /// <summary>The raw tilt, y up, before the dead zone.</summary>
    public void SetGamepadStick(long gamepad, GamepadStick stick, Vector2 tilt) =>
        _reports.Enqueue(new Report(Kind.GamepadStick, (int)stick, Vector: tilt, Device: gamepad));

    private readonly record struct Report(
        Kind Kind, int Code = 0, bool On = false, Vector2 Vector = default, long Device = 0, string Text = "");
}
