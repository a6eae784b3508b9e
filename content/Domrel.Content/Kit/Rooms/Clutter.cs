using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Kit;

/// <summary>The small things that people left lying. Each stands on the origin; a seed picks among its kinds.</summary>
public static class Clutter
{
    private static readonly int[] Bindings = [0x6E2B24, 0x2F4636, 0x4D3524, 0x2B3850, 0x8A6A3C, 0x3A2A28];
    private static readonly int[] Glazes = [0x2F5A40, 0x6A4218, 0xB9B09A, 0x34506A, 0x7C4A34];
    private static readonly int[] Parchments = [0xE6D8B4, 0xD8C49A, 0xEEE4CC, 0xC8B088];

    /// <summary>Upright, with its spine to the viewer.</summary>
    public static Shape Book(int seed)
    {
        var (thickness, height) = (0.03f + 0.03f * Noise.Hash(seed), 0.2f + 0.09f * Noise.Hash(seed, 1));
        return Block(thickness, height, height * 0.68f, 0.007f).Of(Leather).Tinted(Pick(Bindings, seed))
            + Box(thickness - 0.012f, 0.003f, height * 0.62f, 0f).At(0f, height + 0.0015f, 0.004f).Of(Paper)
            + Band(thickness - 0.012f).Row(2, y: height * 0.6f).At(0f, height / 2f, -height * 0.34f).Of(Brass);
    }

