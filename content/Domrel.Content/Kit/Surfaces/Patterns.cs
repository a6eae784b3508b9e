/*
 * Computes a surface's colour and height, and for some stuffs a third value, from nothing but the
 * point given, so the same point always yields the same Texel. The public methods either layer
 * Noise fields themselves or hand colours and a seed to Metal, Wood or Blocks; Blocks and Planks
 * first ask Courses which piece the point lies in. Tiles join without a seam because the fields
 * repeat after 1: scale coordinates by whole numbers only, and keep any other offset constant
 * within a piece or repeating with the tile.
 */
using static Qrv.Domrel.Content.Kit.Noise;

namespace Qrv.Domrel.Content.Kit;

/// <summary>What each stuff looks like over one tile, from (0, 0) to (1, 1). Grain runs along X.</summary>
public static class Patterns
{
    public static Texel Brass(Vector2 at) => Metal(at, 0xD6B974, 0x6E5629, seed: 1);

    public static Texel Copper(Vector2 at) => Metal(at, 0xB98466, 0x4F6B5C, seed: 2);

    public static Texel Steel(Vector2 at) => Metal(at, 0xB4B8BC, 0x56585A, seed: 3);

    public static Texel Iron(Vector2 at)
    {
        // Squared below, the distance to the nearest scattered point makes a shallow bowl round
        // each, and neighbouring bowls meet in ridges.
        var dent = Cells(at, 16, 4).Nearest;
        var fine = Rough(at, 48, 48, 3, 5);
        var rust = Ramp(Rough(at, 4, 4, 6, 6, 0.7f), 0.2f, 0.75f);
        return new Texel(Shade(Mix(0x56585D, 0x6B4730, rust * 0.7f), 1f + fine * 0.2f), dent * dent * 0.0011f + fine * 0.00012f * (1f + rust * 3f), 1f - rust * 0.8f);
    }

    public static Texel DarkWood(Vector2 at) => Wood(at, 0x75523A, 0x452E20, seed: 7);

    public static Texel Oak(Vector2 at) => Wood(at, 0xA88E6C, 0x705A42, seed: 8);

    public static Texel Planks(Vector2 at)
    {
        // With one board to a row, both its ends are the same joint, so each board is exactly one
        // tile long.
        var (board, edge) = Courses(at, rows: 10, perRow: 1, seed: 9);
        // The offset gives each board its own stretch of grain. Tripling Y packs 66 rings into the
        // tile, six or seven to a board.
        var wood = Wood(new Vector2(at.X + board * 7f, at.Y * 3f + board * 13f), 0x9A7D5C, 0x664E37, seed: 9);
        var gap = 1f - Ramp(edge, 0.0008f, 0.003f);
        return new Texel(Shade(wood.Color, (0.8f + board * 0.32f + Rough(at, 3, 3, 3, 10) * 0.16f) * (1f - gap * 0.7f)), wood.Height * 2f - gap * 0.004f, 1f - gap);
    }

    /// <summary>
    /// Eight rows of four make blocks that average 0.25 by 0.125 of the tile. Relief scales the
    /// height and also the raggedness of the joints.
    /// </summary>
    public static Texel Masonry(Vector2 at) => Blocks(at, rows: 8, perRow: 4, 0xA39A8A, 0x84827E, relief: 1f, seed: 11);

    /// <summary>Large dressed blocks of buff sandstone with fine joints.</summary>
    public static Texel Ashlar(Vector2 at) => Blocks(at, rows: 5, perRow: 2, 0xC6B08A, 0xA89A82, relief: 0.45f, seed: 41);

    /// <summary>Small field stones in thick mortar, laid in rough courses.</summary>
    public static Texel Rubble(Vector2 at) => Blocks(at, rows: 14, perRow: 6, 0xB49068, 0x7E7060, relief: 1.3f, seed: 42);

    /// <summary>Big blocks of warm grey granite.</summary>
    public static Texel Granite(Vector2 at) => Blocks(at, rows: 6, perRow: 3, 0xB4A48A, 0x8A867A, relief: 0.8f, seed: 43);

