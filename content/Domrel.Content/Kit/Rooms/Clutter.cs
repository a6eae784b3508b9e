using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Kit;

/// <summary>The small things that people left lying. Each stands on the origin; a seed picks among its kinds.</summary>
public static class Clutter
{
    private static readonly int[] Bindings = [0x6E2B24, 0x2F4636, 0x4D3524, 0x2B3850, 0x8A6A3C, 0x3A2A28];
    private static readonly int[] Glazes = [0x2F5A40, 0x6A4218, 0xB9B09A, 0x34506A, 0x7C4A34];

    /// <summary>Upright, with its spine to the viewer.</summary>
    public static Shape Book(int seed)
    {
        var (thickness, height) = (0.03f + 0.03f * Noise.Hash(seed), 0.2f + 0.09f * Noise.Hash(seed, 1));
        return Block(thickness, height, height * 0.68f, 0.007f).Of(Leather).Tinted(Pick(Bindings, seed))
            + Sheet(thickness - 0.012f, height * 0.62f).Lying().At(0f, height + 0.0005f, 0.004f).Of(Paper)
            + Sheet(thickness - 0.012f, 0.006f).Row(2, y: height * 0.6f).At(0f, height / 2f, -height * 0.34f - 0.0005f).Of(Brass);
    }

    public static Shape BookPile(int count, int seed = 0) => Enumerable.Range(0, count).Aggregate(Nothing, (pile, i) =>
    {
        var book = Book(seed + i).Turned(z: 90f);
        return pile + book.At(-book.Bounds.Center.X, pile.Bounds.Max.Y - book.Bounds.Min.Y, 0f).Turned(y: Noise.Spread(i, seed) * 22f);
    });

    public static Shape Bottle(int seed)
    {
        var (radius, height) = (0.032f + 0.03f * Noise.Hash(seed), 0.13f + 0.13f * Noise.Hash(seed, 1));
        var neck = Noise.Hash(seed, 2) < 0.5f ? 0.012f : radius * 0.7f;
        return Lathe(12, (radius * 0.85f, 0f), (radius, height * 0.08f), (radius, height * 0.55f), (radius * 0.85f, height * 0.68f), (neck, height * 0.8f), (neck, height), (0f, height))
            .Of(Glaze).Tinted(Pick(Glazes, seed)) + Lathe(8, (neck * 0.8f, height), (neck * 0.9f, height + 0.014f), (0f, height + 0.014f)).Of(Oak);
    }

    /// <summary>A row of books and jars, centred on the origin.</summary>
    public static Shape ShelfLoad(float width, int seed)
    {
        var (load, x) = (Nothing, -width / 2f);
        for (var i = 0; ; i++)
        {
            var kind = Noise.Hash(i / 5, seed);
            var thing = kind < 0.5f ? Book(seed * 40 + i) : i % 5 == 2 ? Furniture.Crate().Scaled(0.3f) : Bottle(seed * 40 + i);
            var size = thing.Bounds.Size.X + (kind < 0.5f ? 0.002f : 0.03f + 0.09f * Noise.Hash(i, seed, 3));
            if ((x += size) > width / 2f)
            {
                return load.Without(Vector3.Down, Vector3.Forward);
            }

            load += thing.At(x - size / 2f, 0f, Noise.Spread(i, seed, 4) * 0.015f);
        }
    }

    /// <summary>The flame, if lit, is 0.24 up.</summary>
    public static Shape Candle(bool lit) =>
        Lathe(12, (0.055f, 0f), (0.05f, 0.01f), (0.012f, 0.025f), (0.018f, 0.06f), (0.009f, 0.09f), (0.026f, 0.115f), (0f, 0.115f)).Of(Brass)
        + Cylinder(0.011f, 0.1f).At(0f, 0.115f, 0f).Of(Glaze).Tinted(Color.FromRgb(0xF0E2BE))
        + (lit ? Lathe(6, (0f, 0.218f), (0.007f, 0.23f), (0f, 0.26f)).Of(LitGlass) : Nothing);

    /// <summary>A leaf of paper that lies a little curled, with the face up.</summary>
    public static Shape Leaf(float width, float height, Surface? face = null) =>
        Drape(new Vector2(width, height), 3, 4, at => new Vector3((at.X - 0.5f) * width, 0.002f + 0.03f * height * MathF.Pow(at.X + at.Y - 1f, 2f), (at.Y - 0.5f) * height)).Of(face ?? Paper);

