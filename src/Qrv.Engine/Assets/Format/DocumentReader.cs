using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Qrv.Engine.Assets;

/// <summary>Reads one JSON file. Everything in it is created before any member is set, so references may point anywhere.</summary>
internal sealed class DocumentReader(AssetLibrary library, ContentFile file)
{
    private static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        MaxDepth = 256,
    };

    private readonly List<(EngineObject Target, JsonElement Json)> _unfilled = [];

    // Each fault is kept and the reading goes on, so that one reading of a file finds all that is wrong with it.
    private readonly List<ContentException> _faults = [];

    // The ids held by what could not be read: a reference to one of them only follows from that fault.
    private readonly HashSet<string> _lost = [];

    /// <summary>
    /// The file's root objects go into the scene, if there is one. An object, asset, component or field that cannot be read is
    /// a fault, and the rest are read on; every fault is thrown at the end, together. A file that is not JSON is its one fault.
    /// </summary>
    public void Read(Scene? scene)
    {
        using var document = Parse(file.Address);
        var json = document.RootElement;
        try
        {
            ReadRoots(json, scene);
        }
        catch (ContentException fault)
        {
            Keep(null, fault);
        }

        foreach (var (target, members) in _unfilled)
        {
            try
            {
                Schema.Of(target.GetType()).Read(target, members, this, fault => Keep(target, fault));
            }
            catch (Exception fault)
            {
                Keep(target, fault);
            }
        }

        if (_faults.Count > 0)
        {
            throw ContentException.Several(_faults);
        }
    }

    private void ReadRoots(JsonElement json, Scene? scene)
    {
        if (json.ValueKind != JsonValueKind.Object)
        {
            throw new ContentException("the file must be written in braces");
        }

        KeepUnknownKeys(json, "the file", FormatKeys.Objects, FormatKeys.Assets);
        var (objects, assets) = (ListOf(json, FormatKeys.Objects), ListOf(json, FormatKeys.Assets));
        var roots = objects.Select(root => CreateObject(root, null)).OfType<SceneObject>().ToList();
        var created = assets.Select(CreateAsset).OfType<Asset>().ToList();
        if (scene is not null)
        {
            roots.ForEach(scene.Adopt);
        }
        else if (file.Address.EndsWith(ContentFolder.TemplateSuffix, StringComparison.Ordinal))
        {
            file.Main = objects.Count == 1 ? roots.FirstOrDefault() : throw new ContentException("a template has exactly one root object");
        }
        else
        {
            file.Main = objects.Count == 0 && assets.Count > 0 ? created.FirstOrDefault() : throw new ContentException("an asset file has assets and no objects");
        }
    }

    public void ReadSidecar(string address, EngineObject target)
    {
        using var document = Parse(address);
        Schema.Of(target.GetType()).Read(target, document.RootElement, this);
    }

    public EngineObject Resolve(string reference) => !reference.StartsWith('#') ? library.Require<EngineObject>(reference)
        : file.Find(reference[1..]) ?? throw new ContentException($"nothing in this file has the id \"{reference[1..]}\"")
        {
            FollowsAnother = _lost.Contains(reference[1..]),
        };

    public object Create(JsonElement json, Type expected) =>
        json.ValueKind == JsonValueKind.Object && json.TryGetProperty(FormatKeys.Type, out var name)
            ? Schema.Instantiate(library.Types.Find(name.ToString(), expected, library.WhenClassMissing))
            : throw new ContentException($"each {expected.Name} needs a \"{FormatKeys.Type}\"");

    // A fault of another file names that file already.
    private void Keep(EngineObject? place, Exception fault)
    {
        if (ContentException.Follows(fault))
        {
            return;
        }

        _faults.Add(ContentException.InFile(file.Address, fault is ContentException { NamesFile: true } || place is null
            ? fault
            : new ContentException($"\"{ContentWalk.PlaceOf(place)}\": {ContentException.InOurWords(fault)}", fault)));
    }

    // What cannot be made takes with it the ids of all that it holds.
    private void Lose(JsonElement json)
    {
        if (json.ValueKind == JsonValueKind.Array)
        {
            foreach (var entry in json.EnumerateArray())
            {
                Lose(entry);
            }
        }
        else if (json.ValueKind == JsonValueKind.Object)
        {
            foreach (var property in json.EnumerateObject())
            {
                if (property.Name == FormatKeys.Id)
                {
                    _lost.Add(property.Value.ToString());
                }
                else
                {
                    Lose(property.Value);
                }
            }
        }
    }

    private static List<JsonElement> ListOf(JsonElement json, string key) => !json.TryGetProperty(key, out var list) ? []
        : list.ValueKind == JsonValueKind.Array ? [.. list.EnumerateArray()]
        : throw new ContentException($"\"{key}\" must be a list");

    private void KeepUnknownKeys(JsonElement json, string what, params string[] keys)
    {
        foreach (var property in json.EnumerateObject().Where(property => !keys.Contains(property.Name)))
        {
            Keep(null, new ContentException($"{what} has no field \"{property.Name}\""));
        }
    }

    private static void RequireKeys(JsonElement json, string what, params string[] keys)
    {
        if (json.ValueKind != JsonValueKind.Object)
        {
            throw new ContentException($"{what} must be written in braces");
        }

        foreach (var property in json.EnumerateObject().Where(property => !keys.Contains(property.Name)))
        {
            throw new ContentException($"{what} has no field \"{property.Name}\"");
        }
    }

    private JsonDocument Parse(string address)
    {
        var bytes = library.Folder.Read(address).AsMemory();

        // UTF-16 begins with its mark, or, without one, has a zero byte beside each letter of the first brace.
        if (bytes.Span is [0xFF, 0xFE, ..] or [0xFE, 0xFF, ..] or [_, 0, ..] or [0, _, ..])
        {
            throw new ContentException("the file is written in UTF-16: save it as UTF-8");
        }

        var text = bytes.Span.StartsWith("\uFEFF"u8) ? bytes[3..] : bytes;
        if (!Utf8.IsValid(text.Span))
        {
            throw new ContentException(NotUtf8(text.Span));
        }

        try
        {
            return JsonDocument.Parse(text, Syntax);
        }
        catch (JsonException fault) when (fault.Message.Contains("maximum configured depth", StringComparison.Ordinal))
        {
            throw new ContentException($"the file nests lists and braces too deep: more than {Syntax.MaxDepth} inside one another", fault);
        }
        catch (JsonException fault)
        {
            // The reader counts lines and places from 0; an editor counts from 1.
            var place = fault.LineNumber is { } line ? $" on line {line + 1}, near character {(fault.BytePositionInLine ?? 0) + 1}" : "";
            throw new ContentException($"the file is not JSON that can be read{place}: look for a missing comma, quote or bracket", fault);
        }
    }

    /// <summary>Where the first byte that is no UTF-8 lies, and what it reads as in Latin-1, the likeliest other code.</summary>
    private static string NotUtf8(ReadOnlySpan<byte> text)
    {
        var at = 0;
        while (Rune.DecodeFromUtf8(text[at..], out _, out var length) == OperationStatus.Done)
        {
            at += length;
        }

        var lineStart = text[..at].LastIndexOf((byte)'\n') + 1;
        var line = text[..at].Count((byte)'\n') + 1;

        // In Latin-1 every byte from 0xA0 up is a letter or a sign; below that it is a control, which no one writes in a file.
        var latin = text[at] >= 0xA0 ? $" (perhaps it is written in Latin-1, where that byte is \"{(char)text[at]}\")" : "";
        return $"the file is not UTF-8 on line {line}, near character {at - lineStart + 1}{latin}: save it as UTF-8";
    }

    /// <summary>None for an object that cannot be made: the fault is kept, and its components and children are not read.</summary>
    private SceneObject? CreateObject(JsonElement json, SceneObject? parent)
    {
        var unfilled = _unfilled.Count;
        var name = json.ValueKind == JsonValueKind.Object && json.TryGetProperty(FormatKeys.Name, out var text) ? text.ToString() : "";
        SceneObject created;
        List<JsonElement> children;
        try
        {
            RequireKeys(json, "an object", FormatKeys.Id, FormatKeys.Name, FormatKeys.Active, FormatKeys.Layer, FormatKeys.Tag,
                FormatKeys.Static, FormatKeys.Components, FormatKeys.Children);
            var components = ListOf(json, FormatKeys.Components).ConvertAll(entry => Register((Component)Create(entry, typeof(Component)), entry));
            RequireOneTransformFirst(components);
            created = new SceneObject(name, components is [Transform first, ..] ? first : new Transform())
            {
                Layer = Property(json, FormatKeys.Layer, 0) is >= 0 and < LayerMask.LayerCount and var layer
                    ? layer
                    : throw new ContentException($"\"{FormatKeys.Layer}\" must be from 0 to {LayerMask.LayerCount - 1}"),
                Tag = Property(json, FormatKeys.Tag, ""),
                IsStatic = Property(json, FormatKeys.Static, false),
            };
            created.SetActive(Property(json, FormatKeys.Active, true));
            components.FindAll(component => component != created.Transform).ForEach(created.Attach);
            Identify(created, json);
            children = ListOf(json, FormatKeys.Children);
        }
        catch (Exception fault) when (fault is ContentException or InvalidOperationException)
        {
            Keep(null, new ContentException($"\"{(parent is null ? name : $"{parent.Path}/{name}")}\": {ContentException.InOurWords(fault)}", fault));
            _unfilled.RemoveRange(unfilled, _unfilled.Count - unfilled);
            Lose(json);
            return null;
        }

        created.Transform.SetParent(parent?.Transform, keepWorldPose: false);
        children.ForEach(child => CreateObject(child, created));
        return created;
    }

    // An object has one transform, made with it: written in the file, it is the first component.
    private static void RequireOneTransformFirst(List<Component> components)
    {
        for (var i = 1; i < components.Count; i++)
        {
            if (components[i] is Transform)
            {
                throw new ContentException(components[0] is Transform
                    ? $"component {i + 1} is a second Transform: an object has one, written as its first component"
                    : $"its Transform is component {i + 1}: an object's Transform must be its first component");
            }
        }
    }

    private T Property<T>(JsonElement json, string key, T fallback)
    {
        try
        {
            return json.TryGetProperty(key, out var value) && Codec.For(typeof(T))?.ReadOrNull(value, this) is T read ? read : fallback;
        }
        catch (Exception fault) when (fault is ContentException or OverflowException)
        {
            throw new ContentException($"{key}: {ContentException.InOurWords(fault)}", fault);
        }
    }

    /// <summary>None for an asset that cannot be made: the fault is kept.</summary>
    private Asset? CreateAsset(JsonElement json)
    {
        try
        {
            var asset = Register((Asset)Create(json, typeof(Asset)), json);
            asset.Name = Property(json, FormatKeys.AssetName, "");
            file.Members.Add(asset);
            return asset;
        }
        catch (ContentException fault)
        {
            Keep(null, fault);
            Lose(json);
            return null;
        }
    }

    private T Register<T>(T target, JsonElement json)
        where T : EngineObject
    {
        _unfilled.Add((target, json));
        Identify(target, json);
        return target;
    }

    private void Identify(EngineObject target, JsonElement json)
    {
        if (!json.TryGetProperty(FormatKeys.Id, out var id))
        {
            return;
        }

        target.ContentId = id.ToString();
        if (!file.TryAdd(target.ContentId, target))
        {
            throw new ContentException($"the id \"{id}\" is used twice");
        }
    }
}
