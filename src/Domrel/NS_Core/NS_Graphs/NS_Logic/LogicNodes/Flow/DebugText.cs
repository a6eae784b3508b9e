namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Writes a line to the log or the bug report.</summary>
public sealed class DebugText : ActionNode
{
    public string debugText = "";
    public bool reportToBugReport;

    protected override void Act()
    {
        if (reportToBugReport)
        {
            Logging.Log_BugReport(debugText, LoggingTagsEnum.LOGICNODE);
        }
        else
        {
            Logging.Log(debugText);
        }
    }
}
