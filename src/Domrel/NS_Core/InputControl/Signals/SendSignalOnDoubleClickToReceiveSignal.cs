using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Signals to a puzzle, book or handler, or to the current stage, on a double click or double tap.</summary>
public sealed class SendSignalOnDoubleClickToReceiveSignal : DoubleClickHandler
{
    /// <summary>The object whose component is called; not needed with <see cref="sendToCurrentStage"/>.</summary>
    public SceneObject? IReceiveSignalHandler;

    public string eventName = "";
    public bool sendToCurrentStage;

    private IReceiveSignalHandler? receiveSignalHandler;

    public override void ServeDoubleClick(PointerEvent eventData)
    {
        var receiver = sendToCurrentStage ? StageManager.Instance(suppressError: true)?.GetCurrentStageControl() : receiveSignalHandler;
        receiver.IfAlive()?.OnReceiveSignal(this, eventName);
    }

    protected override void OnCreate() => receiveSignalHandler = IReceiveSignalHandler.IfAlive()?.GetComponent<IReceiveSignalHandler>();
}
