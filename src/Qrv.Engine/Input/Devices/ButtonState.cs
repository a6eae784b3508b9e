namespace Qrv.Engine.Input;

/// <summary>A key or button in this frame. A tap shorter than a frame is both pressed and released, and not held.</summary>
public readonly record struct ButtonState(bool IsHeld, bool WasPressed, bool WasReleased)
{
    /// <summary>Held at any moment of this frame's input, however briefly.</summary>
    public bool IsDown => IsHeld || WasPressed;

    public static ButtonState operator |(ButtonState a, ButtonState b) =>
        new(a.IsHeld || b.IsHeld, a.WasPressed || b.WasPressed, a.WasReleased || b.WasReleased);
}
