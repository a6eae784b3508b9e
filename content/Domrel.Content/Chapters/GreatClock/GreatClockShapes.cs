using static Qrv.Domrel.Content.Kit.Controls;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.GreatClock;

/// <summary>The Great Clock's parts, and the pictures on its rings.</summary>
internal static class GreatClockShapes
{
    public static readonly string[] LockSigns = ["♄", "☉", "♀", "★", "☽", "♂"];
    public static readonly int[] Combination = [4, 3, 1];

    // Bright steel mirrors the lit hall and reads as white against the stone; the clock's shafts and levers are oiled and dulled.
    private const float OiledSteel = 0.55f;

    public static readonly Surface Sunrise = Stone.Engraved("sunstone", 0.76f, 0.76f, pen =>
    {
        (pen.Color, pen.Width) = (Color.FromRgb(0x2E261E), 0.012f);
        DrawSunrise(pen, 0.37f);
        DrawSetMarks(pen, 1f);
    }, depth: 0.004f);

    /// <summary>
    /// A red spot painted on each of the sun stone's rings, all three in a line up the middle ray once the sunrise is whole; drawn at
    /// that scale of the stone, with spots of that radius.
    /// </summary>
    public static void DrawSetMarks(Pen pen, float scale, float spot = 0.02f)
    {
        var ink = pen.Color;
        pen.Color = Color.FromRgb(0xB02418);
        foreach (var middle in GreatClockChapter.SunRingMiddles)
        {
            pen.Dot(spot, 0f, middle * scale);
        }

        pen.Color = ink;
    }

    public static readonly Surface Plan = Paper.Engraved("padlock-plan", 0.76f, 0.76f, pen =>
    {
        (pen.Color, pen.Width) = (Color.FromRgb(0x24304E), 0.006f);
        pen.Stroke(Outline.Rectangle(0.58f, 0.25f, 0.03f).At(0f, -0.085f)).Arrow(new(0f, 0.01f), new(0f, 0.36f), 0.035f)
            .At(0f, 0.04f, 0f, () => pen.Arc(0.2f, -90f, 90f).Arc(0.15f, -90f, 90f));
        for (var i = 0; i < Combination.Length; i++)
        {
            pen.Circle(0.075f, (i - 1) * 0.18f, -0.1f).Text(LockSigns[Combination[i]], 0.11f, (i - 1) * 0.18f, -0.1f);
        }
    }, depth: 0f);

    // Seen from inside, so the hours run the other way. Daylight comes through it, held below white so that the glass keeps its grain.
    private static readonly Surface Face =
        Paper.Variant("dial-glass", glow: Color.FromRgb(0x989CA2)).Engraved("great-dial", 4.2f, 4.2f, pen =>
    {
        (pen.Color, pen.Width) = (Color.FromRgb(0x1C1A1C), 0.03f);
        pen.Circle(2f).Circle(1.85f).Circle(1.25f).Ticks(60, 1.85f, 2f).Ticks(12, 0.3f, 1.25f)
            .Labels(1.55f, 0.44f, "IIX", "IX", "X", "XI", "IIIV", "IIV", "IV", "V", "VI", "III", "II", "I");
        pen.Width = 0.1f;
        pen.Line(new[] { Pen.OnScale(1.75f, 0f), Vector2.Zero, Pen.OnScale(1.15f, -210f) });
    }, depth: 0f, pixels: 1024);

    /// <summary>The sun over a ridge, within that radius.</summary>
    public static void DrawSunrise(Pen pen, float size)
    {
        pen.Arc(size * 0.36f, -90f, 90f).Dot(size * 0.1f, 0f, size * 0.06f).Line((-size, 0f), (size, 0f))
            .Line(new Vector2[] { new(-0.85f, -0.5f), new(-0.45f, -0.14f), new(-0.1f, -0.6f), new(0.25f, -0.25f),
                new(0.68f, -0.72f) }.Select(point => point * size));
        for (var ray = -60f; ray <= 60f; ray += 30f)
        {
            pen.Line(new[] { Pen.OnScale(size * 0.42f, ray), Pen.OnScale(size * 0.97f, ray) });
        }
    }

