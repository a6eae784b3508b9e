/*
 * Draws one book page as a picture for each game language. Paint looks the name up in a cache
 * shared by the whole class and, if it is new, sets up a recipe per language that gets its picture
 * from Draw. Draw works down the page from title to text to sketch, and carries in top where the
 * last one ended, so their order matters. Words go through Write, which shrinks them until the
 * lines from Wrap fit; the rule, frame and sketch go through Stamp.
 */
using System.Collections.Concurrent;
using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Tools;
using Qrv.General.Language;
using SkiaSharp;

namespace Qrv.Domrel.Content.Kit;

/// <summary>What stands on one page, in ink on white. A text that is too long for the page is written smaller.</summary>
internal sealed record Writing(string Name, LocalisationKey? Title, LocalisationKey? Text)
{
    /// <summary>
    /// The height is 1.4 times the width. Papers has that ratio written out in its sums, so a
    /// change of shape here needs one there.
    /// </summary>
    public const int Width = 640;
    public const int Height = 896;

    /// <summary>The part of the page, at its foot, that a postscript has to itself.</summary>
    public const float PostscriptPart = 0.2f;

    private const float Margin = 62f;
    private const float Leading = 1.2f;
    private const float SmallestSize = 20f;

    /// <summary>
    /// Keyed on the name alone: a later record with a known name gets the first one's pictures,
    /// whatever its own text or ink.
    /// </summary>
    private static readonly ConcurrentDictionary<string, LocalisedTexture> Made = [];
    private static readonly SKTypeface Cursive =
        Face(SKFontStyle.Italic, "Z003", "EB Garamond 12", "EB Garamond", "Georgia", "DejaVu Serif");
    private static readonly SKTypeface Roman = Face(SKFontStyle.Normal, "EB Garamond 12", "EB Garamond", "Georgia", "DejaVu Serif");

    public Color Ink { get; init; } = Color.FromRgb(0x1C2340);

    /// <summary>In type, with a ruled frame.</summary>
    public bool IsPrinted { get; init; }

    public LocalisationKey? Postscript { get; init; }

    /// <summary>Draws between -1 and 1.</summary>
    public Action<Pen>? Sketch { get; init; }

    /// <summary>The file that holds the sketch, if that is not one of this folder.</summary>
    public string? SketchSource { get; init; }

    /// <summary>One picture for each language. The same name gives the same pictures.</summary>
    public LocalisedTexture Paint() => Made.GetOrAdd(Name, _ =>
    {
        var localised = new LocalisedTexture { Name = Name, Address = $"books/writing/{Name}", InternalLocalisedTexureName = Name };
        string[] sources = SketchSource is null ? [Recipe.ThisFolder()] : [Recipe.ThisFolder(), SketchSource];
        var inputs = $"{Title?.localKey} {Text?.localKey} {Postscript?.localKey} {Sketch?.Method.Name} {Cursive.FamilyName}";
        Recipe.Accompany(localised, GameLanguages.All.Select(language => language.languageTitle).Select(language =>
            new Recipe(localised.AddressIn(language), () => Draw(language), () => inputs, sources)
                .For(new Texture2D { Mipmaps = true, Wrap = TextureWrap.Clamp })));
        return localised;
    });

    /// <summary>
    /// Takes the families in order of preference and stops at the first match that has the accented
    /// Czech letters. The default typeface, used if none has, is not tested.
    /// </summary>
    private static SKTypeface Face(SKFontStyle style, params string[] families) => families
        .Select(family => SKFontManager.Default.MatchFamily(family, style))
        .FirstOrDefault(face => face is not null && new SKFont(face).ContainsGlyphs("ěščřžůťďň")) ?? SKTypeface.Default;

