/*
 * Opens when PauseManager reports Paused and closes on any other reported state, so the menu never
 * has to call it.
 */
namespace Qrv.Domrel.Core.UIV2;

/// <summary>Dims the game behind the pause menu.</summary>
public sealed class UIPanel_PauseBackgroundController : BaseUIPanelController
{
    public override void RegisterEvents() =>
        Follow<PauseManager>(pause => pause.PauseStateChangedEvent += OnPause, pause => pause.PauseStateChangedEvent -= OnPause);

    private void OnPause(PauseManager.GameState state) => SetOpen(state == PauseManager.GameState.Paused);
}
