using Qrv.Engine.Rendering;
using SkiaSharp;

namespace Qrv.Engine.UI;

/// <summary>Every glyph is drawn once for each size at which it is seen, into pages that all labels share.</summary>
internal sealed class GlyphAtlas : EngineSystem
{
    public override int Order => SystemOrder.Text;

    private const int PageSize = 1024;
    private const int Margin = 2;
    private const int FewestPagesKept = 4;
    private const float LargestSize = 300f;

    // Sizes this close share their glyphs, so a label that grows smoothly needs only a few sets.
    public const float SizeStep = 1.03f;

    // Twice the columns let a glyph stand between two pixels without blurring.
    private const float ColumnsPerPixel = 2f;

    private readonly Dictionary<(FontFace Face, ushort Glyph, float Size), GlyphPicture> _pictures = [];
    private readonly List<Texture2D> _pages = [];
    private int _pageLimit = FewestPagesKept;
    private bool _wasJustEmptied;
    private int _shelfX;
    private int _shelfY;
    private int _shelfHeight;

    public static GlyphAtlas Current => Runtime.Current.System<GlyphAtlas>();

    /// <summary>Rises when the atlas is emptied, which makes every picture handed out so far void.</summary>
    public int Generation { get; private set; }

    /// <summary>The size in pixels at which glyphs are kept for text seen at that size.</summary>
    public static float StoredSize(float pixels) =>
        MathF.Pow(SizeStep, MathF.Round(MathF.Log(Scalar.Clamp(pixels, 1f, LargestSize), SizeStep)));

    public GlyphPicture Get(FontFace face, ushort glyph, float storedSize)
    {
        if (!_pictures.TryGetValue((face, glyph, storedSize), out var picture))
        {
            _pictures[(face, glyph, storedSize)] = picture = Paint(face, glyph, storedSize);
        }

        return picture;
    }

    protected internal override void BeginFrame()
    {
        // What one frame has put back is all in use, and must not count as overflow.
        _pageLimit = _wasJustEmptied ? Math.Max(FewestPagesKept, 2 * _pages.Count) : _pageLimit;
        _wasJustEmptied = _pages.Count > _pageLimit;
        if (_wasJustEmptied)
        {
            _pages.ForEach(page => page.Destroy());
            _pages.Clear();
            _pictures.Clear();
            Generation++;
        }
    }

    private unsafe GlyphPicture Paint(FontFace face, ushort glyph, float size)
    {
        using var outline = face.Outlines.GetGlyphPath(glyph);
        if (outline is null || outline.IsEmpty)
        {
            return default;
        }

        // The outline has y down, the page has its rows from the bottom.
        var scale = new Vector2(ColumnsPerPixel, -1f) * (size / face.Outlines.Size);
        var ink = SKRectI.Ceiling(SKMatrix.CreateScale(scale.X, scale.Y).MapRect(outline.Bounds), outwards: true);
        ink.Inflate(Margin, Margin);
        if (ink.Width > PageSize || ink.Height > PageSize)
        {
            return default;
        }

        var (page, x, y) = Reserve(ink.Width, ink.Height);
        fixed (byte* corner = &page.EditRows(y, ink.Height)[y * PageSize + x])
        {
            using var surface = SKSurface.Create(new SKImageInfo(ink.Width, ink.Height, SKColorType.Alpha8), (nint)corner, PageSize);
            using var paint = new SKPaint { IsAntialias = true };
            surface.Canvas.Translate(-ink.Left, -ink.Top);
            surface.Canvas.Scale(scale.X, scale.Y);
            surface.Canvas.DrawPath(outline, paint);
        }

        // Half the margin is drawn, for the filter to fade into; the other half keeps the neighbours out.
        ink.Inflate(-1, -1);
        var uv = new Rect(new Vector2(x + 1, y + 1) / PageSize, new Vector2(ink.Width, ink.Height) / PageSize);
        return new GlyphPicture(page, uv, new Rect(ink.Left / ColumnsPerPixel, ink.Top, ink.Width / ColumnsPerPixel, ink.Height));
    }

    private (Texture2D Page, int X, int Y) Reserve(int width, int height)
    {
        if (_shelfX + width > PageSize)
        {
            (_shelfX, _shelfY, _shelfHeight) = (0, _shelfY + _shelfHeight, 0);
        }

        if (_pages.Count == 0 || _shelfY + height > PageSize)
        {
            _pages.Add(new Texture2D(PageSize, PageSize, PixelFormat.Alpha) { Name = "Glyphs", Wrap = TextureWrap.Clamp });
            (_shelfX, _shelfY, _shelfHeight) = (0, 0, 0);
        }

        (_shelfX, _shelfHeight) = (_shelfX + width, Math.Max(_shelfHeight, height));
        return (_pages[^1], _shelfX - width, _shelfY);
    }
}
