using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Qrv.Engine.Assets;

/// <summary>A struct made only of floats, such as a vector or a colour, as an array of numbers.</summary>
internal sealed class FloatsCodec<T> : Codec
    where T : unmanaged
{
    protected override bool AcceptsNull => false;

    protected override object Read(JsonElement json, DocumentReader reader)
    {
        var value = default(T);
        var floats = MemoryMarshal.Cast<T, float>(new Span<T>(ref value));
        if (json.ValueKind != JsonValueKind.Array || json.GetArrayLength() != floats.Length)
        {
            throw Expected($"{floats.Length} numbers", json);
        }

        for (var i = 0; i < floats.Length; i++)
        {
            floats[i] = ScalarCodec.ReadFloat(json[i]);
        }

        // Four zeros would be taken silently as no turn at all.
        if (typeof(T) == typeof(Quaternion) && !floats.ContainsAnyExcept(0f))
        {
            throw new ContentException("[0, 0, 0, 0] is no rotation: one that turns nothing is [0, 0, 0, 1]");
        }

        return value;
    }

    protected override JsonNode Write(object value, DocumentWriter writer) =>
        new JsonArray([.. MemoryMarshal.Cast<T, float>(new[] { (T)value }.AsSpan()).ToArray().Select(ScalarCodec.WriteFloat)]);
}
