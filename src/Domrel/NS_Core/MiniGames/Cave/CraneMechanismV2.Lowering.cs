/*
 * Plays the scenes for a rope let down and for the trapdoor's movement both ways. Apart from the
 * scene that sets a sack down, the public coroutines only choose settings for LowerRope,
 * LowerToMedzistav or MoveTrapdoor. A lowering scene fades out, removes the rope, takes the
 * origin's resting position as its end, starts a new rope above that and lets it come down on the
 * cut-scene stage. The trapdoor scene keeps its rope until the movement is over, because the hatch
 * hangs on it.
 */
namespace Qrv.Domrel.Core.MiniGames;

// The cut-scenes that lower the rope, set a carried sack down, and open or close the trapdoor.
public sealed partial class CraneMechanismV2
{
    private const float LowerOffset = 0.7f;
    private const float LowerToGroundOffset = 1.5f;
    private const float LowerToMedzistavOffset = 1f;

    // A sack set down comes from 2 × 0.3 + 0.7 above the ground, and stops halfway before it drops.
    private const float SackDownStart = 1.3f;
    private const float BridgeBeforeLowering = -32f;
    /// <summary>
    /// Turned the opposite way, so the deck goes from -32 to -32 - 13 = -45 degrees.
    /// </summary>
    private const float BridgeLowerTurn = 13f;

    // The hatch's handle rises 1.3 when it opens, and the rope falls 1.6 when it closes.
    private const float OpeningOffset = 0.65f;
    private const float ClosingOffset = -0.8f;
    private const float OpeningFadeIn = 1.5f;

    /// <summary>
    /// The impulse is signed: PushHook applies it along Vector3.Right, so -1 pushes the hook left
    /// and 1 pushes it right.
    /// </summary>
    public IEnumerator<Wait> Cutscene_Rope_VerticalDown_NoSack_ToSackOnGround_DeepCave_Coroutine() =>
        LowerRope(LowerOffset, RopeTypeEnum.ropeLongToSack, viewPointInDeepCave, impulse: -1f, RopePoseOnSack);

    public IEnumerator<Wait> Cutscene_Rope_VerticalDown_NoSack_ToSackOnGround_NotDeepCave_Coroutine() =>
        LowerRope(LowerOffset, RopeTypeEnum.ropeMediumToSack, viewPointOnCraneLookingUp, impulse: 1f, RopePoseOnSack);

    public IEnumerator<Wait> Cutscene_Rope_VerticalDown_NoSack_ToEmptyGround_NotDeepCave_Coroutine() =>
        LowerRope(LowerToGroundOffset, RopeTypeEnum.ropeMediumToGround, viewPointOnCraneLookingDown, impulse: 1f, RopePoseDefault);

    public IEnumerator<Wait> Cutscene_Rope_VerticalDown_NoSack_AboveGround_DeepCave_Coroutine() =>
        LowerRope(LowerOffset, RopeTypeEnum.ropeLongToSack, viewPointInDeepCave, impulse: -1f, endPose: null);

    public IEnumerator<Wait> Cutscene_Rope_VerticalDown_NoSack_ToLiftedBridge_Coroutine() =>
        LowerRope(LowerOffset, RopeTypeEnum.ropeMediumMedzistav, viewPointOnCraneLookingUp, impulse: 0f, endPose: null);

    public IEnumerator<Wait> Cutscene_Rope_VerticalDown_WithSack_ToMedzistav_DeepCave_Coroutine() =>
        LowerToMedzistav(RopeTypeEnum.ropeLongMedzistav, viewPointInDeepCave);

    public IEnumerator<Wait> Cutscene_Rope_VerticalDown_WithSack_ToMedzistav_NotDeepCave_Coroutine() =>
        LowerToMedzistav(RopeTypeEnum.ropeMediumMedzistav, viewPointOnCraneLookingDown);

