/*
 * Reads, writes, copies and visits arrays and lists by passing each entry to the codec of the item
 * type. Reading and copying gather the new entries first, and Make then builds the collection of
 * the declared type from them.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Qrv.Engine.Assets;

/// <summary>Arrays and lists.</summary>
internal sealed class ListCodec(Type type, Type itemType, Codec item) : Codec
{
    public override bool HasEmpty => true;

    public override object Empty() => Make([]);

    public override object Copy(object value, Func<EngineObject, EngineObject> remap) =>
        Make([.. Items(value).Select(entry => entry is null ? null : item.Copy(entry, remap))]);

    public override void Visit(object value, Action<object> visit)
    {
        // Entries of other kinds, such as numbers, are not visited, and null entries are skipped.
        // The list itself is not handed to the visitor.
        if (item is RecordCodec or ReferenceCodec or ListCodec)
        {
            foreach (var entry in Items(value).OfType<object>())
            {
                item.Visit(entry, visit);
            }
        }
    }

    protected override object Read(JsonElement json, DocumentReader reader) => json.ValueKind == JsonValueKind.Array
        ? Make([.. json.EnumerateArray().Select(entry => item.ReadOrNull(entry, reader) ?? (item.HasEmpty ? item.Empty() : null))])
        : throw Expected("a list", json);

    protected override JsonNode Write(object value, DocumentWriter writer) =>
        new JsonArray([.. Items(value).Select(entry => item.WriteOrNull(entry, writer))]);

    private static IEnumerable<object?> Items(object list) => ((IEnumerable)list).Cast<object?>();

    private IList Make(List<object?> entries)
    {
        var list = type.IsArray ? Array.CreateInstance(itemType, entries.Count) : (IList)Schema.Instantiate(type);
        for (var i = 0; i < entries.Count; i++)
        {
            // An array has its full length from the start and refuses Add; a new list is empty, so
            // it has no places to set by index.
            if (type.IsArray)
            {
                list[i] = entries[i];
            }
            else
            {
                list.Add(entries[i]);
            }
        }

        return list;
    }
}
