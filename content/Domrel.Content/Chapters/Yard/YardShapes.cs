/*
 * Holds the shapes, painted surfaces and colours from which the yard's rooms and machines are put
 * together. Each method composes a new Shape out of simple solids and keeps no state, so callers
 * may place and turn the result as they like. The static fields are the shared palette and the
 * surfaces painted with it, and they depend on their order in the class. Where a shape is to hang,
 * stand or shoot, its origin and axis are part of what callers rely on.
 */
using Qrv.Domrel.Core.MiniGames;
using static Qrv.Domrel.Content.Kit.Controls;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.Yard;

/// <summary>The machines of the birthday fair.</summary>
internal static class YardShapes
{
    /// <summary>
    /// The wheel's black chips and pocket marks take their rings from this colour too, so changing
    /// it reaches beyond the fair's paper and cloth.
    /// </summary>
    public static readonly Color Cream = Color.FromRgb(0xF4E2B8);

    /// <summary>
    /// Must stay above Bill and Sign: static fields are initialised in the order they are written,
    /// and the pens of both read this array. The order of the colours matters too, as they are
    /// picked by index.
    /// </summary>
    private static readonly Color[] Flags =
        [Color.FromRgb(0xB8402C), Color.FromRgb(0xE0B040), Color.FromRgb(0x3F6FB0), Color.FromRgb(0x4E9A58)];

    // The fair's bill: the wheel, the jugs and a star for each of her seven years.
    private static readonly Surface Bill = Paper.Engraved("fair-bill", 0.6f, 0.84f, pen =>
    {
        pen.Color = Cream;
        // The fill is drawn first, in the cream set above, and only then does the colour change
        // for the border and lettering. Swapping the two would paint the whole ground red.
        pen.Fill(Outline.Rectangle(0.6f, 0.84f)).Color = Flags[0];
        pen.Width = 0.006f;
        pen.Border(0.56f, 0.8f).Text("VII", 0.12f, 0f, 0.26f);
        // Eight spokes at 45 degrees close the circle, so the count and the angle change together.
        // Each runs from the hub dot at 0.02 to the rim at 0.13.
        pen.Circle(0.13f, 0f, -0.02f).Around(8, k => pen.At(0f, -0.02f, k * 45f, () => pen.Line((0f, 0.02f), (0f, 0.13f)))).Dot(0.02f, 0f, -0.02f);
        pen.Color = Flags[2];
        for (var star = 0; star < 7; star++)
        {
            // Star 3 is the middle one of seven, so taking 3 away centres the row: it runs from
            // -0.21 to 0.21.
            pen.Text("✶", 0.04f, (star - 3f) * 0.07f, -0.27f);
        }
    }, depth: 0f);

    // The board over the stalls, painted in the fair's colours.
    private static readonly Surface Sign = Planks.Engraved("fair-sign", 3f, 0.5f, pen =>
    {
        pen.Color = Flags[0];
        // As on the bill, the ground takes the colour set before the fill, and the border and
        // words the one set after it.
        pen.Fill(Outline.Rectangle(3f, 0.5f)).Color = Flags[1];
        pen.Width = 0.012f;
        pen.Border(2.9f, 0.4f).Text("✶  DOMREL  ✶  VII  ✶", 0.2f, 0f, -0.07f);
    }, depth: 0f);

    /// <summary>
    /// The frame's size repeats the one Bill is engraved at; the two must stay equal for the print
    /// to fit.
    /// </summary>
    public static Shape FairBill() => Fittings.Framed(0.6f, 0.84f, Bill);

    /// <summary>The painted sign over the stalls, on two iron brackets; the present's paint has faded.</summary>
    public static Shape FairSign(bool fresh) => Sheet(3f, 0.5f).Faced(Sign).Shaded(fresh ? 1f : 0.6f).At(0f, 0f, -0.05f) + Block(3.06f, 0.56f, 0.04f).At(0f, -0.28f, -0.02f).Of(DarkWood)
        + Box(0.03f, 0.3f, 0.05f).At(1.3f, -0.4f, -0.03f).BothSides().Of(Iron);

