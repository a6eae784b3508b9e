using System.Diagnostics;
using Qrv.Domrel.Testing;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Tests.Window;

/// <summary>The real program on the X display, seen through screenshots and worked with xdotool.</summary>
internal sealed class RealWindow : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process _game;
    private readonly Task<string> _problems;
    private readonly string _id;

    public RealWindow(string dataFolder, params string[] options)
        : this(Start("dotnet", [Game.Program, "--data-dir", dataFolder, .. options]))
    {
    }

    private RealWindow(Process game)
    {
        _game = game;
        _problems = _game.StandardError.ReadToEndAsync();
        var found = "";
        Await(() => (found = Tool("xdotool", "search", "--onlyvisible", "--pid", $"{_game.Id}").Trim()).Length > 0, "the window opens");
        _id = found.Split('\n')[^1];
    }

    /// <summary>
    /// The program on a system that refuses every write past the given size of a file, as a full disk refuses them. The signal that
    /// such a write raises is ignored, as the game's own launcher may not ignore it for the runtime.
    /// </summary>
    public static RealWindow WithFilesNoLargerThan(int bytes, string dataFolder, params string[] options) => new(Start(
        "sh",
        ["-c", "trap '' XFSZ; exec prlimit --fsize=$0 -- dotnet \"$@\"", $"{bytes}", Game.Program, "--data-dir", dataFolder, .. options],
        new() { ["DOTNET_EnableWriteXorExecute"] = "0" }));

    /// <summary>What the program has written to stderr, and its exit code, once it has ended by itself.</summary>
    public static (string Problems, int ExitCode) RunToEnd(Dictionary<string, string> environment, params string[] options)
    {
        using var process = Start("dotnet", [Game.Program, .. options], environment);
        var problems = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
        }

        return (problems.Result, process.ExitCode);
    }

    /// <summary>The share of sampled pixels that differ clearly.</summary>
    public static float Difference(Texture2D a, Texture2D b) => Samples(a).Average(at =>
        Vector4.Distance(a.GetPixel(at.X, at.Y).ToVector(), b.GetPixel(at.X, at.Y).ToVector()) > 0.08f ? 1f : 0f);

    /// <summary>Whether it shows a room or a menu, not a blank or a fade.</summary>
    public static bool IsDetailed(Texture2D picture) => Samples(picture).Select(at => picture.GetPixel(at.X, at.Y)).Distinct().Count() > 800;

    /// <summary>As the engine counts pixels: from the bottom left.</summary>
    public void MoveTo(Vector2 point, int height = 720) => Do("mousemove", "--window", _id, $"{(int)point.X}", $"{height - 1 - (int)point.Y}");

    public void Do(params string[] command) => Tool("xdotool", command);

    public void Resize(int width, int height) => Do("windowsize", _id, $"{width}", $"{height}");

    public Texture2D Screenshot()
    {
        using var folder = new TemporaryFolder();
        Tool("import", "-silent", "-window", _id, $"png24:{folder["shot.png"]}");
        return PictureFile.Decode(File.ReadAllBytes(folder["shot.png"]));
    }

    /// <summary>The picture, once it is detailed and has all but stopped changing.</summary>
    public Texture2D AwaitStill(float tolerance = 0.002f)
    {
        var (picture, calm) = (Screenshot(), 0);
        Await(() =>
        {
            (var before, picture) = (picture, Screenshot());
            calm = IsDetailed(picture) && Difference(before, picture) < tolerance ? calm + 1 : 0;
            return calm >= 4;
        }, "the picture comes to rest");
        return picture;
    }

    public void Await(Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (_game.HasExited || clock.Elapsed > Patience)
            {
                _game.Kill();
                throw new TimeoutException($"Gave up waiting until {what}.\n{_problems.Result}");
            }
        }
    }

    /// <summary>Asks it to quit, and answers what it wrote to stderr.</summary>
    public string Quit()
    {
        Tool("sh", "-c", $"kill -TERM {_game.Id}");
        Assert.True(_game.WaitForExit(Patience));
        return _problems.Result;
    }

    public void Dispose()
    {
        _game.Kill();
        _game.WaitForExit();
        _game.Dispose();
    }

    private static IEnumerable<(int X, int Y)> Samples(Texture2D picture) =>
        Enumerable.Range(0, 160 * 90).Select(i => (i % 160 * picture.Width / 160, i / 160 * picture.Height / 90));

    private static Process Start(string program, string[] arguments, Dictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment ?? [])
        {
            start.Environment[name] = value;
        }

        return Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
    }

    private static string Tool(string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }
}