    public IEnumerator<Wait> Cutscene_Rope_VerticalDown_WithSack_ToGround_Coroutine(SackOnRopeEnum sackWeArePlacing, bool lowerBridgeToo)
    {
        Lock();
        Animate_WheelsUpDown(true);
        yield return Wait.For(PreCutscene_Rope_Vertical(-1f, PreFadeSeconds));

        DestroySack(sackGeneralNotPrefab);
        RemoveRope();
        // Read after RemoveRope has put the origin back; before that, it would still include the 1
        // unit moved down during the fade.
        var end = OriginAt;
        var start = end + (Vector3.Up * SackDownStart);
        PlaceOrigin(start);
        yield return Wait.PhysicsStep;

        InstantiateNewRope(RopeTypeEnum.ropeMediumToSack);
        InstantiateGeneralSackOnRope();
        var values = ShowOnCutsceneStage(viewPointOnCraneLookingDown, CarriedSackBody);
        if (lowerBridgeToo && bridge.IfAlive() is { } deck)
        {
            // Set at once to its starting angle, then turned during the first half of the descent,
            // so the deck is in place before the sack drops the rest.
            deck.LocalRotation = Quaternion.Euler(0f, 0f, BridgeBeforeLowering);
            Motions?.rotationCustom(deck, HalfMovement, animationSmoothed, rotationAngleZ: BridgeLowerTurn, oppositeZ: true, worldRotation: false);
        }

        // Halfway is 1.3 × 0.5 = 0.65 above the end; the dropping animation starts there, and the
        // fade out covers the other 0.65.
        yield return MoveOriginTo(Vector3.LerpClamped(start, end, 0.5f), HalfMovement, animationCurveSmoothStartToLinear);
        sackGeneralNotPrefab.IfAlive()?.StartDroppingAnim();
        FadeOut(HalfMovement);
        yield return MoveOriginTo(end, HalfMovement, animationLinearToSmoothEnd);

        // The view is dark by now, so the general sack can give way unseen to the sack being
        // placed, which is kinematic and lies at the crane's place.
        ReturnFromCutsceneStage(values);
        DestroySack(sackGeneralNotPrefab);
        RemoveRope();
        yield return Wait.PhysicsStep;
        InstantiateNewRope(RopeTypeEnum.ropeMediumToSack);
        InstantiateSackOnPositionAsDroppedAsKinematic(SackObject(sackWeArePlacing), Place);
        currentCraneRope.IfAlive()?.LoadRopeDataByString(RopePoseOnSack);
        // Not waited for, so the coroutine ends as the fade begins; SaidAfter waits another
        // HalfMovement for it before giving its signal.
        FadeIn(HalfMovement);
    }

    public IEnumerator<Wait> Cutscene_Rope_OpeningTrapdoor_Coroutine() => MoveTrapdoor(opening: true);

    public IEnumerator<Wait> Cutscene_Rope_VerticalDown_ClosingTrapdoor_Coroutine() => MoveTrapdoor(opening: false);

    // A rope of the new length starts above its end, comes down to it in view, and is made again in its resting pose unless
    // none is given.
    private IEnumerator<Wait> LowerRope(float startOffset, RopeTypeEnum rope, Transform? source, float impulse, string? endPose)
    {
        Lock();
        Animate_WheelsUpDown(true);
        yield return Wait.For(PreCutscene_Rope_Vertical(-1f, PreFadeSeconds));

        RemoveRope();
        var end = OriginAt;
        PlaceOrigin(end + (Vector3.Up * startOffset));
        yield return Wait.PhysicsStep;
        InstantiateNewRope(rope);
        // Must come after InstantiateNewRope, because Hook looks up the current rope.
        var values = ShowOnCutsceneStage(source, Hook);
        if (impulse != 0f)
        {
            PushHook(impulse);
        }

        yield return MoveOriginTo(end, HalfMovement, animationCurveSmoothStartToLinear);
        FadeOut(HalfMovement);
        yield return Wait.Seconds(HalfMovement);
        ReturnFromCutsceneStage(values);
        // Without an end pose the rope stays as the simulation left it. With one, a fresh rope is
        // built in the dark, so its resting shape does not depend on how the hook swung.
        if (endPose is null)
        {
            FadeIn(HalfMovement);
            yield break;
        }

        RemoveRope();
        yield return Wait.PhysicsStep;
        InstantiateNewRope(rope);
        currentCraneRope.IfAlive()?.LoadRopeDataByString(endPose);
        FadeIn(HalfMovement);
    }

