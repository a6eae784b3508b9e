/*
 * Combines the set state of the listed values into one answer, by the chosen query type.
 */
using Qrv.Domrel.Core.Graphs.Value;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Asks whether all, or any, of some values are set.</summary>
public sealed class ValueNodeQueryBasicMultiple : ConditionNode
{
    public ValueNodeQueryTypeEnum queryType = ValueNodeQueryTypeEnum.Use_And;
    public ValueNodeListForLogicNode valueNodeList = new();

    public enum ValueNodeQueryTypeEnum { Use_And, Use_Or }

    /// <summary>
    /// An empty list holds under Use_And and fails under Use_Or. An empty entry counts as not set,
    /// so one is enough to make Use_And fail.
    /// </summary>
    protected override bool Holds() => queryType switch
    {
        ValueNodeQueryTypeEnum.Use_And => valueNodeList.List.TrueForAll(ValueNode.IsSet),
        ValueNodeQueryTypeEnum.Use_Or => valueNodeList.List.Exists(ValueNode.IsSet),
        _ => false,
    };
}
