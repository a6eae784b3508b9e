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

    /// <summary>
    /// Markdown pages by file name: an index, and a page for each namespace with its classes sorted by name. A member stands once, on
    /// the class that declares it, which the classes derived from it link to: also a base class that no file names, and a record
    /// that a member holds.
    /// </summary>
    public static SortedDictionary<string, string> Write(ContentTypes types)
    {
        var docs = new Documentation();
        var defaults = new DocumentWriter(new ContentWriter(types), "reference");
        var sections = Sections(types);
        var pages = new SortedDictionary<string, string>(StringComparer.Ordinal);
        var index = new StringBuilder();
        index.AppendLine("# Content reference").AppendLine()
            .AppendLine("Made by the build from the code: do not edit. Every class that a content file can name as a `$type`, with the")
            .AppendLine("members that a file may give it. A member left out keeps the default that a new instance has. How the values are")
            .AppendLine("written is in [content.md](../content.md).").AppendLine();

        var reference = new Linker(types, sections);
        foreach (var group in sections.Values.GroupBy(section => PageOf(section.Type)).OrderBy(group => group.Key, StringComparer.Ordinal))
        {
            var classes = group.OrderBy(section => reference.NameOf(section.Type), StringComparer.Ordinal).ToList();
            index.Append("- [").Append(group.Key[..^3]).Append("](").Append(group.Key).Append("): ")
                .AppendJoin(", ", classes.Select(section => reference.Link(section.Type, fromPage: ""))).AppendLine();

            var page = new StringBuilder();
            page.Append("# ").AppendLine(group.Key[..^3]).AppendLine().AppendLine("Made by the build from the code: do not edit. [All namespaces](README.md).");
            foreach (var section in classes)
            {
                WriteType(page, section, reference, docs, defaults);
            }

            pages[group.Key] = page.ToString();
        }

        pages[IndexPage] = index.ToString();
        return pages;
    }

    /// <summary>
    /// The classes that files name, the base classes that declare members of theirs, and the records that members hold, each by its
    /// generic definition where it has one.
    /// </summary>
    private static Dictionary<Type, Section> Sections(ContentTypes types)
    {
        var sections = new Dictionary<Type, Section>();
        var named = types.All.ToHashSet();
        var pending = new Queue<(Type Type, Type Sample)>(types.All.Select(type => (type, type)));
        while (pending.TryDequeue(out var next))
        {
            for (var step = next.Type; step is not null && step != typeof(object) && step != typeof(ValueType); step = step.BaseType)
            {
                var key = Definition(step);
                if (sections.ContainsKey(key))
                {
                    break;
                }

                var own = Schema.Of(step).Members.Where(member => Definition(member.Info.DeclaringType) == key).ToList();
                var isRecord = !named.Contains(step) && !step.IsAssignableTo(typeof(EngineObject));
                if (own.Count == 0 && !named.Contains(step) && !isRecord)
                {
                    continue;
                }

                sections[key] = new Section(key, step, next.Sample, own, named.Contains(step), isRecord);
                foreach (var held in own.Select(member => Held(member.Type)).OfType<Type>().Where(IsRecord))
                {
                    pending.Enqueue((held, held));
                }
            }
        }

        return sections;
    }

    private static void WriteType(StringBuilder page, Section section, Linker reference, Documentation docs, DocumentWriter defaults)
    {
        var type = section.Type;
        var here = PageOf(type);
        page.AppendLine().Append("## ").AppendLine(reference.NameOf(type)).AppendLine();
        var parent = section.Constructed.BaseType;
        var isPlain = parent is null || parent == typeof(object) || parent == typeof(ValueType) || parent == typeof(Component) || parent == typeof(Asset) || parent == typeof(StoredRecord);
        page.Append('*').Append(KindOf(type)).Append(isPlain ? "" : $", derived from {reference.Link(parent!, here)}").AppendLine("*");
        if (!section.IsNamed)
        {
            page.AppendLine().AppendLine(section.IsRecord
                ? "Written with no `$type`, inside the member that holds it."
                : "No file names it: what it declares is given to the classes derived from it.");
        }

        if (docs.Summary(type) is { Length: > 0 } summary)
        {
            page.AppendLine().AppendLine(summary);
        }

        var inherited = new List<string>();
        for (var step = parent; step is not null && step != typeof(object); step = step.BaseType)
        {
            if (reference.Has(step) && reference.Declares(step))
            {
                inherited.Add(reference.Link(step, here));
            }
        }

        if (section.Own.Count == 0 && inherited.Count == 0)
        {
            page.AppendLine().AppendLine("No stored members.");
            WriteMethods(page, type);
            return;
        }

        if (section.Own.Count > 0)
        {
            var fresh = Fresh(section.Sample);
            page.AppendLine().AppendLine("| Member | Type | Default | |").AppendLine("|---|---|---|---|");
            foreach (var member in section.Own)
            {
                page.Append("| `").Append(member.Name).Append("` | ").Append(Cell(TypeName(DeclaredType(member), reference, here))).Append(" | ")
                    .Append(fresh is null ? "" : Cell(DefaultOf(member, fresh, defaults))).Append(" | ")
                    .Append(Cell(docs.Summary(member.Info) ?? "")).AppendLine(" |");
            }
        }

        if (inherited.Count > 0)
        {
            page.AppendLine().Append("Also the members of ").AppendJoin(", ", inherited).AppendLine(".");
        }

        WriteMethods(page, type);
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
        catch (Exception fault) when (fault is TargetInvocationException or MissingMethodException or MemberAccessException or ContentException)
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
            return $"a new {Written(made.GetType())}";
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

    private static Type Definition(Type? type) => type is { IsGenericType: true } ? type.GetGenericTypeDefinition() : type ?? typeof(object);

    private static string PageOf(Type type) => $"{type.Namespace ?? "Global"}.md";

    /// <summary>As the class that declares it has it: a member of a generic class is of its parameter's type.</summary>
    private static Type DeclaredType(StoredMember member)
    {
        if (member.Info.DeclaringType is not { IsGenericType: true } declaring)
        {
            return member.Type;
        }

        var open = declaring.GetGenericTypeDefinition().GetMember(member.Name, Schema.OwnMembers).FirstOrDefault();
        return (open as FieldInfo)?.FieldType ?? (open as PropertyInfo)?.PropertyType ?? member.Type;
    }

    /// <summary>What a list or an optional value holds, or the type itself.</summary>
    private static Type? Held(Type type) =>
        Nullable.GetUnderlyingType(type) is { } underlying ? Held(underlying)
        : type.IsSZArray ? Held(type.GetElementType()!)
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? Held(type.GenericTypeArguments[0])
        : type;

    private static bool IsRecord(Type type) =>
        TypeName(type, null, "").StartsWith("record ", StringComparison.Ordinal) && !type.IsGenericParameter;

    /// <summary>As C# writes the name: <c>ActionObjectNode&lt;T&gt;</c>.</summary>
    private static string Written(Type type) => type.IsGenericType
        ? $"{type.Name[..type.Name.IndexOf('`', StringComparison.Ordinal)]}<{string.Join(", ", type.GetGenericArguments().Select(Written))}>"
        : type.Name;

    /// <summary>As the value is written in a file, not as C# names it.</summary>
    private static string TypeName(Type type, Linker? reference, string here)
    {
        if (Nullable.GetUnderlyingType(type) is { } underlying)
        {
            return TypeName(underlying, reference, here);
        }

        if (type.IsSZArray || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)))
        {
            return $"list of {TypeName(type.GetElementType() ?? type.GenericTypeArguments[0], reference, here)}";
        }

        var name = reference is not null && reference.Has(type) ? reference.Link(type, here) : Written(type);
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
            { IsGenericParameter: true } => $"the class given for {type.Name}",
            _ when type.IsInterface || type.IsAssignableTo(typeof(EngineObject)) => $"reference to a {name}",
            _ => $"record {name}",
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

    /// <param name="Type">The class, or the generic definition.</param>
    /// <param name="Constructed">As some class that files name derives from it.</param>
    /// <param name="Sample">A class whose new instance shows the defaults.</param>
    /// <param name="Own">The stored members that it declares.</param>
    /// <param name="IsNamed">Whether a file can name it.</param>
    /// <param name="IsRecord">Whether it is written inside the member that holds it.</param>
    private sealed record Section(Type Type, Type Constructed, Type Sample, List<StoredMember> Own, bool IsNamed, bool IsRecord);

    /// <summary>Names each class as its heading does, and links to that heading.</summary>
    private sealed class Linker(ContentTypes types, Dictionary<Type, Section> sections)
    {
        public bool Has(Type type) => sections.ContainsKey(Definition(type));

        public bool Declares(Type type) => sections.TryGetValue(Definition(type), out var section) && section.Own.Count > 0;

        public string NameOf(Type type) => sections.TryGetValue(Definition(type), out var section) && section.IsNamed
            ? types.NameOf(section.Type)
            : Written(Definition(type));

        public string Link(Type type, string fromPage)
        {
            var name = NameOf(type);
            if (!Has(type))
            {
                return name;
            }

            var page = PageOf(Definition(type));
            return $"[{name}]({(page == fromPage ? "" : page)}#{Anchor(name)})";
        }
    }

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

        private static string FullName(Type? type) =>
            (type is { IsGenericType: true } ? type.GetGenericTypeDefinition() : type)?.FullName?.Replace('+', '.') ?? "";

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
