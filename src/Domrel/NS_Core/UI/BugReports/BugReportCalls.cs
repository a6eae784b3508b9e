namespace Qrv.Domrel.Core.UI;

/// <summary>Lets a button reach the bug reports.</summary>
public sealed class BugReportCalls : Component
{
    public void ClearBugReportFiles() => BugReportManager.Instance()?.ClearBugReportFiles();
}
