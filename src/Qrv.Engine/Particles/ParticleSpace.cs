namespace Qrv.Engine.Particles;

/// <summary>What particles belong to once they have started.</summary>
public enum ParticleSpace
{
    /// <summary>They move with their system's object.</summary>
    Local,

    /// <summary>They stay behind.</summary>
    World,
}
