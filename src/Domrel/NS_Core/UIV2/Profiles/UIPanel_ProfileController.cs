/*
 * Leads from the current profile to the profile list, the deletion question or the main menu, and
 * changes no profile itself.
 */
namespace Qrv.Domrel.Core.UIV2;

/// <summary>What can be done with the current profile.</summary>
public sealed class UIPanel_ProfileController : BaseUIPanelController
{
    public UIPanel? selectProfilePanel;
    public UIPanel? deleteCurrentProfilePanel;
    public UIPanel? mainMenuPanel;

    public void OnChangeProfile() => selectProfilePanel?.OpenThisPanelThroughManager();

    public void OnDeleteProfile() => deleteCurrentProfilePanel?.OpenThisPanelThroughManager();

    public void OnBack() => mainMenuPanel?.OpenThisPanelThroughManager();
}
