using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Kit;

/// <summary>
/// How the machines of one room are built: the stuff of the board, the case round it with what crowns it, and what the case stands on.
/// The case's middle is the board's; the pilot lamp sits in the crown. The stand's top is at the height that it is given.
/// </summary>
public sealed record Casing(Surface Board, Surface Trim, Func<float, float, Shape> Case, Func<float, float, float, Shape> Stand)
{
    private const float CaseDepth = 0.14f;

    private static readonly Color Cream = Color.FromRgb(0xE6D6B0);
    private static readonly Color BoothRed = Color.FromRgb(0x9E2E24);
    private static readonly Color WorksGreen = Color.FromRgb(0x4A7A5C);
    private static readonly Color Mahogany = Color.FromRgb(0xB0705A);

    /// <summary>The works' own: a felt board in a dark wooden case on a cupboard, crowned with a brass wheel.</summary>
    public static Casing Cabinet { get; } = new(Plaster, DarkWood, (width, height) => (Box(width + 0.12f, height + 0.12f, CaseDepth).At(0f, 0f, 0.074f)
            + Extrusion(Outline.Rectangle(width + 0.16f, height + 0.16f), 0.05f, null, Outline.Rectangle(width, height, 0.02f))).Of(DarkWood)
        + Rivet(0.009f).Row(9, x: width / 8f).At(0f, (height / 2f) + 0.04f, -0.025f).Ring(2).Of(Brass)
        + Crown(Gear(0.075f, 14, 0.03f).Of(Brass), height),
        Furniture.Cabinet);

    /// <summary>A fairground booth: a painted board under a scalloped pelmet in red and cream, on a striped counter.</summary>
    public static Casing Booth { get; } = new(Planks, Oak, (width, height) =>
    {
        var posts = Striped(0.07f, height + 0.3f).At((width / 2f) + 0.05f, 0.1f, 0f).BothSides();
        var scallops = Many(9, i => Disc(width / 18f, 0.03f).At(width * ((i + 0.5f) / 9f - 0.5f), (height / 2f) + 0.02f, -0.03f)
            .Of(Cloth).Tinted(i % 2 == 0 ? BoothRed : Cream));
        var pelmet = Box(width + 0.22f, 0.14f, 0.06f).At(0f, (height / 2f) + 0.1f, -0.02f).Of(Oak).Tinted(BoothRed);
        var back = Box(width + 0.04f, height + 0.04f, 0.06f).At(0f, 0f, 0.04f).Of(Planks).Shaded(0.7f);
        var sign = Extrusion(Outline.Rectangle(0.3f, 0.15f, 0.07f), 0.03f).At(0f, (height / 2f) + 0.09f, -0.06f).Of(Oak).Tinted(Cream)
            + Hoop(0.05f, 0.008f).At(0f, (height / 2f) + 0.085f, -0.08f).Of(Brass)
            + Rivet(0.007f).Ring(8).At(0f, (height / 2f) + 0.085f, -0.076f).Of(Brass);
        return posts + scallops + pelmet + back + sign;
    }, (width, height, depth) =>
    {
        var boards = Many(8, i => Block(width / 8f, height - 0.06f, 0.03f).At(width * ((i + 0.5f) / 8f - 0.5f), 0.02f, -depth / 2f)
            .Of(Planks).Tinted(i % 2 == 0 ? BoothRed : Cream));
        var counter = Box(width + 0.1f, 0.05f, depth + 0.06f, 0.012f).At(0f, height - 0.025f, 0f).Of(Oak);
        var trestles = (Block(0.06f, height - 0.05f, depth - 0.04f).At(width / 2f - 0.06f, 0f, 0f)).BothSides().Of(Oak).Shaded(0.8f);
        return boards + counter + trestles + Block(width, 0.04f, depth - 0.06f).Of(Oak).Shaded(0.6f);
    });

