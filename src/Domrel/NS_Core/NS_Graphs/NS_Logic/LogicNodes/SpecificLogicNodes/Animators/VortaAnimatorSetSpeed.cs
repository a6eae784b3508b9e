/*
 * Begin fixes the start and end speeds for the run, Advance blends between them along phaseCurve,
 * and End writes one of the two exactly. The three share the animator and both speeds through
 * private fields.
 */
using Qrv.Engine.Animation;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Speeds an animator up or slows it down.</summary>
public sealed class VortaAnimatorSetSpeed : TimedNode
{
    public ObjectID? objectToChange;
    public float movementDuration;
    public Curve phaseCurve = Curve.Linear();
    public bool startFromCurrentPositionSpeed = true;
    public float startSpeed;
    public float endSpeed = 1f;

    /// <summary>Without it, the speed goes back to what it began with.</summary>
    public bool setEndSetFinalValue = true;

    private Animator? changingObject;
    private float totalStartSpeed;
    private float totalEndSpeed;

    public override float NodeDuration => movementDuration;

    protected override bool TargetsAreAlive => changingObject.IsAlive();

    protected override bool Begin()
    {
        changingObject = Resolve<Animator>(objectToChange);
        // The current speed is read before it is written, so starting from it causes no jump,
        // whereas startSpeed takes effect at once.
        changingObject?.Speed = totalStartSpeed = startFromCurrentPositionSpeed ? changingObject.Speed : startSpeed;
        totalEndSpeed = endSpeed;
        return changingObject is not null;
    }

    /// <summary>
    /// The blend is clamped, so a curve cannot overshoot: from speed 1 to 3, a curve value of 0.5
    /// gives 2, and 1.2 gives 3.
    /// </summary>
    protected override void Advance(float t) =>
        changingObject?.Speed = Scalar.LerpClamped(totalStartSpeed, totalEndSpeed, phaseCurve.Evaluate(t));

    protected override void End() => changingObject?.Speed = setEndSetFinalValue ? totalEndSpeed : totalStartSpeed;
}
