using System.Diagnostics;
using Qrv.Engine.Desktop;

namespace Qrv.Domrel.Bench;

/// <summary>From the start of a process to its first frame: for the game, and for a program that only opens the window.</summary>
internal static class StartBench
{
    public const string ChildOption = "--start";

    public static void Run()
    {
        // Each program keeps its start profile, as the game does in its data folder, so that the figure is that of a start after
        // the first; the median of five is of the four that read the one before's.
        var profiles = Directory.CreateTempSubdirectory("domrel-start-");
        try
        {
            Measure.Print("start.ratio", UntilFirstFrame("game", profiles.FullName) / UntilFirstFrame("window", profiles.FullName));
        }
        finally
        {
            profiles.Delete(recursive: true);
        }
    }

    public static void RunChild(string what, string profiles)
    {
        StartProfile.Keep(Path.Combine(profiles, what), out _);
        using var window = Measure.OpenWindow();
        using var game = what == "game" ? Measure.Start(scene: null, window) : null;
        game?.RunFrames();
        window.Present();
        window.Graphics.Finish();
        Console.WriteLine("shown");
        StartProfile.End();
    }

    private static double UntilFirstFrame(string what, string profiles) => Measure.Median([.. Enumerable.Range(0, 5).Select(_ =>
    {
        var start = Stopwatch.GetTimestamp();
        using var child = Process.Start(new ProcessStartInfo("dotnet", [typeof(StartBench).Assembly.Location, ChildOption, what, profiles]) { RedirectStandardOutput = true });
        var elapsed = child?.StandardOutput.ReadLine() is null ? throw new InvalidOperationException($"The {what} did not start.") : Stopwatch.GetElapsedTime(start);
        child.WaitForExit();
        return elapsed.TotalMilliseconds;
    })]);
}
