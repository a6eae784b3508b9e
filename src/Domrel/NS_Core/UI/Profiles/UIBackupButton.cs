/*
 * Shows the name of the folder in dirInfo and asks before restoring it. Whoever assigns dirInfo
 * must call reload afterwards, which refreshes the label and clears pressedOK. loadBackup opens
 * the question through ProfileDialog, whose answers come back to OnConfirm and OnCancel. Without a
 * folder no question is opened.
 */
using Qrv.Domrel.Core.Profile;
using Qrv.Engine.Animation;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.UI;

/// <summary>Stands for one backup folder, and restores it once the player has said yes.</summary>
public sealed class UIBackupButton : Component
{
    public const float MODAL_PANEL_DESTROY_DELAY = ProfileDialog.MODAL_PANEL_DESTROY_DELAY;

    [NotStored]
    public DirectoryInfo? dirInfo;
    public LocalisationKey? modPanDelProfileQuestionHeaderKey;
    public LocalisationKey? modPanDelProfileQuestionTextKey;
    public ModalPanel? modalPanelInstance;
    public bool pressedOK;
    public Animator? selectProfilePanelAnimator;
    public ModalPanel? modalPanelPrefab;

    private UISetterLanguage? setter;
    private ProfileDialog? _dialog;

    /// <summary>
    /// Built on first use, because a field initialiser cannot refer to this object's methods.
    /// </summary>
    private ProfileDialog Dialog => _dialog ??= new ProfileDialog(OnConfirm, OnCancel);

    public void reload()
    {
        pressedOK = false;
        // Cuts the last extension off the folder name: "Anna.bak" shows as "Anna", and a name
        // without a dot stays whole.
        setter.IfAlive()?.changeTextByString(dirInfo is null ? ProfileRequests.Nobody : Path.GetFileNameWithoutExtension(dirInfo.Name));
    }

    public void loadBackup()
    {
        if (dirInfo is not null)
        {
            modalPanelInstance = Dialog.Open(
                modalPanelInstance, ModalType.QUESTION, modPanDelProfileQuestionHeaderKey, modPanDelProfileQuestionTextKey);
        }
    }

    protected override void OnCreate() => setter = GetComponent<UISetterLanguage>();

    // A restore that has begun cannot be called off, and is not begun twice.
    private void OnConfirm()
    {
        if (!pressedOK && dirInfo is not null && modalPanelInstance.IsAlive())
        {
            // Set before the restore starts, so a second confirm is refused and a cancel no longer
            // closes the dialog; only reload clears it.
            pressedOK = true;
            ProfileRequests.Restore(dirInfo);
        }
    }

    private void OnCancel()
    {
        if (!pressedOK)
        {
            modalPanelInstance = Dialog.Close(modalPanelInstance);
        }
    }
}
