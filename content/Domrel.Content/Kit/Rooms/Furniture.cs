/*
 * Builds free-standing furnishings by adding primitive shapes together and giving each group its
 * surface with Of, so one piece can mix wood, iron and cloth. Sizes are in metres, and the small
 * fixed offsets in the sums make neighbouring parts meet, overlap or stand clear. Irregular
 * shades, lengths and widths come from Noise, fed with loop indices and seeds. Rug also draws its
 * pattern: it picks private helpers by weave, and these set the pen's colour and width before each
 * mark, later marks covering earlier ones.
 */
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Kit;

/// <summary>What stands on the floor. Each stands on the origin, with its front towards -Z.</summary>
public static class Furniture
{
    /// <summary>
    /// The height of the upper face, not of the board's middle: Table centres its 0.04 board 0.02
    /// below this.
    /// </summary>
    public const float TableHeight = 0.8f;
    /// <summary>
    /// Also measured to the upper face, since the 0.07 planks are centred 0.035 below it.
    /// </summary>
    public const float BenchHeight = 0.9f;

    // The rug's dark border, and how far apart the pale knots along it lie.
    private const float RugBand = 0.11f;
    private const float RugKnotSpacing = 0.12f;

    public static Shape Table(float width, float depth, float height = TableHeight)
    {
        // The turned profile is given in fractions of the height, so that Chair can reuse it at
        // 0.46. The square block on top runs from 0.77 to 0.97 of the height; at 0.8 that is 0.616
        // to 0.776, which ends inside the board and leaves no gap.
        var leg = Turning((0.02f, 0f), (0.03f, height * 0.06f), (0.021f, height * 0.14f), (0.04f, height * 0.58f), (0.024f, height * 0.7f), (0.038f, height * 0.77f))
            + Block(0.075f, height * 0.2f, 0.075f).At(0f, height * 0.77f, 0f);
        // The apron spans height - 0.15 to height - 0.04 and so touches the board's underside,
        // which is why its upper face can be left out.
        return (Box(width, 0.04f, depth, 0.012f).At(0f, height - 0.02f, 0f) + Box(width - 0.16f, 0.11f, depth - 0.16f).Without(Vector3.Up).At(0f, height - 0.095f, 0f)
            + leg.Row(2, x: width - 0.19f).Row(2, z: depth - 0.19f)).Of(DarkWood);
    }

    public static Shape Workbench(float width, float depth, float height = BenchHeight)
    {
        // The posts stop 0.07 short of the height, just under the planks. A trestle is one front
        // and back pair with a stretcher, and is repeated at either end below.
        var trestle = Block(0.1f, height - 0.07f, 0.1f).Row(2, z: depth - 0.2f) + Box(0.07f, 0.09f, depth - 0.2f).At(0f, 0.2f, 0f);
        // Three planks share the depth, shaded 0.82, 0.90 and 0.98 to tell them apart. The rivets
        // at the end sit at 0.05 - depth / 2 because that is the front face of the front posts:
        // their centres are 0.1 in from the edge and they are 0.1 thick.
        return (Many(3, i => Box(width, 0.07f, depth / 3f).At(0f, height - 0.035f, depth * (i - 1) / 3f).Shaded(0.82f + 0.08f * i))
            + (trestle.Row(2, x: width - 0.3f) + Box(width - 0.3f, 0.03f, depth - 0.3f).At(0f, 0.26f, 0f)
                + Box(width - 0.4f, 0.1f, 0.04f).At(0f, height - 0.12f, 0f).Row(2, z: depth - 0.2f)).Shaded(0.75f)).Of(Oak)
            + Rivet(0.014f).Row(2, x: width - 0.3f).At(0f, height - 0.13f, 0.05f - depth / 2f).Of(Iron);
    }

