/*
 * Turns the state of mouse and touch screen into pointer events. For each pointer, Aim finds the
 * hit under it, then Hover, Press, Drag and Release work from that hit, in this order, so a press
 * has its target before a drag or release looks for it. The PointerEvent carries the state from
 * frame to frame: IsDown lets Drag and Release act, Pressed is owed an up event, and DragTarget an
 * end of drag once Dragging is set.
 */
namespace Qrv.Engine.Input;

public partial class StandardInputModule
{
    private const float ClickSeriesSeconds = 0.3f;

    /// <summary>
    /// The button's value is also the index, and ids count down from it: -1 - 0 = -1 for left, -1 -
    /// 2 = -3 for middle.
    /// </summary>
    private readonly PointerEvent[] _mousePointers = [.. Enum.GetValues<MouseButton>()
        .Select(button => new PointerEvent { Button = button, PointerId = PointerEvent.LeftMouseId - (int)button })];

    /// <summary>
    /// Indexed by finger number. An entry outlives its touch and serves the next finger with that
    /// number.
    /// </summary>
    private readonly List<PointerEvent> _fingers = [];
    /// <summary>
    /// Scratch space shared by the pointers; it holds the hits of the last one that cast a ray.
    /// </summary>
    private readonly List<PointerHit> _hits = [];

    /// <summary>
    /// Exits run outward until an ancestor of the target is left, then enters run from the target
    /// up to it. Moving from C in B in A to D in A exits C and B and enters D; A hears nothing. A
    /// null target exits all.
    /// </summary>
    private static void Hover(PointerEvent pointer, SceneObject? target)
    {
        var entered = pointer.Entered;
        while (entered is [var innermost, ..] && !(target.IsAlive() && target.Transform.IsWithin(innermost.Transform)))
        {
            entered.RemoveAt(0);
            Handlers.SendPointerExit(innermost, pointer);
        }

        var place = 0;
        for (var at = target.IfAlive()?.Transform; at is not null && !entered.Contains(at.SceneObject); at = at.Parent)
        {
            // Counting up keeps the innermost first, and Math.Min keeps the index valid should a
            // handler have shortened the list.
            entered.Insert(Math.Min(place++, entered.Count), at.SceneObject);
            Handlers.SendPointerEnter(at.SceneObject, pointer);
        }
    }

    private static void Release(PointerEvent pointer, bool mayClick)
    {
        if (!pointer.IsDown)
        {
            return;
        }

        // Cleared before any handler runs, so a release set off by one of them returns at once.
        pointer.IsDown = false;
        Handlers.SendPointerUp(pointer.Pressed, pointer);
        // Letting go over another object sends up but no click.
        if (mayClick && pointer.Pressed == Handlers.FindUpwards<IPointerClickHandler>(pointer.CurrentHit.Object))
        {
            Handlers.SendPointerClick(pointer.Pressed, pointer);
        }

        // A click that nothing took, neither as a press nor as a drag: the game may show that it was refused.
        if (mayClick && pointer.Pressed is null && !pointer.Dragging)
        {
            EventSystem.Current?.ReportUnansweredClick(pointer);
        }

        pointer.Pressed = null;
        if (pointer.Dragging)
        {
            pointer.Dragging = false;
            Handlers.SendEndDrag(pointer.DragTarget, pointer);
        }

        pointer.DragTarget = null;
    }

    private void ProcessMouse()
    {
        foreach (var pointer in _mousePointers)
        {
            var button = Mouse.State(pointer.Button);
            var hovers = pointer.Button == MouseButton.Left;
            // The left pointer outside the window gets no hit unless pressed, so Hover exits
            // everything. IsDown is still set in the frame of the release, which therefore has a
            // hit to compare.
            Aim(pointer, Mouse.Position, isPresent: pointer.IsDown || button.WasPressed || (hovers && Mouse.IsOverWindow));
            if (hovers)
            {
                Hover(pointer, pointer.CurrentHit.Object);
                Scroll(pointer);
            }

            if (button.WasPressed)
            {
                Press(pointer);
            }

            Drag(pointer);
            if (!button.IsHeld)
            {
                // On loss of focus the up event and the end of a drag still go out, only the click
                // does not.
                Release(pointer, mayClick: !InputQueue.Current.WasInterrupted);
            }
        }
    }

