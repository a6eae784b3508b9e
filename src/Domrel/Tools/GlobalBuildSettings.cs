/*
 * Holds plain data about a build, with no logic of its own, for other code to read.
 */
namespace Qrv.Domrel.Tools;

/// <summary>What kind of build this is. Its version heads a bug report.</summary>
public sealed class GlobalBuildSettings : Asset
{
    public const string ResourcePath = "GlobalBuildSettings/CurrentGlobalBuildSettings";

    public PlatformsEnum platform;
    public AchievementServiceEnum achivementService;
    public GameInputSettingsEnum gameInput;
    public string buildCode = "1.0";
    public int versionCode = 1;
    public GameTypeBuildSettingsEnum buildType;

    /// <summary>
    /// Values count up from 0 in this order, so inserting one shifts the numbers of those after it,
    /// which matters wherever numbers are stored.
    /// </summary>
    public enum PlatformsEnum { PC, OSX, LINUX, ANDROID, IOS }

    public enum AchievementServiceEnum { None, Steam, GameCenter, PlayServices }

    public enum GameInputSettingsEnum { Touch, Mouse }

    public enum GameTypeBuildSettingsEnum { Development, Final, CloudBuild }
}
