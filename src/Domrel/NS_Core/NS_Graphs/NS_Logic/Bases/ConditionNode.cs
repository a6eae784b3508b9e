using Comparison = Qrv.Domrel.Core.Graphs.Logic.ValueNodeCompare.CompareOperationEnum;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>A node that goes on at its first output if something holds, else at its second.</summary>
public abstract class ConditionNode : TwoWayNode
{
    public sealed override NodeSlotEnum NodeExecutionFinish() => Holds() ? NodeSlotEnum.S1 : NodeSlotEnum.S2;

    /// <summary>By the number of an operation in the order of <see cref="Comparison"/>. Equality is exact.</summary>
    protected static bool Compare(float a, int operation, float b) => (Comparison)operation switch
    {
        Comparison.Less => a < b,
        Comparison.LessOrEqual => a <= b,
        Comparison.Equal => a == b,
        Comparison.GreaterOrEqual => a >= b,
        Comparison.Greater => a > b,
        _ => false,
    };

    protected abstract bool Holds();
}
