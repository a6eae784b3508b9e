using System.Runtime.CompilerServices;

namespace Qrv.Domrel.Content.Kit;

/// <summary>A shape as a mesh with one slot for each surface. The light bake gets back to the patches through it.</summary>
public sealed class ShapeMesh
{
    private static readonly ConditionalWeakTable<Mesh, ShapeMesh> ByMesh = [];

    /// <param name="place">Where it is shown, for the bake's errors; the name if not given.</param>
    /// <exception cref="ContentException">A face of it would be drawn and lit from inside (<see cref="MeshCheck"/>).</exception>
    public ShapeMesh(Shape shape, string name, string? place = null)
    {
        var slots = shape.Patches.GroupBy(patch => patch.Surface ?? throw new ContentException($"\"{name}\": a part of its shape has no surface")).ToList();
        Patches = [.. slots.SelectMany(slot => slot.Select(patch => (patch, slot.Key)))];
        Materials = [.. slots.Select(slot => slot.Key.Material)];

        var (indices, ranges, firstVertex) = (new List<int>(), new List<IndexRange>(), 0);
        foreach (var slot in slots)
        {
            ranges.Add(new IndexRange(indices.Count, slot.Sum(patch => patch.Indices.Length)));
            foreach (var patch in slot)
            {
                indices.AddRange(patch.Indices.Select(index => index + firstVertex));
                firstVertex += patch.Vertices.Length;
            }
        }

        Mesh = new Mesh
        {
            Name = name,
            Positions = [.. Patches.SelectMany(part => part.Patch.Vertices.Select(vertex => vertex.Position))],
            Normals = [.. Patches.SelectMany(part => part.Patch.Vertices.Select(vertex => vertex.Normal))],
            Uv = [.. Patches.SelectMany(part => part.Surface.Lay(part.Patch))],
            Colors = [.. Patches.SelectMany(part => part.Patch.Vertices.Select(_ => part.Patch.Tint))],
            Indices = [.. indices],
            SubMeshes = [.. ranges],
        };
        Mesh.ComputeTangents();
        if (MeshCheck.FaultOf(Mesh) is { } fault)
        {
            throw new ContentException($"\"{place ?? name}\": {fault}");
        }

        ByMesh.Add(Mesh, this);
    }

    public Mesh Mesh { get; }

    public IReadOnlyList<Material> Materials { get; }

    /// <summary>In the order of the mesh's vertices.</summary>
    public IReadOnlyList<(Patch Patch, Surface Surface)> Patches { get; }

    /// <summary>In the light bake. Unless this says otherwise, what is static does and what moves does not.</summary>
    public bool? CastsShadow { get; set; }

    public static ShapeMesh? Of(Mesh? mesh) => mesh is not null && ByMesh.TryGetValue(mesh, out var made) ? made : null;
}
