using Qrv.Engine.Audio;

namespace Qrv.Domrel.Core.Audio;

/// <summary>One playing sound: it fades in and out, and ends itself when a clip that does not loop is over.</summary>
public class AudioObject : Component
{
    /// <summary>For sounds that must fade in a pause.</summary>
    public bool UseUnscaledTime;

    /// <summary>A loop of the room, which is paused while the diary or an item is looked at.</summary>
    public bool IsSecondaryAmbientSound;

    private string audioItemID = "";
    private bool audioFinished;
    private float itemVolume = 1f;
    private float subItemVolume = 1f;
    private float fadeVolModificator = 1f;
    private float fadeInTime;
    private float fadeOutOnStopTime;
    private AudioSource? objectAudioSource;
    private Routine? _fadingIn;
    private Routine? _fadingOut;
    private Routine? _playing;
    private bool _wasStarted;
    private bool _goesWhenFinished;

    public string AudioItemID => audioItemID;

    public bool AudioFinished => audioFinished;

    public float FadeInTime => fadeInTime;

    public float FadeOutOnStopTime => fadeOutOnStopTime;

    public AudioSource ObjectAudioSource => objectAudioSource ??= SceneObject.GetOrAddComponent<AudioSource>();

    /// <summary>Who destroys it when it has finished. A sound that was started and has nobody, or outlives them, removes itself.</summary>
    internal Component? Keeper { get; set; }

    private float Delta => UseUnscaledTime ? Time.UnscaledDelta : Time.Delta;

    public void PrepareOnlyAudioObject(AudioClip? clip, string idText, float itemVolume, float subItemVolume, bool loop)
    {
        (audioItemID, this.itemVolume, this.subItemVolume) = (idText, itemVolume, subItemVolume);
        (ObjectAudioSource.Clip, ObjectAudioSource.Loops) = (clip, loop);
        RefreshAudioSourceVolume();
    }

    public void StartAudio(
        AudioClip? clip, string idText, float itemVolume, float subItemVolume, bool loop, bool stopWhenSceneLoads,
        float fadeInTime, float fadeOutOnStopTime)
    {
        _wasStarted = true;
        if (clip is null || !SceneObject.ActiveInHierarchy)
        {
            Finish();
            return;
        }

        (this.fadeInTime, this.fadeOutOnStopTime) = (fadeInTime, fadeOutOnStopTime);
        PrepareOnlyAudioObject(clip, idText, itemVolume, subItemVolume, loop);
        ObjectAudioSource.Play();
        if (!loop)
        {
            _playing = StartRoutine(PlayThrough(clip.Length));
        }

        if (!stopWhenSceneLoads)
        {
            // Left where it is, it would take the whole room along.
            Transform.SetParent(null);
            SceneObject.SurviveSceneChanges();
        }

        _fadingIn = fadeInTime != 0f ? StartRoutine(FadeIn()) : null;
    }

    public void EndAudio() => End(destroyOnEnd: false);

    public void EndAudioAndDestroy() => End(destroyOnEnd: true);

    public void Pause() => ObjectAudioSource.Pause();

    public void UnPause() => ObjectAudioSource.UnPause();

    public float GetCurrentVolume() => Scalar.Clamp01(itemVolume * subItemVolume * fadeVolModificator);

    public void RefreshAudioSourceVolume() => ObjectAudioSource.Volume = GetCurrentVolume();

    public IEnumerator<Wait> EndAudioC(bool destroyOnEnd)
    {
        _goesWhenFinished |= destroyOnEnd;
        StopRoutine(_fadingIn);
        yield return _fadingOut ??= StartRoutine(FadeOut());
        Finish();
    }

    public IEnumerator<Wait> FadeIn() => Fade(0f, 1f, fadeInTime, null);

    public IEnumerator<Wait> FadeOut() => Fade(fadeVolModificator, 0f, fadeOutOnStopTime, Finish);

    /// <summary>In game time, whatever the fades use.</summary>
    public static IEnumerator<Wait> Timer(float length, Action? action)
    {
        yield return Wait.Seconds(length);
        action?.Invoke();
    }

    // Ends as EndAudio does once the clip is over, but in this same routine: a routine of its own and another for its fade would
    // allocate each time a sound of a quiet room ends.
    private IEnumerator<Wait> PlayThrough(float length)
    {
        yield return Wait.Seconds(length);
        StopRoutine(_fadingIn);
        if (_fadingOut is { } fading)
        {
            yield return fading;
        }
        else
        {
            _fadingOut = _playing;
            var from = fadeVolModificator;
            for (var elapsed = 0f; elapsed < fadeOutOnStopTime; elapsed += Delta)
            {
                fadeVolModificator = Scalar.LerpClamped(from, 0f, elapsed / fadeOutOnStopTime);
                RefreshAudioSourceVolume();
                yield return Wait.NextFrame;
            }

            fadeVolModificator = 0f;
            RefreshAudioSourceVolume();
        }

        Finish();
    }

    // The source and the routines stop with the object, so nothing else would ever end it.
    protected override void OnDisable()
    {
        if (_wasStarted && !SceneObject.ActiveInHierarchy)
        {
            Finish();
        }
    }

    private void End(bool destroyOnEnd)
    {
        if (SceneObject.ActiveInHierarchy)
        {
            StartRoutine(EndAudioC(destroyOnEnd));
        }
        else
        {
            _goesWhenFinished |= destroyOnEnd;
            Finish();
        }
    }

    private void Finish()
    {
        audioFinished = true;
        if (_goesWhenFinished || (_wasStarted && !Keeper.IsAlive()))
        {
            SceneObject.Destroy();
        }
    }

    private IEnumerator<Wait> Fade(float from, float to, float seconds, Action? then)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Delta)
        {
            fadeVolModificator = Scalar.LerpClamped(from, to, elapsed / seconds);
            RefreshAudioSourceVolume();
            yield return Wait.NextFrame;
        }

        fadeVolModificator = to;
        RefreshAudioSourceVolume();
        then?.Invoke();
    }
}
