/*
 * Begin resolves the animator and keeps it for the run, Advance writes the curve's value at t as
 * the layer's weight, and End applies the curve at 1, so the final weight does not depend on where
 * the last step fell.
 */
using Qrv.Engine.Animation;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Has the weight of an animator's layer follow a curve.</summary>
public sealed class VortaAnimatorLayerWeight : TimedNode
{
    public ObjectID? objectToChange;
    public int layerIndex;
    public Curve modCurve = Curve.Linear();

    private Animator? changingObject;

    protected override bool TargetsAreAlive => changingObject.IsAlive();

    protected override bool Begin() => (changingObject = Resolve<Animator>(objectToChange)) is not null;

    protected override void Advance(float t) => changingObject?.SetLayerWeight(layerIndex, modCurve.Evaluate(t));

    protected override void End() => Advance(1f);
}
