/*
 * Chooses how a declared type is stored and sets the contract for doing it. For tests the type
 * case by case and builds list codecs from the codec of their items, so a null for the innermost
 * type makes the whole type unstorable. Callers go through ReadOrNull and WriteOrNull, which
 * settle null before the subclass's Read and Write.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Qrv.Engine.Assets;

/// <summary>Reads, writes and copies the values of one declared type.</summary>
internal abstract class Codec
{
    private static readonly Dictionary<Type, Codec> Plain = new()
    {
        [typeof(Vector2)] = new FloatsCodec<Vector2>(),
        [typeof(Vector3)] = new FloatsCodec<Vector3>(),
        [typeof(Vector4)] = new FloatsCodec<Vector4>(),
        [typeof(Quaternion)] = new FloatsCodec<Quaternion>(),
        [typeof(Matrix4x4)] = new FloatsCodec<Matrix4x4>(),
        [typeof(Color)] = new FloatsCodec<Color>(),
        [typeof(Rect)] = new FloatsCodec<Rect>(),
        [typeof(Keyframe)] = new FloatsCodec<Keyframe>(),
    };

    /// <summary>Whether an absent value can be replaced by <see cref="Empty"/>.</summary>
    public virtual bool HasEmpty => false;

    protected virtual bool AcceptsNull => true;

    /// <summary>None for a type that cannot be stored.</summary>
    public static Codec? For(Type type)
    {
        if (Plain.TryGetValue(type, out var plain))
        {
            return plain;
        }

        var underlying = Nullable.GetUnderlyingType(type);
        // Nullability is judged on the declared type: int refuses null, int? takes it.
        if (ScalarCodec.Handles(underlying ?? type))
        {
            return new ScalarCodec(underlying ?? type, acceptsNull: underlying is not null || !type.IsValueType);
        }

        // Must precede the System test, since List<> itself lives there. List<int[]> becomes a
        // list codec around another.
        if (type.IsSZArray || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)))
        {
            var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
            return For(itemType) is { } item ? new ListCodec(type, itemType, item) : null;
        }

        // Stops library types such as Dictionary from being taken for records.
        if (type.Assembly.GetName().Name?.StartsWith("System", StringComparison.Ordinal) == true)
        {
            return null;
        }

        // References are tested first, so an engine object is never stored as a record in place.
        return type.IsInterface || type.IsAssignableTo(typeof(EngineObject)) ? new ReferenceCodec(type)
            : RecordCodec.Handles(type) ? new RecordCodec(type)
            : null;
    }

    /// <summary>
    /// Where null is not accepted, Read receives the JSON null and has to deal with it.
    /// </summary>
    public object? ReadOrNull(JsonElement json, DocumentReader reader) =>
        json.ValueKind == JsonValueKind.Null && AcceptsNull ? null : Read(json, reader);

    public JsonNode? WriteOrNull(object? value, DocumentWriter writer) => value is null ? null : Write(value, writer);

    /// <summary>
    /// Returns the same instance, so a codec whose values can change or hold references must
    /// override this.
    /// </summary>
    public virtual object Copy(object value, Func<EngineObject, EngineObject> remap) => value;

    public virtual object? Empty() => null;

    /// <summary>Hands over the records and references in the value, without following the references.</summary>
    public virtual void Visit(object value, Action<object> visit)
    {
    }

    protected static ContentException Expected(string what, JsonElement found) => new($"expected {what}, found {Described(found)}");

    /// <summary>
    /// The limit of 40 counts the quotes and escapes of the raw JSON.
    /// </summary>
    private static string Described(JsonElement found) => found.ValueKind switch
    {
        JsonValueKind.Number => $"the number {found.GetRawText()}",
        JsonValueKind.String => found.GetRawText() is { Length: <= 40 } text ? $"the text {text}" : "a text",
        JsonValueKind.Array => found.GetArrayLength() switch { 0 => "an empty list", 1 => "a list of 1", var count => $"a list of {count}" },
        JsonValueKind.Object => "a record in braces",
        var other => other.ToString().ToLowerInvariant(),
    };

    protected abstract object Read(JsonElement json, DocumentReader reader);

    protected abstract JsonNode? Write(object value, DocumentWriter writer);
}
