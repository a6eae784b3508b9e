namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>An edge from an output slot to an input slot of another node.</summary>
public sealed class LogicTransition
{
    public BaseLogicNode? logicNode;
    public NodeSlotEnum nodeSlot = NodeSlotEnum.S1;

    public LogicTransition()
    {
    }

    public LogicTransition(BaseLogicNode? target, NodeSlotEnum slot = NodeSlotEnum.S1) => (logicNode, nodeSlot) = (target, slot);

    public void Reset() => (logicNode, nodeSlot) = (null, NodeSlotEnum.S1);
}
