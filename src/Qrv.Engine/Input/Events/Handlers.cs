/*
 * Finds the object that handles a kind of event and calls the handlers on it. FindUpwards climbs
 * the ancestors, whereas Send reaches only the components of the object it is given, so a caller
 * that wants an event to climb looks up the target first. The named methods each tie Send to one
 * handler interface. Receivers are kept in one list of the EventRouter that works as a stack, so a
 * handler may send further events while its own is still being delivered.
 */
namespace Qrv.Engine.Input;

/// <summary>Delivers events to the enabled components of an object that implement a handler interface.</summary>
public static class Handlers
{
    /// <summary>The object itself or its nearest ancestor with an enabled handler of that kind.</summary>
    public static SceneObject? FindUpwards<THandler>(SceneObject? start)
    {
        // A start that is null or no longer alive yields null, which Send accepts as a target.
        for (var transform = start.IfAlive()?.Transform; transform is not null; transform = transform.Parent)
        {
            var components = transform.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                // Disabled handlers do not count: an object that has no others is passed over and
                // the search goes on at its parent.
                if (components[i] is THandler && components[i].IsActiveAndEnabled)
                {
                    return transform.SceneObject;
                }
            }
        }

        return null;
    }

    /// <summary>The receivers are settled before the first is called: one that a handler enables waits for the next event.</summary>
    public static void Send<THandler, TEvent>(SceneObject? target, TEvent data, Action<THandler, TEvent> call)
    {
        // No target is no error, so callers pass on the result of FindUpwards unchecked.
        if (!target.IsAlive())
        {
            return;
        }

        var receivers = EventRouter.Current.Receivers;
        // Marks where this call's share begins. If an outer call holds places 0 and 1, a nested
        // one starts at 2 and cuts the list back to 2 when done.
        var first = receivers.Count;
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsActiveAndEnabled: true } and THandler)
            {
                receivers.Add(target.Components[i]);
            }
        }

        // The end is fixed here; nested calls add beyond it and remove their share before they
        // return.
        for (int i = first, end = receivers.Count; i < end; i++)
        {
            try
            {
                // A component destroyed by an earlier receiver is skipped, but one that was merely
                // disabled since the list was made is still called.
                if (receivers[i] is { IsDestroyed: false } and THandler handler)
                {
                    call(handler, data);
                }
            }
            catch (Exception exception)
            {
                // Caught for each receiver, so the others still get the event and the shared list
                // is still cut back below.
                EngineLog.Exception(exception, receivers[i]);
            }
        }

        receivers.RemoveRange(first, receivers.Count - first);
    }

    /// <summary>
    /// The lambda's parameter types settle Send's type arguments, and so which interface a
    /// component must implement to be called.
    /// </summary>
    public static void SendPointerEnter(SceneObject? target, PointerEvent data) =>
        Send(target, data, static (IPointerEnterHandler handler, PointerEvent e) => handler.OnPointerEnter(e));

    public static void SendPointerExit(SceneObject? target, PointerEvent data) =>
        Send(target, data, static (IPointerExitHandler handler, PointerEvent e) => handler.OnPointerExit(e));

    public static void SendPointerDown(SceneObject? target, PointerEvent data) =>
        Send(target, data, static (IPointerDownHandler handler, PointerEvent e) => handler.OnPointerDown(e));

    public static void SendPointerUp(SceneObject? target, PointerEvent data) =>
        Send(target, data, static (IPointerUpHandler handler, PointerEvent e) => handler.OnPointerUp(e));

    /// <summary>
    /// StandardInputModule sends this after the up event, and only if the pointer is still over the
    /// object that took the press.
    /// </summary>
    public static void SendPointerClick(SceneObject? target, PointerEvent data) =>
        Send(target, data, static (IPointerClickHandler handler, PointerEvent e) => handler.OnPointerClick(e));

    /// <summary>
    /// Goes out at the press, before it is known whether the pointer will move far enough to drag.
    /// </summary>
    public static void SendInitializePotentialDrag(SceneObject? target, PointerEvent data) =>
        Send(target, data, static (IInitializePotentialDragHandler handler, PointerEvent e) => handler.OnInitializePotentialDrag(e));

    public static void SendBeginDrag(SceneObject? target, PointerEvent data) =>
        Send(target, data, static (IBeginDragHandler handler, PointerEvent e) => handler.OnBeginDrag(e));

    public static void SendDrag(SceneObject? target, PointerEvent data) =>
        Send(target, data, static (IDragHandler handler, PointerEvent e) => handler.OnDrag(e));

    public static void SendEndDrag(SceneObject? target, PointerEvent data) =>
        Send(target, data, static (IEndDragHandler handler, PointerEvent e) => handler.OnEndDrag(e));

    public static void SendScroll(SceneObject? target, PointerEvent data) =>
        Send(target, data, static (IScrollHandler handler, PointerEvent e) => handler.OnScroll(e));

    public static void SendSelect(SceneObject? target, RoutedEvent data) =>
        Send(target, data, static (ISelectHandler handler, RoutedEvent e) => handler.OnSelect(e));

    /// <summary>
    /// EventSystem sends this while nothing is selected, so a handler may select another object,
    /// and that choice is kept.
    /// </summary>
    public static void SendDeselect(SceneObject? target, RoutedEvent data) =>
        Send(target, data, static (IDeselectHandler handler, RoutedEvent e) => handler.OnDeselect(e));

    public static void SendUpdateSelected(SceneObject? target, RoutedEvent data) =>
        Send(target, data, static (IUpdateSelectedHandler handler, RoutedEvent e) => handler.OnUpdateSelected(e));

    public static void SendMove(SceneObject? target, MoveEvent data) =>
        Send(target, data, static (IMoveHandler handler, MoveEvent e) => handler.OnMove(e));

    public static void SendSubmit(SceneObject? target, RoutedEvent data) =>
        Send(target, data, static (ISubmitHandler handler, RoutedEvent e) => handler.OnSubmit(e));

    /// <summary>
    /// Neither this nor Send resets Used: a flag left from an earlier sending is still set when the
    /// handlers see the data.
    /// </summary>
    public static void SendCancel(SceneObject? target, RoutedEvent data) =>
        Send(target, data, static (ICancelHandler handler, RoutedEvent e) => handler.OnCancel(e));
}
