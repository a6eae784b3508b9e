using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Signals on a click. A fixed handler gets the signal even while its stage is not the current one.</summary>
public class SendSignalOnClick : AbstractSendSignal, IPointerClickHandler, ITakesWholePress
{
    public virtual void OnPointerClick(PointerEvent eventData) => PostUnlessDragging(eventData, !sendToCurrentStage);
}
