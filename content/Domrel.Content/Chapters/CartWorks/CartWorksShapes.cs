using static Qrv.Domrel.Content.Kit.Controls;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.CartWorks;

/// <summary>The machines of the cart works.</summary>
internal static class CartWorksShapes
{
    public static readonly string[] Numerals = ["I", "II", "III"];

    // Glossy and nearly black, with a glint where the light catches a facet; no two lumps of one size.
    private static readonly Surface Anthracite = new("coal", Patterns.Rock, tile: 0.4f, pixels: 256) { Shine = 0.5f, Tint = Color.FromRgb(0x3A3A40) };

    public static Shape Coal(float radius, int lumps) => Many(lumps, i => Stonework.Lump(0.1f + (0.09f * Noise.Hash(i, 3)), i + 300).Turned(i * 47f, i * 83f, i * 29f)
        .At(new Vector3(radius * MathF.Sqrt((float)i / lumps), radius * 0.6f * (1f - ((float)i / lumps)) - 0.04f, 0f))
            .Turned(y: i * 137.5f)).Of(Anthracite);

    /// <summary>It runs along X, and is pushed by the bar at its left end.</summary>
    public static Shape Cart() => Block(1.1f, 0.08f, 0.62f).At(0f, 0.22f, 0f).Of(DarkWood)
        + (Block(1.14f, 0.56f, 0.04f).Turned(
            x: -9f).At(0f, 0.3f, -0.29f).FrontAndBack() + Block(0.04f, 0.55f, 0.7f).At(0.55f, 0.3f, 0f).BothSides()).Of(Planks)
        + (Block(0.06f, 0.58f, 0.06f).Row(
            3, x: 0.55f).Turned(x: -9f).At(0f, 0.29f, -0.295f) + Box(1.2f, 0.05f, 0.06f).At(0f, 0.86f, -0.38f)).FrontAndBack().Of(Iron)
        + Fittings.HandWheel(0.16f, 6).Of(Iron).At(0.34f, 0.16f, -0.27f).BothSides().FrontAndBack()
        + Bent(0.018f, new(-0.56f, 0.8f, -0.3f), new(-0.66f, 0.92f, -0.24f), new(-0.66f, 0.92f, 0.24f), new(-0.56f, 0.8f, 0.3f)).Of(Brass);

    /// <summary>A cart in little, seen from above, for the boards.</summary>
    public static Shape Tub() =>
        (Extrusion(Outline.Rectangle(0.064f, 0.054f, 0.008f), 0.03f, null, Outline.Rectangle(0.048f, 0.038f)).Enamelled(Red)
        + Coal(0.16f, 6).Scaled(0.1f).Protruding() + Box(0.05f, 0.04f, 0.01f).Of(Iron)).At(0f, 0f, -0.024f);

    public static Shape Tally() => Fittings.Framed(1f, 0.8f, Plaster.Engraved("tally", 1f, 0.8f, pen =>
    {
        (pen.Color, pen.Width) = (Color.FromRgb(0x24282C), 0.005f);
        pen.Fill(Outline.Rectangle(1f, 0.8f)).Color = Color.White;
        for (var i = 0; i < 61; i++)
        {
            pen.At((i % 9 * 0.104f) - 0.45f, 0.32f - (i / 9 * 0.105f), 5f * Noise.Spread(
                i, 1), () => pen.Line((-0.01f, -0.025f), (0.07f, 0.025f))
                .Line((0f, -0.035f), (0f, 0.035f)).Line((0.02f, -0.035f), (0.02f, 0.035f))
                .Line((0.04f, -0.035f), (0.04f, 0.035f)).Line((0.06f, -0.035f), (0.06f, 0.035f)));
        }
    }, depth: 0f));

    public static Shape Stick() => Cylinder(0.008f, 0.04f).Protruding().Of(Steel) + Ball(0.025f).At(0f, 0f, -0.045f).Enamelled(Red);

