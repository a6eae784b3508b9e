namespace Qrv.Domrel.Content.Kit;

/// <summary>How a surface is laid onto a shape.</summary>
public enum Mapping
{
    /// <summary>Along the longer side of each patch, from another place of the tile each time.</summary>
    Grain,

    /// <summary>By position, so that courses stay level and run on from one piece to the next.</summary>
    Courses,

    /// <summary>Once, with its middle at the origin of the solid.</summary>
    Exact,
}
