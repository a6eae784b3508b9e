using Qrv.Engine.Input;
using Qrv.Engine.Physics;
using Qrv.Engine.Splines;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>A slider on one or more splines. It never coasts: let go, it snaps or stays.</summary>
public abstract class BaseCurveMovementActionObject : BaseLinearMovementSnapTriggerActionObject
{
    public List<Spline?> CurvesList = [];

    /// <summary>The earlier wins. Those below the splines are appended when the object is created.</summary>
    public List<CustomSnapForCurvePoint?> snapPoints = [];

    protected int snapIndex = -1;
    protected bool inCollision;
    protected Vector3 lastCollisionDireciton;

    public abstract CustomSnapForCurvePoint? getCurrentSnapInfoIfExist();

    public override void EnterTriggerOccur(Collider? collision) =>
        RunIntoObstacle(collision is null ? lastMovingVector : collision.Transform.Position - rigidBody.Position);

    public override void ExitTriggerOccur(Collider? collision) => inCollision = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        snapPoints.AddRange(CurvesList.SelectMany(curve => curve?.GetComponentsInChildren<CustomSnapForCurvePoint>() ?? []));
    }

    protected override void InitializePotentialDrag(PointerEvent eventData)
    {
        stopObject();
        callEndSnap();
        initPotenzialDragVector = PointerPoint - rigidBody.Position;
    }

    protected override void PointerUp(PointerEvent eventData)
    {
        initPotenzialDragVector = Vector3.Zero;
        if (getSnapIndexIfExist(rigidBody.Position, out snapIndex))
        {
            callStartSnap();
        }
    }

    protected override void PhysicFixedUpdateZAO()
    {
        if (controlByUser)
        {
            moveObject(Aim, 0f);
            callEndSnap();
        }
        else if (inSnap && snapPoints.ElementAtOrDefault(snapIndex) is { } snap)
        {
            SnapStep(snap.StartCalculationSnapPoint);
        }
        else
        {
            stopObject();
            EndSnap();
        }
    }

    /// <summary>One step along the splines towards a point. A speed of 0 asks for the follow speed.</summary>
    protected abstract void moveObject(Vector3 target, float newSpeed);

    /// <summary>The nearest point on any of the splines; of two equally near, the later spline's.</summary>
    protected Vector3 PointNaKrive(Vector3 position)
    {
        var (nearest, least) = (rigidBody.Position, float.PositiveInfinity);
        foreach (var curve in CurvesList)
        {
            if (curve.IfAlive()?.ClosestPoint(position) is { } point && Vector3.Distance(point, position) <= least)
            {
                (nearest, least) = (point, Vector3.Distance(point, position));
            }
        }

        return nearest;
    }

    protected bool getSnapIndexIfExist(Vector3 position, out int index) =>
        (index = FindSnap(snapPoints, position, static (snap, at) => snap.IsAlive() && snap.inSnapRadius(at))) >= 0;

    /// <summary>At an obstacle, only a step away from it is taken.</summary>
    protected void StepAlong(Vector3 way, float newSpeed)
    {
        if (inCollision && Vector3.Dot(way, lastCollisionDireciton) >= 0f)
        {
            stopObject();
        }
        else
        {
            checkCollisionAndMove(way.NormalizedOrZero(), newSpeed, way.Length());
        }
    }

    protected void RunIntoObstacle(Vector3 direction)
    {
        (inCollision, lastCollisionDireciton) = (true, direction);
        stopObject();
    }

    private void SnapStep(Vector3 goal)
    {
        (rigidBody.Velocity, rigidBody.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        var distanceSquared = Vector3.DistanceSquared(goal, rigidBody.Position);
        if (distanceSquared > snapMinimumSQRMagnitude)
        {
            moveObject(goal, SnapSpeedAt(distanceSquared));
            return;
        }

        rigidBody.Position = goal;
        stopObject();
        callEndSnap();
    }
}