    /// <summary>It points left.</summary>
    public static Shape Arrow()
    {
        Vector2[] edge = [new(-0.02f, -0.035f), new(-0.025f, -0.011f), new(0.035f, -0.011f)];
        var outline = edge.Concat(edge.Reverse().Select(point => point with { Y = -point.Y })).Append(new Vector2(-0.08f, 0f));
        return Extrusion(new Outline(outline), 0.01f).Enamelled(Red);
    }

    // The upright bar stands 2 mm before the level one where they cross.
    public static Shape StickGate() => Disc(0.095f, 0.014f).Of(Brass)
        + (Box(0.16f, 0.02f, 0.018f) + Box(0.02f, 0.16f, 0.022f)).Of(Iron).Shaded(0.25f);

    public static Shape Basin(float width, Color water) => Box(width, 0.1f, 0.13f).At(0f, 0f, -0.065f).Of(Copper)
        + Box(width - 0.03f, 0.05f, 0.136f).At(0f, 0.028f, -0.065f).Enamelled(water);

    /// <summary>Along Z from the origin.</summary>
    public static Shape Worm(float length) => Tube(0.018f, Vector3.Zero, Vector3.Forward * length).Of(Steel)
        + Tube(0.012f, [.. Enumerable.Range(0, 97).Select(i => Outline.Polar(0.04f, i * 30f).WithZ(i * length / 96f))]).Of(Brass);

    public static Shape Grate() => Extrusion(Outline.Arch(0.24f, 0.2f), 0.036f).Of(Iron).Shaded(0.35f)
        + Cylinder(0.005f, 0.15f).Row(5, x: 0.036f).At(0f, 0f, -0.03f).Of(Steel);

    /// <summary>
    /// A cast-iron fire door that reaches to the right from its hinge: a riveted rim, an air register, and a latch bar by its free
    /// edge where a hand closes round it.
    /// </summary>
    public static Shape FireDoor(float width, float height)
    {
        const float Plate = 0.03f, Rim = 0.05f, BarStandOff = 0.05f;
        var plate = Box(width - 0.006f, height, Plate, 0.006f).At(width / 2f, 0f, 0f);
        var rim = Extrusion(Outline.Rectangle(width - 0.02f, height - 0.02f, 0.02f), 0.016f, 0.004f,
            Outline.Rectangle(width - 0.02f - (2f * Rim), height - 0.02f - (2f * Rim), 0.01f)).At(width / 2f, 0f, -Plate / 2f);
        var rivets = (Rivet(0.006f).Row(5, x: (width - Rim - 0.02f) / 4f).Row(2, y: height - Rim - 0.02f)
            + Rivet(0.006f).Row(5, y: (height - Rim - 0.02f) / 6f).Row(2, x: width - Rim - 0.02f)).At(width / 2f, 0f, -Plate / 2f - 0.008f);
        var ribs = Box(width - 0.2f, 0.018f, 0.014f, 0.005f).Row(3, y: 0.06f).At(width / 2f, -0.22f, -Plate / 2f - 0.004f);

        // A turned register over a ring of slots, for the draught.
        var register = Disc(0.1f, 0.014f).At(0f, 0f, -0.007f) + (Disc(0.075f, 0.01f) + Box(0.05f, 0.016f, 0.012f).At(0.04f, 0f, 0f)
            .Ring(6)).At(0f, 0f, -0.018f) + Cylinder(0.018f, 0.03f).Protruding().At(0f, 0f, -0.02f);
        var slots = Box(0.014f, 0.05f, 0.01f).At(0f, 0.055f, 0f).Ring(6).Turned(z: 30f).At(0f, 0f, -0.014f).Shaded(0.15f);
        var air = (register.Of(Brass) + slots.Of(Iron)).At(width / 2f, 0.18f, -Plate / 2f);

        var hinge = (Box(0.22f, 0.045f, 0.01f, 0.003f).At(0.12f, 0f, -Plate / 2f - 0.006f)
            + Cylinder(0.016f, 0.09f).At(0f, -0.045f, -0.005f)).Row(2, y: height - 0.18f);
        var bar = Bent(0.011f, new(width - 0.11f, 0f, -Plate / 2f), new(width - 0.1f, 0f, -BarStandOff), new(width - 0.02f, 0f, -BarStandOff),
            new(width - 0.012f, 0f, -Plate / 2f));
        return plate.Of(Iron).Shaded(0.55f) + (rim + rivets + ribs).Of(Iron).Shaded(0.8f) + air + hinge.Of(Iron).Shaded(0.4f) + bar.Of(Steel);
    }