    /// <summary>
    /// Chips and pocket marks both get their enamel here, so a chip looks the same as the ring it
    /// wins on. A value outside the six falls to a dull brown instead of throwing.
    /// </summary>
    public static Color Of(RulleteMiniGame.ColorRullete color) => color switch
    {
        RulleteMiniGame.ColorRullete.Red => Color.FromRgb(0xC0392B),
        RulleteMiniGame.ColorRullete.Blue => Color.FromRgb(0x2E5FA8),
        RulleteMiniGame.ColorRullete.Yellow => Color.FromRgb(0xE8B830),
        RulleteMiniGame.ColorRullete.Green => Color.FromRgb(0x3C8C4A),
        RulleteMiniGame.ColorRullete.White => Color.FromRgb(0xEDE6D6),
        RulleteMiniGame.ColorRullete.Black => Color.FromRgb(0x26262A),
        _ => Color.FromRgb(0x807060),
    };

    /// <summary>Pennants on a line across the yard. The past's are bright, the present's faded.</summary>
    public static Shape Bunting(float length, bool fresh) => Tube(0.006f, new Vector3(-length / 2f, 0f, 0f), new Vector3(length / 2f, 0f, 0f))
        .Of(Steel) + Many(24, i => Extrusion(new Outline((-0.12f, 0f), (0.12f, 0f), (0f, -0.3f)), 0.004f)
            .Of(Cloth).Tinted(Flags[i % Flags.Length]).Shaded(fresh ? 1f : 0.55f).At((i - 11.5f) * length / 24f, -0.01f, 0f));

    /// <summary>The back wall of the shooting gallery: a striped board and the shelf under it.</summary>
    public static Shape GalleryWall() =>
        Many(9, i => Block(0.4f, 1.6f, 0.03f).Of(Planks).Tinted(i % 2 == 0 ? Cream : Color.FromRgb(0xA83A30)).At((i - 4f) * 0.4f, 0.9f, 0f))
        + Box(3.7f, 0.05f, 0.32f, 0.01f).At(0f, 1.3f, -0.16f).Of(DarkWood)
        + Bent(0.02f, new(-1.6f, 1.3f, -0.3f), new(-1.6f, 1.12f, -0.05f)).BothSides().Of(Iron)
        + Box(3.9f, 0.12f, 0.06f).At(0f, 2.55f, -0.03f).Of(DarkWood) + Rivet(0.012f).Row(12, x: 0.32f).At(0f, 2.55f, -0.065f).Of(Brass);

    /// <summary>
    /// The profile is pairs of radius and height, from the foot up to 0.26, where radius 0 closes
    /// the top. The foot is at the origin, so a jug is placed by the height of its shelf.
    /// </summary>
    public static Shape Jug() => Lathe(16, (0.07f, 0f), (0.1f, 0.08f), (0.09f, 0.17f), (0.035f, 0.22f), (0.04f, 0.26f), (0f, 0.26f)).Of(Glaze)
        .Tinted(Color.FromRgb(0x9A6A40)) + Hoop(0.05f, 0.01f).Turned(y: 90f).At(0.09f, 0.15f, 0f).Of(Glaze).Tinted(Color.FromRgb(0x9A6A40));

    /// <summary>
    /// The turns and places come from the index, so the heap is the same each time. A step of 0.9
    /// radians is close to a seventh of a circle, which spreads the seven pieces evenly; glaze and
    /// tint repeat the jug's.
    /// </summary>
    public static Shape Shards() => Many(7, i => Box(0.06f, 0.015f, 0.05f, 0.004f).Turned(i * 31f, i * 67f, i * 13f)
        .At(new Vector3(MathF.Cos(i * 0.9f) * 0.08f, 0.008f, MathF.Sin(i * 0.9f) * 0.06f))).Of(Glaze).Tinted(Color.FromRgb(0x9A6A40));

