using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Qrv.Engine;

/// <summary>The machine's clock, which paces frames by sleeping.</summary>
[SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "The one place that reads the wall clock and sleeps.")]
public sealed class SystemClock : IClock
{
    private readonly long _start = Stopwatch.GetTimestamp();
    private double _nextFrameAt;

    /// <summary>Some of the game's motion is per frame, so the rate holds whatever the display can do.</summary>
    public double FrameSeconds { get; set; } = 1.0 / 60;

    public double Seconds => Stopwatch.GetElapsedTime(_start).TotalSeconds;

    public DateTime LocalNow => DateTime.Now;

    public bool IsStepped => false;

    public void AwaitNextFrame()
    {
        var early = _nextFrameAt - Seconds;
        if (early > 0.001)
        {
            Thread.Sleep(TimeSpan.FromSeconds(early));
        }

        // Due times follow each other, so an oversleep is made up for; a stall is not.
        _nextFrameAt = Math.Max(_nextFrameAt + FrameSeconds, Seconds);
    }
}
