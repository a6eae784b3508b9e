namespace Qrv.Domrel.Core.CloudSave;

/// <summary>Writes the trace lines of the cloud's classes.</summary>
internal static class CloudTrace
{
    public static void Write(string text, bool toConsole, bool toBugReport)
    {
        if (toConsole)
        {
            Logging.Log(text);
        }

        if (toBugReport)
        {
            Logging.Log_BugReport(text);
        }
    }
}
