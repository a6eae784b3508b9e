namespace Qrv.Domrel.Core.InputControl;

/// <summary>Turns its targets between two sets of Euler angles.</summary>
public abstract class BaseAnglesServeObserver : BaseServeObserver
{
    public Vector3 startingAngles;
    public Vector3 endingAngles;

    // An axis that is not used keeps the angle that the target has.
    public bool useX = true;
    public bool useY = true;
    public bool useZ = true;

    public bool useLocalSpace = true;
    public Curve modificationCurve = Curve.Linear();
    public bool invertSourcePhase;

    protected void Turn(Transform target, float phase)
    {
        var wanted = Vector3.LerpClamped(startingAngles, endingAngles, Shaped(modificationCurve, phase, invertSourcePhase));
        var present = useLocalSpace ? target.LocalEulerAngles : target.EulerAngles;
        var angles = new Vector3(useX ? wanted.X : present.X, useY ? wanted.Y : present.Y, useZ ? wanted.Z : present.Z);
        if (useLocalSpace)
        {
            target.LocalEulerAngles = angles;
        }
        else
        {
            target.EulerAngles = angles;
        }
    }
}
