using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Powers;

/// <summary>What the materials of pages and letters are given.</summary>
public static class PageProperties
{
    public static readonly ShaderId Albedo = "_MainTex";
    public static readonly ShaderId Data = "_MetallicGlossMap";
    public static readonly ShaderId Normal = "_BumpMap";
    public static readonly ShaderId Content = "_ContentData";

    /// <summary>Black hides the content.</summary>
    public static readonly ShaderId Mask = "_ContentMask";
    public static readonly ShaderId InkColor = "_ContentMain";
}
