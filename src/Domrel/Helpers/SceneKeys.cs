namespace Qrv.Domrel.Helpers;

/// <summary>The scenes that are not chapters. A chapter's key is its number.</summary>
public static class SceneKeys
{
    public const string Splash = "S";
    public const string MainMenu = "M";
    public const string Download = "D";
    public const string Loading = "L";
    public const string ChapterMap = "P";
    public const string Credits = "C";
    public const string EndScreen = "T";
}
