using Qrv.Domrel.Content.Kit;
using Qrv.Domrel.Core.Persistence;

namespace Qrv.Domrel.Drills;

/// <summary>
/// A chapter with a counter and a checkpoint after it, on a data folder that outlives the process. Every count is saved as the
/// checkpoint moves with it.
/// </summary>
internal sealed class SaveRoom : TestEngine
{
    public const string Player = "Ada";

    public SaveRoom(string dataFolder, string player = Player, FileStore? files = null)
        : base(options => options with { DataFolder = dataFolder, Files = files ?? options.Files })
    {
        var scene = new Scene("3");
        Progress = scene.AddChapterManagers(ChapterPrefix.CH3).Progress;
        Progress.Checkpoint("count", after: Progress.Number("turns"));
        SceneManager.Activate(scene, SceneLoadMode.Single);
        if (!Profiles.ProfileNames.Contains(player))
        {
            Profiles.AddNewPlayerProfile(player, activateProfile: false);
        }

        Profiles.ActivateAnotherProfile(player);
        RunFrames();
    }

    public ProgressValues Progress { get; }

    public ProfileManager Profiles => ProfileManager.Instance() ?? throw new InvalidOperationException("The room has no profiles.");

    public BackupManager Backups => BackupManager.Instance() ?? throw new InvalidOperationException("The room has no backups.");

    public StorageManager Storage => StorageManager.Instance() ?? throw new InvalidOperationException("The room has no storage.");

    public int Count => (int)Progress["turns"].Value;

    /// <summary>Returns once the count is on the disk.</summary>
    public void Save(int count)
    {
        Progress["turns"].Value = count;
        Progress["count"].Value = count;
        RunFrames();
    }
}
