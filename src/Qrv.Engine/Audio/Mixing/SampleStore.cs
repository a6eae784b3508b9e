namespace Qrv.Engine.Audio;

/// <summary>The samples of a clip. Those of a file are decoded by the device's thread, just ahead of where it plays.</summary>
internal sealed class SampleStore
{
    public static readonly SampleStore Empty = new([], 1, 44100);

    private const int ReadAhead = 16384;
    private const int MostFrames = 1 << 28;

    private readonly int _channels;
    private readonly Func<ISampleDecoder>? _open;
    private ISampleDecoder? _decoder;
    private float[] _samples = [];
    private int _decoded;
    private string? _fault;

    public SampleStore(float[] samples, int channels, int sampleRate)
        : this(samples.Length / Math.Max(channels, 1), channels, sampleRate, null) => (_samples, _decoded) = (samples, samples.Length);

    /// <exception cref="ContentException">It is no sound that can be played.</exception>
    public SampleStore(long frames, int channels, int sampleRate, Func<ISampleDecoder>? open)
    {
        if (channels is not (1 or 2) || sampleRate <= 0 || frames is < 0 or > MostFrames)
        {
            throw new ContentException(
                $"only mono and stereo sound can be played, not {frames} frames of {channels} channels at {sampleRate} Hz");
        }

        (Frames, _channels, SampleRate, _open) = ((int)frames, channels, sampleRate, open);
    }

    public int Frames { get; }

    public int SampleRate { get; }

    /// <summary>Why decoding gave up, once. The rest of the clip is silent.</summary>
    public string? TakeFault() => Interlocked.Exchange(ref _fault, null);

    public void DecodeUpTo(long frame)
    {
        var total = Frames * _channels;
        if (_open is null || _decoded >= Math.Min(frame * _channels, total))
        {
            return;
        }

        _samples = _samples.Length == total ? _samples : new float[total];
        var goal = (int)Math.Min((frame + ReadAhead) * _channels, total);
        try
        {
            _decoder ??= _open();
            while (_decoded < goal)
            {
                var count = _decoder.Read(_samples.AsSpan(_decoded..goal));
                _decoded = count > 0 ? _decoded + count : total;
            }
        }
        catch (Exception fault)
        {
            (_fault, _decoded) = (fault.Message, total);
        }

        if (_decoded == total)
        {
            _decoder?.Dispose();
            _decoder = null;
        }
    }

    /// <summary>Left and right at a place between frames, on a cubic through the four around it.</summary>
    public Vector2 At(double place, bool wraps)
    {
        var index = (int)place;
        var t = (float)(place - index);
        var (a, b, c, d) = (Frame(index - 1, wraps), Frame(index, wraps), Frame(index + 1, wraps), Frame(index + 2, wraps));
        return b + t / 2f * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
    }

    private Vector2 Frame(int index, bool wraps)
    {
        if ((uint)index >= Frames)
        {
            index = wraps ? (index + Frames) % Frames : Math.Clamp(index, 0, Frames - 1);
        }

        return _channels == 1 ? new(_samples[index]) : new(_samples[2 * index], _samples[2 * index + 1]);
    }
}
