/*
 * Turns a back action, from the button or the key, into the step that fits what is on screen.
 * OnBackBtnClicked takes the first case that holds: a shown item, the diary, the chapter map, and
 * last the pause toggle. The key arrives through OnBackKey, which RegisterEvents subscribes.
 */
namespace Qrv.Domrel.Core.UIV2;

/// <summary>The back button and the back key: they leave an item, the diary or the chapter map, and otherwise pause.</summary>
public sealed class UIPanel_BackBtnController : BaseUIPanelController
{
    public override void RegisterEvents()
    {
        Follow<GlobalInputManager>(input => input.BackButtonClicked += OnBackKey, input => input.BackButtonClicked -= OnBackKey);
        // The key is followed in the credits too; only the opening of this panel is left out
        // there.
        if (SceneObject.Scene?.Key != SceneKeys.Credits)
        {
            Open();
        }
    }

    public void OnBackBtnClicked()
    {
        if (UIManager.IsSwitching)
        {
            return;
        }

        var isOnMap = SceneManager.ActiveScene.Key == SceneKeys.ChapterMap;
        // The map skips the item check, so an item reported there cannot keep the player from
        // leaving.
        if (!isOnMap && InventoryManager.Instance(suppressError: true)?.IsShowingItem == true)
        {
            StageManager.Instance()?.SendBackSignalToCurrentStage();
        }
        else if (GlobalInputManager.DiaryIsShowing)
        {
            DiaryManager.Instance()?.PrepareToDestroysDiary();
        }
        else if (isOnMap)
        {
            StageManager.Instance()?.SendSignalToCurrentStage("LOCKMAP");
            SceneLoaderManager.Instance()?.LoadingScene(SceneKeys.Loading, SceneKeys.MainMenu, stopAudio: true);
        }
        else
        {
            UIManager.Instance(suppressError: true)?.InstantCloseOpeningPanel();
            PauseManager.Instance(suppressError: true)?.PauseToggle();
        }

        // Settings are saved after any handled step off the map, but not when a panel switch made
        // the method return early.
        if (!isOnMap)
        {
            GlobalSettingsManager.Instance(suppressError: true)?.SaveCurrentSettings();
            AudioMixerManager.Instance(suppressError: true)?.SaveCurrentSettings();
        }
    }

    // In a pause the key belongs to the current panel.
    private void OnBackKey()
    {
        if (!PauseManager.IsPaused)
        {
            OnBackBtnClicked();
        }

        SkippingManager.Instance(suppressError: true)?.SafeStopskippingCoroutine();
    }
}
