/*
 * Turns a JSON tree into indented UTF-8 text that ends in a newline. Append chooses the form of
 * each node and AppendBlock writes the indented ones, each calling the other one level deeper. An
 * array is broken over lines only if an object is directly in it, so [1,2,3] and a list of such
 * lists stay on one line.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Qrv.Engine.Assets;

/// <summary>Lays JSON out for reading: indented, but with each list of plain values on one line.</summary>
internal static class JsonLayout
{
    private static readonly JsonSerializerOptions Unescaped = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static byte[] ToUtf8(JsonNode root) => Encoding.UTF8.GetBytes(Append(new StringBuilder(), root, 0).Append('\n').ToString());

    private static StringBuilder Append(StringBuilder text, JsonNode? node, int depth) => node switch
    {
        JsonObject { Count: > 0 } members => AppendBlock(text, "{}", members.Select(pair => ($"\"{pair.Key}\": ", pair.Value)), depth),
        JsonArray items when items.Any(item => item is JsonObject) => AppendBlock(text, "[]", items.Select(item => ("", item)), depth),
        _ => text.Append(node?.ToJsonString(Unescaped) ?? "null"),
    };

    private static StringBuilder AppendBlock(StringBuilder text, string brackets, IEnumerable<(string Label, JsonNode? Node)> entries, int depth)
    {
        // The first entry is preceded by the opening bracket and later ones by a comma, so a block
        // needs at least one entry; both callers see to that.
        var separator = brackets[0];
        foreach (var (label, node) in entries)
        {
            Append(text.Append(separator).Append('\n').Append('\t', depth + 1).Append(label), node, depth + 1);
            separator = ',';
        }

        return text.Append('\n').Append('\t', depth).Append(brackets[1]);
    }
}
