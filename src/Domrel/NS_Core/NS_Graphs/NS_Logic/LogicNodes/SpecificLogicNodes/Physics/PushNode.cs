/*
 * Turns a chosen axis, sign and power into one vector that follows the body's rotation, and hands
 * it to the subclass's Push to be applied as force or torque.
 */
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Pushes or spins a body, for one step, along one of its own axes.</summary>
public abstract class PushNode : ActionNode
{
    public ObjectID? rigidBodyID;
    public RotatingVector rotationVector = RotatingVector.Forward;
    public Direction directionSign = Direction.Back;
    public float power;

    public enum RotatingVector { Up, Right, Forward }

    /// <summary>
    /// The numbers are used as factors in Act, so they must stay 1 and -1.
    /// </summary>
    public enum Direction { Forward = 1, Back = -1 }

    protected sealed override void Act()
    {
        if (Resolve<RigidBody>(rigidBodyID) is { } body)
        {
            var axis = rotationVector switch
            {
                RotatingVector.Right => body.Transform.Right,
                RotatingVector.Forward => body.Transform.Forward,
                _ => body.Transform.Up,
            };
            // With Forward, Back and a power of 5, this is the body's forward axis times -5.
            Push(body, axis * power * (int)directionSign);
        }
    }

    protected abstract void Push(RigidBody body, Vector3 amount);
}
