namespace Qrv.Domrel.Helpers;

/// <summary>The content addresses that the game asks for by itself.</summary>
public static class GeneralPaths
{
    public const string ResourcesLocalisedTexturesPath = "Assets/Domrel/LocalisedTextures";

    /// <summary>Stands for the folder of a font group.</summary>
    public const string materialAndFontsLGPattern = "#LG#";

    public const string defaultLanguageMaterialAndFontsPath = $"Languages/MaterialAndFonts/{materialAndFontsLGPattern}/";
    public const string CurrentGlobalBuildSettingsPath = "GlobalBuildSettings/CurrentGlobalBuildSettings";
    public const string DiaryPrefabInResources = "Diary/Diary";
    public const string Resources_DefaultBlackReflection = "DefaultBlackReflection";
}
