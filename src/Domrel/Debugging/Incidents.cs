namespace Qrv.Domrel.Debugging;

/// <summary>Tells whoever listens about faults that the game passes over in silence. Listening changes no output.</summary>
public static class Incidents
{
    private static readonly RunLocal<Action<IncidentKind, string>?> Listeners = new(() => null);

    /// <summary>A subscription ends with the run of the engine.</summary>
    public static event Action<IncidentKind, string>? Occurred
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static bool AreWatched => Listeners.Value is not null;

    public static void Report(IncidentKind kind, string text) => Listeners.Value?.Invoke(kind, text);
}
