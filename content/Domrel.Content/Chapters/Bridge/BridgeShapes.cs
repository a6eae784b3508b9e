using static Qrv.Domrel.Content.Kit.Controls;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.Bridge;

/// <summary>The gate, the bridge and the machines that work them.</summary>
internal static class BridgeShapes
{
    /// <summary>Metres between two cells of the latch lock's plate.</summary>
    public const float Cell = 0.026f;

    public const float GorgeDepth = 3.2f;
    public const float BridgeLength = 6f;

    // The gorge's floor runs on under its far wall: where the two only met, the sky showed through the join as a bright line.
    private const float FarWall = 1.2f;

    /// <summary>Bright steel mirrors the sunlit hall and reads as white on a dark board; the winch's works are oiled and dulled.</summary>
    public const float WornSteel = 0.5f;

    /// <summary>A needle blued dark, to stand out on a pale gauge.</summary>
    public const float BluedSteel = 0.25f;

    // The gorge's walls and the far door's arch stand in full sun; undimmed, their stone burns out beside the hall's.
    private const float SunlitRock = 0.72f;

    // The gorge's own face is of a darker rock, and dimmed less.
    private const float SunlitFace = 0.9f;

    // The porter's board hangs under the past's lanterns, where white paper burns out.
    private const float LampLitPaper = 0.8f;

    private static readonly Surface SightWater = Glaze.Variant("sight-water", Color.FromRgb(0x2C6494), glow: new Color(0.16f, 0.36f, 0.58f));

    // The porter's board by the door: a ring struck twice, and the bar lifted behind the gate.
    private static readonly Surface Rule = Paper.Engraved("porter-rule", 0.6f, 0.44f, pen =>
    {
        pen.Border(0.56f, 0.4f).Text("DOMREL", 0.05f, 0f, 0.14f);
        pen.Circle(0.05f, -0.16f, -0.02f).Circle(0.05f, 0f, -0.02f).Text("II", 0.07f, 0.17f, -0.045f);
        pen.Arrow(new(-0.2f, -0.13f), new(0.2f, -0.13f), 0.02f);
    }, depth: 0f);

    // Cut over the gate the year the works opened.
    private static readonly Surface Datestone = Stone.Engraved("gate-datestone", 1.6f, 0.42f, pen =>
    {
        (pen.Width, pen.Color) = (0.02f, Color.FromRgb(0x24221F));
        pen.Border(1.5f, 0.32f).Text("DOMREL · 1871", 0.17f, 0f, -0.06f);
    }, depth: 0.005f, pixels: 512);

    // His drawing of the bridge: the deck down in the gorge, and up across it once the tank is full.
    private static readonly Surface Drawing = Paper.Engraved("bridge-drawing", 0.9f, 0.6f, pen =>
    {
        pen.Border(0.86f, 0.56f);
        pen.Line((-0.4f, 0.1f), (-0.25f, 0.1f), (-0.25f, -0.2f), (0.25f, -0.2f), (0.25f, 0.1f), (0.4f, 0.1f));
        pen.Line((-0.25f, 0.1f), (0.25f, 0.1f)).Line((-0.22f, -0.17f), (0.22f, -0.17f));
        pen.Arrow(new(0f, -0.14f), new(0f, 0.06f), 0.02f).Circle(0.04f, 0.33f, 0.16f).Line((0.33f, 0.12f), (0.33f, 0.1f));
    }, depth: 0f);

