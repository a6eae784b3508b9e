using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Spins a body once.</summary>
public sealed class AddTorque : PushNode
{
    /// <summary>Wakes the action object beside it, so that this tells of the movement.</summary>
    public bool isActionObject;

    protected override void Push(RigidBody body, Vector3 amount)
    {
        if (isActionObject)
        {
            body.GetComponent<BaseActionObject>()?.Enabled = true;
        }

        body.AddTorque(amount);
    }
}
