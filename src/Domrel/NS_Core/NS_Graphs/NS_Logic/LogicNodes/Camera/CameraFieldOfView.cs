/*
 * Passes the target angle, the curve and the end flag to the camera, along with the inherited
 * duration.
 */
namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Changes the field of view.</summary>
public sealed class CameraFieldOfView : CameraEffectNode
{
    public float fieldOfView = 45f;
    public Curve phaseCurve = Curve.Linear();
    public bool AtEndSetFinalVal = true;

    protected override void Start(CameraManager camera) => camera.StartCameraFOV(fieldOfView, duration, phaseCurve, AtEndSetFinalVal);
}
