namespace Qrv.Engine.Rendering;

/// <summary>How a texture is sampled between its pixels.</summary>
public enum TextureFilter
{
    Nearest,

    /// <summary>Within the nearest mipmap.</summary>
    Bilinear,

    /// <summary>Also between mipmaps, at twice the cost.</summary>
    Trilinear,
}
