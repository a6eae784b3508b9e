namespace Qrv.Engine;

/// <summary>The file operations on the data folder. Each is virtual, so that a test can make any one of them fail.</summary>
public class FileStore
{
    /// <summary>Ends the name of whatever is still being written.</summary>
    public const string TemporarySuffix = ".tmp";

    public virtual bool FileExists(string path) => File.Exists(path);

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    /// <summary>The bytes are on the disk when this returns.</summary>
    public virtual void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Replaces a file that is there.</summary>
    public virtual void MoveFile(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Whatever fails, and whenever the process dies, the file is either the old or the new one.</summary>
    public void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        Write(path + TemporarySuffix, bytes);
        MoveFile(path + TemporarySuffix, path);
    }
}
