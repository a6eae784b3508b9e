/*
 * Carries the hook between the player's dragging and a joint with a sack or the trapdoor. Hooking
 * holds the hook still against physics, moves it through a start and a finish marker, connects it
 * and opens the disconnect area. Letting go closes that area, cuts the joint and moves the hook to
 * a release marker before physics and dragging get it back. The hooking and disconnecting
 * coroutines end at once when their sack or door is gone.
 */
namespace Qrv.Domrel.Core.MiniGames;

// The player drags the hook to a sack or to the trapdoor's handle; the rest of the way it is guided.
public sealed partial class CraneMechanismV2
{
    private const float HookApproachSeconds = 1f;
    private const float HookFinishSeconds = 0.5f;
    private const float HookReleaseSeconds = 1f;

    public IEnumerator<Wait> HookSackToRopeCoroutine()
    {
        if (sackWeAreZoomedTo.IfAlive() is not { } sack)
        {
            yield break;
        }

        yield return Wait.For(GuideHookIn(sack.HelperForHookingHookStart, sack.HelperForHookingHookFinish));
        // Connected only after the guiding has ended, so that the joint forms with the hook at the
        // finish marker.
        sack.ConnectToHookAsDroppedSack(currentCraneRope.IfAlive()?.RopeHook);
        sack.SetActiveDisconnectArea(true);
    }

    public IEnumerator<Wait> HookTrapdoorToRopeCoroutine()
    {
        if (trapDoor.IfAlive() is not { } door)
        {
            yield break;
        }

        yield return Wait.For(GuideHookIn(door.HelperForHookingHookStart, door.HelperForHookingHookFinish));
        door.ConnectToHook(currentCraneRope.IfAlive()?.RopeHook);
        door.SetActiveDisconnectArea(true);
    }

    /// <summary>Acts on the sack whose close-up is current.</summary>
    public IEnumerator<Wait> DisconnectSackCoroutine()
    {
        if (sackWeAreZoomedTo.IfAlive() is not { } sack)
        {
            yield break;
        }

        // The joint is cut before the hook moves away; otherwise the hook would drag the sack
        // along.
        sack.SetActiveDisconnectArea(false);
        sack.Disconnect();
        yield return Wait.For(GuideHookOut(sack.HelperForHookingHookRelease));
    }

    public IEnumerator<Wait> DisconnectTrapdoorCoroutine()
    {
        if (trapDoor.IfAlive() is not { } door)
        {
            yield break;
        }

        door.SetActiveDisconnectArea(false);
        door.Disconnect();
        yield return Wait.For(GuideHookOut(door.HelperForHookingHookRelease));
    }

    private IEnumerator<Wait> GuideHookIn(Transform? start, Transform? finish)
    {
        currentCraneRope.IfAlive()?.SetHookBaseAOActive(false);
        // Kinematic, so that physics does not pull the hook off its guided path; it is still so
        // when this method ends.
        currentCraneRope.IfAlive()?.SetHookKinematic(true);
        yield return Wait.For(MoveHookTo(start, HookApproachSeconds));
        yield return Wait.For(MoveHookTo(finish, HookFinishSeconds));
    }

    private IEnumerator<Wait> GuideHookOut(Transform? release)
    {
        yield return Wait.For(MoveHookTo(release, HookReleaseSeconds));
        currentCraneRope.IfAlive()?.SetHookBaseAOActive(true);
        currentCraneRope.IfAlive()?.SetHookKinematic(false);
    }

    // Everything is locked while the hook is guided.
    private IEnumerator<Wait> MoveHookTo(Transform? marker, float seconds)
    {
        // A missing hook or marker ends the move without a wait, and the caller goes on to its
        // next step.
        if (Hook is not { } hook || marker.IfAlive() is not { } at)
        {
            yield break;
        }

        // Started without waiting: the rotation below has the same length, so waiting for that one
        // covers both.
        Motions?.move(hook, at, seconds, animationSmoothed, control: LogicControllerManager.Everything);
        yield return Motions?.rotation(hook, at, seconds, animationSmoothed, control: LogicControllerManager.Everything);
    }
}
