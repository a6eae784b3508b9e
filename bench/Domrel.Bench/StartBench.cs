using System.Diagnostics;

namespace Qrv.Domrel.Bench;

/// <summary>From the start of a process to its first frame: for the game, and for a program that only opens the window.</summary>
internal static class StartBench
{
    public const string ChildOption = "--start";

    public static void Run() => Measure.Print("start.ratio", UntilFirstFrame("game") / UntilFirstFrame("window"));

    public static void RunChild(string what)
    {
        using var window = Measure.OpenWindow();
        using var game = what == "game" ? Measure.Start(scene: null, window) : null;
        game?.RunFrames();
        window.Present();
        window.Graphics.Finish();
        Console.WriteLine("shown");
    }

    private static double UntilFirstFrame(string what) => Measure.Median([.. Enumerable.Range(0, 5).Select(_ =>
    {
        var start = Stopwatch.GetTimestamp();
        using var child = Process.Start(new ProcessStartInfo("dotnet", [typeof(StartBench).Assembly.Location, ChildOption, what]) { RedirectStandardOutput = true });
        var elapsed = child?.StandardOutput.ReadLine() is null ? throw new InvalidOperationException($"The {what} did not start.") : Stopwatch.GetElapsedTime(start);
        child.WaitForExit();
        return elapsed.TotalMilliseconds;
    })]);
}
