/*
 * Keeps the player's volume settings, applies them to the mixer and stores them in one file under
 * the profiles' root. The settings are loaded on first need, either by a getter or setter through
 * Settings or by DelayedInit after the first frame, and Load pushes them to the mixer at once.
 * Setters change memory and mixer only; SaveCurrentSettings has to be called to keep a change.
 * DelayedInit also subscribes to the pause manager, whose state picks the mixer snapshot.
 */
using Qrv.Domrel.Core.Persistence;
using Qrv.Engine.Audio;

namespace Qrv.Domrel.Core.Managers;

/// <summary>The player's volumes, which all profiles share, and the mix of the pause menu.</summary>
public sealed class AudioMixerManager : MonoSingleton<AudioMixerManager>
{
    private const string AUDIO_SETTINGS_FILENAME = "Audio";
    private const string RebalancedMark = "AudioBalancingV3";

    public AudioMixer? masterMixer;
    public MixerGroup? soundMasterMixerGroup;
    public MixerGroup? soundMusicMixerGroup;
    public MixerGroup? soundEffectsMixerGroup;
    public MixerGroup? soundAmbrientMixerGroup;
    public float maxIntensityLevel;
    public float minIntensityLevel = MixerGroup.Silence;
    public MixerSnapshot? gameAudioSnapshot;
    public MixerSnapshot? gamePausedAudioSnapshot;
    public float snapShotTransitionTime = 0.2f;

    private SaveSoundSettings? currentSaveSoundSettings;
    /// <summary>
    /// The instance that was subscribed to, kept so that OnDestroy unsubscribes from that same one.
    /// It is null until DelayedInit has run.
    /// </summary>
    private PauseManager? _pause;

    // Whether the disk refused the sound settings, which is then said once in the run.
    private static readonly RunLocal<bool> Refused = new(() => false);

    public enum MasterSoundEnabled { OFF, ON }

    private static string? FilePath => ProfileManager.Instance(suppressError: true)?.getRootProfilesPath(AUDIO_SETTINGS_FILENAME);

    private SaveSoundSettings Settings => currentSaveSoundSettings ?? Load();

    /// <summary>
    /// Turns a slider value into decibels on a logarithmic scale. The lower bound 0.001 keeps the
    /// logarithm finite: 0 gives -3 * 80 / 3 = -80 dB, 0.5 gives about -8 dB and 1 gives 0 dB.
    /// Values outside 0 to 1 are clamped.
    /// </summary>
    public static float GetDBFromSlider(float value) => MathF.Log10(Scalar.LerpClamped(0.001f, 1f, value)) * (80f / 3f);

    public override void Init()
    {
        base.Init();
        StartRoutine(DelayedInit());
    }

    /// <summary>
    /// The assignment inside the argument stores the slider value first; the mixer then gets the
    /// same value in decibels.
    /// </summary>
    public void SetSFXVol(float value) => SetVolume("sfxVol", Settings.currentSFXVol = value);

    public void SetMusicVol(float value) => SetVolume("musicVol", Settings.currentMusicVol = value);

    public void SetAmbientVol(float value) => SetVolume("ambientVol", Settings.currentAmbientVol = value);

    public void SetMasterVol(MasterSoundEnabled enabled)
    {
        Settings.masterEnabled = enabled;
        // Both levels go to the mixer as they are, without the slider conversion. The three slider
        // volumes are untouched, so they still hold when the sound is switched on again.
        masterMixer?.SetVolume("masterVol", enabled == MasterSoundEnabled.ON ? maxIntensityLevel : minIntensityLevel);
    }

    public float GetSFXVol() => Settings.currentSFXVol;

    public float GetMusicVol() => Settings.currentMusicVol;

    public float GetAmbientVol() => Settings.currentAmbientVol;

    public bool GetMasterVol() => Settings.masterEnabled == MasterSoundEnabled.ON;

    public void SaveCurrentSettings()
    {
        // With no profile manager there is no path, and nothing is written.
        if (FilePath is { } path)
        {
            PersistenceHelper.SaveQuietlyAfterOnce(RecordJson.Write(Settings), path, "the sound settings", Refused);
        }
    }

    public void BlendTo(MixerSnapshot? snapshot, float seconds) => masterMixer?.BlendTo(snapshot, seconds);

    public void Instance_PauseMenuChangedEvent(PauseManager.GameState gameState) =>
        BlendTo(gameState == PauseManager.GameState.Paused ? gamePausedAudioSnapshot : gameAudioSnapshot, snapShotTransitionTime);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _pause?.PauseStateChangedEvent -= Instance_PauseMenuChangedEvent;
    }

    /// <summary>
    /// Null comes back when there is no path, and after a disk fault, which is logged; Load then
    /// starts from the defaults. Exceptions of other kinds pass through.
    /// </summary>
    private static SaveSoundSettings? ReadFile()
    {
        try
        {
            return FilePath is { } path ? PersistenceHelper.LoadRecord<SaveSoundSettings>(path, "the sound settings") : null;
        }
        catch (Exception exception) when (FileStore.IsDiskFault(exception))
        {
            EngineLog.Error($"{FilePath} could not be read: {exception.Message}");
            return null;
        }
    }

    private void SetVolume(string exposedAs, float slider) => masterMixer?.SetVolume(exposedAs, GetDBFromSlider(slider));

    // Reading and writing the settings would hold back the first frame; until then the mixer keeps its own levels.
    private IEnumerator<Wait> DelayedInit()
    {
        yield return Wait.For(AfterShown.NextFrame());
        masterMixer?.BlendTo(gameAudioSnapshot, 0f);
        // A getter or setter may have loaded the settings before this frame, and then they are not
        // read again.
        currentSaveSoundSettings ??= Load();
        _pause = PauseManager.Instance(suppressError: true);
        _pause?.PauseStateChangedEvent += Instance_PauseMenuChangedEvent;
    }

    private SaveSoundSettings Load()
    {
        var settings = ReadFile() ?? new SaveSoundSettings();
        var preferences = Runtime.Current.Preferences;
        if (!preferences.Has(RebalancedMark))
        {
            // Volumes chosen for an older mix start from the middle again, once. The mark is written now: lost, it would do so twice.
            settings = new SaveSoundSettings { masterEnabled = settings.masterEnabled };
            preferences.Set(RebalancedMark, 1);
            preferences.Save();
        }

        // This must come before the setters: they go through Settings, which calls Load while the
        // field is null, so the calls would recurse without end.
        currentSaveSoundSettings = settings;
        SetSFXVol(settings.currentSFXVol);
        SetMusicVol(settings.currentMusicVol);
        SetAmbientVol(settings.currentAmbientVol);
        SetMasterVol(settings.masterEnabled);
        SaveCurrentSettings();
        return settings;
    }

    /// <summary>What the file holds. Volumes are slider values.</summary>
    public sealed class SaveSoundSettings
    {
        public float currentSFXVol = 0.5f;
        public float currentMusicVol = 0.5f;
        public float currentAmbientVol = 0.5f;
        public MasterSoundEnabled masterEnabled = MasterSoundEnabled.ON;
    }
}
