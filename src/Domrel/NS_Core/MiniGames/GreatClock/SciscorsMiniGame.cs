/*
 * Tracks which slot a turning holder points at, and uses signals to lock and unlock the scissors
 * it carries. The first movement sends the lock signal, and the unlock signal follows when the
 * holder rests at an open slot or when the desks open the slot it already points at. A trigger
 * zone entered then reports the cut of that current slot. Slots open either through their desks or
 * through the cut of another slot.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>Scissors on a turning holder, which may cut only in a slot that has been opened. It is never finished.</summary>
public sealed class SciscorsMiniGame : WorkedMiniGame, IStartMovingHandlerActionObject, IEndSnappingHandlerActionObject,
    IInitializePotentialDragHandlerActionObject, IEnterTriggerZoneHandleActionObject
{
    public const string LockSignal = "LOCK_SCISSORCS";
    public const string UnlockSignal = "UNLOCK_SCISSORCS";

    public SnapNormalRotationActionObject? scissorRotators;
    public SnapNormalRotationActionObject? scissors;
    public float distanceDeskThreshold = 0.01f;
    public List<Slots> slots = [];

    /// <summary>
    /// True while no lock signal is outstanding, so a run of movements sends the lock once until
    /// the next unlock.
    /// </summary>
    private bool unlockSciscors = true;
    /// <summary>
    /// The slot at the holder's last exact rest, or null if no slot lists that angle, in which case
    /// a cut does nothing.
    /// </summary>
    private Slots? currentSlot;

    protected override IEnumerable<BaseActionObject?> Handles => [scissorRotators, scissors];

    public override bool IsMiniGameFinished() => false;

    public void OnStartMovingActionObject(bool controlledByUser, BaseActionObject currentAO)
    {
        if (unlockSciscors)
        {
            unlockSciscors = false;
            sendCustomSignal(LockSignal);
        }
    }

    public void OnInitializePotentialDragActionObject(PointerEvent eventData, BaseActionObject current)
    {
        if (current == scissors)
        {
            current.RigidBody.IsKinematic = false;
            // Scissors and holder exclude each other: pressing one deactivates the other. The
            // holder's colliders come back once the scissors rest on a snap.
            scissorRotators.IfAlive()?.deactivateAO();
        }
        else if (current == scissorRotators)
        {
            scissors.IfAlive()?.deactivateAO();
        }
    }

    public void OnEndSnappingActionObject(bool controledByUser, BaseActionObject currentAO)
    {
        if (currentAO is SnapLinearPathMovementActionObject)
        {
            CheckDesks();
        }

        // Goes on only if the dial stands exactly on its snap. With no current snap the comparison
        // is with null, which also ends here.
        if (currentAO is not SnapNormalRotationActionObject dial || dial.getCurrentSnapInfoIfExist()?.snapAngle != dial.signedTotalDeltaAngle)
        {
            return;
        }

        if (dial == scissors)
        {
            dial.RigidBody.IsKinematic = true;
            scissorRotators.IfAlive()?.enabledAllRigidBodyColliders(true);
        }
        else if (dial == scissorRotators && (currentSlot = SlotAt(dial.signedTotalDeltaAngle)) is { isOpen: true })
        {
            Unlock(outOfCurrentStage: false);
        }
    }

    public void OnEnterTriggerZoneHandlerActionObject(string triggerZone, BaseActionObject currentAO)
    {
        if (currentSlot is not { } cut)
        {
            return;
        }

        // An empty name has to be skipped, or it would match a slot whose own cut signal is empty.
        if (cut.OpenSlotForCut.Length > 0)
        {
            // Opens the slot without any signal, so the unlock comes when the holder next rests
            // there.
            slots.Find(slot => slot.cutSignal == cut.OpenSlotForCut)?.isOpen = true;
        }

        sendCustomSignal(cut.cutSignal);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Sets the slot for angle 0 at the start, so that a cut can be reported before the holder
        // has ever been turned.
        currentSlot = SlotAt(0f);
    }

    /// <summary>
    /// Angles are compared exactly and the first match in the list wins: with snaps 0 and 90, an
    /// angle of 89.9 finds nothing.
    /// </summary>
    private Slots? SlotAt(float angle) => slots.Find(slot => slot.snaps.Contains(angle));

    private void Unlock(bool outOfCurrentStage)
    {
        unlockSciscors = true;
        sendCustomSignal(UnlockSignal, outOfCurrentStage);
    }

    private void CheckDesks()
    {
        foreach (var slot in slots)
        {
            // Testing isOpen first makes the latch signal go out once per slot. A slot with no
            // latch signal cannot be opened by desks.
            if (!slot.isOpen && slot.openLatchSignal.Length > 0 && AreWithin(slot.paintDesk, slot.finishPointDesk, distanceDeskThreshold)
                && AreWithin(slot.paintDesk1, slot.finishPointDesk1, distanceDeskThreshold))
            {
                slot.isOpen = true;
                sendCustomSignal(slot.openLatchSignal, outOfCurrentStage: true);
                // The holder already rests here and may send no new snap, so the unlock is sent at
                // once.
                if (slot == currentSlot)
                {
                    Unlock(outOfCurrentStage: true);
                }
            }
        }
    }

    /// <summary>A place to cut. Its two desks open it on their finish points; or the cut of another slot does.</summary>
    public sealed class Slots
    {
        public bool isOpen;
        public List<float> snaps = [];
        public string cutSignal = "";
        public Transform? paintDesk;
        public Transform? finishPointDesk;
        public Transform? paintDesk1;
        public Transform? finishPointDesk1;
        public string openLatchSignal = "";

        /// <summary>The cut signal of the slot that cutting this one opens.</summary>
        public string OpenSlotForCut = "";
    }
}
