/*
 * Walks the JSON of a glTF model by tables instead of by hand-written code for each part. Check is
 * the way in: it looks for empty lists first, then follows each path in References to the numbers
 * stored there, then tests sizes, and ends with rules that no table can state. Entries and Follow
 * hand out values together with a readable place, so that a fault can say which part is wrong.
 * Nothing is kept between calls, and the first fault found ends the check with a ContentException.
 * A field that is absent passes.
 */
using System.Text.Json;

namespace Qrv.Engine.Rendering;

/// <summary>
/// Checks, before the model library reads a file, every number by which one part of a model names another and every size that
/// it gives: the library would meet a number past the end of a list with a fault that says neither which part nor what is wrong.
/// </summary>
internal static class GltfParts
{
    /// <summary>
    /// Stands in the message about sizes and has to agree with Whole, which reads through
    /// TryGetInt32.
    /// </summary>
    private const int Largest = int.MaxValue;

    /// <summary>
    /// KindOf looks names up here with First, which throws when nothing matches, so a list named in
    /// References or Sizes or given to Entries needs a row here too.
    /// </summary>
    private static readonly (string List, string Kind)[] Kinds =
    [
        ("scenes", "scene"), ("nodes", "node"), ("meshes", "mesh"), ("skins", "skin"), ("animations", "animation"),
        ("materials", "material"), ("textures", "texture"), ("images", "image"), ("samplers", "sampler"),
        ("accessors", "accessor"), ("bufferViews", "buffer view"), ("buffers", "buffer"), ("cameras", "camera"),
    ];

    // Where, inside an entry of the first list, a number names an entry of the second: "[]" goes into each entry of a list,
    // "{}" into each value of a record.
    private static readonly (string List, string Path, string Names)[] References =
    [
        ("scenes", "nodes[]", "nodes"),
        ("nodes", "children[]", "nodes"), ("nodes", "mesh", "meshes"), ("nodes", "skin", "skins"), ("nodes", "camera", "cameras"),
        ("meshes", "primitives[].attributes{}", "accessors"), ("meshes", "primitives[].indices", "accessors"),
        ("meshes", "primitives[].material", "materials"), ("meshes", "primitives[].targets[]{}", "accessors"),
        ("skins", "joints[]", "nodes"), ("skins", "skeleton", "nodes"), ("skins", "inverseBindMatrices", "accessors"),
        ("animations", "channels[].target.node", "nodes"), ("animations", "samplers[].input", "accessors"),
        ("animations", "samplers[].output", "accessors"),
        ("materials", "pbrMetallicRoughness.baseColorTexture.index", "textures"),
        ("materials", "pbrMetallicRoughness.metallicRoughnessTexture.index", "textures"),
        ("materials", "normalTexture.index", "textures"), ("materials", "occlusionTexture.index", "textures"),
        ("materials", "emissiveTexture.index", "textures"),
        ("textures", "source", "images"), ("textures", "sampler", "samplers"),
        ("images", "bufferView", "bufferViews"), ("accessors", "bufferView", "bufferViews"), ("bufferViews", "buffer", "buffers"),
    ];

    // Sizes and places in bytes, and counts: whole numbers that the library reads into 32 bits.
    private static readonly (string List, string Field)[] Sizes =
    [
        ("accessors", "count"), ("accessors", "byteOffset"), ("bufferViews", "byteOffset"), ("bufferViews", "byteLength"),
        ("bufferViews", "byteStride"), ("buffers", "byteLength"),
    ];

    private static readonly string[] ValueKinds = ["SCALAR", "VEC2", "VEC3", "VEC4", "MAT2", "MAT3", "MAT4"];

    private static readonly int[] NumberKinds = [5120, 5121, 5122, 5123, 5125, 5126];

    /// <exception cref="ContentException">A part names one that the file does not have, or a size is no whole number.</exception>
    public static void Check(JsonElement root)
    {
        // TryGetProperty and EnumerateObject throw on anything but an object, so a root of another
        // kind is left unchecked.
        if (root.ValueKind != JsonValueKind.Object)
        {
            return;
        }

        // Runs before the references, so that an empty "nodes" is reported as an empty list and
        // not as a scene naming a node that the file lacks.
        CheckNoEmptyLists(root);
        // The default scene is a number on the root itself, outside the entries that References
        // describes, so it needs its own step.
        if (root.TryGetProperty("scene", out var scene))
        {
            RequireIndex(root, scene, "the file", "\"scene\"", "scenes");
        }

        foreach (var (list, path, names) in References)
        {
            foreach (var (entry, part) in Entries(root, list))
            {
                // The path "primitives[].attributes{}" splits into the steps "primitives[]" and
                // "attributes{}". For a mesh whose first primitive has POSITION 3, Follow gives
                // the value 3 with the place "primitives[0].attributes.POSITION".
                foreach (var (value, where) in Follow(entry, path.Split('.'), ""))
                {
                    RequireIndex(root, value, part, where, names);
                }
            }
        }

        foreach (var (list, field) in Sizes)
        {
            foreach (var (entry, part) in Entries(root, list))
            {
                // A missing field passes, while one that is present must be readable by Whole: -1,
                // 1.5, "12" in quotes and 3000000000 are all refused.
                if (entry.TryGetProperty(field, out var size) && Whole(size) is null)
                {
                    throw new ContentException($"{part}: \"{field}\" is {size.GetRawText()}: it must be a whole number from 0 to {Largest}");
                }
            }
        }

        // These come after the tables because CheckBufferViews counts an unreadable offset or
        // length as 0, which is right only for an absent one; the loop over Sizes has already
        // refused the rest.
        CheckAccessors(root);
        CheckBufferViews(root);
        CheckChannels(root);
    }

