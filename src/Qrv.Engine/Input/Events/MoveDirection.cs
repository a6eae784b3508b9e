namespace Qrv.Engine.Input;

/// <summary>Where the player wants the selection to go.</summary>
public enum MoveDirection
{
    None,
    Left,
    Up,
    Right,
    Down,
}
