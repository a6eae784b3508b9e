/*
 * Runs the crane's moves as routines that play tweens, store the new state in value nodes and
 * report to the stage by signals. MoveRopeDown and MoveRopeUp choose between a full move, by
 * LowerRope or RaiseRope, and a mere height correction by CorrectLoweredHeight. The flag
 * ropeIsMovingDownUp is shared by them and keeps a second rope move from starting during the
 * first. MoveAnchor carries the rope's anchor to a marker and turns the winch wheels with it,
 * while the bridge, the cutscene trigger and the early trapdoor release run as routines beside it.
 */
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.MiniGames;

// The older crane's timed moves: the trolley, the rope with its payloads, and the bridge.
public sealed partial class CraneMechanism
{
    public const string CheckBridgeDownSignal = "checkBridgeDown";
    public const string StartRopeDownSignal = "StartRopeDown";
    public const string RopeDownSignal = "RopeDown";
    public const string StartRopeUpSignal = "StartRopeUp";
    public const string RopeUpSignal = "RopeUp";
    public const string SackMovingUpCutsceneSignal = "SackMovingUpCutscene";
    public const string SackMovingUpCutsceneEndSignal = "SackMovingUpCutsceneEnd";

    private const float LeverReturnAngle = 40f;
    private const float SackSettleSeconds = 0.3f;
    private const float HookTurnDelay = 0.3f;
    private const float HookTurnSeconds = 0.5f;
    /// <summary>
    /// An index among the sack places. Lowering a sack here turns the bridge down; raising the rope
    /// here turns it up, unless another sack still lies here.
    /// </summary>
    private const int PlaceAboveBridge = 7;
    private static readonly Vector3 SackLetGoPush = new(0f, 50f, -225f);
    private static readonly Vector3 HandleLetGoPush = new(0f, 50f, -200f);

    private static StageManager? Stages => StageManager.Instance(suppressError: true);

    public IEnumerator<Wait> MoveCraneTopTo(int idx, List<RotationData> rotDatas, bool leftRightAODir)
    {
        if (idx < 0 || idx >= craneTopPositions.Count || craneTop.IfAlive() is not { } trolley)
        {
            leftRightAO.IfAlive()?.releaseObject(false);
            yield break;
        }

        var carrying = CarriedSack >= 0;
        // A rope lowered into the deep cave has to come up first. This call then only raises it
        // and leaves the trolley where it is.
        if (IsDeepCave(GetSackPositionIdxUnderCraneTop()) && LoweredCase >= 0)
        {
            StartRoutine(MoveRopeUp(carrying));
            yield break;
        }

        var trapdoor = ValueNode.IsSet(trapDoorHooked);
        // The trolley travels with a free hook, or with a sack once the rope is up. A hooked
        // trapdoor without a sack, or a sack on a lowered rope, lets go of the lever and ends the
        // move.
        if (!((!trapdoor && !carrying) || (carrying && LoweredCase < 0)))
        {
            leftRightAO.IfAlive()?.releaseObject(false);
            yield break;
        }

        foreach (var data in rotDatas)
        {
            Turn(data, craneTopAnimData, 1f, rising: false);
        }

        // The trolley's tween is not waited for here. The lever's swing below has the same
        // duration, so waiting for that covers the travel too, but only if the lever is alive.
        Motions?.move(trolley, craneTopPositions[idx], craneTopAnimData.duration, craneTopAnimData.curve, craneTopAnimData.world,
            craneTopAnimData.control);
        yield return Wait.For(LeftRightAO_Rotate(LeverReturnAngle, leftRightAODir));
    }

    /// <summary>Takes the lever out of the player's hand and swings it back to the middle.</summary>
    public IEnumerator<Wait> LeftRightAO_Rotate(float rotAndgleX, bool opositeX)
    {
        if (leftRightAO.IfAlive() is not { } lever)
        {
            yield break;
        }

        lever.deactivateAO();
        // Snapping and physics are off during the swing so that the tween alone turns the lever.
        lever.snapEnabled = false;
        lever.RigidBody.IsKinematic = true;
        yield return Motions?.rotationCustom(lever.Transform, craneTopAnimData.duration, craneTopAnimData.curve, rotationAngleX: rotAndgleX,
            oppositeX: opositeX, worldRotation: craneTopAnimData.world, control: craneTopAnimData.control);
        yield return Wait.NextFrame;
        // The angle is zeroed before snapping comes back on, so the lever counts as unturned from
        // its new position.
        lever.signedTotalDeltaAngle = 0f;
        lever.snapEnabled = true;
        lever.RigidBody.IsKinematic = false;
        lever.enabledAllRigidBodyColliders(true);
    }