    /// <summary>The mine's: a riveted iron plate in an angle-iron frame on timber props, crowned with a rope sheave.</summary>
    public static Casing Pithead { get; } = new(Iron, Iron, (width, height) =>
    {
        var frame = Extrusion(Outline.Rectangle(width + 0.14f, height + 0.14f), 0.04f, 0.006f, Outline.Rectangle(width - 0.02f, height - 0.02f)).Of(Iron)
            + Box(width + 0.06f, height + 0.06f, 0.05f).At(0f, 0f, 0.04f).Of(Iron).Shaded(0.6f);
        var rivets = Rivet(0.008f).Row(11, x: width / 10f).At(0f, (height / 2f) + 0.04f, -0.022f).Ring(2).Of(Steel)
            + Rivet(0.008f).Row(7, y: height / 6f).At((width / 2f) + 0.04f, 0f, -0.022f).BothSides().Of(Steel);
        var sheave = Disc(0.075f, 0.035f, bore: 0.045f).Of(Iron) + Hoop(0.068f, 0.01f).Of(Steel).Shaded(0.7f)
            + Tube(0.008f, new(0f, 0f, 0f), new(0f, 0.06f, 0f)).Ring(5).Of(Iron);
        // The fork's foot runs between its cheeks, whose outer faces its ends would otherwise lie in.
        var fork = (Box(0.02f, 0.11f, 0.05f).At(0.05f, -0.03f, 0.01f).BothSides() + Box(0.08f, 0.02f, 0.05f).At(0f, -0.08f, 0.01f)).Of(Iron);
        return frame + rivets + Crown(sheave + fork, height);
    }, (width, height, depth) =>
    {
        var props = Block(0.12f, height - 0.06f, 0.12f).At(width / 2f - 0.1f, 0f, 0f).Row(2, z: depth - 0.16f).BothSides().Of(Oak).Shaded(0.75f);
        var bands = Box(0.13f, 0.03f, 0.13f, 0.004f).At(width / 2f - 0.1f, 0.18f, 0f).Row(2, y: height - 0.4f).At(0f, (height - 0.4f) / 2f, 0f)
            .Row(2, z: depth - 0.16f).BothSides().Of(Iron);
        var braces = Beam(new(-width / 2f + 0.14f, 0.12f, -depth / 2f + 0.08f), new(width / 2f - 0.14f, height - 0.14f, -depth / 2f + 0.08f), 0.07f, 0.05f)
            .Of(Oak).Shaded(0.7f);
        var shelf = Box(width + 0.04f, 0.06f, depth, 0.01f).At(0f, height - 0.03f, 0f).Of(Planks).Shaded(0.8f)
            + Box(width - 0.1f, 0.04f, depth - 0.1f, 0.01f).At(0f, 0.16f, 0f).Of(Planks).Shaded(0.6f);
        return props + bands + braces + shelf;
    });

    /// <summary>The steam works': an enamelled board in a green cast-iron frame on an iron pedestal, crowned with a gauge's bezel.</summary>
    public static Casing Engine { get; } = new(Glaze, Iron, (width, height) =>
    {
        var frame = (Extrusion(Outline.Rectangle(width + 0.14f, height + 0.14f, 0.05f), 0.05f, 0.015f, Outline.Rectangle(width - 0.01f, height - 0.01f, 0.02f))
            + Box(width + 0.06f, height + 0.06f, 0.05f).At(0f, 0f, 0.04f).Shaded(0.6f)).Of(Iron).Tinted(WorksGreen);
        var bolts = Cylinder(0.01f, 0.012f, 6).Protruding().Row(2, x: width + 0.06f).Row(2, y: height + 0.06f).At(0f, 0f, -0.03f).Of(Brass)
            + Cylinder(0.008f, 0.012f, 6).Protruding().Row(5, x: width / 5f).At(0f, -(height / 2f) - 0.04f, -0.03f).Of(Brass);
        var bezel = Lathe((0.08f, 0f), (0.08f, 0.02f), (0.07f, 0.03f), (0.05f, 0.028f), (0.048f, 0.012f)).Protruding().Of(Brass)
            + Disc(0.074f, 0.02f).At(0f, 0f, 0.012f).Of(Glaze).Tinted(Cream)
            + Rivet(0.004f).At(0f, 0.056f, 0f).Ring(9).Of(Iron).Shaded(0.3f)
            + Cylinder(0.012f, 0.05f).At(0f, -0.12f, 0.01f).Of(Brass);
        return frame + bolts + Crown(bezel, height);
    }, (width, height, depth) =>
    {
        var columns = Lathe((0.06f, 0f), (0.05f, 0.06f), (0.035f, 0.1f), (0.03f, height - 0.12f), (0.045f, height - 0.07f), (0.05f, height - 0.05f))
            .At(width / 2f - 0.12f, 0f, 0f).BothSides().Of(Iron).Tinted(WorksGreen);
        var foot = Box(width + 0.02f, 0.08f, depth, 0.02f).At(0f, 0.04f, 0f).Of(Iron).Shaded(0.7f);
        var top = Box(width + 0.06f, 0.06f, depth + 0.04f, 0.015f).At(0f, height - 0.03f, 0f).Of(Iron).Tinted(WorksGreen);
        // The pipe comes up 1 cm into the top, so that its end is not in the top's face.
        var pipe = Fittings.Pipe(0.025f, new(-width / 2f + 0.25f, height - 0.01f, (depth / 2f) - 0.05f), new(-width / 2f + 0.25f, 0.35f, (depth / 2f) - 0.05f),
            new(-width / 2f + 0.25f, 0.35f, (depth / 2f) + 0.15f));
        return columns + foot + top + pipe + Box(width - 0.3f, 0.03f, depth - 0.1f, 0.008f).At(0f, 0.5f, 0f).Of(Iron).Shaded(0.5f);
    });

