/*
 * Hands the dissolve curve, the edge gradient and the edge size to the camera, with the inherited
 * duration raised from 1 to 5 by default.
 */
namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Dissolves the picture into that of the other world.</summary>
public sealed class CameraTimeJumpEffect : CameraEffectNode
{
    public Curve dissolveProgress = Curve.Linear();
    public Curve edgeSize = Curve.Constant(0.1f);
    public Gradient edgeGrad = new();

    public CameraTimeJumpEffect() => duration = 5f;

    protected override void Start(CameraManager camera) => camera.StartTimeJumpEffect(dissolveProgress, duration, edgeGrad, edgeSize);
}
