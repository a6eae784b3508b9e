namespace Qrv.Engine.Rendering;

/// <summary>A picture. A new one is transparent black.</summary>
public sealed class Texture2D(int width, int height, PixelFormat format = PixelFormat.Rgba) : PixelTexture(width, height, 1, format)
{
    public Texture2D()
        : this(1, 1)
    {
    }

    public static Texture2D Solid(Color color)
    {
        var texture = new Texture2D { Filter = TextureFilter.Nearest };
        texture.SetPixel(0, 0, color);
        return texture;
    }

    /// <summary>The pixels are lost.</summary>
    public void Resize(int newWidth, int newHeight) => Allocate(newWidth, newHeight, 1);
}
