namespace Qrv.Services.Analytics;

/// <summary>Notes events for telling which campaign brought a player. It is silent until it is started.</summary>
public sealed class AttributionService(string appId, IConversionReceiver? receiver)
{
    private bool _isStarted;

    public bool IsDebug { get; init; }

    public void Start()
    {
        _isStarted = true;

        // No campaign leads to a desktop installation.
        Runtime.Current.Post(() => receiver?.onConversionDataSuccess("""{ "status": "organic" }"""));
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string>? values)
    {
        if (_isStarted)
        {
            EventJournal.Append($"attribution {appId}".TrimEnd(), name, parameters: values);
        }
    }

    public void Log(string topic, string text)
    {
        if (IsDebug)
        {
            EngineLog.Info($"{topic}: {text}");
        }
    }
}
