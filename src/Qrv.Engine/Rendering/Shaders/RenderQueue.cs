namespace Qrv.Engine.Rendering;

/// <summary>Landmarks in the order of drawing.</summary>
public static class RenderQueue
{
    public const int Background = 1000;
    public const int Opaque = 2000;
    public const int Cutout = 2450;

    /// <summary>Up to here things are drawn front to back, and after it back to front. A sky belongs here.</summary>
    public const int LastOpaque = 2500;

    public const int Transparent = 3000;
    public const int Overlay = 4000;
}
