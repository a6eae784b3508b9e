/*
 * Hands the strength, the curve and the inherited duration to the camera when the base class
 * starts the node.
 */
namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Changes the bloom.</summary>
public sealed class CameraBLOOM : CameraEffectNode
{
    public float bloomStrength;
    public Curve phaseCurve = Curve.Linear();

    protected override void Start(CameraManager camera) => camera.StartCameraBloom(bloomStrength, phaseCurve, duration);
}
