namespace Qrv.Engine.Rendering;

/// <summary>How a texture is addressed.</summary>
public enum TextureShape
{
    Flat,
    Volume,
    Cube,
}
