namespace Qrv.Engine;

/// <summary>The time of the running frame, in seconds.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>Game time that this frame covers: exactly 0 in a pause, and the step inside a physics step.</summary>
    public static float Delta => Timing.Delta;

    public static float UnscaledDelta => Timing.UnscaledDelta;

    /// <summary>Game time since the start.</summary>
    public static float Now => (float)Timing.Now;

    /// <summary>Game time since the start, unrounded: what a routine's wait for game seconds is measured in.</summary>
    public static double NowExact => Timing.Now;

    public static float UnscaledNow => (float)Timing.UnscaledNow;

    /// <summary>Real time since the start, stalls included.</summary>
    public static double RealSeconds => Timing.RealNow;

    public static DateTime LocalNow => Runtime.Current.Options.Clock.LocalNow;

    public static long Frame => Timing.Frame;

    public static bool InPhysicsStep => Timing.InPhysicsStep;

    /// <summary>Game seconds per real second, from the next frame on. Never below 0.</summary>
    public static float Scale
    {
        get => Timing.Scale;
        set => Timing.Scale = value > 0f ? MathF.Min(value, 100f) : 0f;
    }

    /// <summary>Paces the frames that follow. A stepped clock keeps its step.</summary>
    public static void LimitFrameRate(int framesPerSecond) =>
        (Runtime.Current.Options.Clock as SystemClock)?.FrameSeconds = 1.0 / Math.Max(framesPerSecond, 1);

    private static FrameTiming Timing => Runtime.Current.Timing;
}