    /// <summary>The dial's stone ring: its outer radius, and its depth along Z about the wall's face.</summary>
    public const float DialRadius = 2.33f, DialDepth = 0.2f;

    public static Shape Dial() => Sheet(Outline.Circle(2.05f, 48)).Faced(Face).At(0f, 0f, -0.03f)
        + Many(24, i => Extrusion(Outline.Sector(2.03f, DialRadius, 15f, 0.015f), DialDepth).Turned(z: i * 15f)).Of(Stone);

    /// <summary>The underside of the oak beam over the dial, from which the going train hangs.</summary>
    public const float BeamUnder = 6.37f;

    // Its top runs two centimetres up into the roof's tie over it.
    public static Shape Frame() =>
        (Block(0.22f, BeamUnder, 0.22f).At(3.85f, 0f, -0.45f).BothSides() + Box(7.9f, 0.24f, 1.5f).At(0f, BeamUnder + 0.12f, -0.9f)).Of(Oak);

    /// <summary>
    /// The cast-iron bevel box on the great wheel's arbor, its middle at that Z: the box with its bolted lid, which takes the arbor's
    /// squared end, and out of which the leading-off rod runs.
    /// </summary>
    public static Shape Gearbox(float at)
    {
        var box = Box(0.2f, 0.2f, 0.13f, 0.015f) + Box(0.23f, 0.23f, 0.02f, 0.006f).At(0f, 0f, -0.072f)
            + Rivet(0.013f).Row(2, x: 0.18f).Row(2, y: 0.18f).At(0f, 0f, -0.085f);
        return box.At(0f, 0f, at).Of(Iron).Tinted(FramePaint);
    }

    /// <summary>
    /// The leading-off rod, level from the train's bevel box to the hands: a steel rod with a flanged coupling at each end, and at the
    /// dial's middle the motion-work box, whose arbor runs back into the dial's glass at that Z.
    /// </summary>
    public static Shape LeadingOff(Vector3 from, Vector3 hands, float glass)
    {
        var rod = Tube(0.022f, from, hands).Of(Steel).Shaded(OiledSteel);
        var way = Vector3.Normalize(hands - from);
        var couplings = Join(new[] { from + (way * 0.2f), hands - (way * 0.2f) }.Select(at =>
            (Cylinder(0.045f, 0.03f).Turned(z: 90f) + Rivet(0.008f).Row(2, y: 0.06f).Turned(y: 90f)).At(at))).Of(Iron);
        var box = (Box(0.24f, 0.24f, 0.16f, 0.015f) + Box(0.27f, 0.27f, 0.02f, 0.006f).At(0f, 0f, -0.085f)
            + Rivet(0.013f).Row(2, x: 0.21f).Row(2, y: 0.21f).At(0f, 0f, -0.1f)).At(hands).Of(Iron).Tinted(FramePaint);
        var arbor = Cylinder(0.03f, glass - hands.Z).At(0f, -(glass - hands.Z) / 2f, 0f).Protruding().At(hands.X, hands.Y, (glass + hands.Z) / 2f)
            .Of(Steel).Shaded(OiledSteel);
        return rod + couplings + box + arbor;
    }

    // One pitch for the whole train: teeth per metre of radius.
    private const float TeethPerMetre = 72f;
    private const float RimDepth = 0.09f;
    private const float CrossingDepth = 0.045f;
    // Old brass, duller than the fittings': bright, the wheels turn the dial's light back and read as pale cut-outs.
    private const float WheelBrass = 0.72f;
    private static readonly Color FramePaint = Color.FromRgb(0x6A7464);

    public static int TeethOf(float radius) => (int)MathF.Round(radius * TeethPerMetre);

    // The radius of a wheel's boss: small wheels keep one stout enough for the collar and the arbor inside it.
    private static float BossOf(float radius) => MathF.Max(radius * 0.13f, 0.06f);

