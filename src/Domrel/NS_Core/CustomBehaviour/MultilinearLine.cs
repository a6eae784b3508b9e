namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>One straight rail of a <see cref="MultilinearGraph"/>, with the rails that are joined to each end.</summary>
public sealed class MultilinearLine : Component
{
    public Transform? PointA;
    public Transform? PointB;
    public List<MultilinearLine?> ConnectionFromPointA = [];
    public List<MultilinearLine?> ConnectionFromPointB = [];

    /// <summary>No junction leads into it.</summary>
    public bool lineIgnored;

    public Vector3 APos => (PointA.IfAlive() ?? Transform).Position;

    public Vector3 BPos => (PointB.IfAlive() ?? Transform).Position;

    public Vector3 ClosestPoint(Vector3 point) => MathematicFunctions.ProjectPointOnLineSegment(APos, BPos, point);
}
