/*
 * Routes the main menu's buttons to panels, scenes and signals for the current stage. OnPlay reads
 * the profile's flags: a finished game opens the chapter selection, and otherwise
 * resolveFlagsLogicScene picks the scene to load. Separately, checkAndActivateTrackingSDK starts
 * the tracking services after a delay, in a routine that runs on another object and so outlives
 * this panel.
 */
using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Domrel.Core.Profile;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>The main menu. Play goes on with the story; only a finished game offers the chapters to choose from.</summary>
public sealed class UIPanel_MainMenuController : BaseUIPanelController
{
    private const float CreditsFadeIn = 4f;
    private const float TrackingDelay = 2f;

    /// <summary>
    /// Static, so that the mark is shared by every instance of this panel and a newly created one
    /// doesn't start the tracking again.
    /// </summary>
    private static readonly RunLocal<bool> checkAndActivateSDK = new(() => false);

    public UIPanel? selectChapterPanel;
    public UIPanel? profilePanel;
    public UIPanel? optionsPanel;

    public void OnPlay()
    {
        if (ProfileManager.Instance()?.CurrentProfile is not { } profile)
        {
            return;
        }

        if (profile.IsGameFinishedBasedOnFlags())
        {
            selectChapterPanel?.OpenThisPanelThroughManager();
            return;
        }

        var key = resolveFlagsLogicScene(profile);
        // The loading scene comes first and receives the real destination as its key. Music is
        // left playing only on the way to the chapter map.
        SceneLoaderManager.Instance()?.LoadingScene(SceneKeys.Loading, key, stopAudio: key != SceneKeys.ChapterMap);
    }

    public void OnProfile() => profilePanel?.OpenThisPanelThroughManager();

    public void OnOptions() => optionsPanel?.OpenThisPanelThroughManager();

    public void OnKronika() => Signal("buttonKronika");

    public void OnCredits()
    {
        (CreditsSceneConroller.specialCredits, CreditsSceneConroller.showThankYouScreen) = (false, false);
        Leaving.For(SceneKeys.Credits, stopAudio: true, CreditsFadeIn);
    }

    public void lockFlags() => LogicControllerManager.Instance()?.LockEverything();

    public void unlockFlags() => LogicControllerManager.Instance()?.UnlockEverything();

    public void activateKronikaCollider() => Signal("activateKronikaCollider");

    public void deactivateKronikaCollider() => Signal("deActivateKronikaCollider");

    /// <summary>Once in a run of the game, however often the menu is entered.</summary>
    public void checkAndActivateTrackingSDK()
    {
        if (!checkAndActivateSDK.Value)
        {
            // Set before the routine starts, so that a second call during its wait does nothing.
            checkAndActivateSDK.Value = true;

            // The panel may be closed before the wait is over, and would take its own routines along.
            CustomCoroutinesManager.Instance()?.StartRoutine(activateTrackingSDK());
        }
    }

    /// <summary>
    /// Picks the first unfinished chapter if it isn't entered from the map, or if its play flag
    /// shows that it was already entered. An unfinished map chapter without that flag leads to the
    /// map, and so does a profile with nothing unfinished.
    /// </summary>
    private static string resolveFlagsLogicScene(ProfileContainer profile) =>
        Story.FirstUnfinished(profile) is { } chapter && (!chapter.IsEnteredFromMap() || profile.IsSetProfileDataFlag(chapter.PlayFlag()))
            ? chapter.Key()
            : SceneKeys.ChapterMap;

    /// <summary>
    /// The signal names are matched as text by their receiver, so their spelling and capitals have
    /// to stay as they are.
    /// </summary>
    private static void Signal(string signal) => StageManager.Instance()?.SendSignalToCurrentStage(signal);

    private static IEnumerator<Wait> activateTrackingSDK()
    {
        Logging.Log("PRED CHECK ADV TRACKIGN COUR");
        checkAdvertisementTracking();
        // The wait separates the permission check from the activation of both services, which must
        // not move ahead of it.
        yield return Wait.Seconds(TrackingDelay);
        Logging.Log("PRED CHECK ACTIIVATE FB A APPSFLYER V COURITINE PO CHECK ADV");
        ActivateFB();
        ActivateAppsFlyer();
    }

    // No system that the game runs on asks for a permission of its own.
    private static void checkAdvertisementTracking()
    {
    }

    private static void ActivateFB()
    {
        var events = FacebookEventManager.Instance(suppressError: true);
        // Without the manager this logs False, and the activation below is skipped.
        Logging.Log($"Tracking status ADVR ID PRED ACTIVATE FB: {events?.CollectsAdvertiserId == true}");
        events?.ActivateFBApp();
    }

    private static void ActivateAppsFlyer() => AppsFlyerEventManager.Instance(suppressError: true)?.startSDK();
}
