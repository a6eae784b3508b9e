/*
 * Builds the props of the gatehouse room as Shape values: primitives are joined with +, placed
 * with At and Turned, and given a material with Of. A call placed after a bracket acts on the
 * whole group inside it. Box is centred on its own origin while Block and Cylinder stand on
 * theirs, and the front faces negative z, so most offsets here are half sizes or small steps
 * forward. The engraved surfaces are made once as static fields and laid on plates, dials and
 * paper by the methods. A fixed body and its moving part come from separate methods, so their
 * measurements have to agree.
 */
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.Gatehouse;

/// <summary>The gatehouse's own pieces. Those that move are modelled about their pivots.</summary>
internal static class GatehouseShapes
{
    /// <summary>The hour that opens the safe.</summary>
    public const int SafeHour = 7;

    /// <summary>
    /// The desk's working surface: the top is 0.045 thick and centred 0.022 lower, so its upper
    /// face comes out at 0.8205. Everything lying on the desk is lifted by this one value.
    /// </summary>
    public const float DeskHeight = 0.82f;
    /// <summary>
    /// The middle of the strongbox, not its top. The box is 0.72 tall, so it runs from 0.86, where
    /// the cupboard ends, to 1.58, where the bottle and mug stand.
    /// </summary>
    public const float SafeHeight = 1.22f;
    /// <summary>
    /// Height of the winch drum's axis. The rising chain starts here and is 3.1 long, ending at
    /// 4.15 beside a pulley fixed at 4.2, so a new height needs a new chain length too.
    /// </summary>
    public const float DrumHeight = 1.05f;
    /// <summary>
    /// Fits a lid modelled about its middle: the body's walls end at 0.027 + 0.025 = 0.052, and a
    /// lid 0.009 thick centred at 0.056 has its underside at 0.0515, closing without a gap.
    /// </summary>
    public const float CaseHeight = 0.056f;

    /// <summary>
    /// Sides of the key's turned stem and of the holes in its wings; the wider outer edge of each
    /// wing takes twice as many, 64.
    /// </summary>
    private const int KeySides = 32;

    /// <summary>
    /// Index equals hour, with XII at 0, so Hours[7] is "VII". Static fields are initialised in
    /// written order, so this must stay above the surfaces that use it: a drawing callback run at
    /// once would otherwise find null.
    /// </summary>
    private static readonly string[] Hours = ["XII", "I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X", "XI"];
    private static readonly Color Enamel = Color.FromRgb(0x3E5A4C);
    /// <summary>
    /// Used only when the brake parts are asked for as rusted; otherwise they are tinted white.
    /// </summary>
    private static readonly Color Rust = Color.FromRgb(0xE0905C);

    /// <summary>
    /// The twelve long ticks share the outer radius of the sixty short ones and reach further in.
    /// The numerals fill about 0.07 to 0.097, clear of both the ticks and the inner circles, and
    /// the grip, 0.046 in radius, covers only the blank middle.
    /// </summary>
    private static readonly Surface DialFace = Brass.Engraved("gatehouse-dial", 0.24f, 0.24f, pen =>
        pen.Ticks(60, 0.108f, 0.114f).Ticks(12, 0.101f, 0.114f).Labels(0.083f, 0.027f, Hours).Circle(0.062f).Circle(0.058f));

    /// <summary>
    /// Drawn to a radius of 0.19 so that it stays inside the 0.2 gauge that carries it in Clock.
    /// </summary>
    private static readonly Surface ClockFace = Paper.Engraved("gatehouse-clock", 0.4f, 0.4f, pen =>
        pen.Circle(0.19f).Circle(0.178f).Ticks(60, 0.178f, 0.19f).Labels(0.148f, 0.046f, Hours).Circle(0.112f).Text("DOMREL", 0.022f, 0f, 0.06f), depth: 0f);

