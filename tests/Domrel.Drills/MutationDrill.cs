/*
 * Tests how the game starts on damaged files, one random damage a round. Run has Prepare build a
 * healthy folder once, then for each round copies it, damages one file and starts a child process,
 * which comes back in through Play. The child tells its result by exit code and printed lines, and
 * Run judges these together with listings of the files before and after. The printed words and the
 * codes are thus a contract between Run and Play: change both sides at once.
 */
using System.Globalization;
using System.Text.Json;
using Qrv.Domrel.Core.CloudSave;

namespace Qrv.Domrel.Drills;

/// <summary>
/// Damages one file of a player's saves, of the settings or of a cloud archive, and starts the game on it: it may refuse a bad
/// settings file in one sentence or show the backups, but it neither crashes nor hangs, writes nothing outside its folders, and
/// leaves the other player's profile as it was.
/// </summary>
internal static class MutationDrill
{
    private const string Healthy = "Bea";
    /// <summary>
    /// Differs from the 5 and 7 that Prepare saves for the other player, so a mix-up of the two
    /// profiles shows in the count.
    /// </summary>
    private const int HealthyCount = 3;
    private const string ArchiveName = "archive.json";

    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    /// <summary>
    /// Run picks a member by casting a random number below the member count, so the values must run
    /// from 0 without gaps. A new member without a case in Mutate acts as Double.
    /// </summary>
    private enum Damage { Flip, Truncate, Append, Empty, Noise, Double }

    public static bool Run(Random chance, int rounds)
    {
        var sandbox = Directory.CreateTempSubdirectory("domrel-mutation-").FullName;
        try
        {
            var healthy = Path.Combine(sandbox, "healthy");
            var (spared, archive) = Prepare(healthy, Path.Combine(sandbox, ArchiveName));
            // The spared player's files and the logs are never damaged. Sorting makes the choice
            // repeatable for a seed, as the file system promises no order.
            var targets = Directory.GetFiles(healthy, "*", SearchOption.AllDirectories)
                .Where(file => !file.StartsWith(spared, StringComparison.Ordinal) && Path.GetExtension(file) != ".log").Append(archive).Order(StringComparer.Ordinal).ToList();
            for (var round = 1; round <= rounds; round++)
            {
                var folder = Path.Combine(sandbox, $"round-{round}");
                Copy(healthy, folder);
                var target = targets[chance.Next(targets.Count)];
                // A damaged archive goes beside the round's folder, not into it, because it stands
                // for something delivered from outside. The healthy files and the first archive
                // are only read, so each round starts from the same state.
                var damaged = target == archive ? Path.Combine(sandbox, $"archive-{round}.json") : Path.Combine(folder, Path.GetRelativePath(healthy, target));
                var damage = (Damage)chance.Next(Enum.GetValues<Damage>().Length);
                File.WriteAllBytes(damaged, Mutate(File.ReadAllBytes(target), damage, chance));
                // Taken after the damaged file is written; otherwise a damaged archive would
                // itself count as a write outside the folder.
                var outside = Snapshot(sandbox, except: folder);

                var result = Child.Finish(Child.Start("mutated", folder, target == archive ? damaged : ""), Limit);
                var said = result?.Output.Trim().Replace('\n', ';') ?? "";
                Console.WriteLine($"mutation {round}: {damage} of {Path.GetRelativePath(sandbox, target)}: {said}");
                // The first arm that matches decides, so the order matters. Exit code 2 is
                // accepted only if the settings file was the target; for any other it falls to the
                // next arm and counts as a crash. A "blocked" child may end without printing the
                // healthy player's count, so for it the last check compares that player's files
                // instead.
                var fault = result switch
                {
                    null => "it hung",
                    (Child.Refused, _, _) when Path.GetFileName(target) == GameSettings.FileName => null,
                    (not 0, _, var errors) => $"it crashed: {errors}",
                    (_, var output, _) when !output.Contains("blocked", StringComparison.Ordinal)
                        && !output.Contains($"{Healthy} {HealthyCount}", StringComparison.Ordinal) => $"{Healthy}'s profile was harmed",
                    _ when Snapshot(sandbox, except: folder) != outside => "it wrote outside its folders",
                    _ when !SameFiles(Path.Combine(healthy, Path.GetRelativePath(healthy, spared)), Path.Combine(folder, Path.GetRelativePath(healthy, spared)))
                        && result?.Output.Contains("blocked", StringComparison.Ordinal) == true => $"{Healthy}'s files were changed",
                    _ => null,
                };
                if (fault is not null)
                {
                    Console.WriteLine($"  {fault}");
                    return false;
                }

                Directory.Delete(folder, recursive: true);
            }

            return true;
        }
        finally
        {
            // Runs after a failed round too, so the damaged files are gone by then; the same seed
            // and number of rounds bring the same choices again.
            Directory.Delete(sandbox, recursive: true);
        }
    }