    /// <summary>
    /// A wheel of the going train, facing the viewer: a deep toothed rim with a bead round its inside, on tapered crossings with a
    /// rib down each, and a boss with a collet for its arbor. The teeth are turned by the phase, in degrees, so that they fall into the
    /// gaps of the wheel beside it. Seen face on against the lit dial, the wide bevels and the steps of bead, rib and boss are what show
    /// its thickness.
    /// </summary>
    public static Shape TrainWheel(float radius, float phase, int spokes)
    {
        var teeth = TeethOf(radius);
        var toothHeight = 2f * radius / teeth;
        var rimInside = radius - (1.1f * toothHeight) - MathF.Max(radius * 0.08f, 0.035f);
        var boss = BossOf(radius);
        var rim = Extrusion(Outline.Teeth(radius, teeth).Turned(phase), RimDepth, bevel: 0.01f, Outline.Circle(rimInside));
        var bead = Hoop(rimInside, 0.03f, sides: 10).At(0f, 0f, -RimDepth / 2f);
        var (root, tip) = (radius * 0.075f, radius * 0.045f);
        var spoke = Extrusion(new Outline((-root, boss - 0.01f), (root, boss - 0.01f), (tip, rimInside - 0.01f), (-tip, rimInside - 0.01f)),
                CrossingDepth, bevel: 0.01f)
            + Box(radius * 0.05f, rimInside - boss - 0.01f, CrossingDepth + 0.035f, 0.006f).At(0f, (rimInside + boss) / 2f, 0f);
        var crossings = Many(spokes, i => spoke.Turned(z: phase + (360f * (i + 0.5f) / spokes)));
        var hub = Cylinder(boss, 0.14f).At(0f, -0.07f, 0f).Protruding() + Cylinder(boss * 0.7f, 0.2f).At(0f, -0.1f, 0f).Protruding()
            + Cylinder(boss * 0.85f, 0.03f).At(0f, -0.015f, 0f).Protruding().At(0f, 0f, -0.078f);
        return (rim + bead + crossings + hub).Of(Brass).Shaded(WheelBrass);
    }

    /// <summary>A steel arbor along Z from the back, +Z, to the front, with a brass collet and a squared end before the front strap.</summary>
    public static Shape Arbor(float back, float front)
    {
        // The round ends in the middle of the square, so that no end of it lies near a face of the square.
        var length = back - front + 0.06f;
        return Cylinder(0.028f, length).At(0f, -length / 2f, 0f).Protruding().At(0f, 0f, (back + front - 0.06f) / 2f).Of(Steel).Shaded(OiledSteel)
            + (Cylinder(0.05f, 0.03f).Protruding().At(0f, 0f, front + 0.04f) + Box(0.046f, 0.046f, 0.05f).At(0f, 0f, front - 0.06f)).Of(Brass);
    }

    /// <summary>
    /// The wheels on one arbor of the train, facing the viewer: its own wheel in its plane, and, but on the great wheel's arbor, the
    /// pinion that the wheel before drives, in that wheel's plane. Both are turned by the phase, in degrees.
    /// </summary>
    public static Shape ArborWheels(float radius, int spokes, float plane, (float Plane, int Leaves)? pinion, float phase)
    {
        var wheel = TrainWheel(radius, phase, spokes).At(0f, 0f, plane);
        if (pinion is not { } driven)
        {
            return wheel;
        }

        var leaves = Extrusion(Outline.Teeth(driven.Leaves / TeethPerMetre, driven.Leaves).Turned(phase), RimDepth + 0.02f, bevel: 0.003f).Of(Brass).Shaded(0.9f);
        var collar = Cylinder(BossOf(radius) * 0.6f, MathF.Abs(plane - driven.Plane)).At(0f, -MathF.Abs(plane - driven.Plane) / 2f, 0f).Protruding().Of(Brass).Shaded(0.8f);
        return wheel + leaves.At(0f, 0f, driven.Plane) + collar.At(0f, 0f, (plane + driven.Plane) / 2f);
    }

