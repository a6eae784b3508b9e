namespace Qrv.Domrel.Core.InputControl;

/// <summary>Puts other turning objects at the phase and lets their receivers hear of it, so that gear trains can be chained.</summary>
public sealed class ChangeRotationByPhaseServeAOObserver : BaseServeObserver
{
    public List<SnapNormalRotationActionObject?> objectsToSet = [];
    public Curve modificationCurve = Curve.Linear();
    public bool invertSourcePhase;

    public override void updateServeObserver(float phase, BaseActionObject ao)
    {
        phase = Shaped(modificationCurve, phase, invertSourcePhase);
        foreach (var target in objectsToSet)
        {
            if (TakeOver(target))
            {
                target.DriveTo(phase);
                target.hardRefresh();
            }
        }
    }
}
