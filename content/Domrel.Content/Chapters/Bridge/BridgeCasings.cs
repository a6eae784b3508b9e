using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.Bridge;

/// <summary>
/// The gate hall's two kinds of machine: the gate's own ironwork on stone piers, which still stands today, and the keeper's
/// oak and ebony cabinets, which he made for the evening's board and its lock.
/// </summary>
internal static class BridgeCasings
{
    // Where the pilot lamp stands, which the case's hood or cage surrounds.
    private const float LampRise = Station.PilotRise;
    private const float LampOut = Station.PilotOut;

    private static readonly Color Ebony = Color.FromRgb(0x3A2A22);
    private static readonly Color Limed = Color.FromRgb(0xC8BCA8);

    /// <summary>The iron face shows through its paint.</summary>
    public static (Color Ground, Color Ink) IronPaint { get; } = (new Color(0.2f, 0.22f, 0.23f, 0.45f), Color.FromRgb(0xE8DCC0));

    /// <summary>A dark stain over the oak, and inlaid lines of holly.</summary>
    public static (Color Ground, Color Ink) InlayPaint { get; } = (new Color(0.2f, 0.24f, 0.24f, 0.7f), Color.FromRgb(0xEEDFBA));

    /// <summary>A plate of cast iron in a bolted frame on a dressed-stone pier; its lamp in a cage on an arched crest.</summary>
    public static Casing Gatework { get; } = new(Iron, Iron, (width, height) =>
    {
        var frame = Extrusion(Outline.Rectangle(width + 0.16f, height + 0.16f, 0.02f), 0.07f, 0.014f, Outline.Rectangle(width, height)).Of(Iron)
            + Extrusion(Outline.Rectangle(width + 0.06f, height + 0.06f), 0.02f, 0.005f, Outline.Rectangle(width + 0.01f, height + 0.01f))
                .At(0f, 0f, -0.04f).Of(Iron).Shaded(1.2f)
            + Box(width + 0.1f, height + 0.1f, 0.05f).At(0f, 0f, 0.045f).Of(Iron).Shaded(0.55f);
        var bolts = Bolt().Row(7, x: (width + 0.08f) / 6f).Row(2, y: height + 0.08f) + Bolt().Row(4, y: (height + 0.08f) / 5f).Row(2, x: width + 0.08f);
        // The crest's back stands 5 mm in front of the frame's, rather than in its plane.
        var crest = Extrusion(Outline.Arch(0.3f, 0.15f), 0.05f, 0.01f).At(0f, (height / 2f) + 0.04f, 0.005f).Of(Iron)
            + Rivet(0.008f).Row(2, x: 0.2f).At(0f, (height / 2f) + 0.08f, -0.018f).Of(Steel);
        var cage = (Hoop(0.05f, 0.008f) + Hoop(0.05f, 0.006f).Turned(y: 90f) + Disc(0.03f, 0.012f).At(0f, -0.05f, 0f).Turned(x: 90f))
            .At(0f, (height / 2f) + LampRise, LampOut).Of(Iron);
        return frame + bolts.At(0f, 0f, -0.045f).Of(Steel) + crest + cage;
    }, (width, height, depth) =>
    {
        var courses = Many(3, i => Block(width + 0.02f - (i * 0.03f), (height - 0.1f) / 3f, depth - (i * 0.03f), 0.02f)
            .At(0f, i * (height - 0.1f) / 3f, 0f).Shaded(0.86f + (0.07f * (i % 2)))).Of(Masonry);
        var cap = Box(width + 0.12f, 0.1f, depth + 0.08f, 0.01f).At(0f, height - 0.05f, 0f).Of(Iron)
            + Bolt().Row(2, x: width - 0.05f).Row(2, z: depth - 0.04f).At(0f, height + 0.004f, 0f).Lying().Of(Steel);
        return courses + cap;
    });

    /// <summary>A stained oak panel in an ebony-lined frame on a panelled pedestal; its lamp on a turned finial.</summary>
    public static Casing Keeper { get; } = new(DarkWood, Oak, (width, height) =>
    {
        var frame = Extrusion(Outline.Rectangle(width + 0.14f, height + 0.14f, 0.03f), 0.05f, 0.012f, Outline.Rectangle(width, height)).Of(Oak)
            + Extrusion(Outline.Rectangle(width + 0.025f, height + 0.025f), 0.012f, 0.003f, Outline.Rectangle(width, height))
                .At(0f, 0f, -0.027f).Of(DarkWood).Tinted(Ebony)
            + Box(width + 0.06f, height + 0.06f, 0.06f).At(0f, 0f, 0.05f).Of(Oak).Shaded(0.6f);
        var roundels = (Disc(0.032f, 0.012f, bevel: 0.004f).Of(DarkWood).Tinted(Ebony) + Disc(0.014f, 0.016f).Of(Oak).Tinted(Limed))
            .Row(2, x: width + 0.07f).Row(2, y: height + 0.07f).At(0f, 0f, -0.03f);
        var finial = Turning((0.05f, 0f), (0.045f, 0.02f), (0.02f, 0.035f), (0.028f, 0.05f), (0.016f, 0.07f)).At(0f, (height / 2f) + 0.01f, LampOut)
            .Of(DarkWood).Tinted(Ebony) + Hoop(0.042f, 0.006f).Lying().At(0f, (height / 2f) + LampRise - 0.02f, LampOut).Of(Brass);
        return frame + roundels + finial;
    }, (width, height, depth) =>
    {
        var carcass = (Block(width, height - 0.1f, depth, 0.01f).At(0f, 0.06f, 0f) + Box(width + 0.06f, 0.04f, depth + 0.05f, 0.012f)
            .At(0f, height - 0.02f, 0f) + Block(width + 0.04f, 0.07f, depth + 0.03f, 0.015f)).Of(Oak);
        var panels = Extrusion(Outline.Rectangle((width / 2f) - 0.09f, height - 0.32f, 0.02f), 0.02f, 0.008f).Row(2, x: width / 2f)
            .At(0f, (height / 2f) + 0.02f, -(depth / 2f) - 0.006f).Of(Oak).Shaded(0.85f)
            + Box(width - 0.04f, 0.012f, 0.006f, 0.002f).Row(2, y: height - 0.18f).At(0f, (height / 2f) + 0.02f, -(depth / 2f) - 0.004f)
                .Of(DarkWood).Tinted(Ebony);
        var pulls = (Hoop(0.02f, 0.005f).At(0f, -0.02f, -0.006f) + Rivet(0.008f)).Row(2, x: 0.12f).At(0f, height * 0.72f, -(depth / 2f) - 0.02f).Of(Brass);
        return carcass + panels + pulls;
    });

    /// <summary>A hexagon-headed bolt facing the viewer.</summary>
    private static Shape Bolt() => Cylinder(0.013f, 0.012f, 6).Protruding() + Rivet(0.006f).At(0f, 0f, -0.012f);
}
