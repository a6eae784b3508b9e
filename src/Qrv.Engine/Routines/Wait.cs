namespace Qrv.Engine.Routines;

/// <summary>What a routine yields. No wait ends early, and none but that for an ended routine takes less than until the next pass.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0f, object? subject = null) => (Kind, Duration, Subject) = (kind, seconds, subject);

    public static Wait NextFrame => default;

    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    /// <summary>The end of this frame; yielded from there, the end of the next.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>Until that routine has ended or was stopped.</summary>
    public static implicit operator Wait(Routine? routine) => new(WaitKind.Routine, subject: routine);

    /// <summary>Game time, which stands still in a pause.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Runs the steps as a part of this routine, so that stopping it stops them.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Inline, subject: steps);
}
