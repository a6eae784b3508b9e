/*
 * Plays the cut-scenes in which the rope is wound up, and one in which the trolley crosses with
 * the rope already short. The upward ones share a path: lock, turn the winch wheels, run the
 * common opening, swap the rope for a short one whose origin starts low, then raise that origin on
 * the cutscene stage. What ShowOnCutsceneStage returns has to reach ReturnFromCutsceneStage
 * afterwards. The variants differ mainly in what happens to the sack.
 */
namespace Qrv.Domrel.Core.MiniGames;

// The cut-scenes that wind the rope up, and the one that moves the trolley with it wound up.
public sealed partial class CraneMechanismV2
{
    // A new rope starts this far below its resting origin and is wound up to it in view.
    private const float RiseStartOffset = -0.7f;
    private const float MedzistavPause = 0.25f;
    private const float BridgeLiftAngle = 16f;
    private const float BridgeLiftSeconds = 2f;
    private const float TrolleyFade = 1f;
    private const float TrolleySecondMove = 2f;

    public IEnumerator<Wait> Cutscene_Rope_VerticalUp_NoSackNoTrapDoor_Coroutine()
    {
        Lock();
        Animate_WheelsUpDown(false);
        yield return Wait.For(PreCutscene_Rope_Vertical(1f, PreFadeSeconds));

        RemoveRope();
        // The target is read before the origin is pushed down, because the move below must end
        // there: an origin at height 5 starts at 4.3 and returns to 5.
        var end = OriginAt;
        PlaceOrigin(end + (Vector3.Up * RiseStartOffset));
        yield return Wait.PhysicsStep;
        InstantiateNewRope(RopeTypeEnum.ropeShort);
        var values = ShowOnCutsceneStage(viewPointOnCraneLookingUp, Hook);
        yield return MoveOriginTo(end, HalfMovement, animationCurveSmoothStartToLinear);

        FadeOut(HalfMovement);
        yield return Wait.Seconds(HalfMovement);
        ReturnFromCutsceneStage(values);
        // Under the fade the rope that was seen rising gives way to a fresh one, made at the
        // height where the origin ended.
        RemoveRope();
        yield return Wait.PhysicsStep;
        InstantiateNewRope(RopeTypeEnum.ropeShort);
        FadeIn(HalfMovement);
    }

    public IEnumerator<Wait> Cutscene_Rope_VerticalUp_FromMedzistav_Coroutine()
    {
        Lock();
        Animate_WheelsUpDown(false);
        yield return Wait.For(PreCutscene_Rope_Vertical(1f, PreFadeSeconds));

        // The carried sack leaves the old hook before that rope goes. It can be hung again only
        // after InstantiateNewRope, since it takes its hook from the current rope.
        sackGeneralNotPrefab.IfAlive()?.Disconnect();
        RemoveRope();
        var end = OriginAt;
        PlaceOrigin(end + (Vector3.Up * RiseStartOffset));
        yield return Wait.PhysicsStep;
        InstantiateNewRope(RopeTypeEnum.ropeShort);
        InstantiateGeneralSackOnRope();
        var values = ShowOnCutsceneStage(viewPointOnCraneLookingUp, Hook);
        yield return MoveOriginTo(end, HalfMovement, animationCurveSmoothStartToLinear);
        yield return Wait.Seconds(MedzistavPause);

        FadeOut(PreFadeSeconds);
        yield return Wait.Seconds(PreFadeSeconds);
        ReturnFromCutsceneStage(values);
        FadeIn(PreFadeSeconds);
    }

    public IEnumerator<Wait> Cutscene_Rope_VerticalUp_WithSack_Coroutine(SackWithStonesV2? sackOnGround, bool liftBridgeToo)
    {
        Lock();
        if (liftBridgeToo)
        {
            // Not waited for, so the bridge turns while the rope below is lifting.
            Motions?.rotationCustom(bridge, BridgeLiftSeconds, curveForLiftingBridge, rotationAngleZ: BridgeLiftAngle, worldRotation: false);
        }

        currentCraneRope.IfAlive()?.SetHookKinematic(false);
        sackOnGround.IfAlive()?.SetKinematic(false);
        sackOnGround.IfAlive()?.StartLiftingAnim();
        Animate_WheelsUpDown(false);
        // With the bridge the value is 2, equal to BridgeLiftSeconds; without it, 1.
        var lift = liftBridgeToo ? 2f : 1f;
        yield return Wait.For(PreCutscene_Rope_Vertical(lift, lift));

        // This only hides the sack from the ground; the carried sack takes its place on the new
        // rope.
        DestroySack(sackOnGround);
        RemoveRope();
        var end = OriginAt;
        PlaceOrigin(end + (Vector3.Up * RiseStartOffset));
        yield return Wait.PhysicsStep;
        InstantiateNewRope(RopeTypeEnum.ropeShort);
        InstantiateGeneralSackOnRope();
        if (liftBridgeToo)
        {
            // Sets the bridge to exactly zero rotation, whatever angle the animated turn left it
            // at.
            bridge.IfAlive()?.LocalRotation = Quaternion.Identity;
        }

        var values = ShowOnCutsceneStage(viewPointOnCraneLookingUp, CarriedSackBody);
        yield return MoveOriginTo(end, HalfMovement, animationCurveSmoothStartToLinear);

        FadeOut(HalfMovement);
        yield return Wait.Seconds(HalfMovement);
        ReturnFromCutsceneStage(values);
        // DestroySack also stops listening to the carried sack, so the hanging below has to show,
        // connect and subscribe it again.
        DestroySack(sackGeneralNotPrefab);
        RemoveRope();
        yield return Wait.PhysicsStep;
        InstantiateNewRope(RopeTypeEnum.ropeShort);
        InstantiateGeneralSackOnRope();
        FadeIn(HalfMovement);
    }

    public IEnumerator<Wait> Cutscene_ShortRope_Horizontal_Coroutine(Transform? craneTopTarget)
    {
        Lock();
        if (craneTop.IfAlive() is not { } trolley || craneTopTarget.IfAlive() is not { } target)
        {
            Unlock();
            yield break;
        }

        var start = trolley.Position;
        var right = start.Z < target.Position.Z;
        Animate_WheelsLeftRight(right);
        FadeOut(TrolleyFade);
        // Half the way passes during the fade-out, the rest in view: from Z 2 to Z 6 the trolley
        // is at 4 after 1 second and needs 2 more to reach 6.
        yield return Motions?.move(trolley, Vector3.LerpClamped(start, target.Position, 0.5f), TrolleyFade, Curve.Linear());

        var values = ShowOnCutsceneStage(viewPointOnCraneLookingUp, Hook);
        FadeIn(TrolleyFade);
        Animate_WheelsTop(right);
        yield return Motions?.move(trolley, target.Position, TrolleySecondMove, Curve.Linear());

        FadeOut(TrolleyFade);
        yield return Wait.Seconds(TrolleyFade);
        ReturnFromCutsceneStage(values);
        FadeIn(TrolleyFade);
    }
}
