/*
 * Passes four fog targets, the strength, the two distances and the colour, to the camera in a
 * single call. Each has its own curve, but they share the one inherited duration.
 */
namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Changes the fog.</summary>
public sealed class CameraFOG : CameraEffectNode
{
    public float fogStrength;
    public float fogMinDist;
    public float fogMaxDist;
    public Color fogColor;
    public Curve fogStrengthCurve = Curve.Linear();
    public Curve fogMinDistCurve = Curve.Linear();
    public Curve fogMaxDistCurve = Curve.Linear();
    public Curve fogColorCurve = Curve.Linear();

    protected override void Start(CameraManager camera) =>
        camera.StartCameraFog(
            duration, fogStrength, fogStrengthCurve, fogMinDist, fogMinDistCurve, fogMaxDist, fogMaxDistCurve, fogColor, fogColorCurve);
}