    /// <summary>From its hinge at the origin along X, planked and braced with iron, its face towards the hall.</summary>
    public static Shape GateLeaf(float width, float height) =>
        Many(7, i => Block(width / 7f - 0.006f, height, 0.09f, 0.01f).At(width * (i + 0.5f) / 7f, 0f, 0f)).Of(Oak).Shaded(0.7f)
        + (Box(width - 0.06f, 0.14f, 0.03f).Row(3, y: height * 0.36f).At(width / 2f, height * 0.5f, -0.06f)
            + Beam(new(0.1f, 0.4f, -0.06f), new(width - 0.1f, height * 0.5f, -0.06f), 0.12f, 0.03f)).Of(Iron)
        + Rivet(0.012f).Row(9, x: (width - 0.2f) / 8f).At(width / 2f, 0f, -0.075f).Row(3, y: height * 0.36f).At(0f, height * 0.5f, 0f).Of(Iron)
        + Cylinder(0.05f, height - 0.1f).At(0.04f, 0.05f, 0f).Of(Iron)

        // Ledged behind, so that no daylight shows between the planks. The two leaves' ledges meet edge to edge where the leaves do,
        // with no crack: overlapping, they lay in one plane and drew through each other.
        + Box(width, height, 0.012f, 0.002f).At(width / 2f, height / 2f, 0.052f).Of(DarkWood).Shaded(0.45f);

    /// <summary>Beyond the gate: a ledge, the gorge below it, and the cliff opposite with the door to the works above.</summary>
    public static Shape Gorge() =>
        Block(2f * (GorgeRock.HalfWidth + 0.7f), 0.4f, 3f).At(0f, -0.4f, 1.5f).Of(Flagstones)
        + GorgeRock.Face(SunlitFace)
        + (Box(8f, 0.3f, BridgeLength + FarWall).At(0f, -GorgeDepth - 0.15f, 3f + ((BridgeLength + FarWall) / 2f))
            + Stonework.Rubble(0.8f, 18, seed: 5).At(-1.6f, -GorgeDepth, 6f) + Stonework.Rubble(0.5f, 9, seed: 6).At(2f, -GorgeDepth, 7.5f)
            + FallenBlocks()).Of(Rock).Shaded(SunlitRock)
        + Stonework.Arch(1.2f, 2.3f, DoorStyle.Riveted).Shaded(SunlitRock).At(0f, 0f, 3f + BridgeLength - 0.24f)
        + Block(2.2f, 2.6f, 0.2f).At(0f, 0f, 3f + BridgeLength - 0.1f).Of(Masonry).Shaded(0.6f)
        + Block(1.6f, 0.3f, 0.8f).At(0f, -0.3f, 3f + BridgeLength + 0.2f).Of(Flagstones)
        + Landing().At(0f, -0.3f, 3f + BridgeLength)
        + Fittings.Railing(2f).At(-1.8f, 0f, 2.95f).BothSides();

    // Blocks fallen from the cliffs, lying at their feet clear of where the deck lies, with scree about them.
    private static Shape FallenBlocks() => Join(new[] { (-2.45f, 5.4f, 0.9f), (2.4f, 6.2f, 1.1f), (-2.1f, 8.5f, 0.8f), (2.2f, 8.4f, 0.7f), (2.5f, 3.9f, 0.6f) }
        .Select((block, i) => Stonework.Lump(block.Item3, 40 + i).Turned(y: 70f * i).At(block.Item1, -GorgeDepth - 0.05f, block.Item2)
            + Stonework.Rubble(block.Item3 * 0.8f, 4, seed: 20 + i).At(block.Item1 * 0.92f, -GorgeDepth, block.Item2 - (block.Item3 * 0.6f))));

    // Before the far door, the stone shelf on which the deck's girders come to rest: corbelled out of the cliff, with iron posts
    // at its corners for the deck's rails to meet. Its top is at the origin, its back at the cliff's face.
    private static Shape Landing() =>
        (Block(1.9f, 0.32f, 0.9f, 0.03f).At(0f, -0.32f, -0.45f) + Many(3, i => Extrusion(new Outline((0f, 0f), (0.7f, 0f), (0.7f, 0.1f), (0f, 0.7f)), 0.26f, 0.02f)
            .Turned(y: -90f).At((i - 1) * 0.7f, -1.02f, 0f))).Of(Stone).Shaded(SunlitRock)
        + (Cylinder(0.03f, 1.05f) + Ball(0.045f).At(0f, 1.05f, 0f)).At(0.78f, 0f, -0.8f).BothSides().Of(Iron);

