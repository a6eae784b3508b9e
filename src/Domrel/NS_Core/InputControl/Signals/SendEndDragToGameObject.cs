using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Passes the end of a drag on to another object.</summary>
public sealed class SendEndDragToGameObject : BaseForwarder<IEndDragHandler>, IEndDragHandler
{
    public void OnEndDrag(PointerEvent eventData) => ReceiverUnlessDragging(eventData)?.OnEndDrag(eventData);
}
