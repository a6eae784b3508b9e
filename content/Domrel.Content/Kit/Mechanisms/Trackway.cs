/*
 * Keeps numbered point objects under one root, with the index pairs that link them. Grid works out
 * both for a rectangular layout, and Model draws shapes from them. Waypoints makes them into a
 * path graph when first read, and all pieces on the track then share that graph.
 */
using Dijkstra;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Numbered points in a holder's space, and the straight links between them.</summary>
public sealed class Trackway
{
    private readonly SceneObject _root;
    private readonly SceneObject[] _points;

    public Trackway(SceneObject holder, Vector3[] points, params (int From, int To)[] links)
    {
        (_root, Links) = (holder.Child("Trackway"), links);
        _points = [.. points.Select((point, i) => _root.Child($"Point {i}", point))];
    }

    public IReadOnlyList<(int From, int To)> Links { get; }

    /// <summary>
    /// Kept after the first read, because a second Connect would add another Node to each point.
    /// </summary>
    internal Graph Waypoints => field ??= Connect();

    public SceneObject this[int point] => _points[point];

    /// <summary>Rows of points, numbered across first, each linked to its neighbours.</summary>
    public static Trackway Grid(SceneObject holder, Vector3 first, int columns, Vector3 across, int rows, Vector3 along)
    {
        // With 3 columns and 2 rows, point 4 lies in column 1 of row 1. The links across are 0-1,
        // 1-2, 3-4 and 4-5, with none from 2 to 3, where a row ends; those along are 0-3, 1-4 and
        // 2-5.
        var all = Enumerable.Range(0, columns * rows).ToList();
        return new Trackway(
            holder,
            [.. all.Select(i => first + (across * (i % columns)) + (along * (i / columns)))],
            [.. all.Where(i => i % columns > 0).Select(i => (i - 1, i)), .. all.Skip(columns).Select(i => (i - columns, i))]);
    }

    /// <summary>A shape for each link and each point, in the holder's space.</summary>
    public Shape Model(Func<Vector3, Vector3, Shape> link, Shape point) =>
        Shape.Join(Links.Select(ends => link(this[ends.From].Transform.LocalPosition, this[ends.To].Transform.LocalPosition)))
        + Shape.Join(_points.Select(each => point.At(each.Transform.LocalPosition)));

    /// <summary>
    /// Goes by way of the world, so the space asked for need not be the track's holder.
    /// </summary>
    internal IEnumerable<Vector3> PointsIn(SceneObject space) =>
        _points.Select(point => space.Transform.InverseTransformPoint(point.Transform.Position));

    private Graph Connect()
    {
        var nodes = Array.ConvertAll(_points, point => point.AddComponent<Node>());
        foreach (var (from, to) in Links)
        {
            // Each link is entered at both ends, so (0, 1) alone allows travel both ways. An index
            // with no point throws here, not in the constructor.
            nodes[from].m_Connections.Add(nodes[to]);
            nodes[to].m_Connections.Add(nodes[from]);
        }

        return _root.Add(new Graph { m_Nodes = [.. nodes] });
    }
}
