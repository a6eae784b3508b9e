using Qrv.Engine.UI;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.Managers;

/// <summary>The settings that all profiles share. They are read and applied in every scene; no setter saves by itself.</summary>
public sealed class GlobalSettingsManager : MonoSingleton<GlobalSettingsManager>
{
    public const string defaultLanguageProfile = "EN";
    public const string GLOBAL_SETTINGS_FILE_NAME = "GlobalSettings";
    public const float DEFAULT_CANVAS_SCALER_WIDTH = 1920f;
    public const float DEFAULT_CANVAS_SCALER_HEIGHT = 1080f;

    private static readonly RunLocal<string?> FinishedChapter = new(() => null);

    /// <summary>By how much the interface grows at its largest.</summary>
    public float scaleFactorMaxInPercentage = 10f;

    private List<CanvasScaler> canvasScalers = [];
    private SaveGlobalSettings? currentGlobalSettings;

    // Whether the disk refused the settings, which is then said once in the run.
    private static readonly RunLocal<bool> Refused = new(() => false);

    /// <summary>Tells the menu which chapter was just finished again, after the whole game had been.</summary>
    public static string? FINISHED_CHAPTER_AFTER_WHOLE_GAME { get => FinishedChapter.Value; set => FinishedChapter.Value = value; }

    public SaveGlobalSettings CurrentGlobalSettings => currentGlobalSettings ??= new();

    // The profile manager prepares the folder, and mends a restore that was cut short.
    private static string? FilePath => ProfileManager.Instance()?.getRootProfilesPath(GLOBAL_SETTINGS_FILE_NAME);

    public static bool DeviceHasNotch() => !Runtime.Current.Options.Device.IsChromeOS;

    public override void Init()
    {
        base.Init();
        canvasScalers = SceneManager.FindComponents<CanvasScaler>(includeInactive: true);
        if (currentGlobalSettings is null)
        {
            Load();
            SetLanguage(CurrentGlobalSettings.language);
            ChangeUIScalersValues(CurrentGlobalSettings.uiScaleValue);
            QualitySettingsManager.Instance(suppressError: true)?.boostGraphicQuality(CurrentGlobalSettings.graphicBoosterEnabled);
        }
    }

    public void SaveCurrentSettings()
    {
        if (FilePath is { } path)
        {
            PersistenceHelper.SaveQuietlyAfterOnce(RecordJson.Write(CurrentGlobalSettings), path, "the settings", Refused);
        }
    }

    public void SetLanguage(string lang)
    {
        CurrentGlobalSettings.language = lang;
        LocalisationManager.Instance()?.LanguagePackLoad(lang, loadFontAssets: false, loadDescriptorsDialogue: true);
    }

    public void ChangeUIScalersValues(float scaleValue01)
    {
        CurrentGlobalSettings.uiScaleValue = scaleValue01;
        var height = DEFAULT_CANVAS_SCALER_HEIGHT - DEFAULT_CANVAS_SCALER_HEIGHT * scaleFactorMaxInPercentage * scaleValue01 / 100f;
        canvasScalers.ForEach(scaler => scaler.IfAlive()?.ReferenceResolution = new Vector2(DEFAULT_CANVAS_SCALER_WIDTH, height));
    }

    private static SaveGlobalSettings FreshSettings() =>
        new() { language = LocalisationManager.Instance()?.ResolveLanguageMarkBySystemLanguage() ?? defaultLanguageProfile };

    // Fresh settings are what a lost file would give again, so writing them need not hold back the first frame.
    private IEnumerator<Wait> SaveFreshSettingsLater()
    {
        yield return Wait.For(AfterShown.NextFrame());
        SaveCurrentSettings();
    }

    private void Load()
    {
        try
        {
            currentGlobalSettings = FilePath is { } path ? PersistenceHelper.LoadRecord<SaveGlobalSettings>(path, "the settings") : null;
            if (currentGlobalSettings is null)
            {
                currentGlobalSettings = FreshSettings();
                StartRoutine(SaveFreshSettingsLater());
            }
        }
        catch (Exception exception) when (FileStore.IsDiskFault(exception))
        {
            // The file may well be sound, so it is not replaced.
            EngineLog.Exception(exception, this);
            currentGlobalSettings = FreshSettings();
        }
    }

    /// <summary>Its fields, in this order and under these names, are the saved JSON.</summary>
    public sealed class SaveGlobalSettings
    {
        public string language = defaultLanguageProfile;

        /// <summary>From 0 for the normal size to 1 for the largest.</summary>
        public float uiScaleValue;

        public bool graphicBoosterEnabled;
    }
}
