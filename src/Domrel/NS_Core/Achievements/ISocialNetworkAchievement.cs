namespace Qrv.Domrel.Core.Achievements;

/// <summary>A platform's achievements. Progress is in per cent.</summary>
public interface ISocialNetworkAchievement
{
    void Authenticate();
    bool UnlockAchievement(string AchievementID, double progress);
    string LoggedUserName();
    void showAchievements();
    void resetAllAchievements();
}
