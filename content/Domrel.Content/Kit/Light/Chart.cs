namespace Qrv.Domrel.Content.Kit;

/// <summary>One patch in the space of its zone, and its rectangle in the lightmap.</summary>
internal sealed class Chart(Patch patch, Surface surface, float detail)
{
    private readonly Rect _layout = patch.Layout;

    public Patch Patch => patch;

    public Surface Surface => surface;

    /// <summary>False for one that only casts a shadow.</summary>
    public bool IsMapped => detail > 0f;

    public bool CastsShadow { get; init; }

    public int X { get; set; }
    public int Y { get; set; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    public void Measure(float texelsPerMetre, int longest) => (Width, Height) = (
        Math.Clamp(Scalar.RoundToInt(_layout.Width * texelsPerMetre * detail) + 1, 2, longest),
        Math.Clamp(Scalar.RoundToInt(_layout.Height * texelsPerMetre * detail) + 1, 2, longest));

    /// <summary>The patch reaches from the middle of its first texel to that of its last, so filtering never takes in a neighbour.</summary>
    public Vector2 TexelOf(Vertex vertex) => new Vector2(X + 0.5f, Y + 0.5f)
        + (vertex.Flat - _layout.Min) / Vector2.Max(_layout.Size, new Vector2(1e-6f)) * new Vector2(Width - 1, Height - 1);
}
