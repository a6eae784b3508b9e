namespace Qrv.Engine.Audio;

/// <summary>
/// One playing of a clip. The frame keeps its time and sets its levels; the device's thread has its own place in the samples.
/// A voice that has ended, and that the device has let go of, plays the next clip that is started.
/// </summary>
internal sealed class Voice
{
    /// <summary>Even a sound straight to one side reaches the far ear.</summary>
    private const float WidestPan = 0.8f;
    private const float MaxPitch = 8f;

    private AudioSource _source;
    private AudioClip _clip;
    private float _volume;
    private bool _isOneShot;

    // Written by the frame, read by the device's thread. Each stands alone, so a mix of old and new does no harm.
    private volatile float _left, _right, _send, _pitch;
    private volatile bool _loops, _isPaused, _isStopped;
    private bool _isAimed;

    // Set by the frame when the device is given the voice, cleared by the device's thread once it has played its last of it.
    private volatile bool _isWithDevice;

    // The device's thread alone.
    private double _cursor;
    private Vector3? _heardLevels;

    public Voice(AudioSource source, AudioClip clip, float from, float volume, bool isOneShot) =>
        Begin(source, clip, from, volume, isOneShot);

    public AudioSource Source => _source;

    public AudioClip Clip => _clip;

    public double Time { get; private set; }

    public bool HasEnded { get; private set; }

    public bool IsPaused { get => _isPaused; set => _isPaused = value && !HasEnded; }

    /// <summary>Ended, and no longer read by the device: it can be begun again.</summary>
    public bool IsFree => HasEnded && !_isWithDevice;

    private bool Loops => _source.Loops && !_isOneShot;

    private float Pitch => _source.Pitch > 0f ? MathF.Min(_source.Pitch, MaxPitch) : 0f;

    /// <summary>Everything that the last playing left is set anew.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(_source), nameof(_clip))]
    public Voice Begin(AudioSource source, AudioClip clip, float from, float volume, bool isOneShot)
    {
        (_source, _clip, _volume, _isOneShot) = (source, clip, volume, isOneShot);
        (_left, _right, _send, _pitch) = (0f, 0f, 0f, 0f);
        (_loops, _isPaused, _isStopped, _isAimed, _isWithDevice) = (false, false, false, false, false);
        (_cursor, _heardLevels) = ((double)from * clip.Samples.SampleRate, null);
        (Time, HasEnded) = (from, false);
        return this;
    }

    public void Stop() => (HasEnded, _isStopped) = (true, true);

    /// <summary>
    /// Put aside, it holds on to nothing: a kept voice that still held its clip would keep a finished room's music in memory until
    /// it was begun again.
    /// </summary>
    public Voice Release()
    {
        (_source, _clip) = (null!, null!);
        return this;
    }

    public void Advance(float seconds)
    {
        if (!HasEnded && !IsPaused && (Time += seconds * Pitch) >= _clip.Length)
        {
            // The device lags a little behind, and plays out what is left.
            Time %= _clip.Length;
            HasEnded = !Loops;
        }
    }

    /// <summary>Sets the levels for these ears. True the first time, when the device is to be given the voice.</summary>
    public bool Aim(Vector3 ears, Vector3 right, float roomPresence)
    {
        if (_isStopped)
        {
            return false;
        }

        var offset = _source.Transform.Position - ears;
        var (distance, spatial) = (offset.Length(), Scalar.Clamp01(_source.Spatial));
        var near = MathF.Max(_source.MinDistance, 1e-3f);
        var reach = near / MathF.Max(distance, near) * Scalar.InverseLerp(_source.MaxDistance, _source.MaxDistance * 0.8f, distance);
        var level = _volume * _source.Volume * (_source.Output?.Gain ?? 1f) * Scalar.LerpClamped(1f, reach, spatial);
        var pan = Vector3.Dot(offset.NormalizedOrZero(), right) * spatial * WidestPan;
        (_left, _right) = (level * MathF.Sqrt(1f - pan), level * MathF.Sqrt(1f + pan));
        (_send, _pitch, _loops) = (level * _source.ReverbSend * roomPresence, Pitch, Loops);
        var isNew = !_isAimed;
        _isAimed = true;
        _isWithDevice |= isNew;
        return isNew;
    }

    /// <summary>The device's thread has dropped it, and reads nothing of it from now on.</summary>
    public void LeaveDevice() => _isWithDevice = false;

    /// <summary>Adds a block to both buses. Levels glide over it, so that nothing clicks. False once there is no more.</summary>
    public bool Mix(Span<float> stereo, Span<float> send, int sampleRate)
    {
        var (isStopped, loops, samples) = (_isStopped, _loops, _clip.Samples);
        var isSilenced = isStopped || _isPaused;
        var target = isSilenced ? Vector3.Zero : new Vector3(_left, _right, _send);
        var levels = _heardLevels ?? (_cursor > 0 ? Vector3.Zero : target);
        _heardLevels = target;
        var step = (double)_pitch * samples.SampleRate / sampleRate;
        if (levels == Vector3.Zero && target == Vector3.Zero || !float.IsFinite(target.X))
        {
            _cursor += isSilenced ? 0 : step * send.Length;
            _cursor = loops ? _cursor % samples.Frames : _cursor;
            _heardLevels = Vector3.Zero;
            return !isStopped && _cursor < samples.Frames;
        }

        samples.DecodeUpTo((long)(_cursor + step * send.Length) + 3);
        var glide = (target - levels) / send.Length;
        for (var i = 0; i < send.Length && _cursor < samples.Frames; i++)
        {
            var frame = samples.At(_cursor, loops);
            levels += glide;
            stereo[2 * i] += frame.X * levels.X;
            stereo[2 * i + 1] += frame.Y * levels.Y;
            send[i] += (frame.X + frame.Y) / 2f * levels.Z;
            if ((_cursor += step) >= samples.Frames && loops)
            {
                _cursor %= samples.Frames;
            }
        }

        return !isStopped && _cursor < samples.Frames;
    }
}
