/*
 * Moves the trolley while the rope is let down, winds the rope up ahead of a push of the base, and
 * runs the bridge's collapse. The three horizontal cut-scenes only choose settings for
 * MoveTrolleyWithRopeDown, which moves trolley and rope origin together and then swaps the rope.
 * The CraneMoveLift routines raise the origin only when moving forward, and end with a short rope
 * in either case. Wherever a sack is carried, it is disconnected before its rope is removed and
 * hung again on the new one.
 */
namespace Qrv.Domrel.Core.MiniGames;

// The trolley moves with the rope lowered, the lifts before the base is pushed, and the collapse of the bridge.
public sealed partial class CraneMechanismV2
{
    public const string CollapseBridgeStartSignal = "collapseBridgeStart";
    public const string CollapseBridgeEndSignal = "collapseBridgeEnd";

    private const float FirstPartOfMove = 0.3333f;
    private const float RiseFromMedzistav = 2f;
    private const float LiftOverDeepCave = 1f;
    private const float LiftElsewhere = 3f;

    public IEnumerator<Wait> Cutscene_GroundRope_Horizontal_Coroutine(Transform? craneTopTarget, RopeTypeEnum startRope, RopeTypeEnum endRope)
    {
        // How far the rope origin travels, positive being up, so that the old rope ends near the
        // height its successor needs: going from sack to ground lowers it by 0.5, and ground to
        // sack raises it by 1.5. Other pairs keep the height.
        var rise = (startRope, endRope) switch
        {
            (RopeTypeEnum.ropeMediumToSack, RopeTypeEnum.ropeMediumToGround) => -0.5f,
            (RopeTypeEnum.ropeMediumToGround, RopeTypeEnum.ropeMediumToSack) => 1.5f,
            (RopeTypeEnum.ropeMediumToGround, RopeTypeEnum.ropeMediumToGround) => 0.75f,
            _ => 0f,
        };
        return MoveTrolleyWithRopeDown(craneTopTarget, rise, turnSideWheels: true, viewPointOnCraneLookingDown, carrying: false, endRope);
    }

    /// <summary>
    /// HotfixDistance is used as the rise of the origin. The side wheels are not started here.
    /// </summary>
    public IEnumerator<Wait> Cutscene_Horizontal_ToShortRope_Coroutine(Transform? craneTopTarget, float HotfixDistance) =>
        MoveTrolleyWithRopeDown(
            craneTopTarget, HotfixDistance, turnSideWheels: false, viewPointOnCraneLookingUp, carrying: false, RopeTypeEnum.ropeShort);

    /// <summary>
    /// The carried sack is what the stage shows, and it is rehung on the short rope at the end.
    /// </summary>
    public IEnumerator<Wait> Cutscene_Horizontal_ToShortRope_FromMedzistav_Coroutine(Transform? craneTopTarget) =>
        MoveTrolleyWithRopeDown(
            craneTopTarget, RiseFromMedzistav, turnSideWheels: true, viewPointOnCraneLookingUp, carrying: true, RopeTypeEnum.ropeShort);

    public IEnumerator<Wait> CraneMoveLift_EmptyRope_FromMediumGroundOrDeepCave_Coroutine(bool movingForward, bool isDeepCave)
    {
        // Forward over the deep cave gives 1, forward elsewhere 3, and backward 0, in which case
        // the origin does not move and the rope is swapped at once.
        var duration = !movingForward ? 0f : isDeepCave ? LiftOverDeepCave : LiftElsewhere;
        Animate_WheelsUpDown(false);
        if (movingForward)
        {
            // Only the deep-cave lift is hidden by a fade; the matching FadeIn below tests the
            // same two conditions, so the screen does not stay dark.
            if (isDeepCave)
            {
                FadeOut(duration);
            }

            yield return MoveOrigin(duration, duration, animationSmoothed);
        }

        RemoveRope();
        yield return Wait.PhysicsStep;
        InstantiateNewRope(RopeTypeEnum.ropeShort);
        if (movingForward && isDeepCave)
        {
            FadeIn(duration);
        }
    }

    public IEnumerator<Wait> CraneMoveLift_FromMedzistav_FromDeepCave_Coroutine(bool movingForward)
    {
        Animate_WheelsUpDown(false);
        if (movingForward)
        {
            FadeOut(LiftOverDeepCave);
            yield return MoveOrigin(LiftOverDeepCave, LiftOverDeepCave, animationSmoothed);
        }

        // Runs in both directions; when moving forward it happens behind the fade, which lifts
        // only once the sack hangs on the new rope.
        yield return Wait.For(RehangCarriedSackOnShortRope());
        if (movingForward)
        {
            FadeIn(LiftOverDeepCave);
        }
    }

