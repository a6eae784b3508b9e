using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Qrv.Engine.Assets;

// Most of an assembly's classes are the compiler's own (closures, iterators) or plain helpers, and of the 800 that content can name,
// the first scene names some 50: loading every class to ask it took 30 ms of the half second before the game's first frame. So the
// classes are sorted by their metadata, which is read without loading any, and each is loaded when content first names it.
public sealed partial class ContentTypes
{
    // Deeper than any line of bases, and an end to one that the metadata of a broken assembly would make a loop.
    private const int DeepestBase = 64;

    /// <summary>
    /// The classes of the assemblies, in the order that they are defined in, whose line of bases may reach one of those that
    /// content names, and that of an importer: every one that does, and some that do not. An assembly whose metadata cannot be
    /// read gives all of its classes to both.
    /// </summary>
    private static (List<Candidate> Named, List<Candidate> Importers) Scan(IReadOnlyList<Assembly> assemblies)
    {
        var (bases, read) = (new Dictionary<string, List<string>>(), new List<(Assembly Assembly, MetadataReader Reader)>());
        var (named, importers) = (new List<Candidate>(), new List<Candidate>());
        foreach (var assembly in assemblies)
        {
            if (Metadata(assembly) is not { } reader)
            {
                var all = LoadableTypes(assembly).Select(type => new Candidate(type.Name, type.Module, type.MetadataToken)).ToList();
                (named, importers) = ([.. named, .. all], [.. importers, .. all]);
                continue;
            }

            read.Add((assembly, reader));
            foreach (var handle in reader.TypeDefinitions)
            {
                if (NameOf(reader, reader.GetTypeDefinition(handle).BaseType) is not { } baseName)
                {
                    continue;
                }

                var name = NameOf(reader, handle);
                if (!bases.TryGetValue(name, out var over))
                {
                    bases[name] = over = [];
                }

                over.Add(baseName);
            }
        }

        var toNamed = new Reach(bases, Named);
        var toImporter = new Reach(bases, [typeof(AssetImporter)]);
        foreach (var (assembly, reader) in read)
        {
            foreach (var handle in reader.TypeDefinitions)
            {
                var type = reader.GetTypeDefinition(handle);
                if ((type.Attributes & (TypeAttributes.Interface | TypeAttributes.Abstract)) != 0)
                {
                    continue;
                }

                var name = NameOf(reader, handle);
                var candidate = new Candidate(reader.GetString(type.Name), assembly.ManifestModule, MetadataTokens.GetToken(handle));
                (toNamed.From(name) ? named : toImporter.From(name) ? importers : null)?.Add(candidate);
            }
        }

        return (named, importers);
    }

    // A class whose own bases or fields cannot be loaded is left out, and content cannot name it; the rest can still be named.
    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException fault)
        {
            var why = fault.LoaderExceptions.FirstOrDefault(exception => exception is not null)?.Message.TrimEnd('.') ?? "no reason given";
            EngineLog.Warning(
                $"{fault.Types.Count(type => type is null)} classes of {assembly.GetName().Name} cannot be loaded, so content cannot name them ({why})");
            return fault.Types.OfType<Type>();
        }
    }

    private static unsafe MetadataReader? Metadata(Assembly assembly) =>
        !assembly.IsDynamic && assembly.TryGetRawMetadata(out var blob, out var length) ? new MetadataReader(blob, length) : null;

    private static string NameOf(MetadataReader reader, TypeDefinitionHandle handle)
    {
        var type = reader.GetTypeDefinition(handle);
        var name = reader.GetString(type.Name);
        return type.GetDeclaringType() is { IsNil: false } outer ? $"{NameOf(reader, outer)}+{name}"
            : type.Namespace.IsNil ? name : $"{reader.GetString(type.Namespace)}.{name}";
    }

    private static string NameOf(MetadataReader reader, TypeReferenceHandle handle)
    {
        var type = reader.GetTypeReference(handle);
        var name = reader.GetString(type.Name);
        return type.ResolutionScope.Kind == HandleKind.TypeReference ? $"{NameOf(reader, (TypeReferenceHandle)type.ResolutionScope)}+{name}"
            : type.Namespace.IsNil ? name : $"{reader.GetString(type.Namespace)}.{name}";
    }

    // A generic base, such as a singleton of the class itself, goes by the name of its definition.
    private static string? NameOf(MetadataReader reader, EntityHandle handle)
    {
        switch (handle.IsNil ? default : handle.Kind)
        {
            case HandleKind.TypeDefinition:
                return NameOf(reader, (TypeDefinitionHandle)handle);
            case HandleKind.TypeReference:
                return NameOf(reader, (TypeReferenceHandle)handle);
            case HandleKind.TypeSpecification:
                var blob = reader.GetBlobReader(reader.GetTypeSpecification((TypeSpecificationHandle)handle).Signature);
                return blob.ReadSignatureTypeCode() == SignatureTypeCode.GenericTypeInstance && blob.ReadSignatureTypeCode() == SignatureTypeCode.TypeHandle
                    ? NameOf(reader, blob.ReadTypeHandle())
                    : null;
            default:
                return null;
        }
    }

    /// <summary>A class by the plain name that content may give it, loaded when it is first asked for.</summary>
    private sealed class Candidate(string name, Module module, int token)
    {
        private Type? _type;

        public string Name { get; } = name;
        public Type Type => _type ??= module.ResolveType(token);
    }

    /// <summary>Whether a class's line of bases, by their full names, reaches one of the roots.</summary>
    private sealed class Reach(Dictionary<string, List<string>> bases, Type[] roots)
    {
        private readonly HashSet<string> _roots = [.. roots.Select(root => root.FullName ?? root.Name)];
        private readonly Dictionary<string, bool> _known = [];

        public bool From(string name, int depth = 0)
        {
            if (_roots.Contains(name))
            {
                return true;
            }

            if (depth > DeepestBase || !bases.TryGetValue(name, out var over))
            {
                return false;
            }

            if (!_known.TryGetValue(name, out var answer))
            {
                _known[name] = false;
                _known[name] = answer = over.Exists(baseName => From(baseName, depth + 1));
            }

            return answer;
        }
    }
}
