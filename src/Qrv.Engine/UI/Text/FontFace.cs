using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Qrv.Engine.UI;

/// <summary>One font file at one weight and slant, ready for shaping and drawing. Its measures are in ems.</summary>
internal sealed class FontFace : IDisposable
{
    private const float MeasuringSize = 256f;
    private const float ImitatedSlant = -0.22f;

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
        (Ascent, Descent) = (-metrics.Ascent / MeasuringSize, (metrics.Descent + metrics.Leading) / MeasuringSize);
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