    /// <summary>Dark gritstone in narrow, long courses.</summary>
    public static Texel Gritstone(Vector2 at) => Blocks(at, rows: 10, perRow: 2, 0x847A64, 0x5A5A50, relief: 1.4f, seed: 44);

    /// <summary>Honey-coloured limestone in long, shallow blocks.</summary>
    public static Texel Limestone(Vector2 at) => Blocks(at, rows: 9, perRow: 2, 0xCCB486, 0xAE9872, relief: 0.55f, seed: 45);

    public static Texel Flagstones(Vector2 at) => Blocks(at, rows: 5, perRow: 4, 0x8C867C, 0x6E7072, relief: 0.55f, seed: 12);

    public static Texel Bricks(Vector2 at) => Blocks(at, rows: 16, perRow: 6, 0x9A5C43, 0x6E4A3E, relief: 0.4f, seed: 13);

    public static Texel Stone(Vector2 at)
    {
        var (mottle, grit) = (Rough(at, 4, 4, 5, 14, 0.65f), Rough(at, 64, 64, 2, 15));
        // Mottle shifts the distance before the threshold, so pits vary in size. Distances are in
        // cells: 0.14 with 40 across is 0.0035 of the tile.
        var pit = 1f - Ramp(Cells(at, 40, 16).Nearest + mottle * 0.2f, 0f, 0.14f);
        return new Texel(Shade(Color.FromRgb(0xA8A193), 1f + mottle * 0.2f + grit * 0.1f - pit * 0.25f), mottle * 0.004f + grit * 0.0005f - pit * 0.0012f);
    }

    public static Texel Rock(Vector2 at)
    {
        // Broken slabs with finer fractures inside them, a pitted and gritty face, and a tone of their own each.
        var warped = at + new Vector2(Rough(at, 5, 5, 4, 17), Rough(at, 5, 5, 4, 18)) * 0.07f;
        // On the border between two cells both distances are equal, so their difference tells how
        // far a crack is. The warp bends the borders and repeats with the tile, which keeps the
        // seam closed.
        var (nearest, second, slab) = Cells(warped, 7, 19);
        var (fineNearest, fineSecond, _) = Cells(warped, 19, 36);
        var crack = 1f - Ramp(second - nearest, 0f, 0.022f);
        var fracture = (1f - Ramp(fineSecond - fineNearest, 0f, 0.012f)) * Ramp(Smooth(at, 5, 5, 37), -0.1f, 0.5f);
        var (face, grit) = (Rough(warped, 12, 12, 6, 20, 0.62f), Rough(at, 128, 128, 2, 38));
        var pits = 1f - Ramp(Cells(at, 60, 40).Nearest + face * 0.1f, 0f, 0.08f);
        var tone = Color.LerpClamped(Mix(0x7E786E, 0x6A6C70, slab * 0.7f + 0.15f), Color.FromRgb(0x8A7E6A), Ramp(Smooth(at, 3, 3, 39), 0.2f, 0.9f) * 0.3f);
        // The height climbs over 0.12 cells from a border, well past the 0.022 of the dark crack,
        // which bevels the slabs.
        return new Texel(
            Shade(tone, 1f + face * 0.32f + grit * 0.1f - crack * 0.32f - fracture * 0.14f - pits * 0.12f),
            Ramp(second - nearest, 0f, 0.12f) * 0.008f + face * 0.006f + grit * 0.0005f - fracture * 0.001f - pits * 0.0008f);
    }

    public static Texel Plaster(Vector2 at)
    {
        var (stain, trowel) = (Rough(at, 3, 2, 6, 21, 0.66f), Rough(at, 9, 9, 5, 22));
        var (nearest, second, _) = Cells(at + new Vector2(trowel, stain) * 0.035f, 4, 23);
        // The second factor fades cracks out as its field falls to 0, so they break off instead of
        // closing round each cell.
        var crack = (1f - Ramp(second - nearest, 0f, 0.014f)) * Ramp(Smooth(at, 3, 3, 24), 0f, 0.4f);
        return new Texel(Shade(Mix(0xC4BAA4, 0x9C927E, Ramp(stain, -0.3f, 0.8f)), 1f + trowel * 0.06f - crack * 0.35f), trowel * 0.005f - crack * 0.001f);
    }

