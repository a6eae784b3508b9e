namespace Qrv.Engine;

/// <summary>A clock that moves by a fixed amount per frame, as fast as the frames run.</summary>
public sealed class SteppedClock : IClock
{
    public double FrameSeconds { get; set; } = 1.0 / 60;

    public DateTime StartDate { get; init; } = new(2020, 1, 1, 12, 0, 0, DateTimeKind.Local);

    public double Seconds { get; private set; }

    public DateTime LocalNow => StartDate.AddSeconds(Seconds);

    public bool IsStepped => true;

    public void AwaitNextFrame() => Seconds += FrameSeconds;
}