    /// <summary>A panelled cupboard, to stand a mechanism on.</summary>
    public static Shape Cabinet(float width, float height, float depth)
    {
        // One door for about each half metre: 1.2 wide gives two doors of 0.6. The minimum of one
        // keeps a narrow cabinet from dividing by zero below.
        var doors = Math.Max(Scalar.RoundToInt(width / 0.5f), 1);
        // Each door is a frame with a loose field in its opening. The frame is 0.055 wide on every
        // side, half of 0.17 - 0.06, and the field stays 0.025 clear of it all round.
        var panel = Extrusion(Outline.Rectangle(width / doors - 0.06f, height - 0.22f), 0.024f, 0.008f, Outline.Rectangle(width / doors - 0.17f, height - 0.33f))
            + Box(width / doors - 0.22f, height - 0.38f, 0.016f, 0.007f);
        // The body loses its top and bottom faces because the overhanging top and the plinth cover
        // them. The doors are sunk 0.006 into the front, so their backs are hidden and dropped
        // too.
        return (Block(width, height - 0.04f, depth).Without(Vector3.Up, Vector3.Down).Shaded(0.85f) + Block(width + 0.05f, 0.09f, depth + 0.05f)
            + Box(width + 0.07f, 0.04f, depth + 0.07f, 0.014f).At(0f, height - 0.02f, 0f)
            + panel.Without(Vector3.Forward).Row(doors, x: width / doors).At(0f, height / 2f + 0.02f, -depth / 2f - 0.006f)).Of(DarkWood);
    }

    /// <summary>
    /// The legs lean from 0.2 at the floor to 0.1 inside the seat. At the default height they are
    /// about 0.16 from the middle at 0.38 of the height, which is the hoop's radius, so the hoop
    /// meets them there; move one and the other must follow.
    /// </summary>
    public static Shape Stool(float height = 0.5f) => (Cylinder(0.17f, 0.04f).At(0f, height - 0.04f, 0f)
        + Tube(0.018f, new(0.2f, 0f, 0f), new(0.1f, height - 0.03f, 0f)).Ring(3, Vector3.Up) + Hoop(0.16f, 0.018f).Lying().At(0f, height * 0.38f, 0f)).Of(Oak);

    /// <summary>
    /// The seat is a small table. The back is tilted while its foot is still at the origin and only
    /// then moved to the seat's rear, so it pivots at the seat; its foot starts 0.01 below the
    /// seat's top to leave no crack.
    /// </summary>
    public static Shape Chair() => Table(0.48f, 0.46f, 0.46f) + (Block(0.04f, 0.55f, 0.035f).Row(2, x: 0.38f) + Box(0.36f, 0.07f, 0.018f).Row(3, y: 0.15f).At(0f, 0.34f, 0f))
        .Turned(x: 7f).At(0f, 0.45f, 0.19f).Of(DarkWood);

    /// <summary>Open shelves, filled by the seed with books, jars and boxes.</summary>
    public static Shape Shelves(float width, float height = 2f, int seed = 0) => Shelves(width, height, seed, Clutter.ShelfLoad);

    /// <summary>
    /// Open shelves whose every bay is filled by the load, given the bay's width and a seed: partitions split each shelf into bays,
    /// and the shelves stand that far apart.
    /// </summary>
    public static Shape Shelves(
        float width, float height, int seed, Func<float, int, Shape> load, int bays = 1, float spacing = 0.42f, Surface? stuff = null, Color? tint = null)
    {
        const float Depth = 0.32f;
        // The spacing is a target: the count is rounded and the shelves are then spread evenly.
        // Height 2 at 0.42 gives 4.76, so five shelves 0.38 apart.
        var count = Scalar.RoundToInt(height / spacing);
        var bay = width / bays;
        // The partitions are centred as a row one bay apart, which puts them on the borders
        // between bays: three bays of 1 put them at -0.5 and 0.5. A single bay has none.
        var carcass = Block(0.04f, height, Depth).Row(2, x: width) + Sheet(width, height).At(0f, height / 2f, Depth / 2f - 0.01f).Shaded(0.8f)
            + Many(count, i => Box(width, 0.03f, Depth - 0.02f).At(0f, Level(i) - 0.015f, 0f)) + Box(width + 0.12f, 0.06f, Depth + 0.07f, 0.02f).At(0f, height, 0f)
            + (bays > 1 ? Block(0.024f, height - 0.1f, Depth - 0.03f).Row(bays - 1, x: bay).At(0f, 0.1f, 0f) : Nothing);
        var wood = carcass.Of(stuff ?? DarkWood);
        // Only the carcass is tinted; the loads are added afterwards and keep their own surfaces.
        // A load is centred in its bay and told a width 0.1 less than the bay. Its seed differs
        // for each bay, and neighbouring seeds share none as long as shelves times bays is at most
        // ten.
        return (tint is { } colour ? wood.Tinted(colour) : wood)
            + Many(count, i => Many(bays, b => load(bay - 0.1f, (seed * 10) + (i * bays) + b).At((b - ((bays - 1) / 2f)) * bay, Level(i), -0.02f)));

        // The upper face of a shelf, where its load stands. For height 2 and five shelves these
        // are 0.1, 0.48, 0.86, 1.24 and 1.62, the last a full gap below the top board.
        float Level(int shelf) => 0.1f + (height - 0.1f) * shelf / count;
    }