    /// <summary>
    /// A sketch of how the safe opens, at the same 0.26 by 0.18 as the leaf in Drawer that bears
    /// it.
    /// </summary>
    private static readonly Surface Reminder = Paper.Engraved("gatehouse-reminder", 0.26f, 0.18f, pen =>
    {
        pen.Width = 0.0016f;
        // The safe in small, with coordinates measured from its own middle. The filled triangle
        // has its tip at 0.032, just outside the dial's 0.028, as the brass mark on SafeDoor has
        // its tip just outside the real dial.
        pen.At(-0.06f, 0f, 0f, () => pen.Stroke(Outline.Rectangle(0.1f, 0.13f, 0.008f)).Circle(0.028f).Ticks(12, 0.021f, 0.028f).Dot(0.006f)
            .Fill(new Outline((0f, 0.032f), (0.007f, 0.046f), (-0.007f, 0.046f))));
        // The arrow runs leftwards from the numeral to the triangle. The numeral is looked up from
        // SafeHour, so the clue follows that constant: 7 writes "VII".
        pen.Arrow(new Vector2(0.03f, 0.04f), new Vector2(-0.045f, 0.04f), 0.012f).Text(Hours[SafeHour], 0.055f, 0.075f, 0.035f).Text("V.", 0.03f, 0.09f, -0.055f);
    }, depth: 0f);

    /// <summary>
    /// The size matches the plate on CaseLid. The arrow runs left to right under the name.
    /// </summary>
    private static readonly Surface CaseLabel = Brass.Engraved("gatehouse-case", 0.15f, 0.08f, pen =>
        pen.Text("VOJTA", 0.026f, 0f, 0.014f).Arrow(new Vector2(-0.04f, -0.016f), new Vector2(0.045f, -0.016f), 0.014f), pixels: 384);

    /// <summary>
    /// Labels the two ends of the brake's travel, a padlock on the left and a toothed wheel on the
    /// right, on the plate below BrakeQuadrant.
    /// </summary>
    private static readonly Surface BrakeScale = Brass.Engraved("gatehouse-brake", 0.3f, 0.13f, pen =>
    {
        pen.Width = 0.003f;
        // The inner At counts from the padlock's middle, not the plate's. The body's top is at
        // 0.006 and the half ring starts at 0.008, so the shackle sits on the body.
        pen.At(-0.095f, 0f, 0f, () => pen.Fill(Outline.Rectangle(0.045f, 0.036f).At(0f, -0.012f)).At(0f, 0.008f, 0f, () => pen.Arc(0.016f, -90f, 90f)));
        pen.Arrow(new Vector2(-0.045f, 0f), new Vector2(0.045f, 0f), 0.02f).Stroke(Outline.Teeth(0.028f, 10).At(0.095f, 0f)).Dot(0.006f, 0.095f);
    }, pixels: 256);

    /// <summary>With a gap under the middle of its top for the drawer.</summary>
    public static Shape Desk(bool inUse) => Furniture.Cabinet(0.44f, DeskHeight - 0.03f, 0.62f).Row(2, x: 1.06f)
        + (Box(1.64f, 0.045f, 0.76f, 0.014f).At(0f, DeskHeight - 0.022f, 0f) + Box(0.62f, 0.02f, 0.6f).At(0f, DeskHeight - 0.19f, 0f)
            + Block(1.56f, 0.24f, 0.025f).Without(Vector3.Down).Without(Vector3.Up).At(0f, DeskHeight, 0.35f) + Box(1.6f, 0.025f, 0.2f).At(0f, DeskHeight + 0.25f, 0.27f)
            + Block(0.018f, 0.24f, 0.17f).Without(Vector3.Down).Without(Vector3.Up).Row(7, x: 0.256f).At(0f, DeskHeight, 0.26f)).Of(DarkWood)
        + (Box(0.7f, 0.004f, 0.42f).At(0f, 0.002f, -0.1f).Of(Leather).Tinted(Enamel) + Clutter.Inkwell().At(0.45f, 0f, 0.06f) + Clutter.BookPile(3, seed: 2).At(-0.6f, 0f, -0.05f)
            + Clutter.Candle(inUse).At(0.66f, 0f, -0.1f) + Wares.KeyRing(3).At(0.45f, 0f, -0.24f) + Clutter.Bottle(3).At(-0.5f, 0.262f, 0.27f)
            + Clutter.Bottle(8).At(-0.64f, 0.262f, 0.27f) + Clutter.OilCan().At(0.55f, 0.262f, 0.27f)
            + Many(4, i => Cylinder(0.02f, 0.17f).Protruding().At(-0.16f + i * 0.045f + i / 2 * 0.16f, 0.02f, 0.33f).Of(Paper))).At(0f, DeskHeight, 0f);

