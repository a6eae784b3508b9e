/*
 * Opens the window and starts the game for the benchmarks, and turns pieces of work into printed
 * figures. Work runs on the calling thread, so drawing that goes on elsewhere is timed only if the
 * work itself waits for it.
 */
using System.Diagnostics;
using System.Globalization;
using Qrv.Engine.Desktop;

namespace Qrv.Domrel.Bench;

/// <summary>What the measurements share.</summary>
internal static class Measure
{
    /// <summary>
    /// Keys from "0" to "8" that have a baked scene, in that order, looked up once when the class
    /// is initialised.
    /// </summary>
    public static IReadOnlyList<string> Chapters { get; } =
        [.. Enumerable.Range(0, 9).Select(number => $"{number}").Where(key => new ContentFolder(Game.BakedContent).Contains(ContentFolder.SceneAddress(key)))];

    public static DesktopHost OpenWindow() => new(new WindowOptions("Bench") { VerticalSync = false });

    /// <summary>With the shipped settings and, given a window, drawn and shown in it. The clock is stepped, so nothing is paced.</summary>
    public static Game Start(string? scene, DesktopHost? window = null) => new(scene, Device.Mouse, options =>
        window is null ? options : options with { Host = window, Graphics = window.Graphics, Device = DeviceTraits.OfThisMachine() });

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double MedianMilliseconds(int times, Action work) => Median([.. Enumerable.Range(0, times).Select(_ => Milliseconds(work))]);

    /// <summary>
    /// For an even count this is the upper of the middle two: of 1, 2, 3 and 4 it takes index 2,
    /// which is 3. An empty collection throws.
    /// </summary>
    public static double Median(IReadOnlyCollection<double> values) => values.Order().ElementAt(values.Count / 2);

    /// <summary>
    /// Allocations that the work makes on other threads are not counted.
    /// </summary>
    public static double BytesPerCall(int times, Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < times; i++)
        {
            work();
        }

        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)times;
    }

    public static void Print(string name, double value) => Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));
}