    private IEnumerator<Wait> LowerToMedzistav(RopeTypeEnum rope, Transform? source)
    {
        Lock();
        Animate_WheelsUpDown(true);
        yield return Wait.For(PreCutscene_Rope_Vertical(-1f, PreFadeSeconds));

        DestroySack(sackGeneralNotPrefab);
        RemoveRope();
        var end = OriginAt;
        PlaceOrigin(end + (Vector3.Up * LowerToMedzistavOffset));
        yield return Wait.PhysicsStep;
        InstantiateNewRope(rope);
        // Unlike in the scene that sets a sack down, this sack and its rope stay after the return,
        // because the sack is still being carried.
        InstantiateGeneralSackOnRope();
        var values = ShowOnCutsceneStage(source, CarriedSackBody);
        yield return MoveOriginTo(end, HalfMovement, animationCurveSmoothStartToLinear);
        yield return Wait.Seconds(MedzistavPause);
        FadeOut(PreFadeSeconds);
        yield return Wait.Seconds(PreFadeSeconds);
        ReturnFromCutsceneStage(values);
        FadeIn(HalfMovement);
    }

    // The stage's camera values are neither kept nor given back here.
    private IEnumerator<Wait> MoveTrapdoor(bool opening)
    {
        Lock();
        var offset = opening ? OpeningOffset : ClosingOffset;
        // Taken before the first move, so it covers both halves: opening rises 0.65 during the
        // fade and 0.65 in view, 1.3 in all; closing falls 0.8 twice, 1.6 in all.
        var end = OriginAt + (Vector3.Up * (2f * offset));
        if (opening)
        {
            // Hatch and hook are given to physics, so that the rising rope can pull the hatch up.
            trapDoor.IfAlive()?.SetKinematic(false);
            currentCraneRope.IfAlive()?.SetHookKinematic(false);
        }

        Animate_WheelsUpDown(!opening);
        yield return Wait.For(PreCutscene_Rope_Vertical(offset, PreFadeSeconds));

        SetCutsceneSourceAndTarget(viewPointForOpeningTrapdoor, viewPointTragetTrapdoor);
        Unlock();
        Stages?.SetNewStage(showRopeCutsceneStage);
        yield return MoveOriginTo(end, HalfMovement, opening ? animationLinearToSmoothEnd : animationCurveSmoothStartToLinear);
        FadeOut(HalfMovement);
        yield return Wait.Seconds(HalfMovement);

        ReturnFromCutsceneStage(null);
        // Held still and unhooked before the rope goes, so that the hatch neither falls nor keeps
        // a joint to a destroyed hook.
        trapDoor.IfAlive()?.SetKinematic(true);
        trapDoor.IfAlive()?.Disconnect();
        RemoveRope();
        yield return Wait.PhysicsStep;
        if (opening)
        {
            trapDoor.IfAlive()?.LoadTrapDoorDataByString(TrapdoorPoseOpened);
            InstantiateNewRope(RopeTypeEnum.ropeMediumToHatch);
            currentCraneRope.IfAlive()?.LoadRopeDataByString(RopePoseHatchOpened);
            // Connected only once hatch and rope both have their poses, and given to physics last,
            // so that the joint does not start out stretched.
            trapDoor.IfAlive()?.ConnectToHook(currentCraneRope.IfAlive()?.RopeHook);
            trapDoor.IfAlive()?.SetKinematic(false);
            FadeIn(OpeningFadeIn);
        }
        else
        {
            InstantiateNewRope(RopeTypeEnum.ropeMediumToGround);
            currentCraneRope.IfAlive()?.LoadRopeDataByString(RopePoseDefault);
            trapDoor.IfAlive()?.LoadTrapDoorDataByString(TrapdoorPoseClosed);
            // The closed hatch stays unhooked and held still, with a bare rope in its default pose
            // above it.
            trapDoor.IfAlive()?.SetKinematic(true);
            FadeIn(HalfMovement);
        }
    }
}
