namespace Qrv.Engine.Rendering;

/// <summary>Anything that a shader can sample. Rows start at the bottom.</summary>
public abstract class Texture : Asset
{
    /// <summary>How it is sampled between its pixels.</summary>
    [Stored]
    public TextureFilter Filter { get; set; } = TextureFilter.Bilinear;

    /// <summary>Whether it repeats or stops at its edges.</summary>
    [Stored]
    public TextureWrap Wrap { get; set; }

    public abstract int Width { get; }
    public abstract int Height { get; }
    public Vector2 Size => new(Width, Height);

    internal virtual TextureShape Shape => TextureShape.Flat;

    internal abstract IDeviceImage OnDevice(IGraphicsDevice device);
}
