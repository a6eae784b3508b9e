using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Passes a press on to another object.</summary>
public sealed class SendClickDownToGameObject : BaseForwarder<IPointerDownHandler>, IPointerDownHandler
{
    public void OnPointerDown(PointerEvent eventData) => ReceiverUnlessDragging(eventData)?.OnPointerDown(eventData);
}
