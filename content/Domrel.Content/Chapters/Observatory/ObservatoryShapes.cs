using static Qrv.Domrel.Content.Kit.Controls;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.Observatory;

/// <summary>The instruments and figures of the observatory.</summary>
internal static class ObservatoryShapes
{
    public const float PedestalHeight = 1.05f;

    public static readonly Vector3 JawHinge = new(0.3f, 0.66f, 0f);

    // How far the jaw drops when the dragon gapes, in degrees, and half of it: the line between the two jaws.
    public const float Gape = 38f;
    public const float GapeHalf = Gape / 2f;

    // Deep in the open mouth, on that line and midway between the upper teeth and the lower jaw's: where its fire comes from.
    public static readonly Vector3 Throat = JawHinge + new Vector3(0.048f, -0.011f, 0f);

    private static readonly Color Night = Color.FromRgb(0x3A4C86);

    // The dome's slit: half its width in metres, how high it reaches in degrees up the dome, and where it lies round it, midway
    // between two ribs in the bay that the telescope points at.
    private const float SlitHalfWidth = 0.3f;
    private const float SlitTop = 62f;
    private const int SlitBay = 11;
    private const float SlitAt = (SlitBay + 0.5f) * 22.5f;
    // Laid over copper, whose own red darkens it to verdigris: the dragon's weathered plates.
    private static readonly Color Patina = Color.FromRgb(0x78D4E4);

    private static readonly Surface Nocturne = Plaster.Engraved("nocturne", 0.84f, 0.62f, pen =>
    {
        pen.Color = Night;
        pen.Fill(Outline.Rectangle(0.84f, 0.62f)).Color = Color.FromRgb(0xF4E8C0);
        pen.Dot(0.06f, 0.24f, 0.17f);
        for (var i = 0; i < 40; i++)
        {
            pen.Dot(0.003f + (i % 3 * 0.001f), 0.4f * Noise.Spread(i, 1), 0.1f + (0.2f * Noise.Spread(i, 2)));
        }

        foreach (var (ridge, color) in new[] { (0.02f, 0x8894B8), (-0.1f, 0x4A5478), (-0.2f, 0x20263C) })
        {
            pen.Color = Color.FromRgb(color);
            pen.Fill(new Outline(
                Enumerable.Range(0, 13).Select(i => new Vector2((i * 0.07f) - 0.42f, ridge + (0.07f * Noise.Spread(i, color % 97))))
                .Append(new Vector2(0.42f, -0.31f)).Append(new Vector2(-0.42f, -0.31f))));
        }
    }, depth: 0f);

    /// <summary>
    /// A leaf of the astronomer's cabinets, reaching to the right from its hinge: night-blue leather close-nailed in a brass frame,
    /// a brass star in a ring on it, strap hinges and a ring to pull it by.
    /// </summary>
    public static Shape CabinetDoor(float width, float height)
    {
        const float Board = 0.026f, Rim = 0.05f, Nail = 0.006f;
        var (face, middle) = (-Board / 2f, width / 2f);
        var board = (Box(width - 0.006f, height, Board, 0.004f).At(middle, 0f, 0f) + MeetingStrip(width, height, Board)).Of(Leather).Tinted(Night).Shaded(1.2f);
        var frame = Extrusion(Outline.Rectangle(width - 0.006f, height, 0.01f), 0.012f, 0.004f,
            Outline.Rectangle(width - (2f * Rim), height - (2f * Rim), 0.02f)).At(middle, 0f, face).Of(Brass);
        var (across, down) = (width - (2f * Rim) - 0.03f, height - (2f * Rim) - 0.03f);
        var nails = (Rivet(Nail).Row(9, x: across / 8f).Row(2, y: down) + Rivet(Nail).Row(6, y: down / 7f).Row(2, x: across))
            .At(middle, 0f, face - 0.002f).Of(Brass);
        var star = (Hoop(0.085f, 0.009f, sides: 6) + Extrusion(Outline.Star(8, 0.07f, 0.024f), 0.008f, 0.002f) + Ball(0.012f).At(0f, 0f, -0.006f))
            .At(middle, 0.09f, face - 0.006f).Of(Brass);
        var hinges = (Box(0.2f, 0.034f, 0.008f, 0.003f).At(0.11f, 0f, face - 0.006f) + Cylinder(0.014f, 0.09f).At(0f, -0.045f, -0.004f))
            .Row(2, y: height - 0.2f).Of(Brass).Shaded(0.85f);
        var pull = (Rivet(0.014f) + Hoop(0.024f, 0.005f, sides: 6).At(0f, -0.026f, -0.01f)).At(width - 0.045f, 0f, face - 0.006f).Of(Brass);
        return board + frame + nails + star + hinges + pull;
    }

