using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>An object that slides after the pointer, by direct moves or by force, and is pulled into snap zones when let go.</summary>
public abstract class BaseSlidingActionObject : BaseLinearMovementSnapTriggerActionObject, ISnapZone
{
    public MovingType movingType = MovingType.Normal;

    /// <summary>By force: the strength of the brake when the pointer pulls against the motion.</summary>
    public float stopFactor = 4f;

    /// <summary>By force: the normal of the plane that it slides in.</summary>
    public MovingVector transformDirection;

    /// <summary>By direct moves: the strength of the push that a release gives it.</summary>
    public float innertiaMultipleFactor = 4f;

    public enum MovingType { Force, Normal }

    /// <summary>An axis of the object.</summary>
    public enum MovingVector { Up, Right, Forward }

    protected override bool IsDriven => inSnap || (controlByUser && movingType == MovingType.Normal);

    protected override float LeastVelocity => 0f;

    /// <summary>From the grabbed point to where that should be.</summary>
    protected Vector3 Pull => Aim - (rigidBody.Position + initPotenzialDragVector);

    public Vector3 getMovingVector(MovingVector movingVector) => Transform.Rotation * Sliding.Axis((int)movingVector);

    /// <summary>One step along a unit vector, no farther than the goal.</summary>
    public virtual void moveObjectToMovingVector(Vector3 movingVector, float newSpeed, float distanceToGoal = float.MaxValue) =>
        checkCollisionAndMove(movingVector, newSpeed, distanceToGoal);

    public virtual void HandleSnapZoneFixedUpdate(BaseZone zone)
    {
        if (!snapEnabled || controlByUser)
        {
            return;
        }

        rigidBody.Velocity = Vector3.Zero;
        var way = zone.Transform.Position - rigidBody.Position;
        if (way.LengthSquared() <= snapMinimumSQRMagnitude)
        {
            rigidBody.Position = zone.Transform.Position;
            stopObject();
            callEndSnap();
        }
        else
        {
            callStartSnap();
            moveObjectToMovingVector(way.NormalizedOrZero(), SnapSpeedAt(way.LengthSquared()), way.Length());
        }
    }

    protected virtual Vector3 GrabOffset(PointerEvent press) => PointerPoint - rigidBody.Position;

    protected Vector3 Steered(Vector3 pull) => Sliding.Steer(pull, rigidBody.Velocity, getMovingVector(transformDirection), stopFactor);

    protected override void InitializePotentialDrag(PointerEvent eventData)
    {
        initPotenzialDragVector = GrabOffset(eventData);
        stopObject();
        callEndSnap();
    }

    protected override void PointerUp(PointerEvent eventData)
    {
        if (movingType == MovingType.Normal && !inSnap)
        {
            rigidBody.AddForce(lastMovingVector * (lastSpeed * innertiaMultipleFactor));
        }
    }

    protected override void ClearMotion()
    {
        rigidBody.Velocity = Vector3.Zero;
        if (movingType == MovingType.Normal)
        {
            (lastSpeed, lastMovingVector) = (0f, Vector3.Zero);
        }
    }
}
