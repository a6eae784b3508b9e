/*
 * Checks that saving, backing up, restoring, importing and creating a profile survive a fault at
 * any of their file operations. A test gives FailEachOperation a function that prepares a game and
 * returns the act and its check. That method runs both on a new game for each operation, moving
 * the fault on by one until the act meets none. The check gets wasReported, and accepts an outcome
 * short of success only if the player was told. The last test stands apart and uses a real
 * obstacle in place of the faulty disk.
 */
using Qrv.Domrel.Core.Profile;
using static Qrv.Domrel.Tests.Saves.SavingGame;

namespace Qrv.Domrel.Tests.Saves;

/// <summary>Each single file operation fails in turn: once as a passing error, and once as the moment at which the game dies.</summary>
public sealed class DiskFaultTests
{
    public static TheoryData<bool> Dies => [false, true];

    [Theory, MemberData(nameof(Dies))]
    public void ASaveLeavesTheOldOrTheNewProgress(bool dies) => FailEachOperation(dies, game =>
    {
        game.Progress["turns"].Value = 4f;
        // Reaching a checkpoint saves, and with it the value set just above. Both belong to the
        // old progress and must survive whatever happens to "safe".
        game.Reach("door");
        return (() => game.Reach("safe"), Verify);

        void Verify(bool wasReported)
        {
            Assert.Equal((1f, 4f), (game.Progress["door"].Value, game.Progress["turns"].Value));
            var isComplete = game.Progress["safe"].GetValueAsBool && game.Profiles.CurrentProfile?.CloudProgress == 2;
            Assert.True(isComplete || wasReported);
            // Each checkpoint adds one: 1 after "door", 2 after "safe". Anything else means that
            // the record was lost or mixed.
            Assert.InRange(game.Profiles.CurrentProfile?.CloudProgress ?? 0, 1, 2);
        }
    });

    [Theory, MemberData(nameof(Dies))]
    public void ABackupLeavesThreeWholeCopiesAndTheSaves(bool dies) => FailEachOperation(dies, game =>
    {
        var states = new List<string>();
        for (var i = 0; i < 4; i++)
        {
            game.Progress["door"].Value = i + 1;
            game.Idle(seconds: 5);
            // Put in front, so the states run from newest to oldest like the list of backups. The
            // fourth is recorded but not yet backed up.
            states.Insert(0, Snapshot(game.Data["Profiles"]));
            if (i < 3)
            {
                game.Backups.createBackup();
            }
        }

        return (game.Backups.createBackup, Verify);

        void Verify(bool wasReported)
        {
            var copies = game.Backups.getBackupDirectories().Select(copy => Snapshot(copy.FullName)).ToList();
            Assert.Equal(states[0], Snapshot(game.Data["Profiles"]));
            // With door values for states, success leaves 4, 3, 2. After a reported fault 3, 2, 1
            // is accepted, as is 4, 3, 2, 1, where the new copy was made but the oldest not yet
            // removed.
            Assert.True(
                copies.SequenceEqual(states[..3]) || (wasReported && (copies.SequenceEqual(states[1..]) || copies.SequenceEqual(states))));
        }
    });

    [Theory, MemberData(nameof(Dies))]
    public void ARestoreLeavesTheOldOrTheRestoredData(bool dies) => FailEachOperation(dies, game =>
    {
        game.Reach("door");
        game.Backups.createBackup();
        var backup = game.Backups.getBackupDirectories().Single();
        var restored = Snapshot(backup.FullName);
        game.Reach("safe");
        // A profile that the backup does not know, so a restore has to remove as well as replace.
        game.Profiles.AddNewPlayerProfile("Later", activateProfile: false);
        var old = Snapshot(game.Data["Profiles"]);
        return (() => game.Backups.loadBackup(backup), Verify);

        void Verify(bool wasReported)
        {
            // Whole snapshots are compared, so a mixture of old and restored files matches
            // neither.
            Assert.Contains(Snapshot(game.Data["Profiles"]), wasReported ? new[] { old, restored } : [restored]);
            Assert.Equal(restored, Snapshot(backup.FullName));
        }
    });

