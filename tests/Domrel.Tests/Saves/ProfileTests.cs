/*
 * Tests player profiles: the rules for names, damaged records, removal, finish flags, and the
 * record in which a profile travels to the cloud. A SavingGame begins with the profile Ada, and
 * the tests change its files or build records by hand to see what is accepted. The record's data
 * is a zip archive with UTF-16 names, which explains the byte work in several tests. The last test
 * covers the key of the hash that gives cloud records their id.
 */
using System.IO.Compression;
using System.Text;
using Qrv.Domrel.Core.CloudSave;
using Qrv.Domrel.Core.Persistence;
using Qrv.Domrel.Core.Profile;
using static Qrv.Domrel.Core.Profile.AddProfileResultEnum;
using static Qrv.Domrel.Tests.Saves.SavingGame;

namespace Qrv.Domrel.Tests.Saves;

public sealed class ProfileTests
{
    [Fact]
    public void NamesAreCheckedInOrder()
    {
        using var game = new SavingGame();
        (string Name, AddProfileResultEnum Result)[] attempts =
        [
            (" Ada ", DuplicitName), ("What? Sixteen ch", NameTooLong), ("a/b", WrongCharacters), (" ada", Succefull),
            ("Fifteen letters", Succefull), ("Ada", TooManyProfiles), ("  ", EmptyName),
        ];

        // The attempts run one after another, each on the profiles left by those before. " Ada "
        // is trimmed and found to exist; the 16 characters with a question mark fail by length
        // before the characters are looked at; 15 still pass. With three profiles "Ada" fails for
        // want of room, not as a duplicate, but an empty name is noticed even then.
        Assert.Equal(attempts, attempts.Select(attempt => (attempt.Name, game.Profiles.AddNewPlayerProfile(attempt.Name, false))));
        // Activation does not trim, so " ada" is not found although it was stored as "ada".
        Assert.Equal(ActivateProfileResultEnum.NameNotFound, game.Profiles.ActivateAnotherProfile(" ada"));
        game.ComeBack();
        Assert.Equal(["Ada", "Fifteen letters", "ada"], game.Profiles.ProfileNames.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void ADamagedRecordBlocksTheListOnlyWhileABackupCanMendIt()
    {
        using var game = new SavingGame();
        game.Profiles.AddNewPlayerProfile("Bea", false);
        game.Profiles.AddNewPlayerProfile("Cyril", false);
        game.Backups.createBackup();
        // One extra character is enough to make Ada's record unreadable.
        File.AppendAllText(Path.Combine(game.ProfileFolder, "Profile"), "x");
        game.Profiles.Init();
        Assert.Single(game.TakeErrors());

        Assert.Null(game.Profiles.CurrentProfile);
        // While a backup could still mend it, the list is refused as a whole, so that nobody takes
        // Ada for gone. Her place stays taken as well, and Dora is turned away.
        Assert.Throws<InvalidDataException>(() => game.Profiles.ProfileNames);
        Assert.Throws<InvalidDataException>(game.Storage.getProfilesInCloudFormat);
        Assert.Equal(TooManyProfiles, game.Profiles.AddNewPlayerProfile("Dora", false));

        // Without a backup there is nothing to wait for: the damaged record is passed over and its
        // place goes to Dora.
        Directory.Delete(game.Data["Backup"], recursive: true);
        Assert.Equal(["Bea", "Cyril"], game.Profiles.ProfileNames.Order());
        Assert.Equal(Succefull, game.Profiles.AddNewPlayerProfile("Dora", false));
    }

    [Fact]
    public void RereadingRebindsTheCurrentProfileAndRemovalTakesThatOne()
    {
        using var game = new SavingGame();
        var first = game.ProfileFolder;
        // A second record for the name Ada, in the folder "zz", which the reread below makes the
        // current one.
        game.Profiles.saveProfile(new ProfileContainer("Ada", "zz") { CloudProgress = 9 });
        game.Profiles.LoadProfilesList(null);
        Assert.Equal(9, game.Profiles.CurrentProfile?.CloudProgress);
        var deactivations = 0;
        game.Profiles.ProfileDeactivated += () => deactivations++;

        Assert.Equal(RemoveProfileResultEnum.Succefull, game.Profiles.RemovePlayerProfile("Ada"));

        // Removal by name takes the folder of the current profile, "zz", and leaves the first one
        // of the same name.
        Assert.Equal([first], Directory.GetDirectories(ProfileManager.profilesPath));
        Assert.Equal((1, null), (deactivations, game.Profiles.CurrentProfile));
    }

    [Fact]
    public void TheGameIsFinishedOnlyWithChapterEight()
    {
        // Sets bits 0 to 15 and bit 17 but not bit 16. However many flags are set, the game is
        // unfinished without that of chapter eight.
        var profile = new ProfileContainer("Ada", "a") { profileDataFlags = (ProfileDataFlagsEnum)0x2FFFF };
        Assert.False(profile.IsGameFinishedBasedOnFlags());
        // Zero names no flag, so it must not count as set, though a test for "all its bits are
        // there" would say so.
        Assert.False(profile.IsSetProfileDataFlag(0));

        profile.SetBitOnProfileDataFlag(ProfileContainer.GetFinishFlagByChapter(ChapterPrefix.CH8), true);
        Assert.True(profile.IsGameFinishedBasedOnFlags());
    }

    [Fact]
    public void ACloudRecordBringsTheFolderBackFileForFile()
    {
        using var game = new SavingGame();
        game.Reach("door");
        // Letters outside ASCII in both name and content, to show that neither is changed on the
        // way.
        game.Data.Write(Path.Combine(game.ProfileFolder, "Data", "žluťoučký"), "kůň");
        // A leftover of an interrupted write. It must not travel, and Snapshot has to pass over
        // it, or the comparison below would fail once it is gone.
        game.Data.Write(Path.Combine(game.ProfileFolder, "Profile.tmp"), "half a file");
        var before = Snapshot(game.ProfileFolder);

        var record = Assert.Single(game.Storage.getProfilesInCloudFormat());
        // Changed after the record was taken, so storing the record has to put the older content
        // back.
        game.Data.Write(Path.Combine(game.ProfileFolder, "Data", "4_Progress"), "newer");
        game.Storage.storeProfileInCloudFormat(record);

        Assert.Equal(before, Snapshot(game.ProfileFolder));
        Assert.Empty(Directory.GetFiles(game.ProfileFolder, "*.tmp"));
        Assert.Equal((HashFunctions.CreateSipHashFromString("Ada"), 1), (record.id, record.cloudProgress));

        // The first entry's header: no UTF-8 flag, and its name in UTF-16.
        Assert.Equal(0, BitConverter.ToUInt16(record.data, 6) & 0x800);
        // In a zip header the length of the name stands at offset 26 and the name itself begins at
        // 30. "Profile" takes 14 bytes in UTF-16.
        Assert.Equal("Profile", Encoding.Unicode.GetString(record.data, 30, BitConverter.ToUInt16(record.data, 26)));
    }

    /// <summary>
    /// The first three cases have a bad folder in the cloud record, the next two a bad entry in the
    /// archive, and the sixth a bad folder in the profile's own record. Null stands for a profile
    /// record that cannot be read at all.
    /// </summary>
    [Theory]
    [InlineData("..", "Data/x", "a")]
    [InlineData("", "Data/x", "a")]
    [InlineData("/tmp/a", "Data/x", "a")]
    [InlineData("a", "../../GlobalSettings", "a")]
    [InlineData("a", "/tmp/x", "a")]
    [InlineData("a", "Data/x", "../..")]
    [InlineData("a", "Data/x", null)]
    public void AnUnsafeCloudRecordIsRefusedBeforeTheDiskIsTouched(string folder, string entry, string? folderInRecord)
    {
        using var game = new SavingGame();
        // Saved by the game's own helper to get the bytes of a real record, and done before the
        // disk is made to fail.
        PersistenceHelper.saveData(RecordJson.Write(new ProfileContainer("Eve", folderInRecord ?? "")), game.Data["record"]);
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            // An ASCII name with a zero after each letter is that name in UTF-16.
            archive.CreateEntry(string.Concat(entry.Select(letter => $"{letter}\0")));
            using var record = archive.CreateEntry("P\0r\0o\0f\0i\0l\0e\0").Open();
            record.Write(folderInRecord is null ? "damaged"u8 : File.ReadAllBytes(game.Data["record"]));
        }

        // From here on the first file operation would set Fault. That it is still null below
        // proves that the checks came before any access.
        game.Disk.FailAt(0, forGood: true);
        // InvalidDataException is not an IOException, so the disk's fault could not pass for the
        // refusal.
        Assert.Throws<InvalidDataException>(
            () => game.Storage.storeProfileInCloudFormat(new CDataStandard { folderName = folder, data = bytes.ToArray() }));
        Assert.False(ProfileManager.DeletePlayerProfileFolderIfExist(".."));
        Assert.Null(game.Disk.Fault);
        game.Disk.Heal();
    }

    // The names are written as most tools write them, in one byte each; odd and even lengths read differently as UTF-16.
    [Theory]
    [InlineData("Profile")]
    [InlineData("Data/Audio")]
    public void AnArchiveWhoseNamesAreInAnotherEncodingIsRefusedAsSuch(string name)
    {
        // "Profile" has 7 bytes, which do not divide into UTF-16 units, while the 10 of
        // "Data/Audio" make five wrong characters. Both have to be reported as unreadable names.
        using var game = new SavingGame();
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            using var entry = archive.CreateEntry(name).Open();
            entry.Write(File.ReadAllBytes(Path.Combine(game.ProfileFolder, "Profile")));
        }

        var refusal = Assert.Throws<InvalidDataException>(
            () => game.Storage.storeProfileInCloudFormat(new CDataStandard { folderName = "a", data = bytes.ToArray() }));
        Assert.Contains("names cannot be read", refusal.Message);
    }

