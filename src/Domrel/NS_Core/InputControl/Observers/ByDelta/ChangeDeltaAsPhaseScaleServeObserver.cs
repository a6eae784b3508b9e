namespace Qrv.Domrel.Core.InputControl;

/// <summary>Scales a transform between two scales, with the size of the sum as the phase.</summary>
public sealed class ChangeDeltaAsPhaseScaleServeObserver : BaseServeDeltaObserver
{
    public Transform? objectToScale;
    public Vector3 startScale;
    public Vector3 endScale;

    public override void updateServeDeltaObserver(float delta, float totalDeltaValue, BaseActionObject ao) =>
        objectToScale.IfAlive()?.LocalScale = Vector3.LerpClamped(startScale, endScale, MathF.Abs(totalDeltaValue));
}
