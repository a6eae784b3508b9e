namespace Qrv.Domrel.Core.InputControl;

/// <summary>Moves a transform along an axis by each change.</summary>
public sealed class ChangeDeltaPositionServerObserver : BaseServeDeltaObserver
{
    public Transform? objectToTranslate;
    public Axis axisToTranslate;

    /// <summary>The axis is the target's own.</summary>
    public bool localPosition;

    public override void updateServeDeltaObserver(float delta, float totalDeltaValue, BaseActionObject ao) =>
        Translate(objectToTranslate, axisToTranslate, delta, localPosition);
}
