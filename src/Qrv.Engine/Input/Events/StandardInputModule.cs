/*
 * Turns the state of touchscreen, mouse and keyboard into events each time Process runs. The
 * selected object gets its update event first, then touches and mouse are handled, and last come
 * move, submit and cancel, unless that first event came back used. Key events go through Handlers
 * to EventSystem.Selected and reuse two event objects, whose Used flag is cleared before a send.
 * The held direction and the next repeat time carry over from one call to the next.
 */
namespace Qrv.Engine.Input;

/// <summary>Mouse and touches as pointers; arrows, Enter and Escape as move, submit and cancel.</summary>
public partial class StandardInputModule : InputModule
{
    private const float RepeatDelay = 0.5f;
    private const float RepeatInterval = 0.1f;

    private readonly RoutedEvent _keyEvent = new();
    private readonly MoveEvent _moveEvent = new();
    private MoveDirection _heldDirection;
    private float _nextRepeatTime;

    protected static ButtonState ArrowKeys =>
        Keyboard.State(Key.Left) | Keyboard.State(Key.Right) | Keyboard.State(Key.Up) | Keyboard.State(Key.Down);

    public override bool ShouldActivateModule() => Touchscreen.Touches.Count > 0 || Mouse.Position != _mousePointers[0].Position
        || (Mouse.Left | ArrowKeys | Keyboard.Enter | Keyboard.State(Key.Escape)).WasPressed;

    public override void ActivateModule() => EventSystem.Selected ??= EventSystem.FirstSelected.IfAlive();

    public override void DeactivateModule()
    {
        // The list is a snapshot, so Release and Hover may change the pointer collections while
        // the loop runs.
        foreach (var pointer in _mousePointers.Concat(_fingers).ToList())
        {
            Release(pointer, mayClick: false);
            Hover(pointer, null);
        }
    }

    public override void Process()
    {
        // Kept in a local, since a later submit or cancel clears the flag of the shared event.
        var keysAreTaken = SendUpdateToSelected();
        ProcessTouches();
        ProcessMouse();
        if (!keysAreTaken && EventSystem.SendsNavigationEvents)
        {
            ProcessArrows();
            if (Keyboard.Enter.WasPressed)
            {
                SendSubmitToSelected();
            }

            if (Keyboard.State(Key.Escape).WasPressed)
            {
                SendCancelToSelected();
            }
        }
    }

    /// <summary>True when the selected object wants the keys for itself.</summary>
    protected bool SendUpdateToSelected()
    {
        Handlers.SendUpdateSelected(EventSystem.Selected, FreshKeyEvent());
        return _keyEvent.Used;
    }

    protected void SendSubmitToSelected() => Handlers.SendSubmit(EventSystem.Selected, FreshKeyEvent());

    protected void SendCancelToSelected() => Handlers.SendCancel(EventSystem.Selected, FreshKeyEvent());

    protected void SendMoveToSelected(MoveDirection direction)
    {
        (_moveEvent.Direction, _moveEvent.Used) = (direction, false);
        Handlers.SendMove(EventSystem.Selected, _moveEvent);
    }

    private static float Axis(Key negative, Key positive) =>
        (Keyboard.State(positive).IsDown ? 1f : 0f) - (Keyboard.State(negative).IsDown ? 1f : 0f);

    private RoutedEvent FreshKeyEvent()
    {
        _keyEvent.Used = false;
        return _keyEvent;
    }

    private void ProcessArrows()
    {
        // Opposite arrows cancel out: Left with Right gives 0 on that axis.
        var direction = MoveEvent.DirectionOf(new Vector2(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up)), deadZone: 0f);
        // A fresh press counts as new even when the direction stays the same, and so restarts the
        // long delay.
        var isNew = direction != _heldDirection || ArrowKeys.WasPressed;
        _heldDirection = direction;
        if (direction != MoveDirection.None && (isNew || Time.UnscaledNow >= _nextRepeatTime))
        {
            // Counted from the frame that sends: an arrow held from 10.0 s moves at once, then
            // from 10.5 s, then about every 0.1 s, with no burst after a slow frame.
            _nextRepeatTime = Time.UnscaledNow + (isNew ? RepeatDelay : RepeatInterval);
            SendMoveToSelected(direction);
        }
    }
}
