/*
 * Lets a logic node treat several progress values as one target, adding bulk writes and forgiving
 * edits to the shared list.
 */
using Qrv.Domrel.Core.Graphs.Value;

namespace Qrv.Domrel.Core.Graphs;

/// <summary>The progress values that a node works on.</summary>
public sealed class ValueNodeListForLogicNode : ListForLogicNode<ValueNode>
{
    public ValueNodeListForLogicNode()
    {
    }

    /// <summary>
    /// Null entries are kept here, unlike in AddValueNode, so code that walks the list must expect
    /// them.
    /// </summary>
    public ValueNodeListForLogicNode(params IEnumerable<ValueNode?> values) => List.AddRange(values);

    public void AddValueNode(ValueNode? valNode)
    {
        if (valNode is not null)
        {
            List.Add(valNode);
        }
    }

    public void RemoveAt(int index)
    {
        if (index >= 0 && index < Count)
        {
            List.RemoveAt(index);
        }
    }

    /// <summary>In list order.</summary>
    public void SetAll(float value)
    {
        foreach (var node in List)
        {
            // Change handlers run inside this assignment, so they can see later entries still
            // holding their old values.
            node?.Value = value;
        }
    }
}
