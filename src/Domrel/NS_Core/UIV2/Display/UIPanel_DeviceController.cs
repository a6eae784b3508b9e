using Qrv.Domrel.Core.Audio;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>The time device. While the power is on it shows the date of the player's world; while a portal is held, the other's.</summary>
public sealed partial class UIPanel_DeviceController : BaseUIPanelController
{
    /// <summary>Turns with the camera.</summary>
    public Transform? lenseShineRoot;

    public Gradient shine1Grad = new();
    public Image? shine1Image;
    public Gradient shine2Grad = new();
    public Image? shine2Image;
    public Transform? bubblesParent;
    public UIBubble? calmBubblePrefab;

    /// <summary>While the player may travel.</summary>
    public UIBubble? fastBubblePrefab;

    public Transform? bubblesStart;
    public Transform? bubblesEnd;

    /// <summary>How far to either side a bubble may start.</summary>
    public float bubblesStartRozptylXAxis = 10f;

    public float bubblesEndRozptylXAxis = 10f;

    /// <summary>At most, in seconds.</summary>
    public float delayBetweenCalmBubbles = 1f;

    public float delayBetweenFastBubbles = 0.1f;

    // Four times as many as rise at once on average, with room for a run of short delays; the least delay keeps the count bounded.
    private const float BubblesAtOnce = 4f, MinimumDelay = 0.05f;

    private float nextBubbleIn;

    // Bubbles that have risen, kept hidden for the next of their kind.
    private readonly Stack<UIBubble> _calmWaiting = new();
    private readonly Stack<UIBubble> _fastWaiting = new();

    /// <summary>The chapters store these by number.</summary>
    public enum TimeOfTheDayEnum { noon, night, morning, evening }

    public override void RegisterEvents()
    {
        Follow<PowersManager>(power => power.PowerChanged += PowerChanged, power => power.PowerChanged -= PowerChanged);
        Follow<PowersManager>(
            power => power.TeleportingStarted += TeleportingStarted, power => power.TeleportingStarted -= TeleportingStarted);
        Follow<PowersManager>(power => power.TeleportingEnded += TeleportingEnded, power => power.TeleportingEnded -= TeleportingEnded);
    }

    // Enough bubbles of each kind are made and started ahead for as many as rise at once, so that the first seconds of the power,
    // whose bubbles come fast, make nothing: a bubble lives up to its longest rise, and one comes every half of its longest delay.
    protected override void OnCreate()
    {
        Prepare(calmBubblePrefab, _calmWaiting, delayBetweenCalmBubbles);
        Prepare(fastBubblePrefab, _fastWaiting, delayBetweenFastBubbles);
    }

    private void Prepare(UIBubble? template, Stack<UIBubble> waiting, float delay)
    {
        var count = template is null ? 0 : (int)MathF.Ceiling(BubblesAtOnce * template.MaxDuration / MathF.Max(delay, MinimumDelay));
        for (var i = 0; i < count; i++)
        {
            template?.SceneObject.Instantiate(bubblesParent).GetComponent<UIBubble>()?.Wait(waiting);
        }
    }

    protected override void OnFrame()
    {
        var yaw = CameraManager.Instance(suppressError: true)?.gameCamera.IfAlive()?.Transform.EulerAngles.Y ?? 0f;
        lenseShineRoot?.LocalRotation = InterfaceMotion.AboutZ(yaw);
        shine1Image?.Color = shine1Grad.Evaluate(yaw / 360f);
        shine2Image?.Color = shine2Grad.Evaluate(yaw / 360f);

        nextBubbleIn -= Time.Delta;
        if (nextBubbleIn <= 0f)
        {
            var isFast = PowersManager.Instance(suppressError: true)?.CanUsePower == true;
            nextBubbleIn += Chance.Range(0f, isFast ? delayBetweenFastBubbles : delayBetweenCalmBubbles);
            CreateBubble(isFast ? fastBubblePrefab : calmBubblePrefab, isFast ? _fastWaiting : _calmWaiting);
        }
    }

    private static Vector3 Near(Transform? point, float spread) =>
        (point?.LocalPosition ?? Vector3.Zero) + Vector3.Right * Chance.Range(-spread, spread);

    private void PowerChanged(bool active)
    {
        SceneObject.SetActive(active);
        RefreshDeviceTimeCURRENT(inverted: false);
    }

    private void TeleportingStarted() => RefreshDeviceTimeCURRENT(inverted: true);

    private void TeleportingEnded() => RefreshDeviceTimeCURRENT(inverted: false);

    private void RefreshDeviceTimeCURRENT(bool inverted)
    {
        if (!SceneObject.ActiveInHierarchy || PersistenceManager.Instance() is not { } dates)
        {
            return;
        }

        if (PowersManager.Instance()?.PlayerInPresent != inverted)
        {
            SetTime(dates.presentYearThousands, dates.presentYearHundrets, dates.presentYearTens, dates.presentYearOnes,
                dates.presentTimeOfTheDay, instant: false);
        }
        else
        {
            SetTime(dates.pastYearThousands, dates.pastYearHundrets, dates.pastYearTens, dates.pastYearOnes,
                dates.pastTimeOfTheDay, instant: false);
        }

        var mechanism = GeneralSoundsManager.Instance(suppressError: true)?.YearsMechanism;
        AudioManager.Instance(suppressError: true)?.StopAudioSound(mechanism);
        AudioManager.Instance(suppressError: true)?.PlayAudioSound(mechanism);
    }

    // One that has risen rises again: a new object for every bubble would allocate in every frame of a quiet room.
    private void CreateBubble(UIBubble? template, Stack<UIBubble> waiting)
    {
        while (waiting.TryPop(out var kept))
        {
            if (kept.IsAlive())
            {
                kept.Rise(Near(bubblesStart, bubblesStartRozptylXAxis), Near(bubblesEnd, bubblesEndRozptylXAxis), waiting);
                return;
            }
        }

        if (template?.SceneObject.Instantiate(bubblesParent).GetComponent<UIBubble>() is { } bubble)
        {
            bubble.Rise(Near(bubblesStart, bubblesStartRozptylXAxis), Near(bubblesEnd, bubblesEndRozptylXAxis), waiting);
        }
    }
}
