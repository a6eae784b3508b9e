/*
 * Runs a small chapter for the save tests, on a disk kept in the engine's options. The constructor
 * enters the chapter and then adds a player; ComeBack restarts the engine and enters again with a
 * chosen one. Each Enter builds a new scene with new progress nodes, so after a ComeBack the
 * values can only come from the files, and nodes fetched earlier are out of date.
 */
using Qrv.Domrel.Content.Kit;
using Qrv.Domrel.Core.Persistence;

namespace Qrv.Domrel.Tests.Saves;

/// <summary>A running chapter 3 with two checkpoints and a counter, on a disk that can be made to fail.</summary>
public sealed class SavingGame : TestEngine
{
    public SavingGame(string? player = "Ada")
        : base(options => options with { Files = new FaultyFiles() })
    {
        Enter();
        if (player is not null)
        {
            Profiles.AddNewPlayerProfile(player, activateProfile: true);
        }
    }

    public FaultyFiles Disk => (FaultyFiles)Options.Files;
    public ProgressValues Progress { get; private set; } = new("");
    public ProfileManager Profiles => Get<ProfileManager>();
    public BackupManager Backups => Get<BackupManager>();
    public StorageManager Storage => Get<StorageManager>();
    public string ProfileFolder => Profiles.getCurrentProfilePath("");
    public string ProgressFile => Path.Combine(ProfileFolder, "Data", "3_Progress");

    /// <summary>
    /// The assertion demands exactly T, so a missing instance or one of a derived type fails the
    /// test here.
    /// </summary>
    public static T Get<T>()
        where T : MonoSingleton<T> => Assert.IsType<T>(MonoSingleton<T>.Instance());

    /// <summary>Every finished file below the folder, with its content.</summary>
    public static string Snapshot(string folder) => string.Join('\n', Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(folder, file)).Where(file => !file.Contains(FileStore.TemporarySuffix)).Order()
        .Select(file => $"{file}: {File.ReadAllText(Path.Combine(folder, file))}"));

    public void Reach(string checkpoint) => Progress[checkpoint].Value = 1f;

    public void Idle(double seconds)
    {
        // The whole idle time passes as the length of a frame instead of many short ones, and the
        // usual length is put back for the frames that follow.
        var usual = Clock.FrameSeconds;
        Clock.FrameSeconds = seconds;
        RunFrames();
        Clock.FrameSeconds = usual;
    }

    /// <summary>Quits, starts again, chooses the player and loads the chapter.</summary>
    public void ComeBack(string? player = "Ada")
    {
        Restart();
        Enter(player);
    }

    private void Enter(string? player = null)
    {
        var scene = new Scene("3");
        Progress = scene.AddChapterManagers(ChapterPrefix.CH3).Progress;
        // "safe" depends on "door" and "door" on "turns"; this decides what a save writes and in
        // which order.
        var door = Progress.Checkpoint("door", after: Progress.Number("turns"));
        Progress.Checkpoint("safe", after: door);
        SceneManager.Activate(scene, SceneLoadMode.Single);
        // The player must be chosen before the frames run, because the chapter loads that player's
        // progress in them.
        Profiles.ActivateAnotherProfile(player);
        RunFrames();
    }
}
