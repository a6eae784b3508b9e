using Qrv.Domrel.Core.Graphs.Value;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Asks whether a value is set.</summary>
public sealed class ValueNodeQueryBasic : ConditionNode
{
    public ValueNode? queryNode;

    protected override bool Holds() => ValueNode.IsSet(queryNode);
}
