namespace Qrv.Domrel.Content.Kit;

/// <summary>Fills a polygon with holes by clipping ears.</summary>
internal static class Triangulation
{
    /// <summary>The first loop runs anticlockwise and the holes clockwise. Indices count through the points of all loops.</summary>
    public static List<(int A, int B, int C)> Fill(List<Outline> loops)
    {
        Vector2[] points = [.. loops.SelectMany(loop => loop.Points)];
        var rings = loops.Select((loop, i) => Enumerable.Range(loops.Take(i).Sum(earlier => earlier.Points.Length), loop.Points.Length).ToList()).ToList();
        var polygon = rings[0];
        foreach (var hole in rings.Skip(1).OrderByDescending(hole => hole.Max(index => points[index].X)))
        {
            Bridge(points, polygon, hole);
        }

        var triangles = new List<(int, int, int)>();
        for (int at = 0, misses = 0; polygon.Count >= 3; at++)
        {
            at %= polygon.Count;
            var (a, b, c) = (polygon[(at + polygon.Count - 1) % polygon.Count], polygon[at], polygon[(at + 1) % polygon.Count]);

            // A whole round without an ear means that only slivers are left.
            if (IsEar(points, polygon, a, b, c) || misses++ > polygon.Count)
            {
                triangles.Add((a, b, c));
                polygon.RemoveAt(at);
                misses = 0;
            }
        }

        return triangles;
    }

    private static float Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);

    private static bool IsEar(Vector2[] points, List<int> polygon, int a, int b, int c) => Side(points[a], points[b], points[c]) > 0f
        && !polygon.Exists(other => other != a && other != b && other != c && Side(points[a], points[b], points[other]) >= 0f
            && Side(points[b], points[c], points[other]) >= 0f && Side(points[c], points[a], points[other]) >= 0f);

    // Cuts from the hole's rightmost point to the nearest corner on its right that it can see. The holes further right are part of the polygon already.
    private static void Bridge(Vector2[] points, List<int> polygon, List<int> hole)
    {
        var start = hole.IndexOf(hole.MaxBy(index => points[index].X));
        var from = points[hole[start]];
        var corner = Enumerable.Range(0, polygon.Count).Where(i => Corner(i).X > from.X)
            .OrderBy(i => Vector2.DistanceSquared(Corner(i), from)).First(i => OpensTowards(i) && IsInSight(Corner(i)));
        polygon.InsertRange(corner + 1, [.. hole[start..], .. hole[..(start + 1)], polygon[corner]]);

        Vector2 Corner(int i) => points[polygon[(i + polygon.Count) % polygon.Count]];

        bool OpensTowards(int i)
        {
            var (leftOfIncoming, leftOfOutgoing) = (Side(Corner(i - 1), Corner(i), from) > 0f, Side(Corner(i), Corner(i + 1), from) > 0f);
            return Side(Corner(i - 1), Corner(i), Corner(i + 1)) > 0f ? leftOfIncoming && leftOfOutgoing : leftOfIncoming || leftOfOutgoing;
        }

        bool IsInSight(Vector2 to) => !Enumerable.Range(0, polygon.Count).Any(i =>
            Side(from, to, Corner(i)) * Side(from, to, Corner(i + 1)) < 0f && Side(Corner(i), Corner(i + 1), from) * Side(Corner(i), Corner(i + 1), to) < 0f);
    }
}
