using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Takes every event of a press and does nothing with it, so that none goes on to an object above.</summary>
public interface ITakesWholePress
    : IPointerDownHandler, IPointerUpHandler, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    void IPointerDownHandler.OnPointerDown(PointerEvent eventData) { }

    void IPointerUpHandler.OnPointerUp(PointerEvent eventData) { }

    void IInitializePotentialDragHandler.OnInitializePotentialDrag(PointerEvent eventData) { }

    void IBeginDragHandler.OnBeginDrag(PointerEvent eventData) { }

    void IDragHandler.OnDrag(PointerEvent eventData) { }

    void IEndDragHandler.OnEndDrag(PointerEvent eventData) { }
}
