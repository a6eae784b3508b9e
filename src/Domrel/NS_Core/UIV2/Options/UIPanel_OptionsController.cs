/*
 * Connects the option widgets to the managers that own the values. OnEnable fills the widgets from
 * the global settings, the mixer and the current profile; each handler then passes a change
 * straight to its owner. Sliders run from 0 to 100 where the managers use fractions, so values are
 * divided by Full on the way out and multiplied on the way in. Hints and subtitles belong to the
 * profile, the rest to the whole game.
 */
using Qrv.Domrel.Core.Profile;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>The options. Each takes effect at once; the volumes, the language and the scale are written on the way out.</summary>
public sealed class UIPanel_OptionsController : BaseUIPanelController
{
    /// <summary>
    /// On is the first option of a switcher, so the index is the reverse of the usual 0 for false.
    /// </summary>
    private const int On = 0;
    private const int Off = 1;
    private const float Full = 100f;

    /// <summary>Where the way back leads: in a chapter, the pause menu.</summary>
    public UIPanel? mainMenuPanel;
    public UISwitcher? switcherLanguages;
    public UISlider? uiScaleSlider;
    public UISlider? musicSlider;
    public UISlider? sfxSlider;
    public UISwitcher? hintSwitcher;
    public UISwitcher? subtitleSwitcher;
    public UISwitcher? graphicBoosterSwitcher;
    public UIPanel? controlerPanel;

    /// <summary>
    /// May be null in a scene without this manager; its options then do nothing, and the widgets
    /// keep their values.
    /// </summary>
    private static GlobalSettingsManager? Settings => GlobalSettingsManager.Instance(suppressError: true);

    private static AudioMixerManager? Mixer => AudioMixerManager.Instance(suppressError: true);

    public void OnBack()
    {
        mainMenuPanel?.OpenThisPanelThroughManager();
        Settings?.SaveCurrentSettings();
        Mixer?.SaveCurrentSettings();
    }

    public void OnCotroller() => controlerPanel?.OpenThisPanelThroughManager();

    /// <summary>
    /// The index counts through LocalisationGroups, in the same order in which ListLanguages offers
    /// them. An index outside the list changes nothing.
    /// </summary>
    public void OnLanguageChanged(int index)
    {
        if (LocalisationManager.Instance()?.LocalisationGroups.ElementAtOrDefault(index) is { } language)
        {
            Settings?.SetLanguage(language.languageTitle);
        }
    }

    public void OnUIScaleChanged(int value) => Settings?.ChangeUIScalersValues(value / Full);

    public void OnMusicChanged(int value) => Mixer?.SetMusicVol(value / Full);

    public void OnSoundChanged(int value)
    {
        // One slider drives both effects and ambient sound, and OnEnable reads only the effects
        // volume back, so the two have to be set together.
        Mixer?.SetSFXVol(value / Full);
        Mixer?.SetAmbientVol(value / Full);
    }

    public void OnHintSwither(int option)
    {
        // The profile keeps the choice for later, while the call below applies it to the running
        // hints.
        ProfileManager.ChangeCurrent(profile => profile.SetBitOnProfileDataFlagNonSynchronize(ProfileDataNonSynchronize.HINT, option == On));
        HintManager.Instance(suppressError: true)?.SetHintsEnabledFromOptions(option == On);
    }

    public void OnSubtitleSwither(int option)
    {
        // A line already on display would otherwise stay up after subtitles are switched off.
        if (option == Off)
        {
            DialogueManager.Instance(suppressError: true)?.HideDialogPanel();
        }

        ProfileManager.ChangeCurrent(profile => profile.subtitleDisabled = option == Off);
    }

    public void OnGraphicBoosterSwither(int option)
    {
        if (QualitySettingsManager.Instance(suppressError: true) is { } quality)
        {
            quality.boostGraphicQuality(option == On);
            CameraManager.Instance(suppressError: true)?.changeTextureScale();
        }

        // Stored even where no quality manager exists, and saved here at once, without waiting for
        // OnBack.
        Settings?.CurrentGlobalSettings.graphicBoosterEnabled = option == On;
        Settings?.SaveCurrentSettings();
    }

    // At each opening: another profile may have been chosen since the last.
    protected override void OnEnable()
    {
        ListLanguages();
        if (Settings?.CurrentGlobalSettings is { } settings)
        {
            // Rounded, because a fraction times 100 can fall just short of a whole number and a
            // plain cast would lose a step. A scale of 0.8 shows as 80.
            uiScaleSlider?.SliderVal = Scalar.RoundToInt(settings.uiScaleValue * Full);
            graphicBoosterSwitcher?.SwitcherIndex = settings.graphicBoosterEnabled ? On : Off;
        }

        if (Mixer is { } mixer)
        {
            musicSlider?.SliderVal = Scalar.RoundToInt(mixer.GetMusicVol() * Full);
            sfxSlider?.SliderVal = Scalar.RoundToInt(mixer.GetSFXVol() * Full);
        }

        if (ProfileManager.Instance()?.CurrentProfile is { } profile)
        {
            hintSwitcher?.SwitcherIndex = profile.IsSetProfileDataFlagNonSynchronize(ProfileDataNonSynchronize.HINT) ? On : Off;
            subtitleSwitcher?.SwitcherIndex = profile.subtitleDisabled ? Off : On;
        }
    }

    // Each names itself, so that a player can find it from any other.
    private void ListLanguages()
    {
        if (LocalisationManager.Instance() is { LocalisationGroups: var groups } languages)
        {
            // Marks the current language by its title. FindLastIndex gives -1 if no group matches,
            // which is raised to 0 so that the first language is shown.
            switcherLanguages?.SetListOfOptions_Strings(
                groups.Select(group => languages.getValueByLocalisationKey(group.languageTitle, group.localisationSwitcher?.localKey ?? "")),
                Math.Max(0, groups.FindLastIndex(group => group.languageTitle == languages.CurrentLocalisationGroup?.languageTitle)));
        }
    }
}
