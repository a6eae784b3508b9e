using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.CartWorks;

/// <summary>The machines of the works that are built unlike its iron signal boards.</summary>
internal static class CartWorksCasings
{
    // From the board's middle down to the top of what it stands on, and up to the drum over the firebox.
    private const float DownToStand = 0.5f;
    private const float UpToDrum = 0.77f;

    private static readonly Color Blacking = new(0.42f, 0.42f, 0.44f);
    private static readonly Color SignalRed = Color.FromRgb(0x8A3E2C);
    private static readonly Color Cream = Color.FromRgb(0xE6D6B0);
    private static readonly Surface PressureDial = CartWorksShapes.Dial("boiler-pressure", 0.075f, 60f, "0", "1", "2", "3", "4", "5");

    /// <summary>
    /// The boiler's front: a black riveted plate that fills the space between the piers up to the drum, with a pressure gauge and a water
    /// glass over the board, on a brick firebox base with its ash-pit door.
    /// </summary>
    public static Casing Firebox { get; } = new(Glaze, Iron, (width, height) =>
    {
        var plateHeight = DownToStand + UpToDrum;
        var plate = Box(width + 0.2f, plateHeight, 0.04f, 0.01f).At(0f, (UpToDrum - DownToStand) / 2f, 0.09f)
            + Extrusion(Outline.Rectangle(width + 0.12f, height + 0.12f, 0.02f), 0.06f, 0.012f, Outline.Rectangle(width - 0.01f, height - 0.01f))
            + Box(width + 0.06f, height + 0.06f, 0.05f).At(0f, 0f, 0.04f);
        var rivets = Rivet(0.008f).Row(11, x: (width + 0.14f) / 10f).At(0f, UpToDrum - 0.03f, 0.07f)
            + Rivet(0.008f).Row(9, y: (plateHeight - 0.08f) / 8f).Row(2, x: width + 0.14f).At(0f, (UpToDrum - DownToStand) / 2f, 0.07f)
            + Cylinder(0.011f, 0.014f, 6).Protruding().Row(7, x: (width + 0.06f) / 6f).Row(2, y: height + 0.06f).At(0f, 0f, -0.035f).Of(Steel);

        var pressure = Fittings.Gauge(0.06f, PressureDial) + Fittings.Hand(0.045f).Turned(z: -40f).At(0f, 0f, -0.03f).Of(Iron).Shaded(0.3f)
            + Tube(0.008f, new(0.07f, 0f, 0.01f), new(0.11f, 0f, 0.01f), new(0.11f, 0f, 0.05f)).Of(Copper);
        var cock = Cylinder(0.02f, 0.035f) + Tube(0.007f, new(0f, 0.018f, 0f), new(0f, 0.018f, 0.07f));
        var glass = Cylinder(0.011f, 0.12f).At(0f, -0.06f, 0f).Of(Glaze).Tinted(Color.FromRgb(0xB8D4DA))
            + Cylinder(0.013f, 0.06f).At(0f, -0.06f, 0f).Of(Glaze).Tinted(Color.FromRgb(0x4F94C8))
            + (cock.At(0f, 0.06f, 0f) + cock.At(0f, -0.095f, 0f)).Of(Brass);
        // Above what the close-up takes in, under the drum.
        var fittings = pressure.At(-(width / 2f) + 0.13f, (height / 2f) + 0.27f, 0.03f) + glass.At((width / 2f) - 0.12f, (height / 2f) + 0.28f, 0.03f);
        var bezel = Lathe((0.07f, 0f), (0.07f, 0.02f), (0.06f, 0.03f), (0.045f, 0.026f)).Protruding().Of(Brass)
            + Disc(0.062f, 0.02f).At(0f, 0f, 0.006f).Of(Glaze).Tinted(Color.FromRgb(0xE6D6B0));
        return (plate + rivets).Of(Iron).Tinted(Blacking) + fittings + bezel.At(0f, (height / 2f) + 0.085f, -0.03f);
    }, (width, height, depth) =>
    {
        var brick = Block(width, height - 0.06f, depth, 0.01f).Of(Bricks)
            + Box(width + 0.06f, 0.06f, depth + 0.04f, 0.015f).At(0f, height - 0.03f, 0f).Of(Stone).Shaded(0.85f);
        var frame = Extrusion(Outline.Rectangle(0.56f, 0.34f, 0.03f), 0.03f, 0.008f, Outline.Rectangle(0.48f, 0.26f)).Of(Iron).Tinted(Blacking);
        var door = Box(0.47f, 0.25f, 0.02f, 0.005f).Of(Iron).Tinted(Blacking)
            + Box(0.36f, 0.02f, 0.012f, 0.004f).Row(4, y: 0.045f).At(0f, 0f, -0.014f).Of(Iron).Shaded(0.25f)
            + Bent(0.008f, new(0.14f, 0.04f, -0.01f), new(0.15f, 0.04f, -0.045f), new(0.2f, 0.04f, -0.045f), new(0.21f, 0.04f, -0.01f)).Of(Steel);
        return brick + (frame + door).At(0f, 0.3f, -(depth / 2f) - 0.012f);
    });

