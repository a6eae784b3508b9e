/*
 * Turns one object between two stored quaternions: Begin works out start and goal, Advance blends
 * them along the curve, and End may set the goal exactly. The same flag picks the space for
 * reading and for writing, so it must not change during a run.
 */
namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Turns an object by some angles about its parent's axes or the world's, the short way.</summary>
public sealed class GameObjectLinearRotationByVector : TimedNode
{
    public ObjectID? objectToRotate;
    /// <summary>
    /// Only the resulting orientation counts: 270 about one axis turns 90 the other way, and 360
    /// does not turn at all.
    /// </summary>
    public Vector3 rotationEnd;
    public bool worldRotation;
    public Curve rotationPhaseCurve = Curve.Linear();
    public bool atEndSetFinalValues = true;

    private Transform? rotatingObject;
    private Quaternion startObjectRotation;
    private Quaternion endObjectRotation;

    protected override bool TargetsAreAlive => rotatingObject.IsAlive();

    protected override bool Begin()
    {
        rotatingObject = Resolve<Transform>(objectToRotate);
        startObjectRotation = rotatingObject?.RotationIn(worldRotation) ?? Quaternion.Identity;
        // The turn stands on the left, so it is about the axes of the chosen space and not the
        // object's own.
        endObjectRotation = Quaternion.Euler(rotationEnd) * startObjectRotation;
        return rotatingObject is not null;
    }

    protected override void Advance(float t) => rotatingObject?.SetRotationIn(
        worldRotation, Quaternion.LerpClamped(startObjectRotation, endObjectRotation, rotationPhaseCurve.Evaluate(t)));

    protected override void End()
    {
        if (atEndSetFinalValues)
        {
            rotatingObject?.SetRotationIn(worldRotation, endObjectRotation);
        }
    }
}
