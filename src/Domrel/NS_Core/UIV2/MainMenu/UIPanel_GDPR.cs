namespace Qrv.Domrel.Core.UIV2;

/// <summary>Asks for the player's consent to the terms, at the first start.</summary>
public sealed class UIPanel_GDPR : BaseUIPanelController
{
    public const string GDPR_ACCEPTED = MMStartingPanelSelector.ConsentMark;

    public void BtnLeft() => ExternalLinksManager.Instance()?.OpenTerms();

    public void BtnRight() => ExternalLinksManager.Instance()?.OpenPrivacyPolicy();

    public void AcceptGDPR()
    {
        Runtime.Current.Preferences.Set(GDPR_ACCEPTED, 1);
        Runtime.Current.Preferences.Save();
        UIManager.Instance()?.OpenStartingPanel();
    }
}
