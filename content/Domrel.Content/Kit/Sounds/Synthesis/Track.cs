using NAudio.Effects;
using NAudio.Wave;
using Qrv.Engine.Audio;

namespace Qrv.Domrel.Content.Kit;

/// <summary>
/// A sound being made. Times are in seconds, and a shape is a function of 0 to 1 over the length of its part.
/// In a loop, what runs over the end comes in at the start, so there is no seam.
/// </summary>
public sealed partial class Track(float seconds, bool loops, int seed)
{
    public const int SampleRate = 32000;

    private const float Peak = 0.85f;

    private readonly float[] _samples = new float[Frames(seconds)];
    private readonly Random _random = new(seed);
    private (float Decay, float Mix)? _space;

    public float Seconds => seconds;

    /// <summary>Rises and falls.</summary>
    public static float Swell(float t) => MathF.Pow(MathF.Sin(MathF.PI * t), 2f);

    /// <summary>Comes at once and dies away.</summary>
    public static float Burst(float t) => MathF.Min(t * 60f, 1f) * MathF.Pow(1f - t, 4f);

    /// <summary>Goes from -1 to 1 and back, a whole number of times.</summary>
    public static float Wave(float t, int times, float phase = 0f) => MathF.Sin(MathF.Tau * (t * times + phase));

    public float Any(float min, float max) => min + (max - min) * _random.NextSingle();

    /// <summary>At random times, each given with how far through the span it is.</summary>
    public Track Scatter(float at, float span, int count, Action<float, float> add) => Repeat(count, _ =>
    {
        var t = Any(0f, 1f);
        add(at + t * span, t);
    });

    /// <summary>At almost even times over the whole track, each given with its number.</summary>
    public Track Pulse(int count, Action<float, int> add) => Repeat(count, i => add((i + Any(0f, 0.08f)) * seconds / count, i));

    public Track Repeat(int count, Action<int> add)
    {
        for (var i = 0; i < count; i++)
        {
            add(i);
        }

        return this;
    }

    /// <summary>Makes it stereo, with the sound of a room around it.</summary>
    public Track InSpace(float decay, float mix)
    {
        _space = (decay, mix);
        return this;
    }

    /// <summary>As a WAV file, with its loudest tenth of a second at that level if its peaks allow.</summary>
    internal byte[] Encode(float loudness)
    {
        var (samples, channels) = _space is var (decay, mix) ? (Reverberate(decay, mix), 2) : (_samples, 1);
        return WaveFile.Encode(Level(samples, channels, loudness), channels, SampleRate);
    }

    internal float[] Mono(float loudness) => Level(_samples, 1, loudness);

    private float[] Level(float[] samples, int channels, float loudness)
    {
        var loudest = samples.Chunk(Frames(0.1f) * channels).Max(part => MathF.Sqrt(part.Sum(sample => sample * sample) / part.Length));
        var gain = MathF.Min(loudness / loudest, Peak / samples.Max(MathF.Abs));
        var fade = loops ? 1f : samples.Length * 0.08f;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain * MathF.Min((samples.Length - i) / fade, 1f);
        }

        return samples;
    }

    private static int Frames(float time) => (int)(time * SampleRate);

    private Track Add(float at, ReadOnlySpan<float> part)
    {
        var place = loops ? Frames(at) % _samples.Length : Frames(at);
        for (var i = 0; i < part.Length && place < _samples.Length; i++)
        {
            _samples[place++] += part[i];
            place = loops && place == _samples.Length ? 0 : place;
        }

        return this;
    }

    private float[] Reverberate(float decay, float mix)
    {
        var room = new FdnReverbEffect { DecaySeconds = decay, Mix = mix, Damping = 0.5f, PreDelayMs = 20f, ModulationDepthMs = 0f };
        room.Configure(WaveFormat.CreateIeeeFloatWaveFormat(SampleRate, 2));

        // A loop begins in the echoes of its own end.
        var lead = loops ? Math.Min(Frames(2f * decay), _samples.Length) : 0;
        var stereo = new float[2 * (lead + _samples.Length)];
        for (var i = 0; i < stereo.Length; i++)
        {
            stereo[i] = _samples[(i / 2 - lead + _samples.Length) % _samples.Length];
        }

        room.Process(stereo);
        return stereo[(2 * lead)..];
    }
}