    public static Shape NightPicture() =>
        Fittings.Framed(0.84f, 0.62f, Nocturne) + Hoop(0.035f, 0.008f).At(0.3f, 0.39f, -0.02f).BothSides().Of(Brass);

    /// <summary>The ceiling of a square room, with a ribbed and starred dome in it.</summary>
    public static Shape Cupola(float size)
    {
        var radius = (size / 2f) - 0.4f;
        Vector3 On(float degrees, float inset) => Outline.Polar(radius - inset, degrees).WithZ(0f) * new Vector3(1f, 0.62f, 1f);

        // Half the slit's width, in degrees round the dome at that height: as wide all the way up, it ends in a point under its top.
        float Gap(float degrees) => MathF.Asin(MathF.Min(SlitHalfWidth / MathF.Max(On(degrees, 0f).X, 0.01f), 1f)) * Scalar.RadiansToDegrees
            * Scalar.SmoothStep(1f, 0f, (degrees - SlitTop + 3f) / 3f);
        Vector3 Shell(float around, float degrees, float inset = 0f) => Quaternion.AngleAxis(around, Vector3.Up) * On(degrees, inset);
        var shell = Drape(new Vector2(radius * 6.283f, radius * 1.6f), 64, 16, at =>
        {
            var (up, gap) = (90f * at.Y, Gap(90f * at.Y));
            return Shell(SlitAt + gap + ((360f - (2f * gap)) * at.X), up);
        });
        var edges = Many(2, side => Wire(0.035f, 6, [.. Enumerable.Range(0, 13).Select(i => SlitTop * i / 12f)
            .Select(degrees => Shell(SlitAt + ((side * 2 - 1) * Gap(degrees)), degrees, 0.03f))]));
        var star = Sheet(Outline.Star(5, 0.11f, 0.045f)).Turned(y: 90f);
        return Sheet(Outline.Rectangle(size + 0.2f, size + 0.2f), Outline.Circle(radius - 0.05f, 32)).Turned(x: -90f)
            .Of(Planks) + shell.Of(Plaster).Tinted(Night)
            // The ribs and the ring lie half in the shell and the boards, and are seen from the floor far below.
            + (Wire(0.06f, 10, [.. Enumerable.Range(0, 10).Select(i => On(i * 10f, 0.04f))]).Ring(
                16, Vector3.Up) + Hoop(radius - 0.05f, 0.2f, sides: 12).Lying() + edges).Of(Oak)
            + Many(64, i => i % 16 == SlitBay ? Nothing : star.Turned(
                z: 12f + (i * 37 % 55)).At(On(12f + (i * 37 % 55), 0.1f)).Turned(y: (i * 22.5f) + 11f + (i % 3 * 4f) - 4f)).Of(Lit);
    }

