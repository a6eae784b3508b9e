using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.GreatClock;

/// <summary>The clock chamber's machines, built by the clockmakers as they built the clock's own cases.</summary>
internal static class ClockCasings
{
    // Where the pilot lamp stands, which the case's hood or cage surrounds.
    private const float LampRise = Station.PilotRise;
    private const float LampOut = Station.PilotOut;
    private const float HoodHeight = 0.2f;

    // The top of the pilot lamp above the board's top edge; a hood built over the lamp stands clear of it.
    private const float LampTop = LampRise + 0.04f;

    public static readonly Color Walnut = Color.FromRgb(0x8A5A3C);

    /// <summary>
    /// A walnut clock case: the board in a brass-lined frame with brass corner pieces, an arched hood whose little dial holds
    /// the lamp, and a trunk below with a pendulum behind its arched door.
    /// </summary>
    public static Casing Clockcase { get; } = new(Plaster, DarkWood, (width, height) => Framed(width, height, Walnut) + ArchedHood(width, height),
        (width, height, depth) => LongcaseTrunk(width, height, depth, Walnut));

    /// <summary>
    /// A mahogany regulator: the frame under a broken pediment with a turned finial, and a trunk whose open door shows the
    /// pendulum and its two weights on their lines.
    /// </summary>
    public static Casing Regulator { get; } = new(Plaster, DarkWood, (width, height) => Framed(width, height, Mahogany) + Pediment(width, height),
        (width, height, depth) => RegulatorTrunk(width, height, depth));

    /// <summary>A golden oak table case: the frame under a flat moulded cornice with a brass gallery, on a table with turned legs and a drawer.</summary>
    public static Casing TableCase { get; } = new(Plaster, Oak, (width, height) => Framed(width, height, GoldenOak) + Cornice(width, height),
        (width, height, depth) => Table(width, height, depth));

    private static readonly Color Mahogany = Color.FromRgb(0x9A4E38);
    private static readonly Color GoldenOak = Color.FromRgb(0xC8965A);

    private static Shape Framed(float width, float height, Color wood)
    {
        var frame = Extrusion(Outline.Rectangle(width + 0.16f, height + 0.16f, 0.02f), 0.06f, 0.014f, Outline.Rectangle(width, height)).Of(DarkWood)
                .Tinted(wood)
            + Extrusion(Outline.Rectangle(width + 0.03f, height + 0.03f), 0.012f, 0.003f, Outline.Rectangle(width, height)).At(0f, 0f, -0.03f).Of(Brass)
            + Box(width + 0.08f, height + 0.08f, 0.07f).At(0f, 0f, 0.05f).Of(DarkWood).Shaded(0.6f);
        var spandrel = Extrusion(new Outline([Vector2.Zero, .. Enumerable.Range(0, 9).Select(i => Outline.Polar(0.09f, 90f * i / 8f))]), 0.01f, 0.003f).Of(Brass) + Rivet(0.008f).At(0.03f, 0.03f, -0.006f).Of(Brass);
        var spandrels = spandrel.Turned(z: 180f).At((width / 2f) + 0.01f, (height / 2f) + 0.01f, -0.03f)
            + spandrel.Turned(z: 270f).At(-(width / 2f) - 0.01f, (height / 2f) + 0.01f, -0.03f)
            + spandrel.Turned(z: 90f).At((width / 2f) + 0.01f, -(height / 2f) - 0.01f, -0.03f)
            + spandrel.At(-(width / 2f) - 0.01f, -(height / 2f) - 0.01f, -0.03f);
        return frame + spandrels + LampDial(height);
    }

    // The little dial round the pilot lamp, which every hood carries.
    private static Shape LampDial(float height) =>
        (Hoop(0.058f, 0.012f) + Rivet(0.005f).At(0f, 0.07f, 0f).Ring(12)).At(0f, (height / 2f) + LampRise, LampOut + 0.02f).Of(Brass);

    // A board behind the lamp's dial, standing on the frame's top rail, for the hoods that are built above the lamp. Its top
    // stops just inside the ledge or step that covers it.
    private static Shape LampPlate(float height) =>
        Extrusion(Outline.Rectangle(0.2f, 0.115f + LampTop - LampRise, 0.03f), 0.05f, 0.01f)
            .At(0f, (height / 2f) + ((LampRise + LampTop) / 2f) - 0.0025f, 0.015f);