    /// <summary>A deck on two girders, which rises from the floor of the gorge to span it.</summary>
    public static Shape Deck() =>
        Many(24, i => Block(1.5f, 0.06f, BridgeLength / 24f - 0.01f).At(0f, 0f, (i + 0.5f) * BridgeLength / 24f)).Of(Planks)
        + Box(0.12f, 0.3f, BridgeLength).At(0f, -0.15f, BridgeLength / 2f).Row(2, x: 1.4f).Of(Iron)
        + Fittings.Railing(BridgeLength, 0.9f).Turned(y: 90f).At(0.72f, 0.06f, BridgeLength / 2f).BothSides();

    public static Shape PorterRule() => Fittings.Framed(0.6f, 0.44f, Rule).Shaded(LampLitPaper);

    public static Shape DatePlate() => Block(1.6f, 0.42f, 0.08f).Faced(Datestone).Of(Stone);

    public static Shape BridgeDrawing() => Fittings.Framed(0.9f, 0.6f, Drawing);

    /// <summary>
    /// A riveted copper tank with a domed top, standing on an iron curb: four bands, each seam riveted round, a manway on the dome and
    /// the strap at the front that carries the sight glass. Its pipe comes in over the dome.
    /// </summary>
    public static Shape Tank(float radius, float height)
    {
        const int Sides = 64;
        const int SeamRivets = 32;
        var shell = Lathe(Sides, (0f, 0.03f), (radius - 0.01f, 0.03f), (radius, 0.05f), (radius, height - 0.12f), (radius * 0.98f, height - 0.07f),
                (radius * 0.9f, height - 0.03f), (radius * 0.72f, height + 0.01f), (radius * 0.45f, height + 0.04f), (0f, height + 0.05f)).Of(Copper);
        var curb = Lathe(Sides, (radius - 0.02f, 0f), (radius + 0.05f, 0f), (radius + 0.05f, 0.05f), (radius + 0.03f, 0.07f), (radius - 0.02f, 0.07f))
            .Of(Iron);
        var bands = Lathe(Sides, (radius, -0.02f), (radius + 0.008f, -0.016f), (radius + 0.008f, 0.016f), (radius, 0.02f))
            .Row(4, y: (height - 0.3f) / 3f).At(0f, (height / 2f) - 0.06f, 0f).Of(Iron).Shaded(0.8f);
        var seams = Rivet(0.009f).At(0f, 0f, -radius - 0.002f).Ring(SeamRivets, Vector3.Up).Row(5, y: (height - 0.3f) / 4f)
            .At(0f, (height / 2f) - 0.06f + ((height - 0.3f) / 8f), 0f).Of(Copper).Shaded(0.85f);
        var upright = Rivet(0.009f).Row(14, y: (height - 0.2f) / 13f).At(0f, height / 2f - 0.04f, -radius - 0.002f).Turned(y: 120f).Of(Copper).Shaded(0.85f);
        var manway = Cylinder(0.11f, 0.05f).At(-0.16f, height - 0.02f, 0.1f).Of(Copper).Shaded(0.9f)
            + Cylinder(0.125f, 0.02f).At(-0.16f, height + 0.03f, 0.1f).Of(Iron)
            + Cylinder(0.01f, 0.03f).Ring(8, Vector3.Up).At(-0.16f, height + 0.03f, 0.1f).Of(Steel);
        var strap = Box(0.06f, height - 0.1f, 0.016f, 0.004f).At(0f, height / 2f, -radius - 0.012f).Of(Iron)
            + Rivet(0.008f).Row(8, y: (height - 0.2f) / 7f).At(0f, height / 2f, -radius - 0.02f).Of(Brass);
        return shell + curb + bands + seams + upright + manway + strap;
    }