    /// <summary>
    /// Lowered by its own height of 0.29, so that the origin is at the crown and a turn swings the
    /// bell from where it hangs.
    /// </summary>
    public static Shape Bell() => Lathe(18, (0.16f, 0f), (0.15f, 0.03f), (0.11f, 0.12f), (0.09f, 0.24f), (0.05f, 0.28f), (0f, 0.29f))
        .Of(Brass).At(0f, -0.29f, 0f) + Hoop(0.03f, 0.008f).At(0f, 0.01f, 0f).Of(Iron) + Ball(0.03f).At(0f, -0.26f, 0f).Of(Iron);

    /// <summary>
    /// Each smaller disc is also 0.004 thicker, so its face stands in front of the one behind:
    /// radii 0.2, 0.155, 0.11 and 0.065, with thicknesses from 0.02 to 0.032. With equal thickness
    /// the faces would share a plane.
    /// </summary>
    public static Shape TargetDisc() => Many(4, i => Disc(0.2f - (i * 0.045f), 0.02f + (i * 0.004f)).Of(Cloth)
        .Tinted(i % 2 == 0 ? Cream : Color.FromRgb(0xA83A30))) + Disc(0.025f, 0.04f).Of(Glaze).Tinted(Color.FromRgb(0x26262A));

    // The stock from the side, its fore-end along -X, swelling into the butt that she sights along.
    private static readonly Outline StockProfile = new(
        (-0.43f, -0.035f), (0.08f, -0.035f), (0.13f, -0.06f), (0.17f, -0.1f), (0.29f, -0.105f), (0.305f, -0.08f), (0.3f, -0.01f),
        (0.26f, 0.025f), (0.19f, 0.035f), (-0.43f, 0.035f));

    /// <summary>It shoots along -X.</summary>
    public static Shape Crossbow() =>
        Extrusion(StockProfile, 0.09f, 0.016f).Of(DarkWood)
        + Bent(0.012f, new(-0.4f, 0f, -0.32f), new(-0.42f, 0f, 0f), new(-0.4f, 0f, 0.32f)).Of(Steel)
        // The spanning gear rides on the stock's side, clear of the sight along it; the drum turns on a spindle over the breech.
        + (Gear(0.045f, 16, 0.014f, spokes: 4) + Cylinder(0.01f, 0.03f).Protruding().At(0f, 0f, 0.015f)).At(0.04f, 0f, -0.054f).Of(Brass)
        + Box(0.5f, 0.008f, 0.018f, 0.002f).At(-0.16f, 0.038f, 0f).Of(Steel) + Cylinder(0.009f, 0.04f).At(0.12f, 0.03f, 0f).Of(Brass)
        + Rivet(0.008f).Row(3, x: 0.1f).At(-0.3f, 0.036f, 0.03f).FrontAndBack().Of(Brass);

    /// <summary>Between the bow's tips: straight across while slack, or drawn back to the nut.</summary>
    public static Shape BowString(bool drawn) =>
        Tube(0.004f, new(-0.4f, 0.01f, -0.32f), new(drawn ? -0.22f : -0.405f, 0.01f, 0f), new(-0.4f, 0.01f, 0.32f)).Of(Rope).Tinted(Cream);

    /// <summary>
    /// Points along -X, as the crossbow shoots: the head starts at -0.36 and its tip is at -0.4.
    /// </summary>
    public static Shape Bolt() => Cylinder(0.006f, 0.36f).Turned(z: 90f).At(-0.18f, 0f, 0f).Of(Oak)
        + Lathe(8, (0.012f, 0f), (0f, 0.04f)).Turned(z: 90f).At(-0.36f, 0f, 0f).Of(Steel)
        + Extrusion(new Outline((0f, 0f), (0.05f, 0f), (0.06f, 0.02f)), 0.002f).At(-0.02f, 0f, 0f).Of(Paper).Tinted(Color.FromRgb(0xA83A30));

    public static Shape Mount() => Turning((0.22f, 0f), (0.2f, 0.05f), (0.05f, 0.1f), (0.045f, 1.05f), (0.07f, 1.1f), (0f, 1.12f)).Of(Iron)
        + Gear(0.1f, 20, 0.03f, spokes: 5).Lying().At(0f, 1.08f, 0f).Of(Brass);