    [Fact]
    public void AnArchiveWhoseHeaderPromisesMoreThanItsEntryHoldsIsRefused()
    {
        using var game = new SavingGame();
        var record = game.Storage.getProfilesInCloudFormat().Single();
        using (var archive = new ZipArchive(new MemoryStream(record.data), ZipArchiveMode.Read))
        {
            // Makes sure that the archive has content, so that the sizes changed below are not all
            // zero.
            Assert.Contains(archive.Entries, entry => entry.Length > 0);
        }

        // Each entry's size in the central directory, 24 bytes into its header, grows by one.
        var header = "PK\u0001\u0002"u8;
        // The array is changed in place, so the record stored below carries the false sizes.
        var (data, at) = (record.data, 0);
        // The search starts at the current position, so what it finds is a distance from there and
        // is added to it.
        while (data.AsSpan(at).IndexOf(header) is >= 0 and var found)
        {
            at += found;
            BitConverter.TryWriteBytes(data.AsSpan(at + 24), BitConverter.ToUInt32(data, at + 24) + 1);
            // Steps past the signature; otherwise the same header would be found again without
            // end.
            at += header.Length;
        }

        var refusal = Assert.Throws<InvalidDataException>(() => game.Storage.storeProfileInCloudFormat(record));
        Assert.Contains("shorter than its header says", refusal.Message);
    }

