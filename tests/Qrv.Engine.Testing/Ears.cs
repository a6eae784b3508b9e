using Qrv.Engine.Audio;

namespace Qrv.Engine.Testing;

/// <summary>A sound device that a test reads.</summary>
public sealed class Ears : IAudioOutput
{
    public int SampleRate => 48000;

    public Action<Span<float>>? Feed { private get; set; }

    /// <summary>A mono sine of 440 Hz, whose mean level is 0.354.</summary>
    public static float[] Tone(float seconds, int sampleRate = 8000) =>
        [.. Enumerable.Range(0, (int)(seconds * sampleRate)).Select(i => MathF.Sin(MathF.Tau * 440f * i / sampleRate) / 2f)];

    /// <summary>Runs the engine, and answers what came out after the first frame, in which levels are still gliding.</summary>
    public Heard Listen(TestEngine engine, float seconds = 0.1f)
    {
        var (block, samples) = (new float[2 * (int)Math.Round(SampleRate * engine.Clock.FrameSeconds)], new List<float>());
        for (var frame = 0; frame <= Math.Round(seconds / engine.Clock.FrameSeconds); frame++)
        {
            engine.RunFrames();
            Feed?.Invoke(block);
            samples.AddRange(frame > 0 ? block : []);
        }

        var (left, right) = (samples.Where((_, i) => i % 2 == 0).ToList(), samples.Where((_, i) => i % 2 == 1).ToList());
        return new Heard(Level(left), Level(right), left.Zip(left.Skip(1)).Count(pair => pair is ( < 0f, >= 0f)) / seconds);

        static float Level(List<float> channel) => MathF.Sqrt(channel.Average(sample => sample * sample));
    }

    /// <summary>The mean level in each ear, and the pitch of a plain tone.</summary>
    public readonly record struct Heard(float Left, float Right, float Hertz);
}