    /// <summary>
    /// The pallets on their arbor at the origin, over the escape wheel that far below: an anchor whose two arms end in steel nibs on the
    /// wheel's rim, in the wheel's plane; and behind, in front of the pendulum's plane, the crutch that far down to a fork whose two
    /// pins stand either side of the rod.
    /// </summary>
    public static Shape Pallets(float overWheel, float wheelRadius, float plane, float pendulum, float crutch)
    {
        const float Embrace = 42f;
        var arms = Many(2, i =>
        {
            var (sin, cos) = MathF.SinCos((90f + (i == 0 ? Embrace : -Embrace)) * Scalar.DegreesToRadians);
            var nib = new Vector3(cos * (wheelRadius + 0.03f), -overWheel + (sin * (wheelRadius + 0.03f)), plane);
            // Each arm starts inside the hub, clear of the other, whose faces it would otherwise share where they meet.
            var root = new Vector3(0f, 0f, plane) + ((nib - new Vector3(0f, 0f, plane)).NormalizedOrZero() * 0.045f);
            return Beam(root, nib, 0.05f, 0.04f).Of(Iron).Shaded(0.8f)
                + Box(0.03f, 0.07f, 0.062f, 0.004f).Turned(z: i == 0 ? Embrace : -Embrace).At(nib).Of(Steel).Shaded(OiledSteel);
        });
        var hub = Cylinder(0.06f, 0.07f).At(0f, -0.035f, 0f).Protruding().At(0f, 0f, plane).Of(Iron);
        var fork = Beam(new Vector3(0f, 0.03f, pendulum - 0.045f), new Vector3(0f, -crutch - 0.02f, pendulum - 0.045f), 0.04f, 0.02f)
            + Cylinder(0.045f, 0.03f).At(0f, -0.015f, 0f).Protruding().At(0f, 0f, pendulum - 0.045f)
            + Box(ForkPins * 2f + 0.02f, 0.03f, 0.012f, 0.003f).At(0f, -crutch, pendulum - 0.045f)
            + Cylinder(0.008f, 0.09f).At(0f, -0.045f, 0f).Protruding().At(ForkPins, -crutch, pendulum - 0.01f).BothSides();
        return arms + hub + fork.Of(Iron).Shaded(0.75f);
    }

    /// <summary>
    /// The train's cage: a frame of flat iron bars in front and one behind, each with its rails, its end bars and a bar through every
    /// arbor's place, joined at the corners by turned pillars; hung from the beam above at that height by two straps over saddles.
    /// </summary>
    public static Shape TrainCage(float left, float right, float bottom, float top, IReadOnlyList<float> bars, float front, float back, float hungTo)
    {
        const float Bar = CageBar, Thick = CageThick;
        var (width, height, middle) = (right - left, top - bottom, (left + right) / 2f);
        // The rails run between the end bars and are thinner than the uprights, so that no face of one lies in a face of another.
        var rail = Box(width - Bar + 0.01f, Bar, Thick - 0.016f, 0.006f);
        var frame = rail.At(middle, top, 0f) + rail.At(middle, bottom, 0f)
            + Join(bars.Append(left).Append(right).Select(x => Box(Bar, height + Bar + 0.01f, Thick, 0.006f).At(x, (top + bottom) / 2f, 0f)));
        var bolts = Join(new[] { (left, top), (left, bottom), (right, top), (right, bottom) }.Select(corner => TrainPillar(back, front).At(corner.Item1, corner.Item2, 0f)));
        var saddles = Join(new[] { left + 0.25f, right - 0.25f }.Select(x => Box(0.1f, 0.06f, back - front + 0.05f, 0.008f).At(x, top + 0.07f, (front + back) / 2f)
            + Box(0.07f, hungTo - top - 0.1f, 0.025f, 0.005f).At(x, (hungTo + top + 0.1f) / 2f, (front + back) / 2f)
            + Box(0.2f, 0.025f, 0.2f, 0.005f).At(x, hungTo - 0.0125f, (front + back) / 2f)
            + Rivet(0.012f).Row(2, x: 0.12f).Lying().Turned(x: 180f).At(x, hungTo - 0.026f, (front + back) / 2f)));
        return (frame.At(0f, 0f, front) + frame.At(0f, 0f, back)).Of(Iron).Tinted(FramePaint) + bolts + saddles.Of(Iron).Tinted(FramePaint);
    }

