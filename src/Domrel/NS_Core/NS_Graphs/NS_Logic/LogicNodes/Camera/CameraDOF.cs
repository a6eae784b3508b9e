/*
 * Hands the depth of field settings to the camera together with the inherited duration. The base
 * class calls Start only if there is a camera, so it needs no check here.
 */
using Qrv.Domrel.Core.Cameras;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Changes the depth of field.</summary>
public sealed class CameraDOF : CameraEffectNode
{
    public float dofSpread;
    public float dofStrength;
    public TheDomrelPostEffect.DOFType dofType = TheDomrelPostEffect.DOFType.BlurFar;
    public bool changeTypeOnStart = true;
    public Curve phaseCurve = Curve.Linear();

    protected override void Start(CameraManager camera) =>
        camera.StartCameraDOF(dofSpread, dofStrength, dofType, changeTypeOnStart, phaseCurve, duration);
}
