/*
 * Writes a report entry to the engine log as one line, such as "ERROR | WARNING | text"; the
 * priority is only printed and does not change the log level.
 */
namespace Qrv.Domrel.Core.Managers;

/// <summary>Collects the files of a bug report.</summary>
public sealed class BugReportManager : MonoSingleton<BugReportManager>
{
    public enum BugReportPriorityEnum { DEBUG, WARNING, ERROR, INFO }

    public enum BugReportTagsEnum { DEBUG, SUCCESS, ERROR, INFORMATION, EXCEPTION, PROGRESSNODE, LOGICNODE, GLOBALINFORMATION, UNKNOWN }

    public void writeContent(string content, BugReportPriorityEnum bugPriority, BugReportTagsEnum bugTag) =>
        EngineLog.Info($"{bugTag} | {bugPriority} | {content}");
}
