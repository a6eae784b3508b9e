namespace Qrv.Engine.Rendering;

/// <summary>One level of a <see cref="LodGroup"/>.</summary>
public sealed class LodLevel
{
    /// <summary>The share of the picture's height below which the next level takes over.</summary>
    public float ScreenHeight;

    public List<Renderer?> Renderers = [];
}