    /// <summary>A glass tube in brass fittings, against a scale, about its middle.</summary>
    public static Shape SightGlass(float height)
    {
        var tube = Cylinder(0.016f, height - 0.08f).At(0f, -(height - 0.08f) / 2f, 0f).Of(Glaze).Tinted(Color.FromRgb(0xA8C8C4));
        var fittings = (Cylinder(0.026f, 0.05f).At(0f, (height / 2f) - 0.05f, 0f) + Cylinder(0.026f, 0.05f).At(0f, -height / 2f, 0f)
            + Box(0.04f, 0.03f, 0.05f, 0.006f).At(0f, (height / 2f) - 0.025f, 0.03f) + Box(0.04f, 0.03f, 0.05f, 0.006f).At(0f, 0.025f - (height / 2f), 0.03f)).Of(Brass);
        var scale = Box(0.03f, height - 0.1f, 0.006f, 0.002f).At(0.032f, 0f, 0.01f).Of(Brass).Shaded(0.8f)
            + Box(0.016f, 0.004f, 0.004f).Row(9, y: (height - 0.16f) / 8f).At(0.032f, 0f, 0.006f).Of(Iron).Shaded(0.4f);
        return tube + fittings + scale;
    }

    /// <summary>
    /// Water standing in the sight glass, a shade wider than its tube so that it shows, from its top down. Lit a little from within, so
    /// that the shade of the tank beside it does not blacken it.
    /// </summary>
    public static Shape GlassColumn(float length) => Cylinder(0.0175f, length).At(0f, -length, 0f).Of(SightWater);

    public static Shape Water(float radius) => Cylinder(radius, 0.02f).Of(LitGlass).Tinted(Color.FromRgb(0x3A78A8));

    /// <summary>A ring on a boss, hanging down from its pivot.</summary>
    public static Shape Knocker() => Hoop(0.09f, 0.024f).At(0f, -0.1f, -0.05f).Of(Brass)
        + Ball(0.03f).At(0f, -0.19f, -0.05f).Of(Brass) + Cylinder(0.014f, 0.06f).Protruding().Of(Iron);

    public static Shape KnockerPlate() => Disc(0.06f, 0.02f, bevel: 0.006f).Of(Iron) + Disc(0.03f, 0.012f).At(0f, -0.19f, 0f).Of(Iron);

    public static Shape Rack(float length) =>
        (Box(length, 0.03f, 0.02f) + Box(0.012f, 0.014f, 0.02f).Row((int)(length / 0.024f), x: 0.024f).At(0f, 0.021f, 0f)).Of(Steel).Shaded(WornSteel);

    public static Shape Dog() => Box(0.05f, 0.07f, 0.03f, 0.004f).Of(Brass) + Box(0.02f, 0.04f, 0.03f).At(0.03f, 0.02f, 0f).Of(Iron);

    /// <summary>The gate's bolt in little: a bar with a knob, which slides along X.</summary>
    public static Shape Bolt(float length) =>
        Box(length, 0.05f, 0.03f, 0.006f).Of(Iron) + Disc(0.03f, 0.034f).At(-length / 2f, 0f, 0f).Of(Brass)
        + Rivet(0.009f).Row(5, x: length / 6f).At(0f, 0f, -0.016f).Of(Brass);

    public static Shape Catch() => Box(0.02f, 0.06f, 0.03f, 0.004f).Of(Steel) + Disc(0.01f, 0.035f).At(0f, 0.03f, 0.002f).Of(Brass);

    /// <summary>A stud for each fixed cell of the plate.</summary>
    public static Shape Studs(IEnumerable<Vector2> cells) =>
        Join(cells.Select(cell => Box(Cell - 0.004f, Cell - 0.004f, 0.015f, 0.003f).At(cell.X, cell.Y, -0.0105f))).Of(Steel).Shaded(0.85f);

