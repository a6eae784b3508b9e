/*
 * Moves a body along a segment in each physics step: a drag is projected onto the segment and
 * becomes either a direct step or a force, while a coasting body can be caught at the ends.
 * Snapping is driven from outside through HandleSnapZoneFixedUpdate. Both direct steps and snap
 * steps pass through moveObjectToMovingVector, which consults the collision state set by the
 * trigger callbacks.
 */
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>A drawer, bolt or slider on the segment between two points.</summary>
public class SnapLinearBasicMovementActionObject : BaseSlidingActionObject
{
    public Transform? startPoint;
    public Transform? endPoint;

    /// <summary>Coasting past an end puts it back there and stops it.</summary>
    public bool stopOnEndPoints;

    private bool inCollision;
    private Vector3 lastCollisionMovingVector;

    /// <summary>Turns a wanted displacement into a direction on the segment, with the speed and the distance left.</summary>
    public Vector3 transformMovingVectorWithNewSpeed(Vector3 movingVector, out float newSpeed, out float magnitude)
    {
        var here = rigidBody.Position;
        // A missing point is replaced by the present position. On a segment from 0 to 10, a body
        // at 8 with a wanted move of 5 is projected to 10, which leaves a distance of 2.
        var way = MathematicFunctions.ProjectPointOnLineSegment(
            startPoint?.Position ?? here, endPoint?.Position ?? here, here + movingVector) - here;
        magnitude = way.Length();
        newSpeed = FollowSpeed(magnitude);
        return way.NormalizedOrZero();
    }

    /// <summary>At an obstacle, only a step away from it is taken.</summary>
    public override void moveObjectToMovingVector(Vector3 movingVector, float newSpeed, float distanceToGoal = float.MaxValue)
    {
        // With a recorded heading of (1,0,0), a step of (-1,0,0) gives -1 and passes; a sideways
        // step gives 0 and is refused like one straight ahead.
        if (inCollision && Vector3.Dot(movingVector, lastCollisionMovingVector) >= 0f)
        {
            stopObject();
        }
        else
        {
            base.moveObjectToMovingVector(movingVector, newSpeed, distanceToGoal);
        }
    }

    public override void HandleSnapZoneFixedUpdate(BaseZone zone)
    {
        if (inCollision)
        {
            stopObject();
            callEndSnap();
        }
        else
        {
            base.HandleSnapZoneFixedUpdate(zone);
        }
    }

    public override void EnterTriggerOccur(Collider? collision)
    {
        // Read before stopObject, while the last step and velocity are still there. A further
        // contact with no motion keeps the earlier heading; a first one records zero, which blocks
        // all steps until the contact ends.
        lastCollisionMovingVector = Sliding.Heading(lastMovingVector, rigidBody, inCollision ? lastCollisionMovingVector : Vector3.Zero);
        inCollision = true;
        stopObject();
    }

    public override void ExitTriggerOccur(Collider? collision) => inCollision = false;

    protected override void PhysicFixedUpdateZAO()
    {
        if (controlByUser && startPoint.IsAlive() && endPoint.IsAlive())
        {
            DragStep();
        }
        else if (stopOnEndPoints && Sliding.EndPassed(rigidBody, startPoint, endPoint) is { } end)
        {
            rigidBody.Position = end;
            stopObject();
        }
    }

    private void DragStep()
    {
        var isDirect = movingType == MovingType.Normal;
        var direction = transformMovingVectorWithNewSpeed(isDirect ? Pull : Steered(Pull), out var newSpeed, out var distance);
        if (!isDirect)
        {
            // Within maxDistanceToStop no force is added, but the body is not stopped either.
            rigidBody.AddForce(distance > maxDistanceToStop ? direction * newSpeed : Vector3.Zero);
            return;
        }

        if (distance > maxDistanceToStop)
        {
            moveObjectToMovingVector(direction, newSpeed, distance);
        }
        else
        {
            stopObject();
        }

        callEndSnap();
    }
}
