namespace Qrv.Domrel.Core.UIV2;

/// <summary>Asks before the chapter's progress is thrown away.</summary>
public sealed class UIPanel_RestartChapterController : BaseUIPanelController
{
    public UIPanel? pauseMenuPanel;

    public void OnYes()
    {
        // Another load would go on to its own scene, with the progress lost all the same.
        if (SceneLoaderManager.Instance() is { InLoading: false } loader)
        {
            PersistenceManager.Instance()?.restartChapter();
            LogicControllerManager.Instance()?.LockEverything();
            loader.LoadingScene(SceneKeys.Loading, SceneManager.ActiveScene.Key, stopAudio: true);
        }
    }

    public void OnNo() => pauseMenuPanel?.OpenThisPanelThroughManager();
}