    /// <summary>
    /// The points' board, from a signal box: a frame of timber painted red with a cream name board over the pilot lamp, on a panelled
    /// timber stand.
    /// </summary>
    public static Casing Points { get; } = new(Glaze, Oak, (width, height) =>
    {
        var frame = Extrusion(Outline.Rectangle(width + 0.16f, height + 0.16f, 0.05f), 0.06f, 0.015f, Outline.Rectangle(width - 0.01f, height - 0.01f, 0.02f))
            .Of(Oak).Tinted(SignalRed)
            + Box(width + 0.06f, height + 0.06f, 0.05f).At(0f, 0f, 0.04f).Of(Planks).Shaded(0.6f)
            + Extrusion(Outline.Rectangle(width + 0.04f, height + 0.04f, 0.02f), 0.012f, 0.003f, Outline.Rectangle(width - 0.005f, height - 0.005f))
                .At(0f, 0f, -0.032f).Of(Oak).Tinted(Cream);
        var nameBoard = Box(0.5f, 0.1f, 0.03f, 0.01f).At(0f, 0f, 0.02f).Of(Oak).Tinted(Cream)
            + Box(0.54f, 0.014f, 0.04f, 0.004f).Row(2, y: 0.11f).At(0f, 0f, 0.02f).Of(Oak).Tinted(SignalRed) + Hoop(0.05f, 0.012f).At(0f, 0f, -0.004f).Of(Brass);
        return frame + nameBoard.At(0f, (height / 2f) + 0.085f, -0.03f);
    }, (width, height, depth) =>
    {
        var carcass = Block(width, height - 0.06f, depth, 0.01f).At(0f, 0.04f, 0f).Of(Planks).Tinted(SignalRed).Shaded(0.9f)
            + Box(width + 0.06f, 0.04f, depth + 0.05f, 0.012f).At(0f, height - 0.02f, 0f).Of(Oak).Tinted(SignalRed)
            + Block(width + 0.03f, 0.06f, depth + 0.02f).Of(Oak).Shaded(0.5f);
        var panels = Extrusion(Outline.Rectangle((width / 2f) - 0.12f, height - 0.3f, 0.02f), 0.014f, 0.004f).Row(2, x: width / 2f)
            .At(0f, (height / 2f) + 0.02f, -(depth / 2f) - 0.006f).Of(Oak).Tinted(Cream).Shaded(0.9f);
        return carcass + panels;
    });

