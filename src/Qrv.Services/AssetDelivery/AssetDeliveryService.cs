/*
 * Finds packs in two places, the installation and a folder of copies, and fills the second from
 * the source. Sizing, copying and removing go through Request, which runs them in the background
 * and turns exceptions into a DeliveryError. Loading only mounts a folder that is already there,
 * so a pack that is not installed has to be retrieved before RetrieveBundle can succeed.
 */
namespace Qrv.Services.AssetDelivery;

/// <summary>
/// A pack is a folder at the top of the content. One that the installation lacks is copied from a source into the data folder,
/// where it gets its name only when it is whole.
/// </summary>
/// <param name="source">Holds a folder for each pack. None if there is nowhere to fetch from.</param>
public sealed class AssetDeliveryService(string? source)
{
    public const string FolderName = "AssetPacks";

    private readonly FileStore _files = Runtime.Current.Options.Files;
    private readonly string _installed = Runtime.Current.Assets.Folder.Root;
    private readonly string _copies = Path.Combine(Runtime.Current.Options.DataFolder, FolderName);

    /// <summary>A desktop has no mobile data to spare, so there is nothing to ask.</summary>
    public static void ConfirmMobileData(Action<DeliveryError, ConfirmationResult> answer) =>
        Runtime.Current.Post(() => answer(DeliveryError.NoError, ConfirmationResult.Accepted));

    public bool IsInstalled(string pack) => Holds(_installed, pack);

    public bool IsDownloaded(string pack) => IsInstalled(pack) || Holds(_copies, pack);

    public void GetDownloadSize(string pack, Action<DeliveryError, long> answer) =>
        Request(() => FilesOf(pack).Sum(file => file.Size), answer);

    /// <summary>
    /// Repeated names are dropped first, since ToDictionary throws on a duplicate key.
    /// </summary>
    public Dictionary<string, PackRequest> RetrieveBatch(IEnumerable<string> packs) =>
        packs.Distinct().ToDictionary(pack => pack, Retrieve);

    public PackRequest RetrieveBundle(string pack)
    {
        var request = new PackRequest(pack) { Status = DeliveryStatus.Loading };
        Runtime.Current.Post(() =>
        {
            // The installed folder wins when both places hold the pack. With neither, Bundle stays
            // null and Finish turns the status into Failed.
            request.Bundle = IsDownloaded(pack) ? new AssetBundle(pack, IsInstalled(pack) ? _installed : _copies) : null;
            request.Finish(DeliveryStatus.Loaded, request.Bundle is null ? DeliveryError.PackUnavailable : DeliveryError.NoError);
        });
        return request;
    }

    /// <summary>What came with the installation stays.</summary>
    public void Remove(string pack, Action<DeliveryError> answer) =>
        Request(() => Holds(_copies, pack) && Discard(Path.Combine(_copies, pack)), (error, _) => answer(error));

    private static void Request<T>(Func<T> work, Action<DeliveryError, T?> answer) => Runtime.Current.RunInBackground(work, task =>
    {
        // The task wraps what the work threw, so the inner exception decides: a missing folder
        // means PackUnavailable, anything else DiskFault.
        if (task.Exception?.InnerException is { } fault)
        {
            EngineLog.Warning($"Asset delivery failed: {fault.Message}");
            answer(fault is DirectoryNotFoundException ? DeliveryError.PackUnavailable : DeliveryError.DiskFault, default);
        }
        else
        {
            answer(DeliveryError.NoError, task.Result);
        }
    });

    private PackRequest Retrieve(string pack)
    {
        var request = new PackRequest(pack) { Status = DeliveryStatus.Retrieving };
        Request(() => Copy(request), (error, _) => request.Finish(DeliveryStatus.Available, error));
        return request;
    }

    private bool Copy(PackRequest request)
    {
        // Listed before any folder is made, so an unknown pack throws without touching the copies.
        var files = FilesOf(request.Name);
        // At least 1, so that a pack of empty files does not divide zero by zero.
        var (total, copied) = (Math.Max(1L, files.Sum(file => file.Size)), 0L);
        _files.CreateFolder(_copies);
        _files.ReplaceFolder(Path.Combine(_copies, request.Name), aside =>
        {
            foreach (var (path, inPack, size) in files)
            {
                // Files go under the folder handed in, not under the pack's final name, which
                // would expose a half-copied pack to Holds.
                var target = Path.Combine(aside, inPack);
                _files.CreateFolder(Path.GetDirectoryName(target) ?? aside);
                _files.Write(target, _files.Read(path));
                // Files of 300 and 100 bytes give 0.75, then 1.
                request.DownloadProgress = (float)(copied += size) / total;
            }
        });
        return true;
    }

    private bool Discard(string folder)
    {
        _files.DiscardFolder(folder);
        return true;
    }

    /// <summary>
    /// Letters and digits alone keep separators and dots out, so the path stays directly below the
    /// parent. All is true for an empty text, which would name the parent itself and let Remove
    /// discard every copy; hence the length check.
    /// </summary>
    private bool Holds(string parent, string pack) =>
        pack.Length > 0 && pack.All(char.IsAsciiLetterOrDigit) && _files.FolderExists(Path.Combine(parent, pack));

    private List<(string Path, string InPack, long Size)> FilesOf(string pack)
    {
        // A null source ends in the same exception as a missing pack, which Request reports as
        // PackUnavailable.
        var root = source is not null && Holds(source, pack)
            ? Path.Combine(source, pack)
            : throw new DirectoryNotFoundException($"The pack \"{pack}\" is not in the source folder.");
        return [.. Walk(root).Select(path => (path, Path.GetRelativePath(root, path), _files.FileSize(path)))];
    }

    /// <summary>
    /// Lists a folder's own files, then descends into its subfolders. Folders without files yield
    /// nothing, so a copy lacks them.
    /// </summary>
    private IEnumerable<string> Walk(string folder) => _files.ListFiles(folder).Concat(_files.ListFolders(folder).SelectMany(Walk));
}
