using Qrv.Engine.Animation;

namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>Counts the entries into its state in a parameter.</summary>
public sealed class IncrementValueEnterState : StateBehaviour
{
    public string nameCondition = "IdleIndex";

    public override void OnStateEnter(Animator animator, int layer) => animator.SetInteger(nameCondition, animator.GetInteger(nameCondition) + 1);
}
