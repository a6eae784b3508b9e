/*
 * Offers help for the first unfinished step and unlocks its texts one level at a time. Once
 * loading ends, value changes and stage entries lead to ResolveHint, which compares that step with
 * currentHint and, if it has changed, hides the old hint and restarts the wait. When NewHintTimer
 * runs out, the hint is announced; HintBntnPressed then shows the text of the current level and
 * starts NewHintLevelTimer for the next. Both timers are routines of this object, so StopTimers
 * cancels them together and resets the flags they leave behind.
 */
using Qrv.Domrel.Core.Graphs.Hint;
using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.Profile;
using Qrv.Engine.Input;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.Managers;

/// <summary>Finds the step that the player is stuck at and offers its hints, level by level. All waits are in game time.</summary>
public sealed class HintManager : MonoSingleton<HintManager>
{
    public float hintSecondLevelTime = 30f;
    public float hintThirdLevelTime = 30f;
    public float hintMoreThanThirdLevelTime = 60f;

    /// <summary>How long a step has been current before its hint is offered.</summary>
    public float hintTimeForNextHint = 105f;

    public ProgressHints? progressHint;
    /// <summary>
    /// Replaces progressHint entirely when set: once its steps are finished, there is no falling
    /// back to the other list.
    /// </summary>
    public ProgressHints? progressHintOverride;
    public ValueGraph? valueProgressGraph;

    /// <summary>Whether the hint button is on offer.</summary>
    [NotStored]
    public bool canShowHint;

    private readonly Subscriptions _subscriptions = new();
    private bool allSubHintsAvailable;
    private bool newHintLevelTimerInProgress;
    private int currentHintLevel = 1;
    /// <summary>
    /// The step whose hint is prepared. Null makes the next check treat the current step as new.
    /// </summary>
    private Hint? currentHint;
    private float currentNewHintLevelElapsedTime;
    private float currentNewHintLevelDuration;

    public event Action? HideHints;

    /// <summary>With the text, the number of levels and the current level.</summary>
    public event Action<LocalisationKey?, int, int>? ShowHintText;

    public event Action<LocalisationKey?>? ShowHintTextOnly;
    public event Action? NewHintAvailable;
    public event Action<int>? NewHintLevelTimerStarted;
    public event Action<int>? NewHintLevelAvailable;

    public bool AllSubHintsAvailable => allSubHintsAvailable;

    public bool NewHintLevelTimerInProgress => newHintLevelTimerInProgress;

    public float CurrentNewHintLevelElapsedTime => currentNewHintLevelElapsedTime;

    public float CurrentNewHintLevelDuration => currentNewHintLevelDuration;

    private static bool HintsAreOn => ProfileManager.Instance(suppressError: true)?.CurrentProfile is { } profile
        && profile.IsSetProfileDataFlagNonSynchronize(ProfileDataNonSynchronize.HINT);

    public override void Init()
    {
        base.Init();
        _subscriptions.Add<LoadingGameManager>(load => load.endLoad?.endLoad += OnLoaded, load => load.endLoad?.endLoad -= OnLoaded);
    }

    /// <summary>The profile's flag has been written already.</summary>
    public void SetHintsEnabledFromOptions(bool enabled)
    {
        if (enabled)
        {
            BootstrapHints();
        }
        else if (HideHints is not null)
        {
            ClearUIForNextHint();
        }
    }

    public void HintBntnPressed()
    {
        // Catches up with a step that has changed since, which puts the level back to 1.
        PrepareHint();
        EventSystem.Current?.Selected = null;
        if (currentHint is not { LocalisationKeys: var texts })
        {
            return;
        }

        ShowHintText?.Invoke(texts.ElementAtOrDefault(currentHintLevel - 1), texts.Count, currentHintLevel);
        // With three texts, presses at levels 1 and 2 start the wait for the next one, and a press
        // at level 3 marks them all as available.
        if (currentHintLevel < texts.Count)
        {
            StartRoutine(NewHintLevelTimer(GetTimeByLevel(currentHintLevel)));
        }
        else
        {
            allSubHintsAvailable = true;
        }
    }

