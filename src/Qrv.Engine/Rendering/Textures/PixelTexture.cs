namespace Qrv.Engine.Rendering;

/// <summary>A texture whose pixels are kept in memory. They go to the device when first drawn after a change.</summary>
public abstract class PixelTexture : Texture
{
    private int _width;
    private int _height;
    private byte[] _pixels = [];
    private IDeviceTexture? _onDevice;
    private TextureDescription _layoutOnDevice;
    private (int From, int To) _changedRows;

    private protected PixelTexture(int width, int height, int depth, PixelFormat format)
    {
        Format = format;
        Allocate(width, height, depth);
    }

    /// <summary>Smaller copies for sampling at a distance.</summary>
    [Stored]
    public bool Mipmaps { get; set; }

    public override int Width => _width;
    public override int Height => _height;

    /// <summary>The number of slices, or of a cube's faces.</summary>
    public int Depth { get; private set; }

    public PixelFormat Format { get; }

    /// <summary>Row after row from the bottom, slice after slice.</summary>
    public ReadOnlySpan<byte> Pixels => _pixels;

    private int BytesPerPixel => Format == PixelFormat.Alpha ? 1 : 4;

    /// <summary>The pixels, to be written before the next drawing. Ask again for each change.</summary>
    public Span<byte> EditPixels() => EditRows(0, Height);

    /// <summary>All pixels, for one who writes only into these rows: no more than they go to the device.</summary>
    public Span<byte> EditRows(int first, int count)
    {
        var (from, to) = (Math.Clamp(first, 0, Height), Math.Clamp(first + count, 0, Height));
        _changedRows = _changedRows.To == 0 ? (from, to) : (Math.Min(from, _changedRows.From), Math.Max(to, _changedRows.To));
        return _pixels;
    }

    /// <summary>A place outside gives the nearest pixel.</summary>
    public Color GetPixel(int x, int y, int slice = 0)
    {
        var at = OffsetOf(Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1), Math.Clamp(slice, 0, Depth - 1));
        return Format == PixelFormat.Alpha
            ? new Color(1f, 1f, 1f, _pixels[at] / 255f)
            : Color.FromVector(new Vector4(_pixels[at], _pixels[at + 1], _pixels[at + 2], _pixels[at + 3]) / 255f);
    }

    public void SetPixel(int x, int y, Color color, int slice = 0)
    {
        var pixel = EditRows(y, 1).Slice(OffsetOf(x, y, slice), BytesPerPixel);
        var channels = Vector4.Round(Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255f);
        for (var i = 0; i < pixel.Length; i++)
        {
            pixel[i] = (byte)channels[4 - pixel.Length + i];
        }
    }

    internal override IDeviceTexture OnDevice(IGraphicsDevice device)
    {
        var firstLevel = Mipmaps && Graphics.SkipsTopMipLevel && Width > 1 ? 1 : 0;
        var layout = new TextureDescription(Shape, Width, Height, Depth, Format, Mipmaps, firstLevel);
        if (_onDevice is null || layout != _layoutOnDevice)
        {
            _onDevice?.Dispose();
            (_onDevice, _layoutOnDevice, _changedRows) = (device.CreateTexture(layout), layout, (0, Height));
            HoldResources();
        }

        if (_changedRows.To > _changedRows.From)
        {
            _onDevice.Upload(_pixels, _changedRows.From, _changedRows.To - _changedRows.From);
            _changedRows = default;
        }

        return _onDevice;
    }

    protected internal override void OnRelease()
    {
        _onDevice?.Dispose();
        _onDevice = null;
    }

    private protected void Allocate(int width, int height, int depth)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(Math.Min(width, Math.Min(height, depth)), 1, "size");
        (_width, _height, Depth) = (width, height, depth);
        (_pixels, _changedRows) = (new byte[checked(width * height * depth * BytesPerPixel)], (0, height));
    }

    private int OffsetOf(int x, int y, int slice) => ((slice * Height + y) * Width + x) * BytesPerPixel;
}
