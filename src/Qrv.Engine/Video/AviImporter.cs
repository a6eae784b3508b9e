/*
 * Splits an AVI file into its streams and fills a video clip from them. Import hands out the clip
 * and leaves the filling to Read, which has Walk collect the streams, then takes the first video
 * stream for the pictures and every audio stream for a sound track. Chunks are slices of the
 * file's bytes, not copies, so they keep the whole array in memory. Malformed input that the
 * checks here catch ends in a ContentException.
 */
using System.Buffers.Binary;
using System.Text;
using NAudio.Wave;
using Qrv.Engine.Audio;
using Qrv.Engine.Rendering;

namespace Qrv.Engine.Video;

/// <summary>AVI files with Motion-JPEG pictures and PCM sound.</summary>
public sealed class AviImporter : AssetImporter
{
    private const int LongestSide = 8192;
    /// <summary>
    /// Bounds the recursion in Walk; lists nested deeper are skipped.
    /// </summary>
    private const int DeepestList = 8;

    public override IReadOnlyList<string> Extensions => [".avi"];

    /// <summary>The file is read and checked beside the rest of the load, which waits for it: a film is large, and seen only later.</summary>
    public override EngineObject Import(ImportContext file)
    {
        var clip = new VideoClip();
        file.Meanwhile(() => Read(file.ReadBytes(), clip));
        return clip;
    }

    private static void Read(byte[] bytes, VideoClip clip)
    {
        // The length is tested first, since taking the span from 8 would throw on a shorter array.
        if (bytes.Length < 12 || !bytes.AsSpan().StartsWith("RIFF"u8) || !bytes.AsSpan(8).StartsWith("AVI "u8))
        {
            throw new ContentException("this is no AVI file");
        }

        var streams = new List<AviStream>();
        Walk(bytes, streams, depth: 0);
        var video = streams.Find(stream => stream.Is("vids"u8)) ?? throw new ContentException("it has no pictures");
        if (video.Format.Length < 20 || !Ascii.EqualsIgnoreCase(video.Format.Span[16..20], "MJPG"u8))
        {
            throw new ContentException("only Motion-JPEG video can be played");
        }

        clip.Width = Number(video.Format, 4);
        clip.Height = Number(video.Format, 8);
        // The rate is a fraction, such as 30000 / 1001 for about 29.97. As a double division, a
        // zero divisor gives infinity or NaN, which the range check below turns away.
        clip.FrameRate = (double)Number(video.Header, 24) / Number(video.Header, 20);
        clip.Frames = Pictures(video.Chunks);
        clip.SoundTracks = [.. streams.Where(stream => stream.Is("auds"u8)).Select(SoundOf)];
        // Decoding comes last, once the size is known to be within bounds and there is a first
        // frame.
        if (clip is not { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide, FrameRate: > 0 and < 1e6, FrameCount: > 0 }
            || !clip.TryDecode(0, new Texture2D()))
        {
            throw new ContentException("its header or its first picture is damaged");
        }
    }

    private static int Number(ReadOnlyMemory<byte> bytes, int at) =>
        at + 4 <= bytes.Length
            ? BinaryPrimitives.ReadInt32LittleEndian(bytes.Span[at..])
            : throw new ContentException("the video is cut short");

    // The indexes are not needed: the chunks come in the order in which they are played.
    private static void Walk(ReadOnlyMemory<byte> rest, List<AviStream> streams, int depth)
    {
        while (!rest.IsEmpty)
        {
            var size = Number(rest, 4);
            // Eight bytes of name and size precede each body. The size is read as signed, so a
            // negative one is refused too.
            var body = size >= 0 && size <= rest.Length - 8 ? rest.Slice(8, size) : throw new ContentException("the video is cut short");
            var name = Encoding.ASCII.GetString(rest.Span[..4]);
            if (name is "RIFF" or "LIST" && size >= 4 && depth < DeepestList)
            {
                // The first four bytes of a list name its type and are no chunk.
                Walk(body[4..], streams, depth + 1);
            }
            else if (name == "strh")
            {
                streams.Add(new AviStream(body));
            }
            else if (name == "strf" && streams.Count > 0)
            {
                // A format belongs to the stream header most recently read.
                streams[^1].Format = body;
            }
            else if (name[2..] is "dc" or "db" or "wb" && byte.TryParse(name[..2], out var stream) && stream < streams.Count)
            {
                streams[stream].Chunks.Add(body);
            }

            // Bodies are padded to an even length: one of 5 bytes takes 8 + 5 + 1 = 14. The
            // minimum allows for a last chunk without its padding.
            rest = rest[Math.Min(8 + size + size % 2, rest.Length)..];
        }
    }

    // An empty chunk holds the picture before it.
    private static List<ReadOnlyMemory<byte>> Pictures(List<ReadOnlyMemory<byte>> chunks)
    {
        // Starts from the first real picture, so that empty chunks before it have something to
        // show. Empty, A, empty, B becomes A, A, A, B, and the frame count stays the same.
        var held = chunks.Find(chunk => !chunk.IsEmpty);
        return chunks.ConvertAll(chunk => held = chunk.IsEmpty ? held : chunk);
    }

    private static AudioClip SoundOf(AviStream stream)
    {
        using var header = new BinaryReader(new MemoryStream(stream.Format.ToArray()));
        var format = WaveFormat.FromFormatChunk(header, stream.Format.Length);
        // Summed as long, because the lengths together could overflow an int.
        return WaveDecoder.ClipOf(format, stream.Chunks.Sum(chunk => (long)chunk.Length), () =>
        {
            // Each call joins the chunks into a stream of its own, so readers share no position.
            var joined = new MemoryStream();
            stream.Chunks.ForEach(chunk => joined.Write(chunk.Span));
            joined.Position = 0;
            return new RawSourceWaveStream(joined, format);
        });
    }

    private sealed record AviStream(ReadOnlyMemory<byte> Header)
    {
        public ReadOnlyMemory<byte> Format { get; set; }

        public List<ReadOnlyMemory<byte>> Chunks { get; } = [];

        /// <summary>
        /// The header begins with the four letters of the stream's kind.
        /// </summary>
        public bool Is(ReadOnlySpan<byte> kind) => Header.Span.StartsWith(kind);
    }
}