    /// <summary>Shows a level again. They count from 1.</summary>
    public void ShowCurrentHintLvl(int hintLevel)
    {
        // Refuses levels not yet reached. ElementAtOrDefault gives null for an index out of range,
        // so level 0 shows nothing.
        if (hintLevel <= currentHintLevel && currentHint?.LocalisationKeys.ElementAtOrDefault(hintLevel - 1) is { } text)
        {
            ShowHintTextOnly?.Invoke(text);
        }
    }

    public void StopCurrentHintTimer() => ClearUIForNextHint();

    public void PlayCurrentHintTimer()
    {
        // Forgetting the hint makes the step count as new, so the full wait starts over, from
        // level 1.
        currentHint = null;
        CheckResolveHint();
    }

    /// <summary>The wait for the level after this one.</summary>
    public float GetTimeByLevel(int level) => level switch
    {
        1 => hintSecondLevelTime,
        2 => hintThirdLevelTime,
        _ => hintMoreThanThirdLevelTime,
    };

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _subscriptions.End();
        valueProgressGraph?.ValueNodeChanged -= OnValueChanged;
    }

    private void OnLoaded()
    {
        valueProgressGraph?.ValueNodeChanged += OnValueChanged;
        _subscriptions.Add<StageManager>(stages => stages.EnteredStage += OnStageEntered, stages => stages.EnteredStage -= OnStageEntered);
        if (HintsAreOn)
        {
            BootstrapHints();
        }
    }

    private void OnValueChanged(ValueNode value) => CheckResolveHint();

    private void OnStageEntered(StageControl stage, float duration) => CheckResolveHint();

    private Hint? GetCurrentHint()
    {
        var step = (progressHintOverride ?? progressHint)?.Hints.Find(hint => hint is { IsFinished: false });
        // With no step left, the old hint is dropped as well, so the button has nothing to show.
        // Callers must compare with currentHint only after this call.
        currentHint = step is null ? null : currentHint;
        return step;
    }

    private void PrepareHint()
    {
        if (GetCurrentHint() is { LocalisationKeys.Count: > 0 } step && step != currentHint)
        {
            (currentHint, currentHintLevel) = (step, 1);
        }
    }

    private void BootstrapHints()
    {
        StopTimers();
        currentHint = null;
        PrepareHint();
        if (currentHint is not null)
        {
            StartRoutine(NewHintTimer());
        }
    }

    private void CheckResolveHint()
    {
        if (HintsAreOn)
        {
            ResolveHint();
        }
    }

    private void ResolveHint()
    {
        if (GetCurrentHint() is not { LocalisationKeys.Count: > 0 } step)
        {
            ClearUIForNextHint();
        }
        else if (step != currentHint)
        {
            // This has to come before StartRoutine, because it stops all routines and would end
            // the new timer too.
            ClearUIForNextHint();
            StartRoutine(NewHintTimer());
            PrepareHint();
        }
    }

    private void ClearUIForNextHint()
    {
        StopTimers();
        if (HideHints is not null)
        {
            HideHints();
            canShowHint = false;
        }
    }

    private void StopTimers()
    {
        StopAllRoutines();
        // A stopped routine never reaches its own last line, so the flag must be reset here, or
        // NewHintLevelTimer would refuse to start again.
        allSubHintsAvailable = newHintLevelTimerInProgress = false;
    }

    private IEnumerator<Wait> NewHintTimer()
    {
        yield return Wait.Seconds(hintTimeForNextHint);
        if (NewHintAvailable is not null)
        {
            NewHintAvailable();
            canShowHint = true;
        }
    }

    private IEnumerator<Wait> NewHintLevelTimer(float duration)
    {
        // A second press during the wait ends here, so the wait is neither restarted nor doubled.
        if (newHintLevelTimerInProgress)
        {
            yield break;
        }

        (newHintLevelTimerInProgress, currentNewHintLevelDuration) = (true, duration);
        NewHintLevelTimerStarted?.Invoke(currentHintLevel + 1);
        // Counted frame by frame rather than with Wait.Seconds, so that the elapsed time can be
        // read during the wait.
        for (currentNewHintLevelElapsedTime = 0f; currentNewHintLevelElapsedTime < duration; currentNewHintLevelElapsedTime += Time.Delta)
        {
            yield return Wait.NextFrame;
        }

        // Raised before the event, so that a listener can already show the new level through
        // ShowCurrentHintLvl.
        currentHintLevel++;
        NewHintLevelAvailable?.Invoke(currentHintLevel);
        newHintLevelTimerInProgress = false;
    }
}
