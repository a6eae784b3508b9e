using Qrv.Domrel.Core.MiniGames;
using Qrv.Engine.Animation;

namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>On entering its state, passes what a figure holds into one of its hands.</summary>
public sealed class ReparentGameObject : StateBehaviour
{
    public bool reparentToLeftHand;

    public override void OnStateEnter(Animator animator, int layer)
    {
        if (animator.GetComponent<ReparentRam>() is { } hands)
        {
            (reparentToLeftHand ? hands.reparentToLHand : (Action)hands.reparentToRHand)();
        }
    }
}