    /// <summary>The child's part: start on the damaged folder as the game does, import the archive if there is one, and play on.</summary>
    public static int Play(string folder, string? archive)
    {
        try
        {
            using (var room = new SaveRoom(folder))
            {
                // Only the read matters here; the value is dropped.
                _ = GameSettings.Current;
                if (!string.IsNullOrEmpty(archive) && Read(archive) is { } record)
                {
                    room.Storage.storeProfileInCloudFormat(record);
                }

                room.RunSeconds(1);
                // Saving one more than was found shows that play can go on from whatever the
                // damage left.
                room.Save(room.Count + 1);
                Report(room);
            }

            // The first room is disposed before this one opens the same folder. The line printed
            // here, "Bea 3" when all is well, is what Run looks for.
            using (var other = new SaveRoom(folder, Healthy))
            {
                Console.WriteLine($"{Healthy} {other.Count}");
                Report(other);
            }

            return 0;
        }
        catch (StartupException refusal)
        {
            Console.WriteLine($"refused: {refusal.Message}");
            return Child.Refused;
        }
        catch (InvalidDataException)
        {
            // The game shows the backups in this case, and touches nothing until one is chosen.
            Console.WriteLine("blocked");
            return 0;
        }
    }

    // Two players: the one whose files are damaged, with a backup, and the one who must not suffer for it.
    private static (string Spared, string Archive) Prepare(string folder, string archive)
    {
        string spared;
        using (var room = new SaveRoom(folder, Healthy))
        {
            room.Save(HealthyCount);
            spared = room.Profiles.getCurrentProfilePath("");
        }

        using (var room = new SaveRoom(folder))
        {
            room.Save(5);
            room.Backups.createBackup();
            room.Save(7);
            // Single throws unless exactly one profile besides the spared one exists, so a faulty
            // preparation stops the drill at once.
            var record = room.Storage.getProfilesInCloudFormat().Single(profile => profile.folderName != Path.GetFileName(spared));
            File.WriteAllText(archive, JsonSerializer.Serialize(new Stored(record.id, record.folderName, record.cloudProgress, record.data)));
        }

        // Gives the rounds a settings file to damage.
        File.WriteAllText(Path.Combine(folder, GameSettings.FileName), "{ \"advertisingTracking\": false }");
        return (spared, archive);
    }

    private static CDataStandard? Read(string archive)
    {
        // Answers null for text that is not valid JSON or is a bare null, and Play then goes on
        // without an import.
        try
        {
            return JsonSerializer.Deserialize<Stored>(File.ReadAllText(archive)) is { } stored
                ? new CDataStandard { id = stored.Id, folderName = stored.FolderName, cloudProgress = stored.Progress, data = stored.Data }
                : null;
        }
        catch (JsonException)
        {
            // What the cloud delivers is read by its service, which turns away what is not a record.
            return null;
        }
    }

    private static void Report(SaveRoom room)
    {
        // Keeps the first line of each error, so that a stack trace does not swell the round's
        // one-line summary.
        foreach (var error in room.TakeErrors())
        {
            Console.WriteLine($"logged: {error.Split('\n')[0]}");
        }
    }

    private static byte[] Mutate(byte[] bytes, Damage damage, Random chance)
    {
        switch (damage)
        {
            // An empty file has no byte to flip and falls through to the default, where doubling
            // leaves it empty. Otherwise one to eight single bits are flipped, perhaps the same
            // one twice.
            case Damage.Flip when bytes.Length > 0:
                for (var i = chance.Next(1, 9); i > 0; i--)
                {
                    bytes[chance.Next(bytes.Length)] ^= (byte)(1 << chance.Next(8));
                }

                return bytes;
            case Damage.Truncate:
                // The upper bound is exclusive, hence the + 1: a file of 10 bytes keeps 0 to 10 of
                // them, so it may also stay whole.
                return bytes[..chance.Next(bytes.Length + 1)];
            case Damage.Append:
                return [.. bytes, .. Noise(chance.Next(1, 64))];
            case Damage.Empty:
                return [];
            case Damage.Noise:
                return Noise(bytes.Length);
            default:
                return [.. bytes, .. bytes];
        }

        byte[] Noise(int length)
        {
            var noise = new byte[length];
            chance.NextBytes(noise);
            return noise;
        }
    }

    /// <summary>
    /// The destination must hold none of these files yet, since File.Copy throws rather than
    /// overwrite. Directories are made only for the files in them, so empty ones are not copied.
    /// </summary>
    private static void Copy(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target) ?? to);
            File.Copy(file, target);
        }
    }

    /// <summary>
    /// Lists each file with its length and each directory by path alone, sorted so that two
    /// listings can be compared as strings. A created, deleted or resized file changes the text.
    /// </summary>
    private static string Snapshot(string folder, string except) => string.Join('\n', Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories)
        .Where(entry => !entry.StartsWith(except, StringComparison.Ordinal)).Order(StringComparer.Ordinal)
        .Select(entry => File.Exists(entry) ? $"{entry} {new FileInfo(entry).Length.ToString(CultureInfo.InvariantCulture)}" : entry));

    /// <summary>
    /// No path starts with a null character, so nothing is left out. Cutting each root from its own
    /// listing leaves relative paths, which match if names and lengths do.
    /// </summary>
    private static bool SameFiles(string one, string other) =>
        Snapshot(one, except: "\0").Replace(one, "", StringComparison.Ordinal) == Snapshot(other, except: "\0").Replace(other, "", StringComparison.Ordinal);

    /// <summary>
    /// The archive's JSON shape, written by Prepare and read back by Read; the serializer stores
    /// Data as base64 text.
    /// </summary>
    private sealed record Stored(string Id, string FolderName, int Progress, byte[] Data);
}
