using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Signals on a release that does not end a drag.</summary>
public sealed class SendSignalOnClickUp : AbstractSendSignal, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>Taking the press is what brings the release to this object.</summary>
    public void OnPointerDown(PointerEvent eventData)
    {
    }

    public void OnPointerUp(PointerEvent eventData) => PostUnlessDragging(eventData);
}
