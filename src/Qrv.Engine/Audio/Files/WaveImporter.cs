using System.Buffers.Binary;
using NAudio.Wave;

namespace Qrv.Engine.Audio;

/// <summary>WAV files. Loading one reads only its header.</summary>
public sealed class WaveImporter : AssetImporter
{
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
        return WaveDecoder.ClipOf(reader.WaveFormat, reader.Length, () => new WaveFileReader(new MemoryStream(File.ReadAllBytes(path))));
    }
}
