namespace Qrv.Engine;

// Whole folders, out of the single operations.
public partial class FileStore
{
    private const string OutgoingSuffix = ".old" + TemporarySuffix;

    /// <summary>The folders in a folder that may be missing, without those still being written.</summary>
    public IEnumerable<string> FinishedFolders(string path) =>
        FolderExists(path) ? ListFolders(path).Where(entry => !IsTemporary(entry)) : [];

    public IEnumerable<string> FinishedFiles(string path) => ListFiles(path).Where(entry => !IsTemporary(entry));

    /// <summary>
    /// Has the new content written beside the folder, and then swaps the two. Whatever fails, the folder is the old or the new one;
    /// if the process dies in the middle of the swap, <see cref="RecoverFolders"/> brings the old one back.
    /// </summary>
    /// <param name="path">It need not exist.</param>
    /// <param name="fill">Writes into the empty folder it is given, and throws to call the whole thing off.</param>
    public void ReplaceFolder(string path, Action<string> fill)
    {
        var (incoming, outgoing) = (path + TemporarySuffix, path + OutgoingSuffix);
        PutBack(path);
        DeleteFolderIfThere(outgoing);
        DeleteFolderIfThere(incoming);
        try
        {
            CreateFolder(incoming);
            fill(incoming);
            FlushTree(incoming);
            if (FolderExists(path))
            {
                MoveFolder(path, outgoing);
            }

            MoveFolder(incoming, path);
            FlushParent(path);
        }
        catch
        {
            PutBack(path);
            Tidy(incoming);
            throw;
        }

        Tidy(outgoing);
    }

    /// <summary>The folder is whole or gone, never half deleted.</summary>
    public void DiscardFolder(string path)
    {
        // What is left of an earlier swap would otherwise be taken for this folder and put back.
        DeleteFolderIfThere(path + OutgoingSuffix);
        DeleteFolderIfThere(path + TemporarySuffix);
        MoveFolder(path, path + TemporarySuffix);
        FlushParent(path);
        Tidy(path + TemporarySuffix);
    }

    /// <summary>Undoes the swaps in this folder that were cut short.</summary>
    public void RecoverFolders(string parent)
    {
        foreach (var entry in FolderExists(parent) ? ListFolders(parent) : [])
        {
            if (entry.EndsWith(OutgoingSuffix, StringComparison.Ordinal))
            {
                PutBack(entry[..^OutgoingSuffix.Length]);
            }
        }
    }

    private void PutBack(string path)
    {
        if (!FolderExists(path) && FolderExists(path + OutgoingSuffix))
        {
            MoveFolder(path + OutgoingSuffix, path);
            FlushParent(path);
        }
    }

    private void DeleteFolderIfThere(string path)
    {
        if (FolderExists(path))
        {
            DeleteFolder(path);
        }
    }

    // A leftover does no harm, and goes with the next attempt.
    private void Tidy(string temporary)
    {
        try
        {
            DeleteFolderIfThere(temporary);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            EngineLog.Warning($"{temporary} could not be removed: {exception.Message}");
        }
    }
}
