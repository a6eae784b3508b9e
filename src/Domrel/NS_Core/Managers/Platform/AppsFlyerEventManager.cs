/*
 * Wraps the attribution service: Init builds it, and startSDK starts it and schedules the start
 * event. Until Init has run, _service is null and events are silently dropped. The conversion
 * callbacks just write what they receive to the service's log.
 */
using Qrv.Services.Analytics;

namespace Qrv.Domrel.Core.Managers;

/// <summary>Reports the start and the end of the game to the attribution service.</summary>
public sealed class AppsFlyerEventManager : AnalyticsManager<AppsFlyerEventManager>, IConversionReceiver
{
    public string devKey = "";
    public string appID = "";
    public string UWPAppID = "";
    public bool isDebug;
    public bool getConversionData;

    private AttributionService? _service;

    public override void Init()
    {
        base.Init();
        // The settings are read here, so they must be set before Init. Without getConversionData
        // the service gets no receiver.
        _service = new AttributionService(appID, getConversionData ? this : null) { IsDebug = isDebug };
    }

    public void startSDK()
    {
        Logging.Log("APPSFLYER START SDK");
        _service?.Start();
        // The first text is the preference key of the sent mark; under a changed key, existing
        // installations would send the event again.
        StartRoutine(SendStartOnce("GenuinePlayerEventSentAppsFlyer", "PRED EVENT APPSFLYER", () => "SENT EVENT LOGIN APPSFLYER:"));
    }

    public override void LogStartGame() => _service?.SendEvent("af_login", null);

    public void LogFinishGame() => _service?.SendEvent("af_complete_registration", new Dictionary<string, string>());

    public void onConversionDataSuccess(string conversionData) => _service?.Log("didReceiveConversionData", conversionData);

    public void onConversionDataFail(string error) => _service?.Log("didReceiveConversionDataWithError", error);

    public void onAppOpenAttribution(string attributionData) => _service?.Log("onAppOpenAttribution", attributionData);

    public void onAppOpenAttributionFailure(string error) => _service?.Log("onAppOpenAttributionFailure", error);
}
