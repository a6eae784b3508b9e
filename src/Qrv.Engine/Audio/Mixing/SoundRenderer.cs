/*
 * Mixes the playing voices into interleaved stereo, block by block. Add only queues a voice;
 * Render moves the queue into the list, which rendering alone touches. Each block sums the voices,
 * adds the reverb fed by their send bus, and bends the peaks last.
 */
using System.Collections.Concurrent;

namespace Qrv.Engine.Audio;

/// <summary>Adds the voices up, on the device's thread: a frame that stalls does not break the sound.</summary>
internal sealed class SoundRenderer(int sampleRate)
{
    public const int BlockFrames = 256;

    /// <summary>Louder samples are bent towards 1 rather than cut off at it.</summary>
    private const float Knee = 0.8f;

    private readonly ConcurrentQueue<Voice> _arriving = new();
    private readonly List<Voice> _voices = [];
    private readonly float[] _send = new float[BlockFrames];
    private readonly Reverberator _reverberator = new(sampleRate);

    public ReverbSettings? Room { get; set; }

    public void Add(Voice voice) => _arriving.Enqueue(voice);

    public void Render(Span<float> stereo)
    {
        while (_arriving.TryDequeue(out var voice))
        {
            _voices.Add(voice);
        }

        stereo.Clear();
        // Two floats make a frame, so 600 floats give blocks of 256 and 44 frames.
        for (var start = 0; start < stereo.Length; start += 2 * BlockFrames)
        {
            RenderBlock(stereo.Slice(start, Math.Min(2 * BlockFrames, stereo.Length - start)));
        }
    }

    private void RenderBlock(Span<float> stereo)
    {
        var send = _send.AsSpan(0, stereo.Length / 2);
        send.Clear();
        // Backwards, so that removing a voice shifts only those already mixed.
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].Mix(stereo, send, sampleRate))
            {
                _voices[i].LeaveDevice();
                _voices.RemoveAt(i);
            }
        }

        _reverberator.AddTo(stereo, send, Room);
        foreach (ref var sample in stereo)
        {
            if (MathF.Abs(sample) - Knee is > 0f and var excess)
            {
                // A sample of 1 has an excess of 0.2 and becomes 0.8 + 0.2 * tanh(1), about 0.95.
                sample = MathF.CopySign(Knee + (1f - Knee) * MathF.Tanh(excess / (1f - Knee)), sample);
            }
        }
    }
}
