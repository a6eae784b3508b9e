/*
 * Checks that an Ogg file is complete, reads its length and format, and makes a clip that decodes
 * on demand. The store gets a factory that holds the compressed bytes; each call of it opens a new
 * reader at the beginning of the same array.
 */
using NVorbis;

namespace Qrv.Engine.Audio;

/// <summary>Ogg Vorbis files. They stay compressed until they are heard.</summary>
public sealed class OggImporter : AssetImporter
{
    private const int PageHeaderSize = 27;
    private const int LastPageFlag = 4;

    public override IReadOnlyList<string> Extensions => [".ogg"];

    public override EngineObject Import(ImportContext file)
    {
        var bytes = file.ReadBytes();
        if (!IsWhole(bytes))
        {
            throw new ContentException("this is no Ogg file, or it is cut short");
        }

        using var reader = new VorbisReader(new MemoryStream(bytes));
        return new AudioClip(new SampleStore(reader.TotalSamples, reader.Channels, reader.SampleRate, () => new Decoder(bytes)));
    }

    // The decoder takes a file that breaks off for a shorter sound.
    private static bool IsWhole(ReadOnlySpan<byte> rest)
    {
        // Byte 26 counts the segments, whose lengths follow the header. Two segments of 255 and 10
        // bytes make a page of 27 + 2 + 265 = 294 bytes.
        while (rest.Length >= PageHeaderSize && rest.StartsWith("OggS"u8) && PageHeaderSize + rest[26] is var size && size <= rest.Length)
        {
            foreach (var segment in rest[PageHeaderSize..size])
            {
                size += segment;
            }

            // The first page flagged as last settles the answer; what follows it is not looked at.
            if (size > rest.Length || (rest[5] & LastPageFlag) != 0)
            {
                return size <= rest.Length;
            }

            rest = rest[size..];
        }

        // The pages ended, or something else began, before a last page was met.
        return false;
    }

    private sealed class Decoder(byte[] bytes) : ISampleDecoder
    {
        private readonly VorbisReader _reader = new(new MemoryStream(bytes));

        public int Read(Span<float> samples) => _reader.ReadSamples(samples);

        public void Dispose() => _reader.Dispose();
    }
}
