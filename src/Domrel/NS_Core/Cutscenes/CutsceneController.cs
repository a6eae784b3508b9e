/*
 * Loads the timeline for the current language and plays it on a child TimelinePlayer while some
 * player controls are locked. OnCreate finds the player and the resolver, subscribes to language
 * and pause changes and starts the first load; OnTimelineLoaded then binds the result.
 * PlayCutscene may come before that, since its routine waits for ADDRESABLE_TimelineValid. A
 * language change replaces the timeline and resumes at the same relative position, and
 * StopCutscene ends playback and gives the controls back.
 */
using Qrv.Domrel.Core.Audio;
using Qrv.Engine.Timeline;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.Cutscenes;

/// <summary>Plays a cutscene in the current language. It does not end by itself: the graph that played it stops it.</summary>
public sealed class CutsceneController : Component
{
    private const GameControlingFlagsEnum LockedWhilePlaying =
        GameControlingFlagsEnum.UseInventory | GameControlingFlagsEnum.UsePowers | GameControlingFlagsEnum.UseDiary;

    public CutsceneDescriptorSO? CutsceneDescriptor;

    /// <summary>The points that the cutscene's stage is seen from, and looks at.</summary>
    public Transform? cameraSource;

    /// <inheritdoc cref="cameraSource"/>
    public Transform? cameraTarget;

    private TimelinePlayer? mainCutscenePlayableDirector;
    private BindingResolver? mainCutsceneBindingResolver;
    /// <summary>
    /// The latest load asked for. OnTimelineLoaded drops a handle that is not this one.
    /// </summary>
    private AssetLoad<TimelineAsset>? mainCutsceneTimeline;
    /// <summary>
    /// True only once a timeline is assigned and bound. The play routine waits for it.
    /// </summary>
    private bool ADDRESABLE_TimelineValid;
    /// <summary>
    /// The share of the old timeline that had been played when the language changed; 0 means that
    /// there is nothing to resume.
    /// </summary>
    private float timelineOldPhase;
    private Routine? waitForTimelineAfterPlay;
    private ControlLock _lock;

    private SceneObject? mainPrefabInstance => mainCutscenePlayableDirector.IfAlive()?.SceneObject;

    public void PlayCutscene(float phase = 0f)
    {
        if (!mainCutscenePlayableDirector.IsAlive())
        {
            return;
        }

        PowersManager.Instance(suppressError: true)?.enabledPower(false);
        DialogueManager.Instance(suppressError: true)?.HideDialogPanel();
        // A lock that is still held is kept, so playing again before a stop does not take a second
        // one.
        if (!_lock.IsHeld)
        {
            _lock = ControlLock.Take(LockedWhilePlaying);
        }

        // A routine that is still waiting is dropped, or both would start the player once the
        // timeline is there.
        StopRoutine(waitForTimelineAfterPlay);
        waitForTimelineAfterPlay = StartRoutine(WaitForTimelineAfterPlayCoroutine(mainCutscenePlayableDirector));
    }

    public void StopCutscene()
    {
        if (!mainCutscenePlayableDirector.IsAlive())
        {
            return;
        }

        StopRoutine(waitForTimelineAfterPlay);
        mainCutscenePlayableDirector.Stop();
        _lock.Release();
        (mainCutscenePlayableDirector.InitialTime, timelineOldPhase) = (0f, 0f);
        DressScreen(false);
        mainPrefabInstance?.SetActive(false);
    }

    public void LoadTimeline(LanguageSO? language)
    {
        // Must run before the release below, which takes the timeline away and clears the flag. At
        // 30 s of 120 s the phase is 0.25, and a new timeline of 100 s resumes at 25 s. If the
        // language changes again during loading, the flag is already false and the first phase is
        // kept.
        if (ADDRESABLE_TimelineValid && mainCutscenePlayableDirector is { } player)
        {
            timelineOldPhase = player.Duration > 0f ? player.Time / player.Duration : 0f;
        }

        TryReleaseTimeline();
        if (CutsceneDescriptor?.FindTimelineByDiaGroupID(language) is not { Length: > 0 } address)
        {
            EngineLog.Error($"CutsceneDescriptor.Data doesnt contains timeline for language {language?.Name}");
            return;
        }

        var load = mainCutsceneTimeline = Runtime.Current.Assets.LoadAsync<TimelineAsset>(address);
        load.Completed += () => OnTimelineLoaded(load);
    }

