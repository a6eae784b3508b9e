namespace Qrv.Domrel.Core.InputControl;

/// <summary>Moves the stage's camera along with the object.</summary>
public sealed class ChangeDeltaCurrentStageInternalValuesServeObserver : BaseServeDeltaObserver
{
    /// <summary>What a change of 1 adds to the camera module's two values.</summary>
    public Vector2 InternalValueTotal;

    public override void updateServeDeltaObserver(float delta, float totalDeltaValue, BaseActionObject ao) =>
        StageManager.Instance(
            suppressError: true)?.AddInternalModuleValues(new Vector2(InternalValueTotal.X * delta, InternalValueTotal.Y * delta));
}
