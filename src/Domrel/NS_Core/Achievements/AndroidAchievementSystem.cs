using Qrv.Services.Achievements;

namespace Qrv.Domrel.Core.Achievements;

/// <summary>Achievements on the platform's service.</summary>
public sealed class AndroidAchievementSystem : ISocialNetworkAchievement
{
    private static AchievementService Service => PlatformServices.Current.Achievements;

    public void Authenticate() => Service.SignIn(success => AchievementManager.Instance(suppressError: true)?.SetAuthenticate = success);

    /// <summary>True only if the service has answered already; the report goes on either way.</summary>
    public bool UnlockAchievement(string AchievementID, double progress)
    {
        var isReported = false;
        Service.ReportProgress(AchievementID, progress, success => isReported = success);
        return isReported;
    }

    public string LoggedUserName() => AchievementService.UserName;

    public void showAchievements() => AchievementsView.Open(Service.Unlocked);

    /// <summary>This service takes nothing back.</summary>
    public void resetAllAchievements()
    {
    }
}
