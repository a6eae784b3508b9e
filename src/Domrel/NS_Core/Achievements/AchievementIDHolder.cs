namespace Qrv.Domrel.Core.Achievements;

/// <summary>Names an achievement of the platform's service.</summary>
public sealed class AchievementIDHolder : Asset
{
    [Stored] private string ID = "";

    public string AchievementID { get => ID; set => ID = value; }
}
