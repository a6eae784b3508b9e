using Qrv.Domrel.Core.Graphs.Value;

namespace Qrv.Domrel.Core.Graphs.Hint;

/// <summary>Finished when a progress value is not 0.</summary>
public sealed class ValueNodeWrapper : BaseNodeWrapper
{
    public ValueNode? valueNode;

    public override bool IsFinished => valueNode is { Value: not 0f };
}