    public static Shape Telescope() =>
        Turning((0.55f, 0f), (0.52f, 0.14f), (0.26f, 0.3f), (0.17f, 0.9f), (0.2f, 1.6f), (0.26f, 1.7f), (0f, 1.72f)).Of(Iron)
        + Block(0.07f, 0.6f, 0.2f).At(0.27f, 1.68f, 0f).BothSides().Of(Iron) + Gear(0.34f, 36, 0.04f, spokes: 6).Turned(y: 90f)
            .At(0.34f, 2.2f, 0f).Of(Brass)
        + (Lathe((0f, -1.35f), (0.035f, -1.35f), (0.035f, -1.1f), (0.08f, -1.08f), (0.08f, -0.8f), (0.16f, -0.76f), (0.2f, 2f), (0.23f, 2f),
            (0.23f, 2.3f), (0f, 2.28f)).Of(Brass)
            + Cylinder(0.205f, 0.07f).Row(4, y: 0.6f).At(0f, 0.5f, 0f).Of(Iron) + Cylinder(0.035f, 0.8f).At(0f, -0.6f, -0.25f)
                .Of(Copper)).Turned(x: 48f).At(0f, 2.2f, 0f);

    public static Shape Armillary(float radius) =>
        Turning((radius * 0.6f, 0f), (radius * 0.15f, radius * 0.3f), (radius * 0.2f, radius), (0f, radius * 1.25f)).Of(DarkWood)
        + (Hoop(radius, radius * 0.06f) + Hoop(
            radius * 0.94f, radius * 0.06f).Turned(y: 90f) + Hoop(radius * 1.04f, radius * 0.09f).Turned(x: 67f) + Ball(radius * 0.22f))
            .At(0f, radius * 2.2f, 0f).Of(Brass);

    public static Shape Pedestal() => (Block(0.8f, 0.16f, 0.8f) + Block(
        0.64f, PedestalHeight - 0.08f, 0.64f) + Cylinder(0.4f, 0.08f).At(0f, PedestalHeight - 0.08f, 0f)).Of(Stone)
        + Cylinder(0.03f, 0.1f).Protruding().At(0f, 0.8f, -0.3f).Of(Iron);

    /// <summary>Its oil channel leaves the bowl's side between two legs and runs down outside them to the floor.</summary>
    public static Shape Brazier() => (Bent(0.018f, new(0.26f, 0f, 0f), new(0.08f, 0.45f, 0f), new(0.18f, 0.9f, 0f)).Ring(3, Vector3.Up)
        + Turning((0f, 0.82f), (0.2f, 0.88f), (0.28f, 1.02f), (0.24f, 1f), (0f, 0.98f))).Of(Iron) + Bent(0.025f, new(
            0.1f, 0.96f, 0.24f), new(0.2f, 0.7f, 0.48f), new(0.3f, 0.3f, 0.72f), new(0.42f, 0.06f, 1f)).Of(Copper);

    // The dragon's spine from the tip of its tail (0) to the back of its head (1), and its girth along it, in metres.
    private static Vector3 Spine(float t) => t < 0.5f
        ? new Vector3(-0.05f - (0.85f * (0.5f - t)), 0.16f + (2.6f * MathF.Pow(0.5f - t, 2f) * (0.62f - t)), 0.1f * float.SinPi(4f * t))
        : new Vector3(-0.05f + (0.62f * (t - 0.5f)) + (0.07f * float.SinPi(4f * t)), 0.16f + (1.08f * (t - 0.5f)), 0f);

    private static float Girth(float t) => 0.018f + (0.125f * MathF.Exp(-MathF.Pow((t - 0.55f) / 0.24f, 2f))) + (0.04f * t);

    // The bands' rivets, 220 of them, are a few pixels across even where the statue is seen closest: a low cone of six sides shows
    // them as a rivet's dome does, with a third of its triangles.
    private static readonly Shape BandRivet = Lathe(6, (0.0055f, 0f), (0f, 0.0055f * 0.7f)).Protruding();

    // Where the tail's plates end and the body's begin; the tail's are jointed on pins, the body's overlap.
    private const float TailEnds = 0.36f;

