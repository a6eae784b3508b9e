using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Switches the colliders of objects, though not those of their children.</summary>
public sealed class ColliderManipulation : ActionNode
{
    public ColliderManipulationOperationEnum operation;
    public ObjectIDListForLogicNode listOfIDObjects = new();

    public enum ColliderManipulationOperationEnum { Activate, Deactivate, TriggerOn, TriggerOff }

    protected override void Act()
    {
        foreach (var collider in ResolveAll<Transform>(listOfIDObjects).SelectMany(holder => holder.GetComponents<Collider>()))
        {
            switch (operation)
            {
                case ColliderManipulationOperationEnum.Activate or ColliderManipulationOperationEnum.Deactivate:
                    collider.Enabled = operation == ColliderManipulationOperationEnum.Activate;
                    break;
                case ColliderManipulationOperationEnum.TriggerOn or ColliderManipulationOperationEnum.TriggerOff:
                    collider.IsTrigger = operation == ColliderManipulationOperationEnum.TriggerOn;
                    break;
            }
        }
    }
}