    /// <summary>How far either side of the rod the crutch's pins stand.</summary>
    public const float ForkPins = 0.045f;

    /// <summary>The width of the cage's flat bars, and their thickness along Z.</summary>
    public const float CageBar = 0.08f, CageThick = 0.035f;

    /// <summary>The pillars' greatest radius.</summary>
    public const float PillarRadius = 0.045f;

    /// <summary>
    /// The cock from which the pendulum hangs: standing on the back frame's bar under it, then back, and up to the chops that grip the
    /// suspension spring over the suspension.
    /// </summary>
    public static Shape Cock(Vector3 suspension, float back, float top)
    {
        var (chops, arm) = (suspension.Y + 0.12f, suspension.Y + 0.18f);
        var foot = top + (CageBar / 2f) + 0.005f;
        var upright = Box(CageBar, arm + 0.03f - foot, CageThick, 0.006f).At(suspension.X, (arm + 0.03f + foot) / 2f, back);
        // The arm is 4 mm narrower than the upright it leaves, so that their sides do not lie in one plane.
        var reach = Box(CageBar - 0.004f, 0.06f, suspension.Z + 0.05f - back, 0.006f).At(suspension.X, arm, (suspension.Z + 0.05f + back) / 2f);
        var jaws = Box(0.1f, 0.07f, 0.05f, 0.006f).At(suspension.X, chops + 0.005f, suspension.Z);
        var screws = Rivet(0.012f).Row(2, x: 0.07f).At(suspension.X, chops, suspension.Z - 0.025f);
        return (upright + reach + jaws + screws).Of(Iron).Tinted(FramePaint);
    }

    /// <summary>A turned iron pillar along Z that holds the front straps off the back, bolted through both.</summary>
    public static Shape TrainPillar(float back, float front) =>
        (Turning((0.045f, 0f), (0.035f, 0.05f), (0.03f, (back - front) / 2f), (0.035f, back - front - 0.05f), (0.045f, back - front))
            .Protruding().At(0f, 0f, back) + (Cylinder(0.03f, 0.03f, 6) + Cylinder(0.012f, 0.05f)).Protruding().At(0f, 0f, front - 0.02f))
        .Of(Iron).Tinted(FramePaint);

    /// <summary>The pendulum's lenticular bob: its radius, and its thickness along Z.</summary>
    public const float BobRadius = 0.3f, BobDepth = 0.168f;

    /// <summary>
    /// The pendulum, hanging from its suspension spring at the origin: a steel rod that far down to the middle of a lenticular brass
    /// bob, and on through it to the rating nut under it.
    /// </summary>
    public static Shape Pendulum(float length) =>
        (Box(0.05f, 0.12f, 0.006f, 0.001f).At(0f, 0.06f, 0f) + Box(0.07f, 0.03f, 0.03f, 0.004f).At(0f, 0f, 0f)).Of(Steel)
        + Cylinder(0.018f, length + BobRadius + 0.06f).At(0f, -length - BobRadius - 0.06f, 0f).Of(Steel).Shaded(OiledSteel)
        + Ball(BobRadius).Scaled(1f, 1f, BobDepth / (2f * BobRadius)).At(0f, -length, 0f).Of(Brass)
        + Cylinder(0.03f, 0.05f, sides: 6).At(0f, -length - BobRadius - 0.05f, 0f).Of(Brass).Shaded(0.8f);

