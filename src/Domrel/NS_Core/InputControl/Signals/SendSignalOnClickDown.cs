/*
 * Posts the event name with sendOutOfCurrentStage left at false, even for a fixed handler.
 */
using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Signals on a press.</summary>
public sealed class SendSignalOnClickDown : AbstractSendSignal, IPointerDownHandler
{
    public void OnPointerDown(PointerEvent eventData) => PostUnlessDragging(eventData);
}
