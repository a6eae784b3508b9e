using System.Runtime.CompilerServices;
using Qrv.Engine.Video;
using SkiaSharp;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Videos that the bake draws, picture by picture.</summary>
public static class Film
{
    private const int FrameRate = 24;
    private const int Quality = 85;

    /// <param name="name">Of its file.</param>
    /// <param name="size">In pixels.</param>
    /// <param name="seconds">Its length.</param>
    /// <param name="draw">Gets a black picture and the time. It runs on several threads.</param>
    /// <param name="sound">Writes its one sound track.</param>
    /// <param name="file">The code that it is made again for.</param>
    public static VideoClip Of(
        string name, SKSizeI size, float seconds, Action<SKCanvas, float> draw, Action<Track> sound, [CallerFilePath] string file = "")
    {
        return new Recipe($"video/{name}.avi", Make, () => $"{size} {seconds}", file, Recipe.ThisFolder(), Sound.Synthesis)
            .For(new VideoClip());

        byte[] Make()
        {
            var track = new Track(seconds, loops: false, seed: 1);
            sound(track);
            var pictures = Enumerable.Range(0, (int)(seconds * FrameRate)).AsParallel().AsOrdered().Select(Picture).ToList();
            return AviWriter.Write(size.Width, size.Height, FrameRate, pictures, Track.SampleRate, track.Mono(loudness: 0.12f));
        }

        byte[] Picture(int frame)
        {
            using var bitmap = new SKBitmap(size.Width, size.Height, isOpaque: true);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(SKColors.Black);
            draw(canvas, (float)frame / FrameRate);
            using var jpeg = bitmap.Encode(SKEncodedImageFormat.Jpeg, Quality);
            return jpeg.ToArray();
        }
    }
}
