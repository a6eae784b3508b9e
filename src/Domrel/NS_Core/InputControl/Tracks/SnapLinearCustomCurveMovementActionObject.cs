using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>A curve slider that feels its way in short steps, so that it cannot jump to another stretch of the splines.</summary>
public class SnapLinearCustomCurveMovementActionObject : BaseCurveMovementActionObject
{
    /// <summary>How far towards the pointer it looks for the splines, which is also its longest step.</summary>
    public float JumpRadius = 0.01f;

    /// <summary>The snap that the last release found.</summary>
    public override CustomSnapForCurvePoint? getCurrentSnapInfoIfExist() => snapEnabled ? snapPoints.ElementAtOrDefault(snapIndex) : null;

    public override void EnterCollisonOccur(Contact collision)
    {
        if (controlByUser)
        {
            RunIntoObstacle(lastMovingVector);
        }
    }

    public override void ExitCollisionOccur(Contact collision) => inCollision = false;

    protected override void moveObject(Vector3 target, float newSpeed)
    {
        var here = rigidBody.Position;
        var way = PointNaKrive(Vector3.MoveTowards(here, target - initPotenzialDragVector, JumpRadius)) - here;
        if (way.Length() <= maxDistanceToStop)
        {
            stopObject();
        }
        else
        {
            StepAlong(way, newSpeed == 0f ? FollowSpeed(way.Length()) : newSpeed);
        }
    }
}
