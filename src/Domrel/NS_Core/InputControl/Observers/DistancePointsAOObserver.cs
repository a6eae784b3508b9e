namespace Qrv.Domrel.Core.InputControl;

/// <summary>
/// The phase is the body's distance from the start point, as a share of the distance to the end point. It is not clamped.
/// </summary>
public sealed class DistancePointsAOObserver : BaseObserver
{
    public Transform? startPositionAO;
    public Transform? endPositionAO;

    private float distanceStartEndPoint;

    public void recalculatePoints()
    {
        if (startPositionAO.IsAlive() && endPositionAO.IsAlive())
        {
            distanceStartEndPoint = Vector3.Distance(startPositionAO.Position, endPositionAO.Position);
        }
    }

    public override float GetPhase(bool controlledByUser, BaseActionObject currentAO)
    {
        var phase = startPositionAO.IsAlive()
            ? Vector3.Distance(currentAO.rigidBody.Position, startPositionAO.Position) / distanceStartEndPoint
            : 0f;
        return float.IsNaN(phase) ? 0f : phase;
    }

    public override float GetDeltaPhase(bool controlledByUser, BaseActionObject currentAO) => Phase - lastPhase;

    protected override void OnCreate() => recalculatePoints();
}
