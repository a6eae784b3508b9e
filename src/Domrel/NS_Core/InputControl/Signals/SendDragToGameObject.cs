using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Passes every move of a drag on to another object.</summary>
public sealed class SendDragToGameObject : BaseForwarder<IDragHandler>, IDragHandler
{
    public void OnDrag(PointerEvent eventData) => receiveSignalHandler?.OnDrag(eventData);
}
