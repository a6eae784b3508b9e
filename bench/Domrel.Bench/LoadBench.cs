/*
 * Times each chapter's load through its first drawn frame and compares the managed heap after two
 * passes, which share one window, one game and the slowest time.
 */
using System.Diagnostics;

namespace Qrv.Domrel.Bench;

/// <summary>Loads every chapter in turn, twice over, in one run with a window.</summary>
internal static class LoadBench
{
    private const double Megabyte = 1 << 20;

    public static void Run()
    {
        using var window = Measure.OpenWindow();
        // Starts in the last chapter, so that with several chapters the first timed load replaces
        // another one too.
        using var game = Measure.Start(Measure.Chapters[^1], window);
        var slowest = 0.0;
        var first = Pass();
        var second = Pass();
        Measure.Print("load.worst_ms", slowest);
        Measure.Print("memory.peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
        // Both passes end in the same chapter, so 210 after 200 prints 10, and what only the first
        // pass added is left out.
        Measure.Print("memory.growth_mb", second - first);

        // Answers what the heap holds at the end.
        double Pass()
        {
            foreach (var chapter in Measure.Chapters)
            {
                slowest = Math.Max(slowest, Measure.Milliseconds(() =>
                {
                    SceneManager.LoadNow(chapter);
                    game.RunFrames();
                    window.Graphics.Finish();
                }));
                game.RunFrames(10);
            }

            return GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
        }
    }
}
