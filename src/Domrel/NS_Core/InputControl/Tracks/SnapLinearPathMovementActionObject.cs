using Qrv.Engine.Input;
using Path = Dijkstra.Path;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>A piece on a waypoint graph that chooses its way only on a waypoint, and goes round the other pieces of its kind.</summary>
public class SnapLinearPathMovementActionObject : BasePathMovementActionObject
{
    private Path? m_path;

    /// <summary>Jumps to the path's first waypoint and heads for the second. A path with fewer is ignored.</summary>
    public void StartFolloPath(Path path)
    {
        if (path.nodes is [var first, var second, ..])
        {
            (m_path, rigidBody.Position, m_nodeWeAreMovingTowards) = (path, first.Transform.Position, second);
        }
    }

    public void StopFollowPath() => (m_path, m_nodeWeAreMovingTowards) = (null, null);

    protected override void PointerUp(PointerEvent eventData)
    {
        if (m_path is not null)
        {
            callStartSnap();
        }
    }

    protected override void PhysicFixedUpdateZAO()
    {
        if (controlByUser)
        {
            if (m_path is null || Advance())
            {
                TryFindNewPath();
            }
        }
        else if (!inSnap)
        {
            stopObject();
        }
        else if (m_path is null || Advance())
        {
            callEndSnap();
        }
    }

    private void TryFindNewPath()
    {
        if (ReferencedGraph.IsAlive() && ObjectIsOnThisNode is { } here
            && ReferencedGraph.GetClosestGameobjectNode(PointerPoint) is { } target && target != here)
        {
            StartFolloPath(ReferencedGraph.GetShortestPath(here, target, here));
        }
    }
}
