using System.Text.Json.Nodes;

namespace Qrv.Engine.Assets;

/// <summary>
/// Turns authored scenes, templates and assets into JSON files. Whatever they refer to is written too: into its own file if it has an
/// address, else into the first file that uses it. An address with a foreign extension stands for a file that the caller provides.
/// </summary>
public sealed class ContentWriter(ContentTypes types)
{
    private readonly List<Scene> _scenes = [];
    private readonly List<EngineObject> _loose = [];
    private readonly Dictionary<EngineObject, DocumentWriter> _homes = [];

    public ContentTypes Types => types;

    public void Add(Scene scene) => _scenes.Add(scene);

    /// <summary>An asset or a template that the game loads by its address.</summary>
    public void Add(EngineObject addressed) =>
        _loose.Add(AddressOf(addressed) is null ? throw new ContentException($"{addressed} needs an address") : addressed);

    /// <summary>Names assets that only stand for JSON files, which the caller provides.</summary>
    public Predicate<Asset> IsProvided { get; init; } = _ => false;

    /// <summary>The bytes of each file, by address.</summary>
    public SortedDictionary<string, byte[]> Write()
    {
        _homes.Clear();
        var everything = ContentWalk.Reachable(_loose.Concat(_scenes.SelectMany(scene => scene.Roots)));
        var addressed = everything.FindAll(target => AddressOf(target) is not null);

        // Scenes claim last, as nothing outside a scene can refer into it.
        List<DocumentWriter> documents =
        [
            .. addressed.Where(target => !IsForeign(target)).OrderBy(target => target is SceneObject).Select(DocumentFor),
            .. _scenes.Select(DocumentFor),
        ];
        documents.ForEach(ClaimMembers);

        // A first writing hands out the ids, which the second can then put on their targets.
        documents.ForEach(document => document.Write());
        var files = new SortedDictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var document in documents.Where(document => !files.TryAdd(document.Address, JsonLayout.ToUtf8(document.Write()))))
        {
            throw new ContentException($"{document.Address}: two different things have this address");
        }

        foreach (var asset in addressed.OfType<Asset>().Where(asset => IsForeign(asset) && asset.Address?.Contains('#') == false))
        {
            var sidecar = new DocumentWriter(this, asset.Address + ContentFolder.SidecarSuffix);
            if (Schema.Of(asset.GetType()).Write(asset, new JsonObject(), sidecar) is { Count: > 0 } members)
            {
                files[sidecar.Address] = JsonLayout.ToUtf8(members);
            }
        }

        return files;
    }

    internal string Reference(DocumentWriter from, EngineObject target)
    {
        if (IsForeign(target) && AddressOf(target) is { } foreign)
        {
            return foreign;
        }

        if (!target.IsAlive() || !_homes.TryGetValue(target, out var home))
        {
            throw new ContentException($"\"{ContentWalk.PlaceOf(target)}\" is in no scene and in no template with an address");
        }

        return home == from ? $"#{home.IdOf(target)}"
            : home.Main is null ? throw new ContentException(
                $"\"{ContentWalk.PlaceOf(target)}\" lies in {home.Address}" + (target is Asset ? ": give it an address to share it" : ""))
            : home.Main == target ? home.Address
            : $"{home.Address}#{home.IdOf(target)}";
    }

    private static string? AddressOf(EngineObject target) => (target as Asset)?.Address ?? (target as SceneObject)?.Address;

    private bool IsForeign(EngineObject target) =>
        AddressOf(target) is { } address
        && (types.ImporterFor(ContentFolder.Split(address).File) is not null || (target is Asset asset && IsProvided(asset)));

    private DocumentWriter DocumentFor(EngineObject main)
    {
        var suffix = main is Asset ? ContentFolder.AssetSuffix : ContentFolder.TemplateSuffix;
        var address = AddressOf(main) ?? "";
        var document = new DocumentWriter(this, address.EndsWith(suffix, StringComparison.Ordinal) ? address : address + suffix) { Main = main };
        if (main is SceneObject root)
        {
            document.Roots.Add(root);
        }

        return document;
    }

    private DocumentWriter DocumentFor(Scene scene)
    {
        var document = new DocumentWriter(this, ContentFolder.SceneAddress(scene.Key));
        document.Roots.AddRange(scene.Roots);
        return document;
    }

    private void ClaimMembers(DocumentWriter document)
    {
        var roots = document.Main is { } main ? [main] : document.Roots.ToList<EngineObject>();
        var rootSet = roots.ToHashSet();
        foreach (var member in ContentWalk.Reachable(roots, Belongs).FindAll(Belongs))
        {
            _homes[member] = document;
            if (member is Asset asset)
            {
                document.Assets.Add(asset);
            }
        }

        bool Belongs(EngineObject target) => target switch
        {
            Asset asset => asset == document.Main || (asset.Address is null && !_homes.ContainsKey(asset)),
            Component component => rootSet.Contains(component.Transform.Root.SceneObject),
            _ => target is SceneObject holder && rootSet.Contains(holder.Transform.Root.SceneObject),
        };
    }
}
