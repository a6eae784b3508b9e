namespace Qrv.Engine.Physics;

/// <summary>The surface of a collider. Where two meet, the means of their values hold.</summary>
public sealed class PhysicsMaterial : Asset
{
    /// <summary>That of a collider with no material.</summary>
    public const float DefaultFriction = 0.6f;

    /// <summary>The coefficient of friction; 0 slides freely.</summary>
    public float Friction = DefaultFriction;

    /// <summary>The share of the speed that an impact gives back, from 0 to 1.</summary>
    public float Bounciness;
}
