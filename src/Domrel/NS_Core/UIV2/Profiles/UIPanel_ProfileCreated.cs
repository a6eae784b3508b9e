/*
 * Leads on to the main menu once the player continues.
 */
namespace Qrv.Domrel.Core.UIV2;

/// <summary>Welcomes a new profile.</summary>
public sealed class UIPanel_ProfileCreated : BaseUIPanelController
{
    public UIPanel? mainMenuPanel;

    public void Continue() => mainMenuPanel?.OpenThisPanelThroughManager();
}