    public void TryReleaseTimeline()
    {
        if (ADDRESABLE_TimelineValid && mainCutscenePlayableDirector is { } player)
        {
            BindingResolver.ClearBindingsAndTimelineFor(player);
        }

        (ADDRESABLE_TimelineValid, mainCutsceneTimeline) = (false, null);
    }

    public void OnChangeDialogueGroup() => LoadTimeline(LocalisationManager.Instance()?.CurrentLocalisationGroup);

    protected override void OnCreate()
    {
        mainCutscenePlayableDirector = GetComponentInChildren<TimelinePlayer>(includeInactive: true);
        mainCutsceneBindingResolver = GetComponentInChildren<BindingResolver>(includeInactive: true);
        // Stays hidden until the play routine shows it. The player has to be found first, because
        // this object is reached through it.
        mainPrefabInstance?.SetActive(false);
        if (mainCutscenePlayableDirector is null || mainCutsceneBindingResolver is null)
        {
            EngineLog.Error("Cutscene doesnt have PlayableDIrector and BindingResolver");
            return;
        }

        LocalisationManager.Instance()?.languagePackChanged += OnChangeDialogueGroup;
        PauseManager.Instance(suppressError: true)?.PauseStateChangedEvent += OnPauseStateChanged;
        // The event tells only of later changes, so the first load is started here.
        OnChangeDialogueGroup();
    }

    protected override void OnDestroy()
    {
        _lock.Release();
        LocalisationManager.Instance(suppressError: true)?.languagePackChanged -= OnChangeDialogueGroup;
        PauseManager.Instance(suppressError: true)?.PauseStateChangedEvent -= OnPauseStateChanged;
    }

    private void OnTimelineLoaded(AssetLoad<TimelineAsset> handle)
    {
        // The language may have changed again while this one was loading.
        if (handle != mainCutsceneTimeline || !handle.Succeeded || mainCutscenePlayableDirector.IfAlive() is not { } player)
        {
            return;
        }

        player.Timeline = handle.Result;
        mainCutsceneBindingResolver?.ResolveTo(player, cameraSource, cameraTarget);
        // A cutscene that was not started or had reached its end is not set going by a language
        // change. InitialTime returns to 0 after Play, so the offset serves this one start.
        if (timelineOldPhase is > 0f and < 1f)
        {
            player.InitialTime = player.Duration * timelineOldPhase;
            player.Play();
            player.InitialTime = 0f;
        }

        // Set last, so that the waiting routine never sees a timeline without its bindings.
        ADDRESABLE_TimelineValid = true;
    }

    private IEnumerator<Wait> WaitForTimelineAfterPlayCoroutine(TimelinePlayer player)
    {
        while (!ADDRESABLE_TimelineValid)
        {
            // With no load pending and the flag still false, no timeline is on its way. The lock
            // that PlayCutscene took is given back, or the controls would stay locked with nothing
            // playing.
            if (mainCutsceneTimeline is not { IsDone: false })
            {
                EngineLog.Error("The cutscene has no timeline to play.", this);
                _lock.Release();
                yield break;
            }

            yield return Wait.NextFrame;
        }

        player.SceneObject.SetActive(true);
        player.Play();
        DressScreen(true);
        if (CutsceneDescriptor?.StopAudioMusic == true)
        {
            AudioManager.Instance(suppressError: true)?.StopAudioMusic();
        }

        if (CutsceneDescriptor?.AddMoreTimeToScheduleMusic == true)
        {
            AudioManager.Instance(suppressError: true)?.MusicPlayer?.AddMoreTimeToSchedule(player.Duration);
        }
    }

    /// <summary>
    /// Called with true when playback begins and with false by StopCutscene; the same descriptor
    /// flags decide both, so a stop takes back what the start announced.
    /// </summary>
    private void DressScreen(bool playing)
    {
        if (CutsceneDescriptor?.HideGameUI == true)
        {
            UIManager.Instance(suppressError: true)?.FireEvent_GameUIHidden(playing);
        }

        if (CutsceneDescriptor?.ShowCutsceneEdges == true)
        {
            UIManager.Instance(suppressError: true)?.FireEvent_CutsceneEdges(playing);
        }
    }

    private void OnPauseStateChanged(PauseManager.GameState state)
    {
        // At time 0 or at the end a pause change is ignored, so that leaving the pause does not
        // start a cutscene that is not under way.
        if (mainCutscenePlayableDirector is { Time: > 0f } player && player.Time < player.Duration)
        {
            (state == PauseManager.GameState.Paused ? player.Pause : (Action)player.Play)();
        }
    }
}