    // A list with nothing in it is left out of a model, and the library calls an empty one broken JSON. What programs keep of their
    // own, in "extras" and "extensions", is theirs to shape.
    private static void CheckNoEmptyLists(JsonElement root)
    {
        // Looks at the root's own properties, whatever their names; the loop below goes deeper,
        // but only into the lists that Kinds knows.
        foreach (var property in root.EnumerateObject())
        {
            if (property.Value is { ValueKind: JsonValueKind.Array } list && list.GetArrayLength() == 0)
            {
                throw new ContentException($"\"{property.Name}\" {IsEmpty}");
            }
        }

        foreach (var (list, _) in Kinds)
        {
            foreach (var (entry, part) in Entries(root, list))
            {
                if (FirstEmptyList(entry, "") is { } where)
                {
                    throw new ContentException($"{part}: \"{where}\" {IsEmpty}");
                }
            }
        }
    }

    private const string IsEmpty = "is an empty list: a list that holds nothing is left out of a model";

    /// <summary>
    /// Searches depth first and returns the place of the first empty list, or null if there is
    /// none. A mesh with {"primitives":[{"targets":[]}]} gives "primitives[0].targets": the name
    /// comes first, then the index, then the inner name after a dot.
    /// </summary>
    private static string? FirstEmptyList(JsonElement json, string where)
    {
        if (json.ValueKind == JsonValueKind.Array)
        {
            var index = 0;
            foreach (var entry in json.EnumerateArray())
            {
                if (FirstEmptyList(entry, $"{where}[{index++}]") is { } inner)
                {
                    return inner;
                }
            }

            // The index has moved on once for each entry, so 0 here means that the loop found
            // nothing and this list itself is the empty one.
            return index == 0 ? where : null;
        }

        if (json.ValueKind == JsonValueKind.Object)
        {
            foreach (var property in json.EnumerateObject())
            {
                if (property.Name is not ("extras" or "extensions")
                    && FirstEmptyList(property.Value, where.Length == 0 ? property.Name : $"{where}.{property.Name}") is { } inner)
                {
                    return inner;
                }
            }
        }

        return null;
    }

    private static void CheckAccessors(JsonElement root)
    {
        foreach (var (accessor, part) in Entries(root, "accessors"))
        {
            // The kind is tested before GetString, which throws on a number. The comparison is
            // exact, so "vec3" is refused.
            if (accessor.TryGetProperty("type", out var type) && !(type.ValueKind == JsonValueKind.String && ValueKinds.Contains(type.GetString())))
            {
                throw new ContentException($"{part}: \"type\" is {type.GetRawText()}, which is none of {string.Join(", ", ValueKinds)}");
            }

            if (accessor.TryGetProperty("componentType", out var kind) && !(Whole(kind) is { } number && NumberKinds.Contains(number)))
            {
                throw new ContentException($"{part}: \"componentType\" is {kind.GetRawText()}, which is no kind of number that a model "
                    + $"holds: {string.Join(", ", NumberKinds)}");
            }
        }
    }

    private static void CheckBufferViews(JsonElement root)
    {
        foreach (var (view, part) in Entries(root, "bufferViews"))
        {
            // Without a readable buffer number, such a buffer or its length there is nothing to
            // measure against, so the view is passed over.
            if (Whole(view, "buffer") is not { } buffer || Entry(root, "buffers", buffer) is not { } holder
                || Whole(holder, "byteLength") is not { } bufferLength)
            {
                continue;
            }

            var (offset, length) = (Whole(view, "byteOffset") ?? 0, Whole(view, "byteLength") ?? 0);
            // Added as long, because two values near the largest int would wrap to a negative sum
            // and pass. With offset 100 and length 50 a buffer of 150 bytes is enough, and one of
            // 140 is a fault.
            if ((long)offset + length > bufferLength)
            {
                throw new ContentException($"{part} runs from byte {offset} to byte {(long)offset + length}, past the end of "
                    + $"{PartName(holder, "buffer", buffer)} of {bufferLength} bytes");
            }
        }
    }