    private void ProcessTouches()
    {
        var touches = Touchscreen.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            while (_fingers.Count <= touch.Finger)
            {
                // The count before adding is the new entry's index, so id and finger number agree.
                _fingers.Add(new PointerEvent { PointerId = _fingers.Count });
            }

            var pointer = _fingers[touch.Finger];
            Aim(pointer, touch.Position, isPresent: true);
            Hover(pointer, pointer.CurrentHit.Object);
            if (touch.Phase == TouchPhase.Began)
            {
                Press(pointer);
            }

            Drag(pointer);
            if (touch.IsLifted)
            {
                Release(pointer, mayClick: touch.Phase == TouchPhase.Ended);
                // The finger is gone, so whatever it had entered is told of its leaving.
                Hover(pointer, null);
            }
        }
    }

    private void Aim(PointerEvent pointer, Vector2 position, bool isPresent)
    {
        (pointer.Delta, pointer.Position, pointer.Used) = (position - pointer.Position, position, false);
        if (isPresent)
        {
            EventSystem.RaycastAll(pointer, _hits);
        }

        // Presence is checked again because the list may still hold another pointer's hits.
        pointer.CurrentHit = isPresent && _hits.Count > 0 ? _hits[0] : default;
    }

    private static void Scroll(PointerEvent pointer)
    {
        pointer.WheelNotches = Mouse.WheelNotches;
        if (pointer.WheelNotches != 0)
        {
            Handlers.SendScroll(Handlers.FindUpwards<IScrollHandler>(pointer.CurrentHit.Object), pointer);
        }
    }

    /// <summary>
    /// Delta is zeroed because a reused finger pointer still stood where its last touch ended; Drag
    /// would take the jump for movement.
    /// </summary>
    private void Press(PointerEvent pointer)
    {
        var hit = pointer.CurrentHit.Object;
        (pointer.IsDown, pointer.Delta) = (true, Vector2.Zero);
        (pointer.PressPosition, pointer.PressHit) = (pointer.Position, pointer.CurrentHit);
        if (Handlers.FindUpwards<ISelectHandler>(hit) != EventSystem.Selected)
        {
            // Only clears the selection; selecting what was pressed is left to the handlers.
            EventSystem.Selected = null;
        }

        var pressed = Handlers.FindUpwards<IPointerDownHandler>(hit) ?? Handlers.FindUpwards<IPointerClickHandler>(hit);
        // Measured from press to press: presses at 0, 0.2 and 0.4 seconds count 1, 2, 3, though
        // the last is over 0.3 after the first.
        var continuesSeries = pressed == pointer.LastPressed && Time.RealSeconds - pointer.LastPressTime < ClickSeriesSeconds;
        pointer.ClickCount = continuesSeries ? pointer.ClickCount + 1 : 1;
        (pointer.Pressed, pointer.LastPressed, pointer.LastPressTime) = (pressed, pressed, Time.RealSeconds);

        // Down goes out before the drag target is looked up: a resting dial enables itself in it.
        Handlers.SendPointerDown(pressed, pointer);
        // Searched from the hit, not from the pressed object, so a button and the list around it
        // can each get their part.
        pointer.DragTarget = Handlers.FindUpwards<IDragHandler>(hit);
        Handlers.SendInitializePotentialDrag(pointer.DragTarget, pointer);
    }

    private void Drag(PointerEvent pointer)
    {
        if (!pointer.IsDown || pointer.DragTarget is null || pointer.Delta == Vector2.Zero)
        {
            return;
        }

        // Distance from the press, not this frame's step: at a threshold of 10, an offset of (6,
        // 8) starts the drag.
        if (!pointer.Dragging && Vector2.Distance(pointer.Position, pointer.PressPosition) >= EventSystem.DragThreshold)
        {
            Handlers.SendBeginDrag(pointer.DragTarget, pointer);
            // Not simply true: a handler of the begin may have caused a release, and then no drag
            // is under way.
            pointer.Dragging = pointer.IsDown;

            // A list that scrolls takes the press away from the button in it.
            if (pointer.Pressed != pointer.DragTarget)
            {
                Handlers.SendPointerUp(pointer.Pressed, pointer);
                // With Pressed empty, the later Release sends neither a second up nor a click.
                pointer.Pressed = null;
            }
        }

        if (pointer.Dragging)
        {
            Handlers.SendDrag(pointer.DragTarget, pointer);
        }
    }
}
