/*
 * Finds what a ray hits among many triangles without testing them all. The constructor turns the
 * corners into triangles, and Split recursively sorts them in place and writes a flat array of
 * boxes, cutting where CheapestCut says. Trace then walks that array with a small stack, nearer
 * box first, and IsBlocked is a Trace that stops early. Nothing writes to the fields after
 * construction, which is what lets threads share a tree.
 */
using System.Runtime.CompilerServices;

namespace Qrv.Domrel.Content.Kit;

/// <summary>A bounding volume hierarchy over triangles, for the light bake's rays. It can be asked from many threads.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;
    private const int Bins = 12;

    /// <summary>
    /// A corner and the two edges from it. Split reorders the array, so Id keeps the triangle's
    /// place in the caller's list.
    /// </summary>
    private readonly (Vector3 A, Vector3 AB, Vector3 AC, int Id)[] _triangles;
    private readonly Node[] _nodes;
    private int _nodeCount = 1;

    /// <summary>Three corners for each triangle.</summary>
    public TriangleTree(IReadOnlyList<Vector3> corners)
    {
        _triangles = [.. Enumerable.Range(0, corners.Count / 3).Select(i => (corners[3 * i], corners[3 * i + 1] - corners[3 * i], corners[3 * i + 2] - corners[3 * i], i))];
        // A tree whose leaves all hold a triangle has at most 2n - 1 nodes; the extra room gives
        // an empty tree its root.
        _nodes = new Node[2 * _triangles.Length + 1];
        Split(0, 0, _triangles.Length);
    }

    /// <summary>
    /// Distances count in lengths of the direction, so a reach of 1 ends exactly at origin + way:
    /// with a way 4 long, a hit 2 away has distance 0.5 and blocks.
    /// </summary>
    public bool IsBlocked(Vector3 origin, Vector3 way) => Trace(origin, way, 1f, anyHit: true).Triangle >= 0;

    /// <summary>The triangle is -1 for a miss. U and V are the weights of its second and third corner.</summary>
    public (int Triangle, float Distance, float U, float V, bool IsBack) Trace(Vector3 origin, Vector3 direction, float reach, bool anyHit = false)
    {
        var hit = (Triangle: -1, Distance: reach, U: 0f, V: 0f, IsBack: false);
        var inverse = Vector3.One / (direction + new Vector3(1e-12f));
        Span<int> pending = stackalloc int[64];
        // An empty tree must not be walked: its root has a count of 0, which would read as having
        // children.
        for (var top = _triangles.Length > 0 ? 1 : 0; top > 0;)
        {
            ref var node = ref _nodes[pending[--top]];
            if (node.Count == 0)
            {
                var (first, second) = (_nodes[node.First].Entry(origin, inverse), _nodes[node.First + 1].Entry(origin, inverse));
                var nearer = first <= second ? 0 : 1;
                // The farther child goes in first, so the nearer is taken out first and shortens
                // the ray early. A child that starts beyond the hit does not advance top, so the
                // next write replaces it.
                pending[top] = node.First + 1 - nearer;
                top += float.MaxNative(first, second) < hit.Distance ? 1 : 0;
                pending[top] = node.First + nearer;
                top += float.MinNative(first, second) < hit.Distance ? 1 : 0;
                continue;
            }

            foreach (ref readonly var triangle in _triangles.AsSpan(node.First, node.Count))
            {
                var across = Vector3.Cross(direction, triangle.AC);
                // For a ray parallel to the triangle this is infinite, and u becomes infinite or
                // NaN, which the range test rejects.
                var scale = 1f / Vector3.Dot(triangle.AB, across);
                var offset = origin - triangle.A;
                var u = Vector3.Dot(offset, across) * scale;
                if (u is >= 0f and <= 1f)
                {
                    var along = Vector3.Cross(offset, triangle.AB);
                    var (v, distance) = (Vector3.Dot(direction, along) * scale, Vector3.Dot(triangle.AC, along) * scale);
                    if (v >= 0f && u + v <= 1f && distance > 0f && distance < hit.Distance)
                    {
                        hit = (triangle.Id, distance, u, v, scale < 0f);
                        // Ends the walk after this leaf, so with anyHit the hit need not be the
                        // nearest.
                        top = anyHit ? 0 : top;
                    }
                }
            }
        }

        return hit;
    }

    private Node BoxOf(int triangle)
    {
        var (a, ab, ac, _) = _triangles[triangle];
        return new Node(a + Vector3.Min(Vector3.Zero, Vector3.Min(ab, ac)), a + Vector3.Max(Vector3.Zero, Vector3.Max(ab, ac)), 0, 1);
    }

    private Vector3 CentreOf(int triangle) => _triangles[triangle].A + (_triangles[triangle].AB + _triangles[triangle].AC) / 3f;

    private void Split(int index, int first, int count)
    {
        var (box, centres) = (Node.Empty, Node.Empty);
        for (var i = first; i < first + count; i++)
        {
            (box, centres) = (box + BoxOf(i), centres + new Node(CentreOf(i), CentreOf(i), 0, 1));
        }

        _nodes[index] = box with { First = first };
        // The factor 0.999 keeps the farthest centre at 11.988, in bin 11, as bin 12 would belong
        // to the next axis. The small term keeps the scale finite where all centres agree.
        var scale = new Vector3(Bins * 0.999f) / (centres.Max - centres.Min + new Vector3(1e-6f));
        if (count <= LeafSize || CheapestCut(first, count, centres.Min, scale) is not var (axis, cut))
        {
            return;
        }

        var middle = first;
        for (var i = first; i < first + count; i++)
        {
            // Must find the same bin as CheapestCut does, or a side could end up empty.
            if ((int)((CentreOf(i) - centres.Min) * scale)[axis] < cut)
            {
                (_triangles[i], _triangles[middle]) = (_triangles[middle], _triangles[i]);
                middle++;
            }
        }

        // Takes two adjacent slots before recursing, since the recursion takes more: the root's
        // children get 1 and 2.
        var children = (_nodeCount += 2) - 2;
        _nodes[index] = box with { First = children, Count = 0 };
        Split(children, first, middle - first);
        Split(children + 1, middle, first + count - middle);
    }

    // The surface area heuristic, over a few bins along each axis.
    private (int Axis, int Bin)? CheapestCut(int first, int count, Vector3 origin, Vector3 scale)
    {
        Span<Node> bins = stackalloc Node[3 * Bins];
        // A default Node is a box at the origin and would stretch the sums.
        bins.Fill(Node.Empty);
        for (var i = first; i < first + count; i++)
        {
            var (place, box) = ((CentreOf(i) - origin) * scale, BoxOf(i));
            for (var axis = 0; axis < 3; axis++)
            {
                bins[axis * Bins + (int)place[axis]] += box;
            }
        }

        (int, int)? best = null;
        var lowest = float.MaxValue;
        Span<Node> above = stackalloc Node[Bins + 1];
        above[Bins] = Node.Empty;
        for (var axis = 0; axis < 3; axis++)
        {
            for (var bin = Bins - 1; bin >= 0; bin--)
            {
                // Holds everything from this bin up, so a cut at 5 weighs bins 0 to 4 against
                // above[5].
                above[bin] = above[bin + 1] + bins[axis * Bins + bin];
            }

            var below = Node.Empty;
            for (var bin = 1; bin < Bins; bin++)
            {
                below += bins[axis * Bins + bin - 1];
                if (below.Count > 0 && above[bin].Count > 0 && below.Cost + above[bin].Cost < lowest)
                {
                    (best, lowest) = ((axis, bin), below.Cost + above[bin].Cost);
                }
            }
        }

        return best;
    }

    /// <summary>A box with its triangles or, with a count of 0, its two children.</summary>
    private readonly record struct Node(Vector3 Min, Vector3 Max, int First, int Count)
    {
        public static Node Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue), 0, 0);

        /// <summary>
        /// Half the surface times the count: a 2 by 3 by 4 box with 5 triangles costs (6 + 12 + 8)
        /// * 5 = 130.
        /// </summary>
        public float Cost => Count * Vector3.Dot(Max - Min, Vector3.Shuffle(Max - Min, 1, 2, 0));

        public static Node operator +(Node a, Node b) => new(Vector3.MinNative(a.Min, b.Min), Vector3.MaxNative(a.Max, b.Max), 0, a.Count + b.Count);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Entry(Vector3 origin, Vector3 inverse)
        {
            Vector3 toMin = (Min - origin) * inverse, toMax = (Max - origin) * inverse;
            Vector3 near = Vector3.MinNative(toMin, toMax), far = Vector3.MaxNative(toMin, toMax);
            // The 0 is for an origin inside the box, which counts as entered at once.
            var entry = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0f));
            // The margin keeps rounding from losing flat boxes, where entry and exit coincide.
            // Infinity for a miss is below no hit distance, so Trace skips the box.
            return entry <= float.MinNative(float.MinNative(far.X, far.Y), far.Z) * 1.00001f ? entry : float.PositiveInfinity;
        }
    }
}
