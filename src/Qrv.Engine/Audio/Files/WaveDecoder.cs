using NAudio.Wave;

namespace Qrv.Engine.Audio;

/// <summary>Uncompressed samples, whole numbers or floats.</summary>
internal sealed class WaveDecoder(WaveStream stream) : ISampleDecoder
{
    private readonly ISampleProvider _samples = stream.ToSampleProvider();

    /// <summary>
    /// The format is that of <paramref name="header"/>; the samples come from <paramref name="open"/>, when they are needed.
    /// </summary>
    public static AudioClip ClipOf(WaveFormat header, long byteCount, Func<WaveStream> open) =>
        (header.AsStandardWaveFormat().Encoding, header.BitsPerSample) is (WaveFormatEncoding.Pcm,
            8 or 16 or 24 or 32) or (WaveFormatEncoding.IeeeFloat, 32)
            ? new AudioClip(
                new SampleStore(byteCount / Math.Max(header.BlockAlign, 1), header.Channels, header.SampleRate, () => Open(open())))
            : throw new ContentException($"only PCM sound can be played, not {header.Encoding} of {header.BitsPerSample} bits");

    public int Read(Span<float> samples) => _samples.Read(samples);

    public void Dispose() => stream.Dispose();

    private static WaveDecoder Open(WaveStream stream) => new(new RawSourceWaveStream(stream, stream.WaveFormat.AsStandardWaveFormat()));
}