    [Theory, MemberData(nameof(Dies))]
    public void AnImportLeavesTheOldOrTheImportedProfile(bool dies) => FailEachOperation(dies, game =>
    {
        game.Reach("door");
        var record = game.Storage.getProfilesInCloudFormat().Single();
        var imported = Snapshot(game.ProfileFolder);
        game.Reach("safe");
        var old = Snapshot(game.ProfileFolder);
        return (() => game.Storage.storeProfileInCloudFormat(record), Verify);

        void Verify(bool wasReported)
        {
            // Also shows that no half-made folder is taken for a second profile.
            Assert.Equal(["Ada"], game.Profiles.ProfileNames);
            Assert.Contains(Snapshot(game.ProfileFolder), wasReported ? new[] { old, imported } : [imported]);
        }
    });

    [Fact]
    public void AProfileThatCannotBeWrittenIsNotCreated() => FailEachOperation(dies: false, game =>
    {
        // Starts as WriteFailed because the act may throw before it assigns a result, and that too
        // counts as a failed write.
        var result = AddProfileResultEnum.WriteFailed;
        return (() => result = game.Profiles.AddNewPlayerProfile("Bea", activateProfile: true), Verify);

        void Verify(bool wasReported)
        {
            var expected = wasReported ? (AddProfileResultEnum.WriteFailed, 1) : (AddProfileResultEnum.Succefull, 2);
            Assert.Equal(expected, (result, Directory.GetDirectories(ProfileManager.profilesPath).Length));
        }
    });

    [Fact]
    public void AFailedBackupStopsNeitherTheOtherListenersNorTheNextAttempt()
    {
        using var game = new SavingGame();
        var heard = 0;
        Get<CheckPointManager>().SaveGameDevice += () => heard++;
        Directory.Delete(game.Data["Backup"]);
        // A file under the folder's name makes the backup fail in earnest.
        game.Data.Write("Backup", "a file in the folder's place");
        game.Idle(seconds: 601);

        game.Reach("door");
        Assert.Equal(1, heard);
        Assert.Single(game.TakeErrors());

        File.Delete(game.Data["Backup"]);
        // No new wait comes before this checkpoint, so a failed backup must not count as made and
        // put off the next.
        game.Reach("safe");
        Assert.Single(game.Backups.getBackupDirectories());
    }

    // What is verified is what the game finds at its next start. The last round is the one in which nothing fails.
    private static void FailEachOperation(bool dies, Func<SavingGame, (Action Act, Action<bool> Verify)> arrange)
    {
        // Has no upper limit: it ends in the first round whose act finishes before the fault is
        // due.
        for (var operation = 0; ; operation++)
        {
            using var game = new SavingGame();
            // Comes before FailAt, so that the preparation's own file operations are neither
            // counted nor hit.
            var (act, verify) = arrange(game);
            game.Disk.FailAt(operation, forGood: dies);
            var thrown = Record.Exception(act);
            // Only the disk's own error may escape; any other exception means that the fault was
            // mishandled.
            Assert.True(thrown is null or IOException, $"{thrown}");
            // The next start needs a working disk. Healing keeps Fault, which is still read below.
            game.Disk.Heal();
            // Collected before ComeBack, so that errors from the restart do not pass for a report
            // of the fault.
            var wasReported = game.TakeErrors().Count > 0 || thrown is not null;

            game.ComeBack();
            // Caught so that the message can name the operation that led to the failure.
            var failure = Record.Exception(() => verify(wasReported));
            Assert.True(failure is null, $"After a fault in {game.Disk.Fault}: {failure?.Message}");
            if (game.Disk.Fault is null)
            {
                Assert.False(wasReported);
                // A fault-free round 0 would mean that the act never touched the disk and nothing
                // was tested.
                Assert.NotEqual(0, operation);
                return;
            }
        }
    }
}
