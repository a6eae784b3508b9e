/*
 * Converts single values between JSON and the primitive types, texts, enumerations and layer
 * masks. Read chooses by the declared type and Write by the value's own type, and the two must
 * agree on the form: a char is a number both ways, and an infinity is a text. ReadFloat and
 * WriteFloat also serve FloatsCodec, so vectors follow the same rules for numbers.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Qrv.Engine.Assets;

/// <summary>Numbers, switches, texts, layer masks, and enumerations by name.</summary>
internal sealed class ScalarCodec(Type type, bool acceptsNull) : Codec
{
    public override bool HasEmpty => type == typeof(string);

    protected override bool AcceptsNull => acceptsNull;

    public static bool Handles(Type type) => type.IsEnum || type.IsPrimitive || type == typeof(string) || type == typeof(LayerMask);

    public static float ReadFloat(JsonElement json) => json.ValueKind switch
    {
        // A number too large for 32 bits would be read as infinite, which only the text "Infinity" may ask for.
        JsonValueKind.Number => json.GetSingle() is var number && float.IsFinite(number)
            ? number
            : throw new ContentException($"{json.GetRawText()} is too large a number: the largest is about 3.4e38"),
        JsonValueKind.String when json.ValueEquals("Infinity") => float.PositiveInfinity,
        JsonValueKind.String when json.ValueEquals("-Infinity") => float.NegativeInfinity,
        _ => throw Expected("a number", json),
    };

    /// <summary>
    /// Infinities become the texts "Infinity" and "-Infinity", which ReadFloat accepts; the
    /// invariant culture keeps them the same on every machine.
    /// </summary>
    public static JsonNode WriteFloat(float value) => float.IsNaN(value) ? throw new ContentException("it is not a number")
        : float.IsFinite(value) ? JsonValue.Create(value)
        : JsonValue.Create(value.ToString(CultureInfo.InvariantCulture));

    public override object Empty() => "";

    protected override object Read(JsonElement json, DocumentReader reader)
    {
        // Enumerations must come first, because GetTypeCode gives the code of their underlying
        // number. TryParse also takes digits, which is how a value without a name is written.
        if (type.IsEnum)
        {
            return Enum.TryParse(type, json.ToString(), out var named) ? named : throw Expected(string.Join(" or ", Enum.GetNames(type)), json);
        }

        // Double falls back to ReadFloat for the infinity texts and the errors: 1e300 is kept,
        // while 1e400 is refused as too large. Whole numbers are read as 64 bits and then narrowed
        // with a range check, so 300 for a byte throws an OverflowException instead of wrapping to
        // 44.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Single => ReadFloat(json),
            TypeCode.Double => json.ValueKind == JsonValueKind.Number && json.GetDouble() is var number && double.IsFinite(number)
                ? number
                : (double)ReadFloat(json),
            TypeCode.Boolean => json.ValueKind is JsonValueKind.True or JsonValueKind.False ? json.GetBoolean() : throw Expected("true or false", json),
            TypeCode.String => json.ValueKind == JsonValueKind.String ? json.ToString() : throw Expected("a text", json),
            TypeCode.Object => new LayerMask(checked((int)ReadWhole(json))),
            _ => Convert.ChangeType(ReadWhole(json), type, CultureInfo.InvariantCulture),
        };
    }

    /// <summary>
    /// Only a double that is not finite is cast to float, so no digits are lost.
    /// </summary>
    protected override JsonNode? Write(object value, DocumentWriter writer) => value switch
    {
        Enum or string => value.ToString(),
        bool flag => flag,
        float number => WriteFloat(number),
        double number => double.IsFinite(number) ? number : WriteFloat((float)number),
        LayerMask mask => mask.Bits,
        char letter => (int)letter,
        _ => Convert.ToInt64(value, CultureInfo.InvariantCulture),
    };

    /// <summary>
    /// A fraction such as 1.5 is refused, not rounded.
    /// </summary>
    private static long ReadWhole(JsonElement json) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetInt64(out var number) ? number : throw Expected("a whole number", json);
}
