using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Qrv.Domrel.Drills;

/// <summary>Kills the game at random moments of saving, backing up, restoring and importing; the next start finds the last count or the next.</summary>
internal static class KillDrill
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public static bool Run(Random chance, int rounds)
    {
        var folder = Directory.CreateTempSubdirectory("domrel-kill-").FullName;
        try
        {
            var (known, backedUp) = (0, 0);
            for (var round = 1; round <= rounds; round++)
            {
                // Some runs end in a restore before the kill comes.
                var child = Child.Start("saver", folder, chance.Next(20, 400).ToString(CultureInfo.InvariantCulture));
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
                var delay = chance.Next(300, 2500);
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

                var check = Child.Finish(Child.Start("check", folder), Limit);
                var found = check is (0, var output, _) && Regex.Match(output, @"found (\d+)") is { Success: true } match
                    ? int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)
                    : (int?)null;
                var last = said.LastOrDefault() ?? "nothing";
                Console.WriteLine($"kill {round}: after {clock.ElapsedMilliseconds} ms, at \"{last}\": found {found?.ToString() ?? "nothing"}");
                if (found is not { } value || (value != known && value != known + 1 && value != backedUp))
                {
                    Console.WriteLine($"  expected {known}, {known + 1} or the backup's {backedUp}; the start said: {check?.Errors ?? "nothing in time"}");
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
