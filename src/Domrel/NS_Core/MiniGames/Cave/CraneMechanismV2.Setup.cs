/*
 * Builds the crane scene from the progress values and manages the ropes and loads in it.
 * InitCraneMechanism places base and trolley, replaces the rope, restores a raised trapdoor, then
 * lays out the sacks unless the bridge has collapsed. Ropes are created from templates and
 * destroyed, while sacks are lasting scene objects that are only shown, moved or hidden. The Enter
 * and Exit methods switch the hook and disconnect areas for close-ups. Events from ropes, sacks
 * and the trapdoor reach small handlers that set a flag or start a coroutine.
 */
namespace Qrv.Domrel.Core.MiniGames;

// Building the scene from the progress values, and the ropes and sacks that come and go.
public sealed partial class CraneMechanismV2
{
    public const string RopePoseDefault = "default";
    public const string RopePoseOnSack = "onSack";
    public const string RopePoseHatchOpened = "hatchOpened";
    public const string TrapdoorPoseOpened = "opened";
    public const string TrapdoorPoseClosed = "closed";

    private static readonly Vector3 LoweredBridge = new(0f, 0f, -45f);

    /// <summary>Called again, it replaces the rope it made before and hears each load once.</summary>
    public void InitCraneMechanism() => StartRoutine(InitCraneMechanismRoutine());

    /// <summary>The close-up of a sack: index 1 is sack 1, any other sack 2.</summary>
    public void EnterSackStage(int sackIndex)
    {
        sackWeAreZoomedTo = sackIndex == 1 ? sack1NotPrefab : sack2NotPrefab;
        // The field is set first because ZoomedSackIsUnderLoweredRope reads it. When the test
        // holds, the rope takes over this sack's drag areas, and then either unhooking or hooking
        // is offered, depending on whether the sack is already hooked.
        if (ZoomedSackIsUnderLoweredRope() && sackWeAreZoomedTo.IfAlive() is { } sack && currentCraneRope.IfAlive() is { } rope)
        {
            rope.SetGameAreasForHookBaseAO(sack.GameAreaForHook, sack.InfiniteGameAreaForHook);
            if (sack.SackHooked)
            {
                sack.SetActiveDisconnectArea(true);
            }
            else
            {
                rope.SetHookBaseAOActive(true);
                Signal(HookBySackSignal);
            }
        }
        else if (IsRopeDown && !IsRopeInMedzistav && SackOnRope == SackOnRopeEnum.none)
        {
            // From close up, the hook let down at the next stop looks as if it hung by this sack: it is said that it does not, and,
            // at the sack's own rail stop, on which side of it the hook hangs.
            var at = Whole(SackPlaceValue(sackIndex == 1 ? SackOnRopeEnum.sack1 : SackOnRopeEnum.sack2));
            // Splits both places into base and trolley stop. With the sack at 4 (base 1, stop 1),
            // a hook at 3 is short of it, one at 5 is beyond it, and one at 1 is at another base,
            // so plainly not by it. An equal base and stop gets here only when the sack or rope
            // object is missing.
            var (sackBase, sackStop, hookStop) = (at / TrolleyPositions, at % TrolleyPositions, Place % TrolleyPositions);
            Signal(sackBase != Place / TrolleyPositions || hookStop == sackStop ? HookNotBySackSignal
                : hookStop < sackStop ? HookShortOfSackSignal : HookBeyondSackSignal);
        }
    }

    public void ExitSackStage(int sackIndex)
    {
        // This test needs the zoomed sack, so it has to run before the field is cleared below.
        if (ZoomedSackIsUnderLoweredRope())
        {
            currentCraneRope.IfAlive()?.SetHookBaseAOActive(false);
            sackWeAreZoomedTo.IfAlive()?.SetActiveDisconnectArea(false);
        }

        sackWeAreZoomedTo = null;
    }

    public void EnterTrapDoorStage()
    {
        if (TrapdoorIsUnderLoweredRope() && trapDoor.IfAlive() is { } door && currentCraneRope.IfAlive() is { } rope)
        {
            // The hook's drag areas come from the trapdoor here and from the sack in
            // EnterSackStage, so they are set anew on entering, before the hook can be activated.
            rope.SetGameAreasForHookBaseAO(door.GameAreaForHook, door.InfiniteGameAreaForHook);
            if (door.TrapDoorHooked)
            {
                door.SetActiveDisconnectArea(true);
            }
            else
            {
                rope.SetHookBaseAOActive(true);
            }
        }
    }

    public void ExitTrapDoorStage()
    {
        if (TrapdoorIsUnderLoweredRope())
        {
            currentCraneRope.IfAlive()?.SetHookBaseAOActive(false);
            trapDoor.IfAlive()?.SetActiveDisconnectArea(false);
        }
    }

