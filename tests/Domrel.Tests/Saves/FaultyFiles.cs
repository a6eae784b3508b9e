using System.Runtime.CompilerServices;

namespace Qrv.Domrel.Tests.Saves;

/// <summary>A disk on which one chosen operation fails, or on which the game dies there and nothing works any more.</summary>
public sealed class FaultyFiles : FileStore
{
    private int _untilFault = -1;
    private bool _staysBroken;

    /// <summary>The operation that failed, if the count was reached.</summary>
    public string? Fault { get; private set; }

    public void FailAt(int operation, bool forGood = false) => (_untilFault, _staysBroken, Fault) = (operation, forGood, null);

    public void Heal() => (_untilFault, _staysBroken) = (-1, false);

    public override bool FileExists(string path) => base.FileExists(Pass(path));
    public override byte[] Read(string path) => base.Read(Pass(path));
    /// <summary>Each rename and each folder flushed, in order, as "move" or "flush" and the path it concerns.</summary>
    public List<(string What, string Path)> Journal { get; } = [];

    public override void MoveFile(string from, string to)
    {
        base.MoveFile(Pass(from), to);
        Journal.Add(("move", to));
    }

    public override void FlushFolder(string path)
    {
        base.FlushFolder(path);
        Journal.Add(("flush", path));
    }
    public override void Append(string path, ReadOnlySpan<byte> bytes) => base.Append(Pass(path), bytes);
    public override long FileSize(string path) => base.FileSize(Pass(path));
    public override void DeleteFile(string path) => base.DeleteFile(Pass(path));
    public override bool FolderExists(string path) => base.FolderExists(Pass(path));
    public override void CreateFolder(string path) => base.CreateFolder(Pass(path));
    public override void MoveFolder(string from, string to)
    {
        base.MoveFolder(Pass(from), to);
        Journal.Add(("move", to));
    }
    public override string[] ListFolders(string path) => base.ListFolders(Pass(path));
    public override string[] ListFiles(string path) => base.ListFiles(Pass(path));
    public override DateTime GetFolderTime(string path) => base.GetFolderTime(Pass(path));
    public override void SetFolderTime(string path, DateTime time) => base.SetFolderTime(Pass(path), time);

    /// <summary>Fails with half of the bytes written.</summary>
    public override void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (_untilFault == 0)
        {
            base.Write(path, bytes[..(bytes.Length / 2)]);
        }

        base.Write(Pass(path), bytes);
    }

    /// <summary>Fails with one file gone.</summary>
    public override void DeleteFolder(string path, bool withContent = true)
    {
        if (_untilFault == 0 && Directory.GetFiles(path, "*", SearchOption.AllDirectories) is [var first, ..])
        {
            File.Delete(first);
        }

        base.DeleteFolder(Pass(path), withContent);
    }

    private string Pass(string path, [CallerMemberName] string operation = "")
    {
        if (_untilFault-- == 0)
        {
            Fault = $"{operation} {path}";
            throw new IOException(Fault);
        }

        return Fault is not null && _staysBroken ? throw new IOException("The game has died.") : path;
    }
}
