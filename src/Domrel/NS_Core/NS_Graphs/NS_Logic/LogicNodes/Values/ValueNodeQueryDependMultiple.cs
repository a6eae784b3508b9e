using Qrv.Domrel.Core.Graphs.Value;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Asks whether any, or all, of some steps are due: not set, with all that they depend on set.</summary>
public sealed class ValueNodeQueryDependMultiple : ConditionNode
{
    public ValueNodeQueryTypeEnum queryType = ValueNodeQueryTypeEnum.Use_Or;
    public ValueNodeListForLogicNode valueNodeList = new();

    public enum ValueNodeQueryTypeEnum { Use_And, Use_Or }

    public static bool DependStatus(List<ValueNode?> dependValueNodes) => ValueGraph.checkDepedency(dependValueNodes);

    protected override bool Holds() => queryType switch
    {
        ValueNodeQueryTypeEnum.Use_And => valueNodeList.List.TrueForAll(IsDue),
        ValueNodeQueryTypeEnum.Use_Or => valueNodeList.List.Exists(IsDue),
        _ => false,
    };

    private static bool IsDue(ValueNode? step) => step is { GetValueAsBool: false } && DependStatus(step.DependencyList);
}
