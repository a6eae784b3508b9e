/*
 * Swaps the main menu for the chronicle's back button and back again. enterKronika and exitKronika
 * mirror each other: each opens one panel through the manager, moves the side panels and sets
 * ignoreReactivateSelection. Here only exitKronika clears that flag, so each entry needs its exit.
 */
namespace Qrv.Domrel.Core.UIV2;

/// <summary>Clears the menus out of the way of the chronicle, and brings them back.</summary>
public sealed class UI_PanelMainMenuController : Component
{
    public UIPanel? mainMenuPanel;
    public UIPanel? logo;
    public UIPanel? socialPanel;
    public UIPanel? moreFromUs;
    public UIPanel? profile;
    public UIPanel? backButtonKronika;

    private UIPanel?[] SidePanels => [logo, socialPanel, moreFromUs, profile];

    public void enterKronika()
    {
        backButtonKronika?.OpenThisPanelThroughManager();
        CloseSidePanels();
        UIManager.Instance()?.ignoreReactivateSelection = true;
    }

    public void exitKronika()
    {
        mainMenuPanel?.OpenThisPanelThroughManager();
        OpenSidePanels();
        UIManager.Instance()?.ignoreReactivateSelection = false;
    }

    /// <summary>
    /// Opened directly and not through the manager, since several have to be up beside the panel
    /// that it opened.
    /// </summary>
    public void OpenSidePanels() => Array.ForEach(SidePanels, panel => panel?.OpenThisPanel());

    public void CloseSidePanels() => Array.ForEach(SidePanels, panel => panel?.CloseThisPanel(instant: false));
}
