namespace Qrv.Engine.Particles;

/// <summary>Where particles start, and which way they go.</summary>
public enum EmitterKind
{
    /// <summary>From a disc, spreading about Z.</summary>
    Cone,

    /// <summary>From within a ball, outwards.</summary>
    Sphere,

    /// <summary>From within a box, along Z.</summary>
    Box,

    /// <summary>From the surface of a renderer's mesh as it stands, outwards.</summary>
    Surface,
}
