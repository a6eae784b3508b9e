namespace Qrv.Engine.Rendering;

/// <summary>Six square faces that are sampled by direction. As slices they go +X, -X, +Y, -Y, +Z, -Z.</summary>
public sealed class CubeTexture(int size) : PixelTexture(size, size, FaceCount, PixelFormat.Rgba)
{
    public const int FaceCount = 6;

    public CubeTexture()
        : this(1)
    {
    }

    internal override TextureShape Shape => TextureShape.Cube;

    /// <summary>Where the centre of a pixel lies, seen from the middle. Of a side face, row 0 is the one towards +Y.</summary>
    public Vector3 DirectionOf(int x, int y, int face)
    {
        float s = (x + 0.5f) / Width * 2f - 1f, t = (y + 0.5f) / Height * 2f - 1f;
        Vector3 direction = face switch
        {
            0 => new(1f, -t, -s),
            1 => new(-1f, -t, s),
            2 => new(s, 1f, t),
            3 => new(s, -1f, -t),
            4 => new(s, -t, 1f),
            _ => new(-s, -t, -1f),
        };
        return direction.NormalizedOrZero();
    }
}