    /// <summary>
    /// The hoppers' board, which the coal passes: a plate of riveted black iron crowned with a little hopper of coal over the pilot lamp,
    /// on a braced trestle of iron angle.
    /// </summary>
    public static Casing Hopper { get; } = new(Glaze, Iron, (width, height) =>
    {
        var frame = Extrusion(Outline.Rectangle(width + 0.12f, height + 0.12f, 0.01f), 0.04f, 0.008f, Outline.Rectangle(width - 0.01f, height - 0.01f))
            + Box(width + 0.06f, height + 0.06f, 0.05f).At(0f, 0f, 0.04f);
        var rivets = Rivet(0.007f).Row(12, x: (width + 0.04f) / 11f).Row(2, y: height + 0.06f)
            + Rivet(0.007f).Row(7, y: (height + 0.06f) / 8f).Row(2, x: width + 0.06f);
        var bin = Extrusion(new Outline((-0.12f, 0.15f), (-0.045f, 0.05f), (0.045f, 0.05f), (0.12f, 0.15f)), 0.1f, 0.006f).At(0f, 0f, 0.03f)
            + Box(0.26f, 0.016f, 0.11f, 0.004f).At(0f, 0.15f, 0.03f) + Hoop(0.05f, 0.012f).At(0f, 0f, -0.004f);
        var crown = bin.Of(Iron).Tinted(Blacking) + CartWorksShapes.Coal(0.08f, 7).Scaled(0.4f).At(0f, 0.15f, 0.03f);
        return (frame + rivets.At(0f, 0f, -0.022f)).Of(Iron).Tinted(Blacking) + crown.At(0f, (height / 2f) + 0.085f, -0.03f);
    }, (width, height, depth) =>
    {
        // The second leg of each pair is 4 mm thinner, so that where the two meet at the top their faces do not lie in one plane.
        var legs = Beam(new((width / 2f) - 0.3f, 0f, 0f), new((width / 2f) - 0.08f, height - 0.04f, 0f), 0.05f, 0.05f)
            + Beam(new((width / 2f) + 0.1f, 0f, 0f), new((width / 2f) - 0.08f, height - 0.04f, 0f), 0.046f, 0.05f);
        var brace = Beam(new(-(width / 2f) + 0.2f, height * 0.4f, 0f), new((width / 2f) - 0.2f, height * 0.4f, 0f), 0.04f, 0.04f);
        var top = Box(width, 0.05f, depth, 0.012f).At(0f, height - 0.025f, 0f);
        return (legs.BothSides() + brace + top).Of(Iron).Tinted(Blacking) + Box(width - 0.2f, 0.04f, 0.08f).At(0f, 0.02f, 0f).Of(Iron).Shaded(0.4f);
    });

    /// <summary>
    /// The store's belt: a board in an oak frame with iron corner plates under a lamp hood, on open shelves with a box of spares below.
    /// </summary>
    public static Casing Store { get; } = new(Glaze, Oak, (width, height) =>
    {
        var frame = Extrusion(Outline.Rectangle(width + 0.14f, height + 0.14f, 0.05f), 0.05f, 0.015f, Outline.Rectangle(width - 0.01f, height - 0.01f, 0.02f))
            .Of(Oak).Shaded(0.8f)
            + Box(width + 0.06f, height + 0.06f, 0.05f).At(0f, 0f, 0.04f).Of(Planks).Shaded(0.7f);
        // The upright arm of each corner iron is a millimetre thinner than the level one, so that their faces do not share a plane
        // where they lap.
        var corner = Box(0.14f, 0.03f, 0.008f, 0.003f).At(0.055f, 0f, 0f) + Box(0.03f, 0.14f, 0.006f, 0.003f).At(0f, -0.055f, 0f)
            + Rivet(0.006f).At(0.1f, 0f, -0.004f) + Rivet(0.006f).At(0f, -0.1f, -0.004f);
        var corners = (corner.At(-(width / 2f) - 0.05f, (height / 2f) + 0.05f, -0.03f) + corner.Scaled(-1f, 1f, 1f).At((width / 2f) + 0.05f, (height / 2f) + 0.05f, -0.03f))
            + corner.Scaled(1f, -1f, 1f).At(-(width / 2f) - 0.05f, -(height / 2f) - 0.05f, -0.03f)
            + corner.Scaled(-1f, -1f, 1f).At((width / 2f) + 0.05f, -(height / 2f) - 0.05f, -0.03f);
        var hood = Box(0.2f, 0.02f, 0.12f, 0.005f).At(0f, 0.07f, -0.03f) + Box(0.02f, 0.07f, 0.02f).At(0f, 0.045f, 0.03f)
            + Hoop(0.05f, 0.01f).At(0f, 0f, -0.004f);
        return frame + (corners + hood.At(0f, (height / 2f) + 0.085f, -0.03f)).Of(Iron).Shaded(0.6f);
    }, (width, height, depth) =>
    {
        var sides = Block(0.04f, height - 0.04f, depth, 0.008f).At((width / 2f) - 0.02f, 0f, 0f).BothSides();
        var shelves = Box(width - 0.08f, 0.03f, depth - 0.02f, 0.006f).At(0f, 0.12f, 0f) + Box(width - 0.08f, 0.03f, depth - 0.02f, 0.006f).At(0f, 0.5f, 0f);
        var top = Box(width + 0.04f, 0.04f, depth + 0.03f, 0.01f).At(0f, height - 0.02f, 0f);
        var back = Box(width - 0.08f, height - 0.1f, 0.015f).At(0f, (height / 2f) - 0.02f, (depth / 2f) - 0.01f);
        var spares = Furniture.Crate(0.42f, 0.28f, 0.32f).At(-0.3f, 0.135f, 0f) + Furniture.Barrel(0.12f, 0.3f).At(0.3f, 0.515f, 0f);
        return (sides + shelves + top).Of(Oak).Shaded(0.85f) + back.Of(Planks).Shaded(0.6f) + spares;
    });

