namespace Qrv.Domrel.Core.Managers;

/// <summary>Unlocks achievements on the platform's service.</summary>
public sealed partial class AchievementManager : MonoSingleton<AchievementManager>
{
    /// <summary>Refused while nobody is signed in.</summary>
    public bool UnlockAchievement(string AchievementID, double progress)
    {
        Logging.Log_BugReport(
            "Achievement Manager: nonauthentized user or some problem with it", LoggingTagsEnum.ERROR, LoggingPriorityEnum.ERROR);
        return false;
    }
}