    /// <summary>
    /// Not an iterator itself: the state is tested at the call, and the chosen routine does its
    /// work only when it is run. A rope in motion gets just the signal, a lowered one a height
    /// correction.
    /// </summary>
    public IEnumerator<Wait> MoveRopeDown()
    {
        if (LoweredCase >= 0 || ropeIsMovingDownUp)
        {
            return ropeIsMovingDownUp ? ReportOnly(RopeDownSignal) : CorrectLoweredHeight(lower: true);
        }

        return LowerRope();
    }

    public IEnumerator<Wait> MoveRopeUp(bool withCutscene)
    {
        if (LoweredCase < 0 || ropeIsMovingDownUp)
        {
            yield break;
        }

        var held = LoweredCase;
        var wanted = FindOutDownUpCase();
        // If the case that fits now lies higher than the one held, the rope only rises to that
        // height and stays lowered. With the held marker at height 2 and the wanted one at 3, it
        // goes up by 1; a full raise follows only when the wanted marker is not higher.
        if (Height(ropeSim_AnchorDownPositions, wanted) > Height(ropeSim_AnchorDownPositions, held))
        {
            yield return Wait.For(CorrectLoweredHeight(lower: false));
            yield break;
        }

        yield return Wait.For(RaiseRope(withCutscene, wanted));
    }

    public IEnumerator<Wait> RotateBridgeCoroutine(float delay, bool bridgeRotatingDown)
    {
        // The collider is switched on before the delay on the way down, but off only after it on
        // the way up, so it is on during the wait in both cases.
        if (bridgeRotatingDown)
        {
            bridgeCollider.IfAlive()?.Enabled = true;
        }

        yield return Wait.Seconds(delay);
        if (!bridgeRotatingDown)
        {
            bridgeCollider.IfAlive()?.Enabled = false;
        }

        yield return Motions?.rotationCustom(bridge, bridgeAnimData.duration, bridgeAnimData.curve, bridgeRotation.X, bridgeRotation.Y,
            bridgeRotation.Z, oppositeZ: bridgeRotatingDown, worldRotation: bridgeAnimData.world, control: bridgeAnimData.control);
    }

    public IEnumerator<Wait> SackMovingUpCutsceneTriggerCoroutine()
    {
        // A missing marker counts as minus infinity, which ends the loop at once, so the control
        // is still unlocked and the signal still sent.
        while (AnchorHeight < (ropeSim_AnchorSackMovingUpCutsceneTriggerPosition.IfAlive()?.Position.Y ?? float.NegativeInfinity))
        {
            yield return Wait.NextFrame;
        }

        Locks?.unlockControl(allFlagsWithoutpause);
        SendToCurrentStageHandler(SackMovingUpCutsceneSignal);
    }

    public IEnumerator<Wait> DisconnectTrapDoorHandleSoonerCoroutine()
    {
        // Here a missing marker counts as plus infinity, so the handle is let go at once instead
        // of never.
        while (AnchorHeight > (ropeSim_Anchor_TrapDoorHandleSoonerUnhook.IfAlive()?.Position.Y ?? float.PositiveInfinity))
        {
            yield return Wait.NextFrame;
        }

        trapDoorController.IfAlive()?.DisconectTrapDoorHandle();
        Accelerate(RopeSimHook, HandleLetGoPush);
    }

    /// <summary>Turns the touched hook, over half a second, to face along the camera's view.</summary>
    public IEnumerator<Wait> HookAORotatingRoutine()
    {
        yield return Wait.Seconds(HookTurnDelay);
        if (RopeSimHook is not { } hook || CameraManager.Instance(suppressError: true) is not { } camera)
        {
            yield break;
        }

        var start = hook.Rotation;
        // The half turn reverses the hook's forward axis against the view direction.
        var end = Quaternion.LookRotation(camera.CameraTargetActualWPosition - camera.CameraSourceActualWPosition)
            * Quaternion.Euler(0f, 180f, 0f);
        for (var elapsed = 0f; elapsed < HookTurnSeconds;)
        {
            // Time is added before it is used, so the last step reaches or passes the full ratio
            // and the clamp lands it on the end rotation. Frames of 0.3 seconds give 0.6 and then
            // 1.
            elapsed += Time.Delta;
            hook.MoveRotation(Quaternion.LerpClamped(start, end, elapsed / HookTurnSeconds));
            yield return Wait.NextFrame;
        }
    }

    public IEnumerator<Wait> RopeSimFreezeCoroutine()
    {
        // This loop has no end of its own; it must be stopped from outside when the rope move is
        // over.
        while (true)
        {
            RopeSimFreeze();
            yield return Wait.NextFrame;
        }
    }

