using System.Diagnostics;
using System.Globalization;

namespace Qrv.Domrel.Drills;

/// <summary>Kills the game at random moments of saving, backing up, restoring and importing; the next start finds the last count or the next.</summary>
internal static class KillDrill
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    // In saves; each is a frame of the child's clock.
    private const int LongRestore = 300;
    private const int ShortRestore = 30;

    public static bool Run(Random chance, int rounds)
    {
        var folder = Directory.CreateTempSubdirectory("domrel-kill-").FullName;
        try
        {
            var (known, backedUp) = (0, 0);
            for (var round = 1; round <= rounds; round++)
            {
                // Some runs end in a restore before the kill comes. The first two always do, the second sooner after its start than the
                // first: each start's clock begins at the same date, as a clock set back would, and the copy made last must still be
                // the one restored.
                var restoreAt = round switch
                {
                    1 => LongRestore,
                    2 => ShortRestore,
                    _ => chance.Next(20, 400),
                };
                var child = Child.Start("saver", folder, restoreAt.ToString(CultureInfo.InvariantCulture));
                var lines = new List<string>();
                var reading = Task.Run(() =>
                {
                    while (child.StandardOutput.ReadLine() is { } line)
                    {
                        lock (lines)
                        {
                            lines.Add(line);
                        }
                    }
                });

                // The start takes about a second; the kill lands anywhere from before the first save to well into the run.
                var delay = round <= 2 ? (int)Limit.TotalMilliseconds : chance.Next(300, 2500);
                var clock = Stopwatch.StartNew();
                child.WaitForExit(delay);
                if (!child.HasExited)
                {
                    child.Kill(entireProcessTree: true);
                }

                child.WaitForExit();
                reading.Wait(Limit);
                string[] said;
                lock (lines)
                {
                    said = [.. lines];
                }

                foreach (var line in said)
                {
                    (known, backedUp) = line.Split(' ') switch
                    {
                        ["start" or "saved" or "imported", var count] => (int.Parse(count, CultureInfo.InvariantCulture), backedUp),
                        ["backup", var count] => (known, int.Parse(count, CultureInfo.InvariantCulture)),
                        ["restored", var count] => (int.Parse(count, CultureInfo.InvariantCulture), backedUp),
                        _ => (known, backedUp),
                    };
                }

                var (found, startSaid) = Child.CountFound(folder, Limit);
                var last = said.LastOrDefault() ?? "nothing";
                Console.WriteLine($"kill {round}: after {clock.ElapsedMilliseconds} ms, at \"{last}\": found {found?.ToString() ?? "nothing"}");
                if (found is not { } value || (value != known && value != known + 1 && value != backedUp))
                {
                    Console.WriteLine($"  expected {known}, {known + 1} or the backup's {backedUp}; the start said: {startSaid}");
                    return false;
                }

                known = value;
            }

            return true;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
