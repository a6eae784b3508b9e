namespace Qrv.Engine.Assets;

/// <summary>Loads the content folder's files by address and keeps one instance of each.</summary>
public sealed partial class AssetLibrary
{
    private readonly Lock _gate = new();
    private readonly Dictionary<string, ContentFile> _files = [];
    private readonly Lazy<string> _whenClassMissing;

    // The files of the load in progress: they may refer to each other, so they succeed or fail together.
    private const int MaxUsersNamed = 4;

    private readonly List<ContentFile> _arriving = [];

    // The files being read, innermost on top: who asked for the file that is opened next.
    private readonly Stack<ContentFile> _reading = [];

    // Work of those files that runs beside the rest of the load, such as decoding pictures. The load waits for all of it.
    private readonly List<(ContentFile File, Task Work)> _meanwhile = [];

    // For a scene that is read while nothing is drawn, that work waits until the files are read and what only the outgoing scenes
    // hold is freed: the pictures that it decodes would otherwise lie beside all of the last room's.
    private List<(ContentFile File, Action Work)>? _held;
    private Action? _beforeHeldWork;
    private Action<int>? _onFileRead;

    /// <exception cref="StartupException">The folder is missing, or its settings cannot be read.</exception>
    public AssetLibrary(string folder, ContentTypes types)
    {
        if (!Directory.Exists(folder))
        {
            throw new StartupException($"There is no content folder at \"{folder}\"; build the game with ./play.sh or name one with --content.");
        }

        Folder = new ContentFolder(folder);
        Types = types;
        _whenClassMissing = new(() => Folder.BakedBy() is { } baked && baked != Types.Build.Trim()
            ? ": this content was baked by another build of the game than this program, which is older or newer than it; build the program again (dotnet build -c Release)"
            : "");
        try
        {
            Settings = Folder.Contains(ContentSettings.FileName) ? Require<ContentSettings>(ContentSettings.FileName) : new ContentSettings();
        }
        catch (ContentException fault)
        {
            throw new StartupException($"The content needs mending: {fault.Message}", fault);
        }
    }

    public ContentFolder Folder { get; }

    /// <summary>What a name that no class of <see cref="Types"/> goes by adds to its words: why, where the folder's bake says.</summary>
    internal string WhenClassMissing => _whenClassMissing.Value;

    public ContentTypes Types { get; }

    public ContentSettings Settings { get; }

    /// <summary>Whether there is such a file. The extension may be left out, here and in every address.</summary>
    public bool Exists(string address) => FindFile(ContentFolder.Split(address).File) is not null;

    /// <summary>None if there is no such file; a file that is there but faulty is logged too.</summary>
    public T? Load<T>(string address)
        where T : EngineObject
    {
        try
        {
            return Exists(address) ? Require<T>(address) : null;
        }
        catch (ContentException fault)
        {
            EngineLog.Error(fault.Message);
            return null;
        }
    }

    public AssetLoad<T> LoadAsync<T>(string address)
        where T : EngineObject
    {
        var load = new AssetLoad<T>();
        Runtime.Current.RunInBackground(() => Require<T>(address), task =>
        {
            load.Result = task.IsCompletedSuccessfully ? task.Result : null;
            load.Complete(task.Exception?.InnerException);
        });
        return load;
    }

    /// <summary>A component type finds that component on the root of a template.</summary>
    /// <exception cref="ContentException">It is missing, faulty or of another type.</exception>
    public T Require<T>(string address)
        where T : EngineObject
    {
        var (name, part) = ContentFolder.Split(address);
        var target = Open(name).Find(part) ?? throw new ContentException($"\"{name}\" has no part \"{part}\"");
        return target as T ?? (target as SceneObject)?.GetComponent<T>()
            ?? throw new ContentException($"\"{address}\" is a {target.GetType().Name}, not a {typeof(T).Name}");
    }

    /// <summary>A new, not yet activated instance of the scene. Its assets stay loaded until it is let go of.</summary>
    /// <exception cref="ContentException">It is missing or faulty.</exception>
    public Scene ReadScene(string key, Action<int>? onFileRead = null) => ReadScene(key, onFileRead, freesOutgoing: false);

    // With freesOutgoing, what only the outgoing scenes hold is freed once the files are read and before their pictures are decoded:
    // for a scene that is read while nothing is drawn.
    internal Scene ReadScene(string key, Action<int>? onFileRead, bool freesOutgoing)
    {
        var scene = new Scene(key);
        var file = new ContentFile(ContentFolder.SceneAddress(key));
        if (!Folder.Contains(file.Address))
        {
            throw new ContentException($"there is no scene \"{key}\"");
        }

        lock (_gate)
        {
            try
            {
                _onFileRead = onFileRead;
                if (freesOutgoing)
                {
                    (_held, _beforeHeldWork) = ([], () => KeepOnlyHeldBy(scene));
                }

                Fill(file, () => new DocumentReader(this, file).Read(scene));
                _scenesInUse.Add(scene);
                return scene;
            }
            finally
            {
                (_onFileRead, _held, _beforeHeldWork) = (null, null, null);
            }
        }
    }

