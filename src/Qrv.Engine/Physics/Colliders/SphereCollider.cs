namespace Qrv.Engine.Physics;

/// <summary>A sphere, which grows with the largest scale of its object.</summary>
public sealed class SphereCollider : Collider
{
    /// <summary>In the object's space.</summary>
    [Stored]
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>In the object's space.</summary>
    [Stored]
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Vector3 LocalCenter => Center;

    private protected override ConvexPiece[] Build(Vector3 scale)
    {
        var radii = Vector3.Abs(scale * Radius);
        return [new ConvexPiece(Vector3.Zero, MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z)))];
    }
}
