namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>A node that goes on at its first output if something holds, else at its second.</summary>
public abstract class ConditionNode : TwoWayNode
{
    public sealed override NodeSlotEnum NodeExecutionFinish() => Holds() ? NodeSlotEnum.S1 : NodeSlotEnum.S2;

    protected abstract bool Holds();
}
