namespace Qrv.Domrel.Core.UIV2;

/// <summary>Says why no profile was made, and leads back to the name.</summary>
public class RefusedNameController : BaseUIPanelController
{
    public UIPanel? createProfilePanel;

    public void Continue() => createProfilePanel?.OpenThisPanelThroughManager();
}
