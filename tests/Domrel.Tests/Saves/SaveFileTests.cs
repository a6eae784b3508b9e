/*
 * Checks what saving a chapter leaves on disk and what loading takes back, down to single bytes.
 * Tests start a SavingGame, set progress values or call Reach so that a checkpoint is saved, and
 * then read the files or restart through ComeBack, so that the asserted values have passed through
 * the disk. Hashed builds the expected or purposely damaged content of a file, and Note is a small
 * persistent object whose text tells which call it received. Two tests work on a value graph
 * alone, without a running chapter.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Qrv.Domrel.Content.Kit;
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.Persistence;
using static Qrv.Domrel.Tests.Saves.SavingGame;

namespace Qrv.Domrel.Tests.Saves;

public sealed class SaveFileTests
{
    [Fact]
    public void FilesAreExactToTheByte()
    {
        using var game = new SavingGame("Žofie");
        game.Progress["turns"].Value = 0.5f;
        var culture = CultureInfo.CurrentCulture;
        // A decimal comma in the current culture must not reach the files: the 0.5 of "turns" is
        // still expected with a point. The culture is put back before the assertions run.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        // With time stopped, the second that runs next must not count as played, so TimePlayed
        // stays within the 0.01 to 0.02 gathered before.
        Time.Scale = 0f;
        game.RunSeconds(1);
        game.Reach("door");
        CultureInfo.CurrentCulture = culture;

        var profile = Assert.IsType<Core.Profile.ProfileContainer>(game.Profiles.CurrentProfile);
        Assert.InRange(profile.TimePlayed, 0.01f, 0.02f);
        // The payload is one block of 25 characters, line breaks included. Inside it, 3 announces
        // three pairs of name and value: the reached "door", then "turns", on which it depends,
        // then the unreached "safe" with 0.
        Assert.Equal(Hashed("1\n25\n3\ndoor\n1\nturns\n0.5\nsafe\n0"), File.ReadAllBytes(game.ProgressFile));
        Assert.Equal(
            Hashed("""{"language":"English","uiScaleValue":0,"graphicBoosterEnabled":false}"""),
            File.ReadAllBytes(game.Data["Profiles/GlobalSettings"]));

        // Measured time has no exact text to compare with, so a fixed value replaces it before the
        // profile is written again.
        profile.TimePlayed = 1.5f;
        game.Profiles.saveProfile();
        // The player's name must stand in the JSON unescaped, and the folder name must parse as a
        // GUID and be written in its hyphenated form.
        Assert.Equal(
            Hashed($$"""{"profileName":"Žofie","folderName":"{{Guid.Parse(profile.folderName)}}","TimePlayed":1.5,"CloudProgress":1,"""
                + "\"CamInvertAxeX\":false,\"CamInvertAxeY\":false,\"CamSensitivity\":25,\"pointerSensitivity\":25,"
                + "\"subtitleDisabled\":false,\"profileDataFlags\":0,\"profileDataFlagsNonSynchronize\":1}"),
            File.ReadAllBytes(game.Data[$"Profiles/ProfileLists/{profile.folderName}/Profile"]));
    }

    // The settings are read at the start and written afresh when they are damaged: the log says so first, naming the file.
    [Theory]
    [InlineData("GlobalSettings", "{\"language\":", true, "its JSON is broken in line 1")]
    [InlineData("Audio", "{}", false, "its checksum does not match")]
    public void DamagedSettingsAreSaidBeforeTheyAreWrittenAfresh(string file, string payload, bool sealedAsWritten, string reason)
    {
        using var game = new SavingGame();
        var path = game.Data[$"Profiles/{file}"];
        var bytes = Hashed(payload);
        if (!sealedAsWritten)
        {
            // In UTF-16 with the low byte first, the second byte from the end is the low half of
            // the last character. Flipping its lowest bit turns "}" into "|", so the payload no
            // longer fits its checksum.
            bytes[^2] ^= 1;
        }

        game.Data.Write(path, bytes);
        game.ComeBack();
        game.RunFrames(3);

        var said = Assert.Single(File.ReadAllLines(game.Data["engine.log"]), line => line.Contains(path, StringComparison.Ordinal));
        Assert.Contains($"is damaged ({reason}", said);
        Assert.Contains("start afresh", said);
    }

    /// <summary>
    /// A payload gives the number of blocks, then for each its length in UTF-16 units and its text.
    /// In the first case 4 covers "a\n1\n" and 0 gives an empty text; the emoji counts as 2. A
    /// block that is cut short (9 announced, "abc" present) or absent leaves its object initialised
    /// while earlier ones keep their text. A count too large for an int, or a length that is
    /// negative or beyond the text, initialises both. Each damaged case logs exactly one error.
    /// </summary>
    [Theory]
    [InlineData("2\n4\na\n1\n\n0\n", "a\n1\n", "", false)]
    [InlineData("2\n2\n😀\n9\nabc", "😀", "initial", true)]
    [InlineData("1\n2\nab", "ab", "initial", true)]
    [InlineData("99999999999\n2\nab", "initial", "initial", true)]
    [InlineData("2\n2000000000\nab", "initial", "initial", true)]
    [InlineData("2\n-1\nab", "initial", "initial", true)]
    public void ABlockLoadsWhatItCanAndInitialisesTheRest(string payload, string first, string second, bool isDamaged)
    {
        using var game = new SavingGame();
        game.Data.Write(game.ProgressFile, Hashed(payload));
        Note a = new(), b = new();

        // The null entry between the two notes is passed over and uses up no block, so the second
        // block belongs to b.
        new PersistenceBlock { persistenceList = [a, null, b] }.LoadBlock("3");

        Assert.Equal((first, second), (a.Text, b.Text));
        Assert.Equal(isDamaged, game.TakeErrors().Count == 1);
    }

    [Fact]
    public void AnEditedFileIsRejectedAndABlockWithNoTextWritesNothing()
    {
        using var game = new SavingGame();
        game.Reach("door");
        var saved = File.ReadAllText(game.ProgressFile);
        new PersistenceBlock { persistenceList = [new Note { Text = null }] }.SaveBlock("3");
        Assert.Equal(saved, File.ReadAllText(game.ProgressFile));

        // Encoding.Unicode writes the same byte order mark as the game's files, and the new digit
        // keeps the length, so only the checksum can give the edit away.
        File.WriteAllText(game.ProgressFile, saved.Replace("safe\n0", "safe\n1"), Encoding.Unicode);
        game.ComeBack();

        Assert.Contains("3_Progress is damaged", Assert.Single(game.TakeErrors()));
        Assert.Equal((0f, 0f), (game.Progress["door"].Value, game.Progress["safe"].Value));
    }

    /// <summary>
    /// The chain is later, k, p, q, r, each depending on the next. From the reached k the save
    /// walks down through p to q, whose 0 is written but ends the walk, so r is left out although
    /// it holds 1. The unreached "later" is written without "towardsLater". Loading resets whatever
    /// the text does not name, so r and "towardsLater" fall from 1 to 0.
    /// </summary>
    [Fact]
    public void ASaveKeepsTheCheckpointsAndWhatLiesBelowTheReachedOnes()
    {
        var values = new ProgressValues("values");
        var r = values.Step("r");
        var q = values.Step("q", after: r);
        var p = values.Step("p", after: q);
        var k = values.Checkpoint("k", after: p);
        var unreached = values.Checkpoint("later", k, values.Step("towardsLater"));
        // A node that depends on itself must neither trap the walk nor be written twice: p appears
        // once in the text.
        p.DependencyList.Add(p);
        values.Graph.ValueNodes.ForEach(node => node.Value = node == q || node == unreached ? 0f : 1f);
        k.Value = 1e20f;

        var text = values.Graph.GetObjectDataForSaving(GamePersistentBlock.Progress);
        values.Graph.LoadObjectFromSavedData(GamePersistentBlock.Progress, text);

        // The pattern fixes the length of 1e20 at 21 digits without an exponent, but leaves open
        // which digits follow the 1.
        Assert.Matches("^4\nk\n1\\d{20}\np\n1\nq\n0\nlater\n0$", text);
        Assert.Equal([0f, 0f, 1f, 1e20f, 0f, 0f], values.Graph.ValueNodes.Select(node => node.Value));
    }

    /// <summary>
    /// Both values start at 9, so a result of 9 would mean that the load had not reset them. A
    /// decimal comma is read as 0.5, and the unknown name "gone" is skipped without an error. At
    /// "many", or where the text ends before the announced second pair, reading stops with one
    /// error: a keeps the 1 already read and b has its initial 7.
    /// </summary>
    [Theory]
    [InlineData("3\nb\n0,5\ngone\n1\na\n2.25", 2.25f, 0.5f, 0)]
    [InlineData("2\na\n1\nb\nmany", 1f, 7f, 1)]
    [InlineData("2\na\n1", 1f, 7f, 1)]
    [InlineData("", 0f, 7f, 0)]
    public void ValuesAreReadInAnyCultureUpToAFault(string text, float a, float b, int errors)
    {
        using var engine = new TestEngine();
        var values = new ProgressValues("values");
        values.Number("a").Value = 9f;
        values.Number("b", initial: 7f).Value = 9f;

        values.Graph.LoadObjectFromSavedData(GamePersistentBlock.Progress, text);

        Assert.Equal((a, b, errors), (values["a"].Value, values["b"].Value, engine.TakeErrors().Count));
    }

    [Fact]
    public void LoadingDoesNotSaveTheResetValuesOverTheProgress()
    {
        using var game = new SavingGame();
        game.Reach("door");
        game.Reach("safe");
        var saved = Snapshot(game.ProfileFolder);
        var checkpoints = Get<CheckPointManager>();
        // From here on, changed values make the checkpoint manager save, so the resets of the
        // second load could overwrite the files if the load did not hold them back.
        checkpoints.activateReceiveValueNodeChanges();

        // A second load phase, while the checkpoint manager listens and the values are set.
        var again = Get<LoadingGameManager>().SceneObject.CreateChild("Again");
        again.Add(new LoadingGameManager { startLoad = again.AddComponent<StartLoad>() });
        game.RunFrames();
        Assert.Equal(saved, Snapshot(game.ProfileFolder));
        Assert.Equal(1f, game.Progress["safe"].Value);

        // The manager must still listen after the load: two saves came before it, and reaching
        // "safe" again makes the third. The change of "turns", which is no checkpoint, adds none.
        game.Progress["turns"].Value = 2f;
        game.Progress["safe"].Value = 2f;
        Assert.Equal(3, game.Profiles.CurrentProfile?.CloudProgress);
    }

    [Fact]
    public void ARestartWritesTheInitialStateOfProgressAndStage()
    {
        using var game = new SavingGame();
        game.Reach("door");
        Get<StageManager>().ChapterStageGraph?.SetStoredLastVisitedStage("Desk");
        Get<PersistenceManager>().saveBlocks(GamePersistentBlock.LastVisitedStage);
        game.ComeBack();
        Assert.Equal("Desk", Get<StageManager>().ChapterStageGraph?.StoredLastVisitedStage);

        // Coming back after the restart builds new nodes and reads the files, so the initial
        // values asserted below were really written, not just set in memory.
        Get<PersistenceManager>().restartChapter();
        game.ComeBack();

        Assert.Equal((0f, ""), (game.Progress["door"].Value, Get<StageManager>().ChapterStageGraph?.StoredLastVisitedStage));
        Assert.Equal(2, game.Profiles.CurrentProfile?.CloudProgress);
    }

    [Fact]
    public void BackupsComeTenMinutesApartAndHoldTheirCheckpoint()
    {
        using var game = new SavingGame();
        game.Data.Write("Profiles/Audio.tmp", "half a file");
        // 599 idle seconds fall just short of the ten minutes, so reaching "door" makes no backup.
        // One more second passes the limit, and the next checkpoint, "safe", makes one.
        game.Idle(seconds: 599);
        game.Reach("door");
        Assert.Empty(game.Backups.getBackupDirectories());

        game.Idle(seconds: 1);
        game.Reach("safe");
        var saved = Snapshot(game.Data["Profiles"]);
        game.Idle(seconds: 599);
        game.Progress["safe"].Value = 2f;

        var backup = Assert.Single(game.Backups.getBackupDirectories());
        // The backup equals the folder as it was once "safe" had been saved, so it is taken after
        // that save and not before. The leftover .tmp file is not copied.
        Assert.Equal(saved, Snapshot(backup.FullName));
        Assert.Empty(backup.GetFiles("*.tmp"));
    }

    [Fact]
    public void TheCopyMadeLastIsNewestAndTheOldestGoesFirstAfterTheClockWasSetBack()
    {
        using var game = new SavingGame();
        game.Backups.createBackup();
        var early = Assert.Single(game.Backups.getBackupDirectories());
        early.LastWriteTimeUtc = early.LastWriteTimeUtc.AddHours(1);

        // Three more copies, the last two of the same profiles; the one made an hour "ahead" is the oldest, and goes with the third.
        var made = new List<string>();
        foreach (var player in (string?[])["Bea", "Cyril", null])
        {
            game.Idle(seconds: 2);
            if (player is not null)
            {
                game.Profiles.AddNewPlayerProfile(player, activateProfile: false);
            }

            game.Backups.createBackup();
            // Names are gathered newest first, the order expected of getBackupDirectories. Since
            // the third new copy pushes out the early one, three are kept.
            made.Insert(0, game.Backups.getBackupDirectories()[0].Name);
        }

        Assert.DoesNotContain(early.Name, made);
        Assert.Equal(made, game.Backups.getBackupDirectories().Select(copy => copy.Name));
        game.Backups.loadBackup(game.Backups.getBackupDirectories()[0]);
        game.Profiles.Init();
        Assert.Equal(["Ada", "Bea", "Cyril"], game.Profiles.ProfileNames.Order());
    }

    [Fact]
    public void EveryRenameOfASaveABackupARestoreAndAnImportIsFollowedByAFlushOfItsFolder()
    {
        using var game = new SavingGame();
        game.Disk.Journal.Clear();
        game.Reach("door");
        game.Backups.createBackup();
        game.Backups.loadBackup(game.Backups.getBackupDirectories()[0]);
        game.Storage.storeProfileInCloudFormat(game.Storage.getProfilesInCloudFormat().Single());

        var journal = game.Disk.Journal;
        var moves = journal.Select((entry, at) => (entry, at)).Where(each => each.entry.What == "move").ToList();
        // Assert.All passes on an empty list, so this minimum makes sure that there are renames to
        // check.
        Assert.True(moves.Count >= 4, $"Only {moves.Count} renames were made.");
        // The flush need not come directly after the rename: any later entry for the same folder
        // will do, so one flush can serve several renames.
        Assert.All(moves, move => Assert.Contains(journal.Skip(move.at), entry =>
            entry == ("flush", Path.GetDirectoryName(move.entry.Path))));
        Assert.DoesNotContain(game.Log, entry => entry.Text.Contains("flushed", StringComparison.Ordinal));
    }

    /// <summary>
    /// A file is UTF-16 text behind the mark FF FE: a first line with the SHA-256 in lower-case
    /// hex, then the payload. The hash is taken over the payload's UTF-8 bytes, not over the bytes
    /// that are stored.
    /// </summary>
    private static byte[] Hashed(string payload) =>
        [0xFF, 0xFE, .. Encoding.Unicode.GetBytes(
            $"{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(payload)))}\n{payload}")];

    private sealed class Note : PersistentScriptableObject
    {
        /// <summary>
        /// "stale" remains only if neither a load nor an initialisation reached the note.
        /// </summary>
        public string? Text = "stale";

        public override void LoadObjectFromSavedData(GamePersistentBlock block, string? data) => Text = data;

        public override string? GetObjectDataForSaving(GamePersistentBlock block) => Text;

        public override void InitPersistent(GamePersistentBlock block) => Text = "initial";
    }
}
