using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>A ball or the like, which rolls towards the pointer by torque and coasts when let go.</summary>
public class SnapTorqueMovingActionObject : BaseLinearMovementActionObject
{
    /// <summary>The normal of the surface that it rolls on.</summary>
    public RotatingVector mainWorldRotationVector;

    /// <summary>In radians per second.</summary>
    public float maxAngularVelocity = 7f;

    /// <summary>Rolling the wrong way, it loses its velocity at once.</summary>
    public bool immediateMoveStop = true;

    /// <summary>Rolling the wrong way, it loses its spin at once and is not braked by <see cref="rotationStopFactor"/>.</summary>
    public bool immediateRotationStop;

    public float rotationStopFactor = 4f;

    /// <summary>An axis of the world.</summary>
    public enum RotatingVector { Up, Right, Forward }

    public Vector3 getRotatingVector(RotatingVector worldDirection) =>
        Enum.IsDefined(worldDirection) ? Sliding.Axis((int)worldDirection) : Transform.Up;

    public bool checkAngularVelocityCompareValues(float x = 0f, float y = 0f, float z = 0f) =>
        MathematicFunctions.checkVector3CompareValues(rigidBody.AngularVelocity, x, y, z);

    public override bool isAOMoving() => rigidBody.Velocity != Vector3.Zero && rigidBody.AngularVelocity != Vector3.Zero;

    public override bool isAOStartMoving() => isAOMoving() && wasEndMoveSend;

    public override bool isAOEndMoving() => rigidBody.Velocity == Vector3.Zero && rigidBody.AngularVelocity == Vector3.Zero;

    public override void stopObject(bool sleepRigidBody = false)
    {
        (rigidBody.Velocity, rigidBody.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        base.stopObject(sleepRigidBody);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rigidBody.MaxAngularSpeed = maxAngularVelocity;
    }

    protected override void InitializePotentialDrag(PointerEvent eventData) => stopObject();

    protected override void PhysicFixedUpdateZAO()
    {
        if (!controlByUser)
        {
            return;
        }

        var distanceSquared = Vector3.DistanceSquared(rigidBody.Position, PointerPoint);
        if (distanceSquared <= maxDistanceToStop * maxDistanceToStop)
        {
            stopObject();
        }
        else
        {
            rigidBody.AddTorque(Steer((Aim - rigidBody.Position).NormalizedOrZero()) * FollowSpeed(distanceSquared));
        }
    }

    private Vector3 Steer(Vector3 toAim)
    {
        if (checkAngularVelocityCompareValues())
        {
            return toAim;
        }

        var normal = getRotatingVector(mainWorldRotationVector);
        var rollingAxis = Vector3.Cross(normal, toAim).NormalizedOrZero();
        if (Vector3.Dot(rollingAxis, rigidBody.AngularVelocity) <= 0f)
        {
            rigidBody.Velocity = immediateMoveStop ? Vector3.Zero : rigidBody.Velocity;
            rigidBody.AngularVelocity = immediateRotationStop ? Vector3.Zero : rigidBody.AngularVelocity;
        }

        return Sliding.Steer(rollingAxis, rigidBody.AngularVelocity, normal, rotationStopFactor);
    }
}
