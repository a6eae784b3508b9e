using System.Buffers;
using SkiaSharp;

namespace Qrv.Engine.Rendering;

/// <summary>Reads PNG and JPEG, and writes PNG. The slices of a volume and the faces of a cube lie side by side in one strip.</summary>
public static class PictureFile
{
    private const int LongestSide = 16384;

    // How the two kinds of file begin: a file that begins so and still cannot be opened was cut short or damaged.
    private static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private static ReadOnlySpan<byte> JpegStart => [0xFF, 0xD8, 0xFF];

    /// <exception cref="ContentException">The bytes are no whole picture.</exception>
    public static Texture2D Decode(ReadOnlySpan<byte> bytes) => Decode(bytes, static (width, height) => new Texture2D(width, height));

    public static unsafe byte[] EncodePng(PixelTexture texture)
    {
        var isAlpha = texture.Format == PixelFormat.Alpha;
        var info = InfoOf(texture).WithColorType(isAlpha ? SKColorType.Alpha8 : SKColorType.Rgba8888);
        var strip = new byte[texture.Pixels.Length];
        var rowBytes = texture.Width * info.BytesPerPixel;
        for (var row = 0; row < texture.Height * texture.Depth; row++)
        {
            texture.Pixels.Slice(row * rowBytes, rowBytes).CopyTo(strip.AsSpan(PlaceInStrip(texture, row) * rowBytes));
        }

        fixed (byte* pixels = strip)
        {
            using var picture = new SKPixmap(info, (nint)pixels);
            using var file = picture.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
            return file?.ToArray() ?? throw new ContentException($"\"{texture.Name}\" cannot be written as a PNG");
        }
    }

    /// <param name="bytes">The file.</param>
    /// <param name="create">Makes the texture for a picture of that width and height.</param>
    internal static T Decode<T>(ReadOnlySpan<byte> bytes, Func<int, int, T> create)
        where T : PixelTexture
    {
        using var data = SKData.CreateCopy(bytes);
        return Decode(data, create);
    }

    /// <summary>
    /// Like the decoding of bytes, but the file is read by the picture library itself, into no array of ours; and only its size is
    /// read before this returns. The pixels are decoded by the work given to <paramref name="meanwhile"/>, which may run elsewhere,
    /// and are read from the file again whenever they are needed after the device took them.
    /// </summary>
    /// <param name="path">The file on the disk.</param>
    /// <param name="address">For what is reported, if the file can no longer be read later.</param>
    /// <param name="create">Makes the texture for the picture's width and height.</param>
    /// <param name="meanwhile">Is handed the work that decodes the pixels.</param>
    /// <exception cref="ContentException">The file is missing or no picture; a damaged one fails the work.</exception>
    internal static T Decode<T>(string path, string address, Func<int, int, T> create, Action<Action> meanwhile)
        where T : PixelTexture
    {
        var data = SKData.Create(path)
            ?? throw new ContentException(File.Exists(path) ? "the picture file is empty" : $"there is no file \"{address}\"");
        SKCodec codec;
        T texture;
        try
        {
            codec = Open(data);
            texture = create(codec.Info.Width, codec.Info.Height);
        }
        catch (Exception)
        {
            data.Dispose();
            throw;
        }

        texture.ComesFrom((texture, pixels) =>
        {
            try
            {
                DecodeInto(path, texture, pixels);
            }
            catch (ContentException fault)
            {
                pixels.Clear();
                EngineLog.Error($"{address}: {fault.Message}; it shows transparent black");
            }
        });
        meanwhile(() =>
        {
            using (data)
            using (codec)
            {
                Fill(codec, texture, texture.FreshPixels);
            }
        });
        return texture;
    }

    /// <summary>Puts the pixels of the file into those of a texture of its size, as decoding it made them.</summary>
    /// <exception cref="ContentException">The file is missing, no whole picture, or now of another size.</exception>
    private static void DecodeInto(string path, PixelTexture texture, Span<byte> pixels)
    {
        using var data = SKData.Create(path) ?? throw new ContentException("the file cannot be read");
        using var codec = Open(data);
        if (codec.Info.Width != texture.Width * texture.Depth || codec.Info.Height != texture.Height)
        {
            throw new ContentException($"the picture is no longer {texture.Width * texture.Depth} by {texture.Height} pixels");
        }

        Fill(codec, texture, pixels);
    }

    private static T Decode<T>(SKData data, Func<int, int, T> create)
        where T : PixelTexture
    {
        using var codec = Open(data);
        var texture = create(codec.Info.Width, codec.Info.Height);
        Fill(codec, texture, texture.FreshPixels);
        return texture;
    }

    private static SKCodec Open(SKData data)
    {
        var codec = data.Size > 0 ? SKCodec.Create(data) : null;
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg })
        {
            codec?.Dispose();
            throw new ContentException(data.Size == 0 ? "the picture file is empty"
                : codec is null && (data.Span.StartsWith(PngSignature) || data.Span.StartsWith(JpegStart)) ? "the picture is cut short or damaged"
                : "this is no PNG or JPEG picture");
        }

        if (Math.Max(codec.Info.Width, codec.Info.Height) > LongestSide)
        {
            codec.Dispose();
            throw new ContentException($"the picture is longer than {LongestSide} pixels on a side");
        }

        return codec;
    }

    private static unsafe void Fill(SKCodec codec, PixelTexture texture, Span<byte> pixels)
    {
        var rowBytes = texture.Width * 4;
        if (texture.Depth == 1)
        {
            // A flat picture is decoded where it is kept and turned over there: a second copy of a large one is garbage that lingers.
            fixed (byte* start = pixels)
            {
                Check(codec.GetPixels(InfoOf(texture), (nint)start));
            }

            TurnOver(pixels, rowBytes);
            return;
        }

        Check(codec.GetPixels(InfoOf(texture), out var strip));
        for (var row = 0; row < texture.Height * texture.Depth; row++)
        {
            strip.AsSpan(PlaceInStrip(texture, row) * rowBytes, rowBytes).CopyTo(pixels[(row * rowBytes)..]);
        }
    }

    private static void Check(SKCodecResult result)
    {
        if (result is not SKCodecResult.Success)
        {
            throw new ContentException($"the picture is cut short or damaged ({result})");
        }
    }

    private static void TurnOver(Span<byte> pixels, int rowBytes)
    {
        var rows = pixels.Length / rowBytes;
        var spare = ArrayPool<byte>.Shared.Rent(rowBytes);
        for (var row = 0; row < rows / 2; row++)
        {
            var low = pixels.Slice(row * rowBytes, rowBytes);
            var high = pixels.Slice((rows - 1 - row) * rowBytes, rowBytes);
            low.CopyTo(spare);
            high.CopyTo(low);
            spare.AsSpan(0, rowBytes).CopyTo(high);
        }

        ArrayPool<byte>.Shared.Return(spare);
    }

    private static SKImageInfo InfoOf(PixelTexture texture) =>
        new(texture.Width * texture.Depth, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    // Files start at the top. So do a cube's faces, which therefore stand upright without turning.
    private static int PlaceInStrip(PixelTexture texture, int row)
    {
        var (slice, y) = Math.DivRem(row, texture.Height);
        return (texture.Shape == TextureShape.Cube ? y : texture.Height - 1 - y) * texture.Depth + slice;
    }
}
