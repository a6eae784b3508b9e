namespace Dijkstra;

/// <summary>The waypoints that a search has found, from the start to the goal.</summary>
public class Path
{
    private readonly List<Node> m_Nodes = [];
    private float m_Length;

    public virtual List<Node> nodes => m_Nodes;

    public virtual float length => m_Length;

    /// <summary>Adds up every connection from a waypoint of the path to a later one, not only to the next.</summary>
    public virtual void Bake() =>
        m_Length = m_Nodes.Select((node, place) => m_Nodes.Skip(place + 1).Where(node.connections.Contains).Sum(node.DistanceTo)).Sum();

    public bool IsTheSameAs(Path otherPath) => nodes.SequenceEqual(otherPath.nodes);

    public override string ToString() => $"Nodes: {string.Join(", ", nodes.Select(node => node.Name))}\nLength: {length}";
}
