namespace Qrv.Engine.Rendering;

/// <summary>A volume of colours, such as a colour lookup table.</summary>
public sealed class Texture3D(int width, int height, int depth) : PixelTexture(width, height, depth, PixelFormat.Rgba)
{
    public Texture3D()
        : this(1, 1, 1)
    {
    }

    internal override TextureShape Shape => TextureShape.Volume;
}
