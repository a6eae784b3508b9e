namespace Qrv.Engine.Particles;

/// <summary>One living particle, in its system's <see cref="ParticleSpace"/>.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;

    /// <summary>In degrees.</summary>
    public float Rotation;

    /// <summary>In degrees per second.</summary>
    public float Spin;
}
