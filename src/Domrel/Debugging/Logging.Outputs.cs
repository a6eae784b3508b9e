/*
 * Formats log lines and sends them to the bug report, the engine log or the on-screen console. In
 * a development run OnStart calls CreateConsole, which loads the two overlays and finds the view
 * that ToDRQConsole writes to. Log tests that same consoleView field first, so while the field is
 * null and an instance exists, its lines are dropped.
 */
using static Qrv.Domrel.Core.Managers.BugReportManager;

namespace Qrv.Domrel.Debugging;

public sealed partial class Logging
{
    public const string RESOURCE_CONSOLE_CANVAS = "Debugging/ConsoleCanvas";
    public const string RESOURCE_PERFORMANCE_MONITOR = "Debugging/PerformanceMonitor";

    public ConsoleView? consoleView;
    public Component? performanceMonitor;

    /// <summary>
    /// The IsDefined test keeps a number without a name out of the tag. RED around "x" gives
    /// &lt;color=red&gt;x&lt;/color&gt;, while DEFAULT returns "x" unchanged.
    /// </summary>
    public static string FormatStringByColor(string formatString, LoggingColorsEnum color) =>
        color != LoggingColorsEnum.DEFAULT && Enum.IsDefined(color)
            ? $"<color={color.ToString().ToLowerInvariant()}>{formatString}</color>"
            : formatString;

    public static void LogBugReport(
        string text, LoggingTagsEnum tag, LoggingPriorityEnum priority, LoggingColorsEnum color = LoggingColorsEnum.DEFAULT, int size = 45)
    {
        // A priority outside the three named ones becomes null, and nothing is then written.
        BugReportPriorityEnum? reported = priority switch
        {
            LoggingPriorityEnum.DEBUG => BugReportPriorityEnum.DEBUG,
            LoggingPriorityEnum.WARNING => BugReportPriorityEnum.WARNING,
            LoggingPriorityEnum.ERROR => BugReportPriorityEnum.ERROR,
            _ => null,
        };
        if (reported is { } bugPriority)
        {
            BugReportManager.Instance()?.writeContent(text, bugPriority, BugReportTagsEnum.INFORMATION);
        }
    }

    /// <summary>Writes a line to the engine log, at the level of its priority.</summary>
    public void ToVortaConsole(
        string text,
        LoggingTagsEnum tag,
        LoggingPriorityEnum priority,
        bool bugReportLog = false,
        LoggingColorsEnum color = LoggingColorsEnum.DEFAULT)
    {
        // A bug report line carries neither time nor colour, so color has no effect when
        // bugReportLog is true.
        var line = bugReportLog ? $"{tag} | {text}" : FormatStringByColor($"{Time.LocalNow} | {tag} | {text}", color);
        switch (priority)
        {
            case LoggingPriorityEnum.DEBUG: EngineLog.Info(line); break;
            case LoggingPriorityEnum.WARNING: EngineLog.Warning(line); break;
            case LoggingPriorityEnum.ERROR: EngineLog.Error(line); break;
        }
    }

    /// <summary>Writes a line to the developer console.</summary>
    public void ToDRQConsole(string text, LoggingTagsEnum tag, LoggingPriorityEnum priority, LoggingColorsEnum color)
    {
        // Priority decides the colour only where the caller left it at DEFAULT: an ERROR passed as
        // GREEN stays GREEN.
        color = (color, priority) switch
        {
            (LoggingColorsEnum.DEFAULT, LoggingPriorityEnum.ERROR) => LoggingColorsEnum.RED,
            (LoggingColorsEnum.DEFAULT, LoggingPriorityEnum.WARNING) => LoggingColorsEnum.ORANGE,
            _ => color,
        };
        consoleView.IfAlive()?.AppendToConsole(
            FormatStringByColor($"( {Time.LocalNow} ) {tag} | {text}", color), mirrorToVortaConsole: false);
    }

    public void CreateConsole()
    {
        // A live view is kept, so a second call adds no second console, while a destroyed one is
        // replaced.
        consoleView = consoleView.IfAlive() ?? CreateOverlay(RESOURCE_CONSOLE_CANVAS)?.GetComponentInChildren<ConsoleView>();
        // The monitor is taken as the last component of its overlay, so the order of components in
        // that asset matters.
        performanceMonitor = performanceMonitor.IfAlive() ?? CreateOverlay(RESOURCE_PERFORMANCE_MONITOR)?.Components[^1];
    }

    protected override void OnStart()
    {
        if (Runtime.Current.Options.IsDevelopment)
        {
            CreateConsole();
        }
    }

    private SceneObject? CreateOverlay(string address)
    {
        // When the load gives null, so does this method, and CreateConsole leaves the matching
        // field null.
        var overlay = Runtime.Current.Assets.Load<SceneObject>(address)?.Instantiate();
        if (overlay is not null)
        {
            SceneObject.Scene?.Adopt(overlay);
        }

        return overlay;
    }
}
