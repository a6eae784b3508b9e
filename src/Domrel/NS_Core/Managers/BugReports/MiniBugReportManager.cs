namespace Qrv.Domrel.Core.Managers;

/// <summary>Reads the log as <see cref="BugReportManager"/> does and writes nothing, to show what the reading alone costs.</summary>
public sealed class MiniBugReportManager : MonoSingleton<MiniBugReportManager>
{
    public override void Init()
    {
        base.Init();
        Runtime.Current.Log.Written += logReceived;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Runtime.Current.Log.Written -= logReceived;
    }

    private void logReceived(LogEntry entry) => BugReportManager.Parse(entry.Text);
}