    /// <summary>What lies on the clockmakers' bench, on its top at the origin: a wheel blank half cut, arbors, a pinion and a turns.</summary>
    public static Shape ClockmakersBench() =>
        (Extrusion(Outline.Teeth(0.11f, 44), 0.008f, 0.001f, Outline.Circle(0.02f)).Lying().At(-0.15f, 0.004f, -0.05f)
        + Extrusion(Outline.Teeth(0.025f, 8), 0.03f, 0.001f).Lying().At(0.05f, 0.015f, 0.12f)).Of(Brass)
        + Many(3, i => Cylinder(0.005f, 0.32f - (0.05f * i)).Turned(z: 90f, y: 12f * i).At(0.17f - (0.02f * i), 0.005f, -0.12f + (0.05f * i))).Of(Steel)
        + (Box(0.34f, 0.04f, 0.05f, 0.006f).At(0.25f, 0.02f, 0.1f) + Cylinder(0.012f, 0.3f).Turned(z: 90f).At(0.4f, 0.025f, 0.1f)).Of(Iron).Shaded(0.7f);

    /// <summary>The going train's spare driving weights on a low trestle, and a wheel of the old train leant against the wall behind.</summary>
    public static Shape SpareWeights()
    {
        var weight = Cylinder(0.13f, 0.5f) + Cylinder(0.05f, 0.04f).At(0f, 0.5f, 0f) + Hoop(0.04f, 0.014f).Turned(y: 90f).At(0f, 0.58f, 0f);
        var trestle = (Block(1.1f, 0.06f, 0.4f).At(0f, 0.2f, 0f) + Block(0.06f, 0.2f, 0.36f).Row(2, x: 0.95f)).Of(Oak).Shaded(0.75f);
        return trestle + weight.Row(3, x: 0.32f).At(0f, 0.26f, 0f).Of(Iron).Shaded(0.6f)
            + Gear(0.5f, 40, 0.05f, spokes: 6).Turned(x: -12f).At(0.1f, 0.52f, 0.42f).Of(Brass).Shaded(0.7f);
    }

    public static Shape Bell(float toCeiling) =>
        Turning((0f, 0.5f), (0.5f, 0.1f), (0.66f, 0f), (0.52f, 0.25f), (0.38f, 0.75f), (0.28f, 0.98f), (0f, 1.04f)).Of(Copper)
        + Fittings.Chain(toCeiling - 1f, 0.2f).At(0f, 1f, 0f);

    /// <summary>
    /// A leaf of the clockmakers' cases, reaching to the right from its hinge: walnut, with a raised arched panel in a brass bead,
    /// butterfly hinges, a keyhole and a turned knob.
    /// </summary>
    public static Shape CaseDoor(float width, float height)
    {
        const float Board = 0.028f, Margin = 0.07f;
        var (face, middle) = (-Board / 2f, width / 2f);
        var (archWidth, archHeight) = (width - (2f * Margin), height - (2f * Margin));
        var board = Box(width - 0.006f, height, Board, 0.005f).At(middle, 0f, 0f);
        var panel = Extrusion(Outline.Arch(archWidth, archHeight), 0.016f, 0.008f).At(middle, -archHeight / 2f, face);
        var bead = Extrusion(Outline.Arch(archWidth + 0.02f, archHeight + 0.01f), 0.006f, 0.002f, Outline.Arch(archWidth, archHeight).At(0f, 0.005f))
            .At(middle, (-archHeight / 2f) - 0.005f, face - 0.004f).Of(Brass);
        var wood = (board + panel + MeetingStrip(width, height, Board)).Of(DarkWood).Tinted(ClockCasings.Walnut);
        var butterfly = Extrusion(new Outline((-0.05f, 0.03f), (0f, 0.012f), (0.05f, 0.03f), (0.05f, -0.03f), (0f, -0.012f), (-0.05f, -0.03f)), 0.006f, 0.002f)
            + Cylinder(0.008f, 0.06f).At(0f, -0.03f, 0f);
        var hinges = butterfly.At(0.01f, 0f, face - 0.003f).Row(2, y: height - 0.16f).Of(Brass).Shaded(0.85f);
        var keyhole = (Disc(0.02f, 0.004f) + (Disc(0.006f, 0.004f) + Box(0.005f, 0.014f, 0.004f).At(0f, -0.007f, 0f)).At(0f, 0.003f, -0.002f)
            .Of(Iron).Shaded(0.2f)).At(width - 0.045f, -0.06f, face - 0.003f);
        var knob = Fittings.Knob(0.02f).At(width - 0.045f, 0f, face + 0.002f);
        return wood + bead + (keyhole + knob).Of(Brass) + hinges;
    }

