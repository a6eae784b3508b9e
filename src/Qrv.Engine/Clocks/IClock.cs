namespace Qrv.Engine;

/// <summary>Where the engine gets real time and the date from.</summary>
public interface IClock
{
    /// <summary>Since the clock was made.</summary>
    double Seconds { get; }

    DateTime LocalNow { get; }

    /// <summary>True if time only passes from frame to frame. The engine then waits for background work, so that runs repeat.</summary>
    bool IsStepped { get; }

    /// <summary>Returns when the next frame is due.</summary>
    void AwaitNextFrame();
}
