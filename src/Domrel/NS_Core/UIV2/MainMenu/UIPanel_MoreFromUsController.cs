namespace Qrv.Domrel.Core.UIV2;

/// <summary>The link to the maker's other games.</summary>
public sealed class UIPanel_MoreFromUsController : BaseUIPanelController
{
    public void OpenMoreFromUs() => ExternalLinksManager.Instance()?.OpenMoreFromUs();
}
