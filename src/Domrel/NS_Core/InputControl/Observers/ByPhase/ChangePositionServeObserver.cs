/*
 * Places the transform at the shaped share of the way between the two points, held within them:
 * 0.25 puts it a quarter of the way along. Unless all three transforms are alive, nothing moves.
 */
namespace Qrv.Domrel.Core.InputControl;

/// <summary>Slides a transform between two points.</summary>
public sealed class ChangePositionServeObserver : BaseServeObserver
{
    public Transform? objectToMove;
    public Transform? startPosition;
    public Transform? endPosition;
    public Curve modificationCurve = Curve.Linear();
    public bool invertSourcePhase;

    public override void updateServeObserver(float phase, BaseActionObject ao)
    {
        if (objectToMove.IsAlive() && startPosition.IsAlive() && endPosition.IsAlive())
        {
            objectToMove.Position =
                Vector3.LerpClamped(startPosition.Position, endPosition.Position, Shaped(modificationCurve, phase, invertSourcePhase));
        }
    }
}