    [Fact]
    public void TheHashKeyIsASetting()
    {
        using var engine = new TestEngine();
        Assert.Equal("726fdb47dd0e0e31", HashFunctions.CreateSipHashFromString(""));
        var key = Enumerable.Range(0, 16).Select(value => (byte)value).ToArray();
        // Offset 1 skips the leading 9, so the bytes 0 to 14 are hashed. A wrong offset or count
        // would change the result.
        Assert.Equal(0xa129ca6149be45e5, (ulong)new SipHash(key).Compute([9, .. key], offset: 1, count: 15));

        // Differs from the key 0 to 15 above in its first byte alone, which is enough to change
        // the hash. It takes effect only after the restart.
        engine.Data.Write(GameSettings.FileName, """{ "hashKey": "ff0102030405060708090a0b0c0d0e0f" }""");
        engine.Restart();
        Assert.NotEqual("726fdb47dd0e0e31", HashFunctions.CreateSipHashFromString(""));

        engine.Data.Write(GameSettings.FileName, """{ "hashKey": "ff" }""");
        engine.Restart();
        // One byte is too short for a key. The error comes when the settings are read, and it
        // names the setting so that a player can find it in the file.
        Assert.Contains("hashKey", Assert.Throws<StartupException>(() => GameSettings.Current).Message);
    }
}