    private static Shape ArchedHood(float width, float height) =>
        Extrusion(Outline.Arch(0.36f, HoodHeight - 0.005f), 0.07f, 0.012f).At(0f, (height / 2f) + 0.065f, 0.01f).Of(DarkWood).Tinted(Walnut)
        + Extrusion(Outline.Rectangle(width * 0.5f, 0.03f, 0.01f), 0.08f, 0.01f).At(0f, (height / 2f) + 0.075f, 0.01f).Of(DarkWood).Tinted(Walnut)
        + Ball(0.018f).At(0f, (height / 2f) + 0.06f + HoodHeight + 0.01f, 0.01f).Of(Brass);

    // Two raking halves that stop short of the middle, where the lamp's dial stands on a plinth under a turned finial.
    private static Shape Pediment(float width, float height)
    {
        var (top, half) = ((height / 2f) + LampTop + 0.06f, (width / 2f) + 0.1f);
        var rake = Extrusion(new Outline((0.12f, 0f), (half, 0f), (half, 0.04f), (0.12f, 0.2f)), 0.08f, 0.01f).At(0f, top, 0.01f).BothSides();
        var plinth = Extrusion(Outline.Rectangle(0.2f, 0.19f, 0.02f), 0.08f, 0.01f).At(0f, top + 0.085f, 0.01f);
        var finial = Turning((0.03f, 0f), (0.045f, 0.03f), (0.02f, 0.07f), (0.012f, 0.1f), (0f, 0.12f)).At(0f, top + 0.18f, 0.01f).Of(Brass);
        var ledge = Box(width + 0.24f, 0.04f, 0.12f, 0.01f).At(0f, top - 0.02f, 0.02f);
        return (rake + plinth + ledge + LampPlate(height)).Of(DarkWood).Tinted(Mahogany) + finial;
    }

    // A flat cornice in two steps, with a plate for the lamp's dial and a row of brass balusters along its top.
    private static Shape Cornice(float width, float height)
    {
        var top = (height / 2f) + LampTop + 0.06f;
        var steps = Box(width + 0.2f, 0.04f, 0.11f, 0.01f).At(0f, top, 0.02f) + Box(width + 0.26f, 0.03f, 0.14f, 0.008f).At(0f, top + 0.035f, 0.02f);
        var gallery = (Cylinder(0.009f, 0.07f) + Ball(0.014f).At(0f, 0.07f, 0f)).Row(11, x: (width + 0.1f) / 10f).At(0f, top + 0.05f, 0.02f)
            + Box(width + 0.14f, 0.012f, 0.02f).At(0f, top + 0.12f, 0.02f);
        return (steps + LampPlate(height)).Of(DarkWood).Tinted(GoldenOak) + gallery.Of(Brass);
    }

    private static Shape LongcaseTrunk(float width, float height, float depth, Color wood)
    {
        var trunk = (Block(width, height - 0.1f, depth, 0.012f).At(0f, 0.08f, 0f) + Box(width + 0.06f, 0.05f, depth + 0.05f, 0.014f).At(0f, height - 0.025f, 0f)
            + Block(width + 0.06f, 0.08f, depth + 0.04f, 0.018f)).Of(DarkWood).Tinted(wood);
        var door = Extrusion(Outline.Arch(0.44f, height - 0.26f), 0.03f, 0.01f, Outline.Arch(0.34f, height - 0.36f).At(0f, 0.05f))
            .At(0f, 0.13f, -(depth / 2f) - 0.01f).Of(DarkWood).Tinted(wood).Shaded(1.1f);
        var well = Sheet(Outline.Arch(0.36f, height - 0.35f)).At(0f, 0.175f, -(depth / 2f) - 0.002f).Of(DarkWood).Shaded(0.3f);
        var pendulum = Box(0.012f, height - 0.45f, 0.006f).At(0f, height - 0.08f - ((height - 0.45f) / 2f), -(depth / 2f) - 0.008f).Of(Brass).Shaded(0.8f)
            + Disc(0.07f, 0.012f).At(0f, 0.33f, -(depth / 2f) - 0.012f).Of(Brass);
        var panels = Extrusion(Outline.Rectangle(0.34f, height - 0.34f, 0.02f), 0.02f, 0.008f).Row(2, x: width - 0.5f)
            .At(0f, (height / 2f) + 0.04f, -(depth / 2f) - 0.006f).Of(DarkWood).Tinted(wood).Shaded(0.85f);
        var key = (Rivet(0.012f) + Box(0.008f, 0.02f, 0.004f).At(0f, -0.006f, -0.006f)).At(0.16f, height * 0.55f, -(depth / 2f) - 0.026f).Of(Brass);
        return trunk + door + well + pendulum + panels + key;
    }

