/*
 * Builds the two furniture casings of the map room, each from a pair of functions that run when a
 * casing is given its sizes. The first takes the board's width and height and returns the frame
 * around it, centred on the board. The second takes width, height and depth and returns the
 * furniture below, measured up from the floor. In both, the front is at negative z. The parts are
 * sized from the arguments, with fixed margins, so a change to one margin usually needs a matching
 * change in its neighbours.
 */
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.MapRoom;

/// <summary>The map room's other furniture for its machines, beside the surveyors' map chests.</summary>
internal static class MapRoomCasings
{
    private static readonly Color Walnut = Color.FromRgb(0x7A5034);
    private static readonly Color PaleOak = Color.FromRgb(0xC09468);

    /// <summary>
    /// An oak press: the board in a plain moulded frame under a swan-necked cornice holding a brass globe over the lamp, on a
    /// cupboard of two tall panelled doors on a plinth.
    /// </summary>
    public static Casing Press { get; } = new(Plaster, Oak, (width, height) =>
    {
        // The opening is exactly the board's size, so the moulding covers none of it and stands
        // 0.07 out on each side.
        var frame = Extrusion(Outline.Rectangle(width + 0.14f, height + 0.14f, 0.02f), 0.05f, 0.012f, Outline.Rectangle(width, height)).Of(Oak).Tinted(PaleOak)
            + Box(width + 0.06f, height + 0.06f, 0.08f).At(0f, 0f, 0.06f).Of(DarkWood).Shaded(0.6f);
        // Measured from the station's pilot lamp, so the cornice stays above the lamp if PilotRise
        // changes.
        var top = (height / 2f) + Kit.Station.PilotRise + 0.05f;
        var cornice = (Box(width + 0.2f, 0.05f, 0.12f, 0.012f).At(0f, top, 0.02f)
            + Tube(0.022f, [.. Enumerable.Range(0, 7).Select(i => Outline.Polar(0.16f, 180f - (i * 25f)).WithZ(0f) + new Vector3(0.26f, top + 0.03f, 0.01f))])
                .BothSides()).Of(Oak).Tinted(PaleOak);
        var plate = Extrusion(Outline.Rectangle(0.18f, 0.13f, 0.02f), 0.04f, 0.01f).At(0f, (height / 2f) + Kit.Station.PilotRise - 0.005f, 0.02f).Of(Oak).Tinted(PaleOak);
        var globe = Ball(0.035f).At(0f, top + 0.08f, 0.01f).Of(Brass) + Cylinder(0.012f, 0.05f).At(0f, top + 0.02f, 0.01f).Of(Brass);
        var dial = Hoop(0.058f, 0.012f).At(0f, (height / 2f) + Kit.Station.PilotRise, Kit.Station.PilotOut + 0.02f).Of(Brass);
        return frame + cornice + plate + globe + dial;
    }, (width, height, depth) =>
    {
        // A Block stands on its base and a Box is centred. The carcass runs from 0.08 to height -
        // 0.02, sunk 0.01 into the 0.09 plinth and 0.02 into the top, which leaves no gap at
        // either joint.
        var carcass = (Block(width, height - 0.1f, depth, 0.01f).At(0f, 0.08f, 0f) + Box(width + 0.06f, 0.04f, depth + 0.05f, 0.012f).At(0f, height - 0.02f, 0f)
            + Block(width + 0.08f, 0.09f, depth + 0.04f, 0.02f)).Of(Oak).Tinted(PaleOak);
        // The opening is 0.12 smaller than the door each way, which leaves a border of 0.06. The
        // panel is 0.02 smaller than the opening, so a groove of 0.01 shows around it.
        var door = Extrusion(Outline.Rectangle((width / 2f) - 0.05f, height - 0.24f, 0.01f), 0.022f, 0.006f, Outline.Rectangle((width / 2f) - 0.17f, height - 0.36f))
            + Box((width / 2f) - 0.19f, height - 0.38f, 0.012f, 0.004f).At(0f, 0f, 0.004f);
        // Each door is 0.05 narrower than its half of the width, which leaves a gap of 0.05
        // between the two. They reach from 0.12 to height - 0.12, clear of the plinth.
        var doors = door.Row(2, x: width / 2f).At(0f, 0.12f + ((height - 0.24f) / 2f), -(depth / 2f) - 0.01f).Of(Oak).Tinted(PaleOak).Shaded(1.08f);
        var handles = (Cylinder(0.008f, 0.12f).At(0f, -0.06f, 0f) + Ball(0.012f).Row(2, y: 0.12f)).Row(2, x: 0.08f).At(0f, height * 0.55f, -(depth / 2f) - 0.035f).Of(Brass);
        return carcass + doors + handles;
    });

    /// <summary>A walnut chart table: the board on a rail, above a shallow frieze and a shelf of rolled charts between slender legs.</summary>
    public static Casing ChartTable { get; } = new(Plaster, DarkWood, (width, height) =>
    {
        var frame = Extrusion(Outline.Rectangle(width + 0.1f, height + 0.1f, 0.03f), 0.045f, 0.01f, Outline.Rectangle(width, height)).Of(DarkWood).Tinted(Walnut)
            + Box(width + 0.05f, height + 0.05f, 0.07f).At(0f, 0f, 0.055f).Of(DarkWood).Shaded(0.5f)
            + Extrusion(Outline.Rectangle(width + 0.02f, height + 0.02f), 0.01f, 0.003f, Outline.Rectangle(width, height)).At(0f, 0f, -0.025f).Of(Brass);
        var bracket = Extrusion(Outline.Arch(0.22f, 0.17f), 0.05f, 0.01f).At(0f, (height / 2f) + 0.03f, 0.01f).Of(DarkWood).Tinted(Walnut);
        var dial = Hoop(0.058f, 0.012f).At(0f, (height / 2f) + Kit.Station.PilotRise, Kit.Station.PilotOut + 0.02f).Of(Brass);
        return frame + bracket + dial;
    }, (width, height, depth) =>
    {
        // The pairs are radius and height, and the heights must rise, which holds only while
        // height is above 0.35. The last one, height - 0.14, is the underside of the frieze.
        var leg = Turning((0.025f, 0f), (0.022f, 0.05f), (0.03f, 0.2f), (0.02f, height * 0.6f), (0.03f, height - 0.14f));
        var legs = leg.At((width / 2f) - 0.05f, 0f, (depth / 2f) - 0.05f).BothSides().FrontAndBack();
        var top = Box(width + 0.04f, 0.04f, depth + 0.04f, 0.012f).At(0f, height - 0.02f, 0f) + Box(width - 0.04f, 0.1f, depth - 0.04f, 0.01f).At(0f, height - 0.09f, 0f);
        var shelf = Box(width - 0.06f, 0.025f, depth - 0.06f, 0.006f).At(0f, 0.22f, 0f);
        // The shelf's upper face is at 0.2325, so the charts lie just above it.
        var charts = Kit.Clutter.Charts(width - 0.2f, 8).At(0f, 0.235f, 0f);
        return (legs + top + shelf).Of(DarkWood).Tinted(Walnut) + charts;
    });
}
