using Qrv.Domrel.Core.MiniGames;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.PatternRoom;

/// <summary>The pattern room's own pieces, and the pictures that are its clues.</summary>
internal static class PatternShapes
{
    public const float BlockHeight = 0.03f;
    public const float PlanCell = 0.064f;
    public const float BoxCell = 0.085f;
    public const float BoxSide = BoxCell * 4f + 0.08f;

    public static readonly Color Red = Color.FromRgb(0xB23A2C);
    public static readonly Color Ivory = Color.FromRgb(0xEADDBE);
    public static readonly Color Green = Color.FromRgb(0x4E8468);

    // The plan's second block: an orange ochre, as the card prints it. A yellower glaze turns olive in the room's lamplight.
    public static readonly Color Ochre = Color.FromRgb(0xE07E2A);

    /// <summary>Where the four red and the six ivory blocks of the second box belong.</summary>
    public static readonly SubBlock[] RedGoal = [new(1, 1), new(1, 2), new(2, 1), new(2, 2)];

    /// <inheritdoc cref="RedGoal"/>
    public static readonly SubBlock[] IvoryGoal = [new(0, 0), new(0, 3), new(1, 0), new(2, 3), new(3, 0), new(3, 3)];

    /// <summary>Where the plan's three blocks end up, cell by cell.</summary>
    public static readonly SubBlock[][] PlanGoal =
    [
        [new(6, 5), new(6, 6), new(7, 5), new(7, 6)],
        [new(3, 4), new(4, 3), new(4, 4), new(5, 3)],
        [new(3, 5), new(3, 6), new(3, 7), new(4, 5)],
    ];

    private static readonly string[] Signs = ["☀", "♣", "☾", "♥", "⚓", "♞", "♪", "★"];
    private static readonly Color[] PlanColors = [Red, Ochre, Green];

    // The blocks stand in the lamp's shade, at about half the light of the card: the ochre is glazed brighter than it is printed, so
    // that it reads orange there, and not as the brown of the board's walls.
    private const float OchreGlow = 1.45f;
    private static readonly Color[] PlanGlazes = [Red, Color.FromRgb(0xFF8A1C) * OchreGlow, Green];
    private static readonly Surface[] SignFaces = [.. Signs.Select((sign, i) =>
        Brass.Engraved($"pattern-sign-{i}", 0.15f, 0.095f, pen => pen.Text(sign, 0.085f), pixels: 160))];

    private static readonly Surface PlanDrawing = Paper.Engraved("pattern-plan", 0.46f, 0.46f, pen =>
    {
        pen.Border(0.42f, 0.42f);
        Chart(pen, BasilicaMiniGame.Cells[3..8].Select(row => row[3..8]).ToArray(), 0.068f,
            PlanGoal.SelectMany((block, i) => block.Select(cell => (new SubBlock(cell.rowIndex - 3, cell.columnIndex - 3), PlanColors[i]))));
    }, depth: 0f);

    private static readonly Surface LidPicture = Paper.Engraved("pattern-lid", 0.36f, 0.36f, pen => Chart(pen, PopeBoxMiniSecondGame.Cells, 0.08f,
        RedGoal.Select(cell => (cell, Red)).Concat(IvoryGoal.Select(cell => (cell, Color.White)))), depth: 0f);

    private static readonly Surface RiftEmblem = Brass.Engraved("pattern-emblem", 0.3f, 0.3f, pen =>
    {
        pen.Width = 0.004f;
        pen.Stroke(Outline.Teeth(0.11f, 15)).Circle(0.085f).Arc(0.05f, 0f, 360f).Dot(0.022f).Around(4, _ => pen.Line((0f, 0.055f), (0f, 0.08f)));
    }, pixels: 320);

