/*
 * Fills a new texture with one colour by copying the data of a solid texture through its pixel
 * buffer, again and again.
 */
using Qrv.Engine.Rendering;

namespace Qrv.General.Helpers;

/// <summary>Pictures for debugging overlays.</summary>
public static class Gui
{
    public static Texture2D MakeTex(int width, int height, Color col)
    {
        var texture = new Texture2D(width, height);
        var pixel = Texture2D.Solid(col).Pixels;
        var pixels = texture.EditPixels();
        // Each step is one whole copy, so the buffer length must be a multiple of it.
        for (var i = 0; i < pixels.Length; i += pixel.Length)
        {
            pixel.CopyTo(pixels[i..]);
        }

        return texture;
    }
}