    /// <summary>The surveyors': a board in a brass-edged mahogany frame, crowned with a compass rose, on a chest of wide map drawers.</summary>
    public static Casing MapChest { get; } = new(Plaster, DarkWood, (width, height) =>
    {
        var frame = Extrusion(Outline.Rectangle(width + 0.14f, height + 0.14f, 0.02f), 0.05f, 0.012f, Outline.Rectangle(width, height)).Of(DarkWood)
                .Tinted(Mahogany)
            + Box(width + 0.08f, height + 0.08f, 0.08f).At(0f, 0f, 0.06f).Of(DarkWood).Shaded(0.6f)
            + Extrusion(Outline.Rectangle(width + 0.03f, height + 0.03f), 0.012f, 0.003f, Outline.Rectangle(width, height)).At(0f, 0f, -0.028f).Of(Brass);
        var rose = Extrusion(Outline.Star(8, 0.085f, 0.03f), 0.012f, 0.003f).Of(Brass) + Hoop(0.06f, 0.008f).At(0f, 0f, -0.006f).Of(Brass)
            + Disc(0.048f, 0.01f).At(0f, 0f, 0.006f).Of(DarkWood).Tinted(Mahogany);
        return frame + Crown(rose, height);
    }, (width, height, depth) =>
    {
        const int Drawers = 5;
        var carcass = (Block(width, height - 0.06f, depth, 0.01f).At(0f, 0.04f, 0f) + Box(width + 0.06f, 0.04f, depth + 0.05f, 0.012f).At(0f, height - 0.02f, 0f)
            + Block(width + 0.03f, 0.05f, depth + 0.02f)).Of(DarkWood).Tinted(Mahogany);
        var pitch = (height - 0.16f) / Drawers;
        var fronts = Many(Drawers, i => Box(width - 0.06f, pitch - 0.014f, 0.02f, 0.005f).At(0f, 0.1f + (pitch * (i + 0.5f)), -depth / 2f - 0.008f)
            .Of(DarkWood).Tinted(Mahogany).Shaded(1.08f)
            + (Box(0.09f, 0.014f, 0.012f, 0.004f) + Box(0.05f, 0.03f, 0.004f).At(0f, 0f, 0.004f)).Row(2, x: width * 0.5f)
                .At(0f, 0.1f + (pitch * (i + 0.5f)), -depth / 2f - 0.022f).Of(Brass));
        return carcass + fronts;
    });

    /// <summary>The astronomer's: a leather-faced board in a brass bezel on turned legs, crowned with a little armillary ring.</summary>
    public static Casing Instrument { get; } = new(Leather, Brass, (width, height) =>
    {
        var bezel = Extrusion(Outline.Rectangle(width + 0.1f, height + 0.1f, 0.05f), 0.035f, 0.01f, Outline.Rectangle(width, height, 0.03f)).Of(Brass)
            + Box(width + 0.04f, height + 0.04f, 0.05f).At(0f, 0f, 0.04f).Of(DarkWood).Shaded(0.5f)
            + Ball(0.016f).At(0f, 0f, -0.02f).Row(2, x: width + 0.05f).Row(2, y: height + 0.05f).Of(Brass);
        // Its rings are fine wire, and are round enough on six sides.
        var rings = Hoop(0.07f, 0.008f, sides: 6).Of(Brass) + Hoop(0.07f, 0.006f, sides: 6).Turned(y: 60f).Of(Brass)
            + Hoop(0.07f, 0.006f, sides: 6).Turned(y: -60f).Of(Brass)
            + Cylinder(0.01f, 0.05f).At(0f, -0.115f, 0f).Of(Brass);
        return bezel + Crown(rings, height);
    }, (width, height, depth) =>
    {
        var leg = Lathe((0.03f, 0f), (0.022f, 0.06f), (0.03f, 0.12f), (0.018f, 0.3f), (0.026f, height - 0.2f), (0.02f, height - 0.1f), (0.034f, height - 0.06f))
            .Of(DarkWood).Tinted(Mahogany);
        var legs = leg.At(width / 2f - 0.08f, 0f, 0f).Row(2, z: depth - 0.12f).BothSides();
        var apron = Box(width, 0.12f, depth - 0.04f, 0.01f).At(0f, height - 0.1f, 0f).Of(DarkWood).Tinted(Mahogany)
            + Box(width + 0.06f, 0.04f, depth + 0.02f, 0.012f).At(0f, height - 0.02f, 0f).Of(DarkWood).Tinted(Mahogany)
            + Box(width - 0.1f, 0.02f, depth - 0.14f, 0.005f).At(0f, 0.2f, 0f).Of(DarkWood).Shaded(0.7f);
        var brass = Box(width - 0.1f, 0.012f, 0.006f, 0.002f).At(0f, height - 0.1f, -(depth / 2f) + 0.018f).Of(Brass);
        return legs + apron + brass;
    });

    // Set about the pilot lamp, which stands just above the case.
    private static Shape Crown(Shape crown, float height) => crown.At(0f, (height / 2f) + 0.085f, -0.03f);

    /// <summary>A barber's-pole post about the origin, red with cream bands.</summary>
    private static Shape Striped(float thickness, float height)
    {
        const int Bands = 5;
        return Box(thickness, height, thickness).Of(Oak).Tinted(BoothRed) + Many(Bands, i => Box(thickness + 0.006f, height / (Bands * 2.5f), thickness + 0.006f, 0.004f)
            .At(0f, height * (((i + 0.5f) / Bands) - 0.5f), 0f)).Of(Oak).Tinted(Cream);
    }
}
