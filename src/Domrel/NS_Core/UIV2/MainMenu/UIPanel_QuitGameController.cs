/*
 * Locks everything while the question is up: OpenPanel and ClosedPanel have to be called as a
 * pair, or the lock stays on after the panel is gone.
 */
namespace Qrv.Domrel.Core.UIV2;

/// <summary>Asks before the game is quit.</summary>
public sealed class UIPanel_QuitGameController : BaseUIPanelController
{
    public UIPanel? mainMenuPanel;

    public void OpenPanel() => LogicControllerManager.Instance()?.LockEverything();

    public void ClosedPanel() => LogicControllerManager.Instance()?.UnlockEverything();

    public void OnYes() => Runtime.Current.Quit();

    public void OnNo() => mainMenuPanel?.OpenThisPanelThroughManager();
}