    private static readonly Surface ChildsDrawing = Paper.Engraved("pattern-drawing", 0.5f, 0.36f, pen =>
    {
        (pen.Width, pen.Color) = (0.004f, Color.FromRgb(0x33508C));
        pen.At(-0.12f, 0.03f, -8f, () => pen.Text(Signs[(int)(PopeBoxArm.LeftGoal / PopeBoxArm.StepAngle)], 0.2f));
        pen.Color = Color.FromRgb(0x9C3628);
        pen.At(0.12f, 0.03f, 6f, () => pen.Text(Signs[(int)(PopeBoxArm.RightGoal / PopeBoxArm.StepAngle)], 0.2f));
        pen.Color = Color.FromRgb(0x3E6A3A);
        pen.Line(Enumerable.Range(0, 40).Select(i => new Vector2(-0.22f + i * 0.011f, -0.085f + i % 2 * 0.018f + 0.006f * Noise.Spread(i)))).Text("ELIŠKA", 0.045f, 0.1f, -0.135f);
    }, depth: 0f);

    public static Shape Tile(float cell, Surface stuff, Color? tint = null) => Block(cell * 0.97f, BlockHeight, cell * 0.97f, 0.004f).Of(stuff).Tinted(tint ?? Color.White)
        + Rivet(cell * 0.16f).Lying().At(0f, BlockHeight, 0f).Of(Brass);

    public static Shape PlanTile(int block) => Tile(PlanCell, Glaze, PlanGlazes[block]);

    /// <summary>A board's floor, its walls as little towers, and a rim. Targets are inlaid with brass if they are to be seen.</summary>
    public static Shape Floor(string[] rows, float cell, bool showsTargets) => Many(rows.Length * rows.Length, i =>
    {
        var (row, column) = (i / rows.Length, i % rows.Length);
        var part = rows[row][column] switch
        {
            '#' => Block(cell, BlockHeight * 1.15f, cell, 0.005f).Of(DarkWood).Shaded(0.8f),
            'o' when showsTargets => Box(cell * 0.96f, 0.006f, cell * 0.96f).At(0f, -0.003f, 0f).Of(Brass).Shaded(0.8f),
            _ => Box(cell * 0.96f, 0.006f, cell * 0.96f).At(0f, -0.003f, 0f).Of(Oak).Shaded((row + column) % 2 == 0 ? 1f : 0.86f),
        };
        return part.Without(Vector3.Down).At((column - (rows.Length - 1) / 2f) * cell, 0f, ((rows.Length - 1) / 2f - row) * cell);
    }) + Tray(rows.Length * cell);

    public static Shape PlanSheet() => Fittings.Framed(0.46f, 0.46f, PlanDrawing);

    /// <summary>About its hinge at the back, lying shut. What it shows is on its inside.</summary>
    /// <summary>The star box's lid has a star inlaid on it, the flower box's a flower.</summary>
    public static Shape Lid(bool isSecond) => (Box(BoxSide, 0.03f, BoxSide, 0.01f).Of(DarkWood)
        + ((isSecond ? Flower() : Extrusion(Outline.Star(8, 0.12f, 0.05f), 0.004f, 0f))
            + Extrusion(Outline.Circle(0.17f), 0.004f, 0f, Outline.Circle(0.16f))).Lying().At(0f, 0.016f, 0f).Of(Brass)
        + (isSecond ? Sheet(0.36f, 0.36f).Faced(LidPicture) : Disc(0.145f, 0.004f).Faced(RiftEmblem).Of(Brass)).Turned(x: -90f).At(0f, -0.0165f, 0f)).At(0f, 0.015f, -BoxSide / 2f);

    /// <summary>Six petals about a round heart, an inlay as thin as the star's.</summary>
    private static Shape Flower()
    {
        const int Petals = 6, Points = 240;
        var petals = new Outline(Enumerable.Range(0, Points).Select(i => Outline.Polar(
            0.045f + 0.085f * MathF.Pow(MathF.Abs(float.CosPi(Petals * i / (float)Points)), 0.7f), 360f * i / Points)));
        return Extrusion(petals, 0.004f, 0f, Outline.Circle(0.034f)) + Disc(0.026f, 0.004f, bevel: 0f);
    }

    public static Shape Keyhole() => (Extrusion(Outline.Star(6, 0.05f, 0.036f), 0.006f) + Hoop(0.022f, 0.008f)).Of(Brass) + Disc(0.02f, 0.008f).Of(Iron).Shaded(0.2f);

    public static Shape StarKnob() => Fittings.Knob(0.022f).Of(Brass) + Extrusion(Outline.Star(6, 0.042f, 0.024f), 0.012f, 0.002f).At(0f, 0f, -0.04f).Of(Brass)
        + Rivet(0.014f).At(0f, 0f, -0.046f).Of(Glaze).Tinted(Red);

