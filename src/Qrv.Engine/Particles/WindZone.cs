namespace Qrv.Engine.Particles;

/// <summary>A ball of wind that blows particles away from its middle, strongest there. A negative strength draws them in.</summary>
[HookOrder(HookOrderAttribute.Engine)]
public sealed class WindZone : Component
{
    /// <summary>In metres.</summary>
    public float Radius = 20f;

    /// <summary>In units per second squared.</summary>
    public float Strength = 1f;

    internal Vector3 At(Vector3 place)
    {
        var offset = place - Transform.Position;
        return offset.NormalizedOrZero() * Strength * Scalar.InverseLerp(Radius, 0f, offset.Length());
    }

    protected override void OnEnable() => ParticleWorld.Current.Winds.Add(this);
    protected override void OnDisable() => ParticleWorld.Current.Winds.Remove(this);
}