    /// <summary>About the middle of its front, with the porter's reminder in it.</summary>
    public static Shape Drawer() => (Box(0.6f, 0.125f, 0.024f, 0.007f).Of(DarkWood)
        + (Box(0.56f, 0.01f, 0.42f).At(0f, -0.05f, 0.22f) + Box(0.014f, 0.1f, 0.42f).Row(2, x: 0.56f).At(0f, -0.005f, 0.22f) + Box(0.546f, 0.1f, 0.014f).At(0f, -0.005f, 0.43f)).Of(Oak)
        + (Fittings.Plate(0.19f, 0.05f) + Bent(0.007f, new(-0.065f, 0f, 0f), new(-0.055f, -0.008f, -0.04f), new(0.055f, -0.008f, -0.04f), new(0.065f, 0f, 0f))).At(0f, 0f, -0.012f).Of(Brass))
        + Clutter.Leaf(0.26f, 0.18f, Reminder).Turned(y: 5f).At(-0.04f, -0.044f, 0.17f) + Wares.Key(0.08f).Lying().Turned(y: 20f).At(0.15f, -0.0405f, 0.16f);

    /// <summary>An open-fronted strongbox on a cupboard.</summary>
    public static Shape Safe() => Furniture.Cabinet(0.82f, SafeHeight - 0.36f, 0.6f)
        + ((Extrusion(Outline.Rectangle(0.7f, 0.72f, 0.04f), 0.5f, 0.012f, Outline.Rectangle(0.52f, 0.54f)) + Sheet(0.56f, 0.58f).At(0f, 0f, 0.1f)).Of(Glaze).Tinted(Enamel).Shaded(0.85f)
            + Box(0.52f, 0.015f, 0.3f).At(0f, -0.1f, -0.05f).Of(DarkWood) + Clutter.BookPile(2, seed: 9).Scaled(0.9f).At(0.05f, -0.27f, -0.07f)
            + (Rivet(0.011f).Row(7, x: 0.105f).Row(2, y: 0.65f).At(0f, 0f, -0.25f) + Rivet(0.011f).Row(5, y: 0.108f).Row(2, x: 0.63f).At(0f, 0f, -0.25f)).Of(Brass)).At(0f, SafeHeight, 0f)
        + Clutter.Bottle(5).At(0.2f, SafeHeight + 0.36f, 0.05f) + Clutter.Mug().At(-0.15f, SafeHeight + 0.36f, -0.05f);

    /// <summary>About its hinge, which is on the left.</summary>
    public static Shape SafeDoor() => (Extrusion(Outline.Rectangle(0.56f, 0.58f, 0.02f), 0.045f, 0.008f).Of(Glaze).Tinted(Enamel)
            + (Extrusion(Outline.Rectangle(0.5f, 0.52f, 0.04f), 0.004f, 0f, Outline.Rectangle(0.484f, 0.504f, 0.034f))
                + Extrusion(new Outline((0f, 0.128f), (0.018f, 0.165f), (-0.018f, 0.165f)), 0.012f)
                + Extrusion(Outline.Star(4, 0.035f, 0.01f), 0.006f, 0f).Row(2, x: 0.38f).Row(2, y: 0.4f)).At(0f, 0f, -0.024f).Of(Brass)
            + Disc(0.127f, 0.008f).At(0f, 0f, -0.025f).Of(Iron)).At(0.285f, 0f, 0f)
        + Cylinder(0.016f, 0.11f).At(0f, -0.055f, -0.012f).Row(2, y: 0.36f).Of(Brass);

