namespace Qrv.Domrel.Content.Kit;

/// <summary>How a rug is woven.</summary>
public enum Weave
{
    /// <summary>A border and a medallion of lozenges.</summary>
    Medallion,

    /// <summary>A border and a wind rose.</summary>
    Compass,

    /// <summary>Bands across it, as a rag runner.</summary>
    Stripes,

    /// <summary>Plaited rush with a dark edge.</summary>
    Rush,
}
