using System.Diagnostics.CodeAnalysis;
using System.Text;
using Qrv.Domrel.Core.Persistence;

namespace Qrv.Domrel.Core.Managers;

/// <summary>The save system's way to the disk. Failures reach the caller, unless an operation says otherwise.</summary>
public sealed partial class StorageManager : MonoSingleton<StorageManager>
{
    private string persistentDataPath = "";

    /// <summary>The root of all that is saved, also in a scene without this manager.</summary>
    public static string DataFolder => Runtime.Current.Options.DataFolder;

    public static FileStore Files => Runtime.Current.Options.Files;

    public string PersistentDataPath => persistentDataPath;

    /// <summary>Whether a name from outside is one path segment on every system, and not that of something temporary.</summary>
    public static bool IsPlainName([NotNullWhen(true)] string? name) => !string.IsNullOrEmpty(name) && name.Trim('.', ' ').Length > 0
        && name.AsSpan().IndexOfAny('/', '\\', ':') < 0 && !name.Any(char.IsControl) && !FileStore.IsTemporary(name);

    public static bool DirectoryExist(string path) => Files.FolderExists(path);

    public static bool FileExist(string path) => Files.FileExists(path);

    public static void CreateDirectory(string path) => Files.CreateFolder(path);

    public static void CreateFile(string path, long size = 0) => Files.Write(path, []);

    public static void CopyFile(string pathSource, string pathDestination) => Files.Replace(pathDestination, Files.Read(pathSource));

    public static void DeleteFile(string path) => Files.DeleteFile(path);

    public static void DeleteDirectory(string path, bool recursive) => Files.DeleteFolder(path, recursive);

    public static string[] GetDirsSubDirs(string path) => Files.ListFolders(path);

    public static string[] GetDirsSubFiles(string path) => Files.ListFiles(path);

    public static long GetFileSize(string path) => Files.FileSize(path);

    /// <summary>None, with a line in the log, if the folder is missing. The file changes only when the writer is closed.</summary>
    public static TextWriter? CreateStreamWriter(string path, bool openAtEnd, Encoding encoding, long fileSize = 0)
    {
        if (DirectoryExist(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ""))
        {
            return new PendingFileWriter(Files, path, openAtEnd, encoding);
        }

        EngineLog.Error($"{path} could not be written: its folder is missing.");
        return null;
    }

    public static void Write(string str, TextWriter? writer) => writer?.Write(str);

    public static void WriteLn(string str, TextWriter? writer) => Write(str + '\n', writer);

    public static void Close(TextWriter? writer, string? mountName = null) => writer?.Dispose();

    /// <summary>False if the folder is missing.</summary>
    public static bool MultiWrite(string path, bool openAtEnd, Encoding encoding, string strToWrite, long fileSize = 0)
    {
        var writer = CreateStreamWriter(path, openAtEnd, encoding, fileSize);
        Write(strToWrite, writer);
        Close(writer);
        return writer is not null;
    }

    /// <summary>A byte-order mark wins over the encoding.</summary>
    public static TextReader CreateStreamReader(string path, Encoding encoding) =>
        new StreamReader(new MemoryStream(Files.Read(path)), encoding);

    /// <summary>Closes the reader.</summary>
    public static string ReadToEnd(TextReader reader)
    {
        using (reader)
        {
            return reader.ReadToEnd();
        }
    }

    public static string MultiRead(string path, Encoding encoding) => ReadToEnd(CreateStreamReader(path, encoding));

    public static byte[] MultiReadBytes(string path, Encoding? encoding = null) => Files.Read(path);

    public static byte[] ReadToEndBytes(TextReader? reader, string path) => Files.Read(path);

    public override void Init()
    {
        base.Init();
        persistentDataPath = DataFolder;
    }
}
