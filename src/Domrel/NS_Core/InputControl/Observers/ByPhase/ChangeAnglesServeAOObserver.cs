namespace Qrv.Domrel.Core.InputControl;

/// <summary>Turns action objects between two sets of Euler angles, and gives them the phase as it came, without the curve.</summary>
public sealed class ChangeAnglesServeAOObserver : BaseAnglesServeObserver
{
    public List<BaseActionObject?> objectsToSet = [];
    public bool invertPhaseOnAO;

    public override void updateServeObserver(float phase, BaseActionObject ao)
    {
        foreach (var target in objectsToSet)
        {
            if (TakeOver(target))
            {
                Turn(target.Transform, phase);
                target.setObjectByPhase(invertPhaseOnAO ? 1f - phase : phase);
            }
        }
    }
}
