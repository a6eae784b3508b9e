using System.Diagnostics.CodeAnalysis;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Applies the value that an observer hands it to one kind of target.</summary>
public abstract class BaseServeObserver : Component
{
    public bool enabledObserver = true;

    // Objects that drive each other would otherwise go round for ever.
    private bool _isServing;

    public void checkUpdateObserver(float phase, BaseActionObject ao) =>
        Serve(phase, ao, static (observer, value, source) => observer.updateServeObserver(value, source));

    public void checkUpdateOnEndSnap(BaseActionObject ao) =>
        Serve(0f, ao, static (observer, _, source) => observer.updateOnEndSnap(source));

    public abstract void updateServeObserver(float phase, BaseActionObject ao);

    public virtual void updateOnEndSnap(BaseActionObject ao)
    {
    }

    protected static float Shaped(Curve curve, float value, bool invert) => invert ? 1f - curve.Evaluate(value) : curve.Evaluate(value);

    /// <summary>For a value from -1 to 1: the size of the curve's value, inverted on the sides that ask for it.</summary>
    protected static float ShapedBothWays(Curve curve, float value, bool invertNegative, bool invertPositive)
    {
        var size = MathF.Abs(curve.Evaluate(value));
        return (value < 0f && invertNegative) || (value > 0f && invertPositive) ? 1f - size : size;
    }

    protected static Curve LineBothWays() => Curve.Linear(-1f, -1f, 1f, 1f);

    /// <summary>Readies an action object to be driven. False for one that is absent, or that the player holds.</summary>
    protected static bool TakeOver([NotNullWhen(true)] BaseActionObject? target)
    {
        if (!target.IsAlive() || target.controlByUser)
        {
            return false;
        }

        target.firstInitValues();
        target.stopObject();
        return true;
    }

    protected static Material? MaterialOf(Renderer? renderer, int slot, bool shared) =>
        (shared ? renderer.IfAlive()?.Materials.ElementAtOrDefault(slot) : renderer.IfAlive()?.OwnMaterial(slot)).IfAlive();

    private void Serve(float value, BaseActionObject ao, Action<BaseServeObserver, float, BaseActionObject> update)
    {
        if (!enabledObserver || _isServing)
        {
            return;
        }

        _isServing = true;
        try
        {
            update(this, value, ao);
        }
        finally
        {
            _isServing = false;
        }
    }
}
