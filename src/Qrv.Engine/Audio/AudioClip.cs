namespace Qrv.Engine.Audio;

/// <summary>A mono or stereo sound. Its samples are decoded only as far as they are heard.</summary>
public sealed class AudioClip : Asset
{
    /// <summary>An empty clip, or one that stands for a file while content is authored.</summary>
    public AudioClip()
    {
    }

    /// <param name="samples">Interleaved, from -1 to 1.</param>
    /// <param name="channels">1 or 2.</param>
    /// <param name="sampleRate">Frames a second.</param>
    public AudioClip(float[] samples, int channels, int sampleRate) => Samples = new SampleStore(samples, channels, sampleRate);

    internal AudioClip(SampleStore samples) => Samples = samples;

    /// <summary>In seconds.</summary>
    public float Length => (float)Samples.Frames / Samples.SampleRate;

    internal SampleStore Samples { get; } = SampleStore.Empty;

    public override Asset Copy() => new AudioClip(Samples) { Name = Name };
}