    /// <summary>Starts work of the file that is being read, which the load waits for before it succeeds.</summary>
    internal void Meanwhile(ContentFile file, Action work)
    {
        if (_held is { } held)
        {
            held.Add((file, work));
        }
        else
        {
            _meanwhile.Add((file, Task.Run(work)));
        }
    }

    private string? FindFile(string name) => Types.ImportedExtensions
        .Prepend(ContentFolder.TemplateSuffix).Prepend(ContentFolder.AssetSuffix).Prepend("")
        .Select(extension => name + extension).FirstOrDefault(Folder.Contains);

    private ContentFile Open(string name)
    {
        lock (_gate)
        {
            if (_files.TryGetValue(name, out var known))
            {
                return known;
            }

            Folder.PathOf(name);
            if (name.EndsWith(ContentFolder.SceneSuffix, StringComparison.Ordinal) || (FindFile(name) is null && Folder.Contains(name + ContentFolder.SceneSuffix)))
            {
                // A scene's objects live only while it is open, so nothing may hold them from another file.
                throw new ContentException($"\"{name}\" is a scene file, and a scene file cannot be referred to: what is shared belongs in an asset or a template file");
            }

            var address = FindFile(name) ?? throw new ContentException($"there is no file \"{name}\"");
            if (!_files.TryGetValue(address, out var file))
            {
                file = _files[address] = new ContentFile(address);
                Fill(file, () => ReadFile(file));
            }

            return file;
        }
    }

    private void Fill(ContentFile file, Action read)
    {
        var first = _arriving.Count;
        file.NeededBy = _reading.Count > 0 ? _reading.Peek() : null;
        _arriving.Add(file);
        var current = file;
        var isWaiting = false;
        try
        {
            _reading.Push(file);
            try
            {
                read();
            }
            finally
            {
                _reading.Pop();
            }

            isWaiting = true;
            _onFileRead?.Invoke(_arriving.Count);
            if (first == 0 && _held is { } held)
            {
                _held = null;
                _beforeHeldWork?.Invoke();
                held.ForEach(work => _meanwhile.Add((work.File, Task.Run(work.Work))));
            }

            for (var i = 0; first == 0 && i < _meanwhile.Count; i++)
            {
                current = _meanwhile[i].File;
                _meanwhile[i].Work.GetAwaiter().GetResult();
            }

            isWaiting = false;

            for (var i = 0; first == 0 && i < _arriving.Count; i++)
            {
                current = _arriving[i];
                current.Members.OfType<Asset>().ToList().ForEach(asset => asset.OnLoaded());
            }
        }
        catch (Exception fault)
        {
            // What still runs writes only into the files that fail here, but must not outlive the load.
            if (first == 0)
            {
                Task.WhenAll(_meanwhile.Select(pair => pair.Work)).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            }

            _arriving[first..].ForEach(failed => _files.Remove(failed.Address));

            // Work done meanwhile, such as decoding a picture, fails after its file was read: say who asked for that file.
            throw isWaiting && current.NeededBy is not null
                ? ContentException.InFile(current.Address, new ContentException($"{fault.Message}; it is used by {UsersOf(current)}", fault))
                : ContentException.InFile(current.Address, fault);
        }
        finally
        {
            if (first == 0)
            {
                // Who asked for a file is only told while its load may fail: held on, a picture that the next room shares would
                // keep the whole scene that first asked for it.
                _arriving.ForEach(static arrived => arrived.NeededBy = null);
                _arriving.Clear();
                _meanwhile.Clear();
            }
        }
    }

    private static string UsersOf(ContentFile file)
    {
        var users = new List<string>();
        for (var user = file.NeededBy; user is not null && users.Count < MaxUsersNamed; user = user.NeededBy)
        {
            users.Add(user.Address);
        }

        return string.Join(", which is used by ", users);
    }

    private void ReadFile(ContentFile file)
    {
        var reader = new DocumentReader(this, file);
        if (file.Address.EndsWith(ContentFolder.AssetSuffix, StringComparison.Ordinal)
            || file.Address.EndsWith(ContentFolder.TemplateSuffix, StringComparison.Ordinal))
        {
            reader.Read(scene: null);
        }
        else
        {
            var importer = Types.ImporterFor(file.Address) ?? throw new ContentException("this kind of file cannot be loaded");
            file.Main = importer.Import(new ImportContext(this, file));
            var sidecar = file.Address + ContentFolder.SidecarSuffix;
            if (Folder.Contains(sidecar))
            {
                // The fault of the file beside is its own, not that of the file it sets.
                try
                {
                    reader.ReadSidecar(sidecar, file.Main);
                }
                catch (Exception fault)
                {
                    throw ContentException.InFile(sidecar, fault);
                }
            }
        }

        if (file.Main is { } main)
        {
            file.Members.Add(main);
            main.Name = main.Name.Length > 0 ? main.Name : Path.GetFileName(file.Address).Split('.')[0];
            (main as Asset)?.Address = file.Address;
            (main as SceneObject)?.Address = file.Address;
        }
    }
}
