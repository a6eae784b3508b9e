namespace Qrv.Domrel.Debugging;

/// <summary>
/// Where the game's diagnostics go. A scene that holds this manager is silent, but for its console; without it, lines reach the engine log.
/// What must never be lost is written to <see cref="EngineLog"/> directly.
/// </summary>
public sealed partial class Logging : MonoSingleton<Logging>
{
    public static void Log(
        string text,
        LoggingTagsEnum tag = LoggingTagsEnum.DEBUG,
        LoggingPriorityEnum priority = LoggingPriorityEnum.DEBUG,
        LoggingColorsEnum color = LoggingColorsEnum.MAROON)
    {
        if (!Runtime.IsRunning || Instance(suppressError: true) is null)
        {
            EngineLog.Info($"LOGGIN Pri Neexistujucej instancii: {text}");
        }
        else if (Instance() is { consoleView: not null } logging)
        {
            logging.ToDRQConsole(text, tag, priority, LoggingColorsEnum.DEFAULT);
        }
    }

    public static void Log_Error(string text)
    {
        Incidents.Report(IncidentKind.Error, text);
        Log(text);
    }

    public static void Log_Warning(string text) => Log(text);

    public static void Log_Success(string text) => Log(text);

    /// <summary>Takes the game's trace lines. They are not recorded.</summary>
    public static void Log_BugReport(
        string text, LoggingTagsEnum tag = LoggingTagsEnum.DEBUG, LoggingPriorityEnum priority = LoggingPriorityEnum.DEBUG)
    {
    }

    /// <summary>The same for a line with holes, which is then not put together.</summary>
    public static void Log_BugReport(
        ref TraceLine text, LoggingTagsEnum tag = LoggingTagsEnum.DEBUG, LoggingPriorityEnum priority = LoggingPriorityEnum.DEBUG)
    {
    }

    /// <summary>Takes the texts of caught exceptions. They are not recorded.</summary>
    public static void Log_BugReport_Exception(string text) => Incidents.Report(IncidentKind.Exception, text);
}
