using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Passes the beginning of a drag on to another object.</summary>
public sealed class SendBeginDragToGameObject : BaseForwarder<IBeginDragHandler>, IBeginDragHandler
{
    public void OnBeginDrag(PointerEvent eventData) => ReceiverUnlessDragging(eventData)?.OnBeginDrag(eventData);
}
