/*
 * Switches the power on and off and ties its parts to input, the button and the frame loop. The
 * button reaches serveEnablePower through reverseCurrentActivePower, and other callers can use
 * enabledPower, which skips a call that changes nothing. Switching on shows the portals, signals
 * the stage and starts the weight fade; switching off hides them and gives up a running hold.
 * OnStart must find the material and the worlds before OnFrame relies on them.
 */
using Qrv.Domrel.Core.Powers;

namespace Qrv.Domrel.Core.Managers;

/// <summary>
/// The power that opens portals between the present and the past. It moves nobody: the stages' graphs answer its signals.
/// </summary>
[HookOrder(GameHookOrder.Powers)]
public sealed partial class PowersManager : MonoSingleton<PowersManager>
{
    public const string PowerOnSignal = "PortalPowerOn";
    public const string PowerOffSignal = "PortalPowerOff";
    public const string TeleportSuccessSignal = "TeleportSuccess";

    private bool powerActive;
    private bool canUsePower;
    private bool canUsePowerUIButton;
    private GlobalInputManager? _input;

    public event Action? CanUsePowerUIButtonChanged;

    public event Action? CanUsePowerChanged;

    public event Action<bool>? PowerChanged;

    public bool PowerActive => powerActive;

    /// <summary>Whether holding a portal teleports. Without it, the player can only look through.</summary>
    public bool CanUsePower => canUsePower;

    public bool CanUsePowerUIButton => canUsePowerUIButton;

    private static CameraManager? View => CameraManager.Instance(suppressError: true);

    private static StageManager? Stages => StageManager.Instance(suppressError: true);

    /// <summary>
    /// Without a logic controller the comparison is null == false, which is false, so the power is
    /// not locked.
    /// </summary>
    private static bool IsLocked =>
        LogicControllerManager.Instance(suppressError: true)?.CheckControl(GameControlingFlagsEnum.UsePowers) == false;

    public override void Init()
    {
        base.Init();
        // Kept in a field so that OnDestroy unsubscribes from the same instance.
        _input = GlobalInputManager.Instance(suppressError: true);
        _input?.RightClick += PowersManager_RightClick;
    }

    public void serveEnablePower(bool enabled)
    {
        if (IsLocked)
        {
            return;
        }

        // The present state is not compared, so a repeated call raises the event and sends the
        // signal again.
        powerActive = enabled;
        PowerChanged?.Invoke(enabled);
        // Works on a copy, so handlePortal may change the lists while portals are being switched.
        foreach (var portal in PortalsPresent.Concat(PortalsPast).ToList())
        {
            portal.IfAlive()?.SetActive(powerActive);
        }

        if (!enabled)
        {
            Stages?.SendSignalToCurrentStage(PowerOffSignal);
            EndTeleporting();
            return;
        }

        PortalsInPlayersWorld.ForEach(static portal => portal.IfAlive()?.GetComponent<Portal>()?.StartParticles());
        Stages?.SendSignalToCurrentStage(PowerOnSignal);
        Restart(ref _weightFade, FadeWeightIn());
        RefreshPortalMaterials();
    }

    public void enabledPower(bool enable)
    {
        if (enable != powerActive)
        {
            serveEnablePower(enable);
        }
    }

    /// <summary>What the power's button does.</summary>
    public void reverseCurrentActivePower()
    {
        if (canUsePowerUIButton && InventoryManager.Instance(suppressError: true)?.IsShowingItem != true)
        {
            serveEnablePower(!powerActive);
        }
    }

    public void activateUsePower() => AllowButton(true);

    /// <summary>Takes the button away; with <paramref name="enablePower"/>, after switching the power off.</summary>
    public void deactivateUsePower(bool enablePower)
    {
        if (enablePower)
        {
            enabledPower(false);
        }

        AllowButton(false);
    }

    public void enableTeleporting(bool enabled)
    {
        // Checked only when a hold starts, so a hold already running goes on.
        canUsePower = enabled;
        CanUsePowerChanged?.Invoke();
    }

    protected override void OnStart()
    {
        refreshSharedMaterial();
        // The subtraction comes before ??, so one missing root is enough to give zero. Reading
        // both properties also fills the fields that the next line tests.
        worldsOffset = WorldRootPast?.Transform.Position - WorldRootPresent?.Transform.Position ?? Vector3.Zero;
        _hasWorlds = worldRootPresent is not null && worldRootPast is not null;
        _startedAt = Time.Now;
        RecalculateBetweenWorldPosition();
        // Needs the material found above, as the tint is written straight to it.
        SetRTTintToBlack();
    }

    protected override void OnFrame()
    {
        // Goes on while the power is off, because switching it on needs the player's world to
        // choose portals.
        RecalculateBetweenWorldPosition();
        if (powerActive)
        {
            RefreshPortalMaterials();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _input?.RightClick -= PowersManager_RightClick;
        _diaryLock.Release();
    }

    private void AllowButton(bool allowed)
    {
        canUsePowerUIButton = allowed;
        CanUsePowerUIButtonChanged?.Invoke();
    }

    private void Restart(ref Routine? handle, IEnumerator<Wait> steps)
    {
        // The old routine stops before the new one takes its first step, so ChangeTint reads a
        // starting phase that nothing else is still moving.
        StopRoutine(handle);
        handle = StartRoutine(steps);
    }
}
