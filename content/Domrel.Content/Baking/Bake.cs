namespace Qrv.Domrel.Content.Baking;

/// <summary>Collects authored content, writes it as a content folder, and checks that with the game's own loader.</summary>
public sealed class Bake
{
    /// <summary>
    /// Marks a folder as the bake's own, and is newer than all in it only after a bake that passed its checks. It names the build
    /// that baked it, so that a program of another build that meets a class it lacks can say why.
    /// </summary>
    private const string StampFile = ContentFolder.CheckedStamp;

    private readonly ContentTypes _types = new([DomrelGame.Assembly]);
    private readonly List<Scene> _scenes = [];
    private readonly List<EngineObject> _addressed = [];

    /// <summary>Once, with all the scenes, before anything is written: for what one scene needs to know of the others.</summary>
    public event Action<IReadOnlyList<Scene>>? Finishing;

    public void Add(Scene scene) => _scenes.Add(scene);

    /// <summary>An asset or a template that the game loads by its address.</summary>
    public void Add(EngineObject addressed) => _addressed.Add(addressed);

    /// <summary>Touches only the files that differ, and removes those that are no longer made. Answers what is wrong with the result.</summary>
    public IReadOnlyCollection<string> WriteTo(string contentFolder, string cacheFolder)
    {
        var folder = new ContentFolder(Directory.CreateDirectory(contentFolder).FullName);
        var stamp = folder.PathOf(StampFile);
        if (!File.Exists(stamp) && folder.List().Any())
        {
            return [$"\"{folder.Root}\" holds files that no bake wrote; name an empty folder."];
        }

        File.WriteAllText(stamp, _types.Build);
        File.SetLastWriteTimeUtc(stamp, DateTime.UnixEpoch);
        var cache = new BakeCache(cacheFolder);
        Synchronise(folder, MakeFiles(cache));
        cache.DropUnused();

        var problems = ContentReport.Check(new AssetLibrary(folder.Root, _types));
        if (problems.Count == 0)
        {
            File.SetLastWriteTimeUtc(stamp, DateTime.UtcNow);
        }

        return problems;
    }

    /// <summary>
    /// The reference of the content format, made from the classes that a file can name. Writes only the pages that differ, and
    /// touches the index, by which the build sees that the pages are as new as what they are made from.
    /// </summary>
    public void WriteReference(string folder)
    {
        var pages = ContentReference.Write(_types);
        foreach (var stale in Directory.CreateDirectory(folder).GetFiles("*.md").Where(file => !pages.ContainsKey(file.Name)))
        {
            stale.Delete();
        }

        foreach (var (name, text) in pages)
        {
            var file = Path.Combine(folder, name);
            if (!File.Exists(file) || File.ReadAllText(file) != text)
            {
                File.WriteAllText(file, text);
            }
        }

        File.SetLastWriteTimeUtc(Path.Combine(folder, ContentReference.IndexPage), DateTime.UtcNow);
    }

    private static void Synchronise(ContentFolder folder, SortedDictionary<string, byte[]> files)
    {
        foreach (var stale in folder.List().Where(address => address != StampFile && !files.ContainsKey(address)))
        {
            File.Delete(folder.PathOf(stale));
        }

        foreach (var (address, bytes) in files)
        {
            var file = new FileInfo(folder.PathOf(address));
            if (!file.Exists || !File.ReadAllBytes(file.FullName).AsSpan().SequenceEqual(bytes))
            {
                file.Directory?.Create();
                File.WriteAllBytes(file.FullName, bytes);
            }
        }
    }

    private static IEnumerable<(string Address, byte[] Bytes)> EmbeddedFiles() => typeof(Bake).Assembly.GetManifestResourceNames().Select(name =>
    {
        using var bytes = new MemoryStream();
        using var resource = typeof(Bake).Assembly.GetManifestResourceStream(name);
        resource?.CopyTo(bytes);
        return (name, bytes.ToArray());
    });

    private SortedDictionary<string, byte[]> MakeFiles(BakeCache cache)
    {
        Finishing?.Invoke(_scenes);
        Finishing = null;
        var everything = ContentWalk.Reachable(_addressed.Concat(_scenes.SelectMany(scene => scene.Roots)));
        var companions = everything.OfType<Asset>().SelectMany(Recipe.CompanionsOf).Except(everything).ToList();
        _addressed.AddRange(companions);
        everything.AddRange(companions);
        var models = ModelFiles.Write(_scenes, everything);
        var recipes = everything.OfType<Asset>().Select(Recipe.Of).OfType<Recipe>().DistinctBy(recipe => (recipe.Address, recipe.Fingerprint)).ToList();
        var made = new (string Address, byte[] Bytes)[recipes.Count];
        Parallel.For(0, recipes.Count, i => made[i] = (recipes[i].Address, cache.GetOrMake(recipes[i])));

        var writer = new ContentWriter(_types) { IsProvided = asset => Recipe.Of(asset) is not null };
        _scenes.ForEach(writer.Add);
        _addressed.ForEach(writer.Add);
        var files = writer.Write();
        foreach (var (address, _) in made.Concat(models).Concat(EmbeddedFiles()).Where(file => !files.TryAdd(file.Address, file.Bytes)))
        {
            throw new ContentException($"{address}: two different things have this address");
        }

        return files;
    }
}
