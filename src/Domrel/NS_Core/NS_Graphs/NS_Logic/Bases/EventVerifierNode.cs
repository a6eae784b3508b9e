namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>An entry of a graph. Every event of its class starts it; it goes on only for the one it waits for.</summary>
public abstract class EventVerifierNode<TEvent> : OneWayNode
    where TEvent : CustomSignalEventData
{
    /// <summary>The signal's text, or the name of the action object.</summary>
    public string customSignal = "";

    // Handlers reuse their event objects, so after a duration this holds the latest event of its kind.
    private TEvent? data;

    public sealed override bool SlotIn1 => false;

    public sealed override Type TypeOfEvent => typeof(TEvent);

    public sealed override void EventExecutionStart(float timeStart, BaseLogicEventData logicEvent, LogicHandler logic) =>
        data = logicEvent as TEvent;

    public sealed override NodeSlotEnum NodeExecutionFinish() =>
        data is not null && data.CustomSignal == customSignal && Accepts(data) ? NodeSlotEnum.S1 : NodeSlotEnum.None;

    /// <summary>What is asked of the event besides its signal.</summary>
    protected virtual bool Accepts(TEvent received) => true;
}