    /// <summary>
    /// Fills lines word by word up to 640 - 2 × 62 = 516 pixels. An empty paragraph stays as an
    /// empty line, and empty text still counts as one.
    /// </summary>
    private static List<string> Wrap(string text, SKFont font)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            lines.Add("");
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var longer = $"{lines[^1]} {word}".TrimStart();
                // An empty line takes even a word that is too wide; otherwise a blank line would
                // be left above it.
                if (font.MeasureText(longer) <= Width - 2f * Margin || lines[^1] == "")
                {
                    lines[^1] = longer;
                }
                else
                {
                    lines.Add(word);
                }
            }
        }

        return lines;
    }

    private byte[] Draw(string language)
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        var (top, foot) = (Margin + 8f, Postscript is null ? Height - Margin : Height * (1f - PostscriptPart));
        if (IsPrinted)
        {
            Stamp(canvas, Height / 2f, 1f, pen => pen.Border(Width - 60f, Height - 60f));
        }

        if (Title is not null)
        {
            // At size 54, two lines take 2 × 54 × 1.2 = 129.6 of the 150 pixels. Three would take
            // 194.4, so they shrink to 41 and take 147.6.
            top = Write(canvas, Title.In(language), top + (Text is null ? 50f : 0f), 150f, Text is null ? 64f : 54f, isCentred: true) + 22f;
            Stamp(canvas, top, 1f, pen => pen.Line((-120f, -2f), (-14f, 0f)).Dot(4f).Line((14f, 0f), (120f, 2f)));
            top += 22f;
        }

        if (Text is not null)
        {
            // Holding back 200 pixels leaves the sketch at least 200 / 2 - 12 = 88 pixels per
            // unit, however long the text is.
            top = Write(canvas, Text.In(language), top, foot - top - (Sketch is null ? 0f : 200f), Title is null ? 46f : 42f);
        }

        if (Sketch is not null)
        {
            Stamp(canvas, (top + foot) / 2f + 8f, MathF.Min((foot - top) / 2f - 12f, Text is null ? 215f : 150f), Sketch);
        }

        if (Postscript is not null)
        {
            Write(canvas, Postscript.In(language), foot + 8f, Height - foot - 44f, 38f);
        }

        return Picture.Encode(bitmap);
    }

    /// <summary>
    /// Draws on a picture as large as the page, then shifts it to put its middle row at the given
    /// height; 448 means no shift. Whole pixels keep the strokes from being blurred by resampling.
    /// </summary>
    private void Stamp(SKCanvas canvas, float middle, float pixelsPerUnit, Action<Pen> draw)
    {
        using var drawing = Pen.Draw(Width, Height, pixelsPerUnit, Ink, draw);
        using var image = SKImage.FromBitmap(drawing);
        canvas.DrawImage(image, 0f, MathF.Round(middle - Height / 2f), SKSamplingOptions.Default);
    }

    /// <summary>Answers where it ended.</summary>
    private float Write(SKCanvas canvas, string text, float top, float room, float size, bool isCentred = false)
    {
        using var font = new SKFont(IsPrinted ? Roman : Cursive, size) { Subpixel = true, Hinting = SKFontHinting.None };
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, ColorF = new(Ink.R, Ink.G, Ink.B) };
        var lines = Wrap(text, font);
        // Wraps afresh at each size, as smaller type gets more words on a line. Size 20 is the
        // last one tried before the exception.
        while (lines.Count * font.Size * Leading > room)
        {
            font.Size = font.Size > SmallestSize ? font.Size - 1f : throw new ContentException($"\"{text}\" is too long for a page");
            lines = Wrap(text, font);
        }

        // For print, zero cancels each wobble below and leaves straight lines with an even stroke
        // of 0.5.
        var unsteadiness = IsPrinted ? 0f : 1f;
        foreach (var (row, line) in lines.Index())
        {
            var x = (isCentred ? (Width - font.MeasureText(line)) / 2f : Margin) + Noise.Spread(row, text.Length) * 4f * unsteadiness;
            var slope = Noise.Spread(row, text.Length, 1) * 0.008f * unsteadiness;
            foreach (var (column, word) in line.Split(' ').Index())
            {
                // No two words sit quite on the line, or take the same ink.
                paint.StrokeWidth = 0.5f + Noise.Spread(column, row, 2) * 0.35f * unsteadiness;
                // At size 42 the first baseline lies 0.9 × 42 = 37.8 pixels below top, and each
                // further row adds 50.4.
                var y = top + font.Size * (row * Leading + 0.9f) + x * slope + Noise.Spread(column, row, 3) * 1.3f * unsteadiness;
                canvas.DrawText(word, x, y, SKTextAlign.Left, font, paint);
                x += font.MeasureText($"{word} ");
            }
        }

        return top + lines.Count * font.Size * Leading;
    }
}
