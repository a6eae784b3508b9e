using Qrv.Engine.Animation;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Shows an animation state at the size of a phase from -1 to 1.</summary>
public sealed class ChangeAnimateStateServeIncludeNegativeObserver : BaseServeObserver
{
    public Animator? observingAnimator;
    public string stateName = "DuringFirst";
    public Curve modificationCurve = LineBothWays();
    public bool invertPhaseNegative;
    public bool invertPhasePositive;

    public override void updateServeObserver(float phase, BaseActionObject ao) =>
        observingAnimator.IfAlive()?.Play(stateName, 0, ShapedBothWays(modificationCurve, phase, invertPhaseNegative, invertPhasePositive));
}
