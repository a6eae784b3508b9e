using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Passes every release on to another object.</summary>
public sealed class SendClickUpToGameObject : BaseForwarder<IPointerUpHandler>, IPointerUpHandler
{
    public void OnPointerUp(PointerEvent eventData) => receiveSignalHandler?.OnPointerUp(eventData);
}
