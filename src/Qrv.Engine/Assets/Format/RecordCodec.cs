/*
 * Stores a class or struct inside its owner, field by field, through the Schema of its actual
 * type. Read and Copy make an instance first and then fill it; a struct stays boxed meanwhile, so
 * that the fields are set on the very value returned.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Qrv.Engine.Assets;

/// <summary>A plain class or struct, by value. Only a <see cref="StoredRecord"/> may be of a subclass of its declared type.</summary>
internal sealed class RecordCodec(Type type) : Codec
{
    public override bool HasEmpty => !type.IsValueType && !type.IsAbstract;

    protected override bool AcceptsNull => !type.IsValueType;

    private bool IsPolymorphic => type.IsAssignableTo(typeof(StoredRecord));

    /// <summary>
    /// This holds for int and enums too, which ScalarCodec also handles, so the order in which the
    /// two are asked matters. A private constructor without parameters is enough for a class.
    /// </summary>
    public static bool Handles(Type type) => type.IsValueType || type.IsAssignableTo(typeof(StoredRecord))
        || (!type.IsAbstract && type.GetConstructor(Schema.OwnMembers, Type.EmptyTypes) is not null);

    public override object Empty() => Schema.Instantiate(type);

    public override object Copy(object value, Func<EngineObject, EngineObject> remap)
    {
        var copy = Schema.Instantiate(value.GetType());
        Schema.Of(value.GetType()).Copy(value, copy, remap);
        return copy;
    }

    public override void Visit(object value, Action<object> visit)
    {
        // The record comes before what its members hold.
        visit(value);
        ContentWalk.Members(value, visit);
    }

    protected override object Read(JsonElement json, DocumentReader reader)
    {
        if (json.ValueKind != JsonValueKind.Object)
        {
            throw Expected($"a {type.Name} record", json);
        }

        var namesType = json.TryGetProperty(FormatKeys.Type, out _);
        if (namesType && !IsPolymorphic)
        {
            throw new ContentException($"a {type.Name} takes no \"{FormatKeys.Type}\"");
        }

        // An abstract type without the key goes to Create as well, which reports that the key is
        // needed.
        var record = namesType || type.IsAbstract ? reader.Create(json, type) : Empty();
        Schema.Of(record.GetType()).Read(record, json, reader);
        return record;
    }

    protected override JsonNode Write(object value, DocumentWriter writer)
    {
        var json = new JsonObject();
        // Without the key Read makes the declared type, so only another type has to be named.
        if (value.GetType() != type)
        {
            json[FormatKeys.Type] = writer.Types.NameOf(value.GetType());
        }

        return Schema.Of(value.GetType()).Write(value, json, writer);
    }
}
