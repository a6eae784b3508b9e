/*
 * Turns control points into a dense curve, and a 2D outline into stops that carry normals and the
 * distance run so far.
 */
namespace Qrv.Domrel.Content.Kit;

/// <summary>Lines that solids are swept from.</summary>
public static class Contour
{
    /// <summary>
    /// In degrees between the normals of neighbouring edges; from here up a corner keeps both
    /// instead of their average.
    /// </summary>
    private const float SharpestSmoothBend = 38f;

    /// <summary>A Catmull-Rom curve through the points.</summary>
    public static Vector3[] Smooth(IReadOnlyList<Vector3> points, int stepsPerSpan)
    {
        // The last point is added exactly, since each span stops short of its end: 3 points at 4
        // steps make 9.
        return [.. Enumerable.Range(0, (points.Count - 1) * stepsPerSpan).Select(step =>
        {
            var (span, t) = (step / stepsPerSpan, (float)(step % stepsPerSpan) / stepsPerSpan);
            Vector3 a = At(span - 1), b = At(span), c = At(span + 1), d = At(span + 2);
            return b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
        }), points[^1]];

        Vector3 At(int index) => points[Math.Clamp(index, 0, points.Count - 1)];
    }

    /// <summary>The points with their normals, which lie to the right of the way. A sharp corner comes twice, once for each side.</summary>
    internal static List<(int Index, Vector2 Point, Vector2 Normal, float Distance)> Along(Vector2[] points, bool closed)
    {
        var stops = new List<(int, Vector2, Vector2, float)>();
        // A closed line returns to its first point, whose second visit carries the full length
        // around.
        var (last, distance) = (closed ? points.Length : points.Length - 1, 0f);
        for (var i = 0; i <= last; i++)
        {
            var index = i % points.Length;
            var before = closed || i > 0 ? NormalOfEdge(i - 1) : NormalOfEdge(i);
            var after = closed || i < last ? NormalOfEdge(i) : before;
            // A closed line's sharp seam is split between the first and last stops, so a square
            // gives 1 + 6 + 1 = 8.
            Vector2[] normals = Vector2.Angle(before, after) < SharpestSmoothBend ? [(before + after).NormalizedOrZero()]
                : i == 0 ? [after]
                : i == last ? [before]
                : [before, after];
            stops.AddRange(normals.Select(normal => (index, points[index], normal, distance)));
            distance += Vector2.Distance(points[index], points[(i + 1) % points.Length]);
        }

        return stops;

        Vector2 NormalOfEdge(int from)
        {
            // Adding the length lets edge -1 wrap round to the closing one.
            var along = points[(from + 1) % points.Length] - points[(from + points.Length) % points.Length];
            return new Vector2(along.Y, -along.X).NormalizedOrZero();
        }
    }
}
