using Qrv.Domrel.Core.Graphs.Value;

namespace Qrv.Domrel.Content.Kit;

/// <summary>
/// Writes a value graph. Once it has a checkpoint, a save keeps only the checkpoints and, below each one that is reached,
/// the steps that it comes after.
/// </summary>
/// <param name="address">Scenes and templates share the values through this file.</param>
public sealed class ProgressValues(string address)
{
    public ValueGraph Graph { get; } = new() { Address = address };

    public ValueNode this[string name] =>
        Graph.FindValueNodeByName(name) ?? throw new ContentException($"{address} has no value \"{name}\"");

    /// <summary>The game is saved whenever it changes.</summary>
    public ProgressValueNode Checkpoint(string name, params IEnumerable<ValueNode> after) =>
        Add(new ProgressValueNode { IsCheckPoint = true, DependencyList = [.. after] }, name);

    /// <summary>Work towards a checkpoint: it is lost if the player leaves before reaching that.</summary>
    public ProgressValueNode Step(string name, params IEnumerable<ValueNode> after) =>
        Add(new ProgressValueNode { DependencyList = [.. after] }, name);

    /// <summary>A counter or a position. To have it saved, let a checkpoint come after it.</summary>
    public ProgressValueNode Number(string name, float initial = 0f) =>
        Add(new ProgressValueNode { InitValue = initial, Value = initial }, name);

    private ProgressValueNode Add(ProgressValueNode node, string name)
    {
        if (Graph.FindValueNodeByName(name) is not null)
        {
            throw new ContentException($"{address} has a value \"{name}\" already");
        }

        (node.Name, node.NodeName, node.ParentGraph, node.ValueNodeID) = (name, name, Graph, Graph.ValueNodes.Count + 1);
        Graph.ValueNodes.Add(node);
        return node;
    }
}
