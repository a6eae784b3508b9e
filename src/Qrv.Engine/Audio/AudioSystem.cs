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

    public Voice Add(Voice voice)
    {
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

        Voices.RemoveAll(static voice => voice.HasEnded);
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
