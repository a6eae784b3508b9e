namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>A node that changes something over its duration. With a duration of 0 it begins and ends in one step.</summary>
public abstract class TimedNode : OneWayNode
{
    private bool _hasTargets;

    /// <summary>Seconds since this run began.</summary>
    protected float elapsedTime { get; private set; }

    /// <summary>The length of the frame that is being advanced.</summary>
    protected float FrameSeconds { get; private set; }

    protected virtual NodeSlotEnum Output => NodeSlotEnum.S1;

    /// <summary>False once a target has been destroyed: the node then runs out without touching anything.</summary>
    protected virtual bool TargetsAreAlive => true;

    public sealed override void NodeExecutionStart(float timeStart, NodeSlotEnum signalINFlags, LogicHandler logic)
    {
        elapsedTime = 0f;
        _hasTargets = Begin();
    }

    public sealed override void NodeExecutionUpdate(float deltaTime)
    {
        if (_hasTargets && TargetsAreAlive)
        {
            (elapsedTime, FrameSeconds) = (elapsedTime + deltaTime, deltaTime);
            Advance(NodeDuration > 0f ? Scalar.Clamp01(elapsedTime / NodeDuration) : 1f);
        }
    }

    public sealed override NodeSlotEnum NodeExecutionFinish()
    {
        if (_hasTargets && TargetsAreAlive)
        {
            End();
        }

        return Output;
    }

    /// <summary>The curve's value, kept between 0 and 1.</summary>
    protected static float Phase(Curve curve, float t) => Scalar.Clamp01(curve.Evaluate(t));

    /// <summary>Resolves the targets and notes the start values. False if there is nothing to work on.</summary>
    protected abstract bool Begin();

    /// <summary>Once per frame, with the part of the duration that has passed; the last time with 1.</summary>
    protected abstract void Advance(float t);

    /// <summary>The place to snap to the end values.</summary>
    protected virtual void End()
    {
    }
}
