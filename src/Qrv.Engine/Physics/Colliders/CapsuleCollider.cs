namespace Qrv.Engine.Physics;

/// <summary>A cylinder with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>In the object's space.</summary>
    [Stored]
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>In the object's space.</summary>
    [Stored]
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [Stored]
    public float Height { get; set => Reshape(ref field, value); } = 2f;

    /// <summary>The object's axis along which the capsule lies.</summary>
    [Stored]
    public CapsuleAxis Axis { get; set => Reshape(ref field, value); } = CapsuleAxis.Y;

    private protected override Vector3 LocalCenter => Center;

    private protected override ConvexPiece[] Build(Vector3 scale)
    {
        var along = (int)Axis;
        scale = Vector3.Abs(scale);
        var radius = MathF.Abs(Radius) * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        var extents = Vector3.Zero;
        extents[along] = MathF.Max(0f, Height * scale[along] / 2f - radius);
        return [new ConvexPiece(extents, radius)];
    }
}
