using System.Reflection;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Qrv.Engine.Assets;

/// <summary>
/// Writes the reference of every class that a content file can name: each stored member with the type it is written as, the value a
/// new instance has, and the first sentence of its documentation. Made from the code, so that it cannot fall behind it.
/// </summary>
public static partial class ContentReference
{
    private const int MaxDefaultLength = 60;

    /// <summary>The name of the index page among the pages that <see cref="Write"/> makes.</summary>
    public const string IndexPage = "README.md";

    /// <summary>Markdown pages by file name: an index, and a page for each namespace with its classes sorted by name.</summary>
    public static SortedDictionary<string, string> Write(ContentTypes types)
    {
        var docs = new Documentation();
        var defaults = new DocumentWriter(new ContentWriter(types), "reference");
        var pages = new SortedDictionary<string, string>(StringComparer.Ordinal);
        var index = new StringBuilder();
        index.AppendLine("# Content reference").AppendLine()
            .AppendLine("Made by the build from the code: do not edit. Every class that a content file can name as a `$type`, with the")
            .AppendLine("members that a file may give it. A member left out keeps the default that a new instance has. How the values are")
            .AppendLine("written is in [content.md](../content.md).").AppendLine();

        foreach (var group in types.All.GroupBy(type => type.Namespace ?? "Global").OrderBy(group => group.Key, StringComparer.Ordinal))
        {
            var file = $"{group.Key}.md";
            var classes = group.OrderBy(type => type.Name, StringComparer.Ordinal).ToList();
            index.Append("- [").Append(group.Key).Append("](").Append(file).Append("): ")
                .AppendJoin(", ", classes.Select(type => $"[{types.NameOf(type)}]({file}#{Anchor(types.NameOf(type))})"))
                .AppendLine();

            var page = new StringBuilder();
            page.Append("# ").AppendLine(group.Key).AppendLine().AppendLine("Made by the build from the code: do not edit. [All namespaces](README.md).");
            foreach (var type in classes)
            {
                WriteType(page, type, types, docs, defaults);
            }

            pages[file] = page.ToString();
        }

        pages[IndexPage] = index.ToString();
        return pages;
    }

    private static void WriteType(StringBuilder page, Type type, ContentTypes types, Documentation docs, DocumentWriter defaults)
    {
        page.AppendLine().Append("## ").AppendLine(types.NameOf(type)).AppendLine();
        var parent = type.BaseType;
        var isPlain = parent is null || parent == typeof(object) || parent == typeof(Component) || parent == typeof(Asset) || parent == typeof(StoredRecord);
        page.Append('*').Append(KindOf(type)).Append(isPlain ? "" : $", derived from {parent?.Name}").AppendLine("*");
        if (docs.Summary(type) is { Length: > 0 } summary)
        {
            page.AppendLine().AppendLine(summary);
        }

        var fresh = Fresh(type);
        var members = Schema.Of(type).Members.ToList();
        if (members.Count == 0)
        {
            page.AppendLine().AppendLine("No stored members.");
            return;
        }

        page.AppendLine().AppendLine("| Member | Type | Default | |").AppendLine("|---|---|---|---|");
        foreach (var member in members)
        {
            page.Append("| `").Append(member.Name).Append("` | ").Append(Cell(TypeName(member.Type))).Append(" | ")
                .Append(fresh is null ? "" : Cell(DefaultOf(member, fresh, defaults))).Append(" | ")
                .Append(Cell(docs.Summary(member.Info) ?? "")).AppendLine(" |");
        }
    }

    private static string KindOf(Type type) =>
        type.IsAssignableTo(typeof(Component)) ? "Component"
        : type.IsAssignableTo(typeof(Asset)) ? "Asset"
        : "Record";

    private static object? Fresh(Type type)
    {
        try
        {
            return Schema.Instantiate(type);
        }
        catch (Exception fault) when (fault is TargetInvocationException or MissingMethodException)
        {
            // A class whose constructor needs a running engine or arguments; its defaults are then not shown.
            return null;
        }
    }

    private static string DefaultOf(StoredMember member, object fresh, DocumentWriter writer)
    {
        var value = member.Get(fresh);
        if (value is EngineObject made)
        {
            return $"a new {made.GetType().Name}";
        }

        JsonNode? json;
        try
        {
            json = member.Codec.WriteOrNull(value, writer);
        }
        catch (ContentException)
        {
            return "set by the code";
        }

        var text = json?.ToJsonString() ?? "null";
        return text.Length <= MaxDefaultLength ? $"`{text}`" : $"`{text[..MaxDefaultLength]}`…";
    }