    /// <summary>
    /// Modelled about its own middle so that it turns in place. SafeDoor is modelled about its
    /// hinge, with the iron disc behind the dial at x = 0.285, so the dial has to be set there and
    /// carried along when the door swings.
    /// </summary>
    public static Shape SafeDial() => (Disc(0.118f, 0.016f).Faced(DialFace)
        + Extrusion(Outline.Star(16, 0.046f, 0.041f), 0.035f, 0.003f).At(0f, 0f, -0.024f) + Rivet(0.028f).At(0f, 0f, -0.041f)).Of(Brass);

    /// <summary>An open box that stands on the origin.</summary>
    public static Shape CaseBody() =>
        (Extrusion(Outline.Rectangle(0.24f, 0.15f, 0.012f), 0.05f, 0.003f, Outline.Rectangle(0.216f, 0.126f, 0.004f)).Lying().At(0f, 0.027f, 0f)
            + Block(0.25f, 0.008f, 0.16f)).Of(DarkWood)
        + Block(0.216f, 0.012f, 0.126f).Of(Cloth).Tinted(Color.FromRgb(0x7A2420))
        + (Box(0.022f, 0.046f, 0.022f).Row(2, x: 0.222f).Row(2, z: 0.132f) + Extrusion(Outline.Star(4, 0.02f, 0.007f), 0.004f).At(0f, 0f, -0.076f)).At(0f, 0.029f, 0f).Of(Brass);

    /// <summary>
    /// Centred on the origin, unlike CaseBody, which stands on it. The two brass bars span x from
    /// -0.108 to -0.088, between the lid's edge at -0.118 and the plate's at -0.075.
    /// </summary>
    public static Shape CaseLid() => Box(0.236f, 0.009f, 0.146f).Of(DarkWood) + Fittings.Plate(0.15f, 0.08f, CaseLabel).Lying().At(0f, 0.002f, 0f)
        + Box(0.008f, 0.008f, 0.07f, 0.003f).Row(2, x: 0.012f).At(-0.098f, 0.006f, 0f).Of(Brass);

    /// <summary>A long case, open where the pendulum swings. The face is 1.95 up, the winding square 1.42.</summary>
    public static Shape Clock()
    {
        // The arch is 0.62 wide, so its round has a radius of 0.31 and its centre at 1.62 + 0.78 -
        // 0.31 = 2.09. The half-ring moulding is centred there to follow the curve; a change of
        // width or height moves that centre.
        var hood = Extrusion(Outline.Arch(0.62f, 0.78f), 0.38f, 0.015f).At(0f, 1.62f, 0f) + Extrusion(Outline.Sector(0.3f, 0.35f, 180f), 0.44f).At(0f, 2.09f, 0f)
            + Box(0.7f, 0.05f, 0.44f, 0.016f).At(0f, 1.62f, 0f);
        // The opening runs from 0.56 to 1.26. The darker sheet behind it, from 0.5 to 1.3, is
        // larger all round, so its edges stay hidden.
        var trunk = Extrusion(Outline.Rectangle(0.48f, 1.12f).At(0f, 1.04f), 0.3f, null, Outline.Arch(0.33f, 0.7f).At(0f, 0.56f)) + Sheet(0.4f, 0.8f).At(0f, 0.9f, 0.08f).Shaded(0.7f);
        // Heights are absolute: from 1.645, the top of the moulding under the hood, to 2.09, where
        // the arch begins to curve. Only the right post is made; BothSides mirrors it.
        var post = Turning((0.024f, 1.645f), (0.014f, 1.7f), (0.02f, 1.85f), (0.012f, 2.03f), (0.024f, 2.09f)).At(0.29f, 0f, -0.2f);
        // The brass star and hoop and the steel square share the position (0, 1.42, -0.153), just
        // proud of the trunk's front at -0.15. Move them together.
        return Furniture.Cabinet(0.6f, 0.5f, 0.38f) + (hood + trunk).Of(DarkWood) + Fittings.Gauge(0.2f, ClockFace).At(0f, 1.97f, -0.19f)
            + (post.BothSides() + Ball(0.04f).At(0f, 2.475f, -0.12f) + (Extrusion(Outline.Star(12, 0.085f, 0.062f), 0.008f) + Hoop(0.036f, 0.012f).At(0f, 0f, -0.006f)).At(0f, 1.42f, -0.153f)).Of(Brass)
            + (Disc(0.031f, 0.012f).Shaded(0.15f) + Box(0.02f, 0.02f, 0.05f).At(0f, 0f, -0.01f)).At(0f, 1.42f, -0.153f).Of(Steel);
    }

