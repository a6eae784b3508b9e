using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.InputControl;

public partial class SnapNormalRotationActionObject
{
    private const int RememberedSpeeds = 15;

    // Below this many degrees, the angle between the held point and the pointer is rounding noise.
    private const float LeastDragAngle = 0.02f;
    private const float FullTurn = 360f;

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

    // How far the pointer has gone round ahead of the held point, counted event by event and never wrapped: a quick hand can get
    // more than half a turn ahead between two steps, and the angle between them alone would then turn the handle back.
    private float pointerLead;
    private Vector3 pointerDirection;

    private Vector3 lastHandleVector =>
        (Transform.TransformPoint(inputHandlePointInLocalPositionToObject) - rigidBody.Position).NormalizedOrZero();

    private Vector3 PointerInPlane => MathematicFunctions.ProjectPointOnPlane(rotationDirection, rigidBody.Position, PointerPoint);

    private Vector3 ToPointer => (PointerInPlane - rigidBody.Position).NormalizedOrZero();

    protected override void InitializePotentialDrag(PointerEvent eventData)
    {
        inputHandlePointInLocalPositionToObject = Transform.InverseTransformPoint(PointerInPlane);
        (pointerLead, pointerDirection) = (0f, ToPointer);
        signedTotalDeltaAngle += UncountedTurn;
        tmpPreviousQuaternion = rigidBody.Rotation;
        if (unfreezePosOnINPODRAG)
        {
            unfreezeRBPosition();
        }

        stopObject();
        callEndSnap();
    }

    protected override void BeginDrag(PointerEvent eventData) => FollowPointerRound();

    protected override void Drag(PointerEvent eventData)
    {
        FollowPointerRound();
        deltaPointerEventData += movementType switch
        {
            RotationType.Vertical => eventData.Delta.Y,
            RotationType.Horizontal => eventData.Delta.X,
            RotationType.VerticalNeg => -eventData.Delta.Y,
            RotationType.HorizontalNeg => -eventData.Delta.X,
            _ => 0f,
        } / Screen.Size.Y;
    }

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

    // Between two events the pointer is taken to have gone the short way round: one event a frame makes that a sure guess.
    private void FollowPointerRound()
    {
        var toPointer = ToPointer;
        if (toPointer == Vector3.Zero)
        {
            return;
        }

        pointerLead += pointerDirection == Vector3.Zero ? 0f : Vector3.SignedAngle(pointerDirection, toPointer, rotationDirection);
        pointerDirection = toPointer;
    }

    private void DragStep()
    {
        var toPointer = ToPointer;

        var lag = pointerLead = LagRound(toPointer, pointerLead);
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
            var step = target < LeastDragAngle ? 0f : Scalar.Clamp(lag, -reach, reach);

            // Held back, by a limit or a refusal, the hand is counted afresh from the handle, the short way. The grip is not moved
            // to the hand: a hand that then crossed the hub, as a gamepad's cursor can while the view moves under it, would turn
            // the handle the wrong way.
            pointerLead = DragBy(step, rate) ? lag - step : Vector3.SignedAngle(lastHandleVector, toPointer, rotationDirection);
        }
        else
        {
            DragBy(target, MathF.Abs(target));
        }
    }

    // The angle from the held point to the pointer, with as many whole turns as make it nearest to the angle that was counted.
    private float LagRound(Vector3 toPointer, float counted)
    {
        var between = Vector3.SignedAngle(lastHandleVector, toPointer, rotationDirection);
        return between + (MathF.Round((counted - between) / FullTurn) * FullTurn);
    }

    /// <summary>True when it turned by the step, or passed the end of its loop.</summary>
    private bool DragBy(float step, float rate)
    {
        var direction = step > 0f ? Direction.Forward : step < 0f ? Direction.Back : lastDirection;
        lastAngleMove = step;

        // A refused step counts too.
        everyAngleTriggerEventSum += useEveryAngleSendTriggerEvent ? step : 0f;
        if (step == 0f || (inCollision && direction == lastCollisionDireciton) || checkDirectionRestriction(direction))
        {
            stopObject();
            return false;
        }

        lastDirection = direction;
        signedTotalDeltaAngle += step;
        if (LimitPassed(signedTotalDeltaAngle) is { } limit)
        {
            DragOntoLimit(limit, ref limit == Direction.Forward ? ref HitLimitCalledPositive : ref HitLimitCalledNegative);

            // A looping one is not held there: it turns on, counting from 0 again.
            return rotationInfo.loop;
        }

        HitLimitCalledPositive &= step > 0f;
        HitLimitCalledNegative &= step < 0f;
        totalDeltaAngle += MathF.Abs(step);
        queueLastSpeed(rate);
        lastSpeed = rate;
        TurnTo(Quaternion.AngleAxis(step, rotationDirection) * rigidBody.Rotation);
        return true;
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
