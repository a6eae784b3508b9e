using System.Text.Json;

namespace Qrv.Engine.Assets;

/// <summary>Content that cannot be loaded or written. The message says what is wrong and where.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>The message starts with the file at fault, so the files that led to it add nothing.</summary>
    internal bool NamesFile { get; private init; }

    internal static ContentException InFile(string file, Exception fault) =>
        fault is ContentException { NamesFile: true } complete
            ? complete
            : new ContentException($"{file}: {fault.Message}", fault) { NamesFile = true };

    /// <summary>
    /// What went wrong, in our words where the base library's would only puzzle whoever wrote the file; the callers add where.
    /// </summary>
    internal static string InOurWords(Exception fault) => fault switch
    {
        ContentException => fault.Message,
        _ when Broken(fault) is { LineNumber: { } line } json =>
            $"its JSON is broken on line {line + 1}, near character {(json.BytePositionInLine ?? 0) + 1}: look for a missing comma, quote or bracket",
        _ when Broken(fault) is not null => "its JSON is broken: look for a missing comma, quote or bracket",
        IndexOutOfRangeException or ArgumentOutOfRangeException => "a number in it counts past the end of what it numbers, or below 0",
        OverflowException => "a number in it is too large for its field",
        FormatException => "a number in it is not one that its field can hold: too large, too small, or not whole",
        InvalidOperationException when fault.Message.Contains("UTF-8", StringComparison.Ordinal) =>
            "it holds text that is not UTF-8: save it as UTF-8",
        _ => fault.Message,
    };

    // A library that reads JSON of its own wraps the reader's fault in one of its own.
    private static JsonException? Broken(Exception? fault)
    {
        for (; fault is not null and not ContentException; fault = fault.InnerException)
        {
            if (fault is JsonException json)
            {
                return json;
            }
        }

        return null;
    }
}
