/*
 * Opens its own panel when the pause begins and closes the current one when any other state is
 * reported. OnContinue only toggles the pause and leaves the closing to OnPause. The other buttons
 * open further panels through the manager.
 */
namespace Qrv.Domrel.Core.UIV2;

/// <summary>The menu that is open while the game is paused.</summary>
public sealed class UIPanel_PauseMenuController : BaseUIPanelController
{
    public UIPanel? optionsPanel;
    public UIPanel? restartChapterPanel;
    public UIPanel? returnToMainMenuPanel;

    public override void RegisterEvents() =>
        Follow<PauseManager>(pause => pause.PauseStateChangedEvent += OnPause, pause => pause.PauseStateChangedEvent -= OnPause);

    public void OnContinue() => PauseManager.Instance()?.PauseToggle();

    public void OnOptions() => optionsPanel?.OpenThisPanelThroughManager();

    public void OnRestartChapter() => restartChapterPanel?.OpenThisPanelThroughManager();

    public void OnReturnToMainMenu() => returnToMainMenuPanel?.OpenThisPanelThroughManager();

    private void OnPause(PauseManager.GameState state)
    {
        if (state == PauseManager.GameState.Paused)
        {
            UIPanel?.OpenThisPanelThroughManager();
        }
        else
        {
            // The current panel need not be this one: the player may have gone on to the options
            // or a question.
            UIManager.Instance()?.CloseCurrentUIPanel();
        }
    }
}
