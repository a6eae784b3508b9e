using Qrv.Engine.Audio;
using Qrv.Engine.Rendering;
using SkiaSharp;

namespace Qrv.Engine.Video;

/// <summary>A film: JPEG pictures at a fixed rate, decoded one at a time, and its sound tracks.</summary>
public sealed class VideoClip : Asset
{
    public int Width { get; internal set; }

    public int Height { get; internal set; }

    public double FrameRate { get; internal set; } = 1;

    public IReadOnlyList<AudioClip> SoundTracks { get; internal set; } = [];

    public int FrameCount => Frames.Count;

    /// <summary>In seconds.</summary>
    public double Length => FrameCount / FrameRate;

    internal IReadOnlyList<ReadOnlyMemory<byte>> Frames { get; set; } = [];

    /// <summary>Gives the texture the clip's size. False if that picture is damaged.</summary>
    public bool TryDecode(int frame, Texture2D into)
    {
        using var data = SKData.CreateCopy(Frames[frame].Span);
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Jpeg } || (codec.Info.Width, codec.Info.Height) != (Width, Height))
        {
            return false;
        }

        if ((into.Width, into.Height) != (Width, Height))
        {
            into.Resize(Width, Height);
        }

        return TryDecode(codec, into.EditPixels());
    }

    private unsafe bool TryDecode(SKCodec codec, Span<byte> pixels)
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        if (codec.StartScanlineDecode(info) != SKCodecResult.Success)
        {
            return false;
        }

        // A file starts at the top, a texture at the bottom.
        fixed (byte* start = pixels)
        {
            for (var row = Height - 1; row >= 0; row--)
            {
                if (codec.GetScanlines((nint)(start + row * info.RowBytes), 1, info.RowBytes) != 1)
                {
                    return false;
                }
            }
        }

        return true;
    }
}
