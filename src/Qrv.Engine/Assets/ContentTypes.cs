using System.Reflection;

namespace Qrv.Engine.Assets;

/// <summary>The only classes that a content file can name: components, assets and stored records of the given assemblies.</summary>
public sealed class ContentTypes
{
    private readonly ILookup<string, Type> _byName;
    private readonly List<(string Extension, AssetImporter Importer)> _importers;

    public ContentTypes(IEnumerable<Assembly> assemblies)
    {
        var types = assemblies.Prepend(typeof(ContentTypes).Assembly).Distinct().SelectMany(assembly => assembly.GetTypes())
            .Where(type => type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false }).ToList();
        All = types.FindAll(type => type.IsAssignableTo(typeof(Component)) || type.IsAssignableTo(typeof(Asset))
            || type.IsAssignableTo(typeof(StoredRecord)));
        _byName = All.ToLookup(type => type.Name);
        _importers = [.. types.Where(type => type.IsAssignableTo(typeof(AssetImporter)))
            .Select(type => (AssetImporter)Schema.Instantiate(type))
            .SelectMany(importer => importer.Extensions.Select(extension => (extension, importer)))
            .OrderByDescending(entry => entry.extension.Length)];
    }

    public IReadOnlyList<Type> All { get; }

    internal IEnumerable<string> ImportedExtensions => _importers.Select(entry => entry.Extension);

    internal AssetImporter? ImporterFor(string file) =>
        _importers.Find(entry => file.EndsWith(entry.Extension, StringComparison.OrdinalIgnoreCase)).Importer;

    /// <summary>The plain name, or the full one where two classes share it.</summary>
    internal string NameOf(Type type) => _byName[type.Name].Contains(type)
        ? _byName[type.Name].Count() == 1 ? type.Name : type.FullName ?? type.Name
        : throw new ContentException($"{type} is not a class that the game can load");

    internal Type Find(string name, Type expected)
    {
        var named = _byName[name[(name.LastIndexOfAny(['.', '+']) + 1)..]].Where(type => type.IsAssignableTo(expected)).ToList();
        return named.Find(type => type.FullName == name) ?? named.FindAll(type => type.Name == name) switch
        {
            [var only] => only,
            [] => throw new ContentException($"there is no {expected.Name} class \"{name}\""),
            _ => throw new ContentException($"\"{name}\" can mean {string.Join(" or ", named)}"),
        };
    }
}
