using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>Puts its body's centre of mass where a marker is.</summary>
public sealed class CenterOfMassRigidBody : Component
{
    public Transform? centerOfMass;

    protected override void OnStart()
    {
        if (centerOfMass.IsAlive())
        {
            GetComponent<RigidBody>()?.CenterOfMass = Transform.InverseTransformPoint(centerOfMass.Position);
        }
    }
}
