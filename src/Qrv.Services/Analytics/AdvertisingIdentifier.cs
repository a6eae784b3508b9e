namespace Qrv.Services.Analytics;

/// <summary>A random text that stands for this installation. None is made while tracking is off.</summary>
public readonly record struct AdvertisingIdentifier(string Id, bool IsTrackingEnabled, string Error = "")
{
    private const string Key = "AdvertisingIdentifier";

    public static void Request(bool allowsTracking, Action<AdvertisingIdentifier> answer) => Runtime.Current.Post(() =>
    {
        var preferences = Runtime.Current.Preferences;
        if (allowsTracking && !preferences.Has(Key))
        {
            preferences.Set(Key, Chance.NewGuid().ToString());
        }

        answer(new AdvertisingIdentifier(allowsTracking ? preferences.GetText(Key) : "", allowsTracking));
    });
}
