using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Passes something on to one component of another object, which it looks up when it is created.</summary>
public abstract class BaseForwarder<TReceiver> : Component
    where TReceiver : class
{
    /// <summary>The object whose component is called.</summary>
    public SceneObject? IReceiveSignalHandler;

    protected TReceiver? receiveSignalHandler { get => field.IfAlive(); private set; }

    /// <summary>Looks the component up again, after the target was changed.</summary>
    public void refreshReceiver() => receiveSignalHandler = IReceiveSignalHandler.IfAlive()?.GetComponent<TReceiver>();

    protected override void OnCreate() => refreshReceiver();

    protected TReceiver? ReceiverUnlessDragging(PointerEvent eventData) => eventData.Dragging ? null : receiveSignalHandler;
}
