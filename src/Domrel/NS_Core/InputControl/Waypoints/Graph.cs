using Qrv.Domrel.Core.InputControl;

namespace Dijkstra;

/// <summary>A set of waypoints, and the search for the shortest way between two of them.</summary>
public class Graph : Component
{
    public List<Node?> m_Nodes = [];

    /// <summary>No way leads through the waypoints on which these pieces stand.</summary>
    public List<SnapLinearPathMovementActionObject?> OccupiedNodes = [];

    /// <summary>For a piece that turns round between waypoints. The graph can serve one such piece.</summary>
    public bool createDynamicNodeRef;

    private readonly List<Node?> OccupiedNodesN = [];
    private readonly Dictionary<Node, Node> previous = [];
    private readonly Dictionary<Node, float> distances = [];

    public virtual List<Node?> nodes => m_Nodes;

    /// <summary>The temporary waypoint. It is among the <see cref="nodes"/> only while a piece travels a stretch.</summary>
    public Node? dynamicNodeRef { get; private set; }

    /// <summary>The earlier wins a tie.</summary>
    public Node? GetClosestGameobjectNode(Vector3 position, Node? excludeNode = null)
    {
        var (closest, least) = (default(Node), float.PositiveInfinity);
        foreach (var node in m_Nodes)
        {
            if (node.IsAlive() && node != excludeNode
                && Vector3.DistanceSquared(node.Transform.Position, position) is var distance && distance < least)
            {
                (closest, least) = (node, distance);
            }
        }

        return closest;
    }

    /// <summary>Where the end cannot be reached, the path leads to the reachable waypoint that is nearest to it.</summary>
    /// <param name="start">Where the path begins; it must be given.</param>
    /// <param name="end">Where it should end; it must be given.</param>
    /// <param name="nodeIAmOn">It stays open even if a listed piece stands on it.</param>
    public virtual Path GetShortestPath(Node? start, Node? end, Node? nodeIAmOn)
    {
        ArgumentNullException.ThrowIfNull(start);
        ArgumentNullException.ThrowIfNull(end);
        OccupiedNodesN.Clear();
        OccupiedNodesN.AddRange(OccupiedNodes.Select(piece => piece.IfAlive()?.ObjectIsOnThisNode).Where(node => node != nodeIAmOn));
        previous.Clear();
        distances.Clear();
        distances[start] = 0f;

        var waypoints = m_Nodes.OfType<Node>().Where(Liveness.IsAlive).ToList();
        var unvisited = waypoints.FindAll(node => !OccupiedNodesN.Contains(node));
        while (unvisited.Count > 0)
        {
            // A stable sort: of two equally long routes, the one found first stays.
            unvisited = [.. unvisited.OrderBy(DistanceOf)];
            var nearest = unvisited[0];
            if (nearest == end || !distances.ContainsKey(nearest))
            {
                break;
            }

            unvisited.RemoveAt(0);
            Relax(nearest, unvisited);
        }

        return ConstructShortestPath(
            distances.ContainsKey(end) ? end : waypoints.Where(distances.ContainsKey).MinBy(end.DistanceTo) ?? start);
    }

    protected override void OnCreate()
    {
        if (createDynamicNodeRef)
        {
            dynamicNodeRef = SceneObject.CreateChild("TMP_DynamicNode").AddComponent<Node>();
        }
    }

    private float DistanceOf(Node node) => distances.GetValueOrDefault(node, float.MaxValue);

    private void Relax(Node from, List<Node> open)
    {
        foreach (var next in from.connections)
        {
            if (next is not null && open.Contains(next)
                && distances[from] + from.DistanceTo(next) is var distance && distance < DistanceOf(next))
            {
                (distances[next], previous[next]) = (distance, from);
            }
        }
    }

    private Path ConstructShortestPath(Node goal)
    {
        var path = new Path();
        for (var node = goal; node is not null; node = previous.GetValueOrDefault(node))
        {
            path.nodes.Insert(0, node);
        }

        path.Bake();
        return path;
    }
}
