using System.Globalization;

namespace Qrv.Domrel.Core.Persistence;

/// <summary>A list of texts as one: a count line, then for each text a line with its length in UTF-16 units, and the text.</summary>
internal static class BlockPayload
{
    public static string Write(IReadOnlyCollection<string> texts) =>
        string.Join('\n', texts.Select(text => $"{text.Length}\n{text}").Prepend($"{texts.Count}"));

    /// <summary>Hands over the texts that come before a fault, and then throws.</summary>
    /// <exception cref="FormatException">A line is no number, or a count or length goes beyond the payload.</exception>
    public static IEnumerable<string> Read(string payload)
    {
        using var reader = new StringReader(payload);
        for (var left = ReadNumber(reader, payload.Length); left > 0; left--)
        {
            var text = new char[ReadNumber(reader, payload.Length)];
            if (reader.ReadBlock(text) < text.Length)
            {
                throw new FormatException("It ends in the middle of a text.");
            }

            reader.ReadLine();
            yield return new string(text);
        }
    }

    private static int ReadNumber(TextReader reader, int limit) =>
        int.TryParse(reader.ReadLine(), CultureInfo.InvariantCulture, out var number) && number >= 0 && number <= limit
            ? number
            : throw new FormatException("Its digest, a count or a length is wrong.");
}
