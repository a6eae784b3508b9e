namespace Qrv.Engine.Rendering;

/// <summary>Drawing that is no camera's. With no device, all of it does nothing.</summary>
public static class Graphics
{
    /// <summary>None with no device.</summary>
    public static GraphicsInfo? DeviceInfo => Runtime.Current.Options.Graphics?.Info;

    /// <summary>
    /// Whether a render texture of four bytes a pixel can be drawn into. Every device that this engine opens can: the drawing interface
    /// that it asks for requires it. With no device such a texture is kept and nothing is drawn into it.
    /// </summary>
    public static bool SupportsRgbaRenderTextures => true;

    /// <summary>Samples per pixel for cameras that clear the screen and draw to it; rounded down to what the device has.</summary>
    public static int Samples
    {
        get => RenderSystem.Current.Samples;
        set => RenderSystem.Current.Samples = value;
    }

    /// <summary>Whether textures with mipmaps are drawn at half their resolution.</summary>
    public static bool SkipsTopMipLevel
    {
        get => RenderSystem.Current.SkipsTopMipLevel;
        set => RenderSystem.Current.SkipsTopMipLevel = value;
    }

    /// <summary>Frames run as with no device, which they also do while minimised. What is drawn on demand is still drawn.</summary>
    public static bool SkipsFrames
    {
        get => RenderSystem.Current.SkipsFrames;
        set => RenderSystem.Current.SkipsFrames = value;
    }

    /// <summary>Of the last frame drawn.</summary>
    public static FrameStatistics Statistics => RenderSystem.Current.Painter?.Statistics ?? default;

    /// <summary>Draws across the whole destination, or the screen for none.</summary>
    /// <param name="source">The material's <c>_MainTex</c> for this drawing.</param>
    /// <param name="destination">Not the source.</param>
    /// <param name="material">A plain copy for none.</param>
    /// <param name="pass">All in turn for none.</param>
    public static void Blit(Texture? source, RenderTexture? destination, Material? material = null, int? pass = null) =>
        RenderSystem.Current.Painter?.Blit(source, destination, material, pass);

    /// <summary>Compiles the material's shader for its keywords now, and not when it is first drawn.</summary>
    public static void Prepare(Material? material)
    {
        if (material.IsAlive())
        {
            RenderSystem.Current.Painter?.Prepare(material);
        }
    }

    public static void AddOverlay(IOverlay overlay) => RenderSystem.Current.Overlays.Add(overlay);
    public static void RemoveOverlay(IOverlay overlay) => RenderSystem.Current.Overlays.Remove(overlay);

    /// <summary>The finished frame, if read at the frame's end.</summary>
    public static Texture2D ReadScreen() => RenderSystem.Current.ReadPixels(null);
}
