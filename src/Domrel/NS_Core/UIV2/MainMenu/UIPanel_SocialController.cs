/*
 * Passes each link on to ExternalLinksManager, which holds the destinations; without that manager
 * a click does nothing.
 */
namespace Qrv.Domrel.Core.UIV2;

/// <summary>The links beside the main menu.</summary>
public sealed class UIPanel_SocialController : BaseUIPanelController
{
    public SceneObject? PrivacyPolicyBtn;

    public void OpenFacebook() => ExternalLinksManager.Instance()?.OpenFacebook();

    public void OpenInstagram() => ExternalLinksManager.Instance()?.OpenInstagram();

    public void OpenTwitter() => ExternalLinksManager.Instance()?.OpenTwitter();

    public void OpenTouTube() => ExternalLinksManager.Instance()?.OpenYouTube();

    public void OpenPrivacyPolicy() => ExternalLinksManager.Instance()?.OpenPrivacyPolicy();

    /// <summary>
    /// Shows the button at creation, whatever state the scene left it in.
    /// </summary>
    protected override void OnCreate() => PrivacyPolicyBtn?.SetActive(true);
}
