namespace Qrv.Domrel.Core.InputControl;

/// <summary>Adds each change to the phase of other turning objects, and snaps them when its own object has snapped.</summary>
public sealed class ChangeDeltaRotationServeAOObserver : BaseServeDeltaObserver
{
    public List<SnapNormalRotationActionObject?> objectsToSet = [];
    public bool negativeDelta;

    public override void updateServeDeltaObserver(float delta, float totalDeltaValue, BaseActionObject ao)
    {
        foreach (var target in objectsToSet)
        {
            if (TakeOver(target))
            {
                target.DriveTo(target.getRotatingPhase() + (negativeDelta ? -delta : delta));
            }
        }
    }

    public override void updateOnEndSnap(BaseActionObject ao)
    {
        foreach (var target in objectsToSet)
        {
            if (target.IsAlive() && !target.controlByUser)
            {
                target.snapToNearestSnap();
                target.checkAllTriggersOnce();
            }
        }
    }
}
