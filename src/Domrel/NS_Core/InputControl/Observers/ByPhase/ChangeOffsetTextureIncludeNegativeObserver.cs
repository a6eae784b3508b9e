namespace Qrv.Domrel.Core.InputControl;

/// <summary>Scrolls a texture by the size of a phase from -1 to 1.</summary>
public sealed class ChangeOffsetTextureIncludeNegativeObserver : BaseOffsetTextureObserver
{
    public Curve modificationCurve = LineBothWays();
    public bool invertPhaseNegative;
    public bool invertPhasePositive;

    public override void updateServeObserver(float phase, BaseActionObject ao) =>
        Shift(ShapedBothWays(modificationCurve, phase, invertPhaseNegative, invertPhasePositive));
}
