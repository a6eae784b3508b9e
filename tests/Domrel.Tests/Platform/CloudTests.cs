/*
 * Plays one profile, Ada, on two devices that meet only in a shared cloud folder. Play makes
 * progress on a device and sends it up; Synchronise starts a device, synchronises it and tells
 * what it then holds. Both go through Start and end the game before they return, so nothing passes
 * from one run to the next except by the folders.
 */
using Qrv.Domrel.Content.Kit;
using Qrv.Domrel.Core.Persistence;
using static Qrv.Domrel.Tests.Saves.SavingGame;

namespace Qrv.Domrel.Tests.Platform;

/// <summary>Two data folders that share one cloud folder.</summary>
public sealed class CloudTests : IDisposable
{
    private readonly TemporaryFolder _cloud = new();
    private readonly TemporaryFolder _desk = new();
    private readonly TemporaryFolder _laptop = new();
    /// <summary>
    /// Goes up with each start and serves as the seed, so no two runs of a test share one.
    /// </summary>
    private int _runs;

    private static ProfileManager Profiles => Get<ProfileManager>();

    /// <summary>
    /// Throws unless the cloud holds exactly one record, so a stray second one fails the test too.
    /// </summary>
    private string Record => Directory.GetFiles(_cloud.Path, "*.savedgame").Single();

    public void Dispose() => Array.ForEach([_cloud, _desk, _laptop], folder => folder.Dispose());

    [Fact]
    public void AProfileTravelsIsUpdatedAndIsDeleted()
    {
        Play(_desk, progress: 2);
        Assert.Equal((true, 2), Synchronise(_laptop));

        Play(_laptop, progress: 5);
        Assert.Equal((true, 5), Synchronise(_desk));

        using (var game = Start(_laptop))
        {
            Profiles.RemovePlayerProfile("Ada");
            Assert.True(CloudSaveManager.TryRemoveFromCloud("Ada"));
            // A synchronisation is refused while the removal is still under way. The game then has
            // to run until the manager is idle, or it would end before the removal does.
            Assert.False(CloudSaveManager.TrySynchronizeWithCloud());
            game.RunUntil(() => Get<CloudSaveManager>().IsIdle);
        }

        // The desk still held Ada with progress 5. Null shows that the deletion reached it and
        // that its copy did not bring her back.
        Assert.Equal((true, null), Synchronise(_desk));
    }

    [Theory]
    [InlineData("missing", false)]
    [InlineData("emptied", true)]
    [InlineData("unreadable record", false)]
    [InlineData("damaged archive", false)]
    public void AFaultyCloudCostsNoProfile(string fault, bool succeeds)
    {
        Play(_desk, progress: 2);
        switch (fault)
        {
            case "missing": Directory.Delete(_cloud.Path, recursive: true); break;
            case "emptied": Array.ForEach(Directory.GetFiles(_cloud.Path), File.Delete); break;
            case "unreadable record": File.WriteAllText(Record, "{"); break;
            default: File.WriteAllText(Record, """{ "description": "other", "playedSeconds": 9, "data": "AAAA" }"""); break;
        }

        // The local progress of 2 survives in each case. An empty cloud counts as a success, while
        // a missing folder is a failure and is not taken for an empty one.
        Assert.Equal((succeeds, 2), Synchronise(_desk));
        // Puts back the folder that the "missing" case deleted, before Dispose cleans up;
        // otherwise it changes nothing.
        Directory.CreateDirectory(_cloud.Path);
    }

    [Fact]
    public void TheProfileInPlayIsReplacedOnlyAfterTheChapter()
    {
        Play(_desk, progress: 2);
        Synchronise(_laptop);
        Play(_laptop, progress: 5);

        // The synchronisation succeeds, yet the newer progress of 5 is held back while Ada is
        // being played. The next run, outside a chapter, takes it.
        Assert.Equal((true, 2), Synchronise(_desk, inChapter: true));
        Assert.Equal((true, 5), Synchronise(_desk));
    }

    private static bool Await(TestEngine game)
    {
        // Null means that no answer has come yet, which a plain false could not be told from.
        bool? result = null;
        // Subscribed before the start, so that even an immediate answer is heard.
        Get<CloudSaveManager>().OnSynchronizedWithCloud += outcome => result = outcome;
        Assert.True(CloudSaveManager.TrySynchronizeWithCloud());
        game.RunUntil(() => result is not null);
        return result == true;
    }

    private TestEngine Start(TemporaryFolder device, bool inChapter = false)
    {
        // Has to be written before the engine is made, which takes its settings from this folder.
        new GameSettings { CloudFolder = _cloud.Path }.WriteTo(device.Path);
        var game = new TestEngine(options => options with { DataFolder = device.Path, Seed = ++_runs });
        var scene = new Scene("3");
        _ = inChapter ? scene.AddChapterManagers(ChapterPrefix.CH3).Scene : scene.AddManagers();
        scene.Manager<CloudSaveManager>();
        SceneManager.Activate(scene, SceneLoadMode.Single);
        // The result is ignored, because on a device's first run there is no Ada yet.
        Profiles.ActivateAnotherProfile("Ada");
        return game;
    }

    private void Play(TemporaryFolder device, int progress)
    {
        using var game = Start(device);
        // Where Ada already exists this is refused as a duplicate, and the profile that Start
        // activated is played on.
        Profiles.AddNewPlayerProfile("Ada", activateProfile: true);
        Profiles.CurrentProfile?.CloudProgress = progress;
        Profiles.saveProfile();
        Assert.True(Await(game));
    }

    private (bool Succeeded, int? Progress) Synchronise(TemporaryFolder device, bool inChapter = false)
    {
        using var game = Start(device, inChapter);
        // The tuple is evaluated from left to right, so the profiles are read after the
        // synchronisation. A null progress means that there is no profile.
        return (Await(game), Get<StorageManager>().getProfilesInCloudFormat().SingleOrDefault()?.cloudProgress);
    }
}
