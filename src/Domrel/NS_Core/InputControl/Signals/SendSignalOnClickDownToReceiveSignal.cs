using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Signals to a puzzle, book or handler on a press.</summary>
public sealed class SendSignalOnClickDownToReceiveSignal : BaseForwarder<IReceiveSignalHandler>, IPointerDownHandler
{
    public string eventName = "";

    public void OnPointerDown(PointerEvent eventData) => ReceiverUnlessDragging(eventData)?.OnReceiveSignal(this, eventName);
}
