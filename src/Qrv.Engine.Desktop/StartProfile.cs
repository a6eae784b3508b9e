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

    /// <summary>Where the folder cannot be made, the process starts as it would without.</summary>
    public static void Keep(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return;
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }

    /// <summary>
    /// Writes what the start compiled, once the first frame is shown: a process ended by a signal, as a system that shuts down ends
    /// it, writes nothing at its end.
    /// </summary>
    public static void End() => ProfileOptimization.StartProfile(null);
}