    /// <summary>A dial whose upright figures run clockwise from nought at the top, one to every so many degrees.</summary>
    public static Surface Dial(string name, float radius, float step, params string[] figures) =>
        Paper.Engraved(name, 2f * radius, 2f * radius, pen =>
        {
            pen.Width = radius * 0.025f;
            pen.Ticks(Scalar.RoundToInt(360f / step) * 5, radius * 0.84f, radius * 0.93f);
            foreach (var (i, figure) in figures.Index())
            {
                var at = Outline.Polar(radius * 0.62f, 90f - (i * step));
                pen.Text(figure, radius * 0.46f, at.X, at.Y);
            }
        }, depth: 0f, pixels: 256);

    public static Shape Tinderbox() =>
        Block(0.13f, 0.05f, 0.08f, 0.008f).Of(Copper) + Block(0.136f, 0.014f, 0.086f).At(0f, 0.046f, 0f).Of(Brass)
        + Hoop(0.022f, 0.005f).Scaled(1.6f, 1f, 1f).At(0f, 0.078f, 0f).Of(Steel) + Rivet(0.005f).Row(4, x: 0.03f).At(0f, 0.022f, -0.04f)
            .Of(Brass);

    /// <summary>
    /// A riveted drum in its brick setting, which straddles its firebox: the drum's plates lapped and riveted round and along, its
    /// dished ends flanged on, on brick piers closed behind.
    /// </summary>
    public static Shape Boiler(float ceiling) => (Block(0.3f, 2.3f, 0.5f).At(0.95f, 0f, 0.3f).BothSides() + Block(1.6f, 2.45f, 0.14f).At(0f, 0f, 0.48f)
            + Block(2.2f, 0.12f, 0.6f, 0.02f).At(0f, 2.3f, 0.3f)).Of(Bricks)
        + (Turning((0f, -1.35f), (0.4f, -1.27f), (0.58f, -1.05f), (0.58f, 0f), (0.58f, 1.05f), (0.4f, 1.27f), (0f, 1.35f)).Of(Copper)
            + DrumSeams()).Turned(z: 90f).At(0f, 2.75f, 0f)
        + Cylinder(0.2f, ceiling - 3.2f).At(-0.5f, 3.2f, 0f).Of(Iron) + Turning((0.16f, 0f), (0.15f, 0.2f), (0.05f, 0.3f), (0f, 0.36f))
            .At(0.6f, 3.28f, 0f).Of(Brass);

    // Lapped plate seams round the drum with a row of rivets each, a seam along its top, and iron flanges where the ends are set on.
    private static Shape DrumSeams()
    {
        const float Skin = 0.585f;
        var rivet = Rivet(0.012f).At(0f, 0f, -Skin - 0.004f);
        var rounds = new[] { -0.52f, 0f, 0.52f }.Select(y => Cylinder(Skin + 0.006f, 0.07f).At(0f, y - 0.035f, 0f).Of(Copper).Shaded(0.82f)
            + Many(30, k => rivet.Turned(y: k * 12f)).At(0f, y, 0f).Of(Copper).Shaded(0.9f));
        var along = Many(22, j => rivet.At(0f, -1f + (j * 2f / 21f), 0f)).Turned(y: 90f).Of(Copper).Shaded(0.9f);
        var flanges = new[] { -1.05f, 1.05f }.Select(y => Cylinder(0.615f, 0.05f).At(0f, y - 0.025f, 0f).Of(Iron)
            + Many(20, k => Cylinder(0.014f, 0.02f, 6).At(0f, 0f, -0.6f).Turned(y: k * 18f)).At(0f, y + (0.035f * MathF.Sign(y)), 0f).Of(Iron));
        return Join(rounds) + along + Join(flanges);
    }

