using Qrv.Engine.Splines;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Changes how a point shapes its spline.</summary>
public sealed class CurvePoint : ActionNode
{
    public ObjectID? moveToThisObject;
    public SplineHandles controlTypePoint;

    protected override void Act() => Resolve<SplinePoint>(moveToThisObject)?.Handles = controlTypePoint;
}