    /// <summary>As the value is written in a file, not as C# names it.</summary>
    private static string TypeName(Type type)
    {
        if (Nullable.GetUnderlyingType(type) is { } underlying)
        {
            return TypeName(underlying);
        }

        if (type.IsSZArray || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)))
        {
            return $"list of {TypeName(type.GetElementType() ?? type.GenericTypeArguments[0])}";
        }

        return type switch
        {
            _ when type == typeof(float) || type == typeof(double) => "number",
            _ when type == typeof(int) || type == typeof(long) || type == typeof(short) || type == typeof(byte) || type == typeof(uint) => "whole number",
            _ when type == typeof(bool) => "switch",
            _ when type == typeof(string) => "text",
            _ when type == typeof(Vector2) => "vector [x, y]",
            _ when type == typeof(Vector3) => "vector [x, y, z]",
            _ when type == typeof(Vector4) => "vector [x, y, z, w]",
            _ when type == typeof(Quaternion) => "rotation [x, y, z, w]",
            _ when type == typeof(Color) => "colour [r, g, b, a]",
            _ when type == typeof(Rect) => "rectangle [x, y, width, height]",
            _ when type == typeof(Matrix4x4) => "matrix, 16 numbers",
            _ when type == typeof(Keyframe) => "key [time, value, slope in, slope out]",
            _ when type == typeof(LayerMask) => "layer mask",
            { IsEnum: true } => $"{(type.IsDefined(typeof(FlagsAttribute)) ? "flags" : "one")} of {EnumNames(type)}",
            _ when type.IsInterface || type.IsAssignableTo(typeof(EngineObject)) => $"reference to a {type.Name}",
            _ => $"record {type.Name}",
        };
    }

    private static string EnumNames(Type type)
    {
        var names = Enum.GetNames(type);
        return names.Length <= 12 ? string.Join(", ", names) : $"{string.Join(", ", names[..12])}, … ({names.Length} names)";
    }

    private static string Cell(string text) => text.Replace("|", "\\|", StringComparison.Ordinal).ReplaceLineEndings(" ");

    private static string Anchor(string heading) => NotInAnchor().Replace(heading.ToLowerInvariant(), "");

    [GeneratedRegex("[^a-z0-9_-]")]
    private static partial Regex NotInAnchor();

    /// <summary>The compiler's documentation files that lie beside the assemblies, read once each.</summary>
    private sealed partial class Documentation
    {
        private readonly Dictionary<Assembly, Dictionary<string, string>> _byAssembly = [];

        public string? Summary(MemberInfo member)
        {
            var assembly = (member as Type ?? member.DeclaringType)?.Assembly;
            if (assembly is null || !For(assembly).TryGetValue(IdOf(member), out var summary))
            {
                return null;
            }

            return summary;
        }

        private static string IdOf(MemberInfo member) => member switch
        {
            Type type => $"T:{FullName(type)}",
            FieldInfo field => $"F:{FullName(field.DeclaringType)}.{field.Name}",
            PropertyInfo property => $"P:{FullName(property.DeclaringType)}.{property.Name}",
            _ => "",
        };

        private static string FullName(Type? type) => type?.FullName?.Replace('+', '.') ?? "";

        private Dictionary<string, string> For(Assembly assembly)
        {
            if (_byAssembly.TryGetValue(assembly, out var known))
            {
                return known;
            }

            var summaries = new Dictionary<string, string>(StringComparer.Ordinal);
            var file = Path.ChangeExtension(assembly.Location, ".xml");
            if (assembly.Location.Length > 0 && File.Exists(file))
            {
                foreach (var member in XDocument.Load(file).Descendants("member"))
                {
                    if (member.Attribute("name")?.Value is { } name && member.Element("summary") is { } summary)
                    {
                        summaries[name] = FirstSentence(summary);
                    }
                }
            }

            return _byAssembly[assembly] = summaries;
        }

        private static string FirstSentence(XElement summary)
        {
            var text = new StringBuilder();
            foreach (var node in summary.Nodes())
            {
                text.Append(node switch
                {
                    XText plain => plain.Value,
                    XElement { Name.LocalName: "see" or "seealso" } see => $"`{CrefName(see)}`",
                    XElement { Name.LocalName: "paramref" or "typeparamref" } named => $"`{named.Attribute("name")?.Value}`",
                    XElement other => other.Value,
                    _ => "",
                });
            }

            var flat = Spaces().Replace(text.ToString(), " ").Trim();
            var end = SentenceEnd().Match(flat);
            return end.Success ? flat[..(end.Index + 1)] : flat;
        }

        private static string CrefName(XElement see)
        {
            var cref = see.Attribute("cref")?.Value ?? see.Attribute("langword")?.Value ?? see.Value;
            var name = cref.Contains(':', StringComparison.Ordinal) ? cref[(cref.IndexOf(':', StringComparison.Ordinal) + 1)..] : cref;
            // A type by its name, a member by its type's and its own.
            var parts = name.Split('(')[0].Split('.');
            return cref.StartsWith("T:", StringComparison.Ordinal) || parts.Length < 2 ? parts[^1] : $"{parts[^2]}.{parts[^1]}";
        }

        [GeneratedRegex(@"\s+")]
        private static partial Regex Spaces();

        [GeneratedRegex(@"\.(\s|$)")]
        private static partial Regex SentenceEnd();
    }
}
