/*
 * Moves the piece one stretch at a time. While it is held, each physics step looks up the waypoint
 * for the pointer, searches a path when that changes, and lets the inherited Advance do the
 * moving. On arrival finishGraph drops the path and a new search starts from the waypoint reached.
 * A non-null previousPath means that a stretch is under way. After release the snap finishes it,
 * or goes back to the waypoint left last if a trigger was hit.
 */
using Dijkstra;
using Qrv.Engine.Input;
using Qrv.Engine.Physics;
using Path = Dijkstra.Path;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>
/// A piece on a waypoint graph that can turn round in the middle of a stretch, through the graph's temporary waypoint.
/// A trigger stops it, and it can then only be led away.
/// </summary>
public class SnapLinearPathMovementWithCollisionActionObject : BasePathMovementActionObject
{
    private Path? previousPath;
    private Node? currentNodeUnderCursor;
    private bool inCollision;

    /// <summary>The temporary waypoint, while it stands for this piece's place on a stretch.</summary>
    private Node? PlaceOnStretch => ReferencedGraph is { dynamicNodeRef: { } node } graph && graph.nodes.Contains(node) ? node : null;

    /// <summary>Heads for the path's second waypoint. A path with fewer is ignored.</summary>
    public void StartFolloPath(Path path)
    {
        if (path.nodes is [_, var second, ..])
        {
            (previousPath, m_nodeWeAreMovingTowards) = (path, second);
        }
    }

    public override void EnterTriggerOccur(Collider? collision)
    {
        inCollision = true;
        stopObject();
        CallHitCollisionEvent();
    }

    protected override void PointerUp(PointerEvent eventData)
    {
        if (inCollision)
        {
            TurnBack();
        }

        callStartSnap();
        if (previousPath is null)
        {
            callEndSnap();
        }
    }

    protected override void PhysicFixedUpdateZAO()
    {
        if (controlByUser)
        {
            DragStep();
        }
        else if (!inSnap || inCollision)
        {
            TurnBack();
        }
        else if (previousPath is not null && Advance())
        {
            finishGraph();
            callEndSnap();
        }
    }

    private void DragStep()
    {
        var underCursor = ReferencedGraph.IfAlive()?.GetClosestGameobjectNode(PointerPoint, ReferencedGraph?.dynamicNodeRef);
        if (underCursor != currentNodeUnderCursor)
        {
            currentNodeUnderCursor = underCursor;
            // Runs only when the waypoint under the pointer changes, so a blocked piece stays put
            // until then.
            if (inCollision)
            {
                resolveCollision();
            }
            else
            {
                TryFindNewPath();
            }
        }

        if (previousPath is not null && inCollision)
        {
            stopObject();
        }
        else if (previousPath is not null && Advance())
        {
            finishGraph();
            TryFindNewPath();
        }
    }

    /// <summary>
    /// ObjectIsOnThisNode changes only on arrival, so in the middle of a stretch it is still the
    /// waypoint behind.
    /// </summary>
    private void TurnBack() => (inCollision, m_nodeWeAreMovingTowards) = (false, ObjectIsOnThisNode);

    private Path PathFrom(Node? start) => ReferencedGraph.IsAlive() && start is not null && currentNodeUnderCursor is not null
        ? ReferencedGraph.GetShortestPath(start, currentNodeUnderCursor, start)
        : new Path();

    private void TryFindNewPath()
    {
        if (ObjectIsOnThisNode == currentNodeUnderCursor)
        {
            // previousPath stays as it is: on a stretch the piece now heads back, and without one
            // it does not move.
            m_nodeWeAreMovingTowards = ObjectIsOnThisNode;
            return;
        }

        var place = ReferencedGraph?.dynamicNodeRef;
        place?.Transform.Position = rigidBody.Position;
        // Going from A to B, a pointer moved to C behind A gives a path from the temporary
        // waypoint through A, so the piece turns round at once.
        var path = PathFrom(previousPath is null ? ObjectIsOnThisNode : place);
        if (previousPath is null && place is not null && PlaceOnStretch is null && path.nodes is [var from, var to, ..])
        {
            // Nothing leads to it, so a search can only start there.
            place.m_Connections = [from, to];
            ReferencedGraph?.nodes.Add(place);
        }

        StartFolloPath(path);
    }

    /// <summary>
    /// Frees the piece only for a way off the obstacle: from a waypoint, towards another than the
    /// blocked one; on a stretch, back to the one it left.
    /// </summary>
    private void resolveCollision()
    {
        var path = PathFrom(PlaceOnStretch ?? ObjectIsOnThisNode);
        if (path.nodes is not [_, var next, ..])
        {
            // Even an empty path is stored, since Advance is called only while previousPath is not
            // null.
            previousPath = path;
            TurnBack();
        }
        else if (PlaceOnStretch is null ? next != m_nodeWeAreMovingTowards : next == ObjectIsOnThisNode)
        {
            inCollision = false;
            StartFolloPath(path);
        }
    }

    private void finishGraph()
    {
        // If it stayed listed, TryFindNewPath would not link it to the ends of the next stretch.
        ReferencedGraph?.nodes.Remove(PlaceOnStretch);
        previousPath = null;
    }
}
