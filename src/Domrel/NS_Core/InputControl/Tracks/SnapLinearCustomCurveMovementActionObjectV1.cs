namespace Qrv.Domrel.Core.InputControl;

/// <summary>A curve slider whose centre heads for the point of the splines that is nearest to the pointer.</summary>
public class SnapLinearCustomCurveMovementActionObjectV1 : BaseCurveMovementActionObject
{
    /// <summary>The snap in whose radius it is now.</summary>
    public override CustomSnapForCurvePoint? getCurrentSnapInfoIfExist() =>
        getSnapIndexIfExist(rigidBody.Position, out var index) ? snapPoints[index] : null;

    protected override bool notDeactivateAO() => base.notDeactivateAO() || inSnap;

    protected override bool lastTryForDeactivationAO() => true;

    protected override void moveObject(Vector3 target, float newSpeed)
    {
        var (here, goal) = (rigidBody.Position, PointNaKrive(target));
        newSpeed = newSpeed == 0f ? FollowSpeed(Vector3.Distance(here, goal)) : newSpeed;
        var newPosition = PointNaKrive(Vector3.MoveTowards(here, goal, newSpeed * Time.PhysicsStep));
        var vectorToFinalPosition = newPosition - here;

        // Here the stop distance is the smallest step that is taken.
        if (vectorToFinalPosition.Length() >= maxDistanceToStop)
        {
            StepAlong(vectorToFinalPosition, newSpeed);
        }
    }
}