    /// <summary>A ring of so many pips, for a pillar's count.</summary>
    public static Shape Pips(int count) => (Hoop(0.03f, 0.003f) + Many(count, i => Rivet(0.007f).At(0f, 0.018f, 0f).Turned(z: 72f * i))).Lying().Of(Brass);

    /// <summary>About its axle, which is X. Turning it on by an eighth brings the next sign to the front.</summary>
    // Every other plate is 2 mm narrower, so that where neighbours meet at the drum's edge their ends do not lie in one plane.
    public static Shape Drum() => Many(Signs.Length, i => Box(0.15f - (0.002f * (i % 2)), 0.095f, 0.012f).Faced(SignFaces[i]).Of(Brass).At(0f, 0f, -0.112f).Turned(x: -PopeBoxArm.StepAngle * i))
        + Disc(0.125f, 0.012f).Turned(y: 90f).Row(2, x: 0.162f).Of(Iron);

    /// <summary>On the wall: a housing with a window for each drum, and the slots of the two levers below.</summary>
    public static Shape LockCase() => Extrusion(Outline.Rectangle(0.62f, 0.86f, 0.04f).At(0f, -0.17f), 0.27f, 0.012f,
            Outline.Rectangle(0.19f, 0.15f, 0.01f).At(-0.13f, 0f), Outline.Rectangle(0.19f, 0.15f, 0.01f).At(0.13f, 0f)).At(0f, 0f, -0.135f).Of(DarkWood)
        + (Extrusion(Outline.Rectangle(0.22f, 0.18f, 0.02f), 0.01f, null, Outline.Rectangle(0.18f, 0.13f, 0.01f))
            + Extrusion(Outline.Sector(0.15f, 0.2f, 76f), 0.008f, null, Outline.Sector(0.168f, 0.182f, 64f).Turned(6f)).Turned(z: 52f).At(0f, -0.44f, 0f)).Row(2, x: 0.26f).At(0f, 0f, -0.272f).Of(Brass)
        + Fittings.Pipe(0.018f, new(-0.31f, 0.1f, -0.06f), new(-0.75f, 0.1f, -0.06f))
        + LeverMarks().Row(2, x: 0.26f).At(0f, -0.44f, -0.276f);

    /// <summary>Where a lever rests, and the two throws at which its drum steps round: a long tick upright, an arrow each side.</summary>
    private static Shape LeverMarks()
    {
        const float Throw = 25f;
        var rest = Box(0.007f, 0.034f, 0.004f, 0.001f).At(0f, 0.225f, 0f);
        var arrow = Extrusion(new Outline((0f, 0.012f), (-0.011f, -0.01f), (0.011f, -0.01f)), 0.004f, 0.001f);

        // Each arrow points the way that the lever is thrown to reach it.
        return (rest + arrow.Turned(z: 90f).At(0f, 0.226f, 0f).Turned(z: Throw) + arrow.Turned(z: -90f).At(0f, 0.226f, 0f).Turned(z: -Throw)).Of(Brass)
            .Shaded(1.1f);
    }

    public static Shape Handle(float length) => (Box(0.016f, length, 0.01f).At(0f, length / 2f, 0f).Of(Steel) + Rivet(0.022f).Of(Brass))
        + Ball(0.026f).At(0f, length, -0.012f).Of(Glaze).Tinted(Red);

    public static Shape Drawing() => Fittings.Framed(0.5f, 0.36f, ChildsDrawing);

    public static Shape EmptyFrame() => Fittings.Framed(0.5f, 0.36f, Oak).Turned(z: -5f);

    /// <summary>Wooden wheels, from which the foundry made its moulds: three on pegs, each overlapping the last and hung a little before it.</summary>
    public static Shape Patterns(int seed) => Many(3, i => (Gear(0.42f - i * 0.11f, 28 - i * 7, 0.05f, spokes: 6 - i).Turned(z: seed * 17f).Of(Oak).Tinted(i == 1 ? new Color(1f, 0.62f, 0.5f) : Color.White)
        + Cylinder(0.025f, 0.14f).Protruding().At(0f, 0f, 0.04f).Of(Iron)).At(i * 0.78f - i * i * 0.09f, Noise.Spread(i, seed) * 0.22f, -0.04f - (0.008f * i)));