    /// <summary>Puts the rope origin back where it hangs from at rest.</summary>
    public void ResetCraneRopeOriginPosition()
    {
        if (craneRopeOrigin.IfAlive() is { } origin && craneRopeOriginDefaultPosition.IfAlive() is { } rest)
        {
            origin.Position = rest.Position;
        }
    }

    /// <summary>The carried sack, hung on the current rope's hook.</summary>
    public void InstantiateGeneralSackOnRope()
    {
        if (sackGeneralNotPrefab.IfAlive() is not { } sack)
        {
            return;
        }

        // DestroySack may have hidden the body, so it is shown before it is connected. A rope must
        // already be in currentCraneRope, as its hook is what the sack is tied to.
        sack.RigidbodyTransform?.SceneObject.SetActive(true);
        sack.ConnectToHookAsLiftedSack(currentCraneRope.IfAlive()?.RopeHook);
        Listen(sack);
    }

    public void InstantiateNewRope(RopeTypeEnum type)
    {
        // The last arm serves ropeMediumMedzistav and would also catch a value outside the enum.
        var template = type switch
        {
            RopeTypeEnum.ropeShort => ropeShortPrefab,
            RopeTypeEnum.ropeMediumToSack => ropeMediumToSackPrefab,
            RopeTypeEnum.ropeMediumToHatch => ropeMediumToHatchPrefab,
            RopeTypeEnum.ropeMediumToGround => ropeMediumToGroundPrefab,
            RopeTypeEnum.ropeLongToSack => ropeLongToSackPrefab,
            RopeTypeEnum.ropeLongMedzistav => ropeLongMedzistavPrefab,
            _ => ropeMediumMedzistavPrefab,
        };
        // A missing template is logged and leaves currentCraneRope as it was, which is null if the
        // old rope was destroyed first.
        if (template.IfAlive() is not { } original)
        {
            Logging.Log_Error($"{SceneObject.Path}: CraneMechanismV2 has no rope template for {type}");
            return;
        }

        // The rope appears wherever the origin is at this moment, so callers place the origin
        // first. Without an origin the crane's own position is used.
        var at = craneRopeOrigin.IfAlive()?.Position ?? Transform.Position;
        var made = original.SceneObject.Instantiate(at, Quaternion.Identity);
        made.SetActive(true);
        currentCraneRope = made.GetComponent<CraneRope>();
        if (currentCraneRope is { } rope)
        {
            // These subscriptions are paired with the removals in DestroyCraneRope. This method
            // does not clear away an earlier rope, so that call has to come before it.
            rope.RopeHookBaseInitPotDrag += OnHookBaseTaken;
            rope.RopeHookBasePointerUp += OnHookBaseLetGo;
            rope.SetFollowingPoint(craneRopeOrigin);
        }
    }

    public void DestroyCraneRope()
    {
        if (currentCraneRope is { } rope)
        {
            rope.RopeHookBaseInitPotDrag -= OnHookBaseTaken;
            rope.RopeHookBasePointerUp -= OnHookBaseLetGo;
            rope.SceneObject.Destroy();
        }

        (currentCraneRope, handlingRopeHookBase) = (null, false);
    }

    public void InstantiateSackOnPositionAsDroppedAsKinematic(SackWithStonesV2? sack, int place)
    {
        // A place outside the list, or one without a mark, leaves the sack untouched.
        if (sack.IfAlive() is not { } lying || sackPositions.ElementAtOrDefault(place).IfAlive() is not { } spot)
        {
            return;
        }

        (lying.Transform.Position, lying.Transform.Rotation) = (spot.Position, spot.Rotation);
        // The physics body has its own transform, so it is put on the mark separately and shown in
        // case DestroySack had hidden it.
        if (lying.RigidbodyTransform is { } body)
        {
            (body.Position, body.Rotation) = (spot.Position, spot.Rotation);
            body.SceneObject.SetActive(true);
        }

        lying.StartDroppedAnim();
        lying.SetKinematic(true);
        Listen(lying);
    }

    /// <summary>Unhooks the sack and hides it.</summary>
    public void DestroySack(SackWithStonesV2? sack)
    {
        if (sack.IfAlive() is not { } gone)
        {
            return;
        }

        // The object itself survives: hiding the body and dropping the subscription is enough for
        // it to be laid out or hung again later.
        gone.Disconnect();
        gone.DisconnectSack -= OnSackLetGo;
        gone.RigidbodyTransform?.SceneObject.SetActive(false);
    }

