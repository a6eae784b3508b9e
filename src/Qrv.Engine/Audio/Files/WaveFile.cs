/*
 * Turns interleaved float samples into the bytes of a 16-bit WAV file, built in memory.
 */
using System.Runtime.InteropServices;
using NAudio.Wave;

namespace Qrv.Engine.Audio;

/// <summary>Writes 16-bit WAV.</summary>
public static class WaveFile
{
    public static byte[] Encode(ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        var file = new MemoryStream();
        using (var writer = new WaveFileWriter(file, new WaveFormat(sampleRate, 16, channels)))
        {
            writer.Write(ToPcm(samples));
        }

        // Taken after the writer is disposed, which completes the sizes in the header.
        return file.ToArray();
    }

    internal static ReadOnlySpan<byte> ToPcm(ReadOnlySpan<float> samples)
    {
        var pcm = new short[samples.Length];
        for (var i = 0; i < pcm.Length; i++)
        {
            // Clamping keeps the cast from overflowing: 2 becomes 32767, and -1 becomes -32767.
            pcm[i] = (short)MathF.Round(Scalar.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        }

        return MemoryMarshal.AsBytes<short>(pcm);
    }
}
