using Qrv.Engine.Particles;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Sets whether particle systems begin as if they had long been running.</summary>
public sealed class ParticleSystemPrewarm : ParticleNode
{
    public bool prewarmValue = true;

    protected override void Change(ParticleSystem system) => system.Prewarm = prewarmValue;
}
