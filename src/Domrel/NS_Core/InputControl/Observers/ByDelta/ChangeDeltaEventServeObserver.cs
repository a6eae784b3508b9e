namespace Qrv.Domrel.Core.InputControl;

/// <summary>Moves nothing: it only adds up and signals.</summary>
public sealed class ChangeDeltaEventServeObserver : BaseServeDeltaObserver
{
    public override void updateServeDeltaObserver(float delta, float totalDeltaValue, BaseActionObject ao)
    {
    }
}