    public static Shape FlyStand() =>
        Turning((0.34f, 0f), (0.3f, 0.12f), (0.1f, 0.25f), (0.08f, 0.9f), (0f, 0.95f)).Of(Iron) + Cylinder(0.018f, 2.5f).Of(Steel).Shaded(OiledSteel)
        + Gear(0.16f, 18, 0.03f, spokes: 4).Lying().At(0f, 1f, 0f).Of(Brass) + Gear(0.12f, 14, 0.05f).Lying().At(0f, 2.46f, 0f).Of(Brass);

    // One rod through the boss: two mirrored halves would meet face to face in the middle.
    public static Shape Vane() => (Tube(0.012f, Vector3.Left * 0.46f, Vector3.Right * 0.46f) + Ball(0.04f)).Of(Steel).Shaded(OiledSteel) + Fittings.Plate(0.34f, 0.42f, stuff: Copper).FrontAndBack().At(0.26f, 0f, 0f).BothSides();

    public static Shape Quadrant() => Block(0.6f, 0.12f, 1.3f).Of(Stone)
        + Extrusion(Outline.Sector(0.38f, 0.52f, 140f).Turned(20f), 0.03f).Turned(y: 90f).At(0.06f, 0f, 0f).BothSides()
            .Of(Brass) + Cylinder(0.1f, 0.24f).Turned(z: 90f).At(0.12f, 0.2f, 0f).Of(Iron);

    public static Shape GreatLever() => Block(0.06f, 1.28f, 0.05f).Of(Steel).Shaded(OiledSteel) + Ball(0.05f).At(0f, 1.28f, 0f).Of(Brass)
        + Turning((0f, 0f), (0.022f, 0.01f), (0.03f, 0.16f), (0.024f, 0.22f), (0f, 0.23f)).Turned(z: 90f).At(0f, 1.28f, 0f).BothSides()
            .Enamelled(Red);

    /// <summary>About its rivet, with the edge on the line X = 0.</summary>
    public static Shape Blade() => Extrusion(new Outline((0f, -0.02f), (0.022f, 0f), (0.018f, 0.09f), (0f, 0.17f)), 0.004f)
        .Of(Steel) + Hoop(0.022f, 0.007f).At(-0.02f, -0.045f, 0f).Of(Steel) + Rivet(0.01f).Of(Brass);

    public static Shape Envelope() => (Box(0.17f, 0.11f, 0.004f) + Extrusion(new Outline((-0.083f, 0.053f), (0f, -0.012f), (0.083f, 0.053f)), 0.008f).Shaded(0.88f)).Of(Paper) + Disc(0.015f, 0.013f).Enamelled(Red);

    public static Shape Capsule() => Cylinder(0.042f, 0.2f).At(0f, -0.1f, 0f).Of(Leather)
        .Tinted(Color.FromRgb(0xA87848)) + Cylinder(0.047f, 0.025f).Row(2, y: 0.18f).At(0f, -0.012f, 0f).Of(Brass);

    public static Shape PostTube() => (Cylinder(
        0.056f, 0.45f).Of(Copper) + Cylinder(0.062f, 0.03f).Row(2, y: 0.3f).At(0f, 0.15f, 0f).Of(Brass)).At(-0.15f, -0.02f, -0.06f)
        + Cylinder(0.062f, 0.04f).At(-0.15f, -0.36f, -0.06f).Of(Brass) + Box(0.36f, 0.04f, 0.08f).At(0.33f, -0.31f, -0.04f).Of(Brass);
}
