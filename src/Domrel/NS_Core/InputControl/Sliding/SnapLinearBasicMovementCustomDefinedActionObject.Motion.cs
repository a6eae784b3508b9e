/*
 * Runs the motion of a body on the segment from Start to End, choosing in each physics step
 * between drag, snap and coast. Direct drags and snaps end in moveObjectToMovingVector, which
 * respects obstacles, move boundaries and the segment's ends; drags by force only push the body. A
 * release or a coasting step may begin a snap through TryStartSnap, and SnapStep then carries it
 * on until the body rests on its snap point.
 */
using Qrv.Engine.Input;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.InputControl;

public partial class SnapLinearBasicMovementCustomDefinedActionObject
{
    private Vector3 initPotenzialDragVector;
    private Vector3 lastMovingVector;
    private bool inCollision;
    private Vector3 lastCollisionMovingVector;

    protected override bool IsDriven => inSnap || (controlByUser && movingType == MovingType.Normal);

    protected override float LeastVelocity => 0f;

    public override void EnterTriggerOccur(Collider? collision)
    {
        // Further contacts are ignored until ExitTriggerOccur, so the heading of the first one
        // stays in force.
        if (!inCollision)
        {
            (inCollision, lastCollisionMovingVector) = (true, Sliding.Heading(lastMovingVector, rigidBody, Vector3.Zero));
            stopObject();
        }
    }

    public override void ExitTriggerOccur(Collider? collision) => inCollision = false;

    protected override void InitializePotentialDrag(PointerEvent eventData)
    {
        // Keeps the grabbed point under the pointer, so that the body does not jump its centre
        // there when the drag begins.
        initPotenzialDragVector = PointerPoint - rigidBody.Position;
        stopObject();
        callEndSnap();
        if (RefreshSnapPointsOnInitPotDrag)
        {
            refreshSnapsPositions();
        }
    }

    protected override void PointerUp(PointerEvent eventData)
    {
        // The push is given only when TryStartSnap returns false, so it does not compete with a
        // snap.
        if (!TryStartSnap() && movingType == MovingType.Normal)
        {
            rigidBody.AddForce(lastMovingVector * (lastSpeed * innertiaMultipleFactor));
        }
    }

    protected override void ClearMotion()
    {
        // Velocity is cleared in both modes, but by force the last step survives and can still
        // serve as the heading at a collision.
        rigidBody.Velocity = Vector3.Zero;
        (lastSpeed, lastMovingVector) = movingType == MovingType.Normal ? (0f, Vector3.Zero) : (lastSpeed, lastMovingVector);
    }

    protected override void PhysicFixedUpdateZAO()
    {
        // A drag takes precedence over a snap, and a snap over coasting. If an end point is gone,
        // a held body falls through to the later branches.
        if (controlByUser && startPoint.IsAlive() && endPoint.IsAlive())
        {
            // The target is lifted off the input area along its normal by offsetInputArea.
            var aim = PointerPoint + rayCastResultOnInputArea.WorldNormal * offsetInputArea;
            DragStep(aim - (rigidBody.Position + initPotenzialDragVector));
        }
        else if (inSnap)
        {
            SnapStep();
        }
        else if (rigidBody.Velocity != Vector3.Zero)
        {
            CoastStep();
        }
    }

    private Vector3 getMovingVector(MovingVector movingVector) => Transform.Rotation * Sliding.Axis((int)movingVector);

    private void DragStep(Vector3 pull)
    {
        if (movingType == MovingType.Force)
        {
            var steered = Sliding.Steer(pull, rigidBody.Velocity, getMovingVector(transformDirection), stopFactor);
            var force = transformMovingVectorWithNewSpeed(steered, out var strength, out var left) * strength;
            rigidBody.AddForce(left > maxDistanceToStop ? force : Vector3.Zero);
            return;
        }

        var direction = transformMovingVectorWithNewSpeed(pull, out var newSpeed, out var distance);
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

    private void CoastStep()
    {
        // The end is restored before TryStartSnap runs, so the snap attempt starts from the
        // corrected position.
        if (stopOnEndPoints && Sliding.EndPassed(rigidBody, startPoint, endPoint) is { } end)
        {
            rigidBody.Position = end;
            stopObject();
        }

        TryStartSnap();
    }

    private void SnapStep()
    {
        // Unless collisions are ignored in snaps, a contact ends the snap where the body stands.
        if (inCollision && !ignoreCollisionInSnap)
        {
            stopObject();
            callEndSnap();
            return;
        }

        // The index is looked up afresh from the present phase in each step. One beyond the list
        // leaves the body untouched and the snap still on.
        if (!getSnapIndexIfExist(GetPhaseofAOFromStartToEnd(), out var index) || index >= snapsPositions.Count)
        {
            return;
        }

        // Cleared so that leftover velocity does not add to the direct step.
        rigidBody.Velocity = Vector3.Zero;
        var way = snapsPositions[index] - rigidBody.Position;
        if (way.LengthSquared() > snapMinimumSQRMagnitude)
        {
            moveObjectToMovingVector(way.NormalizedOrZero(), SnapSpeedAt(way.LengthSquared()), way.Length());
            return;
        }

        // Near enough to count as arrived, the body is set exactly on the point, which removes the
        // remaining gap.
        rigidBody.Position = snapsPositions[index];
        stopObject();
        callEndSnap();
    }

    /// <summary>Turns a wanted displacement into a direction along the endless line, with the speed and the distance left.</summary>
    private Vector3 transformMovingVectorWithNewSpeed(Vector3 movingVector, out float newSpeed, out float magnitude)
    {
        // The line has no ends here, so from 8 on a segment of 0 to 10 a pull of 5 keeps its full
        // distance of 5. For direct moves, the segment's limit is applied later, in
        // moveObjectToMovingVector.
        var way = MathematicFunctions.ProjectPointOnLine(
            Start, (End - Start).NormalizedOrZero(), rigidBody.Position + movingVector) - rigidBody.Position;
        magnitude = way.Length();
        newSpeed = FollowSpeed(magnitude);
        return way.NormalizedOrZero();
    }

    private void moveObjectToMovingVector(Vector3 movingVector, float newSpeed, float distanceToGoal)
    {
        var here = rigidBody.Position;
        var isBlocked = inCollision && Vector3.Dot(movingVector, lastCollisionMovingVector) >= 0f;
        // Without a boundary ahead this is float.MaxValue, so only the segment and the goal limit
        // the step.
        var free = isBlocked ? 0f : Sliding.FreeDistance(here, movingVector);
        if (free <= 0f)
        {
            stopObject();
            return;
        }

        // The step never overshoots the goal: speed 2 with a physics step of 0.02 gives 0.04, but
        // a goal 0.03 away cuts it to 0.03.
        var next = MathematicFunctions.ProjectPointOnLineSegment(
            Start, End, here + movingVector * MathF.Min(newSpeed * Time.PhysicsStep, distanceToGoal));
        // If the planned place lies beyond the free gap, the body advances by just that gap. The
        // speed remembered for the release push is held to 0..1, so 3 is stored as 1.
        rigidBody.Position = Vector3.Distance(here, next) > free ? here + movingVector * free : next;
        (lastMovingVector, lastSpeed) = (movingVector, Scalar.Clamp01(newSpeed));
    }
}