    private float AnchorHeight => ropeSim_Anchor.IfAlive()?.Position.Y ?? 0f;

    /// <summary>
    /// An index out of range, negative ones included, or a dead marker reads as height 0.
    /// </summary>
    private static float Height(List<Transform?> markers, int index) => markers.ElementAtOrDefault(index).IfAlive()?.Position.Y ?? 0f;

    /// <summary>
    /// Scaling by the mass makes the push act as an acceleration, equal for light and heavy bodies.
    /// </summary>
    private static void Accelerate(RigidBody? body, Vector3 acceleration) => body?.AddForce(acceleration * body.Mass);

    private IEnumerator<Wait> ReportOnly(string signal)
    {
        Stages?.SendSignalToCurrentStage(signal);
        yield break;
    }

    // The rope is down already: only its height is set right for what now lies under it.
    private IEnumerator<Wait> CorrectLoweredHeight(bool lower)
    {
        var wanted = FindOutDownUpCase();
        // Lowering accepts only a lower marker and raising only a higher one, so a correction
        // never runs against the direction asked for.
        var needed = lower
            ? Height(ropeSim_AnchorDownPositions, wanted) < Height(ropeSim_AnchorDownPositions, LoweredCase)
            : Height(ropeSim_AnchorDownPositions, wanted) > Height(ropeSim_AnchorDownPositions, LoweredCase);
        // The index is tested as well, because a negative one reads as height 0 and could pass the
        // comparison. The end signal goes out even without a move, so a listener is not left
        // waiting.
        if (!needed || wanted < 0)
        {
            Stages?.SendSignalToCurrentStage(lower ? RopeDownSignal : RopeUpSignal);
            yield break;
        }

        ropeIsMovingDownUp = true;
        Stages?.SendSignalToCurrentStage(lower ? StartRopeDownSignal : StartRopeUpSignal);
        StartRopeSimFreezeCoroutine();
        yield return MoveAnchor(ropeSim_AnchorDownPositions, wanted, movingToCorrectRopeDownPositionIdxTimeModifier, rising: !lower);
        StopRopeSimFreezeCoroutine();
        ropeDownPositionIdx?.Value = wanted;
        ropeIsMovingDownUp = false;
        Stages?.SendSignalToCurrentStage(lower ? RopeDownSignal : RopeUpSignal);
        if (!lower)
        {
            Stages?.SendSignalToCurrentStage(RopeUpSignal);
        }
    }

    private IEnumerator<Wait> LowerRope()
    {
        Stages?.SendSignalToCurrentStage(StartRopeDownSignal);
        ropeIsMovingDownUp = true;
        // The case, the place and the trapdoor's state are taken before the descent, since the
        // steps below change the values that describe them.
        var wanted = FindOutDownUpCase();
        var place = GetSackPositionIdxUnderCraneTop();
        var carried = sackControllers.ElementAtOrDefault(CarriedSack).IfAlive();
        var other = OtherSack(CarriedSack);
        var trapdoorWasHooked = ValueNode.IsSet(trapDoorHooked);
        Routine? earlyUnhook = null;
        if (carried is not null)
        {
            carried.UpdateSackStateBoundaries(ropeSim_AnchorDownPositions.ElementAtOrDefault(wanted));
            other?.ActivateColliderInAir();
        }
        else if (trapdoorWasHooked)
        {
            earlyUnhook = StartRoutine(DisconnectTrapDoorHandleSoonerCoroutine());
        }

        StartRopeSimFreezeCoroutine();
        // The bridge turns beside the descent. Its value is set right away, so it tells where the
        // bridge is heading and not that it has arrived.
        if (place == PlaceAboveBridge && !ValueNode.IsSet(bridgeDown) && carried is not null)
        {
            StartRoutine(RotateBridgeCoroutine(bridgeRotatingDownDelay, true));
            bridgeDown?.Value = 1f;
            CheckAfterBridgeDown();
        }

        yield return MoveAnchor(ropeSim_AnchorDownPositions, wanted, 1f, rising: false);
        StopRopeSimFreezeCoroutine();
        var reattach = NoSack;
        if (carried is null)
        {
            if (trapdoorWasHooked)
            {
                // The helper routine is stopped with the descent, so it cannot act on the trapdoor
                // after the values below are cleared.
                StopRoutine(earlyUnhook);
                trapDoorController.IfAlive()?.TrapDoorSimIsKiematic = true;
                trapDoorHooked?.Value = 0f;
                trapDoorRaised?.Value = 0f;
            }
        }
        else
        {
            other?.ActivateColliderOnGround();
            // Taken before SetSackDown, which clears the values for the sack on the rope.
            reattach = IsDeepCave(place) ? CarriedSack : NoSack;
            yield return Wait.For(SetSackDown(carried, CarriedSack, place));
        }

        // The case is worked out again because the sack or the trapdoor has left the hook, and the
        // result may differ from the wanted one used for the descent.
        ropeDownPositionIdx?.Value = FindOutDownUpCase();
        // Cleared before the signals below, so that a listener can start the next rope move in
        // answer to them.
        ropeIsMovingDownUp = false;
        if (reattach != NoSack)
        {
            // Signals count sacks from one: index 0 sends reattachSack1. Only a sack set down in
            // the deep cave gets this.
            Stages?.SendSignalToCurrentStage($"reattachSack{reattach + 1}");
        }

        Stages?.SendSignalToCurrentStage(RopeDownSignal);
    }

