/*
 * Gives the listed values one number, taken from a fixed field or from another value node at the
 * moment the node acts.
 */
using Qrv.Domrel.Core.Graphs.Value;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Sets values to a number, or to another value.</summary>
public sealed class ValueNodeManualValueSet : ActionNode
{
    public bool useValueFromValueNode;
    public float value;
    public ValueNode? valueNode;
    public ValueNodeListForLogicNode valueNodeList = new();

    public void SetValueForValueNodes(float value) => valueNodeList.SetAll(value);

    /// <summary>
    /// The operand is read once, before the writes, so a source that is itself in the list does not
    /// change what later entries get.
    /// </summary>
    protected override void Act() => SetValueForValueNodes(ValueNode.Operand(!useValueFromValueNode, value, valueNode));
}
