namespace Qrv.Domrel.Core.Achievements;

/// <summary>The button that opens the achievements. It is there only for a player who is signed in.</summary>
public sealed class AchievementShow : Component
{
    public void showAchievements() => AchievementManager.Instance(suppressError: true)?.showAchievements();

    protected override void OnCreate()
    {
        if (AchievementManager.Instance(suppressError: true) is not { SetAuthenticate: true })
        {
            SceneObject.SetActive(false);
        }
    }
}