    private IEnumerator<Wait> SetSackDown(SackWithStonesController sack, int index, int place)
    {
        // Kinematic from here on, so that the slide below alone moves the sack and physics does
        // not pull at it.
        sack.IsKinematic = true;
        sack.UpdateStateValue = false;
        sack.DisconnectThisBody();
        sack.ActivateColliderOnGround();
        sackOnRopeIdx2?.Value = NoSack;
        sackOnRopeIdx1?.Value = NoSack;
        // Stored before the comparison below, which needs the new place. If sack 0 lies at place 3
        // and sack 1 is set down there, the place is shared, sackOnTopIdx becomes 1 and sack 1
        // rests higher by the offset.
        sackPositionsIdx.ElementAtOrDefault(index)?.Value = place;
        var shared = sackPositionsIdx.Count > 1 && SackPlace(0) == SackPlace(1);
        sackOnTopIdx?.Value = shared ? index : NoSack;
        Accelerate(RopeSimHook, SackLetGoPush);

        // All values are stored by now; without a marker, only the slide and the stage entry are
        // left out.
        if (sackPositions.ElementAtOrDefault(place).IfAlive() is not { } spot)
        {
            yield break;
        }

        var (fromPosition, fromRotation) = (sack.Transform.Position, sack.Transform.Rotation);
        var toPosition = spot.Position + (shared ? Vector3.Up * sackOnTopPositionOffset : Vector3.Zero);
        for (var elapsed = 0f; elapsed < SackSettleSeconds;)
        {
            elapsed += Time.Delta;
            var t = Scalar.Clamp01(elapsed / SackSettleSeconds);
            (sack.Transform.Position, sack.Transform.Rotation) =
                (Vector3.LerpClamped(fromPosition, toPosition, t), Quaternion.LerpClamped(fromRotation, spot.Rotation, t));
            yield return Wait.NextFrame;
        }

        (sack.Transform.Position, sack.Transform.Rotation) = (toPosition, spot.Rotation);
        // In the deep cave the stage entry stays as it is, because LowerRope asks for that sack to
        // be attached again.
        if (!IsDeepCave(place))
        {
            sack.EnableStageEnter(true);
        }
    }

