/*
 * Takes each change after the base class has filtered it and multiplied it by speed, and moves
 * every listed slider that TakeOver accepts on from its present phase.
 */
namespace Qrv.Domrel.Core.InputControl;

/// <summary>Adds each change to the phase of other sliders.</summary>
public sealed class ChangeDeltaPositionServeAOObserver : BaseServeDeltaObserver
{
    public List<SnapLinearBasicMovementCustomDefinedActionObject?> objectsToSet = [];
    public bool negativeDelta;

    public override void updateServeDeltaObserver(float delta, float totalDeltaValue, BaseActionObject ao)
    {
        foreach (var target in objectsToSet)
        {
            if (TakeOver(target))
            {
                // A slider at 0.4 with a change of 0.1 goes to 0.5, or to 0.3 with negativeDelta.
                target.setObjectPositionByPhase(target.GetPhaseofAOFromStartToEnd() + (negativeDelta ? -delta : delta));
                target.checkAllTriggersOnce();
            }
        }
    }
}