    public static Shape Crate(float width = 0.7f, float height = 0.55f, float depth = 0.55f)
    {
        // The battens stand 0.015 proud of the boards on each side: their centres are 0.02 inside
        // the edge and they reach 0.035 from there.
        var batten = Block(0.07f, height, 0.07f).Row(2, x: width - 0.04f).Row(2, z: depth - 0.04f);
        // Each course is 0.004 short of a third of the height, which leaves a dark line between
        // boards. Downward faces are dropped from the whole crate, so it is not meant to be seen
        // from below.
        return (Many(3, i => Block(width, height / 3f - 0.004f, depth).At(0f, height * i / 3f, 0f).Shaded(0.85f + 0.15f * Noise.Hash(i))) + batten.Shaded(0.8f)
            + Beam(new(0.04f - width / 2f, 0.06f, -depth / 2f), new(width / 2f - 0.04f, height - 0.06f, -depth / 2f), 0.024f, 0.07f).Shaded(0.8f)).Without(Vector3.Down).Of(Oak);
    }

    public static Shape Barrel(float radius = 0.32f, float height = 0.85f)
    {
        const int Staves = 16;
        // Each stave is a curved strip covering 0.97 of its 22.5 degrees, which leaves a narrow
        // seam to the next. Y is set after the rotation, since the turned vector only carries the
        // radius.
        var staves = Many(Staves, i => Drape(new Vector2(radius * 0.4f, height), 1, 5, at =>
            (Quaternion.Euler(0f, -(i + at.X * 0.97f) * 360f / Staves, 0f) * Vector3.Back * Belly(at.Y)) with { Y = at.Y * height }).Shaded(0.65f + 0.3f * Noise.Hash(i)));
        // Each hoop is a band 0.05 of the height tall. Its two edges take the barrel's own radius
        // at their levels plus 0.004, so it follows the bulge without sinking into the wood.
        var hoops = Join(new[] { 0.05f, 0.28f, 0.67f, 0.9f }.Select(t =>
            Lathe(Staves, (Belly(t) + 0.004f, t * height), (Belly(t + 0.05f) + 0.004f, (t + 0.05f) * height))));
        // A darker lining just behind the staves closes the seams between them. At the top it
        // turns inwards for the rim's thickness and drops 0.04 to the head, whose wider circle
        // hides its edge in the wall.
        var inside = Lathe(Staves, (Belly(0f) - 0.004f, 0f), (radius - 0.02f, height / 2f), (Belly(1f) - 0.004f, height), (Belly(1f) - 0.025f, height), (Belly(1f) - 0.025f, height - 0.04f));
        return (staves + inside.Shaded(0.55f)).Of(Oak) + Sheet(Outline.Circle(Belly(1f), Staves)).Lying().At(0f, height - 0.04f, 0f).Of(Planks) + hoops.Of(Iron);

        // The radius at a fraction of the height: 0.82 of the full radius at both ends, and all of
        // it halfway, as 0.72 * 0.25 adds 0.18.
        float Belly(float t) => radius * (0.82f + 0.72f * t * (1f - t));
    }

