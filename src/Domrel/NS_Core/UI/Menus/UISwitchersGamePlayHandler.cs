/*
 * Fills the options page from the mixer, the profile and the global settings, and applies a
 * language choice at once. OnStart hooks up the switchers and reads the volumes, while OnEnable
 * reads the language, scale and hint setting again each time the page appears. OnLanguageSwitched
 * loads the chosen language pack and saves its title, from which OnEnable later finds the
 * switcher's index.
 */
using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.Profile;
using Qrv.Engine.UI;
using Qrv.General.Language;
using Qrv.General.UI;

namespace Qrv.Domrel.Core.UI;

/// <summary>The first-generation options page: language and hints by switchers, the volumes and the interface's scale by sliders.</summary>
public sealed class UISwitchersGamePlayHandler : Component
{
    /// <summary>
    /// These are positions on the hint switcher, not truth values: index 0 means that hints are on.
    /// </summary>
    private const int On = 0;
    private const int Off = 1;

    public UISwitcher? switcherChangeLanguage;
    public UISwitcher? switcherChangeHintEnable;
    public UISwitcher? switcherCamInvX;
    public UISwitcher? switcherCamInvY;
    public Slider? switcherSound;
    public Slider? switcherSoundSFX;
    public Slider? switcherScale;
    public Slider? switcherCamSensitivity;
    public SceneObject[] switchSwitchers = [];
    public bool mainMenuScene = true;

    public void ChangeCamSensitivity(float value)
    {
    }

    protected override void OnStart()
    {
        switcherChangeLanguage.IfAlive()?.DelegateChangeSwitcherValue += OnLanguageSwitched;
        switcherChangeHintEnable.IfAlive()?.DelegateChangeSwitcherValue += OnHintSwitched;
        if (AudioMixerManager.Instance(suppressError: true) is { } mixer)
        {
            switcherSound.IfAlive()?.Value = mixer.GetMusicVol();
            switcherSoundSFX.IfAlive()?.Value = mixer.GetSFXVol();
        }
    }

    protected override void OnEnable()
    {
        // With no profile or no settings the controls keep what they show. Both are needed, even
        // for the parts that use just one of them.
        if (ProfileManager.Instance(suppressError: true)?.CurrentProfile is not { } profile
            || GlobalSettingsManager.Instance(suppressError: true)?.CurrentGlobalSettings is not { } settings)
        {
            return;
        }

        // A negative index means that the saved title matches no language group, and the switcher
        // is then left alone.
        if (LocalisationManager.Instance(suppressError: true)?.getIndexLocalGroupByTitle(settings.language) is >= 0 and var language)
        {
            switcherChangeLanguage.IfAlive()?.initIndex(language);
        }

        switcherScale.IfAlive()?.Value = settings.uiScaleValue;
        switcherChangeHintEnable.IfAlive()?.initIndex(
            profile.IsSetProfileDataFlagNonSynchronize(ProfileDataNonSynchronize.HINT) ? On : Off);
    }

    protected override void OnDestroy()
    {
        switcherChangeLanguage.IfAlive()?.DelegateChangeSwitcherValue -= OnLanguageSwitched;
        switcherChangeHintEnable.IfAlive()?.DelegateChangeSwitcherValue -= OnHintSwitched;
    }

    private void OnLanguageSwitched(int index)
    {
        var languages = LocalisationManager.Instance(suppressError: true);
        // The switcher's index is checked against the loaded groups, since the switcher may offer
        // more positions than there are languages. With 3 groups, index 3 is ignored.
        if (languages is null || index < 0 || index >= languages.LocalisationGroups.Count
            || GlobalSettingsManager.Instance(suppressError: true) is not { } settings)
        {
            return;
        }

        // The title is stored rather than the index, so a saved choice still holds if the groups
        // change their order.
        var title = languages.getTitleLocalGroupByIndex(index);
        languages.LanguagePackLoad(title, loadFontAssets: false, loadDescriptorsDialogue: false);
        settings.CurrentGlobalSettings.language = title;
        settings.SaveCurrentSettings();
    }

    private void OnHintSwitched(int index)
    {
    }
}
