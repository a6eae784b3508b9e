namespace Qrv.Engine.Assets;

/// <summary>The file that an <see cref="AssetImporter"/> is reading.</summary>
public sealed class ImportContext
{
    private readonly AssetLibrary _library;
    private readonly ContentFile _file;

    internal ImportContext(AssetLibrary library, ContentFile file) => (_library, _file) = (library, file);

    public string Address => _file.Address;

    /// <summary>For a file that is streamed rather than read at once.</summary>
    public string FullPath => _library.Folder.PathOf(Address);

    public byte[] ReadBytes() => _library.Folder.Read(Address);

    /// <summary>Another file, named relative to this one. It must lie in the content folder.</summary>
    public byte[] ReadBeside(string relativePath) => ContentFolder.Beside(Address, relativePath) is var address && ContentFolder.IsInside(address)
        ? _library.Folder.Read(address)
        : throw new ContentException($"\"{relativePath}\" lies outside the content folder");

    /// <summary>
    /// Runs work on another thread, beside the rest of the load, which succeeds only once it is done; its failure fails the load
    /// under this file's name. The work must not load anything.
    /// </summary>
    public void Meanwhile(Action work) => _library.Meanwhile(_file, work);

    public T Load<T>(string address)
        where T : EngineObject => _library.Require<T>(address);

    /// <summary>Makes a part of the file addressable as "file#name". Of two with one name the first keeps it.</summary>
    public void AddPart(string name, EngineObject part) => _file.TryAdd(name, part);
}
