namespace Qrv.Engine.Particles;

/// <summary>Moves the particle systems on, in game time, once everything else stands where it will be seen.</summary>
internal sealed class ParticleWorld : EngineSystem
{
    public override int Order => SystemOrder.Particles;

    public static ParticleWorld Current => Runtime.Current.System<ParticleWorld>();

    public List<ParticleSystem> Systems { get; } = [];
    public List<WindZone> Winds { get; } = [];

    /// <summary>Apart from the game's, whose luck must not depend on how much dust there is.</summary>
    public Random Random { get; } = new(Runtime.Current.Options.Seed);

    protected internal override void PrepareOutput()
    {
        for (var i = 0; i < Systems.Count && Time.Delta > 0f; i++)
        {
            Systems[i].Advance(Time.Delta);
        }
    }
}
