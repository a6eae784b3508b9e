namespace Qrv.Domrel.Core.InputControl;

/// <summary>Slides a transform between two local positions, with the size of the sum as the phase.</summary>
public sealed class ChangeDeltaAsPhasePositionServeObserver : BaseServeDeltaObserver
{
    public Transform? objectToMove;
    public Vector3 startPosition;
    public Vector3 endPosition;

    public override void updateServeDeltaObserver(float delta, float totalDeltaValue, BaseActionObject ao) =>
        objectToMove.IfAlive()?.LocalPosition = Vector3.LerpClamped(startPosition, endPosition, MathF.Abs(totalDeltaValue));
}
