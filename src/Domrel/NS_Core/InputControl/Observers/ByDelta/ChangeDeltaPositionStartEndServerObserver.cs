/*
 * Places the target between two markers by a position of its own that wraps round, apart from the
 * sum that the base class keeps.
 */
namespace Qrv.Domrel.Core.InputControl;

/// <summary>Carries a transform from one local position to another and starts over, like a belt.</summary>
public sealed class ChangeDeltaPositionStartEndServerObserver : BaseServeDeltaObserver
{
    public Transform? objectToTranslate;
    public Transform? start;
    public Transform? end;
    public Curve modificationCurve = Curve.Linear();

    private float innerValue;

    public override void updateServeDeltaObserver(float delta, float totalDeltaValue, BaseActionObject ao)
    {
        // A position of 0.9 and a change of 0.2 give 0.1. It advances even while a transform is
        // absent.
        innerValue = Scalar.Repeat(innerValue + delta, 1f);
        if (objectToTranslate.IsAlive() && start.IsAlive() && end.IsAlive())
        {
            objectToTranslate.LocalPosition =
                Vector3.LerpClamped(start.LocalPosition, end.LocalPosition, modificationCurve.Evaluate(innerValue));
        }
    }
}