    /// <summary>
    /// A peg board of the smaller patterns, its middle at the origin against the wall: a straight rack pattern hung on two pegs under
    /// it, and a pinion at each end; their bosses are the foundry's black core prints.
    /// </summary>
    public static Shape PegBoard()
    {
        const float Pitch = 0.05f, Length = 0.9f;
        var teeth = (int)(Length / Pitch);
        var top = Enumerable.Range(0, teeth).SelectMany(i => new Vector2[]
        {
            new((-Length / 2f) + (i * Pitch) + 0.008f, 0.03f), new((-Length / 2f) + (i * Pitch) + 0.018f, 0.055f),
            new((-Length / 2f) + (i * Pitch) + 0.032f, 0.055f), new((-Length / 2f) + (i * Pitch) + 0.042f, 0.03f),
        });
        var rack = Extrusion(new Outline([new(-Length / 2f, -0.03f), new(Length / 2f, -0.03f), new(Length / 2f, 0.03f), .. top.Reverse()]), 0.04f, 0.004f)
            .Of(Oak).Tinted(Color.FromRgb(0xE2C89A));
        var pegs = Cylinder(0.012f, 0.09f).Protruding().At(0f, 0f, 0.01f).Of(DarkWood);
        var board = Box(1.3f, 0.12f, 0.03f, 0.006f).At(0f, 0f, -0.015f).Of(DarkWood) + pegs.At(-0.3f, -0.05f, 0f) + pegs.At(0.3f, -0.05f, 0f)
            + pegs.At(-0.58f, 0f, 0f) + pegs.At(0.58f, 0f, 0f);
        var print = Color.FromRgb(0x2A2622);
        Shape Pinion(float radius, int leaves) => Gear(radius, leaves, 0.04f).Of(Oak).Tinted(Color.FromRgb(0xD8BC8C))
            + Cylinder(radius * 0.22f, 0.07f).Protruding().At(0f, 0f, 0.015f).Of(Oak).Tinted(print);
        return board + rack.At(0f, -0.12f, -0.035f) + Pinion(0.11f, 12).At(-0.58f, -0.06f, -0.035f) + Pinion(0.085f, 9).At(0.58f, -0.05f, -0.035f);
    }

    /// <summary>
    /// A flywheel's pattern hung on one peg, its middle at the origin: a broad rim on six tapered arms, made in segments whose joints
    /// show, with the black core print of its bore.
    /// </summary>
    public static Shape FlywheelPattern(float radius)
    {
        var rim = Many(6, i => Extrusion(Outline.Sector(radius * 0.8f, radius, 59.4f), 0.07f, 0.008f).Turned(z: 60f * i))
            .Of(Oak).Tinted(Color.FromRgb(0xE6CFA4));
        var arm = Extrusion(new Outline((-0.035f, radius * 0.15f), (0.035f, radius * 0.15f), (0.022f, radius * 0.82f), (-0.022f, radius * 0.82f)), 0.04f, 0.006f);
        var arms = Many(6, i => arm.Turned(z: (60f * i) + 30f)).Of(Oak).Tinted(Color.FromRgb(0xD9BE90));
        var hub = Cylinder(radius * 0.18f, 0.09f).Protruding().At(0f, 0f, 0.045f).Of(Oak).Tinted(Color.FromRgb(0xD9BE90))
            + Cylinder(radius * 0.08f, 0.14f).Protruding().At(0f, 0f, 0.07f).Of(Oak).Tinted(Color.FromRgb(0x2A2622));
        return (rim + arms + hub).At(0f, 0f, -0.06f) + Cylinder(0.02f, 0.14f).Protruding().At(0f, 0f, 0.02f).Of(Iron);
    }

