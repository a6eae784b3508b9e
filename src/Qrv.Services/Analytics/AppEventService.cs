namespace Qrv.Services.Analytics;

/// <summary>Notes events that carry a value to sum. It is silent until it is initialised.</summary>
public sealed class AppEventService
{
    public bool IsInitialised { get; private set; }
    public bool CollectsAdvertiserId { get; set; }
    public bool LogsAutomatically { get; set; }
    public bool TracksForAdvertisers { get; set; }

    public void Initialise(Action done) => Runtime.Current.Post(() =>
    {
        IsInitialised = true;
        done();
    });

    public void ActivateApp() => LogEvent("activated");

    public void LogEvent(string name, float? valueToSum = null, IReadOnlyDictionary<string, string>? parameters = null)
    {
        if (IsInitialised)
        {
            EventJournal.Append("app events", name, valueToSum, parameters);
        }
    }
}
