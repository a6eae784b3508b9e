using Qrv.Engine.Splines;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Moves an object along a spline, over and over for as long as it runs. Its chain ends with it.</summary>
public sealed class CurveObjectMovement : TimedNode
{
    public ObjectID? objectToMove;
    public ObjectID? curve;
    public Curve phaseCurve = Curve.Linear();
    public float durationPerCycle = 3f;

    private Spline? curveMath;
    private Transform? movingObject;

    protected override NodeSlotEnum Output => NodeSlotEnum.None;

    protected override bool Begin()
    {
        (movingObject, curveMath) = (Resolve<Transform>(objectToMove), Resolve<Spline>(curve));
        return durationPerCycle > 0f;
    }

    protected override void Advance(float t)
    {
        if (movingObject.IsAlive() && curveMath.IsAlive())
        {
            movingObject.Position = curveMath.PositionAt(phaseCurve.Evaluate(elapsedTime / durationPerCycle % 1f));
        }
    }
}
