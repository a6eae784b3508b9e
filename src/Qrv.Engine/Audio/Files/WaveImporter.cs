using System.Buffers.Binary;
using NAudio.Wave;

namespace Qrv.Engine.Audio;

/// <summary>WAV files. Loading one reads only its header.</summary>
public sealed class WaveImporter : AssetImporter
{
    /// <summary>Samples a second that a sound may be recorded at, from a telephone's to well past a studio's.</summary>
    public const int SlowestRate = 1000;
    public const int FastestRate = 384000;

    public override IReadOnlyList<string> Extensions => [".wav"];

    public override EngineObject Import(ImportContext file)
    {
        var path = file.FullPath;
        using var stream = File.OpenRead(path);
        Span<byte> head = stackalloc byte[12];
        if (stream.ReadAtLeast(
            head, head.Length, throwOnEndOfStream: false) < head.Length || !head.StartsWith("RIFF"u8) || !head.EndsWith("WAVE"u8))
        {
            throw new ContentException("this is no WAV file");
        }

        // A program that writes to a pipe cannot come back to fill the size in.
        if (BinaryPrimitives.ReadInt32LittleEndian(head[4..]) > stream.Length)
        {
            throw new ContentException("the sound is cut short");
        }

        stream.Position = 0;
        using var reader = new WaveFileReader(stream);
        var rate = reader.WaveFormat.SampleRate;
        if (rate is < SlowestRate or > FastestRate || reader.WaveFormat.Channels < 1)
        {
            throw new ContentException(
                $"{rate} samples a second on {reader.WaveFormat.Channels} channels is no sound: a rate is {SlowestRate} to {FastestRate}, on 1 channel or more");
        }

        // The reader reads no further than the file goes, whatever the samples' chunk says; a length left unfilled, as by a program
        // that writes to a pipe, says nothing.
        if (SaidLength(stream) is var (start, said) && said != uint.MaxValue && said > stream.Length - start)
        {
            throw new ContentException(
                $"the sound is cut short: its samples are said to be {said} bytes long, and the file holds {stream.Length - start} of them");
        }

        return WaveDecoder.ClipOf(reader.WaveFormat, reader.Length, () => new WaveFileReader(new MemoryStream(File.ReadAllBytes(path))));
    }

    // Where the samples begin, and how long their chunk says they are; none if there is no such chunk.
    private static (long Start, long Said)? SaidLength(Stream stream)
    {
        Span<byte> chunk = stackalloc byte[8];
        for (stream.Position = 12; stream.ReadAtLeast(chunk, chunk.Length, throwOnEndOfStream: false) == chunk.Length;)
        {
            var size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            if (chunk.StartsWith("data"u8))
            {
                return (stream.Position, size);
            }

            // Chunks are padded to an even length.
            stream.Position += size + (size & 1);
        }

        return null;
    }
}