    // The hoist at the head of the shaft: a spoked sheave on its axle, in bearings on two girders, from which the cars' chain hangs.
    private static Shape Hoist(float height)
    {
        const float Radius = 0.28f;
        var at = new Vector3(-Radius, height - 0.3f, 0f);
        // The spokes run out from inside the boss, clear of each other, and the girders stand 5 mm behind the posts' faces: neither
        // shares a plane with what it meets.
        var sheave = (Hoop(Radius - 0.03f, 0.05f) + Hoop(Radius, 0.025f).Row(2, z: 0.045f)
            + Box(0.035f, Radius - 0.07f, 0.025f, 0.006f).At(0f, 0.04f + ((Radius - 0.07f) / 2f), 0f).Ring(6)
            + Cylinder(0.065f, 0.12f).At(0f, -0.06f, 0f).Protruding()).Of(Iron).Shaded(0.8f);
        var axle = Cylinder(0.028f, 1.5f).At(0f, -0.75f, 0f).Protruding().Of(Steel).Shaded(0.6f);
        var bearings = Box(0.16f, 0.1f, 0.12f, 0.01f).Row(2, z: 1.4f).At(0f, -0.12f, 0f).Of(Iron);
        var girders = Box(1.5f, 0.16f, 0.09f).Row(2, z: 1.4f).At(Radius, -0.2f, 0f).Of(Iron);
        return (sheave + axle + bearings + girders).At(at);
    }

    // The posts are 12 cm across, so that where the shaft stands against a wall their inner faces stand clear of its stones.
    public static Shape Shaft(float height) => (Block(0.12f, height, 0.1f).At(0.72f, 0f, -0.7f).BothSides().FrontAndBack()
        + Box(1.5f, 0.12f, 0.08f).Row(2, y: 1.3f).At(0f, 3.1f, -0.7f) + Box(0.08f, 0.1f, 1.4f).Row(3, y: 1.3f).At(0.72f, 2.45f, 0f)
            .BothSides()
        // Of the crossed braces one is 4 mm narrower, so that where they cross their faces do not lie in one plane.
        + Beam(new(-0.7f, 2.5f, -0.7f), new(0.7f, 3.7f, -0.7f), 0.05f, 0.03f) + Beam(new(0.7f, 2.5f, -0.7f), new(-0.7f, 3.7f, -0.7f), 0.046f, 0.03f) + Block(0.14f, 1.3f, 0.14f)
            .At(-1.05f, 0f, -0.74f)).Of(Iron)
        + Block(1.36f, 0.012f, 1.32f).Of(Iron).Shaded(0.06f) + Box(1.36f, 0.02f, 1.32f).At(0f, height - 0.45f, 0f).Of(Iron).Shaded(0.06f)
        + Hoist(height - 0.45f);

    public static Shape Car() =>
        // The walls stand a centimetre in from the edges of the floor and roof, whose ends would otherwise lie in their faces.
        Box(1.24f, 0.07f, 1.2f).Row(2, y: 2.2f).At(0f, 1.1f, 0f).Of(DarkWood) + Block(1.2f, 2.2f, 0.04f).At(0f, 0f, 0.57f).Of(Planks)
        + Block(0.04f, 1f, 1.18f).At(0.59f, 0f, 0f).BothSides().Of(Planks) + Cylinder(0.014f, 2.2f).Row(5, z: 0.28f).At(0.59f, 0f, 0f)
            .BothSides().Of(Brass)
        + Sign("↑", 0.12f).At(0f, 1.6f, 0.55f) + Fittings.Chain(1.5f, 0.15f).At(0f, 2.2f, 0f)
        + (ChainEye().At(0f, 2.235f, 0f) + ChainEye().Scaled(1f, -1f, 1f).At(0f, -0.035f, 0f)).Of(Iron);

    // The plate and eye by which the chain between two cars is made fast to a roof, or turned over, to a floor.
    private static Shape ChainEye() => Block(0.16f, 0.016f, 0.16f) + Rivet(0.01f).Row(2, x: 0.11f).Row(2, z: 0.11f).Lying().At(0f, 0.016f, 0f)
        + Hoop(0.035f, 0.012f).Turned(y: 20f).At(0f, 0.05f, 0f);
}
