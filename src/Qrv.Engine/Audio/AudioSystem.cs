using Qrv.Engine.Rendering;

namespace Qrv.Engine.Audio;

/// <summary>
/// Moves every sound on by the frame's real time, so that what the game sees of them is the same with and without a device,
/// and tells the device's thread how loud each is.
/// </summary>
internal sealed class AudioSystem : EngineSystem
{
    public override int Order => SystemOrder.Sound;

    private readonly IAudioOutput? _output = Runtime.Current.Options.Sound;
    private readonly SoundRenderer? _renderer;

    public AudioSystem()
    {
        if (_output is not null)
        {
            _renderer = new SoundRenderer(_output.SampleRate);
            _output.Feed = _renderer.Render;
        }
    }

    public static AudioSystem Current => Runtime.Current.System<AudioSystem>();

    public List<Voice> Voices { get; } = [];

    public List<AudioListener> Listeners { get; } = [];

    public List<AudioReverbZone> Zones { get; } = [];

    /// <summary>Made at once when none is spare, so that a room at rest, starting one sound as another ends, makes none.</summary>
    private const int SpareVoices = 8;

    // Ended voices, kept to play the next clips started; those the device still reads wait in the second list.
    private readonly Stack<Voice> _spare = new(SpareVoices);
    private readonly List<Voice> _leaving = [];

    public Voice Add(AudioSource source, AudioClip clip, float from, float volume, bool isOneShot)
    {
        if (_spare.Count == 0)
        {
            for (var i = 0; i < SpareVoices; i++)
            {
                _spare.Push(new Voice(source, clip, from, volume, isOneShot).Release());
            }
        }

        var voice = _spare.Pop().Begin(source, clip, from, volume, isOneShot);
        Voices.Add(voice);
        return voice;
    }

    protected internal override void BeginFrame()
    {
        foreach (var voice in Voices)
        {
            voice.Advance(Time.UnscaledDelta);
        }
    }

    protected internal override void PrepareOutput()
    {
        if (_renderer is not null)
        {
            Publish(_renderer);
        }

        RetireEnded();
    }

    protected internal override void ForgetTheLastScene() => RetireEnded();

    /// <summary>Ended voices are put aside, holding nothing; those that the device still reads wait until it is done.</summary>
    private void RetireEnded()
    {
        for (var i = _leaving.Count - 1; i >= 0; i--)
        {
            if (_leaving[i].IsFree)
            {
                _spare.Push(_leaving[i].Release());
                _leaving.RemoveAt(i);
            }
        }

        for (var i = Voices.Count - 1; i >= 0; i--)
        {
            if (Voices[i] is { HasEnded: true } ended)
            {
                Voices.RemoveAt(i);
                ended.Source.Forget(ended);
                if (ended.IsFree)
                {
                    _spare.Push(ended.Release());
                }
                else
                {
                    _leaving.Add(ended);
                }
            }
        }
    }

    protected internal override void Shutdown() => _output?.Feed = null;

    private void Publish(SoundRenderer renderer)
    {
        var ears = (Listeners.Count > 0 ? Listeners[^1] : (Component?)Camera.Main)?.Transform;
        var (position, right) = (ears?.Position ?? Vector3.Zero, ears?.Right ?? Vector3.UnitX);
        var (room, presence) = RoomAt(position);
        renderer.Room = room;
        foreach (var voice in Voices)
        {
            if (voice.Aim(position, right, presence))
            {
                renderer.Add(voice);
            }

            if (voice.Clip.Samples.TakeFault() is { } fault)
            {
                EngineLog.Error($"{voice.Clip.Address}: {fault}");
            }
        }
    }

    private (ReverbSettings? Room, float Presence) RoomAt(Vector3 position)
    {
        (ReverbSettings? Room, float Presence) strongest = default;
        foreach (var zone in Zones)
        {
            if (zone.PresenceAt(position) is var presence && presence > strongest.Presence)
            {
                strongest = (zone.Sound, presence);
            }
        }

        return strongest;
    }
}
