namespace Qrv.Domrel.Core.UI;

/// <summary>Gives its buttons the backup folders, newest first; the buttons left over show no folder.</summary>
public sealed class UIProfileBackupPanel : Component
{
    public List<UIBackupButton> backupButtons = [];

    public void reloadBackupOptions()
    {
        foreach (var button in backupButtons)
        {
            button.dirInfo = null;
            button.reload();
        }

        var folders = BackupManager.Instance()?.getBackupDirectories() ?? [];
        for (var i = 0; i < Math.Min(folders.Length, backupButtons.Count); i++)
        {
            backupButtons[i].dirInfo = folders[i];
            backupButtons[i].reload();
        }
    }
}
