using System.Runtime.InteropServices;

namespace Qrv.Engine;

// A rename is a change of the folder that holds the name, which the disk keeps only once that folder is flushed too.
public partial class FileStore
{
    /// <summary>Puts the folder's list of names on the disk, where the system allows it; a failure is logged, not thrown.</summary>
    public virtual void FlushFolder(string path)
    {
        // Windows has no way to flush a folder, and keeps its renames by itself.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var folder = Unix.Open(path, Unix.ReadOnly);
        if (folder < 0)
        {
            EngineLog.Warning($"{path} could not be opened to be flushed: error {Marshal.GetLastPInvokeError()}");
            return;
        }

        if (Unix.FlushToDisk(folder) != 0)
        {
            EngineLog.Warning($"{path} could not be flushed: error {Marshal.GetLastPInvokeError()}");
        }

        _ = Unix.Close(folder);
    }

    /// <summary>The folder and every one below it, deepest first, so that the whole tree is on the disk before it is renamed.</summary>
    protected void FlushTree(string path)
    {
        foreach (var child in ListFolders(path))
        {
            FlushTree(child);
        }

        FlushFolder(path);
    }

    private void FlushParent(string path)
    {
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { Length: > 0 } parent)
        {
            FlushFolder(parent);
        }
    }

    private static partial class Unix
    {
        public const int ReadOnly = 0;

        [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
        public static partial int Open(string path, int flags);

        [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
        public static partial int FlushToDisk(int descriptor);

        [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
        public static partial int Close(int descriptor);
    }
}
