namespace Qrv.Engine.Rendering;

/// <summary>An RGBA picture that cameras and blits draw into. It exists on the device only.</summary>
public sealed class RenderTexture : Texture, IContentCheck
{
    /// <summary>The widest and highest that a device is sure to make, in pixels.</summary>
    public const int LargestSide = 16384;

    /// <summary>In pixels.</summary>
    [Stored]
    private int _width = 1;

    /// <summary>In pixels.</summary>
    [Stored]
    private int _height = 1;

    private IDeviceTarget? _onDevice;

    public RenderTexture() => Wrap = TextureWrap.Clamp;

    public RenderTexture(int width, int height, bool hasDepth = false, int samples = 1)
        : this() => (_width, _height, HasDepth, Samples) = (Math.Max(width, 1), Math.Max(height, 1), hasDepth, samples);

    void IContentCheck.Check(ContentReport report)
    {
        if (_width is < 1 or > LargestSide || _height is < 1 or > LargestSide)
        {
            report.Fail($"a render texture of {_width} by {_height} pixels cannot be made: each side is 1 to {LargestSide}");
        }
    }

    public override int Width => _width;
    public override int Height => _height;

    /// <summary>24 bits of depth and 8 of stencil.</summary>
    [Stored]
    public bool HasDepth { get; private set; }

    /// <summary>For multisampling; what the device lacks is rounded down.</summary>
    [Stored]
    public int Samples { get; private set; } = 1;

    /// <summary>Borrows one from the pool, until <see cref="Return"/>. What it shows at first is undefined.</summary>
    public static RenderTexture Rent(int width, int height, bool hasDepth = false, int samples = 1) =>
        RenderSystem.Current.Pool.Rent(Math.Max(width, 1), Math.Max(height, 1), hasDepth, samples);

    /// <summary>Harmless for one that is not on loan.</summary>
    public void Return() => RenderSystem.Current.Pool.Return(this);

    /// <summary>A copy of what it shows now; transparent black with no device.</summary>
    public Texture2D ReadPixels() => RenderSystem.Current.ReadPixels(this);

    internal override IDeviceTarget OnDevice(IGraphicsDevice device)
    {
        if (_onDevice is null)
        {
            _onDevice = device.CreateTarget(Width, Height, HasDepth, device.SamplesFor(Samples));
            HoldResources();
        }

        return _onDevice;
    }

    protected internal override void OnRelease()
    {
        _onDevice?.Dispose();
        _onDevice = null;
    }
}
