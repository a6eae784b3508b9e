namespace Qrv.Engine.Rendering;

/// <summary>
/// Joins the meshes of static renderers into one, in world space. Each is still culled, sorted and given its materials on its
/// own; neighbours in the order of drawing then need no change of state between them.
/// </summary>
internal static class StaticBatch
{
    // A larger mesh gains nothing from sharing a call, and would cost its memory again for each use.
    private const int MostVertices = 4000;

    public static void Combine(List<MeshRenderer> renderers)
    {
        var parts = new List<(MeshRenderer Renderer, Mesh Mesh)>();
        foreach (var renderer in renderers)
        {
            if (renderer.IsAlive() && renderer.Mesh is { VertexCount: <= MostVertices } mesh && mesh.Streams.FindFault() is null
                && renderer.Matrix.GetDeterminant() > 0f)
            {
                parts.Add((renderer, mesh));
            }
        }

        if (parts.Count < 2)
        {
            return;
        }

        var combined = Allocate([.. parts.Select(part => part.Mesh)]);
        var (vertex, index) = (0, 0);
        foreach (var (renderer, mesh) in parts)
        {
            CopyVertices(renderer, mesh, combined, vertex);
            renderer.Batched = new Member(combined, index, (mesh, mesh.Version, renderer.Matrix, renderer.LightmapScaleOffset));
            foreach (var corner in mesh.Indices)
            {
                combined.Indices[index++] = corner + vertex;
            }

            vertex += mesh.VertexCount;
        }
    }

    private static Mesh Allocate(List<Mesh> meshes)
    {
        var count = meshes.Sum(mesh => mesh.VertexCount);
        return new Mesh
        {
            Name = "Static batch",
            IsDrawnByItsRanges = true,
            Positions = new Vector3[count],
            Normals = new Vector3[count],
            Tangents = new Vector4[count],
            Uv = new Vector2[count],
            Uv2 = new Vector2[count],
            Colors = meshes.Exists(mesh => mesh.Colors.Length > 0) ? [.. Enumerable.Repeat(Color.White, count)] : [],
            Indices = new int[meshes.Sum(mesh => mesh.IndexCount)],
        };
    }

    private static void CopyVertices(MeshRenderer renderer, Mesh mesh, Mesh combined, int first)
    {
        var (matrix, atlas) = (renderer.Matrix, renderer.LightmapScaleOffset);
        var forNormals = Matrix4x4.Transpose(renderer.Transform.WorldToLocal);
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var normal = mesh.Normals.Length > 0 ? mesh.Normals[i] : Vector3.Back;
            var tangent = mesh.Tangents.Length > 0 ? mesh.Tangents[i] : new Vector4(1f, 0f, 0f, -1f);
            var uv2 = mesh.Uv2.Length > 0 ? mesh.Uv2[i] : Vector2.Zero;
            combined.Positions[first + i] = Vector3.Transform(mesh.Positions[i], matrix);
            combined.Normals[first + i] = Vector3.TransformNormal(normal, forNormals).NormalizedOrZero();
            combined.Tangents[first + i] = new Vector4(Vector3.TransformNormal(tangent.AsVector3(), matrix).NormalizedOrZero(), tangent.W);
            combined.Uv2[first + i] = uv2 * new Vector2(atlas.X, atlas.Y) + new Vector2(atlas.Z, atlas.W);
        }

        mesh.Uv.CopyTo(combined.Uv, first);
        if (mesh.Colors.Length > 0)
        {
            mesh.Colors.CopyTo(combined.Colors, first);
        }
    }

    /// <summary>A renderer's share of a batch, and what was worked into it.</summary>
    public sealed record Member(Mesh Combined, int FirstIndex, (Mesh Mesh, int Version, Matrix4x4 Matrix, Vector4 Atlas) MadeFrom)
    {
        public bool StillFits(MeshRenderer renderer) =>
            renderer.Mesh is { } mesh && MadeFrom == (mesh, mesh.Version, renderer.Matrix, renderer.LightmapScaleOffset);
    }
}