    // A channel names a sampler of its own animation.
    private static void CheckChannels(JsonElement root)
    {
        foreach (var (animation, part) in Entries(root, "animations"))
        {
            // The count comes from this animation and not from a list of the root, which is why
            // channels cannot be a row in References. A missing list counts as 0, so any sampler
            // number is then a fault.
            var samplers = animation.TryGetProperty("samplers", out var list) && list.ValueKind == JsonValueKind.Array ? list.GetArrayLength() : 0;
            foreach (var (value, where) in Follow(animation, ["channels[]", "sampler"], ""))
            {
                if (Whole(value) is not { } index || index >= samplers)
                {
                    throw new ContentException($"{part}: \"{where}\" is {value.GetRawText()}, and the animation has "
                        + samplers switch { 0 => "no samplers", 1 => "only sampler 0", _ => $"samplers 0 to {samplers - 1}" });
                }
            }
        }
    }

    /// <summary>
    /// Requires a whole number below the length of the named list. A list that the file lacks has
    /// length 0, so even index 0 fails; with three entries, 0 to 2 pass.
    /// </summary>
    private static void RequireIndex(JsonElement root, JsonElement value, string part, string where, string list)
    {
        var count = Count(root, list);
        var kind = KindOf(list);
        if (Whole(value) is not { } index)
        {
            throw new ContentException($"{part}: \"{where}\" is {value.GetRawText()}, which is no number of a {kind}");
        }

        if (index >= count)
        {
            // The names of the lists serve as plurals in the message, except this one, which is
            // two words run together.
            var kinds = list == "bufferViews" ? "buffer views" : list;
            throw new ContentException($"{part}: \"{where}\" names {kind} {index}, and the file has "
                + count switch { 0 => $"no {kinds}", 1 => $"only {kind} 0", _ => $"{kinds} 0 to {count - 1}" });
        }
    }

    /// <summary>
    /// Takes one step of the path per call and recurses with the rest, yielding the values at its
    /// end. A missing key or a value of the wrong shape yields nothing and is no fault, so optional
    /// parts need no special case. It is lazy: the caller's loop drives the walk.
    /// </summary>
    private static IEnumerable<(JsonElement Value, string Where)> Follow(JsonElement json, string[] path, string where)
    {
        if (path is [])
        {
            // Each step puts a dot before its key, so the first one leaves a leading dot to be cut
            // off here.
            yield return (json, where.TrimStart('.'));
            yield break;
        }

        var step = path[0];
        var (key, each) = step.EndsWith("[]", StringComparison.Ordinal) ? (step[..^2], "[]")
            : step.EndsWith("{}", StringComparison.Ordinal) ? (step[..^2], "{}") : (step, "");
        if (json.ValueKind != JsonValueKind.Object || !json.TryGetProperty(key, out var next))
        {
            yield break;
        }

        var here = $"{where}.{key}";
        IEnumerable<(JsonElement, string)> inner = (each, next.ValueKind) switch
        {
            ("", _) => [(next, here)],
            ("[]", JsonValueKind.Array) => next.EnumerateArray().Select((entry, i) => (entry, $"{here}[{i}]")),
            ("{}", JsonValueKind.Object) => next.EnumerateObject().Select(property => (property.Value, $"{here}.{property.Name}")),
            _ => [],
        };
        foreach (var (entry, place) in inner)
        {
            foreach (var found in Follow(entry, path[1..], place))
            {
                yield return found;
            }
        }
    }

    /// <summary>
    /// Skips entries that are no objects, since callers go on to TryGetProperty. The index is taken
    /// before that filter, so the numbers in messages stay the positions in the file.
    /// </summary>
    private static IEnumerable<(JsonElement Entry, string Part)> Entries(JsonElement root, string list) =>
        root.TryGetProperty(list, out var entries) && entries.ValueKind == JsonValueKind.Array
            ? entries.EnumerateArray().Select((entry, i) => (entry, PartName(entry, KindOf(list), i))).Where(pair => pair.entry.ValueKind == JsonValueKind.Object)
            : [];

    /// <summary>
    /// Null when the list is missing or too short. The index must not be negative, which holds for
    /// one that Whole returned.
    /// </summary>
    private static JsonElement? Entry(JsonElement root, string list, int index) =>
        root.TryGetProperty(list, out var entries) && entries.ValueKind == JsonValueKind.Array && index < entries.GetArrayLength()
            ? entries[index]
            : null;

    private static int Count(JsonElement root, string list) =>
        root.TryGetProperty(list, out var entries) && entries.ValueKind == JsonValueKind.Array ? entries.GetArrayLength() : 0;

    private static string KindOf(string list) => Kinds.First(kind => kind.List == list).Kind;

    /// <summary>
    /// Gives node 4 "Arm" for an entry with a name, and plain node 4 for one without.
    /// </summary>
    private static string PartName(JsonElement entry, string kind, int index) =>
        entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty("name", out var name) && name.ValueKind == JsonValueKind.String
            ? $"{kind} {index} \"{name.GetString()}\""
            : $"{kind} {index}";

    private static int? Whole(JsonElement entry, string field) => entry.TryGetProperty(field, out var value) ? Whole(value) : null;

    /// <summary>
    /// Null stands for everything that is no whole number from 0 to the largest int. The kind is
    /// tested first because TryGetInt32 throws on a value that is no number.
    /// </summary>
    private static int? Whole(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) && number >= 0 ? number : null;
}
