/*
 * Advances the object by one physics step: a held one is dragged, a snapping one is driven by
 * torque, and a loose one with any velocity coasts. Torque turns the body itself, so coasting and
 * snapping first count the turn made since tmpPreviousQuaternion and then look ahead for a limit.
 * A coast that comes into a snap range starts the snap, which later steps carry to its angle.
 */
namespace Qrv.Domrel.Core.InputControl;

public partial class SnapNormalRotationActionObject
{
    // Smaller turns are left to add up, as measuring each by itself would lose most of it to rounding.
    private const float MINIMUM_SNAP_ANGLE_CALCULATION = 0.05f;

    // A snap works by torque, so only a held object is moved directly.
    protected override bool IsDriven => controlByUser;

    private float UncountedTurn => MathematicFunctions.GetSignedAngle(tmpPreviousQuaternion, rigidBody.Rotation, rotationDirection);

    /// <summary>
    /// With the total at 88, a last turn of 1.5 and 2 steps this is 91, already past an end angle
    /// of 90.
    /// </summary>
    private float AngleAhead => signedTotalDeltaAngle + lastAngleMove * countPerFrameBeforeEndSnaps;

    protected override bool checkVelocityMoving() => !checkVelocityEndMoving();

    protected override bool checkVelocityEndMoving() => rigidBody.Velocity == Vector3.Zero && rigidBody.AngularVelocity == Vector3.Zero;

    protected override void ClearMotion()
    {
        base.ClearMotion();
        // PointerUp averages these speeds, so each 0 queued weakens the release spin.
        queueLastSpeed(0f);
        lastAngleMove = 0f;
    }

    protected override void PhysicFixedUpdateZAO()
    {
        if (!firstInitOccur)
        {
            return;
        }

        if (freezePosition)
        {
            Transform.LocalPosition = initLocalPosition;
        }

        if (controlByUser)
        {
            DragStep();
        }
        else if (inSnap)
        {
            SnapStep();
        }
        else if (checkVelocityMoving())
        {
            CoastStep();
        }
    }

    /// <summary>False when the turn was too small to be added to the total yet.</summary>
    private bool CountTurn()
    {
        lastAngleMove = UncountedTurn;
        lastDirection = lastAngleMove > 0f ? Direction.Forward : Direction.Back;
        // Of two turns of 0.03, the first leaves the stored rotation alone, so the second measures
        // 0.06 and is counted whole.
        var counts = MathF.Abs(lastAngleMove) > MINIMUM_SNAP_ANGLE_CALCULATION;
        if (counts)
        {
            signedTotalDeltaAngle += lastAngleMove;
            tmpPreviousQuaternion = rigidBody.Rotation;
        }

        return counts;
    }

    private void addSignedDelta(bool wasMinimumSnapAngleCalculation, float angle) =>
        signedTotalDeltaAngle += wasMinimumSnapAngleCalculation ? 0f : angle;

    private void CoastStep()
    {
        var wasCounted = CountTurn();
        if (LimitPassed(AngleAhead) is { } limit)
        {
            if (setFinalRotationOnInnertiaMove)
            {
                PutOnLimit(limit, isSnap: false);
            }

            CallHitLimitEvent(inSnap: false);
        }

        if (getSnapIndexIfExist(signedTotalDeltaAngle, out snapIndex))
        {
            // A turn too small for CountTurn is added here, so that the snap starts from the full
            // angle.
            addSignedDelta(wasCounted, lastAngleMove);
            callStartSnap();
        }
    }

    private void SnapStep()
    {
        if ((inCollision && !ignoreCollisionInSnap) || snapIndex < 0 || snapIndex >= snapsInfo.Count)
        {
            stopObject();
            EndSnap();
            return;
        }

        CountTurn();
        var (goal, way) = (snapsInfo[snapIndex].snapAngle, (int)zoneDirection);
        if (LimitPassed(AngleAhead) is { } limit)
        {
            PutOnLimit(limit, isSnap: true);
        }
        else if ((AngleAhead - goal) * way >= 0f || (signedTotalDeltaAngle - goal) * way >= 0f)
        {
            // With a goal of 45 and way -1, a total of 46 turning by -0.6 looks ahead to 44.8, and
            // -0.2 times -1 is positive: reached.
            PutOnSnap();
        }
        else
        {
            rigidBody.AddTorque(rotationDirection * (SnapSpeedAt(MathF.Abs(signedTotalDeltaAngle - goal)) * way));
            return;
        }

        callEndSnap();
        CallHitLimitEvent(inSnap: true);
    }
}
