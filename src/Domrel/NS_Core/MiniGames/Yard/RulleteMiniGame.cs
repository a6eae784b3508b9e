/*
 * Moves chips between sockets and decides when the lever may spin the disc. Pressing a chip stores
 * it in currentChipHold and locks the lever; releasing it puts it in a near empty socket or back
 * in its own, and unlocks the lever once the sockets that name a signal are all filled. Pulling
 * the lever down then starts Spin, which compares socket colours with the marks and raises
 * counterFinish. The list socketChips is the record that both halves share, and a socket's colour
 * travels with its chip.
 */
using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>
/// Coloured chips go into four sockets round a disc of coloured marks, and a lever spins it. Each socket whose chip matches the mark
/// that stops at it counts once, whatever spin it comes in; four in all solve it.
/// </summary>
public sealed partial class RulleteMiniGame : WorkedMiniGame, IInitializePotentialDragHandlerActionObject, IPointerUpHandleActionObject,
    IEnterTriggerZoneHandleActionObject
{
    public const string LockLeverSignal = "LockLever";
    public const string UnlockLeverSignal = "UnlockLever";
    public const string ResetSignal = "ResetMiniGame";
    public const string LeverDownZone = "Down";
    public const string LeverUpZone = "Up";

    /// <summary>Successes that solve it.</summary>
    public const int Locks = 4;

    public SnapNormalRotationActionObject? roulleteLever;
    public List<SnapLinearMovementActionObject?> chipsAO = [];
    public float distanceTresholdPlace = 0.1f;
    public List<SocketChip> socketChips = [];
    public List<ColorPoints> colorPoints = [];
    public Transform? rulleteCircle;
    public Curve phaseCurveRotation = Curve.Linear();
    public float rotationDurationCircle = 5f;
    public List<Transform?> rulleteIndicatorLocks = [];
    public AudioItemID? chipGrab;
    public AudioItemID? chipRelease;
    public AudioItemID? rulleteRotates;
    public AudioItemID? lockIndicator2Rotates;
    public float distanceToCalculateCollors = 0.032f;
    /// <summary>
    /// Lets a press skip the lock signal, and a release skip the unlock signal, when the lever is
    /// already in that state.
    /// </summary>
    public bool lockedLever = true;

    private SnapLinearMovementActionObject? currentChipHold;
    private bool firstTimeHandleRulete;
    /// <summary>
    /// Successes so far, from 0 to 4; nothing here lowers it, so progress outlasts a spin.
    /// </summary>
    private int counterFinish;
    private bool rouletteIsSpinning;

    /// <summary>The colours of the chips and of the disc's marks.</summary>
    public enum ColorRullete { None, Red, Blue, Yellow, Green, Brown, White, Black, Orange, Purple }

    public int CounterFinish => counterFinish;

    public bool RouletteIsSpinning => rouletteIsSpinning;

    protected override IEnumerable<BaseActionObject?> Handles => chipsAO;

    public override bool IsMiniGameFinished() => counterFinish >= Locks;

    public void OnInitializePotentialDragActionObject(PointerEvent eventData, BaseActionObject current)
    {
        currentChipHold = current as SnapLinearMovementActionObject;
        Play(chipGrab);
        // A chip in hand may leave a target socket empty, so the lever stays locked until the
        // release has checked the sockets again.
        if (!lockedLever)
        {
            LockLever();
        }
    }

    public void OnPointerUpActionObject(PointerEvent eventData, BaseActionObject current)
    {
        if (!currentChipHold.IsAlive())
        {
            return;
        }

        var chip = currentChipHold;
        // Only the nearest socket is tried: if it holds a chip, even this one, there is no target
        // and the chip goes home. Distances are compared squared, so a threshold of 0.1 is tested
        // as 0.01.
        var target = NearestSocket(chip.Transform.Position) is { chip: null } near
            && Vector3.DistanceSquared(near.position?.Position ?? default, chip.Transform.Position)
                <= distanceTresholdPlace * distanceTresholdPlace
            ? near
            : null;
        var own = socketChips.Find(socket => socket.chip == chip);
        Play(chipRelease);
        if (target is not null && own is not null)
        {
            chip.Transform.Position = target.position?.Position ?? chip.Transform.Position;
            (target.chip, target.color) = (chip, own.color);
            (own.chip, own.color) = (null, ColorRullete.None);
        }
        else if (own?.position is { } home)
        {
            chip.Transform.Position = home.Position;
        }

        StartRoutine(Settle(chip));
        // Runs after the move, so it sees the new contents. A chip dropped too far away has gone
        // home by now, so full target sockets are still full and the lever unlocks again.
        if (lockedLever && socketChips.TrueForAll(socket => socket.eventToOpenSocket.Length == 0 || socket.chip is not null))
        {
            sendCustomSignal(UnlockLeverSignal);
            lockedLever = false;
        }
    }

    public void OnEnterTriggerZoneHandlerActionObject(string triggerZone, BaseActionObject currentAO)
    {
        // During a spin only the lever's arrival in the upper zone counts, and a pull down is
        // ignored, so two spins can't overlap.
        if (rouletteIsSpinning)
        {
            if (triggerZone == LeverUpZone)
            {
                roulleteLever.IfAlive()?.deactivateAO(true, true, true, false);
                LockLever();
            }
        }
        else if (!IsMiniGameFinished() && triggerZone == LeverDownZone)
        {
            StartRoutine(Spin());
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Taken before a chip can move, as CheckColors restores these colours later.
        socketChips.ForEach(socket => socket.initColor = socket.color);
    }

    private SocketChip? NearestSocket(Vector3 point) => Nearest(socketChips, socket => socket.position, point);

    private void LockLever()
    {
        sendCustomSignal(LockLeverSignal);
        lockedLever = true;
    }

    private IEnumerator<Wait> Settle(SnapLinearMovementActionObject chip)
    {
        LockEverything();
        chip.enabledAllRigidBodyColliders(false);
        yield return Wait.Seconds(0.1f);
        UnlockEverything();
        // The chip may have been destroyed during the wait, so it is checked again.
        chip.IfAlive()?.enabledAllRigidBodyColliders(true);
    }

    /// <summary>A socket. The target sockets name the signal that a match sends; the others name none.</summary>
    public sealed class SocketChip
    {
        public SnapLinearMovementActionObject? chip;
        public Transform? position;
        /// <summary>
        /// Colour of the chip held here, set to None when that chip moves out; matching reads this
        /// field and not the chip.
        /// </summary>
        public ColorRullete color;
        public string eventToOpenSocket = "";
        public ColorRullete initColor;
        public SnapLinearMovementActionObject? initAO;
    }

    /// <summary>A coloured mark on the disc.</summary>
    public sealed class ColorPoints
    {
        public ColorRullete color;
        public Transform? position;
    }
}
