/*
 * Sends the gamepad cursor's pointer events to the handlers of the object that was pressed.
 * executeEvent casts a ray at the interface, and at the scene if that misses, then records the hit
 * and passes the event to SendToPressed, which calls the matching handlers. A down event must come
 * first, as it sets the target and the drag handlers that later events use. The click must come
 * last, as it clears the press.
 */
using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.Managers;

public sealed partial class ControllerManager
{
    private static readonly PointerHit emptyResult = default;

    private readonly List<PointerHit> newRayCastResult = [];
    private readonly List<IDragHandler> eventDrags = [];
    private SceneObject? downClickLastGO;
    private PointerHit downClickLastRayCastResult;
    /// <summary>
    /// Baseline for Delta, set when a drag begins and moved on with each drag event that is sent.
    /// Frames in which both ray casts miss leave it alone, so the next delta covers them too: from
    /// x 100, over nothing at 110, then a hit at 130 gives 30.
    /// </summary>
    private Vector2 lastPositionCursor;

    /// <summary>
    /// Each value selects a case in SendToPressed, which ignores a value without one because the
    /// switch has no default.
    /// </summary>
    public enum TypeEventOfExecute
    {
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerClickHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler,
        IInitializePotentialDragHandler,
    }

    /// <summary>Sends one pointer event. Down goes to what is under the pointer, all others to what was pressed.</summary>
    public void executeEvent(TypeEventOfExecute eventType, PointerEvent pointerData)
    {
        isUIElement = RaycastInterface(pointerData, newRayCastResult);
        if (!isUIElement)
        {
            RaycastScene(pointerData, newRayCastResult);
            checkSpecialComponents(newRayCastResult);
        }

        // For the scene this is the second time: a redirect that leads to another is followed.
        checkSpecialComponents(newRayCastResult);
        if (newRayCastResult is not [var hit, ..])
        {
            pointerData.CurrentHit = downClickLastRayCastResult;
            // Over nothing, only the events that end a press are still sent, so that a pressed
            // object gets its release even after the cursor has left it.
            if (eventType is TypeEventOfExecute.IPointerUpHandler or TypeEventOfExecute.IEndDragHandler
                or TypeEventOfExecute.IPointerClickHandler)
            {
                SendToPressed(eventType, pointerData);
            }

            return;
        }

        pointerData.CurrentHit = hit;
        pointerData.Pressed = pointerData.Pressed.IfAlive() ?? downClickLastGO;
        if (eventType == TypeEventOfExecute.IPointerDownHandler)
        {
            downClickLastGO = pointerData.Pressed = hit.Object;
            downClickLastRayCastResult = pointerData.PressHit = hit;
            // Collected once per press, so a handler added to the object during the drag gets no
            // OnDrag.
            eventDrags.Clear();
            downClickLastGO?.CollectComponents(eventDrags);
        }

        SendToPressed(eventType, pointerData);
    }

    /// <summary>Forgets what was pressed, so that the release clicks nothing.</summary>
    public void HOTFIX() => downClickLastGO = null;

    // Unlike the event system, this reaches disabled components too, and never looks at the parents.
    private static void Tell<THandler>(SceneObject? target, PointerEvent data, Action<THandler, PointerEvent> call)
        where THandler : class
    {
        foreach (var handler in target.IfAlive()?.GetComponents<THandler>() ?? [])
        {
            call(handler, data);
        }
    }

    private void SendToPressed(TypeEventOfExecute eventType, PointerEvent data)
    {
        var position = cursor.IfAlive()?.CursorPosition ?? data.Position;
        switch (eventType)
        {
            case TypeEventOfExecute.IPointerDownHandler:
                Tell<IPointerDownHandler>(downClickLastGO, data, static (handler, e) => handler.OnPointerDown(e));
                break;
            case TypeEventOfExecute.IInitializePotentialDragHandler:
                Tell<IInitializePotentialDragHandler>(downClickLastGO, data, static (handler, e) => handler.OnInitializePotentialDrag(e));
                break;
            case TypeEventOfExecute.IBeginDragHandler when downClickLastGO.IsAlive():
                lastPositionCursor = position;
                Tell<IBeginDragHandler>(downClickLastGO, data, static (handler, e) => handler.OnBeginDrag(e));
                break;
            case TypeEventOfExecute.IDragHandler when downClickLastGO.IsAlive() && eventDrags.Count > 0:
                (data.Delta, lastPositionCursor) = (position - lastPositionCursor, position);
                // An index loop, since a handler may lead to a new press that refills the list,
                // and foreach would throw then.
                for (var i = 0; i < eventDrags.Count; i++)
                {
                    eventDrags[i].IfAlive()?.OnDrag(data);
                }

                break;
            case TypeEventOfExecute.IPointerUpHandler:
                Tell<IPointerUpHandler>(downClickLastGO, data, static (handler, e) => handler.OnPointerUp(e));
                break;
            case TypeEventOfExecute.IEndDragHandler:
                Tell<IEndDragHandler>(downClickLastGO, data, static (handler, e) => handler.OnEndDrag(e));
                break;
            case TypeEventOfExecute.IPointerClickHandler:
                Tell<IPointerClickHandler>(downClickLastGO, data, static (handler, e) => handler.OnPointerClick(e));
                ClearPress(data);
                break;
        }
    }

    private void ClearPress(PointerEvent data)
    {
        // The drag list may stay filled, because the drag case needs a live pressed object as
        // well.
        downClickLastGO = null;
        downClickLastRayCastResult = data.PressHit = emptyResult;
    }
}
