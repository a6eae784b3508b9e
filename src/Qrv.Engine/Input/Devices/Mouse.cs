namespace Qrv.Engine.Input;

/// <summary>The mouse as of this frame. Touches never move it.</summary>
public static class Mouse
{
    /// <summary>In screen pixels; beyond the screen while a held button drags out of the window.</summary>
    public static Vector2 Position => InputQueue.Current.MousePosition;

    /// <summary>False until it first moves over the window, and after it has left.</summary>
    public static bool IsOverWindow => InputQueue.Current.MouseIsOverWindow;

    /// <summary>Whole notches turned in this frame, positive away from the player.</summary>
    public static int WheelNotches => InputQueue.Current.WheelNotches;

    public static ButtonState Left => State(MouseButton.Left);

    public static ButtonState Right => State(MouseButton.Right);

    public static ButtonState State(MouseButton button) => InputQueue.Current.MouseButtons[(int)button];
}
