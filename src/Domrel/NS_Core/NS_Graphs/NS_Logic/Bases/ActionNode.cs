namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>A node that does one thing and goes on. Given a duration, it does it when that has run out.</summary>
public abstract class ActionNode : OneWayNode
{
    /// <summary>The handler that runs it.</summary>
    protected LogicHandler? storedLogicHandler { get; private set; }

    public override void NodeExecutionStart(float timeStart, NodeSlotEnum signalINFlags, LogicHandler logic) => storedLogicHandler = logic;

    public sealed override NodeSlotEnum NodeExecutionFinish()
    {
        Act();
        return NodeSlotEnum.S1;
    }

    protected abstract void Act();
}
