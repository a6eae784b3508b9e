namespace Qrv.Domrel.Core.InputControl;

/// <summary>The phase is that of a turning object. Any other kind gives the phase 0, and a change that is not a number.</summary>
public sealed class RotationsAOObserver : BaseObserver
{
    /// <summary>The change is given in degrees.</summary>
    public bool sendDeltaAngleInstead;

    /// <summary>The phase runs from -1 to 1, with 0 at the angle 0.</summary>
    public bool includeNegativePhase;

    public override float GetPhase(bool controlledByUser, BaseActionObject currentAO) => currentAO is SnapNormalRotationActionObject dial
        ? includeNegativePhase ? dial.getRotatingNegativePhase() : dial.getRotatingPhase()
        : 0f;

    public override float GetDeltaPhase(bool controlledByUser, BaseActionObject currentAO) =>
        currentAO is SnapNormalRotationActionObject dial
            ? sendDeltaAngleInstead ? dial.lastAngleMove : dial.getDeltaDeltaPhase()
            : float.NaN;
}
