/*
 * Passes the answer on to UIPanel_BackupController, which remembers the chosen slot and opens the
 * panel that follows.
 */
namespace Qrv.Domrel.Core.UIV2;

/// <summary>Asks before a backup replaces all saved data.</summary>
public sealed class UIPanel_ConfirmBackupController : BaseUIPanelController
{
    public UIPanel? backupPanel;
    public UIPanel? selectProfilePanel;
    public UIPanel_BackupController? backupController;

    public void OnYes() => backupController?.ExecutePreparedBackup();

    public void OnNo() => backupController?.CancelPreparedBackup();
}