    /// <summary>Along the spine at that point, towards the head, with Y up the dragon's back where the spine runs in its own plane.</summary>
    private static Quaternion SpineFrame(float t)
    {
        var way = (Spine(MathF.Min(t + 0.01f, 1f)) - Spine(MathF.Max(t - 0.01f, 0f))).NormalizedOrZero();
        return Quaternion.FromTo(Vector3.Up, way);
    }

    /// <summary>
    /// It sits on the origin and looks along X: a clockwork beast of verdigris plates, each band riveted round its forward lip and lapped
    /// over the next, on an iron backbone; a tail of short plates on knuckle pins down to a spade; legs of flat plates on bolts, with
    /// claws; and a head of plates with a lens for an eye under its brow.
    /// </summary>
    public static Shape DragonBody()
    {
        const int Bands = 22, TailPlates = 9;
        var plates = Many(Bands, i =>
        {
            var t = TailEnds + ((1f - TailEnds) * (i + 0.5f) / Bands);
            var (r, h) = (Girth(t), 0.05f);
            var band = Lathe(12, (0f, -h / 2f), (r * 0.9f, -h / 2f), (r, h * 0.2f), (r * 1.06f, h / 2f), (r * 0.8f, h / 2f + 0.004f), (0f, h / 2f));
            var rivets = Many(10, k => BandRivet.At(0f, h * 0.3f, -r * 1.03f).Turned(y: 36f * (k + 0.5f))).Of(Brass).Shaded(0.8f);
            return (band.Of(Copper).Tinted(Patina) + rivets).Turned(SpineFrame(t)).At(Spine(t));
        });

        // The tail: short plates with a gap between, each pinned to the next through a knuckle across the backbone.
        var tail = Many(TailPlates, i =>
        {
            var t = TailEnds * (i + 0.7f) / TailPlates;
            var r = Girth(t) * 1.1f;
            var plate = Lathe(10, (0f, -0.018f), (r * 0.85f, -0.018f), (r, 0f), (r * 0.85f, 0.018f), (0f, 0.018f)).Of(Copper).Tinted(Patina);
            var knuckle = Cylinder(r * 0.45f, (2.4f * r) + 0.012f, 8).At(0f, -r * 1.2f - 0.006f, 0f).Protruding().At(0f, 0.024f, 0f).Of(Iron).Shaded(0.7f);
            return (plate + knuckle).Turned(SpineFrame(t)).At(Spine(t));
        });
        var backbone = Bent(0.013f, [.. Enumerable.Range(0, 12).Select(i => Spine(0.02f + (0.5f * i / 11f)))]).Of(Iron).Shaded(0.6f);
        var spade = Extrusion(new Outline((0f, 0.01f), (0.045f, -0.03f), (0f, -0.1f), (-0.045f, -0.03f)), 0.01f, 0.003f)
            .Turned(SpineFrame(0.01f)).At(Spine(0.01f)).Of(Brass).Shaded(0.85f);

        // Dorsal fins, flat plates that lean back along the spine; every other one is 2 mm thinner, so that where neighbours overlap
        // their sides do not lie in one plane.
        var fins = Many(12, i =>
        {
            var t = 0.12f + (0.8f * i / 11f);
            var height = 0.035f + (0.04f * float.SinPi(t));
            var fin = Extrusion(new Outline((0.022f, 0f), (-0.028f, 0f), (-0.03f, height)), 0.006f - (0.002f * (i % 2)), 0.0015f);
            var frame = SpineFrame(t);
            var up = frame * Vector3.Up;
            var back = new Vector3(-up.Y, up.X, 0f);
            return fin.Turned(z: MathF.Atan2(up.Y, up.X) * Scalar.RadiansToDegrees).At(Spine(t) + (back * Girth(t) * 0.92f));
        }).Of(Brass).Shaded(0.75f);

        return plates + tail + backbone + spade + fins + Legs() + Head()
            + Wing(0.55f).Turned(x: 22f, z: 32f).At(0.02f, 0.3f, 0.08f).FrontAndBack().Of(Copper);
    }