    private IEnumerator<Wait> InitCraneMechanismRoutine()
    {
        PutOn(craneBase, craneBasePositions, BaseIndex);
        PutOn(craneTop, craneTopPositions, TopIndex);
        DestroyCraneRope();
        // The origin goes back to rest before a rope is made, because InstantiateNewRope copies
        // its position.
        ResetCraneRopeOriginPosition();
        if (IsTrapdoorRaised)
        {
            // A raised trapdoor counts as a rope that is up, even though the rope hanging here is
            // the medium one to the hatch.
            IsRopeDown = false;
            InstantiateNewRope(RopeTypeEnum.ropeMediumToHatch);
            // The trapdoor is kinematic while it and the rope take their stored poses. It is
            // connected to the hook a physics step later, and only then released to move.
            trapDoor.IfAlive()?.SetKinematic(true);
            trapDoor.IfAlive()?.LoadTrapDoorDataByString(TrapdoorPoseOpened);
            currentCraneRope.IfAlive()?.LoadRopeDataByString(RopePoseHatchOpened);
            yield return Wait.PhysicsStep;
            trapDoor.IfAlive()?.ConnectToHook(currentCraneRope.IfAlive()?.RopeHook);
            trapDoor.IfAlive()?.SetKinematic(false);
        }
        else
        {
            InstantiateNewRope(RopeTypeEnum.ropeShort);
        }

        // After the collapse no sacks are laid out; only the bridge flag and its signal are
        // renewed.
        if (IsBridgeCollapsed)
        {
            IsBridgeDown = true;
            Signal(CheckBridgeDownSignal);
        }
        else
        {
            LayOutSacks();
        }

        // The flag keeps a repeated initialisation from adding a second handler, which would start
        // the disconnect coroutine twice.
        if (!subscribedToTrapDoor && trapDoor.IfAlive() is { } door)
        {
            door.DisconnectTrapDoor += OnTrapDoorLetGo;
            subscribedToTrapDoor = true;
        }
    }

    private void LayOutSacks()
    {
        // The rope was made earlier in the routine, so there is a hook to hang the carried sack
        // on.
        if (SackOnRope != SackOnRopeEnum.none)
        {
            InstantiateGeneralSackOnRope();
        }

        foreach (var sack in (ReadOnlySpan<SackOnRopeEnum>)[SackOnRopeEnum.sack1, SackOnRopeEnum.sack2])
        {
            // With sack 1 on the rope, its own object is hidden, since the carried sack represents
            // it, and sack 2 is laid at its stored place.
            if (sack == SackOnRope)
            {
                DestroySack(SackObject(sack));
            }
            else
            {
                InstantiateSackOnPositionAsDroppedAsKinematic(SackObject(sack), Whole(SackPlaceValue(sack)));
            }
        }

        // A sack lying at the bridge's place weighs it down, so its flag, its angle and the signal
        // are set together.
        if (GetSackUnderSackPositionIndex(PlaceAboveBridge) != SackOnRopeEnum.none)
        {
            IsBridgeDown = true;
            bridge.IfAlive()?.LocalRotation = Quaternion.Euler(LoweredBridge);
            Signal(CheckBridgeDownSignal);
        }
    }

    private static void PutOn(Transform? moving, List<Transform?> marks, int index)
    {
        // An index without a mark leaves the part where it is.
        if (moving.IfAlive() is { } thing && marks.ElementAtOrDefault(index).IfAlive() is { } mark)
        {
            thing.Position = mark.Position;
        }
    }

    // Each load is heard once however often it is shown.
    private void Listen(SackWithStonesV2 sack)
    {
        sack.DisconnectSack -= OnSackLetGo;
        sack.DisconnectSack += OnSackLetGo;
    }

    /// <summary>
    /// Holds when the sack's stored place equals the crane's, no sack is carried and the rope is
    /// down. A zoomed sack other than sack 1 is taken as sack 2, as in EnterSackStage.
    /// </summary>
    private bool ZoomedSackIsUnderLoweredRope() =>
        sackWeAreZoomedTo.IfAlive() is { } sack && Whole(SackPlaceValue(sack == sack1NotPrefab ? SackOnRopeEnum.sack1 : SackOnRopeEnum.sack2)) == Place
        && SackOnRope == SackOnRopeEnum.none && IsRopeDown;

    /// <summary>
    /// A sack lying at the trapdoor's place takes precedence, so the trapdoor counts only when none
    /// is there.
    /// </summary>
    private bool TrapdoorIsUnderLoweredRope() => GetSackFromUnderCrane() == SackOnRopeEnum.none && Place == PlaceAboveTrapdoor && IsRopeDown;

    private void OnHookBaseTaken() => handlingRopeHookBase = true;

    private void OnHookBaseLetGo() => handlingRopeHookBase = false;

    /// <summary>
    /// The same handler serves the carried sack and those on the ground; the event does not say
    /// which one was let go.
    /// </summary>
    private void OnSackLetGo() => StartRoutine(DisconnectSackCoroutine());

    private void OnTrapDoorLetGo() => StartRoutine(DisconnectTrapdoorCoroutine());
}
