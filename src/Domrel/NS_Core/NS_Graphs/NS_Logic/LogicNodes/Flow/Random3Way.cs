using Qrv.Domrel.Core.Graphs.Value;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>One of three outputs. Given a value to keep its last pick in, it never repeats itself, even across a save.</summary>
public sealed class Random3Way : ThreeWayNode
{
    public ValueNode? previousValueToUnique;

    public override NodeSlotEnum NodeExecutionFinish()
    {
        var pick = RandomOutputs.Pick(outputs: 3, except: previousValueToUnique?.Value);
        previousValueToUnique?.Value = pick;
        return NodeSlotEnum.S1 + pick;
    }
}
