using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>Turns a second dial on by an angle that follows the handle's phase, once the player has turned that dial far enough.</summary>
public sealed class ZapadkaRotatingPart : BaseServeObserver
{
    public SnapNormalRotationActionObject? aoToSet;

    /// <summary>Observers of the driven dial, which must hear that it moved.</summary>
    public RotationsAOObserver? mechanismPartsOB;
    public RotationsAOObserver? ropeSymOB;

    /// <summary>Degrees added at phase 1.</summary>
    public float deltaAngle;
    public Curve transitionCurve = Curve.Linear();

    /// <summary>Degrees: the driven dial's angle when it was stored.</summary>
    public float baseDeltaAngle;

    /// <summary>Degrees that the stored angle must exceed.</summary>
    public float minDeltaAngleForActivation;

    public float BaseDeltaAngle => baseDeltaAngle;

    public void StoreAOTotalDeltaAngleAndUpdateMinDeltaAngleForActivation(float minDeltaAngleForActivation)
    {
        if (aoToSet.IsAlive())
        {
            baseDeltaAngle = aoToSet.signedTotalDeltaAngle;
        }

        this.minDeltaAngleForActivation = minDeltaAngleForActivation;
    }

    public override void updateServeObserver(float phase, BaseActionObject ao)
    {
        if (baseDeltaAngle <= minDeltaAngleForActivation || !aoToSet.IsAlive())
        {
            return;
        }

        aoToSet.signedTotalDeltaAngle = (deltaAngle * transitionCurve.Evaluate(phase)) + baseDeltaAngle;
        aoToSet.setObjectPositionByCurrentDelta();
        mechanismPartsOB.IfAlive()?.OnMovingActionObject(true, aoToSet);
        ropeSymOB.IfAlive()?.OnMovingActionObject(true, aoToSet);
    }
}