    /// <summary>Four legs of flat plates, bolted at hip, knee and ankle, each on a foot with three claws.</summary>
    private static Shape Legs()
    {
        Shape Limb(Vector3[] joints, float toe)
        {
            var limb = Many(joints.Length - 1, i => Beam(joints[i], joints[i + 1], 0.026f, 0.048f - (0.008f * i), 0.006f)).Of(Copper).Tinted(Patina);
            var bolts = Many(joints.Length, i => Cylinder(0.019f - (0.002f * i), 0.04f, 10).At(0f, -0.02f, 0f).Protruding().At(joints[i]))
                .Of(Iron).Shaded(0.7f);
            var caps = Many(joints.Length, i => Rivet(0.011f).At(joints[i] - new Vector3(0f, 0f, 0.02f))).Of(Brass);
            var ankle = joints[^1];
            var claw = Lathe(6, (0.009f, 0f), (0f, 0.04f)).Turned(z: -90f);
            var foot = Box(toe, 0.022f, 0.055f, 0.006f).At(ankle.X + (toe / 2f) - 0.015f, 0.011f, ankle.Z).Of(Copper).Tinted(Patina)
                + Many(3, k => claw.Turned(y: (k - 1) * 22f).At(ankle.X + toe - 0.02f, 0.01f, ankle.Z + ((k - 1) * 0.018f))).Of(Brass).Shaded(0.8f);
            return limb + bolts + caps + foot;
        }

        var hind = Limb([new(-0.06f, 0.2f, -0.16f), new(0.05f, 0.12f, -0.17f), new(-0.02f, 0.035f, -0.17f)], 0.1f);
        var fore = Limb([new(0.14f, 0.34f, -0.1f), new(0.11f, 0.19f, -0.12f), new(0.21f, 0.04f, -0.12f)], 0.085f);
        return (hind + fore).FrontAndBack();
    }

    /// <summary>The head over the jaw's hinge: a skull plate in profile, cheek plates, a brow over a glowing lens, horns and teeth.</summary>
    private static Shape Head()
    {
        var skull = Extrusion(new Outline((0.225f, 0.685f), (0.31f, 0.668f), (0.45f, 0.676f), (0.5f, 0.69f), (0.505f, 0.708f), (0.44f, 0.724f),
            (0.37f, 0.742f), (0.33f, 0.772f), (0.27f, 0.78f), (0.215f, 0.745f)), 0.1f, 0.014f).Of(Copper).Tinted(Patina);
        var cheek = Extrusion(new Outline((0.24f, 0.69f), (0.33f, 0.678f), (0.36f, 0.71f), (0.3f, 0.742f), (0.24f, 0.735f)), 0.012f, 0.004f)
            .At(0f, 0f, -0.054f).Of(Copper).Tinted(Patina).Shaded(0.85f)
            + Rivet(0.005f).At(0f, 0f, -0.061f).At(0.26f, 0.7f, 0f).Of(Brass) + Rivet(0.005f).At(0.31f, 0.695f, -0.061f).Of(Brass);
        var brow = Beam(new(0.31f, 0.758f, -0.048f), new(0.4f, 0.738f, -0.048f), 0.02f, 0.016f, 0.005f).Of(Brass).Shaded(0.8f);
        var eye = Disc(0.019f, 0.012f, 0.011f, 0.003f).At(0.355f, 0.73f, -0.052f).Of(Brass)
            + Disc(0.012f, 0.008f).At(0.355f, 0.73f, -0.05f).Of(Lit);
        var nostril = Disc(0.007f, 0.01f).At(0.488f, 0.704f, -0.03f).Of(Iron).Shaded(0.3f);
        var spike = Lathe(6, (0.016f, 0f), (0f, 0.08f));
        var horns = spike.Scaled(1f, 1.6f, 1f).Turned(z: 62f).At(0.25f, 0.765f, -0.035f).Of(Brass).Shaded(0.85f);
        var teeth = Lathe(6, (0.006f, 0f), (0f, 0.02f)).Turned(z: 180f).Row(5, x: 0.028f).At(0.4f, 0.674f, -0.032f).Of(Steel);
        return skull + (cheek + brow + eye + nostril + horns + teeth).FrontAndBack();
    }

