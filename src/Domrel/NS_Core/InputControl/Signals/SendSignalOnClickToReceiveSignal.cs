using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Signals to a puzzle, book or handler on a click.</summary>
public sealed class SendSignalOnClickToReceiveSignal : BaseForwarder<IReceiveSignalHandler>, IPointerClickHandler, ITakesWholePress
{
    public string eventName = "";

    public void OnPointerClick(PointerEvent eventData) => ReceiverUnlessDragging(eventData)?.OnReceiveSignal(this, eventName);
}
