/*
 * Fills the closing screen once, at its start: it writes the total play time, hands out the speed
 * achievements, logs the finished game and lets the rating prompt take over if it handles rating
 * itself. The buttons then lead to the store page, a prepared mail or the main menu. Managers are
 * looked up at each use, and a missing one just drops its step.
 */
using System.Net;
using Qrv.Domrel.Core.Achievements;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>The last screen: the time played and its achievements, and ways to tell others of the game.</summary>
public sealed class UIPanel_ThankYouScreenController : BaseUIPanelController
{
    /// <summary>
    /// The limits nest, and a time must lie below one to earn it. Four hours, 14400 s, earns all
    /// three; nine hours, 32400 s, earns this one alone; exactly eleven hours earns none.
    /// </summary>
    private const float slowAndSteady_Time_Sec = 11 * 3600;
    private const float healhyModeration_Time_Sec = 8 * 3600;
    private const float feelTheRush_Time_Sec = 5 * 3600;
    private const double Complete = 100;

    public LocalisationKey? mailBodyKey;
    public LocalisationKey? mailSubjectKey;
    public UISetterLanguage? TotalPlayTime;
    public SceneObject? RateUsBtn;
    public AchievementIDHolder? slowAndSteady;
    public AchievementIDHolder? healhyModeration;
    public AchievementIDHolder? feelTheRush;

    /// <summary>Mail programs do not read "+" as a space.</summary>
    public static string MyEscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");

    public void ShowFinishTime()
    {
        var played = TimeAndCloudProgressManager.TotalTimePlayed();
        var time = TimeSpan.FromSeconds(played);
        // TotalHours is cut to a whole number because TimeSpan.Hours starts again at 24: 90061 s
        // reads 25:01:01, not 01:01:01.
        TotalPlayTime?.ShowLiterally($"{(int)time.TotalHours:D2}:{time.Minutes:D2}:{time.Seconds:D2}");
        Award(slowAndSteady, played < slowAndSteady_Time_Sec);
        Award(healhyModeration, played < healhyModeration_Time_Sec);
        Award(feelTheRush, played < feelTheRush_Time_Sec);
    }

    public void OnRate() => RatingPrompt.OpenStorePage();

    public void OnInviteFriend() => ExternalLinksManager.Open($"mailto:?subject={Escaped(mailSubjectKey)}&body={Escaped(mailBodyKey)}");

    public void OnMainMenu()
    {
        Leaving.EndAllSounds();
        Leaving.For(SceneKeys.MainMenu, stopAudio: false);
    }

    protected override void OnStart()
    {
        ShowFinishTime();
        FacebookEventManager.Instance(suppressError: true)?.LogFinishGame();
        AppsFlyerEventManager.Instance(suppressError: true)?.LogFinishGame();
        if (RatingPrompt.Instance(suppressError: true) is { HandlesRatingItself: true } prompt)
        {
            RateUsBtn?.SetActive(false);
            prompt.Show();
        }
    }

    private static void Award(AchievementIDHolder? achievement, bool isEarned)
    {
        // Unless the manager exists and its SetAuthenticate is true, an earned achievement is
        // passed over without an error.
        if (isEarned && achievement is not null && AchievementManager.Instance(suppressError: true) is { SetAuthenticate: true } manager)
        {
            manager.UnlockAchievement(achievement.AchievementID, Complete);
        }
    }

    /// <summary>
    /// A missing key or manager ends as empty text, so the mail link stays well formed. UrlEncode
    /// turns a real plus into %2B before spaces are replaced, so "a b+c" becomes "a%20b%2Bc".
    /// </summary>
    private static string Escaped(LocalisationKey? key) =>
        MyEscapeURL(LocalisationManager.Instance()?.getValueByLocalisationKey(key?.localKey ?? "") ?? "");
}
