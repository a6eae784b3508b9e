/*
 * Lays the label's text out when something asks for it, and turns the glyphs into textured
 * patches. The label's setters only raise the stale flags; the Layout property then shapes and
 * breaks again as far as the flags or a changed rectangle demand. Code that reads the shaper's
 * glyphs goes through Layout first, because that is what refreshes them. Patches hold for one
 * scale and one atlas generation, and are asked for anew when either changes.
 */
namespace Qrv.Engine.UI;

public sealed partial class Label
{
    private const float AutoSizePrecision = 0.25f;

    private readonly TextShaper _shaper = new();
    private bool _glyphsAreStale = true;
    private bool _linesAreStale = true;
    private Vector2 _roomOfLines;
    private (float PixelsPerUnit, int AtlasGeneration) _patchesWereFor;

    private LineBreaker Layout
    {
        get
        {
            // The breaker holds the shaper's own list, which is cleared and refilled in place, so
            // one breaker serves through every new text.
            field ??= new LineBreaker(_shaper.Glyphs);
            if (_glyphsAreStale)
            {
                // A ligature is one glyph for several characters: the caret would find no place
                // inside it, and spacing no gap to widen.
                _shaper.Shape(Text, Font.IfAlive(), RichText, joinsLetters: RichText && CharacterSpacing == 0f);
            }

            if (_glyphsAreStale || _linesAreStale || _roomOfLines != RectTransform.Size)
            {
                (_glyphsAreStale, _linesAreStale, _roomOfLines) = (false, false, RectTransform.Size);
                // TryBreak measures against _roomOfLines, so the new size is stored before this.
                // The search leaves the breaker at the last size it tried, hence one more break at
                // the chosen one. Whether it fits is ignored here: text that is too large is laid
                // out all the same.
                TryBreak(field, AutoSize ? FindLargestSize(field) : FontSize);
            }

            return field;
        }
    }

    /// <summary>The place before a character of a one-line text, as a rectangle without width.</summary>
    internal Rect CaretAt(int index)
    {
        var layout = Layout;
        var x = LeftOf(layout.Size.X);
        foreach (var glyph in _shaper.Glyphs)
        {
            // For index 2 in "abc" the advances of a and b are added up.
            x += glyph.Index < index ? layout.AdvanceOf(glyph) : 0f;
        }

        // An empty text has no lines, and its caret takes the font size as its height.
        var height = layout.Lines.Count > 0 ? layout.Size.Y : layout.FontSize;
        return new Rect(x, TopOf(height) - height, 0f, height);
    }

    /// <summary>The place between characters of a one-line text that is nearest to x.</summary>
    internal int IndexAt(float x) =>
        System.Globalization.StringInfo.ParseCombiningCharacters(Text).Append(Text.Length).MinBy(index => MathF.Abs(CaretAt(index).X - x));

    private protected override bool NeedsNewPatchesAt(float pixelsPerUnit) =>
        !Scalar.Approximately(pixelsPerUnit, _patchesWereFor.PixelsPerUnit)
        || GlyphAtlas.Current.Generation != _patchesWereFor.AtlasGeneration;

    private protected override void BuildPatches(List<Patch> patches, float pixelsPerUnit)
    {
        _patchesWereFor = (pixelsPerUnit, GlyphAtlas.Current.Generation);
        if (ShadowColor.A > 0f)
        {
            AddGlyphs(patches, pixelsPerUnit, ShadowOffset, ShadowColor);
        }

        AddGlyphs(patches, pixelsPerUnit, Vector2.Zero, color: null);
    }

    private void AddGlyphs(List<Patch> patches, float pixelsPerUnit, Vector2 shift, Color? color)
    {
        var (layout, atlas) = (Layout, GlyphAtlas.Current);
        foreach (var line in layout.Lines)
        {
            // Baselines count down from the top while y goes up, hence the subtraction.
            var pen = new Vector2(LeftOf(line.Width), TopOf(layout.Size.Y) - line.Baseline) + shift;
            for (var i = line.Start; i < line.End; i++)
            {
                var glyph = _shaper.Glyphs[i];
                var size = glyph.Style.SizeFrom(layout.FontSize);
                var stored = GlyphAtlas.StoredSize(size * pixelsPerUnit);
                // Spaces and glyphs too large for a page have no picture, but the pen below still
                // moves on for them.
                if (!char.IsControl(glyph.Character) && atlas.Get(glyph.Face, glyph.Id, stored) is { Page: { } page } picture)
                {
                    // Row for row onto the screen's pixels, unless it is larger than any that the atlas keeps.
                    var isStoredAsSeen = MathF.Abs(size * pixelsPerUnit / stored - 1f) < GlyphAtlas.SizeStep - 1f;
                    // At size 36 and 2 pixels per unit a glyph is seen at 72 pixels and stored at
                    // nearly that, so a stored pixel is half a unit. At size 300 it is seen at 600
                    // but stored at about 300, so a stored pixel is stretched to about one unit.
                    var unitsPerPixel = isStoredAsSeen ? 1f / pixelsPerUnit : size / stored;
                    var box = new Rect(pen + glyph.Offset * size + picture.Box.Min * unitsPerPixel, picture.Box.Size * unitsPerPixel);
                    patches.Add(new Patch(new Polygon(box, picture.Uv), page, color ?? glyph.Style.Color, pen.Y));
                }

                pen.X += layout.AdvanceOf(glyph);
            }
        }
    }

    /// <summary>
    /// The enum counts halves of the spare room: with 100 to spare, Left adds 0, Center 50 and
    /// Right 100.
    /// </summary>
    private float LeftOf(float width) => RectTransform.Rect.X + (RectTransform.Size.X - width) * (int)Alignment / 2f;

    private float TopOf(float height) => RectTransform.Rect.Max.Y - (RectTransform.Size.Y - height) * (int)VerticalAlignment / 2f;

    /// <summary>
    /// Halves the range between a size taken to fit and one known not to: from 18 and 72 it tries
    /// 45, then 31.5 or 58.5, until they are a quarter apart. The smallest size is never tried, and
    /// is returned when nothing above it fits.
    /// </summary>
    private float FindLargestSize(LineBreaker layout)
    {
        float fitting = AutoSizeMin, tooLarge = AutoSizeMax;
        if (TryBreak(layout, AutoSizeMax))
        {
            return AutoSizeMax;
        }

        while (tooLarge - fitting > AutoSizePrecision)
        {
            var size = (fitting + tooLarge) / 2f;
            (fitting, tooLarge) = TryBreak(layout, size) ? (size, tooLarge) : (fitting, size);
        }

        return fitting;
    }

    /// <summary>Whether the text fits the rectangle at that size, with no word cut.</summary>
    private bool TryBreak(LineBreaker layout, float size)
    {
        var spacing = new TextSpacing(CharacterSpacing, WordSpacing, LineSpacing, ParagraphSpacing);
        layout.Break(size, Wraps ? _roomOfLines.X : float.PositiveInfinity, spacing);
        return !layout.CutsAWord && layout.Size.X <= _roomOfLines.X && layout.Size.Y <= _roomOfLines.Y;
    }
}