    /// <summary>A cooper's makings: split staves lying in two layers along X, and spare hoops leaning on them.</summary>
    public static Shape Staves(int count = 9, float length = 0.85f, int seed = 0)
    {
        const float Width = 0.085f;
        // The lower layer takes the odd stave: nine gives five below and four above.
        var under = (count + 1) / 2;
        var staves = Many(count, i =>
        {
            // Places are centred per layer. For nine staves the lower ones lie at -2 to 2 and the
            // upper at -1.5 to 1.5, over the gaps; an even count puts them straight above each
            // other.
            var (layer, place) = i < under ? (0, i - ((under - 1) / 2f)) : (1, i - under - ((count - under - 1) / 2f));
            // Every other stave is a millimetre thicker, so that where neighbours' ends overlap, their tops do not lie in one plane.
            return Block(length * (0.94f + 0.06f * Noise.Hash(i, seed)), 0.022f + (0.001f * (i % 2)), Width).Turned(y: Noise.Spread(i, seed) * 5f, z: layer * 2f)
                .At(Noise.Spread(i, seed, 1) * 0.05f, 0.011f + layer * 0.024f, place * (Width + 0.008f)).Shaded(0.7f + 0.25f * Noise.Hash(i, seed, 2));
        });
        // Each hoop is raised by its own radius before it is tilted, so that it leans about its
        // lowest point and keeps its foot near the floor.
        var hoops = Many(2, i => Hoop(0.26f - 0.04f * i, 0.014f).Scaled(1f, 1f, 2.5f).At(0f, 0.26f - 0.04f * i, 0f).Turned(x: -14f - 6f * i)
            .At((length / 2f) + 0.05f + 0.06f * i, 0f, 0.05f * i));
        return staves.Of(Oak) + hoops.Of(Iron).Shaded(0.6f);
    }

    /// <summary>A wooden drum of wire rope standing on its flanges, its axle along X, with the rope's end hanging off to the floor.</summary>
    public static Shape CableDrum(float radius = 0.36f, float width = 0.5f)
    {
        // A turned cylinder runs from its base towards negative X, so this flange fills width / 2
        // to width / 2 + 0.04. The width is therefore the space between flanges, and the whole
        // drum is 0.08 wider.
        var flange = Cylinder(radius, 0.04f).Turned(z: 90f).At((width / 2f) + 0.04f, radius, 0f).BothSides();
        // Cut down rather than rounded, so the winding fits between the flanges: 0.5 gives 14
        // turns, taking 0.476.
        var turns = (int)(width / 0.034f);
        var wound = Many(turns, i => Hoop(radius * 0.78f, 0.03f).Turned(y: 90f).At((i - ((turns - 1) / 2f)) * 0.034f, radius, 0f));
        // The end leaves near the top of the winding and falls towards the front. Its last two
        // points are 0.015 up, the same as its thickness argument, to lie on the floor and not in
        // it.
        var end = Bent(0.015f, new(width / 2f - 0.02f, radius * 1.76f, 0f), new(width / 2f - 0.05f, radius * 1.2f, -radius * 0.9f), new(width / 2f - 0.1f, 0.015f, -radius * 1.3f),
            new(width / 2f - 0.4f, 0.015f, -radius * 1.5f));
        var axle = Cylinder(0.03f, width + 0.2f).Turned(z: 90f).At((width / 2f) + 0.1f, radius, 0f);
        return flange.Of(Planks).Shaded(0.75f) + (wound + end).Of(Steel).Shaded(0.45f) + axle.Of(Iron);
    }