    public static Shape Papers(float radius, int count, int seed = 0) => Many(count, i =>
        Leaf(0.19f, 0.26f).Turned(y: Noise.Hash(i, seed) * 360f).At(Noise.Spread(i, seed, 1) * radius, i * 0.001f, Noise.Spread(i, seed, 2) * radius).Shaded(0.8f + 0.2f * Noise.Hash(i)));

    public static Shape Inkwell() => Lathe(10, (0.03f, 0f), (0.032f, 0.03f), (0.014f, 0.042f), (0.016f, 0.052f), (0f, 0.046f)).Of(Glaze).Shaded(0.15f)
        + Extrusion(new Outline((0f, 0f), (0.002f, 0.08f), (0.016f, 0.14f), (0.006f, 0.24f), (-0.012f, 0.15f), (-0.002f, 0.08f)), 0.002f, 0f).Turned(z: -22f).At(0f, 0.03f, 0f).Of(Paper);

    public static Shape Mug() => (Lathe(14, (0.045f, 0f), (0.038f, 0.11f), (0.034f, 0.11f), (0.038f, 0.02f), (0f, 0.02f)) + Hoop(0.03f, 0.009f).At(0.055f, 0.058f, 0f)).Of(Steel).Shaded(0.7f);

    public static Shape OilCan() => (Lathe(14, (0.055f, 0f), (0.055f, 0.02f), (0.04f, 0.06f), (0.012f, 0.08f), (0f, 0.08f))
        + Bent(0.004f, new(0f, 0.07f, 0f), new(0.005f, 0.15f, 0f), new(0.05f, 0.21f, 0f))).Of(Copper);

    /// <summary>Hanging from the origin, flat against the plane Z = 0: a hammer, a spanner, a saw or dividers.</summary>
    public static Shape Tool(int kind) => (Noise.Wrap(kind, 4) switch
    {
        0 => Box(0.11f, 0.035f, 0.03f).Of(Iron) + Box(0.024f, 0.3f, 0.018f, 0.007f).At(0f, -0.14f, 0f).Of(Oak),
        1 => (Extrusion(Outline.Sector(0.018f, 0.036f, 290f).Turned(125f), 0.01f) + Box(0.024f, 0.24f, 0.008f).At(0f, -0.145f, 0f)).Of(Steel).Shaded(0.7f),
        2 => Extrusion(new Outline((-0.05f, -0.08f), (0.05f, -0.08f), (0.05f, -0.48f), (0.005f, -0.48f)), 0.003f, 0f).Of(Steel)
            + Extrusion(Outline.Rectangle(0.1f, 0.12f, 0.025f), 0.022f, null, Outline.Rectangle(0.06f, 0.04f, 0.015f)).At(0f, -0.035f, 0f).Of(DarkWood),
        _ => (Extrusion(new Outline((-0.008f, 0f), (0.01f, 0f), (0.06f, -0.25f)), 0.006f, 0f).BothSides() + Disc(0.018f, 0.012f)).Of(Brass),
    }).At(0f, 0f, -0.016f);

    /// <summary>A rail of tools, for a wall.</summary>
    public static Shape ToolRack(int count, int seed = 0) =>
        Box(count * 0.19f, 0.09f, 0.025f).At(0f, 0f, -0.012f).Of(Oak) + Many(count, i => Tool(i + seed).At(0.19f * (i - (count - 1) / 2f), 0f, -0.025f));

    public static Shape RopeCoil(float radius = 0.22f) => Tube(0.018f, [.. Enumerable.Range(0, 57).Select(i =>
        Quaternion.Euler(0f, i * 25.7f, 0f) * new Vector3(radius + 0.012f * MathF.Sin(i * 0.3f), 0.018f + i * 0.0024f, 0f))]).Of(Rope);

    /// <summary>Spare wheels, lying on each other.</summary>
    public static Shape SpareGears(int count, int seed = 0) => Many(count, i =>
        Gear(0.09f - 0.015f * i, 18 - 3 * i, 0.01f, spokes: i == 0 ? 4 : 0).Lying().At(Noise.Spread(i, seed) * 0.06f, 0.006f + i * 0.011f, Noise.Spread(i, seed, 1) * 0.06f).Of(i % 2 == 0 ? Brass : Steel));

    private static Color Pick(int[] colors, int seed) => Color.FromRgb(colors[(int)(Noise.Hash(seed, 7) * colors.Length)]);
}
