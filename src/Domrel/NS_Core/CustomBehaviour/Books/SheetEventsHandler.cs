/*
 * Filters pointer events before they reach a sheet: drags count only with the left button, and a
 * drag event with more than one touch is turned into the end of the drag. Derived classes name the
 * sheet, and without one the events are dropped.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>Sits on a sheet's collider and passes the pointer on to the sheet. A second finger ends a drag.</summary>
public abstract class SheetEventsHandler : DoubleClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    protected abstract BookSheet? Sheet { get; }

    private static bool IsPinching => Touchscreen.Touches.Count > 1;

    public override void ServeDoubleClick(PointerEvent eventData) => Sheet?.ServeDoubleClick(eventData);

    public void OnBeginDrag(PointerEvent eventData)
    {
        if (eventData.Button == MouseButton.Left && !IsPinching)
        {
            Sheet?.OnBeginDrag(eventData);
        }
    }

    public void OnDrag(PointerEvent eventData)
    {
        if (IsPinching)
        {
            OnEndDrag(eventData);
        }
        else if (eventData.Button == MouseButton.Left)
        {
            Sheet?.OnDrag(eventData);
        }
    }

    /// <summary>
    /// OnDrag comes here for each drag event during a pinch, so the sheet must accept repeated
    /// endings.
    /// </summary>
    public void OnEndDrag(PointerEvent eventData)
    {
        if (eventData.Button == MouseButton.Left)
        {
            Sheet?.OnEndDrag(eventData);
        }
    }
}
