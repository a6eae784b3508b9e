namespace Qrv.Domrel.Core.Graphs;

/// <summary>The scene objects that a node works on.</summary>
public sealed class ObjectIDListForLogicNode : ListForLogicNode<ObjectID>
{
    public ObjectIDListForLogicNode()
    {
    }

    public ObjectIDListForLogicNode(params IEnumerable<ObjectID?> ids) => List.AddRange(ids);
}
