namespace Qrv.Engine.Physics;

/// <summary>A box along its object's axes. A side may be 0, which makes a plane that rays hit from both sides.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>In the object's space.</summary>
    [Stored]
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>In the object's space.</summary>
    [Stored]
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Vector3 LocalCenter => Center;

    private protected override ConvexPiece[] Build(Vector3 scale) => [new ConvexPiece(Vector3.Abs(Size * scale) / 2f, 0f)];
}
