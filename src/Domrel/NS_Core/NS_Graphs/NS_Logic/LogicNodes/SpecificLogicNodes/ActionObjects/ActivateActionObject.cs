namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Lets the player grab an action object again.</summary>
public sealed class ActivateActionObject : GripNode
{
    protected override void Act() => FindTarget()?.enabledAllRigidBodyColliders(true);
}