    /// <summary>A coal scuttle: a tapered iron pail with a rolled rim and a bail to carry it by, standing on the origin.</summary>
    public static Shape Scuttle(float size = 1f, float bailTurn = 0f)
    {
        // The profile climbs the outside, rolls over the rim and comes down the inside to a floor
        // at 0.03, which gives the open pail a real wall.
        var pail = Lathe(16, (0f, 0f), (0.12f, 0f), (0.135f, 0.015f), (0.17f, 0.3f), (0.182f, 0.312f), (0.172f, 0.322f), (0.16f, 0.3f), (0.125f, 0.03f), (0f, 0.03f));
        var bail = Bent(0.007f, new(-0.172f, 0.29f, 0f), new(-0.16f, 0.42f, 0f), new(0f, 0.48f, 0f), new(0.16f, 0.42f, 0f), new(0.172f, 0.29f, 0f))
            .At(0f, -0.29f, 0f).Turned(z: bailTurn).At(0f, 0.29f, 0f) + Ball(0.016f).At(0.172f, 0.29f, 0f).BothSides();
        return (pail.Shaded(0.55f) + bail).Of(Iron).Scaled(size);
    }

    /// <summary>
    /// Drawn one unit tall and then scaled, so size is the height. At 0.55 it is about 0.24 from
    /// middle to side, and a fifth less from front to back.
    /// </summary>
    public static Shape Sack(float size = 0.55f) => (Turning((0f, 0f), (0.36f, 0.05f), (0.44f, 0.3f), (0.34f, 0.66f), (0.09f, 0.86f), (0.17f, 1f), (0f, 0.95f))
        .Of(Cloth).Tinted(Color.FromRgb(0xA58D66)) + Hoop(0.1f, 0.04f).Lying().At(0f, 0.87f, 0f).Of(Rope)).Scaled(size, size, size * 0.8f);

    /// <summary>
    /// Rungs are 0.3 apart and centred on the height, the count cut down so that none passes the
    /// ends: a height of 2 has six, from 0.25 to 1.75.
    /// </summary>
    public static Shape Ladder(float height) =>
        (Block(0.045f, height, 0.07f).Row(2, x: 0.42f) + Tube(0.016f, Vector3.Left * 0.21f, Vector3.Right * 0.21f).Row((int)(height / 0.3f), y: 0.3f).At(0f, height / 2f, 0f)).Of(Oak);

    /// <summary>A cast-iron stove whose flue rises to the given height.</summary>
    public static Shape Stove(float flueTop, bool burning) =>
        (Lathe((0f, 0.16f), (0.3f, 0.16f), (0.3f, 0.22f), (0.24f, 0.25f), (0.29f, 0.45f), (0.29f, 0.62f), (0.23f, 0.85f), (0.31f, 0.88f), (0.31f, 0.92f), (0.075f, 0.94f), (0.075f, flueTop))
            + Bent(0.025f, new(0.22f, 0.18f, 0f), new(0.29f, 0.1f, 0f), new(0.3f, 0f, 0f)).Ring(4, Vector3.Up).Turned(y: 45f)
            + (Extrusion(Outline.Rectangle(0.28f, 0.24f, 0.03f), 0.07f, null, Outline.Rectangle(0.2f, 0.16f)) + Box(0.014f, 0.18f, 0.014f).Row(4, x: 0.044f).At(0f, 0f, -0.025f)).At(0f, 0.52f, -0.28f)).Of(Iron).Shaded(0.7f)
        + Sheet(0.21f, 0.17f).At(0f, 0.52f, -0.294f).Of(burning ? Embers : Iron).Shaded(0.3f);

