using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Physics;
using static Qrv.Domrel.Core.InputControl.SnapNormalRotationActionObject;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>
/// A wheel to be turned a turn and a quarter past four blocks. Each button opens one block and lets go of the last; a block that
/// is let go of falls shut unless the wheel stands right at it, and shuts behind the wheel once that has gone a quarter on.
/// </summary>
public sealed partial class CH3_CageBox : WorkedMiniGame, IEndSnappingHandlerActionObject
{
    /// <summary>In degrees from the wheel's start.</summary>
    public const float FinishAngle = 450f;

    private const float QuarterTurn = 90f;

    // A range of -1 on a side leaves that side out; 0 on both leaves only the angle itself, where no drag is refused by it.
    private const float NoRange = -1f;

    public SnapNormalRotationActionObject? wheel;
    public List<Block> blocks = [];
    public List<Button> buttons = [];
    public List<Collider?> blockingColliders = [];
    public float btnPushDuration = 0.25f;
    public Curve btnPushCurve = Curve.EaseInOut();
    public float btnReleaseDuration = 0.35f;
    public Curve btnReleaseCurve = Curve.EaseInOut();
    public AudioItemID? btnPressAudioItemID;
    public AudioItemID? btnReleaseAudioItemID;
    public AudioItemID? blockAudioItemID;
    public AudioItemID? unblockAudioItemID;

    private readonly List<DirectionInfo> restrictions = [.. Enumerable.Range(0, 6).Select(_ => new DirectionInfo())];

    private float WheelAngle => wheel.IfAlive()?.signedTotalDeltaAngle ?? 0f;

    protected override IEnumerable<BaseActionObject?> Handles => [wheel];

    public override void enterMiniGame()
    {
        rebuildRestrictions();
        base.enterMiniGame();
        SetColliders(true);
    }

    public override void exitMiniGame()
    {
        base.exitMiniGame();
        SetColliders(false);
    }

    public override bool IsMiniGameFinished() => WheelAngle == FinishAngle;

    /// <summary>A button has been pressed. Graphs call this by name.</summary>
    public void ButtonPressed(int buttonID)
    {
        if (buttons.Find(button => button.buttonID == buttonID) is not { } pressed)
        {
            return;
        }

        if (BlockOf(pressed) is not { } opened)
        {
            StartRoutine(PressDummy(pressed));
            return;
        }

        (opened.unblocked, pressed.pressed) = (true, true);
        Slide(opened.block, opened.blockOpened, unblockAudioItemID, btnPushDuration, btnPushCurve);
        Slide(pressed.button, pressed.buttonPressed, btnPressAudioItemID, btnPushDuration, btnPushCurve);
        foreach (var other in buttons)
        {
            if (other == pressed || !other.pressed)
            {
                continue;
            }

            other.pressed = false;
            Slide(other.button, other.buttonDefault, btnReleaseAudioItemID, btnReleaseDuration, btnReleaseCurve);
            if (BlockOf(other) is { } held && WheelAngle != held.corespondingWheelAngle)
            {
                Close(held);
            }
        }

        rebuildRestrictions();
    }

    public void OnEndSnappingActionObject(bool controledByUser, BaseActionObject currentAO)
    {
        if (WheelAngle == FinishAngle)
        {
            CheckEndMiniGame();
        }

        foreach (var button in buttons)
        {
            if (!button.pressed && BlockOf(button) is { unblocked: true } block
                && (WheelAngle <= block.corespondingWheelAngle - QuarterTurn || WheelAngle >= block.corespondingWheelAngle + QuarterTurn))
            {
                Close(block);
            }
        }

        rebuildRestrictions();
    }

    private Block? BlockOf(Button button) => blocks.Find(block => block.blockID == button.connectedBlockID);

    private bool IsClosed(int blockID) => blocks.Find(block => block.blockID == blockID) is not { unblocked: true };

    private float Guard(int blockID, float open = NoRange) => IsClosed(blockID) ? QuarterTurn : open;

    // While block k is shut the wheel cannot be dragged through the quarters on either side of k quarter turns.
    private void rebuildRestrictions()
    {
        if (!wheel.IsAlive())
        {
            return;
        }

        for (var entry = 0; entry < restrictions.Count; entry++)
        {
            var (down, up) = entry switch
            {
                0 => (NoRange, Guard(1, open: 0f)),
                1 => (NoRange, Guard(2)),
                4 => (Guard(3), NoRange),
                5 => (Guard(4, open: 0f), NoRange),
                _ => (Guard(entry - 1), Guard(entry + 1)),
            };
            var range = restrictions[entry];
            (range.triggerAngle, range.RangeDown, range.RangeUp, range.possibleDirection) = (entry * QuarterTurn, down, up, Direction.Both);
        }

        wheel.SetNewDirectionRestrictions(restrictions);
        wheel.firstInitValues();
    }

    private void Close(Block block)
    {
        block.unblocked = false;
        Slide(block.block, block.blockClosed, blockAudioItemID, btnReleaseDuration, btnReleaseCurve);
    }

    private Routine? Slide(Transform? moving, Transform? to, AudioItemID? sound, float duration, Curve curve)
    {
        Play(sound);
        return Motions?.move(moving, to, duration, curve);
    }

    private IEnumerator<Wait> PressDummy(Button button)
    {
        yield return Slide(button.button, button.buttonPressed, btnPressAudioItemID, btnPushDuration, btnPushCurve);
        Slide(button.button, button.buttonDefault, btnReleaseAudioItemID, btnReleaseDuration, btnReleaseCurve);
    }

    private void SetColliders(bool enabled)
    {
        foreach (var collider in blockingColliders)
        {
            collider.IfAlive()?.Enabled = enabled;
        }

        foreach (var button in buttons)
        {
            button.buttonCollider.IfAlive()?.Enabled = enabled;
        }
    }
}
