/*
 * Takes the tags out of a text and fills two parallel lists, one of characters and one with the
 * style of each. Parse offers what stands between angle brackets to TryOpenOrClose, which keeps
 * the list of open tags, and then builds the style afresh by running Apply over that list. Apply
 * also decides what counts as a tag: where it gives null, the brackets stay in the text.
 */
using System.Globalization;

namespace Qrv.Engine.UI;

/// <summary>Reads the tags b, i, color, size and br. Anything else between angle brackets is text.</summary>
internal static class Markup
{
    private static readonly Dictionary<string, int> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = 0x000000,
        ["blue"] = 0x0000FF,
        ["cyan"] = 0x00FFFF,
        ["green"] = 0x008000,
        ["grey"] = 0x808080,
        ["maroon"] = 0x800000,
        ["orange"] = 0xFFA500,
        ["red"] = 0xFF0000,
        ["silver"] = 0xC0C0C0,
        ["teal"] = 0x008080,
        ["white"] = 0xFFFFFF,
        ["yellow"] = 0xFFFF00,
    };

    /// <summary>Appends the characters that are left without the tags, and the style of each.</summary>
    public static void Parse(ReadOnlySpan<char> text, TextStyle plain, List<char> characters, List<TextStyle> styles)
    {
        var open = new List<(string Name, string Value)>();
        var style = plain;
        for (var i = 0; i < text.Length; i++)
        {
            // The distance to the closing bracket: 2 for "<b>", whose tag is then one character
            // long. "<>" gives 1 and stays text.
            var length = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            var tag = length > 1 ? text.Slice(i + 1, length - 1) : [];
            var isBreak = tag.Equals("br", StringComparison.OrdinalIgnoreCase);
            if (!tag.IsEmpty && TryOpenOrClose(tag.ToString().ToLowerInvariant(), open))
            {
                // Starting from the plain style lets tags close in any order: after "<b><i>" and
                // "</b>" only the italic is left. The index then stands on the closing bracket,
                // and the loop steps past it.
                style = open.Aggregate(plain, (outer, inner) => Apply(outer, inner.Name, inner.Value) ?? outer);
                i += length;
                continue;
            }

            characters.Add(isBreak ? '\n' : text[i]);
            styles.Add(style);
            i += isBreak ? length : 0;
        }
    }

    private static bool TryOpenOrClose(string tag, List<(string Name, string Value)> open)
    {
        if (tag is "/b" or "/i" or "/color" or "/size")
        {
            // Closes the latest tag of that name. An end tag with nothing to close is still taken
            // out of the text.
            var innermost = open.FindLastIndex(entry => entry.Name == tag[1..]);
            if (innermost >= 0)
            {
                open.RemoveAt(innermost);
            }

            return true;
        }

        var (name, value) = tag.Split('=', 2) is [var left, var right] ? (left, right.Trim('"')) : (tag, "");
        // Tried on an empty style just to learn whether the name and value make sense.
        var isKnown = Apply(default, name, value) is not null;
        if (isKnown)
        {
            open.Add((name, value));
        }

        return isKnown;
    }

    /// <summary>
    /// A percentage sets the scale and keeps the size, so one inside another replaces it instead of
    /// multiplying. A plain size sets the scale back to 1.
    /// </summary>
    private static TextStyle? Apply(TextStyle style, string name, string value) => name switch
    {
        "b" => style with { Bold = true },
        "i" => style with { Italic = true },
        "color" when ParseColor(value) is { } color => style with { Color = color },
        "size" when value.EndsWith('%') && ParseSize(value[..^1]) is { } percent => style with { Scale = percent / 100f },
        "size" when ParseSize(value) is { } size => style with { Size = size, Scale = 1f },
        _ => null,
    };

    /// <summary>
    /// Takes digits and a decimal point alone, without sign, exponent or spaces; 0 is refused and
    /// 1000 is the most.
    /// </summary>
    private static float? ParseSize(string value) =>
        float.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var size) && size is > 0f and <= 1000f
            ? size
            : null;

    private static Color? ParseColor(string value)
    {
        if (value is ['#', ..] and { Length: 7 or 9 } && uint.TryParse(value[1..], NumberStyles.AllowHexSpecifier, null, out var bits))
        {
            // Nine characters carry the alpha in the last byte: "#ff000080" is ff0000 with 128 /
            // 255, about a half.
            return value.Length == 7 ? Color.FromRgb((int)bits) : Color.FromRgb((int)(bits >> 8), (bits & 0xFF) / 255f);
        }

        return NamedColors.TryGetValue(value, out var rgb) ? Color.FromRgb(rgb) : null;
    }
}
