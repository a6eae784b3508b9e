using static Qrv.Domrel.Content.Kit.Controls;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.Cave;

/// <summary>The cave's rock, its crane and what the crane lifts.</summary>
internal static class CaveShapes
{
    public const float LinkLength = 0.15f;
    public const float SackHeight = 0.5f;

    /// <summary>A trench under the floor's opening, walled with rough rock, lying along Z.</summary>
    public static Shape Chasm(float width, float length, float depth) =>
        (Box(width + 0.4f, 0.3f, length + 0.6f).At(0f, -depth - 0.15f, 0f)
        + Box(0.3f, depth + 0.3f, length + 0.6f).At((width / 2f) + 0.15f, -depth / 2f, 0f).BothSides()
        + Box(width + 0.6f, depth + 0.3f, 0.3f).At(0f, -depth / 2f, (length / 2f) + 0.15f).FrontAndBack()).Of(Rock).Shaded(0.6f)
        + Stonework.Rubble(0.5f, 20, seed: 7).At(0f, -depth, 0f).Shaded(0.5f);

    public static Shape IronBars(float width, float height) =>
        (Cylinder(0.025f, height).Row(9, x: width / 8f) + Box(width + 0.1f, 0.06f, 0.06f).Row(2, y: height - 0.3f).At(0f, height / 2f, 0f))
            .At(0f, 0f, 0f).Of(Iron)
        + Stonework.Arch(width + 0.4f, height + 0.3f);

    /// <summary>The bridge of the crane's base, spanning the hall along Z, with its rails for the trolley.</summary>
    public static Shape Gantry(float span) =>
        (Box(0.3f, 0.36f, span, 0.02f) + Box(0.46f, 0.5f, 0.3f, 0.02f).At(0f, 0.05f, span / 2f).FrontAndBack()).Of(Iron).Shaded(0.8f)
        + (Block(0.04f, 0.04f, span - 0.4f).At(0.1f, -0.2f, 0f).BothSides()).Of(Steel)
        + Rivet(0.012f).Row(14, z: span / 14f).At(0.15f, 0.1f, 0f).BothSides().Of(Steel)
        + Fittings.HandWheel(0.2f, 6).Turned(y: 90f).Of(Iron).At(0.26f, 0.1f, span / 2f).FrontAndBack();

    /// <summary>The trolley with its winch drum; the rope leaves it at the origin.</summary>
    public static Shape Trolley() =>
        Box(0.5f, 0.3f, 0.5f, 0.03f).At(0f, -0.05f, 0f).Of(Iron)
        + Cylinder(0.12f, 0.4f).Turned(z: 90f).At(0f, -0.3f, 0f).Of(Brass)
        + Disc(0.14f, 0.02f).Turned(y: 90f).At(0.22f, -0.3f, 0f).BothSides().Of(Iron);

    // The ball at the joint keeps the rope whole where two links bend.
    public static Shape RopeLink() => (Cylinder(0.02f, LinkLength).At(0f, -LinkLength, 0f) + Ball(0.0205f)).Of(Rope);

    public static Shape Hook() => (Cylinder(0.04f, 0.08f).At(0f, -0.08f, 0f)
        + Bent(0.016f, new(0f, -0.08f, 0f), new(0f, -0.2f, 0f), new(0.06f, -0.26f, 0f), new(0.1f, -0.2f, 0f))).Of(Iron);

    public static Shape Sack() => Furniture.Sack(SackHeight) + Tube(0.012f, new(-0.08f, 0.42f, 0f), new(0f, 0.52f, 0f), new(0.08f, 0.42f, 0f)).Of(Rope);

    public static Shape Trapdoor(float size) =>
        Box(size, 0.05f, size, 0.01f).At(size / 2f, 0f, 0f).Of(Planks) + Block(0.06f, 0.06f, size).At(size / 2f, 0.04f, 0f).Row(2, x: size * 0.6f).Of(Iron);

