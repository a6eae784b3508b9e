using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Splines;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Runs along a groove.</summary>
public sealed class Bead : Runner<BaseCurveMovementActionObject>
{
    internal Bead(Stage stage, SceneObject thing, BaseCurveMovementActionObject action, Vector3[] through)
        : base(stage, thing, action, Sounds.SlideLoop)
    {
        Groove = Space.Child($"{thing.Name} groove").AddComponent<Spline>();
        Array.ForEach(through, point => Groove.AddPoint(Space.Transform.TransformPoint(point)));
        Groove.Smooth();
        (action.CurvesList, action.speedCurve, action.gameArea) = ([Groove], Curve.Constant(1f), PlaneThrough(through));
    }

    public Spline Groove { get; }

    /// <summary>The groove's very course in the holder's space, to model it by.</summary>
    public Vector3[] Course(int steps = 40) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => Space.Transform.InverseTransformPoint(Groove.PositionAt((float)i / steps)))];

    /// <summary>Makes one of the points that it runs through a notch, which catches it within that distance.</summary>
    public Bead Notched(int point, float radius = 0.04f)
    {
        Groove.Points[point].SceneObject.Add(new CustomSnapForCurvePoint { treshHoldDistance = radius });
        return this;
    }

    /// <summary>For a point that is <see cref="Notched"/>.</summary>
    public Cue SnapsAt(int point) => script => Snaps(script).IfAt(this, Groove.Points[point]);
}
