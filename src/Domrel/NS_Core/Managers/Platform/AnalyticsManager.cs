namespace Qrv.Domrel.Core.Managers;

/// <summary>What the managers of the analytics services share: a start event that is sent once per installation.</summary>
public abstract class AnalyticsManager<T> : SurvivingSingleton<T>
    where T : AnalyticsManager<T>
{
    private const float StartEventDelay = 5f;

    public abstract void LogStartGame();

    private protected IEnumerator<Wait> SendStartOnce(string mark, string waitingLine, Func<string> sendingLine)
    {
        Logging.Log(waitingLine);
        yield return Wait.Seconds(StartEventDelay);
        if (Runtime.Current.Preferences.GetInt(mark) == 0)
        {
            Logging.Log(sendingLine());
            LogStartGame();
            Runtime.Current.Preferences.Set(mark, 1);
        }
    }
}