    /// <summary>On its rockers, facing along X: a turned body, neck and head in cream paint, with a rope mane and tail.</summary>
    public static Shape RockingHorse()
    {
        var dark = Color.FromRgb(0x3A2A20);
        var rockers = (Extrusion(Outline.Sector(0.85f, 0.9f, 62f).Turned(239f), 0.03f).Row(2, z: 0.24f).At(0f, 0.9f, 0f)
            + Tube(0.018f, new(0.16f, 0.42f, 0.04f), new(0.3f, 0.08f, 0.12f)).BothSides().FrontAndBack()).Of(DarkWood);
        var body = Turning((0f, -0.27f), (0.085f, -0.21f), (0.09f, 0f), (0.1f, 0.17f), (0f, 0.27f)).Turned(z: 90f).At(0f, 0.47f, 0f);
        var neck = Lathe(16, (0.07f, 0f), (0.062f, 0.1f), (0.052f, 0.2f), (0.045f, 0.24f), (0f, 0.25f)).Scaled(1f, 1f, 0.72f).Turned(z: -32f)
            .At(0.17f, 0.5f, 0f);
        var head = Lathe(16, (0f, 0f), (0.045f, 0.02f), (0.052f, 0.08f), (0.042f, 0.15f), (0.03f, 0.2f), (0f, 0.215f)).Scaled(1f, 1f, 0.72f)
            .Turned(z: -112f).At(0.27f, 0.74f, 0f);
        var ears = Lathe(8, (0.014f, 0f), (0.009f, 0.03f), (0f, 0.05f)).Turned(z: -15f).At(0.29f, 0.78f, 0.02f).FrontAndBack();
        var eyes = Ball(0.009f).At(0.37f, 0.74f, 0.032f).FrontAndBack().Of(Glaze).Tinted(dark);
        var mane = Bent(0.02f, new(0.12f, 0.58f, 0f), new(0.19f, 0.7f, 0f), new(0.26f, 0.79f, 0f)).Scaled(1f, 1f, 0.7f).Of(Rope).Tinted(dark);
        var tail = Bent(0.018f, new(-0.25f, 0.5f, 0f), new(-0.34f, 0.46f, 0f), new(-0.37f, 0.28f, 0f)).Of(Rope).Tinted(dark);
        var saddle = Box(0.17f, 0.03f, 0.15f, 0.012f).At(-0.02f, 0.56f, 0f).Of(Leather).Tinted(Red)
            + Rivet(0.008f).Lying().At(0.06f, 0.575f, 0f).Row(2, x: -0.16f).Row(2, z: 0.12f).Of(Brass);
        var bridle = (Hoop(0.05f, 0.008f).Scaled(1f, 1f, 0.75f).Turned(y: 90f, z: -22f).At(0.36f, 0.7f, 0f)
            + Bent(0.005f, new(0.36f, 0.7f, 0.04f), new(0.2f, 0.62f, 0.1f), new(0.04f, 0.6f, 0.07f)).FrontAndBack()).Of(Leather).Tinted(dark);
        return rockers + (body + neck + head + ears).Of(Glaze).Tinted(Ivory) + eyes + mane + tail + saddle + bridle;
    }

    private static Shape Tray(float inside) => Extrusion(Outline.Rectangle(inside + 0.08f, inside + 0.08f, 0.012f), 0.1f, 0.006f, Outline.Rectangle(inside, inside)).Lying().At(0f, -0.005f, 0f).Of(DarkWood)
        + Sheet(inside, inside).Lying().At(0f, -0.005f, 0f).Of(DarkWood).Shaded(0.4f);

    private static void Chart(Pen pen, string[] rows, float cell, IEnumerable<(SubBlock Cell, Color Color)> filled)
    {
        var ink = pen.Color;
        var walls = rows.SelectMany((row, r) => row.Select((kind, c) => (Cell: new SubBlock(r, c), Kind: kind))).ToList();
        foreach (var (at, color) in filled.Concat(walls.Where(entry => entry.Kind == '#').Select(entry => (entry.Cell, ink))))
        {
            pen.Color = color with { A = 1f };
            pen.Fill(Square(at, 0.9f));
        }

        pen.Color = ink;
        walls.ForEach(entry => pen.Stroke(Square(entry.Cell, 1f)));

        Outline Square(SubBlock at, float share) => Outline.Rectangle(cell * share, cell * share)
            .At((at.columnIndex - (rows.Length - 1) / 2f) * cell, ((rows.Length - 1) / 2f - at.rowIndex) * cell);
    }
}
