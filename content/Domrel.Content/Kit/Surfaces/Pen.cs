using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Draws marks and lettering. The origin is the middle, Y is up, and angles on a scale run clockwise from the top.</summary>
public sealed class Pen
{
    // Lettering is laid out at this size and scaled, as glyphs a few thousandths high would be rounded away.
    private const float LayoutSize = 256f;

    private static readonly SKTypeface Lettering = FindTypeface("EB Garamond", "EB Garamond 12", "Garamond", "Georgia", "DejaVu Serif");
    private static readonly SKTypeface Symbols = FindTypeface("DejaVu Sans", "Segoe UI Symbol", "Apple Symbols");

    private readonly SKCanvas _canvas;

    private Pen(SKCanvas canvas) => _canvas = canvas;

    /// <summary>Of lines.</summary>
    public float Width { get; set; }

    public Color Color { get; set; }

    /// <summary>The point at that angle of a scale.</summary>
    public static Vector2 OnScale(float radius, float degrees) => Outline.Polar(radius, 90f - degrees);

    public static SKBitmap Draw(int width, int height, float pixelsPerUnit, Color ink, Action<Pen> draw)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(width / 2f, height / 2f);
        canvas.Scale(pixelsPerUnit, -pixelsPerUnit);
        draw(new Pen(canvas) { Width = 2.5f / pixelsPerUnit, Color = ink });
        return bitmap;
    }

    public Pen Line(params (float X, float Y)[] points) => Path([.. points.Select(point => new Vector2(point.X, point.Y))], closed: false, filled: false);

    public Pen Line(IEnumerable<Vector2> points) => Path([.. points], closed: false, filled: false);

    public Pen Stroke(Outline outline) => Path(outline.Points, closed: true, filled: false);

    public Pen Fill(Outline outline) => Path(outline.Points, closed: true, filled: true);

    public Pen Circle(float radius, float x = 0f, float y = 0f) => Stroke(Outline.Circle(radius, 96).At(x, y));

    public Pen Dot(float radius, float x = 0f, float y = 0f) => Fill(Outline.Circle(radius, 48).At(x, y));

    public Pen Arc(float radius, float fromDegrees, float toDegrees) =>
        Line(Enumerable.Range(0, 65).Select(i => OnScale(radius, Scalar.LerpClamped(fromDegrees, toDegrees, i / 64f))));

    /// <summary>A double rule.</summary>
    public Pen Border(float width, float height)
    {
        var gap = Width * 3f;
        Stroke(Outline.Rectangle(width, height)).Stroke(Outline.Rectangle(width - 2f * gap, height - 2f * gap, gap * 2f));
        return this;
    }

    /// <summary>Strokes evenly round the whole scale.</summary>
    public Pen Ticks(int count, float innerRadius, float outerRadius) =>
        Around(count, _ => Line((0f, innerRadius), (0f, outerRadius)));

    /// <summary>Labels evenly round the whole scale, each upright when turned to the top.</summary>
    public Pen Labels(float radius, float size, params string[] labels) => Around(labels.Length, i => Text(labels[i], size, 0f, radius));

    /// <summary>Draws the same at each of so many turns of the sheet.</summary>
    public Pen Around(int count, Action<int> draw)
    {
        for (var i = 0; i < count; i++)
        {
            At(0f, 0f, 360f * i / count, () => draw(i));
        }

        return this;
    }

    /// <summary>Draws with the origin moved, and turned clockwise.</summary>
    public Pen At(float x, float y, float degrees, Action draw)
    {
        _canvas.Save();
        _canvas.Translate(x, y);
        _canvas.RotateDegrees(-degrees);
        draw();
        _canvas.Restore();
        return this;
    }

    public Pen Arrow(Vector2 from, Vector2 to, float head)
    {
        var back = (from - to).NormalizedOrZero() * head;
        var across = new Vector2(-back.Y, back.X) * 0.45f;
        return Line([from, to + back]).Fill(new Outline([to, to + back + across, to + back - across]));
    }

    /// <summary>How wide <see cref="Text"/> sets one line of lettering at that size.</summary>
    public static float TextWidth(string text, float size)
    {
        using var font = new SKFont(Lettering, LayoutSize) { Embolden = true };
        font.Typeface = font.ContainsGlyphs(text) ? Lettering : Symbols;
        using var line = Shaped(text, font, out var width);
        return width * size / LayoutSize;
    }

    /// <summary>Centred on the point; a line feed starts a new line. Signs that the lettering lacks come from a symbol font.</summary>
    public Pen Text(string text, float size, float x = 0f, float y = 0f)
    {
        var lines = text.Split('\n');
        using var font = new SKFont(Lettering, LayoutSize) { Embolden = true };
        font.Typeface = font.ContainsGlyphs(string.Concat(lines)) ? Lettering : Symbols;
        using var paint = Paint(filled: true);
        return At(x, y, 0f, () =>
        {
            _canvas.Scale(size / LayoutSize, -size / LayoutSize);
            for (var i = 0; i < lines.Length; i++)
            {
                using var line = Shaped(lines[i], font, out var width);
                if (line is not null)
                {
                    _canvas.DrawText(line, -width / 2f, LayoutSize * (0.33f + 1.15f * (i - (lines.Length - 1) / 2f)), paint);
                }
            }
        });
    }

    // With lining figures: the face's own are old-style, in which a 1 reads as an I and a 5 as an s.
    private static SKTextBlob? Shaped(string text, SKFont font, out float width)
    {
        using var blob = font.Typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        using var shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(face.UnitsPerEm, face.UnitsPerEm);
        shaper.SetFunctionsOpenType();
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, HarfBuzzSharp.Feature.Parse("lnum"));
        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        var scale = font.Size / face.UnitsPerEm;
        using var builder = new SKTextBlobBuilder();
        var run = builder.AllocatePositionedRun(font, infos.Length);
        var glyphs = run.Glyphs;
        var points = run.Positions;
        width = 0f;
        for (var i = 0; i < infos.Length; i++)
        {
            glyphs[i] = (ushort)infos[i].Codepoint;
            points[i] = new SKPoint(width + (places[i].XOffset * scale), -places[i].YOffset * scale);
            width += places[i].XAdvance * scale;
        }

        // Embolden widens each glyph a little, as the measure that this replaces did.
        width = infos.Length == 0 ? 0f : MathF.Max(width, font.MeasureText(text));
        return infos.Length == 0 ? null : builder.Build();
    }

    private static SKTypeface FindTypeface(params string[] families) =>
        families.Select(family => SKFontManager.Default.MatchFamily(family)).FirstOrDefault(found => found is not null) ?? SKTypeface.Default;

    private SKPaint Paint(bool filled) => new()
    {
        ColorF = new SKColorF(Color.R, Color.G, Color.B, Color.A),
        IsAntialias = true,
        Style = filled ? SKPaintStyle.Fill : SKPaintStyle.Stroke,
        StrokeWidth = Width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private Pen Path(Vector2[] points, bool closed, bool filled)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(Array.ConvertAll(points, point => new SKPoint(point.X, point.Y)), closed);
        using var path = builder.Detach();
        using var paint = Paint(filled);
        _canvas.DrawPath(path, paint);
        return this;
    }
}
