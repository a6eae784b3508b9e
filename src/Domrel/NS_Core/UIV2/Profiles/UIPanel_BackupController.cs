/*
 * Offers up to three backup folders and splits a restore into a choice and a confirmation.
 * OnPanelBackupOpened has to run first, as it fills the folder fields that the slots refer to. A
 * slot button then stores its slot in preparingBackup and opens the confirmation, whose answer
 * comes back as ExecutePreparedBackup or CancelPreparedBackup. Both set the choice back to NONE.
 */
using Qrv.Domrel.Core.Profile;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>Lists the backups, newest first, and keeps the chosen one until the player has confirmed it.</summary>
public sealed class UIPanel_BackupController : BaseUIPanelController
{
    public UIPanel? selectProfilePanel;
    public UIPanel? confirmBackupPanel;
    public UIPanel? backToMainMenu;
    public UIPanel? backupPanel;
    public UIButton? btnSlot0;
    public UIButton? btnSlot1;
    public UIButton? btnSlot2;

    // The backup folder shown in each slot, or none.
    private DirectoryInfo? dirInfo0;
    private DirectoryInfo? dirInfo1;
    private DirectoryInfo? dirInfo2;
    /// <summary>
    /// NONE means that nothing awaits confirmation, and FolderIn answers it with null.
    /// </summary>
    private PrepareBackupSlot preparingBackup;

    public enum PrepareBackupSlot { NONE, Slot0, Slot1, Slot2 }

    public void OnPanelBackupOpened()
    {
        // All three fields are set anew at each opening. With two folders the third becomes null,
        // so no folder lingers from an earlier listing.
        var folders = BackupManager.Instance()?.getBackupDirectories() ?? [];
        (dirInfo0, dirInfo1, dirInfo2) = (folders.ElementAtOrDefault(0), folders.ElementAtOrDefault(1), folders.ElementAtOrDefault(2));
        btnSlot0?.btnText?.ShowLiterally(FolderIn(PrepareBackupSlot.Slot0)?.Name ?? ProfileRequests.Nobody);
        btnSlot1?.btnText?.ShowLiterally(FolderIn(PrepareBackupSlot.Slot1)?.Name ?? ProfileRequests.Nobody);
        btnSlot2?.btnText?.ShowLiterally(FolderIn(PrepareBackupSlot.Slot2)?.Name ?? ProfileRequests.Nobody);
    }

    public void OnSlot0() => Prepare(PrepareBackupSlot.Slot0);

    public void OnSlot1() => Prepare(PrepareBackupSlot.Slot1);

    public void OnSlot2() => Prepare(PrepareBackupSlot.Slot2);

    public void OnBack() => selectProfilePanel?.OpenThisPanelThroughManager();

    public void ExecutePreparedBackup()
    {
        // With nothing prepared no restore is made, yet the player is still led to the profile
        // list.
        if (FolderIn(preparingBackup) is { } folder)
        {
            ProfileRequests.Restore(folder);
        }

        preparingBackup = PrepareBackupSlot.NONE;
        selectProfilePanel?.OpenThisPanelThroughManager();
    }

    public void CancelPreparedBackup()
    {
        preparingBackup = PrepareBackupSlot.NONE;
        backupPanel?.OpenThisPanelThroughManager();
    }

    private DirectoryInfo? FolderIn(PrepareBackupSlot slot) => slot switch
    {
        PrepareBackupSlot.Slot0 => dirInfo0,
        PrepareBackupSlot.Slot1 => dirInfo1,
        PrepareBackupSlot.Slot2 => dirInfo2,
        _ => null,
    };

    private void Prepare(PrepareBackupSlot slot)
    {
        // A slot without a folder does nothing, so the question is only asked about a folder that
        // was listed.
        if (FolderIn(slot) is not null)
        {
            preparingBackup = slot;
            confirmBackupPanel?.OpenThisPanelThroughManager();
        }
    }
}