    /// <summary>A woven rug of the colour given, with a dark border, a pale line inside it and a medallion in its field.</summary>
    public static Shape Rug(float width, float depth, Color color, Weave weave = Weave.Medallion)
    {
        // The name holds the weave, the size in whole centimetres and the colour in hex, so rugs
        // that differ in these are named apart: a pure red one of 1.2 by 0.8 is
        // rug-medallion-120x80-FF0000.
        var name = $"rug-{weave.ToString().ToLowerInvariant()}-{Scalar.RoundToInt(width * 100f)}x{Scalar.RoundToInt(depth * 100f)}-{Scalar.RoundToInt(color.R * 255f):X2}{Scalar.RoundToInt(color.G * 255f):X2}{Scalar.RoundToInt(color.B * 255f):X2}";
        // Alpha is put back to 1 after the scaling, so that the darkened ink stays opaque.
        var (dark, pale) = ((color * 0.42f) with { A = 1f }, Color.FromRgb(0xC9B07A));
        // The patterned middle, 0.1 in from each edge. The outlines cut below use the same 0.2 and
        // must change with it.
        var field = new Vector2(width - 0.2f, depth - 0.2f);
        var woven = Cloth.Variant($"{name}-ground", tint: color).Engraved(name, width, depth, pen =>
        {
            switch (weave)
            {
                case Weave.Stripes:
                    Stripes(pen, field, color, pale);
                    break;
                case Weave.Rush:
                    Rush(pen, field, dark);
                    break;
                default:
                    Bordered(pen, field, dark, pale);
                    if (weave == Weave.Compass)
                    {
                        Compass(pen, field, color, dark, pale);
                    }
                    else
                    {
                        Medallion(pen, field, color, dark, pale);
                    }

                    break;
            }
        }, depth: 0f, pixels: 768);
        // The plain border has a hole of exactly the field's size. Both are centred at 0.006, so
        // the border lies from 0 to 0.012 and the field's top is 0.001 lower.
        return (Extrusion(Outline.Rectangle(width, depth), 0.012f, 0.004f, Outline.Rectangle(width - 0.2f, depth - 0.2f)).Shaded(0.6f).Of(Cloth).Tinted(color)
            + Extrusion(Outline.Rectangle(width - 0.2f, depth - 0.2f), 0.01f, 0f).Of(woven)).Without(Vector3.Forward).Lying().At(0f, 0.006f, 0f);
    }

    // A dark band round the field between two pale lines, with pale knots along its long sides.
    private static void Bordered(Pen pen, Vector2 field, Color dark, Color pale)
    {
        var band = RugBand;
        pen.Color = dark;
        pen.Width = band;
        // The outline is pulled in by half the band on each side, so that the stroke's outer edge
        // falls on the edge of the field.
        pen.Stroke(Outline.Rectangle(field.X - band, field.Y - band));
        pen.Color = pale;
        pen.Width = 0.012f;
        // This line runs 0.132 in from the edge, 0.022 inside the band.
        pen.Stroke(Outline.Rectangle(field.X - band * 2.4f, field.Y - band * 2.4f));
        pen.Stroke(Outline.Rectangle(field.X - 0.02f, field.Y - 0.02f));
        // Rounded to whole steps so that knots fall on both ends: a field 1.8 wide has 14 steps
        // and 15 knots, about 0.121 apart.
        var steps = Scalar.RoundToInt((field.X - band) / RugKnotSpacing);
        for (var i = 0; i <= steps; i++)
        {
            var x = (i / (float)steps - 0.5f) * (field.X - band);
            pen.Fill(Lozenge(0.025f, 0.035f).At(x, (field.Y - band) / 2f));
            pen.Fill(Lozenge(0.025f, 0.035f).At(x, -(field.Y - band) / 2f));
        }
    }

    private static void Medallion(Pen pen, Vector2 field, Color color, Color dark, Color pale)
    {
        var band = RugBand;
        // The second limit keeps a long rug's medallion from stretching: a field of 2 by 1 gives
        // min(0.68, 0.5) = 0.5 across and 0.3 up.
        var (across, up) = (MathF.Min(field.X * 0.34f, field.Y * 0.5f), field.Y * 0.3f);
        pen.Color = dark;
        pen.Fill(Lozenge(across, up));
        pen.Color = pale;
        pen.Fill(Lozenge(across * 0.62f, up * 0.62f));
        pen.Color = dark;
        pen.Fill(Lozenge(across * 0.3f, up * 0.3f));
        pen.Color = color;
        pen.Dot(MathF.Min(across, up) * 0.09f);
        foreach (var (x, y) in new[] { (-1f, -1f), (-1f, 1f), (1f, -1f), (1f, 1f) })
        {
            pen.Color = dark;
            pen.Fill(Lozenge(across * 0.35f, up * 0.35f).At(x * (field.X / 2f - band * 2.4f), y * (field.Y / 2f - band * 2.4f)));
        }
    }

