namespace Qrv.Engine.Input;

/// <summary>The state of one pointer: a mouse button or a finger. Positions are screen pixels.</summary>
public sealed class PointerEvent : RoutedEvent
{
    public const int LeftMouseId = -1;

    /// <summary>-1, -2 and -3 for the left, right and middle mouse button; from 0 up for fingers.</summary>
    public int PointerId { get; set; }

    public MouseButton Button { get; set; }

    public Vector2 Position { get; set; }

    /// <summary>How far it moved in this frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    public int WheelNotches { get; set; }

    /// <summary>Counts presses on one object in quick succession.</summary>
    public int ClickCount { get; set; }

    /// <summary>False in begin drag and end drag, true between them.</summary>
    public bool Dragging { get; set; }

    public PointerHit CurrentHit { get; set; }

    public PointerHit PressHit { get; set; }

    /// <summary>The object that took the press, and is owed the release.</summary>
    public SceneObject? Pressed { get; set; }

    public SceneObject? DragTarget { get; set; }

    /// <summary>The object under the pointer and its ancestors, innermost first: all that were told of its entering.</summary>
    internal List<SceneObject> Entered { get; } = [];

    internal SceneObject? LastPressed { get; set; }

    internal double LastPressTime { get; set; }

    internal bool IsDown { get; set; }
}
