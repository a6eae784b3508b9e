namespace Qrv.Engine.Input;

/// <summary>A step with the arrow keys or the D-pad.</summary>
public sealed class MoveEvent : RoutedEvent
{
    public MoveDirection Direction { get; set; }

    /// <summary>The stronger axis decides, and the vertical one where they are equal.</summary>
    public static MoveDirection DirectionOf(Vector2 move, float deadZone) => move switch
    {
        _ when move.Length() < deadZone || move == Vector2.Zero => MoveDirection.None,
        _ when MathF.Abs(move.X) > MathF.Abs(move.Y) => move.X > 0f ? MoveDirection.Right : MoveDirection.Left,
        _ => move.Y > 0f ? MoveDirection.Up : MoveDirection.Down,
    };
}
