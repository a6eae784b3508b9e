/*
 * Builds the JSON tree of one content file from its root objects and assets. Write sends objects
 * through WriteObject, which descends into their children, and components and assets through
 * WriteMembers, which leaves their fields to Schema. References met on the way go through
 * ReferenceTo to the ContentWriter. An id is written only if its target already has one when that
 * target is written, so ids must be given out before then.
 */
using System.Text.Json.Nodes;

namespace Qrv.Engine.Assets;

/// <summary>Writes one JSON file. The <see cref="ContentWriter"/> has decided what lies in which file.</summary>
internal sealed class DocumentWriter(ContentWriter content, string address)
{
    /// <summary>
    /// IdOf fills this in the order of first asking, "1", "2" and so on; asking again gives the
    /// same id.
    /// </summary>
    private readonly Dictionary<EngineObject, string> _ids = [];

    public string Address => address;

    public ContentTypes Types => content.Types;

    public EngineObject? Main { get; init; }

    public List<SceneObject> Roots { get; } = [];

    public List<Asset> Assets { get; } = [];

    /// <summary>Only what is referred to gets an id.</summary>
    public string IdOf(EngineObject target) => _ids.TryGetValue(target, out var id) ? id : _ids[target] = $"{_ids.Count + 1}";

    public string ReferenceTo(EngineObject target) => content.Reference(this, target);

    public JsonObject Write()
    {
        var json = new JsonObject();
        AddList(json, FormatKeys.Objects, Roots.Select(WriteObject));
        AddList(json, FormatKeys.Assets, Assets.Select(WriteMembers));
        return json;
    }

    private static void AddList(JsonObject json, string key, IEnumerable<JsonNode> entries)
    {
        // An empty list gets no key, and DocumentReader takes a missing key for an empty list.
        if (new JsonArray([.. entries]) is { Count: > 0 } list)
        {
            json[key] = list;
        }
    }

    /// <summary>
    /// The value is computed even when it is then dropped: an id that was not found arrives here as
    /// null.
    /// </summary>
    private static void AddIf(bool differs, JsonObject json, string key, JsonNode? value)
    {
        if (differs)
        {
            json[key] = value;
        }
    }

    private JsonObject WriteObject(SceneObject source)
    {
        var json = new JsonObject { [FormatKeys.Name] = source.Name };
        // What is left out from here on is what DocumentReader falls back to: active, layer 0, an
        // empty tag, not static.
        AddIf(_ids.TryGetValue(source, out var id), json, FormatKeys.Id, id);
        AddIf(!source.ActiveSelf, json, FormatKeys.Active, false);
        AddIf(source.Layer != 0, json, FormatKeys.Layer, source.Layer);
        AddIf(source.Tag != "", json, FormatKeys.Tag, source.Tag);
        AddIf(source.IsStatic, json, FormatKeys.Static, true);
        AddList(json, FormatKeys.Components, source.Components.Select(WriteMembers));
        AddList(json, FormatKeys.Children, source.Transform.Children.Select(child => WriteObject(child.SceneObject)));
        return json;
    }

    private JsonObject WriteMembers(EngineObject source)
    {
        try
        {
            var json = new JsonObject { [FormatKeys.Type] = Types.NameOf(source.GetType()) };
            AddIf(_ids.TryGetValue(source, out var id), json, FormatKeys.Id, id);
            AddIf(source is Asset { Name.Length: > 0 }, json, FormatKeys.AssetName, source.Name);
            return Schema.Of(source.GetType()).Write(source, json, this);
        }
        catch (ContentException fault)
        {
            throw ContentException.InFile(address, new ContentException($"\"{ContentWalk.PlaceOf(source)}\": {fault.Message}", fault));
        }
    }
}