    /// <summary>About its hinge: a plate with a row of teeth along its top, and the bolt it turns on.</summary>
    public static Shape DragonJaw()
    {
        var jaw = Extrusion(new Outline((-0.02f, 0.004f), (0f, -0.022f), (0.12f, -0.03f), (0.19f, -0.014f), (0.2f, 0f), (0.19f, 0.008f), (0f, 0.01f)),
            0.084f, 0.01f).Of(Copper).Tinted(Patina);
        var teeth = Lathe(6, (0.006f, 0f), (0f, 0.02f)).Row(5, x: 0.028f).At(0.085f, 0.006f, -0.03f).FrontAndBack().Of(Steel);
        var bolt = Cylinder(0.014f, 0.112f, 10).At(0f, -0.056f, 0f).Protruding().Of(Iron).Shaded(0.7f) + Rivet(0.01f).At(0f, 0f, -0.056f).FrontAndBack().Of(Brass);
        return jaw + teeth + bolt;
    }

    /// <summary>It points up from the origin.</summary>
    public static Outline Feather(float length) =>
        new((0f, 0f), (0.1f * length, 0.55f * length), (0f, length), (-0.1f * length, 0.55f * length));

    /// <summary>Five feathers fanned out, each 2 mm behind the one before, so that no two that overlap lie in one plane.</summary>
    public static Shape Wing(float length) =>
        Many(5, i => Extrusion(
            Feather(length * (1f - (0.13f * Math.Abs(i - 2)))), 0.005f).Turned(z: (i - 2) * 8f).At(0f, 0f, 0.002f * i));

    public static Shape Robe() => Turning((0f, 0f), (0.115f, 0.005f), (0.1f, 0.12f), (0.055f, 0.24f), (0.07f, 0.33f), (0.03f, 0.37f),
        (0f, 0.38f)).Scaled(1f, 1f, 0.35f).Of(Brass)
        + Rivet(0.007f).Row(5, y: 0.05f).At(0f, 0.14f, -0.034f).Enamelled(Red);

    public static Shape FigureArm() => (Ball(0.02f) + Cylinder(0.012f, 0.16f) + Ball(0.016f).At(0f, 0.08f, 0f)).Of(Copper) + Ball(0.021f)
        .At(0f, 0.17f, 0f).Enamelled(Color.White);

    public static Shape Canvas(float width, float height) => Drape(new Vector2(width, height), 40, 14, at => new Vector3(
        (at.X - 0.5f) * width, ((at.Y - 0.5f) * height) + (0.012f * float.SinPi(at.X * 9f) * (1f - at.Y)),
        (0.05f * float.SinPi((at.X * 11f) + float.SinPi(at.Y + (at.X * 3f))) * (1.1f - at.Y)) + (0.16f * MathF.Pow(
            at.Y, 14f)) + (0.15f * MathF.Pow((2f * at.X) - 1f, 20f))))
        .Of(Cloth).Tinted(Color.FromRgb(0xC8B898));

    /// <summary>A lantern with a lens that looks along X.</summary>
    public static Shape Projector() => Disc(0.075f, 0.09f).Of(Iron) + Disc(0.04f, 0.096f).Of(LitGlass) + Cylinder(0.018f, 0.11f).Of(Iron)
        + Lathe((0.04f, 0.05f), (0.04f, 0.13f), (0.052f, 0.14f), (0.052f, 0.19f), (0f, 0.19f)).Turned(z: -90f).Of(Brass);
}
