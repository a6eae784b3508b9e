/*
 * Blends local Euler angles as plain numbers for the targets that a subclass names. Begin records
 * each target's start angles, Advance writes the blend for the current phase, and End writes the
 * exact goal if asked to.
 */
namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Takes objects' local angles, read between 0 and 360, to given ones. From 350 to 10 is the long way round.</summary>
public abstract class EulerRotationNode : TimedNode
{
    public Vector3 rotationEnd;
    public Curve rotationPhaseCurve = Curve.Linear();
    public bool atEndSetFinalValues = true;

    private RotationInfo[] objectsToRotate = [];

    protected abstract IEnumerable<Transform> FindTargets();

    protected sealed override bool Begin()
    {
        // Built into an array here, so the start angles are not read again while the objects turn.
        objectsToRotate = [.. FindTargets().Select(target => new RotationInfo(target, target.LocalEulerAngles, rotationEnd))];
        return true;
    }

    protected sealed override void Advance(float t)
    {
        foreach (var (target, start, end) in objectsToRotate)
        {
            // Halfway by the curve, 350 to 10 gives 180. A target destroyed during the run is
            // skipped, and the others go on.
            target.IfAlive()?.LocalEulerAngles = Vector3.LerpClamped(start, end, rotationPhaseCurve.Evaluate(t));
        }
    }

    protected sealed override void End()
    {
        foreach (var (target, _, end) in atEndSetFinalValues ? objectsToRotate : [])
        {
            target.IfAlive()?.LocalEulerAngles = end;
        }
    }

    private readonly record struct RotationInfo(Transform idComp, Vector3 startObjectRotation, Vector3 endObjectRotation);
}
