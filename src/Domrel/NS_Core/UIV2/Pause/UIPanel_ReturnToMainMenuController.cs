/*
 * Loads the main menu by way of the loading scene on yes, and reopens the pause menu on no.
 */
namespace Qrv.Domrel.Core.UIV2;

/// <summary>Asks before the chapter is left.</summary>
public sealed class UIPanel_ReturnToMainMenuController : BaseUIPanelController
{
    public UIPanel? pauseMenuPanel;

    public void OnYes() => SceneLoaderManager.Instance()?.LoadingScene(SceneKeys.Loading, SceneKeys.MainMenu, stopAudio: true);

    public void OnNo() => pauseMenuPanel?.OpenThisPanelThroughManager();
}
