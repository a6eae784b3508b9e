using Qrv.Engine.Rendering;

namespace Qrv.Engine.Physics;

/// <summary>The triangles of a mesh, or their convex hull. Triangles are tested one by one: keep the mesh coarse.</summary>
public sealed class MeshCollider : Collider
{
    /// <summary>Its triangles, in the object's space.</summary>
    [Stored]
    public Mesh? Mesh { get; set => Reshape(ref field, value); }

    /// <summary>A hull is a solid. The triangles are only a surface, which rays hit from the front.</summary>
    [Stored]
    public bool Convex { get; set => Reshape(ref field, value); }

    private protected override Vector3 LocalCenter => Vector3.Zero;

    private protected override ConvexPiece[] Build(Vector3 scale)
    {
        if (!Mesh.IsAlive() || Mesh.Positions.Length == 0)
        {
            return [];
        }

        var points = Array.ConvertAll(Mesh.Positions, point => point * scale);
        if (Convex)
        {
            return [new ConvexPiece([.. points.Distinct()])];
        }

        // A mirrored object has its triangles the other way round.
        var (second, third) = scale.X * scale.Y * scale.Z < 0f ? (2, 1) : (1, 2);
        var triangles = Mesh.Indices.Chunk(3);
        return [.. triangles.Select(corner => new ConvexPiece([points[corner[0]], points[corner[second]], points[corner[third]]]))];
    }
}
