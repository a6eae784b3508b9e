/*
 * Turns a held press into a skip signal for the current stage. OnPress starts the Skipping
 * routine, which waits 0.3 seconds, then adds up frame time while the pointer stays down and
 * reports the progress from 0 to 1; at 3 seconds it sends the signal. A release, a focus change or
 * switching skipping off leads to SafeStopskippingCoroutine, which ends the routine and reports 0.
 * Presses have no effect until setSkippingEnable has switched skipping on.
 */
using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.Managers;

/// <summary>Lets the player skip a long scene by holding the pointer down.</summary>
public sealed class SkippingManager : MonoSingleton<SkippingManager>
{
    public const string DEFAULT_SKIP_SIGNAL = "SKIP_DIALOGUE";

    /// <summary>Seconds before the ring starts to fill.</summary>
    private const float TimeWindowForFastForwardOrContinue = 0.3f;

    private const float TimeForCancelWhenHold = 3f;

    private readonly Subscriptions _subscriptions = new();
    private string? skip_signal = "";
    private bool skippingEnabled;

    /// <summary>With the hold's progress, which is 0 when none runs.</summary>
    public event Action<float>? RefreshSkippingUI;

    public event Action<bool>? SkippingEnable;

    public float CurrentSkippingDialogProgress_PHASE { get; private set; }

    // A release over a button of the display is not reported, so a hold watches the devices themselves.
    private static bool PointerIsDown =>
        Mouse.Left.IsDown || Touchscreen.Touches.Count > 0 || Gamepad.Active?[ControllerManager.Action1].IsDown == true;

    public override void Init()
    {
        base.Init();
        _subscriptions.Add<GlobalInputManager>(input => input.ClickedDown += OnPress, input => input.ClickedDown -= OnPress);
        _subscriptions.Add<GlobalInputManager>(input => input.ClickedUp += OnRelease, input => input.ClickedUp -= OnRelease);
    }

    /// <summary>A completed hold sends the signal to the current stage. There are no hints meanwhile.</summary>
    public void setSkippingEnable(bool enable, string? signal)
    {
        skippingEnabled = enable;
        SkippingEnable?.Invoke(enable);
        // A null or empty signal is accepted here; Skipping replaces it with DEFAULT_SKIP_SIGNAL
        // when it sends.
        skip_signal = enable ? signal : "";
        if (enable)
        {
            HintManager.Instance(suppressError: true)?.StopCurrentHintTimer();
        }
        else
        {
            HintManager.Instance(suppressError: true)?.PlayCurrentHintTimer();
            SafeStopskippingCoroutine();
        }
    }

    public void SafeStopskippingCoroutine()
    {
        // The routine is stopped before 0 is reported, so no later step of it can raise the
        // progress again.
        StopAllRoutines();
        Report(0f);
    }

    public void ResumeApplication() => SafeStopskippingCoroutine();

    public void LeaveApplication() => SafeStopskippingCoroutine();

    protected override void OnFocusChanged(bool hasFocus) => SafeStopskippingCoroutine();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _subscriptions.End();
    }

    private void OnPress()
    {
        if (skippingEnabled && !PauseManager.IsPaused)
        {
            StartRoutine(Skipping());
        }
    }

    private void OnRelease()
    {
        // A release during a pause is ignored here, but the routine tests the pause itself and
        // ends without a signal.
        if (!PauseManager.IsPaused)
        {
            SafeStopskippingCoroutine();
        }
    }

    private void Report(float phase)
    {
        CurrentSkippingDialogProgress_PHASE = phase;
        RefreshSkippingUI?.Invoke(phase);
    }

    private IEnumerator<Wait> Skipping()
    {
        CurrentSkippingDialogProgress_PHASE = 0f;
        // A release within this wait stops the routine, so a short click never fills the ring.
        yield return Wait.Seconds(TimeWindowForFastForwardOrContinue);
        var held = 0f;
        // Ends on a full hold, a pause or a release, whichever comes first; 1.5 seconds of holding
        // reports 0.5.
        while (held < TimeForCancelWhenHold && !PauseManager.IsPaused && PointerIsDown)
        {
            held += Time.Delta;
            Report(Scalar.Clamp01(held / TimeForCancelWhenHold));
            yield return Wait.NextFrame;
        }

        // Empties the ring for a full and a broken hold alike. The local held still tells the two
        // apart below.
        Report(0f);
        if (held >= TimeForCancelWhenHold && skippingEnabled && !PauseManager.IsPaused)
        {
            StageManager.Instance()?.SendSignalToCurrentStage(string.IsNullOrEmpty(skip_signal) ? DEFAULT_SKIP_SIGNAL : skip_signal);
        }
    }
}