    public static Texel Paper(Vector2 at)
    {
        var fibre = Rough(at, 40, 64, 3, 25);
        return new Texel(Shade(Mix(0xE3D6B6, 0xC2A978, Ramp(Rough(at, 3, 3, 5, 26, 0.65f), -0.2f, 0.9f)), 1f + fibre * 0.04f), fibre * 0.00006f + Smooth(at, 4, 4, 27) * 0.002f);
    }

    /// <summary>Pale, to be tinted.</summary>
    public static Texel Leather(Vector2 at)
    {
        var (nearest, second, _) = Cells(at, 56, 28);
        var grain = Ramp(second - nearest, 0f, 0.4f);
        return new Texel(Shade(Color.White, 0.76f + grain * 0.1f + Rough(at, 4, 4, 4, 29) * 0.18f), grain * 0.00025f, 0.4f + grain * 0.6f);
    }

    /// <summary>Pale, to be tinted.</summary>
    public static Texel Cloth(Vector2 at)
    {
        // The product makes a checkerboard of raised and sunken crossings. Keep 96 even: an odd
        // count of half-waves would flip the sign at the tile's edge.
        var weave = float.SinPi(at.X * 96f) * float.SinPi(at.Y * 96f);
        var slubs = Smooth(at, 8, 96, 30) + Smooth(at, 96, 8, 31);
        return new Texel(Shade(Color.White, 0.8f + weave * 0.07f + slubs * 0.07f + Rough(at, 3, 3, 3, 32) * 0.12f), weave * 0.0004f);
    }

    public static Texel Rope(Vector2 at)
    {
        // The absolute value turns each half-wave into a rounded strand with a sharp groove beside
        // it.
        var strand = MathF.Abs(float.SinPi((at.X + at.Y) * 8f));
        return new Texel(Shade(Color.FromRgb(0xA88C5E), 0.55f + strand * 0.45f + Smooth(at, 64, 64, 33) * 0.12f), strand * 0.003f);
    }

    /// <summary>Pale and glossy, to be tinted: enamel, glass, polished stone.</summary>
    public static Texel Glaze(Vector2 at) => new(Shade(Color.White, 0.9f + Rough(at, 4, 4, 5, 34, 0.7f) * 0.12f), Smooth(at, 6, 6, 35) * 0.0005f);

    private static Texel Metal(Vector2 at, int bright, int tarnished, int seed)
    {
        var tarnish = Ramp(Rough(at, 3, 3, 6, seed, 0.68f), -0.15f, 0.95f);
        var brushing = Smooth(at, 6, 200, seed + 40);
        // Both coordinates move by whole numbers when X or Y moves by 1, so diagonal scratches
        // still tile. Only the crests of the field count.
        var scratch = Ramp(Smooth(new Vector2(at.X + at.Y, at.Y - at.X), 3, 90, seed + 50), 0.72f, 0.85f);
        return new Texel(
            Shade(Mix(bright, tarnished, tarnish * 0.6f), 1f + brushing * 0.05f + scratch * 0.1f),
            Smooth(at, 7, 7, seed + 60) * 0.0007f + brushing * 0.00002f - scratch * 0.00004f,
            1f - tarnish * 0.65f);
    }

    private static Texel Wood(Vector2 at, int early, int late, int seed)
    {
        var rings = at.Y * 22f + Smooth(at, 2, 4, seed) * 2.6f + Smooth(at, 4, 16, seed + 1) * 0.5f;
        // Low for much of the ring, then steep: halfway gives about 0.18. The drop back to 0 draws
        // the sharp line between rings.
        var ring = MathF.Pow(rings - MathF.Floor(rings), 2.5f);
        var pores = Rough(at, 10, 128, 2, seed + 2, 0.8f);
        // Noise can push this outside 0 to 1; Mix clamps it.
        var lateness = ring * 0.42f + pores * 0.33f + Rough(at, 1, 7, 3, seed + 3) * 0.5f + 0.25f;
        return new Texel(Mix(early, late, lateness), -ring * 0.00012f - pores * 0.00016f, 0.8f - pores * 0.5f);
    }