    /// <summary>
    /// The rivets that hold the lock's plate, round its edge: along the top and bottom only between the latches' columns, which
    /// run out over the edge, and up the sides clear of the main latch's arm.
    /// </summary>
    public static Shape PlateRivets(Func<float, float, Vector3> cellAt)
    {
        const float Margin = 0.75f;
        float[] columns = [-Margin, 5.5f, 12.5f, 19.5f, 25f + Margin];
        float[] rows = [-Margin, 4f, 8f, 15f, 19f, 23f + Margin];
        var along = columns.SelectMany(column => new[] { cellAt(-Margin, column), cellAt(23f + Margin, column) });
        var up = rows.SelectMany(row => new[] { cellAt(row, -Margin), cellAt(row, 25f + Margin) });
        return Join(along.Concat(up).Distinct().Select(at => Rivet(0.0055f).At(at.X, at.Y, -0.006f))).Of(Steel).Shaded(0.9f);
    }

    /// <summary>An upright latch: a rod from its knob down, with a tooth every four cells.</summary>
    public static Shape UprightLatch() => Box(0.008f, Cell * 10f, 0.006f).At(0f, -Cell * 4f, -0.004f).Of(Steel)
        + Box(Cell - 0.006f, Cell - 0.006f, 0.016f, 0.003f).Row(3, y: Cell * 4f).At(0f, -Cell * 4f, -0.012f).Of(Brass)
        + Turning((0.018f, 0f), (0.02f, 0.01f), (0.012f, 0.03f), (0f, 0.034f)).Protruding().At(0f, Cell * 2f, -0.01f).Of(Brass);

    /// <summary>The frame that carries the upright latches sideways, with its handle out at the left.</summary>
    public static Shape MainLatch(float width, float height) =>
        (Box(width + 0.04f, 0.012f, 0.006f).At(0f, height / 2f, -0.002f)
            + Box(width + 0.04f, 0.012f, 0.006f).At(0f, -height / 2f, -0.002f) + Box(0.1f, 0.014f, 0.008f).At(-(width / 2f) - 0.05f, 0f, -0.005f)).Of(Steel)
        + Box(0.04f, 0.1f, 0.028f, 0.008f).At(-(width / 2f) - 0.075f, 0f, -0.017f).Of(Brass)
        + Fittings.Knob(0.014f).At(-(width / 2f) - 0.075f, 0.03f, -0.03f).Row(2, y: 0.06f).At(0f, -0.03f, 0f).Of(Brass);

    /// <summary>A butterfly vane, seen down its pipe, turning about Z.</summary>
    public static Shape Vane() => Disc(0.1f, 0.008f).Scaled(1f, 0.35f, 1f).Turned(z: 0f).Of(Brass)
        + Box(0.22f, 0.012f, 0.012f).At(0f, 0f, -0.01f).Of(Steel) + Disc(0.018f, 0.03f).At(0f, 0f, -0.01f).Of(Iron);

    public static Shape Pawl() => Box(0.12f, 0.024f, 0.018f, 0.004f).Of(Steel) + Disc(0.016f, 0.02f).At(-0.06f, 0f, -0.004f).Of(Brass);

    public static Shape Piece(string sign) =>
        Turning((0.04f, 0f), (0.042f, 0.012f), (0.026f, 0.03f), (0.018f, 0.07f), (0.026f, 0.085f), (0f, 0.09f)).Protruding().Of(DarkWood)
        + Sign(sign, 0.03f).At(0f, 0f, -0.092f);

    public static Shape TowerPiece() =>
        Turning((0.04f, 0f), (0.042f, 0.012f), (0.028f, 0.03f), (0.024f, 0.07f), (0.034f, 0.08f), (0.034f, 0.1f), (0f, 0.1f)).Protruding()
            .Of(DarkWood) + Box(0.016f, 0.012f, 0.02f, 0.003f).At(0.028f, 0f, -0.11f).Ring(6, Vector3.UnitZ).Of(DarkWood)
        + Sign("♜", 0.022f).At(0f, 0f, -0.102f);
}
