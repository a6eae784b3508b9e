/*
 * Plays a clip through the engine's VideoPlayer on the same object. Play prepares picture and
 * sound, clears isFinished and starts through Resume; the end of a clip that does not loop leads
 * to Stop, which sends the signal. ResumeApplication is the one place that starts the player, and
 * it does so only while the video is neither finished nor held. The pause menu, a return of focus
 * and outside callers all pass through that check.
 */
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Engine.Audio;
using Qrv.Engine.Rendering;
using Qrv.Engine.Video;

namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>A video that graphs play. It follows the pause menu, and sends a signal when it ends or is stopped.</summary>
public sealed partial class DomrelVideoPlayer : Component
{
    public VideoClip? VideoClip_;
    public DomrelVideoRenderMode RenderMode;
    public PictureFit AspectRatio;
    public bool IsInLoop;
    public bool MuteAudio = true;
    public bool IsTransparent;
    public string VidFinishedEventSignal = "";
    public LogicHandler?[] VidFinishedLogicHandlers = [];

    private readonly List<AudioSource> audioSources = [];
    /// <summary>
    /// The index is the sound track: track 0 goes to the music group and track 1 to the effects
    /// group.
    /// </summary>
    private MixerGroup?[] audioMixerGroups = [null, null];
    private bool isFinished = true;
    /// <summary>
    /// Remembers across a pause whether to go on, so that a video held or over beforehand is not
    /// started by the menu's closing.
    /// </summary>
    private bool wasPlayingBeforePause;
    /// <summary>
    /// True from Pause until Resume, and keeps a return of focus from starting a held video.
    /// </summary>
    private bool _isHeld;
    private VideoPlayer? videoPlayer;
    private PauseManager? _pause;

    public bool IsFinished => isFinished;

    public void Play()
    {
        var player = FindVideoPlayer();
        // Stops the engine's player alone, so restarting a running video sends no end signal.
        player.Stop();
        if (VideoClip_ is not { } clip)
        {
            // With no clip, the handlers still get the end signal, as if the video had run.
            Stop();
        }
        else if (PrepareVideoPlayer(player, clip))
        {
            PrepareAudioSources(MuteAudio);
            // Has to precede Resume, which starts nothing while this is true.
            isFinished = false;
            Resume();
        }
    }

    /// <summary>
    /// Sends the signal on each call, even if nothing was playing.
    /// </summary>
    public void Stop()
    {
        videoPlayer?.Stop();
        videoPlayer?.Texture = null;
        // Set before the signals go out, so that a handler that calls Play at once does not get
        // its new run marked as finished.
        isFinished = true;
        var signal = new CustomSignalEventData(VidFinishedEventSignal);
        foreach (var handler in VidFinishedLogicHandlers)
        {
            handler.IfAlive()?.NewEvent(signal, sendOutOfCurrentStage: false);
        }
    }

    public void Resume()
    {
        _isHeld = false;
        ResumeApplication();
    }

    public void Pause()
    {
        _isHeld = true;
        videoPlayer?.Pause();
    }

    protected override void OnCreate()
    {
        InitAudioMixerGroups();
        FindAudioSource();
        FindVideoPlayer().Ended += OnLoopEndReached;
        _pause = PauseManager.Instance(suppressError: true);
        _pause?.PauseStateChangedEvent += OnPauseStateChanged;
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            LeaveApplication();
        }
        else if (!PauseManager.IsPaused)
        {
            // While the game is paused, focus alone starts nothing; closing the menu does that.
            ResumeApplication();
        }
    }

    protected override void OnDestroy()
    {
        videoPlayer?.Ended -= OnLoopEndReached;
        // Uses the instance kept from OnCreate, as the manager would otherwise go on calling this
        // destroyed component.
        _pause?.PauseStateChangedEvent -= OnPauseStateChanged;
        videoMaterial?.Destroy();
        renderTexture?.Destroy();
    }

    // A video runs on behind another window.
    private static void LeaveApplication()
    {
    }

    private void ResumeApplication()
    {
        if (!isFinished && !_isHeld)
        {
            videoPlayer?.Play();
        }
    }

    private VideoPlayer FindVideoPlayer() => videoPlayer ??= SceneObject.GetOrAddComponent<VideoPlayer>();

    private void InitAudioMixerGroups()
    {
        var mixer = AudioMixerManager.Instance(suppressError: true);
        audioMixerGroups = [mixer?.soundMusicMixerGroup, mixer?.soundEffectsMixerGroup];
    }

    private void FindAudioSource()
    {
        // A muted video adds no source here. If it is unmuted later, PrepareAudioSources adds what
        // the clip needs on the next play.
        if (!MuteAudio)
        {
            SceneObject.GetOrAddComponent<AudioSource>();
            audioSources.AddRange(GetComponents<AudioSource>());
        }
    }

    private void PrepareAudioSources(bool muteAudio)
    {
        var player = FindVideoPlayer();
        player.IsMuted = muteAudio;
        for (var track = 0; track < Math.Min(VideoClip_?.SoundTracks.Count ?? 0, VideoPlayer.MostTracks) && !muteAudio; track++)
        {
            // Tracks rise one at a time, so at most one source is missing per step. With two
            // tracks and one source, track 0 uses the source there is, and at track 1 the count is
            // 1, so a second is added.
            if (track == audioSources.Count)
            {
                audioSources.Add(SceneObject.AddComponent<AudioSource>());
            }

            audioSources[track].Output = audioMixerGroups[track];
            player.SetTrackSource(track, audioSources[track]);
        }
    }

    private void OnLoopEndReached(VideoPlayer player)
    {
        // A looping video passes its end without a signal and runs until Stop is called.
        if (!IsInLoop)
        {
            Stop();
        }
    }

    private void OnPauseStateChanged(PauseManager.GameState state)
    {
        if (state == PauseManager.GameState.Paused)
        {
            // Read before Pause, after which the player would no longer count as playing.
            wasPlayingBeforePause = videoPlayer is { IsPlaying: true };
            Pause();
        }
        else if (wasPlayingBeforePause)
        {
            Resume();
        }
    }
}
