namespace Qrv.Engine.Input;

/// <summary>The keys that have a meaning beyond the text they type.</summary>
public enum Key
{
    None = 0,
    Backspace = 8,
    Tab = 9,
    LineFeed = 10,
    Return = 13,
    Escape = 27,
    Backquote = 96,
    Delete = 127,
    KeypadEnter = 271,
    Up = 273,
    Down = 274,
    Right = 275,
    Left = 276,
    Home = 278,
    End = 279,
    F12 = 293,
}
