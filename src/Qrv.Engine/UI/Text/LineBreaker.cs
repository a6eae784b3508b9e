/*
 * Splits a list of glyphs into lines at one font size and measures them. Break first finds all the
 * line ends, where KeepTheLastWordCompany may still move the break before a paragraph's last line,
 * and only then measures the lines and stacks their baselines. Lines are ranges of glyph indices
 * without gaps: each starts where the one above ends, and the spaces or line feed that close a
 * line belong to it. Each call replaces the results of the one before.
 */
namespace Qrv.Engine.UI;

/// <summary>Breaks shaped glyphs into lines at one font size.</summary>
internal sealed class LineBreaker(List<ShapedGlyph> glyphs)
{
    private const string NeverFirstInLine = "、。，．：；？！）」』】〉》ーっゃゅょッャュョ…,.:;?!)";
    private const string NeverLastInLine = "（「『【〈《(";

    private TextSpacing _spacing;

    public List<TextLine> Lines { get; } = [];

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool CutsAWord { get; private set; }

    /// <summary>
    /// Glyphs without an advance, such as line feeds, get no spacing either. An advance of 0.5 with
    /// a character spacing of 10 at size 20 gives (0.5 + 0.1) * 20 = 12.
    /// </summary>
    public float AdvanceOf(in ShapedGlyph glyph) => glyph.Advance == 0f
        ? 0f
        : (glyph.Advance + (_spacing.Character + (glyph.IsSpace ? _spacing.Word : 0f)) / 100f) * glyph.Style.SizeFrom(FontSize);

    public void Break(float fontSize, float maxWidth, TextSpacing spacing)
    {
        (FontSize, _spacing, Size, CutsAWord) = (fontSize, spacing, Vector2.Zero, false);
        Lines.Clear();
        var ends = new List<int>();
        // FindLineEnd returns at least start + 1, so the loop moves on even when no glyph fits.
        // Evening out the last line changes the end before the newest, never the newest, from
        // which the next line starts.
        for (var start = 0; start < glyphs.Count; start = ends[^1])
        {
            ends.Add(FindLineEnd(start, maxWidth));
            KeepTheLastWordCompany(ends, maxWidth);
        }

        // Holds the spacing below the line above, so the first line has none over it.
        var gap = 0f;
        for (var (line, start) = (0, 0); line < ends.Count; start = ends[line++])
        {
            var end = ends[line];
            var (width, ascent, descent) = Measure(start, end);
            var baseline = Size.Y + gap + ascent;
            Lines.Add(new TextLine(start, end, width, baseline));
            Size = new Vector2(MathF.Max(Size.X, width), baseline + descent);
            // Measured by the label's font size, not by size tags: spacings of 20 and 30 after a
            // line feed at size 36 give 18.
            gap = (spacing.Line + (glyphs[end - 1].IsLineFeed ? spacing.Paragraph : 0f)) / 100f * fontSize;
        }
    }

    private (float Width, float Ascent, float Descent) Measure(int start, int end)
    {
        float pen = 0f, width = 0f, ascent = 0f, descent = 0f;
        for (var i = start; i < end; i++)
        {
            var glyph = glyphs[i];
            var size = glyph.Style.SizeFrom(FontSize);
            pen += AdvanceOf(glyph);
            // Only a glyph that is no space sets the width, so spaces at the end hang over
            // uncounted. The character spacing after the last letter is taken off again.
            width = glyph.IsSpace ? width : pen - _spacing.Character / 100f * size;
            (ascent, descent) = (MathF.Max(ascent, glyph.Face.Ascent * size), MathF.Max(descent, glyph.Face.Descent * size));
        }

        return (width, ascent, descent);
    }

    /// <summary>
    /// A paragraph's last line that holds one word alone takes words from the line above, so that the two come out as even as they
    /// fit.
    /// </summary>
    private void KeepTheLastWordCompany(List<int> ends, float maxWidth)
    {
        var end = ends[^1];
        var isParagraphEnd = end == glyphs.Count || glyphs[end - 1].IsLineFeed;
        if (!isParagraphEnd || ends.Count < 2)
        {
            return;
        }

        var (start, above) = (ends[^2], ends.Count > 2 ? ends[^3] : 0);
        // A line feed just above means that this line is the whole paragraph; a break inside it
        // means that it has more than one word. Neither needs company.
        if (glyphs[start - 1].IsLineFeed || BreaksWithin(start, end).Any())
        {
            return;
        }

        var best = (End: start, Widest: float.PositiveInfinity);
        foreach (var split in BreaksWithin(above, start))
        {
            var (upper, lower) = (Measure(above, split).Width, Measure(split, end).Width);
            // The upper line only gets shorter, so the lower alone is checked for room. With
            // letters and spaces of width 1, "aaa bbb ccc" over "d" splits before ccc (7 and 5)
            // rather than before bbb (3 and 9). In a tie the later split wins, which moves less
            // text.
            if (lower <= maxWidth && MathF.Max(upper, lower) <= best.Widest)
            {
                best = (split, MathF.Max(upper, lower));
            }
        }

        ends[^2] = best.End;
    }

    /// <summary>The places after <paramref name="start"/> and before the end's spaces where a line may break.</summary>
    private IEnumerable<int> BreaksWithin(int start, int end)
    {
        while (end > start && glyphs[end - 1].IsSpace)
        {
            end--;
        }

        for (var i = start + 1; i < end; i++)
        {
            // Glyphs with the same index come from one cluster, such as a letter and its accent,
            // and must stay together.
            if (!glyphs[i].IsSpace && glyphs[i].Index != glyphs[i - 1].Index && MayBreakBetween(glyphs[i - 1], glyphs[i]))
            {
                yield return i;
            }
        }
    }

    // Chinese and Japanese are written without spaces, and break between any two characters.
    private static bool IsIdeographic(char character) => character is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    /// <summary>
    /// The lists of punctuation count only next to an ideograph: 日 and 本 may part, but 。 stays with
    /// the character before it.
    /// </summary>
    private static bool MayBreakBetween(in ShapedGlyph before, in ShapedGlyph after) =>
        before.IsSpace || before.Character is '-' or '–' or '—' or '\u200B'
        || ((IsIdeographic(before.Character) || IsIdeographic(after.Character))
            && !NeverFirstInLine.Contains(after.Character) && !NeverLastInLine.Contains(before.Character));

    private int FindLineEnd(int start, float maxWidth)
    {
        var pen = 0f;
        var lastBreak = start;
        for (var i = start; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            if (glyph.IsLineFeed)
            {
                return i + 1;
            }

            var mayGoToNextLine = i > start && !glyph.IsSpace && glyph.Index != glyphs[i - 1].Index;
            // Comes before the test for room, so that a break right before the glyph that no
            // longer fits can be used.
            lastBreak = mayGoToNextLine && MayBreakBetween(glyphs[i - 1], glyph) ? i : lastBreak;
            // Spaces never overflow, and the first glyph stays whatever its width. The glyph's
            // bare advance is tested, as the spacing after it would not show at the line's end.
            if (mayGoToNextLine && pen + glyph.Advance * glyph.Style.SizeFrom(FontSize) > maxWidth)
            {
                // Without a break since the start the word is cut here, and the flag makes
                // automatic sizing refuse this size.
                CutsAWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }

            pen += AdvanceOf(glyph);
        }

        return glyphs.Count;
    }
}
