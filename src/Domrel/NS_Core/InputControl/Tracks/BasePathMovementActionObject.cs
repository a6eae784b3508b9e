using Dijkstra;
using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>
/// A piece that travels from waypoint to waypoint towards the one nearest to the pointer, and finishes its stretch when let go.
/// Its speeds are distances per physics step.
/// </summary>
public abstract class BasePathMovementActionObject : BaseTriggerSnapActionObject
{
    public Graph? ReferencedGraph;

    /// <summary>The waypoint that it stands on, or has left last.</summary>
    [NotStored]
    public Node? ObjectIsOnThisNode;

    protected Node? m_nodeWeAreMovingTowards;

    public Node? WhatNodeAmIOn() => ObjectIsOnThisNode;

    protected override void OnCreate()
    {
        base.OnCreate();
        ObjectIsOnThisNode = ReferencedGraph.IfAlive()?.GetClosestGameobjectNode(Transform.Position);
    }

    protected override void InitializePotentialDrag(PointerEvent eventData)
    {
        stopObject();
        callEndSnap();
    }

    /// <summary>One step towards the next waypoint, at the follow speed while held and else at the snap speed. True on arrival.</summary>
    protected bool Advance()
    {
        if (!m_nodeWeAreMovingTowards.IsAlive())
        {
            return true;
        }

        var (here, goal) = (rigidBody.Position, m_nodeWeAreMovingTowards.Transform.Position);
        lastSpeed = controlByUser
            ? FollowSpeed(Vector3.DistanceSquared(PointerPoint, here))
            : SnapSpeedAt(Vector3.DistanceSquared(goal, here));
        var next = Vector3.MoveTowards(here, goal, lastSpeed);
        var hasArrived = next.IsNear(goal);
        (rigidBody.Position, ObjectIsOnThisNode) = hasArrived ? (goal, m_nodeWeAreMovingTowards) : (next, ObjectIsOnThisNode);
        return hasArrived;
    }
}
