using System.Runtime.CompilerServices;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Picks outputs at random.</summary>
internal static class RandomOutputs
{
    // Each node's last pick, for as long as that node exists. A timed node runs on a new copy, so it remembers nothing.
    private static readonly ConditionalWeakTable<BaseLogicNode, StrongBox<int?>> previousValues = [];

    /// <summary>Never the one that this node got last time.</summary>
    public static NodeSlotEnum NextFor(BaseLogicNode node, int outputs)
    {
        var previous = previousValues.GetOrCreateValue(node);
        var pick = Pick(outputs, except: previous.Value);
        previous.Value = pick;
        return NodeSlotEnum.S1 + pick;
    }

    /// <summary>Counted from 0.</summary>
    public static int Pick(int outputs, float? except)
    {
        int pick;
        do
        {
            pick = Chance.Range(0, outputs);
        }
        while (pick == except);

        return pick;
    }
}
