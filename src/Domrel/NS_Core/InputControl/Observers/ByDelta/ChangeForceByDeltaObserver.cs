/*
 * Turns each counted change into one force on the body, signed by the chosen direction and pointed
 * along an axis that turns with the body.
 */
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Pushes a body along one of its own axes, with each change as the force.</summary>
public sealed class ChangeForceByDeltaObserver : BaseServeDeltaObserver
{
    public RigidBody? rigidBody;
    public RotatingVector rotationVector = RotatingVector.Forward;
    public Direction directionSign = Direction.Back;

    public enum RotatingVector { Up, Right, Forward }

    public enum Direction { Forward = 1, Back = -1, Random = 0 }

    public override void updateServeDeltaObserver(float delta, float totalDeltaValue, BaseActionObject ao)
    {
        // Random is 0 and would cancel the force as a factor, so a sign is drawn anew at each
        // counted change.
        var sign = directionSign != Direction.Random ? (int)directionSign : Chance.Range(-0.5f, 0.5f) > 0f ? 1 : -1;
        if (rigidBody.IsAlive())
        {
            rigidBody.AddForce(rigidBody.Rotation * Sliding.Axis((int)rotationVector) * (sign * delta));
        }
    }
}
