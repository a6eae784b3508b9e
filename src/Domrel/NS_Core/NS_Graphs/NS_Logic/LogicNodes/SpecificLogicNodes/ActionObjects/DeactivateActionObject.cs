/*
 * Finds the action object through GripNode, releases it and may stop it, then disables its
 * colliders and, if asked, switches it off last.
 */
namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Takes an action object out of the player's hand, and out of reach.</summary>
public sealed class DeactivateActionObject : GripNode
{
    public bool turnOffGravity;
    public bool stopObjectOnRelease = true;
    public bool onlyDeactivateColliders;
    public bool hardDisableScript;

    protected override void Act()
    {
        if (FindTarget() is not { } target)
        {
            return;
        }

        // With onlyDeactivateColliders set, turnOffGravity and stopObjectOnRelease have no effect,
        // while hardDisableScript still applies.
        if (!onlyDeactivateColliders)
        {
            target.releaseObject(turnOffGravity);
            if (stopObjectOnRelease)
            {
                target.stopObject(sleepRigidBody: true);
            }
        }

        target.enabledAllRigidBodyColliders(false);
        if (hardDisableScript)
        {
            target.switchOff();
        }
    }
}
