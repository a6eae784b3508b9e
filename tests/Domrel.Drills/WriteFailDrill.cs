using System.Globalization;

namespace Qrv.Domrel.Drills;

/// <summary>
/// Makes writes fail part-way at random moments of saving, backing up and importing: the file layer fails one chosen write, or the
/// system lets no file grow past a size. The game runs on and says which saves it could not write; the next start finds the last
/// save that was written whole, or a later one, and a save on a sound disk after it is written whole.
/// </summary>
internal static class WriteFailDrill
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public static bool Run(Random chance, int rounds)
    {
        var folder = Directory.CreateTempSubdirectory("domrel-full-").FullName;
        try
        {
            var known = 0;
            for (var round = 1; round <= rounds; round++)
            {
                // Odd rounds fail one write of the layer's; even ones run under the system's limit of a file's size.
                var (how, figure) = round % 2 == 1 ? ("layer", chance.Next(0, 40)) : ("limit", chance.Next(100, 1200));
                var start = how == "limit" ? Child.StartUnderFileLimit(figure, "writer", folder, how, $"{figure}") : Child.Start("writer", folder, how, $"{figure}");
                var writer = Child.Finish(start, Limit);
                if (writer is not (0, var said, _))
                {
                    Console.WriteLine($"full {round}: with the {how} at {figure}, the game did not run on: {writer?.Errors ?? "it hung"}");
                    return false;
                }

                var (lastGood, lastTried, refusals) = (known, known, 0);
                foreach (var line in said.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                {
                    switch (line.Split(' '))
                    {
                        case ["start", var count]:
                            (lastGood, lastTried) = (Number(count), Number(count));
                            break;
                        case ["saved", var count]:
                            (lastGood, lastTried) = (Number(count), Number(count));
                            break;
                        case ["refused", var count, ..]:
                            (lastTried, refusals) = (Number(count), refusals + 1);
                            break;
                    }
                }

                var (found, startSaid) = Child.CountFound(folder, Limit);
                Console.WriteLine($"full {round}: the {how} at {figure}, {refusals} saves refused: last whole {lastGood}, last tried {lastTried}, found {found?.ToString(CultureInfo.InvariantCulture) ?? "nothing"}");
                if (found is not { } value || value < lastGood || value > lastTried)
                {
                    Console.WriteLine($"  expected from {lastGood} to {lastTried}; the start said: {startSaid}");
                    return false;
                }

                known = value;
            }

            return true;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The child's part: saves, backs up and imports a count on the failing disk, and says of each save whether it was written.</summary>
    public static int Write(string folder, string how, int figure)
    {
        using var room = new SaveRoom(folder, files: how == "layer" ? new FailingWrites(figure) : null);
        // A profile that could not be made is refused on the profile screen, and no chapter can be played without one.
        if (room.Profiles.CurrentProfile is null)
        {
            Console.WriteLine($"no profile {string.Join(' ', room.TakeErrors()).Replace('\n', ' ')}");
            return 0;
        }

        var count = room.Count;
        Console.WriteLine($"start {count}");
        room.TakeErrors();
        for (var step = 1; step <= 24; step++)
        {
            room.Save(++count);
            var errors = room.TakeErrors();

            // A backup and an import fail to their callers, which in the game are the checkpoint's listeners and the cloud's merge:
            // they go on, as these do.
            try
            {
                if (step % 5 == 0)
                {
                    room.Backups.createBackup();
                }

                if (step % 7 == 0)
                {
                    room.Storage.storeProfileInCloudFormat(room.Storage.getProfilesInCloudFormat().Single());
                }
            }
            catch (Exception fault) when (FileStore.IsDiskFault(fault))
            {
                errors.Add(fault.Message);
            }

            // A save that could not be written is said in words, and the game goes on.
            errors.AddRange(room.TakeErrors());
            Console.WriteLine(errors.Count == 0 ? $"saved {count}" : $"refused {count} {errors[0].Replace('\n', ' ')}");
        }

        return 0;
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
