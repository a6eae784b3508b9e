using System.Runtime;

namespace Qrv.Engine.Desktop;

/// <summary>
/// Before the first frame the runtime compiles a thousand methods that the code compiled ahead of time lacks, most of them the
/// framework's collections of the engine's own values. A process that keeps a start profile notes them in a folder as it starts,
/// and compiles those that its last start needed on other cores, before they are first called.
/// </summary>
public static class StartProfile
{
    public const string FileName = "start.profile";

    // The runtime writes the profile at the first frame and says nothing when the disk refuses it, leaving it cut short; so the
    // folder is tried first with a file of the size that the profile may reach.
    private const int ProbeLength = 256 * 1024;

    /// <summary>
    /// Where the folder cannot be made, or takes no file of a profile's size, the process starts as it would without, and the problem
    /// says why.
    /// </summary>
    public static void Keep(string folder, out string problem)
    {
        var probe = Path.Combine(folder, FileName + ".probe");
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
                stream.Write(new byte[ProbeLength]);
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            TryDelete(probe);
            problem = $"{Path.Combine(folder, FileName)} cannot be written ({FileStore.WhyNotWritten(fault)}); the game starts "
                + "without it, as it does the first time";
            return;
        }

        problem = "";
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }

    /// <summary>
    /// Writes what the start compiled, once the first frame is shown: a process ended by a signal, as a system that shuts down ends
    /// it, writes nothing at its end.
    /// </summary>
    public static void End() => ProfileOptimization.StartProfile(null);

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written may not let it go either; it is empty.
        }
    }
}
