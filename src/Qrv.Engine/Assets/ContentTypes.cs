using System.Reflection;

namespace Qrv.Engine.Assets;

/// <summary>The only classes that a content file can name: components, assets and stored records of the given assemblies.</summary>
public sealed partial class ContentTypes
{
    private static readonly Type[] Named = [typeof(Component), typeof(Asset), typeof(StoredRecord)];

    private readonly Dictionary<string, List<Candidate>> _byName = [];
    private readonly List<Candidate> _named;
    private readonly List<(string Extension, AssetImporter Importer)> _importers;
    private readonly List<Assembly> _assemblies;
    private List<Type>? _all;

    public ContentTypes(IEnumerable<Assembly> assemblies)
    {
        _assemblies = [.. assemblies.Prepend(typeof(ContentTypes).Assembly).Distinct()];
        var (named, importers) = Scan(_assemblies);
        _named = named;
        foreach (var candidate in named)
        {
            if (!_byName.TryGetValue(candidate.Name, out var sharing))
            {
                _byName[candidate.Name] = sharing = [];
            }

            sharing.Add(candidate);
        }

        _importers = [.. importers.Select(candidate => candidate.Type).Where(type => type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false })
            .Where(type => type.IsAssignableTo(typeof(AssetImporter)))
            .Select(type => (AssetImporter)Schema.Instantiate(type))
            .SelectMany(importer => importer.Extensions.Select(extension => (extension, importer)))
            .OrderByDescending(entry => entry.extension.Length)];
    }

    /// <summary>Every one, in the order of the assemblies and of their definitions; this loads them all.</summary>
    public IReadOnlyList<Type> All => _all ??= [.. _named.Select(candidate => candidate.Type).Where(IsNamed)];

    /// <summary>
    /// Which build of the assemblies these are, one line each: a folder baked with these classes records it, so that one read by
    /// another build can say so where it names a class that this one lacks.
    /// </summary>
    public string Build => string.Join('\n', _assemblies.Select(assembly => $"{assembly.GetName().Name} {BuildOf(assembly)}"));

    internal IEnumerable<string> ImportedExtensions => _importers.Select(entry => entry.Extension);

    internal AssetImporter? ImporterFor(string file) =>
        _importers.Find(entry => file.EndsWith(entry.Extension, StringComparison.OrdinalIgnoreCase)).Importer;

    /// <summary>The plain name, or the full one where two classes share it.</summary>
    internal string NameOf(Type type) => Sharing(type.Name) is var sharing && sharing.Contains(type)
        ? sharing.Count == 1 ? type.Name : type.FullName ?? type.Name
        : throw new ContentException($"{type} is not a class that the game can load");

    /// <summary>The class that a file names, of the kind expected there.</summary>
    /// <param name="name">The plain name, or the full one.</param>
    /// <param name="expected">What the class must be.</param>
    /// <param name="whenMissing">Added to the words for a name that no class goes by.</param>
    internal Type Find(string name, Type expected, string whenMissing = "")
    {
        var named = Sharing(name[(name.LastIndexOfAny(['.', '+']) + 1)..]).FindAll(type => type.IsAssignableTo(expected));
        return named.Find(type => type.FullName == name) ?? named.FindAll(type => type.Name == name) switch
        {
            [var only] => only,
            [] => throw new ContentException($"there is no {expected.Name} class \"{name}\"{whenMissing}"),
            _ => throw new ContentException($"\"{name}\" can mean {string.Join(" or ", named)}"),
        };
    }

    // A dynamic assembly has no file, and no build of its own to tell apart.
    private static string BuildOf(Assembly assembly) =>
        assembly.IsDynamic ? "dynamic" : assembly.ManifestModule.ModuleVersionId.ToString();

    private static bool IsNamed(Type type) => type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false }
        && Array.Exists(Named, root => type.IsAssignableTo(root));

    // Those that go by this plain name, loaded now if they were not yet.
    private List<Type> Sharing(string name) =>
        _byName.TryGetValue(name, out var candidates) ? [.. candidates.Select(candidate => candidate.Type).Where(IsNamed)] : [];
}
