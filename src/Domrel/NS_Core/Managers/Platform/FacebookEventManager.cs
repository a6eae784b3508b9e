/*
 * Sends milestones to the platform's app-event service. ActivateFBApp does nothing without
 * consent; otherwise it activates a service that is ready, or initialises it and leaves the rest
 * to InitCallback. The callback activates the service, applies the tracking settings and schedules
 * the start event, which goes out once per installation.
 */
using Qrv.General;
using Qrv.Services.Analytics;

namespace Qrv.Domrel.Core.Managers;

/// <summary>Reports the player's milestones to the app-event service, once the player has agreed.</summary>
public sealed class FacebookEventManager : AnalyticsManager<FacebookEventManager>
{
    /// <summary>
    /// This one value drives all three settings in InitCallback.
    /// </summary>
    private const bool allowTrackingUser = false;
    private const float MilestoneValue = 100f;

    public bool CollectsAdvertiserId => Service.CollectsAdvertiserId;

    private static AppEventService Service => PlatformServices.Current.AppEvents;

    public void ActivateFBApp()
    {
        if (!Consent.IsGiven)
        {
            return;
        }

        if (Service.IsInitialised)
        {
            Logging.Log("ACTIVATE APP FACEBOOK UZ JE INICIALIZOVANY");
            // This path applies no settings and schedules no start event; both belong to the first
            // initialisation.
            Service.ActivateApp();
        }
        else
        {
            Service.Initialise(InitCallback);
        }
    }

    public void setAdvIDCollectionEnable(bool enable) => Service.CollectsAdvertiserId = enable;

    public void setAutoLogEventEnable(bool enable) => Service.LogsAutomatically = enable;

    public void setAdvTrackingEnable(bool enable) => Service.TracksForAdvertisers = enable;

    /// <summary>
    /// The last argument is a function, so the setting in the log line is read after the delay,
    /// when the event is about to be sent.
    /// </summary>
    public void CheckGenuineInstallDelayed() => StartRoutine(SendStartOnce(
        "GenuinePlayerEventSent",
        "PRED EVENT TO ADDED TO WISHLIST",
        () => $"SENT EVENT TO ADDED TO WISHLIST A FACEBOOK SETTINGS JE: {Service.CollectsAdvertiserId}"));

    public override void LogStartGame() => Service.LogEvent("fb_mobile_tutorial_completion", MilestoneValue);

    public void LogFinishGame() => Service.LogEvent("fb_mobile_complete_registration", MilestoneValue);

    /// <summary>
    /// The chapter travels as the description; the value is the same 100 for all chapters.
    /// </summary>
    public void LogAchieveLevel(string chapter) =>
        Service.LogEvent("fb_mobile_level_achieved", MilestoneValue, new Dictionary<string, string> { ["fb_description"] = chapter });

    public void LogRateGame(float value) => Service.LogEvent("fb_mobile_rate", value);

    private void InitCallback()
    {
        // The callback also comes after a failed initialisation, and the service must not be
        // activated then.
        if (!Service.IsInitialised)
        {
            Logging.Log_Error("Failed to Initialize the Facebook SDK");
            return;
        }

        Logging.Log("ACTIVATE APP FACEBOOK");
        Service.ActivateApp();
        Logging.Log($"PRED ACTIVATE ENABLE ADV,AUTOLOG,ADVIDTRACKING: {allowTrackingUser}");
        setAdvIDCollectionEnable(allowTrackingUser);
        setAutoLogEventEnable(allowTrackingUser);
        setAdvTrackingEnable(allowTrackingUser);
        CheckGenuineInstallDelayed();
    }
}
