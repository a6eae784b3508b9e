/*
 * Keeps one label in step with the current profile. RegisterEvents subscribes to activation and
 * deactivation, then fills the label once by hand, since neither event need come after that.
 */
using Qrv.Domrel.Core.Profile;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>Shows who is playing.</summary>
public sealed class UIPanel_ActiveProfileController : BaseUIPanelController
{
    public UISetterLanguage? profileName;

    public override void RegisterEvents()
    {
        Follow<ProfileManager>(
            profiles => profiles.AnotherProfileActivated += AnotherProfileActivated,
            profiles => profiles.AnotherProfileActivated -= AnotherProfileActivated);
        Follow<ProfileManager>(
            profiles => profiles.ProfileDeactivated += ProfileDeactivated, profiles => profiles.ProfileDeactivated -= ProfileDeactivated);

        // Coming back from a chapter, the profile has been activated again by now.
        AnotherProfileActivated();
    }

    /// <summary>
    /// The name is read from the manager, not from the event, so the first fill can share this
    /// method. Without a manager or a current profile the label shows Nobody.
    /// </summary>
    private void AnotherProfileActivated() =>
        profileName?.ShowLiterally(ProfileManager.Instance(suppressError: true)?.CurrentProfile?.profileName ?? ProfileRequests.Nobody);

    private void ProfileDeactivated() => profileName?.ShowLiterally(ProfileRequests.Nobody);
}
