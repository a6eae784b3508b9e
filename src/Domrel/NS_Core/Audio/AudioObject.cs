using Qrv.Engine.Audio;

namespace Qrv.Domrel.Core.Audio;

/// <summary>
/// One playing sound: it fades in and out, and ends itself when a clip that does not loop is over. The manager keeps a finished one
/// that no caller was given and no search found, and hands it out again; any other it destroys, so that its holder finds it absent. A
/// <see cref="Handle"/> holds one use of the sound and acts on nothing once that is over.
/// </summary>
public partial class AudioObject : Component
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
    private bool _wasStarted;
    private bool _goesWhenFinished;

    // Counts the times it was put away and handed out again: a handle taken before either no longer reaches it.
    private int _use;

    public string AudioItemID => audioItemID;

    public bool AudioFinished => audioFinished;

    public float FadeInTime => fadeInTime;

    public float FadeOutOnStopTime => fadeOutOnStopTime;

    public AudioSource ObjectAudioSource => objectAudioSource ??= SceneObject.GetOrAddComponent<AudioSource>();

    /// <summary>Who destroys it when it has finished. A sound that was started and has nobody, or outlives them, removes itself.</summary>
    internal Component? Keeper { get; set; }

    /// <summary>What the keeper cloned it from, so that it can be handed out again in place of a new clone.</summary>
    internal AudioObject? Template { get; set; }

    /// <summary>Moved to the scene of survivors: no keeper of a scene can hand it out again.</summary>
    internal bool OutlivesItsScene { get; private set; }

    /// <summary>Put away by its keeper until it is handed out again: nothing but the keeper acts on it.</summary>
    internal bool IsKept { get; private set; }

    /// <summary>Given to a caller by its keeper, who then destroys it when it has finished rather than hand it out again.</summary>
    internal bool HandedOut { get; set; }

    /// <summary>Handed to a caller, or found by a search: whoever has it may still hold it, so it is never handed out again.</summary>
    internal bool MayBeHeld => HandedOut || WasFound;

    /// <summary>This use of the sound, which ends when its keeper puts it away; one taken while it is put away reaches nothing.</summary>
    public AudioObjectHandle Handle => new(this, _use);

    internal int Use => _use;

    /// <summary>Put away, it is nobody's: whoever still holds it finds it absent.</summary>
    protected override bool IsPutAway => IsKept;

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
            StartClock(clip.Length);
        }

        if (!stopWhenSceneLoads)
        {
            // Left where it is, it would take the whole room along.
            Transform.SetParent(null);
            SceneObject.SurviveSceneChanges();
            OutlivesItsScene = true;
        }

        if (fadeInTime != 0f)
        {
            StartFade(Fading.In, 0f);
        }
    }

    /// <summary>Fades it out; it stays where it is, finished, for its keeper or its owner.</summary>
    public void EndAudio() => End(destroyOnEnd: false);

    /// <summary>
    /// Fades it out and lets it go: the manager that played it puts it away, to hand out again, and one that nobody keeps is
    /// destroyed. A sound that is already put away is left as it is.
    /// </summary>
    public void EndAudioAndDestroy() => End(destroyOnEnd: true);

    public void Pause()
    {
        if (!IsKept)
        {
            ObjectAudioSource.Pause();
        }
    }

    public void UnPause()
    {
        if (!IsKept)
        {
            ObjectAudioSource.UnPause();
        }
    }

    public float GetCurrentVolume() => Scalar.Clamp01(itemVolume * subItemVolume * fadeVolModificator);

    public void RefreshAudioSourceVolume() => ObjectAudioSource.Volume = GetCurrentVolume();

    /// <summary>Ends the sound as <see cref="EndAudio"/> does, and runs until it has finished.</summary>
    public IEnumerator<Wait> EndAudioC(bool destroyOnEnd)
    {
        if (IsKept)
        {
            yield break;
        }

        BeginEnd(destroyOnEnd);
        while (!audioFinished)
        {
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Fades it in from silence, on its own clock, and runs until it is in.</summary>
    public IEnumerator<Wait> FadeIn() => Await(Fading.In, 0f);

    /// <summary>Fades it out from where it is, on its own clock, and runs until it has finished.</summary>
    public IEnumerator<Wait> FadeOut() => Await(Fading.Out, fadeVolModificator);

    /// <summary>In game time, whatever the fades use.</summary>
    public static IEnumerator<Wait> Timer(float length, Action? action)
    {
        yield return Wait.Seconds(length);
        action?.Invoke();
    }

    // The source and the fades stop with the object, so nothing else would ever end it.
    protected override void OnDisable()
    {
        if (!SceneObject.ActiveInHierarchy)
        {
            (_clockRuns, _fading) = (false, Fading.None);
            if (_wasStarted)
            {
                Finish();
            }
        }
        else if (!Enabled && IsBusy)
        {
            _drivenWhileDisabled = StartRoutine(DriveWhileDisabled());
        }
    }

    protected override void OnEnable()
    {
        StopRoutine(_drivenWhileDisabled);
        _drivenWhileDisabled = null;
    }

    // Put away or destroyed, it plays nothing that an end asked for late could reach.
    private void End(bool destroyOnEnd)
    {
        if (!this.IsAlive())
        {
            return;
        }

        if (SceneObject.ActiveInHierarchy)
        {
            BeginEnd(destroyOnEnd);
        }
        else
        {
            _goesWhenFinished |= destroyOnEnd;
            Finish();
        }
    }

    // A fade-in gives way; a fade-out already under way is waited for; a sound that has finished finishes again, now perhaps to go.
    private void BeginEnd(bool destroyOnEnd)
    {
        _goesWhenFinished |= destroyOnEnd;
        if (audioFinished)
        {
            Finish();
        }
        else if (_fading != Fading.Out)
        {
            StartFade(Fading.Out, fadeVolModificator);
        }
    }

    private void Finish()
    {
        if (IsKept)
        {
            return;
        }

        audioFinished = true;
        (_clockRuns, _fading) = (false, Fading.None);
        if (_goesWhenFinished || (_wasStarted && !Keeper.IsAlive()))
        {
            if (Keeper.IfAlive() is AudioManager keeper && !OutlivesItsScene)
            {
                keeper.Keep(this);
            }
            else
            {
                SceneObject.Destroy();
            }
        }
    }

    private IEnumerator<Wait> Await(Fading fading, float from)
    {
        if (IsKept)
        {
            yield break;
        }

        StartFade(fading, from);
        while (_fading == fading)
        {
            yield return Wait.NextFrame;
        }
    }
}
