using Qrv.Engine.Animation;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Shows an animation state with the size of the sum as its normalised time.</summary>
public sealed class ChangeDeltaAnimateStateServeObserver : BaseServeDeltaObserver
{
    public Animator? observingAnimator;
    public string stateName = "anim";

    /// <summary>The sum keeps its sign.</summary>
    public bool doNotABS;

    /// <summary>The time starts over at <see cref="repeatValue"/>.</summary>
    public bool useRepeat;

    public float repeatValue = 1f;

    public override void updateServeDeltaObserver(float delta, float totalDeltaValue, BaseActionObject ao)
    {
        var time = doNotABS ? totalDeltaValue : MathF.Abs(totalDeltaValue);
        observingAnimator.IfAlive()?.Play(stateName, 0, useRepeat ? Scalar.Repeat(time, repeatValue) : time);
    }
}
