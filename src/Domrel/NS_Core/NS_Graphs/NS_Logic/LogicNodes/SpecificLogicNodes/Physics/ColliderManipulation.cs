/*
 * Applies the chosen operation to the colliders on a target object, changing either whether they
 * are enabled or whether they are triggers.
 */
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Switches all colliders of some objects on or off, or between solid and trigger.</summary>
public sealed class ColliderManipulation : EachObjectNode<Transform>
{
    /// <summary>
    /// Left alone this is Activate, the member with number zero.
    /// </summary>
    public ColliderManipulationOperationEnum operation;

    public enum ColliderManipulationOperationEnum { Activate, Deactivate, TriggerOn, TriggerOff }

    protected override void ActOn(Transform target)
    {
        foreach (var collider in target.GetComponents<Collider>())
        {
            switch (operation)
            {
                // The two flags are independent: Activate leaves a trigger a trigger, and
                // TriggerOn does not enable a disabled collider.
                case ColliderManipulationOperationEnum.Activate: collider.Enabled = true; break;
                case ColliderManipulationOperationEnum.Deactivate: collider.Enabled = false; break;
                case ColliderManipulationOperationEnum.TriggerOn: collider.IsTrigger = true; break;
                case ColliderManipulationOperationEnum.TriggerOff: collider.IsTrigger = false; break;
            }
        }
    }
}
