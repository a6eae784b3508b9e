namespace Qrv.Engine;

/// <summary>Turns the clock into frame times and physics steps. <see cref="Time"/> is its public face.</summary>
internal sealed class FrameTiming(IClock clock)
{
    private const float LongestFrame = 1f / 3f;
    private const float ShortestFrame = 1e-4f;

    private double _lastClockReading = clock.Seconds;
    private double _frameTime;
    private double _stepTime;
    private float _frameDelta;

    public long Frame { get; private set; }
    public long Step { get; private set; }
    public float Scale { get; set; } = 1f;
    public bool InPhysicsStep { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double UnscaledNow { get; private set; }
    public double Now => InPhysicsStep ? _stepTime : _frameTime;
    public float Delta => InPhysicsStep ? Time.PhysicsStep : _frameDelta;
    public double RealNow => clock.Seconds;

    /// <summary>How far the frame is ahead of the last physics step, between 0 and 1.</summary>
    public float PartOfStep => (float)((_frameTime - _stepTime) / Time.PhysicsStep);

    public void BeginFrame()
    {
        var reading = clock.Seconds;
        UnscaledDelta = Math.Clamp((float)(reading - _lastClockReading), ShortestFrame, LongestFrame);
        _lastClockReading = reading;
        _frameDelta = UnscaledDelta * Scale;
        _frameTime += _frameDelta;
        UnscaledNow += UnscaledDelta;
        Frame++;
    }

    /// <summary>Enters the next physics step, or returns to the frame when the simulation has caught up.</summary>
    public bool NextPhysicsStep()
    {
        InPhysicsStep = _stepTime + Time.PhysicsStep <= _frameTime;
        if (InPhysicsStep)
        {
            _stepTime += Time.PhysicsStep;
            Step++;
        }

        return InPhysicsStep;
    }
}