    private IEnumerator<Wait> RaiseRope(bool withCutscene, int wanted)
    {
        ropeIsMovingDownUp = true;
        Stages?.SendSignalToCurrentStage(StartRopeUpSignal);
        if (withCutscene)
        {
            // The lock is lifted by the trigger routine when the anchor reaches its marker, and
            // once more at the end of the raise, which covers an anchor that never got that high.
            Locks?.lockControl(allFlagsWithoutpause);
        }

        StartRopeSimFreezeCoroutine();
        var lifted = CarriedSack;
        var carried = sackControllers.ElementAtOrDefault(lifted).IfAlive();
        // A sack takes precedence: the trapdoor is lifted only when no sack is carried.
        var trapdoor = carried is null && ValueNode.IsSet(trapDoorHooked);
        if (carried is not null)
        {
            // The sack is joined to the rope before physics takes hold of it, so it hangs from the
            // hook instead of dropping.
            carried.ConnectThisBody();
            carried.ActivateColliderInAir();
            carried.IsKinematic = false;
            carried.UpdateStateValue = true;
            FreeHook();
            OtherSack(lifted)?.ActivateColliderInAir();
            carried.EnableStageEnter(false);
        }
        else if (trapdoor)
        {
            trapDoorController.IfAlive()?.ConnectTrapDoorHandle();
            trapDoorController.IfAlive()?.TrapDoorSimIsKiematic = false;
            FreeHook();
        }

        var trigger = withCutscene ? StartRoutine(SackMovingUpCutsceneTriggerCoroutine()) : null;
        var place = GetSackPositionIdxUnderCraneTop();
        // The bridge goes up only if no sack but the lifted one lies on this place. Lifting sack 0
        // while sack 1 is also here leaves it down.
        if (place == PlaceAboveBridge && ValueNode.IsSet(bridgeDown)
            && (SackPlace(0) != PlaceAboveBridge || lifted == 0) && (SackPlace(1) != PlaceAboveBridge || lifted == 1))
        {
            StartRoutine(RotateBridgeCoroutine(bridgeRotatingUpDelay, false));
            bridgeDown?.Value = 0f;
            CheckAfterBridgeDown();
        }

        yield return MoveAnchor(ropeSim_AnchorUpPositions, wanted, 1f, rising: true);
        if (withCutscene)
        {
            StopRoutine(trigger);
        }

        if (carried is not null)
        {
            OtherSack(lifted)?.ActivateColliderOnGround();
        }
        else if (trapdoor)
        {
            trapDoorRaised?.Value = 1f;
        }

        StopRopeSimFreezeCoroutine();
        // The first value follows the second only once the rope is up, so the two can differ
        // during the raise.
        sackOnRopeIdx1?.Value = sackOnRopeIdx2?.Value ?? NoSack;
        ropeDownPositionIdx?.Value = RopeUp;
        if (withCutscene)
        {
            Locks?.unlockControl(allFlagsWithoutpause);
            SendToCurrentStageHandler(SackMovingUpCutsceneEndSignal);
        }

        ropeIsMovingDownUp = false;
        Stages?.SendSignalToCurrentStage(RopeUpSignal);
    }

    // The winch wheels turn by the distance, with the move's own timing.
    private Routine? MoveAnchor(List<Transform?> markers, int wanted, float timeModifier, bool rising)
    {
        if (ropeSim_Anchor.IfAlive() is not { } anchor || markers.ElementAtOrDefault(wanted).IfAlive() is not { } to)
        {
            return null;
        }

        // Each case has its own timing; one without an entry runs for a second on a linear curve.
        var timing = downUpAnimData.ElementAtOrDefault(wanted) ?? new CoroutineData();
        var distance = Vector3.Distance(anchor.Position, to.Position);
        foreach (var data in downUpRotOrientationData)
        {
            // With a configured angle of 1, 90 per metre and a distance of 2, a wheel turns by
            // 180.
            Turn(data, timing, distance * downUpAnglePerMeter, rising, timeModifier);
        }

        // A rising move passes zero for the control flags; RaiseRope does its own locking when
        // there is a cutscene.
        return Motions?.move(anchor, to.Position, timing.duration * timeModifier, timing.curve, true, rising ? 0 : timing.control);
    }

    private void Turn(RotationData data, CoroutineData timing, float scale, bool rising, float timeModifier = 1f)
    {
        var (x, y, z) = (data.rotationAngleX * scale, data.rotationAngleY * scale, data.rotationAngleZ * scale);
        // On the way up the flag is inverted for a positive angle and kept for a zero or negative
        // one. With oppositeX false, an angle of 90 gives true and -90 gives false.
        var (ox, oy, oz) = rising ? ((x > 0f) == !data.oppositeX, (y > 0f) == !data.oppositeY, (z > 0f) == !data.oppositeZ)
            : (data.oppositeX, data.oppositeY, data.oppositeZ);
        foreach (var part in data.transforms)
        {
            Motions?.rotationCustom(part, timing.duration * timeModifier, timing.curve, x, y, z, ox, oy, oz, timing.world,
                rising ? 0 : timing.control);
        }
    }

    /// <summary>
    /// Hands the hook back to gravity and physics, so that it can move with the load it has just
    /// taken.
    /// </summary>
    private void FreeHook()
    {
        if (RopeSimHook is { } hook)
        {
            (hook.UseGravity, hook.IsKinematic) = (true, false);
        }
    }

    /// <summary>
    /// Works for a pair, where 0 gives 1 and 1 gives 0. A negative index, meaning no sack, gives
    /// null.
    /// </summary>
    private SackWithStonesController? OtherSack(int sack) => sack >= 0 ? sackControllers.ElementAtOrDefault(1 - sack).IfAlive() : null;

    /// <summary>
    /// Calls the current stage's handler directly with the crane as sender, unlike the rope
    /// signals, which go through the stage manager.
    /// </summary>
    private void SendToCurrentStageHandler(string signal) =>
        Stages?.GetCurrentStageControl().IfAlive()?.OnReceiveSignal(this, signal, false);
}
