namespace Dijkstra;

/// <summary>A waypoint of a <see cref="Graph"/>.</summary>
public class Node : Component
{
    /// <summary>One way only: a way back needs an entry on the other waypoint.</summary>
    public List<Node?> m_Connections = [];

    public virtual List<Node?> connections => m_Connections;

    public Node? this[int index] => m_Connections[index];

    internal float DistanceTo(Node other) => Vector3.Distance(Transform.Position, other.Transform.Position);
}