    /// <summary>
    /// Hangs from the origin, so turning the shape swings it. The rod ends at -0.62 and the bob,
    /// centred at -0.64, covers its end.
    /// </summary>
    public static Shape Pendulum() => (Box(0.012f, 0.62f, 0.005f).At(0f, -0.31f, 0f)
        + Turning((0f, -0.012f), (0.05f, -0.008f), (0.075f, 0f), (0.05f, 0.012f), (0f, 0.018f)).Protruding().At(0f, -0.64f, 0f)).Of(Brass);

    /// <summary>With its socket at the origin and its wings towards the viewer.</summary>
    // It is turned in the hand, close to the eye: round enough for that.
    public static Shape WindingKey() => (Lathe(KeySides, (0.016f, 0f), (0.016f, 0.03f), (0.012f, 0.04f), (0.008f, 0.048f), (0.008f, 0.07f), (0.012f, 0.078f),
            (0.014f, 0.085f), (0.01f, 0.098f), (0f, 0.105f)).Protruding()
        + Extrusion(Outline.Circle(0.036f, KeySides * 2), 0.008f, 0.002f, Outline.Circle(0.017f, KeySides).At(0.006f, 0f)).At(0.042f, 0f, 0f).BothSides()
            .Turned(x: 60f).At(0f, 0f, -0.09f)).Of(Brass);

    /// <summary>The winch's frame, and the chain up to the pulley and over to the gate.</summary>
    public static Shape WinchFrame() => (Block(0.14f, 1.5f, 0.14f).Row(2, x: 0.96f).Row(2, z: 0.5f).At(0f, 0f, 0.08f) + Box(1.24f, 0.16f, 0.1f).At(0f, DrumHeight, -0.17f)
            + Block(1.3f, 0.14f, 0.76f).At(0f, 0f, 0.08f) + Box(1.24f, 0.1f, 0.7f).At(0f, 1.55f, 0.08f)).Of(Oak).Shaded(0.85f)
        + (Rivet(0.016f).Row(2, x: 0.96f).Row(2, y: 0.08f).At(0f, DrumHeight, -0.22f) + Cylinder(0.2f, 0.4f).Protruding().At(0f, DrumHeight, 0.3f)
            + (Disc(0.17f, 0.06f) + Box(0.07f, 0.07f, 0.4f).At(0f, 0f, 0.14f)).At(0.04f, 4.2f, 0.12f)).Of(Iron)
        + Fittings.Chain(3.1f, 0.12f).At(0.21f, DrumHeight, 0.12f) + Fittings.Chain(2.2f, 0.12f).Turned(z: 90f).At(0f, 4.38f, 0.12f);

