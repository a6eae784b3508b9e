using System.Text.Encodings.Web;
using System.Text.Json;

namespace Qrv.General.Helpers;

/// <summary>The JSON of saved records: their public fields, in order, on one line.</summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Format);

    /// <summary>None for a text that is no such record, as the empty payload of a damaged file is.</summary>
    public static T? Read<T>(string json)
        where T : class => Read<T>(json, out _);

    /// <summary>None for a text that is no such record; the fault then says what is wrong with a text that is not empty.</summary>
    public static T? Read<T>(string json, out string? fault)
        where T : class
    {
        fault = null;

        // A missing file reads as nothing: no need to wake the serializer, and throw, to learn that, while the game starts.
        if (string.IsNullOrWhiteSpace(json))
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<T>(json, Format);
        }
        catch (JsonException exception)
        {
            fault = exception.LineNumber is { } line
                ? $"its JSON is broken in line {line + 1}, at character {exception.BytePositionInLine + 1}"
                : "its JSON is broken";
            return null;
        }
    }
}
