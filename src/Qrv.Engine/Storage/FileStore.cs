namespace Qrv.Engine;

/// <summary>The file operations on the data folder. Each is virtual, so that a test can make any one of them fail.</summary>
public partial class FileStore
{
    /// <summary>Ends the name of whatever is still being written.</summary>
    public const string TemporarySuffix = ".tmp";

    private const string RefusedGrowth = "the system lets no file here grow any larger";

    /// <summary>Whether an exception is the disk's doing rather than the program's.</summary>
    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public static bool IsTemporary(string path) => path.EndsWith(TemporarySuffix, StringComparison.OrdinalIgnoreCase);

    public virtual bool FileExists(string path) => File.Exists(path);

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    /// <summary>The bytes are on the disk when this returns.</summary>
    public virtual void Write(string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        catch (ArgumentOutOfRangeException refused)
        {
            throw AsDiskFault(path, refused);
        }
    }

    /// <summary>Replaces a file that is there.</summary>
    public virtual void MoveFile(string from, string to) => File.Move(from, to, overwrite: true);

    public virtual void Append(string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            File.AppendAllBytes(path, bytes);
        }
        catch (ArgumentOutOfRangeException refused)
        {
            throw AsDiskFault(path, refused);
        }
    }

    /// <summary>A write that the system refused, as the disk fault that it is.</summary>
    public static IOException AsDiskFault(string path, Exception refused) =>
        new($"{Path.GetFileName(path)} cannot be written: {RefusedGrowth}", refused);

    /// <summary>What went wrong with a write, in words: the runtime calls a file that may grow no larger a fault of its length.</summary>
    public static string WhyNotWritten(Exception fault) =>
        fault is ArgumentOutOfRangeException ? RefusedGrowth : fault.Message.TrimEnd('.');

    public virtual long FileSize(string path) => new FileInfo(path).Length;

    public virtual void DeleteFile(string path) => File.Delete(path);

    public virtual bool FolderExists(string path) => Directory.Exists(path);

    /// <summary>With any parents that are missing.</summary>
    public virtual void CreateFolder(string path) => Directory.CreateDirectory(path);

    public virtual void DeleteFolder(string path, bool withContent = true) => Directory.Delete(path, withContent);

    /// <summary>There must be nothing at the new place.</summary>
    public virtual void MoveFolder(string from, string to) => Directory.Move(from, to);

    /// <summary>Full paths, sorted.</summary>
    public virtual string[] ListFolders(string path) => [.. Directory.GetDirectories(path).Order(StringComparer.Ordinal)];

    /// <summary>Full paths, sorted.</summary>
    public virtual string[] ListFiles(string path) => [.. Directory.GetFiles(path).Order(StringComparer.Ordinal)];

    public virtual DateTime GetFolderTime(string path) => Directory.GetLastWriteTimeUtc(path);

    /// <summary>Local or universal, as the time says; read back as universal.</summary>
    public virtual void SetFolderTime(string path, DateTime time) => Directory.SetLastWriteTimeUtc(path, time.ToUniversalTime());

    /// <summary>Whatever fails, and whenever the process dies or the power goes, the file is either the old or the new one.</summary>
    public void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            Write(path + TemporarySuffix, bytes);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // What was written of it is no use to anyone, and on a full disk it holds the room that the next try needs.
            try
            {
                DeleteFile(path + TemporarySuffix);
            }
            catch (Exception again) when (IsDiskFault(again))
            {
                // Left for the next write to replace; nothing reads a file that is still being written.
            }

            throw;
        }

        MoveFile(path + TemporarySuffix, path);
        FlushParent(path);
    }
}