    /// <summary>
    /// A pump's board: a copper frame bolted through its flange, with the main coming up beside it into an air vessel over the pilot
    /// lamp, on a cast-iron column whose suction pipe runs into the floor.
    /// </summary>
    public static Casing Pump { get; } = new(Glaze, Copper, (width, height) =>
    {
        var frame = Extrusion(Outline.Rectangle(width + 0.12f, height + 0.12f, 0.04f), 0.05f, 0.012f, Outline.Rectangle(width - 0.01f, height - 0.01f, 0.02f))
            .Of(Copper)
            + Box(width + 0.06f, height + 0.06f, 0.05f).At(0f, 0f, 0.04f).Of(Iron).Shaded(0.5f);
        var bolts = Cylinder(0.01f, 0.014f, 6).Protruding().Row(9, x: (width + 0.06f) / 8f).Row(2, y: height + 0.06f).At(0f, 0f, -0.032f)
            + Cylinder(0.01f, 0.014f, 6).Protruding().Row(5, y: (height + 0.06f) / 6f).Row(2, x: width + 0.06f).At(0f, 0f, -0.032f);
        var main = Fittings.Pipe(0.032f, new((width / 2f) + 0.11f, -DownToStand - 0.3f, 0.05f), new((width / 2f) + 0.11f, (height / 2f) + 0.2f, 0.05f),
            new(0.06f, (height / 2f) + 0.2f, 0.05f));
        var vessel = Turning((0.05f, 0f), (0.064f, 0.04f), (0.068f, 0.11f), (0.05f, 0.17f), (0.02f, 0.19f), (0f, 0.19f)).At(0f, 0.05f, 0.05f).Of(Copper)
            + Hoop(0.052f, 0.012f).At(0f, 0f, -0.004f).Of(Brass) + Cylinder(0.028f, 0.06f).At(0f, 0.02f, 0.05f).Of(Brass);
        return frame + bolts.Of(Brass) + main.Of(Copper) + vessel.At(0f, (height / 2f) + 0.085f, -0.03f);
    }, (width, height, depth) =>
    {
        var column = Lathe((0.11f, 0f), (0.1f, 0.05f), (0.07f, 0.1f), (0.06f, 0.16f), (0.05f, height - 0.2f), (0.07f, height - 0.12f),
            (0.09f, height - 0.07f)).Of(Iron).Shaded(0.6f);
        var foot = Box(0.44f, 0.05f, depth * 0.8f, 0.015f).At(0f, 0.025f, 0f).Of(Iron).Shaded(0.5f);
        var top = Box(width, 0.06f, depth, 0.015f).At(0f, height - 0.03f, 0f).Of(Iron).Shaded(0.6f)
            + Beam(new(0f, height - 0.07f, 0f), new((width / 2f) - 0.05f, height - 0.07f, 0f), 0.05f, 0.06f).BothSides().Of(Iron).Shaded(0.6f);
        var suction = Fittings.Pipe(0.03f, new(-0.2f, height - 0.3f, depth / 2f - 0.05f), new(-0.2f, -0.02f, depth / 2f - 0.05f)).Of(Copper)
            + Disc(0.06f, 0.02f).Lying().At(-0.2f, 0.01f, depth / 2f - 0.05f).Of(Iron).Shaded(0.5f);
        return column + foot + top + suction;
    });
}
