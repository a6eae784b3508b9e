using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Posts a named signal to a logic handler: the current stage's, or a fixed one.</summary>
public abstract class AbstractSendSignal : Component
{
    public bool sendToCurrentStage = true;

    /// <summary>Overwritten at each send while <see cref="sendToCurrentStage"/> is set.</summary>
    public GraphicalLogicHandler? graphicalLogicHandler;

    public string eventName = "";

    protected GraphicalLogicHandler? FindHandler()
    {
        if (sendToCurrentStage)
        {
            graphicalLogicHandler = StageManager.Instance(suppressError: true)?.GetCurrentStageControl();
        }

        return graphicalLogicHandler.IfAlive();
    }

    protected void PostUnlessDragging(PointerEvent eventData, bool sendOutOfCurrentStage = false)
    {
        if (!eventData.Dragging)
        {
            FindHandler()?.NewEvent(new CustomSignalEventData(eventName), sendOutOfCurrentStage);
        }
    }
}