    // A plain mahogany trunk with a wide door stood open on its hinges, the pendulum between two weights behind it.
    private static Shape RegulatorTrunk(float width, float height, float depth)
    {
        var front = -(depth / 2f);
        var trunk = (Block(width, height - 0.12f, depth, 0.012f).At(0f, 0.1f, 0f) + Box(width + 0.08f, 0.06f, depth + 0.06f, 0.016f).At(0f, height - 0.03f, 0f)
            + Block(width + 0.1f, 0.1f, depth + 0.06f, 0.02f) + Box(width + 0.04f, 0.03f, depth + 0.03f, 0.01f).At(0f, 0.115f, 0f)).Of(DarkWood).Tinted(Mahogany);
        var (openWidth, openHeight) = (width - 0.36f, height - 0.34f);
        var surround = Extrusion(Outline.Rectangle(openWidth + 0.1f, openHeight + 0.1f, 0.02f), 0.03f, 0.01f, Outline.Rectangle(openWidth, openHeight))
            .At(0f, 0.15f + (openHeight / 2f), front - 0.012f).Of(DarkWood).Tinted(Mahogany).Shaded(1.1f);
        var well = Sheet(openWidth, openHeight).At(0f, 0.15f + (openHeight / 2f), front - 0.002f).Of(DarkWood).Shaded(0.25f);
        var rod = Box(0.01f, openHeight - 0.14f, 0.006f).At(0f, 0.15f + openHeight - 0.02f - ((openHeight - 0.14f) / 2f), front - 0.01f).Of(Steel).Shaded(0.6f);
        var bob = Ball(0.065f).Scaled(1f, 1f, 0.35f).At(0f, 0.26f, front - 0.014f).Of(Brass);
        var weight = Cylinder(0.04f, 0.22f).Of(Brass) + Cylinder(0.003f, 0.3f).At(0f, 0.22f, 0f).Of(Rope).Shaded(0.6f);
        var weights = weight.At(openWidth * 0.3f, 0.15f + openHeight - 0.52f, front - 0.05f).BothSides();
        var door = Extrusion(Outline.Rectangle(openWidth + 0.06f, openHeight + 0.06f, 0.01f), 0.025f, 0.008f, Outline.Rectangle(openWidth - 0.04f, openHeight - 0.04f))
            .At(-(openWidth + 0.06f) / 2f, 0f, 0f).Turned(y: 110f).At((openWidth / 2f) + 0.05f, 0.15f + (openHeight / 2f), front - 0.03f).Of(DarkWood).Tinted(Mahogany);
        return trunk + surround + well + rod + bob + weights + door;
    }

    // An oak side table: a moulded top on four turned legs joined by a low shelf, with a drawer under the top.
    private static Shape Table(float width, float height, float depth)
    {
        var leg = Turning((0.035f, 0f), (0.03f, 0.06f), (0.045f, 0.25f), (0.03f, 0.45f), (0.04f, 0.62f), (0.04f, height - 0.16f));
        var legs = leg.At((width / 2f) - 0.06f, 0f, (depth / 2f) - 0.06f).BothSides().FrontAndBack();
        var top = Box(width + 0.06f, 0.05f, depth + 0.06f, 0.014f).At(0f, height - 0.025f, 0f);
        var apron = Box(width - 0.04f, 0.13f, depth - 0.04f, 0.01f).At(0f, height - 0.115f, 0f);
        var shelf = Box(width - 0.1f, 0.03f, depth - 0.1f, 0.008f).At(0f, 0.14f, 0f);
        var drawer = Extrusion(Outline.Rectangle(width * 0.5f, 0.09f, 0.01f), 0.02f, 0.006f).At(0f, height - 0.115f, -(depth / 2f) + 0.012f)
            .Shaded(1.1f);
        var pull = Fittings.Knob(0.018f).At(0f, height - 0.115f, -(depth / 2f) - 0.004f).Of(Brass);
        return (legs + top + apron + shelf + drawer).Of(Oak).Tinted(GoldenOak) + pull;
    }
}
