/*
 * Each overridden hook hands its name to Record, which adds an entry such as "Dial.frame" to the
 * run's list and then calls Then; tests compare what TakeJournal returns.
 */
namespace Qrv.Engine.Tests.Core;

/// <summary>Writes each of its hooks into the run's journal.</summary>
public class HookRecorder : Component
{
    private static readonly RunLocal<List<string>> Entries = new(() => []);

    /// <summary>
    /// Receives the hook's name, and lets a test act from inside a hook, for example by throwing.
    /// </summary>
    public Action<string>? Then;

    /// <summary>The entries since the last call.</summary>
    public static string TakeJournal()
    {
        var journal = string.Join(' ', Entries.Value);
        Entries.Value.Clear();
        return journal;
    }

    public static void Note(string entry) => Entries.Value.Add(entry);

    protected override void OnCreate() => Record("create");

    protected override void OnEnable() => Record("enable");

    protected override void OnStart() => Record("start");

    protected override void OnFrame() => Record("frame");

    protected override void OnDisable() => Record("disable");

    protected override void OnDestroy() => Record("destroy");

    private void Record(string hook)
    {
        // Noted before Then runs, so a hook whose callback throws is still in the journal.
        Note($"{Name}.{hook}");
        Then?.Invoke(hook);
    }
}
