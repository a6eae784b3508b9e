/*
 * Writes 1 or 0, as valueToSet says, to the listed values when the node acts.
 */
namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Sets values to 1 or 0.</summary>
public class ValueNodeManualBoolSet : ActionNode
{
    public bool valueToSet;
    public ValueNodeListForLogicNode valueNodeList = new();

    protected override void Act() => valueNodeList.SetAll(valueToSet ? 1f : 0f);
}