    /// <summary>
    /// The disc is laid flat, so its top is at 0.025, half its thickness, and the rivets sit just
    /// above that.
    /// </summary>
    public static Shape Magazine() => Disc(0.07f, 0.05f).Turned(x: 90f).Of(Brass) + Rivet(0.006f).Ring(10, Vector3.Up).At(0f, 0.026f, 0.05f).Of(Steel);

    /// <summary>
    /// Each part starts where the last one ends: the upper tier at 0.12 and the candles at 0.12 +
    /// 0.1 = 0.22. The candles' ring of 0.08 keeps them inside the upper tier's radius of 0.12.
    /// </summary>
    public static Shape Cake() => Cylinder(0.18f, 0.12f).Of(Plaster).Tinted(Cream) + Cylinder(0.12f, 0.1f).At(0f, 0.12f, 0f).Of(Plaster)
        .Tinted(Color.FromRgb(0xF0C8C0)) + Many(7, i => Cylinder(0.006f, 0.06f).At(MathF.Cos(i * 0.9f) * 0.08f, 0.22f, MathF.Sin(i * 0.9f) * 0.08f))
        .Of(Glaze).Tinted(Cream);

    /// <summary>A galloping horse off the roundabout, on its twisted brass pole and a bit of the platform. It faces along X.</summary>
    public static Shape CarouselHorse()
    {
        var (paint, dark, gilt) = (Color.FromRgb(0xD9CDB8), Color.FromRgb(0x4A3426), Color.FromRgb(0xC8A050));
        // Turned upright in the lathe and then laid down by -90 degrees, which sends the top of
        // the profile to +X, the horse's front.
        var body = Lathe(20, (0f, -0.36f), (0.09f, -0.34f), (0.155f, -0.25f), (0.172f, -0.08f), (0.165f, 0.1f), (0.145f, 0.25f), (0.08f, 0.34f), (0f, 0.36f))
            .Scaled(1f, 1f, 0.8f).Turned(z: -90f).At(0f, 1f, 0f);
        // Leaning 32 degrees forward puts the neck's top near x 0.44 and y 1.35, which is where
        // the head is set; change the lean or the length and the head has to follow.
        var neck = Lathe(16, (0.1f, 0f), (0.085f, 0.16f), (0.068f, 0.3f), (0.06f, 0.36f), (0f, 0.37f)).Scaled(1f, 1f, 0.75f).Turned(z: -32f).At(0.24f, 1.04f, 0f);
        // At -118 degrees the head points forward and down, with the muzzle near x 0.69 and y
        // 1.24.
        var head = Lathe(16, (0f, 0f), (0.06f, 0.03f), (0.07f, 0.1f), (0.058f, 0.2f), (0.04f, 0.27f), (0f, 0.29f)).Scaled(1f, 1f, 0.7f).Turned(z: -118f)
            .At(0.43f, 1.38f, 0f);
        var ears = Lathe(8, (0.018f, 0f), (0.012f, 0.04f), (0f, 0.07f)).Turned(z: -20f).At(0.45f, 1.42f, 0.025f).FrontAndBack();
        // Each leg has its own joints, since mirrored pairs would stand and not gallop. The lowest
        // hoof is at 0.42, well clear of the platform's top at 0.06, so the pole carries the
        // horse.
        var legs = Join([Leg(new(0.22f, 0.92f, 0.06f), new(0.33f, 0.8f, 0.07f), new(0.34f, 0.66f, 0.07f), new(0.42f, 0.62f, 0.07f)),
            Leg(new(0.2f, 0.9f, -0.06f), new(0.28f, 0.72f, -0.07f), new(0.26f, 0.58f, -0.07f), new(0.33f, 0.52f, -0.07f)),
            Leg(new(-0.24f, 0.9f, 0.06f), new(-0.32f, 0.74f, 0.07f), new(-0.42f, 0.62f, 0.07f), new(-0.5f, 0.5f, 0.07f)),
            Leg(new(-0.22f, 0.9f, -0.06f), new(-0.28f, 0.7f, -0.07f), new(-0.36f, 0.56f, -0.07f), new(-0.4f, 0.42f, -0.07f))]);
        var mane = Bent(0.035f, new(0.2f, 1.15f, 0f), new(0.3f, 1.3f, 0f), new(0.38f, 1.42f, 0f)).Scaled(1f, 1f, 0.6f).Of(Cloth).Tinted(dark)
            + Bent(0.03f, new(-0.34f, 1.04f, 0f), new(-0.46f, 1f, 0f), new(-0.52f, 0.86f, 0f), new(-0.5f, 0.74f, 0f)).Of(Cloth).Tinted(dark);
        // Its underside at 1.12 is sunk into the back, which is near 1.17 there, so no gap shows
        // under the curved edge.
        var saddle = Lathe(16, (0.16f, 0f), (0.165f, 0.03f), (0.12f, 0.06f), (0f, 0.065f)).Scaled(1.1f, 1f, 0.85f).At(-0.04f, 1.12f, 0f)
            .Of(Leather).Tinted(Color.FromRgb(0xA83A30));
        var harness = (Hoop(0.11f, 0.012f).Scaled(1f, 1f, 0.8f).Turned(y: 90f, z: 20f).At(0.32f, 1.22f, 0f)
            + Hoop(0.05f, 0.008f).Turned(y: 90f, z: -28f).At(0.52f, 1.3f, 0f) + Ball(0.016f).At(0.57f, 1.28f, 0f)).Of(Brass).Tinted(gilt);
        // Blocks 0.1 tall are stacked every 0.092, so each overlaps the next by 0.008, and 22
        // degrees more for each makes the twist. The stack ends near 2.216, inside the cap that
        // starts at 2.2.
        var pole = Many(24, i => Box(0.028f, 0.1f, 0.028f, 0.008f).Turned(y: i * 22f).At(0f, 0.05f + (i * 0.092f), 0f)).Of(Brass)
            + Lathe(12, (0.05f, 0f), (0.05f, 0.03f), (0.03f, 0.06f), (0f, 0.06f)).At(0f, 2.2f, 0f).Of(Brass);
        var platform = Disc(0.5f, 0.06f).Lying().At(0f, 0.03f, 0f).Of(DarkWood) + Hoop(0.5f, 0.02f).Lying().At(0f, 0.06f, 0f).Of(Brass);
        // The paint is put on the bracketed group alone; the mane, saddle, harness, pole and
        // platform are joined after it and keep their own surfaces.
        return (body + neck + head + ears + legs).Of(Glaze).Tinted(paint) + mane + saddle + harness + pole + platform;

        // The points run from the body down, and the hoof is set on the last one, so it stays at
        // the leg's end whatever the pose.
        static Shape Leg(Vector3 hip, Vector3 knee, Vector3 fetlock, Vector3 hoof) =>
            Bent(0.034f, hip, knee, fetlock, hoof) + Ball(0.036f).Scaled(1f, 0.8f, 1f).At(hoof).Of(Glaze).Tinted(Color.FromRgb(0x3A2A20));
    }

    /// <summary>The cabinet, horn and drum of the talking machine in the corner.</summary>
    public static Shape PhonographBody() => Block(0.9f, 0.9f, 0.6f, 0.02f).Of(DarkWood)
        + Cylinder(0.09f, 0.3f).Turned(z: 90f).At(0f, 1.02f, 0f).Of(Brass) + Gear(0.12f, 24, 0.02f, spokes: 5).Turned(y: 90f).At(0.22f, 1.02f, 0f).Of(Brass)
        + Lathe(24, (0.02f, 0f), (0.05f, 0.35f), (0.16f, 0.7f), (0.38f, 0.9f), (0.4f, 0.92f)).Turned(x: -50f).At(0f, 1.1f, 0.05f).Of(Brass)
        + Rivet(0.01f).Row(6, x: 0.14f).At(0f, 0.84f, -0.305f).Of(Brass);
}
