/*
 * Opens a question when asked to delete, and acts only when its confirm event comes back. Both
 * answers close the dialog and clear modalPanelInstance, and that cleared reference is what makes
 * OnConfirm ignore anything later. With no live dialog the question cannot be asked, so nothing is
 * deleted.
 */
using Qrv.Domrel.Core.Profile;
using Qrv.Engine.Animation;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.UI;

/// <summary>Deletes the current profile once the player has said yes.</summary>
public sealed class UIDeleteProfileButton : Component
{
    public const float MODAL_PANEL_DESTROY_DELAY = ProfileDialog.MODAL_PANEL_DESTROY_DELAY;

    public LocalisationKey? modPanDelProfileQuestionHeaderKey;
    public LocalisationKey? modPanDelProfileQuestionTextKey;
    public ModalPanel? modalPanelInstance;
    public Animator? selectProfilePanelAnimator;
    public ModalPanel? modalPanelPrefab;

    private ProfileDialog? _dialog;

    private ProfileDialog Dialog => _dialog ??= new ProfileDialog(OnConfirm, OnCancel);

    public void DeleteProfile() =>
        modalPanelInstance = Dialog.Open(modalPanelInstance, ModalType.QUESTION, modPanDelProfileQuestionHeaderKey, modPanDelProfileQuestionTextKey);

    // With the dialog gone, an answer that still arrives deletes nothing.
    private void OnConfirm()
    {
        if (modalPanelInstance.IsAlive())
        {
            ProfileRequests.DeleteCurrent();
            // The dialog stays in the scene for three more seconds; clearing the reference now
            // keeps another click in that time from deleting the next current profile.
            modalPanelInstance = Dialog.Close(modalPanelInstance);
        }
    }

    private void OnCancel() => modalPanelInstance = Dialog.Close(modalPanelInstance);
}
