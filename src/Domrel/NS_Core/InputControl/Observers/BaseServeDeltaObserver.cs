namespace Qrv.Domrel.Core.InputControl;

/// <summary>A serve observer that adds up the changes it gets, and can signal once their sum is large enough.</summary>
public abstract class BaseServeDeltaObserver : BaseServeObserver
{
    /// <summary>Every value that comes in is multiplied by this.</summary>
    public float speed = 0.5f;

    public ObserverDeltaCumulation cumulationObserver;
    public ObserverCurrentValueCummulation cummulationCurrentValue;

    /// <summary>The sum so far.</summary>
    public float currentValue;

    /// <summary>The signal goes out at every update for as long as the sum is this large, with either sign.</summary>
    public float triggerValue = 0.25f;

    public LogicHandler? logicHandler;
    public string signalValue = "";

    /// <summary>Which values count.</summary>
    public enum ObserverDeltaCumulation { Positive, Negative, PositiveNegativeToPositive, Both }

    /// <summary>How the sum is kept.</summary>
    public enum ObserverCurrentValueCummulation { Both, Clamp01 }

    /// <summary>An axis, of the target or of the world.</summary>
    public enum Axis { X, Y, Z }

    private CustomSignalEventData signalData => field ??= new CustomSignalEventData(signalValue);

    public void SetCurrentValue(float value) => currentValue = value;

    public sealed override void updateServeObserver(float phase, BaseActionObject ao)
    {
        var counts = cumulationObserver switch
        {
            ObserverDeltaCumulation.Positive => phase > 0f,
            ObserverDeltaCumulation.Negative => phase < 0f,

            // One value that is not a number would spoil the sum, and the target, for good.
            _ => float.IsFinite(phase),
        };

        if (counts)
        {
            var delta = cumulationObserver == ObserverDeltaCumulation.PositiveNegativeToPositive ? MathF.Abs(speed * phase) : speed * phase;
            currentValue += delta;
            currentValue = cummulationCurrentValue == ObserverCurrentValueCummulation.Clamp01 ? Scalar.Clamp01(currentValue) : currentValue;
            updateServeDeltaObserver(delta, currentValue, ao);
        }

        if (triggerValue <= MathF.Abs(currentValue))
        {
            logicHandler.IfAlive()?.NewEvent(signalData);
        }
    }

    public abstract void updateServeDeltaObserver(float delta, float totalDeltaValue, BaseActionObject ao);

    protected static Vector3 Along(Axis axis) => axis switch
    {
        Axis.X => Vector3.Right,
        Axis.Y => Vector3.Up,
        _ => Vector3.Forward,
    };

    protected static void Translate(Transform? target, Axis axis, float distance, bool alongOwnAxis)
    {
        if (target.IsAlive())
        {
            target.Position += (alongOwnAxis ? target.TransformDirection(Along(axis)) : Along(axis)) * distance;
        }
    }
}
