namespace Qrv.Domrel.Core.InputControl;

/// <summary>Turns a transform by each change, taken as degrees.</summary>
public sealed class ChangeDeltaRotationServeObserver : BaseServeDeltaObserver
{
    public Transform? objectToRotate;
    public Axis axisOfRotation;

    /// <summary>The axis is the target's own.</summary>
    public bool localRotation;

    public bool negativeDelta;

    public override void updateServeDeltaObserver(float delta, float totalDeltaValue, BaseActionObject ao)
    {
        var turn = Quaternion.AngleAxis(negativeDelta ? -delta : delta, Along(axisOfRotation));
        if (localRotation)
        {
            objectToRotate.IfAlive()?.RotateLocally(turn);
        }
        else
        {
            objectToRotate.IfAlive()?.RotateInWorld(turn);
        }
    }
}
