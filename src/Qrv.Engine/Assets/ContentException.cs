using System.Text.Json;

namespace Qrv.Engine.Assets;

/// <summary>Content that cannot be loaded or written. The message says what is wrong and where.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Each fault, one line each with its file: a file whose reading went on past a fault has found several.</summary>
    public IReadOnlyList<string> Faults { get; private init; } = [message];

    /// <summary>The message starts with the file at fault, so the files that led to it add nothing.</summary>
    internal bool NamesFile { get; private init; }

    /// <summary>
    /// A fault that only follows from another of the same file, such as a reference to an object that could not be read: it is
    /// not said again.
    /// </summary>
    internal bool FollowsAnother { get; init; }

    internal static ContentException InFile(string file, Exception fault) =>
        fault is ContentException { NamesFile: true } complete
            ? complete
            : new ContentException($"{file}: {fault.Message}", fault) { NamesFile = true };

    /// <summary>The faults of one file, each of which names its file, as one.</summary>
    internal static ContentException Several(IReadOnlyList<ContentException> faults)
    {
        if (faults is [var only])
        {
            return only;
        }

        var lines = faults.SelectMany(fault => fault.Faults).Distinct().ToList();
        return new ContentException(string.Join('\n', lines), faults[0]) { Faults = lines, NamesFile = true };
    }

    internal static bool Follows(Exception? fault)
    {
        for (; fault is not null; fault = fault.InnerException)
        {
            if (fault is ContentException { FollowsAnother: true })
            {
                return true;
            }
        }

        return false;
    }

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
