namespace Qrv.Engine.Audio;

/// <summary>Plays a clip, flat or from its place in the scene. It runs in real time and stops with its object.</summary>
[HookOrder(HookOrderAttribute.Engine)]
public sealed class AudioSource : Component
{
    /// <summary>None goes straight to the output.</summary>
    public MixerGroup? Output;
    /// <summary>Starts again at the end of its clip.</summary>
    public bool Loops;
    /// <summary>Plays as soon as it is enabled and active.</summary>
    public bool PlaysOnActivation;

    /// <summary>Speed of playback.</summary>
    public float Pitch = 1f;

    /// <summary>0 is the same in both ears wherever it is; 1 is heard from its place.</summary>
    public float Spatial;

    /// <summary>Up to here it has its full volume; beyond, that falls with the distance.</summary>
    public float MinDistance = 1f;

    /// <summary>From here on it is silent.</summary>
    public float MaxDistance = 500f;

    /// <summary>How much of it the reverb zones get.</summary>
    public float ReverbSend = 1f;

    private Voice? _voice;
    private float _startTime;

    /// <summary>Another clip stops the one that is playing.</summary>
    [Stored]
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                StopClip();
            }

            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    [Stored]
    public float Volume { get; set => field = value > 0f ? MathF.Min(value, 1f) : 0f; } = 1f;

    /// <summary>Of the clip, not of one-shots. False while paused.</summary>
    public bool IsPlaying => _voice is { HasEnded: false, IsPaused: false };

    /// <summary>Seconds into the clip. Set while it is not playing, it is where the next <see cref="Play"/> begins.</summary>
    public float Time
    {
        get => _voice is { HasEnded: false } voice ? (float)voice.Time : _startTime;
        set
        {
            var wasPlaying = IsPlaying;
            var wasUnderWay = _voice is { HasEnded: false };
            StopClip();
            _startTime = Scalar.Clamp(value, 0f, Clip?.Length ?? 0f);
            if (wasUnderWay)
            {
                Play();
                _voice?.IsPaused = !wasPlaying;
            }
        }
    }

    /// <summary>A paused clip goes on; one that is playing starts again.</summary>
    public void Play()
    {
        if (_voice is { HasEnded: false, IsPaused: true })
        {
            UnPause();
            return;
        }

        var from = _startTime;
        StopClip();
        _voice = Start(Clip, from, volume: 1f, isOneShot: false);
    }

    /// <summary>Over whatever else this source is playing.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1f) => Start(clip, 0f, volume, isOneShot: true);

    public void Stop()
    {
        StopClip();
        ForEachVoice(static voice => voice.Stop());
    }

    public void Pause() => ForEachVoice(static voice => voice.IsPaused = true);

    /// <summary>Does not start a source that was stopped.</summary>
    public void UnPause() => ForEachVoice(static voice => voice.IsPaused = false);

    protected override void OnEnable()
    {
        if (PlaysOnActivation)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private Voice? Start(AudioClip? clip, float from, float volume, bool isOneShot) => clip is { Length: > 0f } && IsActiveAndEnabled
        ? AudioSystem.Current.Add(this, clip, from, volume, isOneShot)
        : null;

    /// <summary>An ended voice is about to play for another source.</summary>
    internal void Forget(Voice voice)
    {
        if (_voice == voice)
        {
            _voice = null;
        }
    }

    private void StopClip()
    {
        _voice?.Stop();
        (_voice, _startTime) = (null, 0f);
    }

    private void ForEachVoice(Action<Voice> act)
    {
        if (!IsCreated)
        {
            return;
        }

        foreach (var voice in AudioSystem.Current.Voices)
        {
            if (voice.Source == this)
            {
                act(voice);
            }
        }
    }
}
