namespace Qrv.Domrel.Content.Kit;

/// <summary>Triangles that can be laid out flat in one piece: one side of a box, the wall of a tube. Each is one island of a lightmap.</summary>
public sealed record Patch(Vertex[] Vertices, int[] Indices)
{
    public Surface? Surface { get; init; }

    public Color Tint { get; init; } = Color.White;

    /// <summary>The side that <see cref="Shape.Faced"/> covers.</summary>
    public bool IsFront { get; init; }

    /// <summary>But for a bevel, it lies in one plane, and its first vertex has that plane's normal.</summary>
    public bool IsFlat { get; init; }

    /// <summary>
    /// A finer form of it that the light bake traces in its place, laid out flat over the same extent: so a coarse patch is drawn
    /// with the light and shade of all the relief of the fine one, which the eye reads from its lightmap more than from its outline.
    /// </summary>
    public Patch? Lit { get; init; }

    /// <summary>Its extent when laid out flat.</summary>
    public Rect Layout => Rect.FromCorners(
        Vertices.Select(vertex => vertex.Flat).Aggregate(Vector2.Min), Vertices.Select(vertex => vertex.Flat).Aggregate(Vector2.Max));

    /// <summary>Winds each triangle to agree with its normals, and drops slivers and those without area.</summary>
    public static Patch Of(Vertex[] vertices, IEnumerable<(int A, int B, int C)> triangles)
    {
        var indices = new List<int>();
        foreach (var (a, b, c) in triangles)
        {
            var face = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
            if (MeshCheck.HasSides(vertices[a].Position, vertices[b].Position, vertices[c].Position))
            {
                indices.AddRange(Vector3.Dot(face, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) > 0f ? [a, b, c] : [a, c, b]);
            }
        }

        return new Patch(vertices, [.. indices]);
    }

    /// <summary>A sheet of quads. A column or row given twice, with other normals, makes a crease.</summary>
    public static Patch Grid(int columns, int rows, Func<int, int, Vertex> at) => Of(
        [.. Enumerable.Range(0, columns * rows).Select(i => at(i % columns, i / columns))],
        Enumerable.Range(0, columns * (rows - 1)).Where(i => i % columns < columns - 1)
            .SelectMany(i => new[] { (i, i + 1, i + columns), (i + 1, i + columns + 1, i + columns) }));

    public Patch Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        return this with
        {
            Vertices = Array.ConvertAll(Vertices, vertex => vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Vector3.TransformNormal(vertex.Normal, forNormals).NormalizedOrZero(),
            }),
            Indices = matrix.GetDeterminant() < 0f ? [.. Enumerable.Reverse(Indices)] : Indices,
            Lit = Lit?.Transformed(matrix),
        };
    }
}
