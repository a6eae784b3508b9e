namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Holds the settings of a <see cref="CameraManager.StartCameraBump"/>, but starts none.</summary>
public sealed class CameraBump : OneWayNode
{
    public float moveBackDuration = 0.1f;
    public float moveForwardDuration = 0.15f;
    public float distance = 0.2f;
    public Curve moveBackCurve = Curve.EaseInOut();
    public Curve moveForwardCurve = Curve.EaseInOut(startValue: 1f, endValue: 0f);
}
