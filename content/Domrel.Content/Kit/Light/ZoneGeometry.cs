namespace Qrv.Domrel.Content.Kit;

/// <summary>What the rays of a zone's light bake meet, and where each texel of its lightmap lies. All lighting states share it.</summary>
internal sealed class ZoneGeometry
{
    private const int Side = Atlas.Side;

    private readonly List<(Vector2 A, Vector2 B, Vector2 C, Vector3 Albedo, bool IsMapped)> _faces = [];

    public ZoneGeometry(Atlas atlas)
    {
        Charts = atlas.Charts.FindAll(chart => chart.IsMapped);
        var corners = new List<Vector3>();
        foreach (var chart in atlas.Charts.Where(chart => chart.CastsShadow))
        {
            var albedo = LightColors.ToLinear(chart.Surface.AverageColor.Value * chart.Patch.Tint);

            // At its full colour, a brick wall would dye the whole room.
            albedo = Vector3.Lerp(albedo, new Vector3(LightColors.Brightness(albedo)), 0.55f);
            foreach (var triangle in chart.Patch.Indices.Select(index => chart.Patch.Vertices[index]).Chunk(3))
            {
                corners.AddRange(triangle.Select(vertex => vertex.Position));
                _faces.Add((chart.TexelOf(triangle[0]), chart.TexelOf(triangle[1]), chart.TexelOf(triangle[2]), albedo, chart.IsMapped));
            }
        }

        Tree = new TriangleTree(corners);
        var gaps = Enumerable.Repeat(float.MaxValue, Side * Side).ToArray();
        Parallel.ForEach(Charts, chart => Rasterise(chart, gaps));
    }

    public List<Chart> Charts { get; }

    public TriangleTree Tree { get; }

    /// <summary>By texel, a little off the surface. The normal is zero where there is none.</summary>
    public (Vector3 Position, Vector3 Normal)[] Texels { get; } = new (Vector3, Vector3)[Side * Side];

    /// <summary>The light that the hit surface sends back, given the light that falls on each texel.</summary>
    public Vector3 Reflected(int triangle, float u, float v, Vector3[] falling, Vector3 fallback)
    {
        var face = _faces[triangle];
        var texel = face.A + (face.B - face.A) * u + (face.C - face.A) * v;
        return face.Albedo * (face.IsMapped ? falling[(int)texel.Y * Side + (int)texel.X] : fallback);
    }

    /// <summary>The weights of the corners for the point of the triangle that is nearest to the given one, or near enough.</summary>
    private static Vector3 WeightsNear(Vector2 point, Vector2 a, Vector2 b, Vector2 c)
    {
        var weights = new Vector3(Vector2.Cross(b - point, c - point), Vector2.Cross(c - point, a - point), Vector2.Cross(a - point, b - point))
            / Vector2.Cross(b - a, c - a);
        var (onAB, onBC, onCA) = (Along(a, b), Along(b, c), Along(c, a));
        return weights.X < 0f ? new(0f, 1f - onBC, onBC)
            : weights.Y < 0f ? new(onCA, 0f, 1f - onCA)
            : weights.Z >= 0f ? weights
            : new(1f - onAB, onAB, 0f);

        float Along(Vector2 from, Vector2 to) => Scalar.Clamp01(Vector2.Dot(point - from, to - from) / MathF.Max((to - from).LengthSquared(), 1e-12f));
    }

    // Every texel that filtering can reach from a triangle gets the nearest point of it, also those just outside.
    private void Rasterise(Chart chart, float[] gaps)
    {
        const float Reach = 1.5f;
        foreach (var corners in chart.Patch.Indices.Select(index => chart.Patch.Vertices[index]).Chunk(3))
        {
            Vector2 a = chart.TexelOf(corners[0]), b = chart.TexelOf(corners[1]), c = chart.TexelOf(corners[2]);
            var min = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)) - Vector2.One, new Vector2(chart.X, chart.Y));
            var max = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)) + Vector2.One, new Vector2(chart.X + chart.Width - 1, chart.Y + chart.Height - 1));
            var middle = (corners[0].Position + corners[1].Position + corners[2].Position) / 3f;
            for (var y = (int)min.Y; y <= (int)max.Y; y++)
            {
                for (var x = (int)min.X; x <= (int)max.X; x++)
                {
                    var point = new Vector2(x + 0.5f, y + 0.5f);
                    var weights = WeightsNear(point, a, b, c);
                    var gap = Vector2.Distance(point, a * weights.X + b * weights.Y + c * weights.Z);
                    if (gap < Reach && gap < gaps[y * Side + x])
                    {
                        var position = corners[0].Position * weights.X + corners[1].Position * weights.Y + corners[2].Position * weights.Z;
                        var normal = (corners[0].Normal * weights.X + corners[1].Normal * weights.Y + corners[2].Normal * weights.Z).NormalizedOrZero();

                        // On a box's rim the normal leans over the edge, which would tint a whole texel of the flat side.
                        normal = chart.Patch.IsFlat ? chart.Patch.Vertices[0].Normal : normal;
                        gaps[y * Side + x] = gap;
                        Texels[y * Side + x] = (Vector3.MoveTowards(position, middle, 0.004f) + normal * 0.003f, normal);
                    }
                }
            }
        }
    }
}