    /// <summary>Never fades, even when it moves. It waits for the rope's own move, which a stall can make longer than its time.</summary>
    public IEnumerator<Wait> CraneMoveLift_FromMedzistav_FromMediumGround_Coroutine(bool movingForward)
    {
        Animate_WheelsUpDown(false);
        if (movingForward)
        {
            yield return MoveOrigin(LiftElsewhere, LiftElsewhere, animationSmoothed);
        }

        yield return Wait.For(RehangCarriedSackOnShortRope());
    }

    /// <summary>The graph plays the collapse between its two signals.</summary>
    public IEnumerator<Wait> Cutscene_Final_Coroutine()
    {
        Signal(CollapseBridgeStartSignal);
        Animate_WheelsUpDown(true);
        sackGeneralNotPrefab.IfAlive()?.StartDroppingAnim();
        // The same opening as the upward cut-scenes, but with -1, so the rope goes down. The sack
        // is let go only after it has finished, and the end signal follows.
        yield return Wait.For(PreCutscene_Rope_Vertical(-1f, PreFadeSeconds));
        sackGeneralNotPrefab.IfAlive()?.Disconnect();
        Signal(CollapseBridgeEndSignal);
    }

    private IEnumerator<Wait> RehangCarriedSackOnShortRope()
    {
        // The order matters: the sack leaves the hook while the old rope still exists, and is hung
        // again only once the new rope can supply one.
        sackGeneralNotPrefab.IfAlive()?.Disconnect();
        RemoveRope();
        yield return Wait.PhysicsStep;
        InstantiateNewRope(RopeTypeEnum.ropeShort);
        InstantiateGeneralSackOnRope();
    }

    // A third of the way under the first fade, the rest in view; the rope is then made again at its new length.
    private IEnumerator<Wait> MoveTrolleyWithRopeDown(
        Transform? craneTopTarget, float rise, bool turnSideWheels, Transform? source, bool carrying, RopeTypeEnum endRope)
    {
        Lock();
        // All three objects are needed; if one is missing, the lock is released and the old rope
        // stays.
        if (craneTop.IfAlive() is not { } trolley || craneTopTarget.IfAlive() is not { } target || craneRopeOrigin.IfAlive() is not { } origin)
        {
            Unlock();
            yield break;
        }

        var trolleyEnd = target.Position;
        // The origin is moved in local space, apart from the trolley's world-space move. Its end
        // is fixed before anything moves, as both stages aim at it.
        var originEnd = origin.LocalPosition + (Vector3.Up * rise);
        if (turnSideWheels)
        {
            Animate_WheelsLeftRight(trolley.Position.Z < trolleyEnd.Z);
        }

        FadeOut(TrolleyFade);
        // Started without waiting, beside the trolley's equally long move. A third of the way in 1
        // second leaves two thirds for the 2 seconds in view, so a rise of 1.5 splits into about
        // 0.5 and 1.0.
        Motions?.move(origin, Vector3.LerpClamped(origin.LocalPosition, originEnd, FirstPartOfMove), TrolleyFade,
            animationCurveSmoothStartToLinear, worldPosition: false);
        yield return Motions?.move(
            trolley, Vector3.LerpClamped(trolley.Position, trolleyEnd, FirstPartOfMove), TrolleyFade, animationCurveSmoothStartToLinear);

        var values = ShowOnCutsceneStage(source, carrying ? CarriedSackBody : Hook);
        FadeIn(TrolleyFade);
        Motions?.move(origin, originEnd, TrolleySecondMove, animationLinearToSmoothEnd, worldPosition: false);
        yield return Motions?.move(trolley, trolleyEnd, TrolleySecondMove, animationLinearToSmoothEnd);

        FadeOut(TrolleyFade);
        yield return Wait.Seconds(TrolleyFade);
        // The stage is left while the screen is dark, and the rope swap below happens before the
        // last FadeIn, so neither is seen.
        ReturnFromCutsceneStage(values);
        if (carrying)
        {
            sackGeneralNotPrefab.IfAlive()?.Disconnect();
        }

        RemoveRope();
        yield return Wait.PhysicsStep;
        InstantiateNewRope(endRope);
        if (carrying)
        {
            InstantiateGeneralSackOnRope();
        }

        // The pose belongs to the rope just made, so it is loaded after InstantiateNewRope: lying
        // on a sack for ropeMediumToSack, the default for ropeMediumToGround.
        currentCraneRope.IfAlive()?.LoadRopeDataByString(endRope switch
        {
            RopeTypeEnum.ropeMediumToSack => RopePoseOnSack,
            RopeTypeEnum.ropeMediumToGround => RopePoseDefault,
            _ => "",
        });
        FadeIn(TrolleyFade);
    }
}
