namespace Qrv.Domrel.Core.InputControl;

/// <summary>Turns a transform between the rotations of two others.</summary>
public sealed class ChangeRotationServeObserver : BaseServeObserver
{
    public Transform? objectToRotate;
    public Transform? startRotation;
    public Transform? endRotation;

    /// <summary>The end for phases above <see cref="valueWhenUseAnotherEndRotLower"/>, if another end is used.</summary>
    public Transform? endRotation1;

    public Curve modificationCurve = Curve.Linear();
    public bool invertSourcePhase;
    public bool useAnotherEndRotation;
    public float valueWhenUseAnotherEndRotLower = 0.5f;

    public override void updateServeObserver(float phase, BaseActionObject ao)
    {
        var end = useAnotherEndRotation && phase > valueWhenUseAnotherEndRotLower ? endRotation1 : endRotation;
        if (objectToRotate.IsAlive() && startRotation.IsAlive() && end.IsAlive())
        {
            objectToRotate.Rotation =
                Quaternion.LerpClamped(startRotation.Rotation, end.Rotation, Shaped(modificationCurve, phase, invertSourcePhase));
        }
    }
}
