using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Engine.Input;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>A cart on a network of straight rails. At a junction it takes the rail that comes nearest to the pointer.</summary>
public class SnapClassicMultilinearWithCollisionActionObject : BaseTriggerSnapActionObject
{
    /// <summary>The least move that it makes, and how near to an end it changes rails.</summary>
    public float minDistanceToMove = 0.001f;

    public MultilinearGraph? MultiLinearGraph;

    [NotStored]
    public MultilinearLine? CurrentLine;

    private Vector3 initPotentialDragVector;

    /// <summary>Takes the nearest rail as its own, even an ignored one. For after it was put somewhere.</summary>
    public void RefreshCurrentLine() =>
        CurrentLine = Nearest(MultiLinearGraph.IfAlive()?.allGraphLines ?? [], Transform.Position, openOnly: false);

    public override void EnterTriggerOccur(Collider? collision)
    {
        stopObject();
        CallHitCollisionEvent();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        RefreshCurrentLine();
    }

    protected override void InitializePotentialDrag(PointerEvent eventData)
    {
        callEndSnap();
        stopObject();
        initPotentialDragVector = PointerPoint - rigidBody.Position;
    }

    protected override void PointerUp(PointerEvent eventData) => stopObject();

    protected override void PhysicFixedUpdateZAO()
    {
        if (!controlByUser || !CurrentLine.IsAlive())
        {
            return;
        }

        var (a, b, goal) = (CurrentLine.APos, CurrentLine.BPos, PointerPoint - initPotentialDragVector);
        var onRail = CurrentLine.ClosestPoint(goal);
        if (Vector3.Distance(onRail, rigidBody.Position) > minDistanceToMove)
        {
            // Measured on the endless line, so that it does not slow down for a junction.
            lastSpeed = FollowSpeed(
                Vector3.Distance(rigidBody.Position, MathematicFunctions.ProjectPointOnLine(a, (b - a).NormalizedOrZero(), goal)));
            rigidBody.Position = Vector3.MoveTowards(rigidBody.Position, onRail, lastSpeed * Time.PhysicsStep);
        }

        var (toA, toB) = (Vector3.Distance(rigidBody.Position, a), Vector3.Distance(rigidBody.Position, b));
        if (toA != toB && MathF.Min(toA, toB) < minDistanceToMove)
        {
            var joined = toA < toB ? CurrentLine.ConnectionFromPointA : CurrentLine.ConnectionFromPointB;
            CurrentLine = Nearest(joined, PointerPoint, openOnly: true) ?? CurrentLine;
        }
    }

    private static MultilinearLine? Nearest(List<MultilinearLine?> lines, Vector3 point, bool openOnly)
    {
        var (nearest, least) = (default(MultilinearLine), float.PositiveInfinity);
        foreach (var line in lines)
        {
            if (line.IsAlive() && !(openOnly && line.lineIgnored)
                && Vector3.DistanceSquared(line.ClosestPoint(point), point) is var distance && distance < least)
            {
                (nearest, least) = (line, distance);
            }
        }

        return nearest;
    }
}
