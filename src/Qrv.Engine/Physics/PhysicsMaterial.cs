namespace Qrv.Engine.Physics;

/// <summary>The surface of a collider. Where two meet, the means of their values hold.</summary>
public sealed class PhysicsMaterial : Asset
{
    /// <summary>That of a collider with no material.</summary>
    public const float DefaultFriction = 0.6f;

    public float Friction = DefaultFriction;

    /// <summary>The share of the speed that an impact gives back, from 0 to 1.</summary>
    public float Bounciness;
}