    // A wind rose of eight points in a ring, with smaller roses in the corners.
    private static void Compass(Pen pen, Vector2 field, Color color, Color dark, Color pale)
    {
        var size = MathF.Min(field.X, field.Y) * 0.36f;
        pen.Color = pale;
        pen.Width = 0.02f;
        // The rose's long points reach size itself, so they end between these two circles.
        pen.Circle(size * 1.08f).Circle(size * 0.98f);
        Rose(size, dark, pale);
        pen.Color = color;
        pen.Dot(size * 0.07f);
        foreach (var (x, y) in new[] { (-1f, -1f), (-1f, 1f), (1f, -1f), (1f, 1f) })
        {
            // Rose draws around the pen's origin, so the pen is moved to each corner. These roses
            // are 0.143 in radius and centred 0.374 from the edges, which keeps them clear of the
            // border's inner line.
            pen.At(x * (field.X / 2f - RugBand * 3.4f), y * (field.Y / 2f - RugBand * 3.4f), 0f, () => Rose(RugBand * 1.3f, dark, pale));
        }

        // Sixteen points 22.5 degrees apart: odd ones are notches at 0.2 of the radius, even ones
        // alternate between the full radius and 0.7, for four long and four short rays. A smaller
        // four-pointed star lies on top.
        void Rose(float radius, Color ink, Color light)
        {
            (pen.Color, var points) = (ink, Enumerable.Range(0, 16).Select(i => Outline.Polar(i % 2 == 0 ? (i % 4 == 0 ? radius : radius * 0.7f) : radius * 0.2f, 22.5f * i)));
            pen.Fill(new Outline(points));
            pen.Color = light;
            pen.Fill(new Outline(Enumerable.Range(0, 8).Select(i => Outline.Polar(i % 2 == 0 ? radius * 0.45f : radius * 0.12f, 45f * i))));
        }
    }

    // A rag runner: bands across it in shades of its colour, at uneven widths.
    private static void Stripes(Pen pen, Vector2 field, Color color, Color pale)
    {
        Color[] inks = [(color * 0.6f) with { A = 1f }, color, Color.LerpClamped(color, pale, 0.45f), (color * 0.8f) with { A = 1f }, (color * 1.15f) with { A = 1f }, color];
        var (y, i) = (-field.Y / 2f, 0);
        while (y < field.Y / 2f)
        {
            // The width comes from the band's index alone, so rugs share one sequence whatever
            // their colour. The minimum trims the last band to the field's edge.
            var band = MathF.Min(0.05f + (0.1f * Noise.Hash(i, 3)), (field.Y / 2f) - y);
            pen.Color = inks[i % inks.Length];
            pen.Fill(Outline.Rectangle(field.X, band).At(0f, y + (band / 2f)));
            (y, i) = (y + band, i + 1);
        }
    }

    // Plaited rush: close diagonal rows both ways, inside a plain dark edge.
    private static void Rush(Pen pen, Vector2 field, Color dark)
    {
        pen.Color = (dark * 1.4f) with { A = 1f };
        pen.Width = 0.006f;
        // The rows shift sideways by twice the field's depth as they cross it, so offsets must
        // start and end well outside the field to fill its corners.
        var reach = field.X + field.Y;
        for (var offset = -reach; offset <= reach; offset += 0.045f)
        {
            pen.Line((offset - field.Y, -field.Y / 2f), (offset + field.Y, field.Y / 2f));
            pen.Line((offset + field.Y, -field.Y / 2f), (offset - field.Y, field.Y / 2f));
        }

        // Drawn after the rows, so that it covers them along the edge.
        pen.Color = dark;
        pen.Width = RugBand * 0.7f;
        pen.Stroke(Outline.Rectangle(field.X - (RugBand * 0.7f), field.Y - (RugBand * 0.7f)));
    }

    /// <summary>
    /// Takes half sizes, so the figure is twice as wide and high as its arguments, centred on the
    /// origin.
    /// </summary>
    private static Outline Lozenge(float halfWidth, float halfHeight) => new((halfWidth, 0f), (0f, halfHeight), (-halfWidth, 0f), (0f, -halfHeight));
}

