using Qrv.Engine.Animation;

namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>On entering its state, picks the next of several variants by chance.</summary>
public sealed class RandomState : StateBehaviour
{
    public string nameCondition = "IdleIndex";
    public int countRandomStates = 2;

    public override void OnStateEnter(Animator animator, int layer) => animator.SetInteger(nameCondition, Chance.Range(0, countRandomStates));
}