    public static Shape Handle() => Bent(0.014f, new(-0.08f, 0f, 0f), new(-0.06f, 0.08f, 0f), new(0.06f, 0.08f, 0f), new(0.08f, 0f, 0f)).Of(Iron);

    /// <summary>Modelled raised: it lies level when turned down by 45 degrees.</summary>
    public static Shape BridgeDeck(float length, float width) =>
        (Box(length, 0.08f, width, 0.01f).At(length / 2f, 0f, 0f).Of(Planks)
        + Block(length, 0.06f, 0.06f).At(length / 2f, 0.05f, width / 2f).FrontAndBack().Of(Iron)).Turned(z: 45f);

    /// <summary>An open iron tub on wheels, part filled with ore.</summary>
    public static Shape OreCart() => ((Box(0.9f, 0.04f, 0.7f, 0.01f).At(0f, 0.22f, 0f) + Box(0.9f, 0.46f, 0.04f, 0.01f).At(0f, 0.45f, 0.33f).FrontAndBack()
        + Box(0.04f, 0.46f, 0.66f, 0.01f).At(0.43f, 0.45f, 0f).BothSides()).Of(Iron).Shaded(0.75f)
        + Rivet(0.012f).Row(6, x: 0.14f).At(0f, 0.62f, -0.355f).FrontAndBack().Of(Steel)
        + Box(0.96f, 0.05f, 0.05f, 0.01f).At(0f, 0.68f, 0.35f).FrontAndBack().Of(Steel)
        + Stonework.Rubble(0.3f, 12, seed: 11).Scaled(0.6f).At(0f, 0.24f, 0f).Shaded(0.55f)
        + Fittings.HandWheel(0.14f, 6).Of(Iron).At(0.3f, 0.14f, 0.36f).BothSides().FrontAndBack()
        + Fittings.Track(1.2f, 0.5f));

    /// <summary>The crane's controller: a sloping iron desk between cast cheeks, riveted, on a plinth.</summary>
    public static Shape Desk()
    {
        // The cheek's profile, with the desk's front at negative Z; it is drawn with Z along X, and turned into place.
        var cheek = Extrusion(new Outline((0.3f, 0f), (0.3f, 0.84f), (-0.25f, 1.16f), (-0.25f, 0f)), 0.05f, 0.01f).Turned(y: 90f);
        var body = cheek.At(0.6f, 0f, 0f).BothSides().Of(Iron).Shaded(0.8f)
            + (Box(1.16f, 0.78f, 0.03f, 0.006f).At(0f, 0.45f, -0.27f) + Box(1.16f, 1.1f, 0.03f, 0.006f).At(0f, 0.6f, 0.23f)).Of(Iron).Shaded(0.6f)
            + Rivet(0.009f).Row(8, x: 0.15f).Row(2, y: 0.62f).At(0f, 0.45f, -0.29f).Of(Steel)
            + Box(1.36f, 0.08f, 0.66f, 0.015f).At(0f, 0.04f, -0.02f).Of(Stone).Shaded(0.8f);
        var maker = Fittings.Plate(0.32f, 0.1f).At(0f, 0.6f, -0.285f);
        return body + maker + Fittings.Plate(1.24f, 0.54f, stuff: Iron).Turned(x: 60f).At(0f, 1f, -0.05f);
    }

    public static Shape CogWheel(float radius) => Gear(radius, 14, 0.04f, spokes: 4).Turned(y: 90f).Of(Brass) + Cylinder(0.02f, 0.1f).Turned(z: 90f).Of(Steel);

    public static Shape LockDisc(float radius, float width) =>
        Disc(radius, width).Turned(y: 90f).Of(Steel) + Block(width + 0.004f, 0.03f, 0.03f).At(0f, radius - 0.012f, 0f).Enamelled(Color.FromRgb(0x202020));

    public static Shape Arrow(float radius) => Sign("▲", 0.022f, Red).Turned(y: -90f).At(0f, 0f, 0f).At(0f, radius * 0.6f, 0f);
}
