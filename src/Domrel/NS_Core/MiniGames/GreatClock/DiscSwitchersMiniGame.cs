/*
 * Runs a disc puzzle in which a turning lever picks three neighbouring desk slots and a push lever
 * sets off the exchange with the head. Entering a trigger zone starts the Switch routine, which
 * locks the controls and plays the clip. The clip calls swapSymbolCall on its way, and only
 * afterwards does the routine test the desk for the finish and for the achievement. The slots in
 * both lists stay put, while the discs and their colours move between them.
 */
using Qrv.Domrel.Core.Achievements;
using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Animation;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>A sliding head exchanges its three discs with three of the desk's eight, until orange lies first and green last.</summary>
public sealed class DiscSwitchersMiniGame : WorkedMiniGame, IEnterTriggerZoneHandleActionObject, IEndSnappingHandlerActionObject
{
    public const float StepAngle = 6f;

    private const int HeadSlots = 3;
    /// <summary>
    /// The desk index where the last group of three begins: 8 slots less 3 gives 5. It is also the
    /// highest step the lever may stand on.
    /// </summary>
    private const int LastPlace = 5;

    // The end of the clip, in which the head only rises, is played with the controls free.
    private const float FreeSeconds = 1.5f;

    public SnapNormalRotationActionObject? mainLeverRotate;
    public SnapLinearBasicMovementCustomDefinedActionObject? mainLeverPush;
    public Animator? animatorMechanism;
    public AnimationClip? switchAnim;
    public AudioItemID? switchAudioItemId;
    public List<Symbol> symbolsDesk = [];
    public List<Symbol> symbolMainLever = [];
    public AchievementIDHolder? mistakesWereMade;

    private bool inProgressSwitching;

    /// <summary>The colour of a disc.</summary>
    public enum SymbolType { Green, Orange, None }

    protected override IEnumerable<BaseActionObject?> Handles => [mainLeverRotate, mainLeverPush];

    public override bool IsMiniGameFinished() => correctStageUsage() && Lie(0, SymbolType.Orange) && Lie(LastPlace, SymbolType.Green);

    public void OnEnterTriggerZoneHandlerActionObject(string triggerZone, BaseActionObject currentAO)
    {
        // The flag stays set until the whole clip is over, so a push during the free last part
        // starts no second exchange.
        if (!inProgressSwitching)
        {
            StartRoutine(Switch());
        }
    }

    public void OnEndSnappingActionObject(bool controledByUser, BaseActionObject currentAO)
    {
        if (currentAO == mainLeverPush)
        {
            // Going through the other state rids the body of its motion.
            currentAO.RigidBody.IsKinematic = false;
            currentAO.RigidBody.IsKinematic = true;
        }
        else if (currentAO == mainLeverRotate)
        {
            mainLeverPush.IfAlive()?.refreshSnapsPositions();
        }
    }

    /// <summary>The clip calls this when the head is down.</summary>
    public void swapSymbolCall() => swapSymbols();

    private static void Exchange(Symbol a, Symbol b)
    {
        // Disc and colour must travel together, since the tests read only the colour. The parent
        // is left out because it belongs to the slot, and the loop below hangs each disc under its
        // new slot's parent.
        var tmpSymbol = (a.transform, a.symbolType);
        (a.transform, a.symbolType) = (b.transform, b.symbolType);
        (b.transform, b.symbolType) = tmpSymbol;
        foreach (var slot in (ReadOnlySpan<Symbol>)[a, b])
        {
            if (slot.transform.IfAlive() is { } disc)
            {
                disc.SetParent(slot.parent);
                (disc.LocalPosition, disc.LocalRotation, disc.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
            }
        }
    }

    /// <summary>
    /// Also false when fewer than three slots remain from the given index, because the count then
    /// falls short.
    /// </summary>
    private bool Lie(int first, SymbolType type) => symbolsDesk.Skip(first).Take(HeadSlots).Count(slot => slot.symbolType == type) == HeadSlots;

    private void swapSymbols()
    {
        // A missing lever, an angle between steps or one outside 0 to 30 degrees exchanges
        // nothing, though the clip plays on.
        if (mainLeverRotate.IfAlive()?.signedTotalDeltaAngle / StepAngle is float steps and >= 0f and <= LastPlace && float.IsInteger(steps))
        {
            // Steps count back from the far end of the desk: 0 degrees takes slots 5 to 7, 12
            // degrees is step 2 and takes 3 to 5, and 30 degrees takes 0 to 2.
            foreach (var (held, lying) in symbolMainLever.Take(HeadSlots).Zip(symbolsDesk.Skip(LastPlace - (int)steps)))
            {
                Exchange(held, lying);
            }
        }
    }

    private IEnumerator<Wait> Switch()
    {
        inProgressSwitching = true;
        LockEverything();
        animatorMechanism.IfAlive()?.Play("DuringSecond");
        Play(switchAudioItemId);
        // A clip of 4 seconds gives the controls back after 2.5 and allows the next exchange after
        // 4. The clip's swap call has to fall within this first wait, or the tests below would
        // read the old order.
        yield return Wait.Seconds((switchAnim?.Length ?? 0f) - FreeSeconds);
        UnlockEverything();
        CheckEndMiniGame();
        checkAchievement();
        yield return Wait.Seconds(FreeSeconds);
        inProgressSwitching = false;
    }

    private void checkAchievement()
    {
        // The exact reverse of the solution earns the achievement. The two middle slots do not
        // count.
        if (Lie(0, SymbolType.Green) && Lie(LastPlace, SymbolType.Orange) && mistakesWereMade is not null
            && AchievementManager.Instance(suppressError: true) is { } achievements)
        {
            achievements.UnlockAchievement(mistakesWereMade.AchievementID, 100);
        }
    }

    /// <summary>A slot, and the disc that lies in it now.</summary>
    public sealed class Symbol
    {
        public Transform? transform;
        public SymbolType symbolType;
        public Transform? parent;
    }
}
