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

    public static readonly Color Walnut = Color.FromRgb(0x8A5A3C);

    /// <summary>
    /// A walnut clock case: the board in a brass-lined frame with brass corner pieces, an arched hood whose little dial holds
    /// the lamp, and a trunk below with a pendulum behind its arched door.
    /// </summary>
    public static Casing Clockcase { get; } = new(Plaster, DarkWood, (width, height) =>
    {
        var frame = Extrusion(Outline.Rectangle(width + 0.16f, height + 0.16f, 0.02f), 0.06f, 0.014f, Outline.Rectangle(width, height)).Of(DarkWood)
                .Tinted(Walnut)
            + Extrusion(Outline.Rectangle(width + 0.03f, height + 0.03f), 0.012f, 0.003f, Outline.Rectangle(width, height)).At(0f, 0f, -0.03f).Of(Brass)
            + Box(width + 0.08f, height + 0.08f, 0.07f).At(0f, 0f, 0.05f).Of(DarkWood).Shaded(0.6f);
        var spandrel = Extrusion(new Outline([Vector2.Zero, .. Enumerable.Range(0, 9).Select(i => Outline.Polar(0.09f, 90f * i / 8f))]), 0.01f, 0.003f).Of(Brass) + Rivet(0.008f).At(0.03f, 0.03f, -0.006f).Of(Brass);
        var spandrels = spandrel.Turned(z: 180f).At((width / 2f) + 0.01f, (height / 2f) + 0.01f, -0.03f)
            + spandrel.Turned(z: 270f).At(-(width / 2f) - 0.01f, (height / 2f) + 0.01f, -0.03f)
            + spandrel.Turned(z: 90f).At((width / 2f) + 0.01f, -(height / 2f) - 0.01f, -0.03f)
            + spandrel.At(-(width / 2f) - 0.01f, -(height / 2f) - 0.01f, -0.03f);
        var hood = Extrusion(Outline.Arch(0.36f, HoodHeight), 0.07f, 0.012f).At(0f, (height / 2f) + 0.06f, 0.01f).Of(DarkWood).Tinted(Walnut)
            + Extrusion(Outline.Rectangle(width * 0.5f, 0.03f, 0.01f), 0.08f, 0.01f).At(0f, (height / 2f) + 0.075f, 0.01f).Of(DarkWood).Tinted(Walnut);
        var dial = (Hoop(0.058f, 0.012f) + Rivet(0.005f).At(0f, 0.07f, 0f).Ring(12)).At(0f, (height / 2f) + LampRise, LampOut + 0.02f).Of(Brass)
            + Ball(0.018f).At(0f, (height / 2f) + 0.06f + HoodHeight + 0.01f, 0.01f).Of(Brass);
        return frame + spandrels + hood + dial;
    }, (width, height, depth) =>
    {
        var trunk = (Block(width, height - 0.1f, depth, 0.012f).At(0f, 0.08f, 0f) + Box(width + 0.06f, 0.05f, depth + 0.05f, 0.014f).At(0f, height - 0.025f, 0f)
            + Block(width + 0.06f, 0.08f, depth + 0.04f, 0.018f)).Of(DarkWood).Tinted(Walnut);
        var door = Extrusion(Outline.Arch(0.44f, height - 0.26f), 0.03f, 0.01f, Outline.Arch(0.34f, height - 0.36f).At(0f, 0.05f))
            .At(0f, 0.13f, -(depth / 2f) - 0.01f).Of(DarkWood).Tinted(Walnut).Shaded(1.1f);
        var well = Sheet(Outline.Arch(0.36f, height - 0.35f)).At(0f, 0.175f, -(depth / 2f) - 0.002f).Of(DarkWood).Shaded(0.3f);
        var pendulum = Box(0.012f, height - 0.45f, 0.006f).At(0f, height - 0.08f - ((height - 0.45f) / 2f), -(depth / 2f) - 0.008f).Of(Brass).Shaded(0.8f)
            + Disc(0.07f, 0.012f).At(0f, 0.33f, -(depth / 2f) - 0.012f).Of(Brass);
        var panels = Extrusion(Outline.Rectangle(0.34f, height - 0.34f, 0.02f), 0.02f, 0.008f).Row(2, x: width - 0.5f)
            .At(0f, (height / 2f) + 0.04f, -(depth / 2f) - 0.006f).Of(DarkWood).Tinted(Walnut).Shaded(0.85f);
        var key = (Rivet(0.012f) + Box(0.008f, 0.02f, 0.004f).At(0f, -0.006f, -0.006f)).At(0.16f, height * 0.55f, -(depth / 2f) - 0.026f).Of(Brass);
        return trunk + door + well + pendulum + panels + key;
    });
}
