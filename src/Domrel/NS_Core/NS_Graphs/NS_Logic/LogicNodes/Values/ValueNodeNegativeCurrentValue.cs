/*
 * Toggles the listed values between 0 and 1, skipping empty entries.
 */
namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Flips values: above 0 becomes 0, anything else 1.</summary>
public sealed class ValueNodeNegativeCurrentValue : ActionNode
{
    public ValueNodeListForLogicNode valueNodeList = new();

    protected override void Act()
    {
        foreach (var node in valueNodeList)
        {
            // A negative value becomes 1, as 0 does, although GetValueAsBool counts it as set.
            node?.Value = node.Value > 0f ? 0f : 1f;
        }
    }
}
