using Qrv.Domrel.Core.Graphs.Value;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Gives every value of the graphs its initial value.</summary>
public sealed class ValueGraphInit : ActionNode
{
    public List<ValueGraph?> valueGraphList = [];

    protected override void Act() => valueGraphList.ForEach(static graph => graph?.InitAllValues());
}
