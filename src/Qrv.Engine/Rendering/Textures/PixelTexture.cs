namespace Qrv.Engine.Rendering;

/// <summary>
/// A texture whose pixels are kept in memory. They go to the device when first drawn after a change. Those of a picture that was read
/// from a file and never written are let go of once they are on the device, and read again from the file when they are needed.
/// </summary>
public abstract class PixelTexture : Texture
{
    private int _width;
    private int _height;
    private byte[]? _pixels;
    private NativePixels? _fromFile;
    private byte[]? _readCopy;
    private Action<PixelTexture, Span<byte>>? _reread;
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

    /// <summary>
    /// Row after row from the bottom, slice after slice. Those of a picture from a file are a copy in the collected heap: the device
    /// frees the texture's own when it takes them, and a span held over a drawing must not read what was freed.
    /// </summary>
    public ReadOnlySpan<byte> Pixels => _reread is null ? Held : _readCopy ??= CopyOfFile(_reread);

    /// <summary>Whether the pixels are held only by the device now, and must be read from the file again to be seen here.</summary>
    public bool IsOnlyOnDevice => _reread is not null && _fromFile is null;

    /// <summary>While its pixels are those of its file. What else is stored of it, such as filtering, is not written by the game.</summary>
    protected internal override bool IsAsInFile => _reread is not null;

    private int BytesPerPixel => Format == PixelFormat.Alpha ? 1 : 4;

    /// <summary>
    /// For filling a texture that is still being made, and that no one else has seen yet: it is uploaded whole anyway. Those that
    /// come from a file are filled from it here for the first time.
    /// </summary>
    internal Span<byte> FreshPixels => _reread is null || _fromFile is null ? Held : _fromFile.Span;

    // Made at first use: a picture from a file never needs an array of its own.
    private Span<byte> Held
    {
        get
        {
            if (_reread is null)
            {
                return _pixels ??= new byte[ByteCount];
            }

            if (_fromFile is null)
            {
                _fromFile = new NativePixels(ByteCount);
                HoldPixels();
                _reread(this, _fromFile.Span);
            }

            return _fromFile.Span;
        }
    }

    private int ByteCount => checked(Width * Height * Depth * BytesPerPixel);

    /// <summary>The pixels, to be written before the next drawing. Ask again for each change.</summary>
    public Span<byte> EditPixels() => EditRows(0, Height);

    /// <summary>All pixels, for one who writes only into these rows: no more than they go to the device.</summary>
    public Span<byte> EditRows(int first, int count)
    {
        var (from, to) = (Math.Clamp(first, 0, Height), Math.Clamp(first + count, 0, Height));
        _changedRows = _changedRows.To == 0 ? (from, to) : (Math.Min(from, _changedRows.From), Math.Max(to, _changedRows.To));
        if (_reread is not null)
        {
            // Written pixels are no longer those of the file, so they are the texture's own from now on.
            _pixels = _readCopy ?? Held.ToArray();
            (_reread, _fromFile, _readCopy) = (null, Forget(_fromFile), null);
        }

        return _pixels ??= new byte[ByteCount];
    }

    /// <summary>A place outside gives the nearest pixel.</summary>
    public Color GetPixel(int x, int y, int slice = 0)
    {
        var at = OffsetOf(Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1), Math.Clamp(slice, 0, Depth - 1));
        var pixels = Held;
        return Format == PixelFormat.Alpha
            ? new Color(1f, 1f, 1f, pixels[at] / 255f)
            : Color.FromVector(new Vector4(pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) / 255f);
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
            _onDevice.Upload(Held, _changedRows.From, _changedRows.To - _changedRows.From);
            _changedRows = default;
        }

        // The driver keeps its own copy, so a second one here would only double what the picture takes.
        (_fromFile, _readCopy) = (Forget(_fromFile), null);

        return _onDevice;
    }

    /// <summary>
    /// Also lets go of the pixels of a picture that was read but never drawn, such as one of a room that is left before it came into
    /// view: they would otherwise wait for a collection beside the next room's. They are read from the file again if it is shown.
    /// </summary>
    protected internal override void OnRelease()
    {
        _onDevice?.Dispose();
        _onDevice = null;
        (_fromFile, _readCopy) = (Forget(_fromFile), null);
    }

    /// <summary>
    /// The pixels as they are now can be read again from a file: by <paramref name="reread"/>, into a buffer of this texture's size,
    /// and only until they are written.
    /// </summary>
    /// <remarks>The first pixels are made here, for the decoding that follows: not by it, on a thread of its own.</remarks>
    internal void ComesFrom(Action<PixelTexture, Span<byte>> reread)
    {
        (_reread, _pixels, _readCopy) = (reread, null, null);
        _fromFile ??= new NativePixels(ByteCount);
        HoldPixels();
    }

    // Decoded pixels are a resource too, freed when a change of scene finds the picture unused.
    private void HoldPixels()
    {
        if (Runtime.IsRunning)
        {
            HoldResources();
        }
    }

    private protected void Allocate(int width, int height, int depth)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(Math.Min(width, Math.Min(height, depth)), 1, "size");
        (_width, _height, Depth) = (width, height, depth);
        (_pixels, _changedRows, _reread, _fromFile, _readCopy) = (null, (0, height), null, Forget(_fromFile), null);
    }

    private byte[] CopyOfFile(Action<PixelTexture, Span<byte>> reread)
    {
        if (_fromFile is not null)
        {
            return _fromFile.Span.ToArray();
        }

        var copy = new byte[ByteCount];
        reread(this, copy);
        return copy;
    }

    private static NativePixels? Forget(NativePixels? pixels)
    {
        pixels?.Free();
        return null;
    }

    private int OffsetOf(int x, int y, int slice) => ((slice * Height + y) * Width + x) * BytesPerPixel;
}
