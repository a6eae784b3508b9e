/*
 * Adds a room's sound to a stereo block, made from a mono send. AddTo enters a room when the
 * wanted settings change, filters the send into a ring buffer, reads it back late as the first
 * echo, and feeds that echo to the tail effect. Buffer, filters and remaining ring time carry over
 * between calls, so blocks must come in order.
 */
using NAudio.Dsp;
using NAudio.Effects;
using NAudio.Wave;

namespace Qrv.Engine.Audio;

/// <summary>The room that the listener is in: its colour, a first echo and a tail. It rings on when the room is left.</summary>
internal sealed class Reverberator
{
    private const float LongestEcho = 0.3f;

    private readonly int _sampleRate;
    private readonly FdnReverbEffect _tail = new() { Mix = 1f };
    private readonly float[] _wet = new float[2 * SoundRenderer.BlockFrames];
    private readonly float[] _history;
    private (ReverbSettings Settings, BiQuadFilter Low, BiQuadFilter High)? _room;
    private int _now;
    private float _ringsFor;

    public Reverberator(int sampleRate)
    {
        _sampleRate = sampleRate;
        // One sample more than the longest delay, or that delay would wrap round to the sample
        // just written. At 48000 Hz this is 14401.
        _history = new float[(int)(LongestEcho * sampleRate) + 1];
        _tail.Configure(WaveFormat.CreateIeeeFloatWaveFormat(sampleRate, 2));
    }

    public void AddTo(Span<float> stereo, ReadOnlySpan<float> send, ReverbSettings? wanted)
    {
        // With null the last room stays, so that its tail can ring out.
        if (wanted is not null && wanted != _room?.Settings)
        {
            Enter(wanted);
        }

        if (_room is not var (room, low, high))
        {
            return;
        }

        // Any sound in the send restarts the time left, and silent blocks use it up. A decay of
        // 1.5 seconds rings for 4; after that, silent blocks cost no mixing.
        _ringsFor = send.ContainsAnyExcept(0f) ? 2f * room.DecayTime + 1f : _ringsFor - (float)send.Length / _sampleRate;
        if (_ringsFor <= 0f)
        {
            return;
        }

        var delay = (int)(Scalar.Clamp(room.ReflectionsDelay, 0f, LongestEcho) * _sampleRate);
        var (echoLevel, tailLevel) = (GainOf(room.Room + room.Reflections), GainOf(room.Room + room.Reverb));
        // The stereo block must hold two samples for each one sent, and no more than _wet does.
        var wet = _wet.AsSpan(0, stereo.Length);
        for (var i = 0; i < send.Length; i++, _now = (_now + 1) % _history.Length)
        {
            _history[_now] = high.Transform(low.Transform(send[i]));
            // Adding the length first keeps the index from going negative. A delay of 0 reads the
            // sample just stored.
            var echo = _history[(_now + _history.Length - delay) % _history.Length];
            stereo[2 * i] += echo * echoLevel;
            stereo[2 * i + 1] += echo * echoLevel;
            wet[2 * i] = wet[2 * i + 1] = echo * tailLevel;
        }

        _tail.Process(wet);
        for (var i = 0; i < wet.Length; i++)
        {
            stereo[i] += wet[i];
        }
    }

    /// <summary>
    /// -600 is -6 dB, a gain of about 0.5.
    /// </summary>
    private static float GainOf(int hundredthsOfDecibels) => MixerGroup.GainOf(hundredthsOfDecibels / 100f);

    private void Enter(ReverbSettings room)
    {
        _room = (room, BiQuadFilter.LowShelf(_sampleRate, Audible(room.LFReference), 1f, room.RoomLF / 100f),
            BiQuadFilter.HighShelf(_sampleRate, Audible(room.HFReference), 1f, room.RoomHF / 100f));
        _tail.DecaySeconds = Scalar.Clamp(room.DecayTime, 0.1f, 20f);
        _tail.Damping = Scalar.Clamp01(1f - room.DecayHFRatio);
        _tail.PreDelayMs = Scalar.Clamp(room.ReverbDelay * 1000f, 0f, 100f);
        _tail.Width = Scalar.Clamp01(room.Diffusion / 100f);
        _tail.Size = Scalar.LerpClamped(0.3f, 1f, room.Density / 100f);

        // Keeps the shelf filters below half the sample rate: at 48000 Hz the limit is 21600.
        float Audible(float hertz) => Scalar.Clamp(hertz, 20f, 0.45f * _sampleRate);
    }
}