    /// <summary>A cast wheel as thick as a hand, with a raised rim and boss on its face, and the iron hand wheel that turns it.</summary>
    public static Shape WinchWheel() => (Gear(0.3f, 24, 0.07f, spokes: 6, bevel: 0.004f)
            + (Extrusion(Outline.Circle(0.262f), 0.014f, 0.004f, Outline.Circle(0.236f)) + Extrusion(Outline.Circle(0.1f), 0.014f, 0.004f, Outline.Circle(0.05f)))
                .At(0f, 0f, -0.037f)).Of(Brass)
        + (Hoop(0.4f, 0.04f) + Tube(0.014f, Vector3.Up * 0.04f, Vector3.Up * 0.4f).Ring(4) + Cylinder(0.045f, 0.12f).Protruding().At(0f, 0f, 0.08f)).At(0f, 0f, -0.08f).Of(Iron)
        + Turning((0.016f, 0f), (0.026f, 0.08f), (0.022f, 0.13f), (0f, 0.145f)).Protruding().At(0f, 0.4f, -0.09f).Ring(4).Of(DarkWood);

    /// <summary>About the brake lever's pivot: a toothed quadrant with a slot, and what its two ends mean.</summary>
    public static Shape BrakeQuadrant(bool rusted) => ((Extrusion(Outline.Sector(0.22f, 0.31f, 90f), 0.02f, null, Outline.Sector(0.255f, 0.275f, 74f).Turned(8f)).Turned(z: 45f)
            + Box(0.04f, 0.21f, 0.016f).At(0f, 0.145f, 0f).Turned(z: 42f).BothSides() + Disc(0.07f, 0.03f)).At(0f, 0f, 0.03f).Of(Iron).Tinted(rusted ? Rust : Color.White)
        + Fittings.Plate(0.3f, 0.13f, BrakeScale).At(0f, -0.17f, 0.04f) + Block(0.4f, 0.85f, 0.1f).At(0f, -0.75f, 0.09f).Of(Oak).Shaded(0.8f));

    /// <summary>
    /// Pivots on the origin, as the quadrant does. The tint closes before the handle is added, so
    /// the wood never rusts; pass the same flag to BrakeQuadrant to keep the two alike.
    /// </summary>
    public static Shape BrakeLever(bool rusted) => (Box(0.04f, 0.52f, 0.02f).At(0f, 0.22f, 0f).Of(rusted ? Iron : Steel) + Rivet(0.04f).At(0f, 0f, -0.01f).Of(rusted ? Iron : Brass))
            .Tinted(rusted ? Rust : Color.White)
        + Turning((0.014f, 0.46f), (0.026f, 0.52f), (0.032f, 0.6f), (0.02f, 0.65f), (0f, 0.66f)).Of(DarkWood);

    /// <summary>The catch that the brake lays into the winch's teeth, about its pivot.</summary>
    public static Shape Pawl() => Extrusion(new Outline((-0.035f, -0.03f), (0.2f, -0.015f), (0.25f, -0.075f), (0.265f, 0.02f), (-0.035f, 0.03f)), 0.03f).Of(Steel) + Rivet(0.025f).At(0f, 0f, -0.015f).Of(Brass);

    /// <summary>
    /// The points touch the origin and the bars start at 0.16, so the whole stands height + 0.16
    /// tall. Bars spread with the width: at 2.7 they are 0.3 apart, the outer ones at 1.2 either
    /// side. The seven rails keep their 0.42 spacing whatever the height, the lowest at height / 2
    /// - 1.21, which is 0.19 for a height of 2.8.
    /// </summary>
    public static Shape Portcullis(float width, float height) =>
        ((Block(0.05f, height, 0.05f).At(0f, 0.16f, 0f) + Lathe(4, (0f, 0f), (0.04f, 0.16f))).Row(9, x: width / 9f)
            + (Box(width + 0.2f, 0.07f, 0.025f) + Rivet(0.018f).Row(9, x: width / 9f).At(0f, 0f, -0.012f)).Row(7, y: 0.42f).At(0f, height / 2f + 0.05f, -0.035f)).Of(Iron);
}
