namespace Qrv.Engine.Rendering;

/// <summary>A triangle mesh. Every attribute is either empty or as long as the positions; front faces are clockwise.</summary>
public sealed class Mesh : Geometry, IContentCheck
{
    /// <summary>One for each vertex, in the object's space.</summary>
    [Stored]
    public Vector3[] Positions { get; set => field = Changed(value); } = [];

    /// <summary>One for each vertex, or none.</summary>
    [Stored]
    public Vector3[] Normals { get; set => field = Changed(value); } = [];

    /// <summary>XYZ points along rising U; <c>cross(normal, tangent) * W</c> points along rising V.</summary>
    [Stored]
    public Vector4[] Tangents { get; set => field = Changed(value); } = [];

    /// <summary>The first texture coordinates, one for each vertex, or none.</summary>
    [Stored]
    public Vector2[] Uv { get; set => field = Changed(value); } = [];

    /// <summary>For the lightmap.</summary>
    [Stored]
    public Vector2[] Uv2 { get; set => field = Changed(value); } = [];

    /// <summary>One for each vertex, or none.</summary>
    [Stored]
    public Color[] Colors { get; set => field = Changed(value); } = [];

    /// <summary>Three vertices for each triangle, clockwise seen from the front.</summary>
    [Stored]
    public int[] Indices { get; set => field = Changed(value); } = [];

    /// <summary>One for each material slot. With none, all triangles take the first slot.</summary>
    [Stored]
    public IndexRange[] SubMeshes { get; set => field = Changed(value); } = [];

    public BoneWeights[] Skin { get; set => field = Changed(value); } = [];

    /// <summary>For each bone, from the mesh's space into the bone's, as they stood when bound.</summary>
    public Matrix4x4[] BindPoses { get; set => field = Changed(value); } = [];

    public BlendShape[] BlendShapes { get; set => field = Changed(value); } = [];

    public override int IndexCount => Indices.Length;

    // Drawn, such a mesh is left out with an error; a file is better refused before.
    void IContentCheck.Check(ContentReport report)
    {
        if (Streams.FindFault() is { } fault)
        {
            report.Fail($"the mesh \"{Name}\" cannot be drawn: {fault}");
        }
        else if (Indices.Length % 3 != 0)
        {
            report.Fail($"the mesh \"{Name}\" cannot be drawn: its {Indices.Length} indices are not three to each triangle");
        }
    }

    /// <summary>
    /// For a large mesh, its triangles in neighbourhoods that a camera can leave out: asked only by a renderer that draws it by
    /// them, since the device is then given their order. A mesh that is written after they were gathered is drawn whole from then
    /// on, as one that changes would have to be gathered again and again.
    /// </summary>
    internal MeshCells? Cells
    {
        get
        {
            if (_cellsVersion != Version)
            {
                (field, _cellsVersion) = (_cellsVersion < 0 && !IsDrawnByItsRanges ? MeshCells.Gather(this) : null, Version);

                // Given to the device before, in its own order, it goes again in theirs.
                if (field is not null)
                {
                    UploadAgain();
                }
            }

            return field;
        }
    }

    private int _cellsVersion = -1;

    /// <summary>
    /// Its users draw ranges of its triangles as they stand, as the members of a static batch draw theirs: it is never cut into
    /// cells, whose order the device would be given in place of those ranges.
    /// </summary>
    internal bool IsDrawnByItsRanges { get; init; }
    public int SubMeshCount => Math.Max(SubMeshes.Length, 1);

    internal override MeshStreams Streams => new()
    {
        Positions = Positions,
        Normals = Normals,
        Tangents = Tangents,
        Uv = Uv,
        Uv2 = Uv2,
        Colors = Colors,
        Indices = Indices,
    };

    // Cut only once a renderer asked for its cells: whoever draws ranges of its triangles is given them as they stand.
    internal override MeshStreams DrawnStreams =>
        _cellsVersion == Version && Cells is { } cells ? Streams with { Indices = cells.Indices } : Streams;

    /// <summary>A rectangle about the origin in the XY plane, seen by one who looks along Z.</summary>
    public static Mesh Quad(float width = 1f, float height = 1f)
    {
        Vector2[] corners = [new(0f, 0f), new(1f, 0f), new(0f, 1f), new(1f, 1f)];
        return new Mesh
        {
            Name = "Quad",
            Positions = [.. corners.Select(corner => new Vector3((corner.X - 0.5f) * width, (corner.Y - 0.5f) * height, 0f))],
            Normals = [.. Enumerable.Repeat(Vector3.Back, 4)],
            Tangents = [.. Enumerable.Repeat(new Vector4(1f, 0f, 0f, -1f), 4)],
            Uv = corners,
            Indices = [0, 2, 1, 2, 3, 1],
        };
    }

    public IndexRange GetSubMesh(int index) => SubMeshes.Length == 0 ? new IndexRange(0, Indices.Length) : SubMeshes[index];

    /// <summary>Smooth across shared vertices, weighted by area.</summary>
    public void ComputeNormals()
    {
        var normals = new Vector3[Positions.Length];
        for (var i = 0; i + 2 < Indices.Length; i += 3)
        {
            var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            var face = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }

        Normals = Array.ConvertAll(normals, Unit);
    }

    /// <summary>From the normals and the first UV set.</summary>
    public void ComputeTangents()
    {
        if (Uv.Length != Positions.Length || Normals.Length != Positions.Length)
        {
            return;
        }

        var alongU = new Vector3[Positions.Length];
        var alongV = new Vector3[Positions.Length];
        for (var i = 0; i + 2 < Indices.Length; i += 3)
        {
            var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            var (edge1, edge2) = (Positions[b] - Positions[a], Positions[c] - Positions[a]);
            var (uv1, uv2) = (Uv[b] - Uv[a], Uv[c] - Uv[a]);
            var turn = Scalar.Sign(uv1.X * uv2.Y - uv2.X * uv1.Y);
            foreach (var vertex in Indices.AsSpan(i, 3))
            {
                alongU[vertex] += (edge1 * uv2.Y - edge2 * uv1.Y) * turn;
                alongV[vertex] += (edge2 * uv1.X - edge1 * uv2.X) * turn;
            }
        }

        Tangents = [.. Normals.Select((normal, i) =>
        {
            var tangent = Unit(alongU[i] - normal * Vector3.Dot(normal, alongU[i]));
            return new Vector4(tangent, Scalar.Sign(Vector3.Dot(Vector3.Cross(normal, tangent), alongV[i])));
        })];
    }

    // Sums over tiny triangles are far shorter than what counts as zero elsewhere.
    private static Vector3 Unit(Vector3 sum) => sum.LengthSquared() > 1e-30f ? sum / sum.Length() : Vector3.UnitY;
}
