namespace Qrv.Domrel.Core.InputControl;

/// <summary>Turns a transform to either side of its start. Unless inverted, the negative side is farthest out just below 0.</summary>
public sealed class ChangeAnglesServeIncludeNegativeObserver : BaseServeObserver
{
    public Transform? objectToSet;
    public float finishAngleNegativePhase;
    public float finishAnglePositivePhase;

    /// <summary>The start is the rotation that the target has at creation, and not <see cref="startLocalRotation"/>.</summary>
    public bool useLocalRotation = true;

    public Vector3 startLocalRotation;
    public RotationType rotation;
    public Curve modificationCurve = LineBothWays();
    public bool invertPhaseInNeg;
    public bool invertPhaseInPos;

    private Vector3 _start;

    public enum RotationType { x, y, z }

    public override void updateServeObserver(float phase, BaseActionObject ao)
    {
        var share = Scalar.Clamp01(ShapedBothWays(modificationCurve, phase, invertPhaseInNeg, invertPhaseInPos));
        var angles = _start;
        angles[(int)rotation] += phase < 0f ? finishAngleNegativePhase * (share - 1f) : phase > 0f ? finishAnglePositivePhase * share : 0f;
        objectToSet.IfAlive()?.LocalEulerAngles = angles;
    }

    protected override void OnCreate() =>
        _start = useLocalRotation && objectToSet.IsAlive() ? objectToSet.LocalEulerAngles : startLocalRotation;
}
