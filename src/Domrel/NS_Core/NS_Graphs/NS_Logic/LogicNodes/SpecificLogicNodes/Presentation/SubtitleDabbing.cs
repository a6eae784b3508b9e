/*
 * Plays a spoken line through an audio source while its subtitle is shown, and may set off a
 * trigger on a face animator. NodeExecutionStart subscribes to pause and language changes, shows
 * the text and starts the sound. While it runs, OnPauseStateChanged holds and resumes the sound,
 * and TakeClip hands the source the current language's clip. NodeExecutionFinish ends the
 * subscriptions, hides the panel and stops the source, so each start needs its finish.
 */
using Qrv.Engine.Animation;
using Qrv.Engine.Audio;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Speaks a line with its subtitle, and lasts as long as the current language's recording.</summary>
public sealed class SubtitleDabbing : OneWayNode
{
    public LocalisationKey? localKey;
    public AudioClip? audioClip;
    public AudioClip? czechAudioClip;
    public ObjectID? audioSource;
    public ObjectID? animatorFace;
    public string triggerName = "";

    /// <summary>
    /// Held only during a run. With no source the subtitle still shows, and the sound calls do
    /// nothing.
    /// </summary>
    private AudioSource? asCom;
    private float lastPlayedTime;

    /// <summary>
    /// Taken from the clip and not from the source, so the node lasts as long even without a
    /// source. With no clip it is zero.
    /// </summary>
    public override float NodeDuration => Clip?.Length ?? 0f;

    /// <summary>
    /// Without a language manager the test against true fails, and audioClip is taken.
    /// </summary>
    private AudioClip? Clip => LocalisationManager.Instance(suppressError: true)?.isLanguageCzech() == true ? czechAudioClip : audioClip;

    public override void NodeExecutionStart(float timeStart, NodeSlotEnum signalINFlags, LogicHandler logic)
    {
        PauseManager.Instance(suppressError: true)?.PauseStateChangedEvent += OnPauseStateChanged;
        LocalisationManager.Instance()?.languagePackChanged += TakeClip;
        asCom = audioSource is null ? null : Resolve<AudioSource>(audioSource);
        (animatorFace is null ? null : Resolve<Animator>(animatorFace))?.SetTrigger(triggerName);
        if (localKey is not null && DialogueManager.Instance() is { } dialogue)
        {
            dialogue.ShowDialogPanel();
            dialogue.ChangeDialogSubtitleText(localKey);
        }

        // The source must have its clip before SpeakFrom plays it.
        TakeClip();
        SpeakFrom(0f);
    }

    public override NodeSlotEnum NodeExecutionFinish()
    {
        PauseManager.Instance(suppressError: true)?.PauseStateChangedEvent -= OnPauseStateChanged;
        LocalisationManager.Instance(suppressError: true)?.languagePackChanged -= TakeClip;
        DialogueManager.Instance(suppressError: true)?.HideDialogPanel();
        asCom.IfAlive()?.Stop();
        asCom = null;
        return NodeSlotEnum.S1;
    }

    private void TakeClip() => asCom.IfAlive()?.Clip = Clip;

    private void SpeakFrom(float time)
    {
        asCom.IfAlive()?.Play();
        asCom.IfAlive()?.Time = time;
    }

    private void OnPauseStateChanged(PauseManager.GameState state)
    {
        if (state != PauseManager.GameState.Paused)
        {
            SpeakFrom(lastPlayedTime);
        }
        else if (asCom.IsAlive())
        {
            // Kept for SpeakFrom on resuming: paused at 2.5 seconds, the line goes on from 2.5.
            lastPlayedTime = asCom.Time;
            asCom.Pause();
        }
    }
}
