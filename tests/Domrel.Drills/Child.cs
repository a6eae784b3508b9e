using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Qrv.Domrel.Drills;

/// <summary>What a drill's child process does, and how the drill starts one and reads what it says.</summary>
internal static partial class Child
{
    public const int Refused = 2;

    public static int Run(string part, string[] args) => part switch
    {
        "saver" => Saver(args[0], int.Parse(args[1], CultureInfo.InvariantCulture)),
        "check" => Check(args[0]),
        "mutated" => MutationDrill.Play(args[0], args.ElementAtOrDefault(1)),
        "writer" => WriteFailDrill.Write(args[0], args[1], int.Parse(args[2], CultureInfo.InvariantCulture)),
        _ => throw new ArgumentException($"There is no part \"{part}\" of a drill."),
    };

    /// <summary>A process of this program, with its output read line by line.</summary>
    public static Process Start(string part, params string[] args) => Launch("dotnet", [typeof(Child).Assembly.Location, "--child", part, .. args]);

    /// <summary>
    /// The same, on a system that lets no file grow past that many bytes, as a full disk refuses a write: the signal that such a
    /// write raises is ignored, and the runtime keeps its code where it can start with such a limit.
    /// </summary>
    public static Process StartUnderFileLimit(int bytes, string part, params string[] args)
    {
        var start = Launch(
            "sh",
            ["-c", "trap '' XFSZ; exec prlimit --fsize=$0 -- dotnet \"$@\"", $"{bytes}", typeof(Child).Assembly.Location, "--child", part, .. args],
            new() { ["DOTNET_EnableWriteXorExecute"] = "0" });
        return start;
    }

    /// <summary>Waits for the child to end, and answers its exit code and output, or none if it has to be ended first.</summary>
    /// <summary>
    /// Opens the folder again, as the game does when it starts, and reads the count found there: none when the start failed or did
    /// not end in time, and then what it said.
    /// </summary>
    public static (int? Found, string Said) CountFound(string folder, TimeSpan limit)
    {
        var check = Finish(Start("check", folder), limit);
        var found = check is (0, var output, _) && FoundLine().Match(output) is { Success: true } match
            ? int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)
            : (int?)null;
        return (found, check?.Errors ?? "nothing in time");
    }

    public static (int Code, string Output, string Errors)? Finish(Process child, TimeSpan limit)
    {
        var (output, errors) = (child.StandardOutput.ReadToEndAsync(), child.StandardError.ReadToEndAsync());
        if (!child.WaitForExit(limit))
        {
            child.Kill(entireProcessTree: true);
            child.WaitForExit();
            return null;
        }

        return (child.ExitCode, output.Result, errors.Result);
    }

    // Saves a count again and again, backs up and imports, and says so after each has returned, until it is killed; or it restores a
    // backup and ends, as the game starts again after a restore.
    private static int Saver(string folder, int restoreAt)
    {
        using var room = new SaveRoom(folder);
        var (count, backedUp) = (room.Count, room.Count);
        Console.WriteLine($"start {count}");
        for (var step = 1; ; step++)
        {
            room.Save(++count);
            Say($"saved {count}");
            if (step % 3 == 0)
            {
                room.Backups.createBackup();
                backedUp = count;
                Say($"backup {count}");
            }

            if (step == restoreAt && room.Backups.getBackupDirectories() is [var latest, ..])
            {
                Say($"restoring {backedUp}");
                room.Backups.loadBackup(latest);
                Say($"restored {backedUp}");
                return 0;
            }

            if (step % 7 == 0)
            {
                room.Storage.storeProfileInCloudFormat(room.Storage.getProfilesInCloudFormat().Single());
                Say($"imported {count}");
            }
        }
    }

    private static int Check(string folder)
    {
        using var room = new SaveRoom(folder);
        Console.WriteLine($"found {room.Count}");
        return 0;
    }

    private static Process Launch(string program, string[] arguments, Dictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        foreach (var (name, value) in environment ?? [])
        {
            start.Environment[name] = value;
        }

        return Process.Start(start) ?? throw new InvalidOperationException("A drill's child did not start.");
    }

    private static void Say(string line)
    {
        Console.WriteLine(line);
        Console.Out.Flush();
    }

    [GeneratedRegex(@"found (\d+)")]
    private static partial Regex FoundLine();
}
