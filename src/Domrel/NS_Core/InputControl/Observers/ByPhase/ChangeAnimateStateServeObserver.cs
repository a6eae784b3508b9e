/*
 * Passes the phase through the curve and plays the state on layer 0 at the resulting normalised
 * time; a curve value of 0.25 becomes 0.75 when inverted.
 */
using Qrv.Engine.Animation;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Shows an animation state at the phase.</summary>
public sealed class ChangeAnimateStateServeObserver : BaseServeObserver
{
    public Animator? observingAnimator;
    public string stateName = "anim";
    public Curve modificationCurve = Curve.Linear();
    public bool invertSourcePhase;

    public override void updateServeObserver(float phase, BaseActionObject ao) =>
        observingAnimator.IfAlive()?.Play(stateName, 0, Shaped(modificationCurve, phase, invertSourcePhase));
}
