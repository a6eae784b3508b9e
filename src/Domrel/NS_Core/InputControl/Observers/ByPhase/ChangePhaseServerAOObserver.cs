/*
 * Shapes the phase once, by curve and inversion flag, and hands that one value to each target that
 * TakeOver accepts, first through setObjectByPhase and then through setObjectPositionByPhase. The
 * source object is not consulted.
 */
namespace Qrv.Domrel.Core.InputControl;

/// <summary>Puts other action objects at the phase, without their receivers hearing of it.</summary>
public sealed class ChangePhaseServerAOObserver : BaseServeObserver
{
    public List<BaseActionObject?> objectsToSet = [];
    public Curve modificationCurve = Curve.Linear();
    public bool invertPhaseOnAO;

    public override void updateServeObserver(float phase, BaseActionObject ao)
    {
        phase = Shaped(modificationCurve, phase, invertPhaseOnAO);
        foreach (var target in objectsToSet)
        {
            if (TakeOver(target))
            {
                target.setObjectByPhase(phase);
                target.setObjectPositionByPhase(phase);
            }
        }
    }
}
