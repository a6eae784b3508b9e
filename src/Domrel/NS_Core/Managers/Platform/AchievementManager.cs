/*
 * Passes achievement calls on to the platform's system once the player is signed in. The system
 * and the sign-in flag are static, so they don't belong to one instance. Init creates the system
 * and starts the sign-in; after that SignedIn guards the calls, and when it returns null they give
 * false, an empty name or do nothing.
 */
using Qrv.Domrel.Core.Achievements;

namespace Qrv.Domrel.Core.Managers;

/// <summary>Signs the player in to the platform's achievements, and unlocks them. Until then everything is refused.</summary>
public sealed class AchievementManager : SurvivingSingleton<AchievementManager>
{
    private static readonly RunLocal<ISocialNetworkAchievement?> _achievementSystem = new(() => null);
    private static readonly RunLocal<bool> isAuthenticate = new(() => false);

    public bool SetAuthenticate { get => isAuthenticate.Value; set => isAuthenticate.Value = value; }

    public override void Init()
    {
        base.Init();
        // A repeated Init finds the system in place, and neither replaces it nor asks for another
        // sign-in.
        if (_achievementSystem.Value is null)
        {
            _achievementSystem.Value = new AndroidAchievementSystem();
            Authenticate();
        }
    }

    public void Authenticate()
    {
        // Does nothing when already signed in, or before Init has made the system.
        if (!SetAuthenticate)
        {
            _achievementSystem.Value?.Authenticate();
        }
    }

    public bool UnlockAchievement(string AchievementID, double progress) => SignedIn()?.UnlockAchievement(AchievementID, progress) ?? false;

    public string LoggedUserName() => SignedIn()?.LoggedUserName() ?? "";

    public void showAchievements() => SignedIn()?.showAchievements();

    public void resetAllAchievements() => SignedIn()?.resetAllAchievements();

    private ISocialNetworkAchievement? SignedIn()
    {
        if (SetAuthenticate && _achievementSystem.Value is { } system)
        {
            return system;
        }

        Logging.Log_BugReport(
            "Achievement Manager: nonauthentized user or some problem with it", LoggingTagsEnum.ERROR, LoggingPriorityEnum.ERROR);
        return null;
    }
}