    // A raised band across a spine, half sunk into the leather: round, so that no face of it lies flat just before the spine's.
    private static Shape Band(float width)
    {
        var rod = Cylinder(0.003f, width, 8).Turned(z: 90f);
        return rod.At(-rod.Bounds.Center.X, -rod.Bounds.Center.Y, 0f);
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

    /// <summary>Rolled charts, their ends to the viewer, in two layers, a few tied with tape.</summary>
    public static Shape Charts(float width, int seed)
    {
        var (rolls, x) = (Nothing, -width / 2f);
        for (var i = 0; ; i++)
        {
            var radius = 0.026f + (0.014f * Noise.Hash(i, seed));
            if ((x += 2f * radius) > width / 2f)
            {
                // A smaller heap on top, while there is room for one.
                return width > 0.14f ? rolls + Charts(width * 0.6f, seed + 17).At(0f, 0.055f, 0.01f) : rolls;
            }

            var length = 0.24f + (0.05f * Noise.Hash(i, seed, 1));
            // A tape's sides are turned half a side from the roll's, so that none lies 2 mm before a side of the roll's, where from
            // across a room the depth buffer would draw them through each other; it still clears the roll's corners.
            var roll = Cylinder(radius, length, 12).At(0f, -length / 2f, 0f).Protruding().Of(Paper).Tinted(Pick(Parchments, seed + i))
                + (Noise.Hash(i, seed, 2) < 0.35f ? Cylinder(radius + 0.002f, 0.012f, 12).Turned(y: 15f).At(0f, -0.006f, 0f).Protruding().Of(Cloth).Tinted(Color.FromRgb(0x8A2A22)) : Nothing);
            rolls += roll.At(x - radius, radius, Noise.Spread(i, seed, 3) * 0.02f);
        }
    }

    /// <summary>Tall ledgers in dark cloth, with now and then a box file lying flat.</summary>
    public static Shape Ledgers(float width, int seed)
    {
        var (load, x) = (Nothing, -width / 2f);
        for (var i = 0; ; i++)
        {
            var thing = i % 6 == 4
                ? Block(0.26f, 0.09f, 0.22f, 0.008f).Of(Cloth).Tinted(Color.FromRgb(0x3C3A34)) + Box(0.08f, 0.04f, 0.008f).At(0f, 0.045f, -0.11f).Of(Paper)
                : Book(seed * 31 + i).Scaled(1.2f, 1.35f, 1.1f).Shaded(0.7f);
            var size = thing.Bounds.Size.X + 0.003f;
            if ((x += size) > width / 2f)
            {
                return load.Without(Vector3.Down, Vector3.Forward);
            }

            load += thing.At(x - size / 2f, 0f, 0f);
        }
    }

    /// <summary>Pattern-makers' work in pale pine: wheels on their rims, turned cones and cores, blocks; a few cores painted red.</summary>
    public static Shape Patterns(float width, int seed)
    {
        var (load, x) = (Nothing, -width / 2f);
        for (var i = 0; ; i++)
        {
            var size = 0.1f + (0.08f * Noise.Hash(i, seed));
            var thing = Noise.Wrap(i + seed, 4) switch
            {
                0 => Gear(size / 2f, 10 + (int)(size * 60f), 0.04f, spokes: 4).At(0f, size / 2f, 0f),
                1 => Turning((size * 0.45f, 0f), (size * 0.42f, size * 0.2f), (size * 0.15f, size * 0.9f), (0f, size)),
                2 => Cylinder(size * 0.22f, size * 1.2f).Turned(z: 90f).At(size * 0.6f, size * 0.22f, 0f).Tinted(Color.FromRgb(0xA03A2A)),
                _ => Block(size, size * 0.6f, size * 0.8f, 0.01f),
            };
            if ((x += size + 0.03f) > width / 2f)
            {
                return load.Of(Oak).Tinted(Color.FromRgb(0xE8CFA0)).Without(Vector3.Down);
            }

            load += thing.At(x - (size / 2f) - 0.015f, 0f, Noise.Spread(i, seed, 2) * 0.02f);
        }
    }

    /// <summary>Books, with a brass instrument among them now and then: a globe on its foot, a telescope lying, a sextant's frame.</summary>
    public static Shape Instruments(float width, int seed)
    {
        var (load, x) = (Nothing, -width / 2f);
        for (var i = 0; ; i++)
        {
            var thing = Noise.Wrap(i, 7) switch
            {
                3 => Turning((0.04f, 0f), (0.012f, 0.03f), (0.01f, 0.06f), (0f, 0.06f)).Of(Brass)
                    + Ball(0.065f).At(0f, 0.125f, 0f).Of(Paper).Tinted(Color.FromRgb(0xB8B088)) + Hoop(0.072f, 0.006f).Turned(y: 90f).At(0f, 0.125f, 0f).Of(Brass),
                6 => Cylinder(0.022f, 0.26f).Turned(z: -90f).At(-0.13f, 0.024f, 0f).Of(Brass) + Cylinder(0.026f, 0.04f).Turned(z: -90f).At(-0.135f, 0.026f, 0f).Of(Brass),
                _ when Noise.Hash(i, seed, 5) < 0.12f => Extrusion(Outline.Sector(0.1f, 0.12f, 60f).Turned(60f), 0.008f).At(0f, -0.02f, 0f).Of(Brass)
                    + Block(0.03f, 0.1f, 0.03f).Of(DarkWood),
                _ => Book(seed * 53 + i),
            };
            var size = thing.Bounds.Size.X + 0.004f;
            if ((x += size) > width / 2f)
            {
                return load.Without(Vector3.Down, Vector3.Forward);
            }

            load += thing.At(x - (thing.Bounds.Center.X) - (size / 2f), 0f, 0f);
        }
    }

    /// <summary>The flame, if lit, is 0.24 up.</summary>
    public static Shape Candle(bool lit) =>
        Lathe(12, (0.055f, 0f), (0.05f, 0.01f), (0.012f, 0.025f), (0.018f, 0.06f), (0.009f, 0.09f), (0.026f, 0.115f), (0f, 0.115f)).Of(Brass)
        + Cylinder(0.011f, 0.1f).At(0f, 0.115f, 0f).Of(Glaze).Tinted(Color.FromRgb(0xF0E2BE))
        + (lit ? Lathe(6, (0f, 0.218f), (0.007f, 0.23f), (0f, 0.26f)).Of(LitGlass) : Nothing);

    /// <summary>A leaf of paper that lies a little curled, with the face up.</summary>
    public static Shape Leaf(float width, float height, Surface? face = null) =>
        Drape(new Vector2(width, height), 3, 4, at => new Vector3((at.X - 0.5f) * width, 0.004f + 0.03f * height * MathF.Pow(at.X + at.Y - 1f, 2f), (at.Y - 0.5f) * height)).Of(face ?? Paper);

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
        // The second leg is thinner, so that where the two cross under the hinge their faces do not lie in one plane.
        _ => (Extrusion(new Outline((-0.008f, 0f), (0.01f, 0f), (0.06f, -0.25f)), 0.006f, 0f) + Extrusion(new Outline((0.008f, 0f), (-0.01f, 0f), (-0.06f, -0.25f)), 0.004f, 0f)
            + Disc(0.018f, 0.012f)).Of(Brass),
    }).At(0f, 0f, -0.016f);

    /// <summary>A rail of tools, for a wall.</summary>
    public static Shape ToolRack(int count, int seed = 0) =>
        Box(count * 0.19f, 0.09f, 0.025f).At(0f, 0f, -0.012f).Of(Oak) + Many(count, i => Tool(i + seed).At(0.19f * (i - (count - 1) / 2f), 0f, -0.025f));

    /// <summary>A board of carving chisels and gouges standing in its slots, hung flat against the plane Z = 0 from the origin.</summary>
    public static Shape ChiselRack(int count, int seed = 0)
    {
        // The back board is a little shorter than the ledge, whose ends would otherwise lie in the planes of its own, and the ledge
        // stands 1 cm into the board's face, so that their backs do not share the wall's plane.
        var board = Box(count * 0.075f + 0.06f, 0.05f, 0.05f, 0.01f).At(0f, 0f, -0.035f) + Box(count * 0.075f + 0.04f, 0.16f, 0.02f).At(0f, -0.05f, -0.01f);
        var tools = Many(count, i =>
        {
            var (length, x) = (0.1f + (0.05f * Noise.Hash(i, seed)), 0.075f * (i - ((count - 1) / 2f)));
            var handle = Turning((0.012f, 0f), (0.016f, 0.02f), (0.014f, length - 0.02f), (0.009f, length)).Of(Oak).Tinted(Color.FromRgb(0xC89A60));
            var blade = Box(0.012f - (0.004f * Noise.Wrap(i, 2)), 0.1f, 0.003f).At(0f, -0.05f, 0f).Of(Steel).Shaded(0.7f);
            return (handle.At(0f, 0.01f, 0f) + blade).At(x, 0f, -0.04f);
        });
        return board.Of(Oak) + tools;
    }

    /// <summary>A stoker's irons on a wall rail, hung flat against the plane Z = 0 from the origin: pokers, a rake, a slice and a shovel.</summary>
    public static Shape FireIrons()
    {
        var rail = Box(1.1f, 0.05f, 0.03f).At(0f, 0f, -0.015f) + Cylinder(0.012f, 0.06f).Protruding().Row(5, x: 0.24f).At(0f, 0f, -0.03f);
        Shape Hung(float length, Shape end) => Hoop(0.035f, 0.012f).At(0f, -0.03f, 0f) + Cylinder(0.011f, length).At(0f, -0.06f - length, 0f) + end.At(0f, -0.06f - length, 0f);
        var poker = Hung(1.05f, Cylinder(0.008f, 0.08f).Turned(z: 30f).At(0f, -0.06f, 0f));
        // The rake's teeth are thinner than its head, into which they run.
        var rake = Hung(0.95f, Box(0.18f, 0.03f, 0.008f) + Box(0.012f, 0.06f, 0.006f).Row(5, x: 0.04f).At(0f, -0.04f, 0f));
        var slice = Hung(1f, Box(0.12f, 0.1f, 0.005f).At(0f, -0.05f, 0f));
        var shovel = Hung(0.7f, Extrusion(new Outline((-0.11f, 0f), (0.11f, 0f), (0.13f, -0.26f), (-0.13f, -0.26f)), 0.008f));
        var irons = (poker.At(-0.48f, 0f, -0.04f) + rake.At(-0.24f, 0f, -0.04f) + poker.At(0f, 0f, -0.04f) + slice.At(0.24f, 0f, -0.04f) + shovel.At(0.48f, 0f, -0.04f))
            .Of(Iron).Shaded(0.55f);
        return rail.Of(Iron) + irons;
    }

    /// <summary>A peg rail of oak, hung flat against the plane Z = 0 from the origin, with coils of rope, a lantern and a boat hook.</summary>
    public static Shape PegRail(float width)
    {
        var rail = Box(width, 0.09f, 0.025f).At(0f, 0f, -0.012f).Of(Oak) + Turning((0.02f, 0f), (0.014f, 0.05f), (0.02f, 0.08f), (0f, 0.09f)).Protruding()
            .Row(4, x: width / 4f).At(0f, 0f, -0.025f).Of(Oak);
        var coil = Hoop(0.16f, 0.03f).Scaled(1f, 1.5f, 1f).Row(3, z: -0.02f).At(0f, -0.2f, -0.08f).Of(Rope);
        var lantern = (Turning((0.06f, 0f), (0.065f, 0.03f), (0.05f, 0.2f), (0.03f, 0.24f), (0f, 0.25f)).Of(Iron).Shaded(0.5f)
            + Cylinder(0.045f, 0.16f).At(0f, 0.03f, 0f).Of(Glaze).Tinted(Color.FromRgb(0x9A9A80)) + Hoop(0.03f, 0.008f).At(0f, 0.27f, 0f).Of(Iron)).At(0f, -0.33f, -0.08f);
        var hook = (Cylinder(0.018f, 1.4f).At(0f, -1.45f, 0f).Of(Oak) + Bent(0.008f, new(0f, -1.45f, 0f), new(0f, -1.55f, 0f), new(0.05f, -1.6f, 0f), new(0.07f, -1.52f, 0f)).Of(Iron))
            .Turned(z: 4f).At(0f, -0.02f, -0.06f);
        return rail + coil.At(-width * 3f / 8f, 0f, 0f) + lantern.At(-width / 8f, 0f, 0f) + coil.At(width / 8f, 0f, 0f) + hook.At(width * 3f / 8f, 0f, 0f);
    }

    public static Shape RopeCoil(float radius = 0.22f) => Tube(0.018f, [.. Enumerable.Range(0, 57).Select(i =>
        Quaternion.Euler(0f, i * 25.7f, 0f) * new Vector3(radius + 0.012f * MathF.Sin(i * 0.3f), 0.018f + i * 0.0024f, 0f))]).Of(Rope);

    /// <summary>Bolts with their nuts run on, lying about the origin as if tipped out of a tin.</summary>
    public static Shape Bolts(int count, int seed = 0) => Many(count, i =>
    {
        var length = 0.05f + 0.03f * Noise.Hash(i, seed);
        var bolt = Cylinder(0.0075f, length, 8) + Cylinder(0.015f, 0.01f, 6).At(0f, -0.008f, 0f) + Cylinder(0.014f, 0.011f, 6).At(0f, length * 0.6f, 0f);
        return bolt.Turned(z: 90f).At(length / 2f, 0.015f, 0f).Turned(y: Noise.Hash(i, seed, 1) * 360f)
            .At(Noise.Spread(i, seed, 2) * 0.09f, 0f, Noise.Spread(i, seed, 3) * 0.07f);
    }).Of(Iron).Shaded(0.6f);

    /// <summary>Spare wheels, lying on each other.</summary>
    public static Shape SpareGears(int count, int seed = 0) => Many(count, i =>
        Gear(0.09f - 0.015f * i, 18 - 3 * i, 0.01f, spokes: i == 0 ? 4 : 0).Lying().At(Noise.Spread(i, seed) * 0.06f, 0.006f + i * 0.011f, Noise.Spread(i, seed, 1) * 0.06f).Of(i % 2 == 0 ? Brass : Steel));

    private static Color Pick(int[] colors, int seed) => Color.FromRgb(colors[(int)(Noise.Hash(seed, 7) * colors.Length)]);
}
