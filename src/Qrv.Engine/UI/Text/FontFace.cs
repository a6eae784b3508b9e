using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Qrv.Engine.UI;

/// <summary>One font file at one weight and slant, ready for shaping and drawing. Its measures are in ems.</summary>
internal sealed class FontFace : IDisposable
{
    private const float MeasuringSize = 256f;
    private const float ImitatedSlant = -0.22f;

    // Some old-style faces claim no room for accents, and their lines would touch.
    private const float TightestLine = 1.16f;

    public FontFace(SKTypeface typeface, bool bold, bool italic)
    {
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        UnitsPerEm = face.UnitsPerEm;
        Shaper = new HarfBuzzSharp.Font(face);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        Shaper.SetFunctionsOpenType();

        // A family without a bold or an italic of its own gets an imitation.
        Outlines = new SKFont(typeface, MeasuringSize)
        {
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
            Subpixel = true,
            Embolden = bold && !typeface.IsBold,
            SkewX = italic && !typeface.IsItalic ? ImitatedSlant : 0f,
        };
        var metrics = Outlines.Metrics;
        Descent = (metrics.Descent + metrics.Leading) / MeasuringSize;
        Ascent = MathF.Max(-metrics.Ascent / MeasuringSize, TightestLine - Descent);
    }

    public HarfBuzzSharp.Font Shaper { get; }
    public SKFont Outlines { get; }
    public int UnitsPerEm { get; }
    public float Ascent { get; }
    public float Descent { get; }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    public void Dispose()
    {
        Shaper.Dispose();
        Outlines.Dispose();
    }
}
