/*
 * Hands the phase to the base class for each living transform in the list, so they share one
 * curve, one pair of angles and one choice of axes.
 */
namespace Qrv.Domrel.Core.InputControl;

/// <summary>Turns transforms between two sets of Euler angles.</summary>
public sealed class ChangeAnglesServeObserver : BaseAnglesServeObserver
{
    public List<Transform?> objectsToSet = [];

    public override void updateServeObserver(float phase, BaseActionObject ao)
    {
        foreach (var target in objectsToSet)
        {
            if (target.IsAlive())
            {
                Turn(target, phase);
            }
        }
    }
}
