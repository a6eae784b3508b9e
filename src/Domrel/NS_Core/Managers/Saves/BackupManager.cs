namespace Qrv.Domrel.Core.Managers;

/// <summary>Keeps up to three copies of all saved data, made at checkpoints at least ten minutes apart.</summary>
public sealed class BackupManager : CheckpointListener<BackupManager>
{
    public const string DEFAULT_BACKUP_FOLDER = "Backup";

    /// <summary>In minutes of real time.</summary>
    public const int NEXT_BACKUP_TIME = 10;

    public const int MAX_BACKUP_INSTANCES = 3;

    // How much later than the newest copy a new one is stamped when the clock says it is not later.
    private static readonly TimeSpan StampStep = TimeSpan.FromSeconds(1);

    /// <summary>The restore screen's animation, for content to use.</summary>
    public Component? loadingProfilePanel;

    // The real time at which the wait for the next copy began.
    private double stopWatch;

    public static string rootBackupDataPath => Path.Combine(StorageManager.DataFolder, DEFAULT_BACKUP_FOLDER);

    public static bool HasBackups => Files.FinishedFolders(rootBackupDataPath).Any();

    private static FileStore Files => StorageManager.Files;

    /// <summary>Temporary files and folders are left out.</summary>
    public static void copy(string sourceDirectory, string targetDirectory) =>
        copyAll(new DirectoryInfo(sourceDirectory), new DirectoryInfo(targetDirectory));

    public static void copyAll(DirectoryInfo source, DirectoryInfo target)
    {
        Files.CreateFolder(target.FullName);
        foreach (var file in Files.FinishedFiles(source.FullName))
        {
            Files.Write(Path.Combine(target.FullName, Path.GetFileName(file)), Files.Read(file));
        }

        foreach (var folder in Files.FinishedFolders(source.FullName))
        {
            copy(folder, Path.Combine(target.FullName, Path.GetFileName(folder)));
        }
    }

    public override void Init()
    {
        base.Init();
        startNewTimer();
        try
        {
            CreateBackupFolder();
            Files.RecoverFolders(rootBackupDataPath);
        }
        catch (Exception exception) when (FileStore.IsDiskFault(exception))
        {
            EngineLog.Exception(exception, this);
        }
    }

    public void CreateBackupFolder() => StorageManager.CreateDirectory(rootBackupDataPath);

    public void startNewTimer() => stopWatch = Time.RealSeconds;

    /// <summary>After a failure, the next checkpoint tries again.</summary>
    public void TryCreateBackup()
    {
        if (TimeSpan.FromSeconds(Time.RealSeconds - stopWatch).TotalMinutes >= NEXT_BACKUP_TIME)
        {
            createBackup();
            startNewTimer();
        }
    }

    /// <summary>The oldest copy goes only once the new one is complete.</summary>
    public void createBackup()
    {
        // The player picks a copy by this name.
        var name = string.Join('-', Time.LocalNow.ToString("G").Split(Path.GetInvalidFileNameChars()));
        var target = Path.Combine(rootBackupDataPath, name);
        CreateBackupFolder();
        RemoveUnfinishedCopies();
        var stamp = NextStamp();
        Files.ReplaceFolder(target, aside =>
        {
            copy(ProfileManager.rootProfileDataPath, aside);
            Files.SetFolderTime(aside, stamp);
        });

        var others = getBackupDirectories().Where(backup => backup.Name != name).ToList();
        if (others.Count >= MAX_BACKUP_INSTANCES)
        {
            Files.DiscardFolder(others[^1].FullName);
        }
    }

    /// <summary>Newest first.</summary>
    public DirectoryInfo[] getBackupDirectories() =>
        [.. Files.FinishedFolders(rootBackupDataPath).OrderByDescending(Files.GetFolderTime).Select(folder => new DirectoryInfo(folder))];

    /// <summary>Replaces all saved data, or fails and leaves it as it was. The profile manager must then be initialised again.</summary>
    public void loadBackup(DirectoryInfo backup) =>
        Files.ReplaceFolder(ProfileManager.rootProfileDataPath, aside => copy(backup.FullName, aside));

    /// <summary>Content may wire a button to this; the panels switch by themselves.</summary>
    public void loadProfileSelectPanel()
    {
    }

    protected override void OnCheckpoint() => TryCreateBackup();

    // Copies are ordered by this time, so a clock set back since the last copy must not make the new one look older than it: it
    // would be listed after a stale copy, restored in its place, and the first to go.
    private DateTime NextStamp()
    {
        var now = Time.LocalNow.ToUniversalTime();
        var newest = getBackupDirectories() is [var latest, ..] ? Files.GetFolderTime(latest.FullName) : DateTime.MinValue;
        return now > newest ? now : newest + StampStep;
    }

    // Each copy has a new name, so what a crash left behind would never be overwritten.
    private static void RemoveUnfinishedCopies()
    {
        foreach (var leftover in Files.ListFolders(rootBackupDataPath).Where(FileStore.IsTemporary))
        {
            Files.DeleteFolder(leftover);
        }
    }
}
