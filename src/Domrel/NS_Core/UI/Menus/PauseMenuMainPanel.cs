/*
 * Handles the three choices of the pause menu's main page. Continue toggles the pause, and the way
 * to the main menu loads at once, while a restart first opens a dialog. The answer goes to
 * OnConfirm or OnCancel, which both let go of the dialog through Forget before they act.
 */
using Qrv.General.Language;

namespace Qrv.Domrel.Core.UI;

/// <summary>The first-generation pause menu's main page: continue, back to the main menu, or restart the chapter once asked.</summary>
public sealed class PauseMenuMainPanel : Component
{
    // The question stays a moment after a no; the clock runs in the pause too.
    private const float CancelledQuestionStays = 0.5f;
    private const float FadeOut = 1.5f;
    private const float FadeIn = 1.5f;
    private const float FinalFadeIn = 10f;

    public ModalPanel? ModalPanelPrefab;
    public LocalisationKey? MP_RestartCHSuccess_HeaderKey;
    public LocalisationKey? MP_RestartSuccess_TextKey;
    public ModalPanel? ModalPanelInstance;

    public void continueGame() => PauseManager.Instance()?.PauseToggle();

    public void backToMainMenu() => Load(SceneKeys.MainMenu);

    public void restartChapter()
    {
        // Without a prefab that carries a ModalPanel there is no dialog, and the chapter is not
        // restarted either.
        if (ModalPanelPrefab.IfAlive()?.SceneObject.Instantiate(Transform.Parent).GetComponent<ModalPanel>() is not { } dialog)
        {
            return;
        }

        dialog.modalType = ModalType.QUESTION;
        dialog.SetNewTexts(MP_RestartCHSuccess_HeaderKey, MP_RestartSuccess_TextKey);
        dialog.modalPanelconfirmClick += OnConfirm;
        dialog.modalPanelcancelClick += OnCancel;
        ModalPanelInstance = dialog;
    }

    private static void Load(string scene) => SceneLoaderManager.Instance()?.LoadingScene(
        SceneKeys.Loading, scene, stopAudio: true, FadeOut, FadeIn, FadeOut, FinalFadeIn);

    private void OnCancel()
    {
        if (Forget() is { } dialog)
        {
            StartRoutine(Removing(dialog));
        }
    }

    private void OnConfirm()
    {
        Forget()?.SceneObject.Destroy();
        PersistenceManager.Instance()?.restartChapter();
        LogicControllerManager.Instance()?.LockEverything();
        // The active scene is the chapter being played, so loading its key begins it again. This
        // comes after restartChapter has been called.
        Load(SceneManager.ActiveScene.Key);
    }

    /// <summary>
    /// Unhooks both handlers and clears the field at the first answer, so clicks on a cancelled
    /// dialog during its last half second do nothing here. Gives null if the dialog is already
    /// gone.
    /// </summary>
    private ModalPanel? Forget()
    {
        var dialog = ModalPanelInstance.IfAlive();
        if (dialog is not null)
        {
            dialog.modalPanelconfirmClick -= OnConfirm;
            dialog.modalPanelcancelClick -= OnCancel;
        }

        ModalPanelInstance = null;
        return dialog;
    }

    private IEnumerator<Wait> Removing(ModalPanel dialog)
    {
        yield return Wait.RealSeconds(CancelledQuestionStays);
        // The dialog may have been destroyed during the wait, for instance with its scene.
        dialog.IfAlive()?.SceneObject.Destroy();
    }
}
