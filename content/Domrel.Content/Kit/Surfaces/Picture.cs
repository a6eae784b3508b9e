/*
 * Makes PNG bytes from a colour function or a finished bitmap. FromPixels fills an RGBA buffer,
 * copies it into a bitmap and hands that to Encode, which also serves callers that draw their own.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Makes PNG files.</summary>
public static class Picture
{
    /// <summary>From a colour for each column and row; rows count from the bottom.</summary>
    public static byte[] FromPixels(int width, int height, Func<int, int, Color> colorAt)
    {
        var bytes = new byte[width * height * 4];
        // Rows run on several threads, so colorAt must bear concurrent calls.
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++)
            {
                // Clamped first, so that the cast to a byte cannot wrap: 1.15 gives 255.
                var channels = Vector4.Round(Vector4.Clamp(colorAt(x, y).ToVector(), Vector4.Zero, Vector4.One) * 255f);
                for (var channel = 0; channel < 4; channel++)
                {
                    // Row 0 goes to the end of the buffer, since a bitmap starts at the top.
                    bytes[((height - 1 - y) * width + x) * 4 + channel] = (byte)channels[channel];
                }
            }
        });

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        Marshal.Copy(bytes, 0, bitmap.GetPixels(), bytes.Length);
        return Encode(bitmap);
    }

    public static byte[] Encode(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        return png?.ToArray() ?? throw new ContentException("a picture could not be encoded");
    }
}