    private static Texel Blocks(Vector2 at, int rows, int perRow, int warm, int cool, float relief, int seed)
    {
        var (block, edge) = Courses(at, rows, perRow, seed);
        // Gives each stone its own face. The jump between neighbours falls in the joint, where the
        // height leaves the face out and mortar covers most of the colour.
        var shifted = at + new Vector2(block * 17f, block * 29f);
        var (face, grit) = (Rough(shifted, 10, 14, 5, seed, 0.62f), Rough(at, 128, 128, 2, seed + 1));
        // Done after Courses has chosen the block, so the outline frays while the block's number
        // stays put.
        edge += Rough(at, 24, 24, 3, seed + 2) * 0.0028f * relief;
        // The pillow rises over a wider band than the joint, rounding the shoulders: at 0.003 the
        // joint has ended but the pillow is only about 0.16.
        var (joint, pillow) = (1f - Ramp(edge, 0.0012f, 0.003f), Ramp(edge, 0f, 0.012f));
        // The fraction of seven times the number keeps hue from following brightness: block 0.3
        // mixes at 0.1.
        var stone = Shade(Mix(warm, cool, Scalar.Repeat(block * 7f, 1f)), 0.8f + block * 0.22f + face * 0.2f + grit * 0.09f + pillow * 0.08f);
        var color = Color.LerpClamped(stone, Shade(Color.FromRgb(0x57524A), 1f + grit * 0.3f), joint * 0.85f);
        return new Texel(Shade(color, 1f + Rough(at, 3, 2, 4, seed + 3) * 0.14f), (pillow * 0.008f + face * 0.008f * (1f - joint) + grit * 0.0006f) * relief, pillow * (0.7f + face));
    }

    /// <summary>Rows of blocks of uneven length: a number from 0 to 1 for the block, and the distance to its nearest edge.</summary>
    private static (float Id, float Edge) Courses(Vector2 at, int rows, int perRow, int seed)
    {
        var row = Wrap(Scalar.FloorToInt(at.Y * rows), rows);
        var x = at.X * perRow + row * 0.5f + Hash(row, 0, seed) * (perRow == 1 ? 1f : 0.25f);
        var column = Scalar.FloorToInt(x);
        // A joint lies up to 0.35 past its whole number, and a point before it belongs to the
        // previous block: with x at 2.1 and the joint at 2.3, column becomes 1.
        column -= x < Joint(column) ? 1 : 0;
        var y = Scalar.Repeat(at.Y * rows, 1f);
        // Wrapping gives a block cut by the tile's edge one number on both sides. The divisions
        // turn block units into fractions of the tile, so that the two distances compare.
        return (Hash(Wrap(column, perRow), row, seed + 5), MathF.Min(MathF.Min(x - Joint(column), Joint(column + 1) - x) / perRow, MathF.Min(y, 1f - y) / rows));

        // Only the hash is wrapped, so joints keep rising while their offsets repeat.
        float Joint(int index) => index + Hash(Wrap(index, perRow), row, seed + 7) * 0.35f;
    }

    /// <summary>
    /// Eased, with 0 at the lower bound and 1 at the upper: 0.006 between 0 and 0.012 gives 0.5.
    /// </summary>
    private static float Ramp(float value, float from, float to) => Scalar.SmoothStep(0f, 1f, (value - from) / (to - from));

    private static Color Mix(int from, int to, float t) => Color.LerpClamped(Color.FromRgb(from), Color.FromRgb(to), t);

    /// <summary>
    /// Alpha is set to 1 so that a change of brightness leaves the surface opaque.
    /// </summary>
    private static Color Shade(Color color, float factor) => (color * factor) with { A = 1f };
}
