/*
 * Turns the program's arguments into LaunchOptions and passes them to the play callback, or checks
 * a content folder instead. Run declares the options, parses the arguments and invokes the action,
 * which fills in the defaults that depend on other options. Wrong input ends in a StartupException
 * for the caller, whether the parser or ParseSize finds it.
 */
using System.CommandLine;
using Qrv.Engine.Desktop;

namespace Qrv.Domrel.App;

/// <summary>The program's options, their defaults and their help.</summary>
internal static class CommandLine
{
    /// <summary>
    /// Both limits are inclusive, hold for width and height alike, and are quoted in the error
    /// message.
    /// </summary>
    private const int SmallestSide = 240;
    private const int LargestSide = 8192;

    /// <exception cref="StartupException">An option is wrong.</exception>
    public static int Run(string[] arguments, Action<LaunchOptions> play)
    {
        var dataFolder = new Option<string>("--data-dir") { Description = "Where saves, settings and the log go.", HelpName = "DIR" };
        var contentFolder =
            new Option<string>("--content") { Description = "A content folder to play in place of ours.", HelpName = "DIR" };
        // The default is text and goes through ParseSize like a given value, so the action can
        // require a value even when the option is absent.
        var size = new Option<string>(
            "--size")
        { Description = "The size of the window.", HelpName = "WxH", DefaultValueFactory = _ => "1280x720" };
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Start in full screen; F11 switches at any time." };
        var scene = new Option<string>("--scene") { Description = "For development: start in this scene, with a fresh profile unless --data-dir has one.", HelpName = "KEY" };
        var development = new Option<bool>("--dev") { Description = "For development: the back-quote key opens a console." };
        var check = new Option<string>("--check")
        {
            Description = "Check a content folder as ours is checked when it is baked, print every fault, and open no window.",
            HelpName = "DIR",
        };
        var command = new RootCommand("Domrel, a first-person puzzle adventure.")
        {
            dataFolder, contentFolder, size, fullScreen, scene, development, check,
        };
        command.SetAction(given =>
        {
            // The check comes first and returns its own exit code, so the size is not even parsed
            // and play is not called.
            if (given.GetValue(check) is { } checkedFolder)
            {
                return FolderCheck.Run(checkedFolder, Console.Out, Console.Error);
            }

            var (width, height) = ParseSize(given.GetRequiredValue(size));
            // A given data folder wins. Otherwise a chosen scene gets a scratch folder, and only a
            // plain start uses the player's own. The scratch folder is created by the call that
            // names it, so it must stay in this branch.
            play(new LaunchOptions(
                given.GetValue(dataFolder) ?? (given.GetValue(scene) is null ? DefaultDataFolder() : ScratchDataFolder()),
                given.GetValue(contentFolder) ?? DefaultContentFolder(),
                new WindowOptions(DomrelGame.Title, width, height) { FullScreen = given.GetValue(fullScreen) },
                given.GetValue(scene),
                given.GetValue(development)));
            return 0;
        });

        var parsed = command.Parse(arguments);
        // Only the first error is reported, without its full stop so that the sentence can go on.
        // The library's own exception handler is off, so that a StartupException thrown inside the
        // action reaches the caller of Run.
        return parsed.Errors is [var error, ..]
            ? throw new StartupException($"{error.Message.TrimEnd('.')}; --help lists the options.")
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// Takes exactly two numbers around one x of either case. "1280X720" passes; "1280",
    /// "1280x720x2" and "200x720" throw, the last because 200 is below the smallest side.
    /// </summary>
    private static (int Width, int Height) ParseSize(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && int.TryParse(first, out var width) && width is >= SmallestSide and <= LargestSide
        && int.TryParse(second, out var height) && height is >= SmallestSide and <= LargestSide
            ? (width, height)
            : throw new StartupException(
                $"\"{text}\" is no window size; write it like 1280x720, each side from {SmallestSide} to {LargestSide}.");

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet. By default a missing
    /// folder yields no path, and the result would then be relative to the working directory.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), DomrelGame.Title);

    // Trying out a scene must not touch the player's own profiles.
    private static string ScratchDataFolder() => Directory.CreateTempSubdirectory("domrel-").FullName;

    // The program is built into artifacts/bin/Domrel.App/<configuration>, and the content is baked into artifacts/content.
    private static string DefaultContentFolder() => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "content"));
}
