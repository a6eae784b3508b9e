using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.InputControl;

public partial class SnapNormalRotationActionObject
{
    private const int RememberedSpeeds = 15;

    // Below this many degrees, the angle between the held point and the pointer is rounding noise.
    private const float LeastDragAngle = 0.02f;

    private readonly Queue<float> lastSpeedsQueue = new(RememberedSpeeds);

    // The straight drag since the last step, in screen heights.
    private float deltaPointerEventData;
    private Vector3 inputHandlePointInLocalPositionToObject;
    private Vector3 previousInputVector;

    // The angle to the pointer when that last moved, and how much of it has been turned since.
    private float finalTargetAngle;
    private float totalDeltaAngle;
    private bool HitLimitCalledPositive;
    private bool HitLimitCalledNegative;

    private Vector3 lastHandleVector =>
        (Transform.TransformPoint(inputHandlePointInLocalPositionToObject) - rigidBody.Position).NormalizedOrZero();

    private Vector3 PointerInPlane => MathematicFunctions.ProjectPointOnPlane(rotationDirection, rigidBody.Position, PointerPoint);

    protected override void InitializePotentialDrag(PointerEvent eventData)
    {
        inputHandlePointInLocalPositionToObject = Transform.InverseTransformPoint(PointerInPlane);
        signedTotalDeltaAngle += UncountedTurn;
        tmpPreviousQuaternion = rigidBody.Rotation;
        if (unfreezePosOnINPODRAG)
        {
            unfreezeRBPosition();
        }

        stopObject();
        callEndSnap();
    }

    protected override void Drag(PointerEvent eventData) => deltaPointerEventData += movementType switch
    {
        RotationType.Vertical => eventData.Delta.Y,
        RotationType.Horizontal => eventData.Delta.X,
        RotationType.VerticalNeg => -eventData.Delta.Y,
        RotationType.HorizontalNeg => -eventData.Delta.X,
        _ => 0f,
    } / Screen.Size.Y;

    protected override void EndDrag(PointerEvent eventData) => deltaPointerEventData = 0f;

    protected override void PointerUp(PointerEvent eventData)
    {
        if (unfreezePosOnINPODRAG)
        {
            freezeRBPosition();
        }

        if (!TryStartSnap())
        {
            rigidBody.AddTorque(rotationDirection * (lastSpeedsQueue.Average() * innertiaFactor * (int)lastDirection));
        }
    }

    protected override void DropSilently()
    {
        if (controlByUser && unfreezePosOnINPODRAG)
        {
            freezeRBPosition();
        }

        deltaPointerEventData = 0f;
        base.DropSilently();
    }

    private void queueLastSpeed(float speed)
    {
        if (lastSpeedsQueue.Count >= RememberedSpeeds)
        {
            lastSpeedsQueue.Dequeue();
        }

        lastSpeedsQueue.Enqueue(speed);
    }

    private void DragStep()
    {
        var toPointer = (PointerInPlane - rigidBody.Position).NormalizedOrZero();
        var lag = Vector3.SignedAngle(lastHandleVector, toPointer, rotationDirection);
        var target = movementType == RotationType.Normal ? MathF.Abs(lag) : speed * deltaPointerEventData;
        if (!toPointer.IsNear(previousInputVector))
        {
            (previousInputVector, finalTargetAngle, totalDeltaAngle) = (toPointer, target, 0f);
        }

        if (deltaPointerEventData == 0f && finalTargetAngle <= totalDeltaAngle)
        {
            stopObject();
            return;
        }

        callEndSnap();
        deltaPointerEventData = 0f;
        if (movementType == RotationType.Normal)
        {
            var rate = FollowSpeed(target);
            var reach = rate * Time.PhysicsStep * Scalar.RadiansToDegrees;
            DragBy(target < LeastDragAngle ? 0f : Scalar.Clamp(lag, -reach, reach), rate);
        }
        else
        {
            DragBy(target, MathF.Abs(target));
        }
    }

    private void DragBy(float step, float rate)
    {
        var direction = step > 0f ? Direction.Forward : step < 0f ? Direction.Back : lastDirection;
        lastAngleMove = step;

        // A refused step counts too.
        everyAngleTriggerEventSum += useEveryAngleSendTriggerEvent ? step : 0f;
        if (step == 0f || (inCollision && direction == lastCollisionDireciton) || checkDirectionRestriction(direction))
        {
            stopObject();
            return;
        }

        lastDirection = direction;
        signedTotalDeltaAngle += step;
        if (LimitPassed(signedTotalDeltaAngle) is { } limit)
        {
            DragOntoLimit(limit, ref limit == Direction.Forward ? ref HitLimitCalledPositive : ref HitLimitCalledNegative);
            return;
        }

        HitLimitCalledPositive &= step > 0f;
        HitLimitCalledNegative &= step < 0f;
        totalDeltaAngle += MathF.Abs(step);
        queueLastSpeed(rate);
        lastSpeed = rate;
        TurnTo(Quaternion.AngleAxis(step, rotationDirection) * rigidBody.Rotation);
    }

    private void DragOntoLimit(Direction limit, ref bool wasTold)
    {
        PutOnLimit(limit, isSnap: false);
        if (!wasTold)
        {
            wasTold = true;
            CallHitLimitEvent(inSnap: false);
        }
    }
}
