namespace Qrv.Domrel.Core.InputControl;

/// <summary>Scrolls a texture by a phase from 0 to 1.</summary>
public sealed class ChangeOffsetTextureObserver : BaseOffsetTextureObserver
{
    public Curve modificationCurve = Curve.Linear();
    public bool invertSourcePhase;

    public override void updateServeObserver(float phase, BaseActionObject ao) =>
        Shift(Shaped(modificationCurve, phase, invertSourcePhase));
}
