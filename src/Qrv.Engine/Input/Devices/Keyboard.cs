namespace Qrv.Engine.Input;

/// <summary>The keyboard as of this frame.</summary>
public static class Keyboard
{
    /// <summary>Keys and text in the order typed.</summary>
    public static IReadOnlyList<Keystroke> Strokes => InputQueue.Current.Strokes;

    /// <summary>Return, or Enter on the keypad.</summary>
    public static ButtonState Enter => State(Key.Return) | State(Key.KeypadEnter);

    /// <summary>Set while a field is edited; the window then offers the system's input method or on-screen keyboard.</summary>
    public static bool WantsText
    {
        get => InputQueue.Current.WantsText;
        internal set => InputQueue.Current.WantsText = value;
    }

    public static ButtonState State(Key key) => InputQueue.Current.Keys[(int)key];
}
