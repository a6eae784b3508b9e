using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Kit;

/// <summary>The smith's work: what is bolted to walls and machines.</summary>
public static class Fittings
{
    /// <summary>About its flame.</summary>
    public static Shape Lantern(bool lit)
    {
        var glass = Turning((0.05f, -0.09f), (0.074f, -0.03f), (0.07f, 0.04f), (0.045f, 0.11f));
        var frame = Lathe(12, (0f, -0.13f), (0.06f, -0.13f), (0.06f, -0.115f), (0.045f, -0.1f), (0.052f, -0.088f), (0f, -0.088f))
            + Lathe(12, (0f, 0.108f), (0.075f, 0.108f), (0.035f, 0.155f), (0.022f, 0.19f), (0f, 0.195f)) + Hoop(0.028f, 0.007f, sides: 6).At(0f, 0.22f, 0f)
            + Wire(0.003f, 6, new(0.055f, -0.1f, 0f), new(0.082f, -0.03f, 0f), new(0.078f, 0.05f, 0f), new(0.06f, 0.11f, 0f)).Ring(4, Vector3.Up);
        return frame.Of(Brass).Shaded(0.8f) + (lit ? glass.Of(LitGlass) : glass.Of(Glaze).Tinted(Color.FromRgb(0x5D6B70)));
    }

    /// <summary>About its flame, in that style.</summary>
    public static Shape Lantern(bool lit, WallLamp style)
    {
        var glass = lit ? LitGlass : Glaze;
        Shape Glazed(Shape shape) => lit ? shape.Of(glass) : shape.Of(glass).Tinted(Color.FromRgb(0x5D6B70));
        switch (style)
        {
            case WallLamp.Square:
                var posts = Box(0.014f, 0.22f, 0.014f, 0.003f).At(0.058f, 0f, 0.058f).BothSides().FrontAndBack();
                var roof = Lathe(4, (0.092f, 0f), (0.03f, 0.06f), (0f, 0.075f)).Turned(y: 45f).At(0f, 0.11f, 0f);
                var frame = posts + Box(0.14f, 0.02f, 0.14f, 0.004f).At(0f, -0.12f, 0f) + Box(0.13f, 0.014f, 0.13f, 0.003f).At(0f, 0.105f, 0f)
                    + roof + Hoop(0.025f, 0.007f, sides: 6).At(0f, 0.215f, 0f);
                return frame.Of(Iron).Shaded(0.7f) + Glazed(Box(0.11f, 0.2f, 0.11f, 0.002f));
            case WallLamp.Caged:
                var globe = Turning((0f, -0.1f), (0.05f, -0.085f), (0.068f, -0.02f), (0.06f, 0.05f), (0.035f, 0.08f), (0f, 0.085f));
                var cage = Many(3, i => Hoop(0.072f - (0.012f * Math.Abs(i - 1)), 0.006f, sides: 5).Lying().At(0f, -0.055f + (0.05f * i), 0f))
                    + Wire(0.003f, 5, new(0f, -0.11f, 0.055f), new(0f, -0.08f, 0.074f), new(0f, 0.03f, 0.072f), new(0f, 0.09f, 0.05f)).Ring(4, Vector3.Up);
                var hood = Lathe(12, (0f, 0.08f), (0.09f, 0.08f), (0.085f, 0.095f), (0.04f, 0.13f), (0.025f, 0.16f), (0f, 0.16f))
                    + Hoop(0.024f, 0.007f, sides: 6).At(0f, 0.2f, 0f) + Cylinder(0.01f, 0.05f).At(0f, 0.15f, 0f);
                return (cage + hood).Of(Iron).Shaded(0.65f) + Cylinder(0.03f, 0.03f).At(0f, -0.125f, 0f).Of(Brass) + Glazed(globe);
            case WallLamp.Chimney:
                var font = Turning((0f, -0.13f), (0.045f, -0.13f), (0.06f, -0.09f), (0.05f, -0.05f), (0.025f, -0.035f), (0.03f, -0.02f), (0f, -0.02f));
                var chimney = Turning((0.03f, -0.025f), (0.042f, 0.02f), (0.032f, 0.07f), (0.02f, 0.12f), (0.02f, 0.19f));
                return font.Of(Brass).Shaded(0.85f) + Glazed(chimney);
            case WallLamp.Hooded:
                var tin = Lathe(12, (0f, -0.12f), (0.055f, -0.12f), (0.055f, -0.1f), (0.045f, -0.085f), (0f, -0.085f))
                    + Lathe(12, (0f, 0.075f), (0.12f, 0.06f), (0.125f, 0.07f), (0.035f, 0.14f), (0.02f, 0.17f), (0f, 0.17f))
                    + Wire(0.003f, 5, new(0.05f, -0.09f, 0f), new(0.05f, 0.072f, 0f)).Ring(3, Vector3.Up)
                    + Cylinder(0.008f, 0.05f).At(0f, 0.165f, 0f) + Hoop(0.024f, 0.007f, sides: 6).At(0f, 0.215f, 0f);
                return tin.Of(Iron).Tinted(Color.FromRgb(0xB8B0A0)).Shaded(0.75f) + Glazed(Turning((0.04f, -0.086f), (0.045f, -0.02f), (0.045f, 0.04f), (0.035f, 0.07f)));
            case WallLamp.Guarded:
                var caps = Lathe(12, (0f, -0.12f), (0.065f, -0.12f), (0.065f, -0.09f), (0.045f, -0.085f), (0f, -0.085f))
                    + Lathe(12, (0f, 0.085f), (0.065f, 0.085f), (0.065f, 0.11f), (0.03f, 0.14f), (0f, 0.14f));
                var guards = Box(0.012f, 0.2f, 0.012f, 0.003f).At(0.062f, 0f, 0f).Ring(4, Vector3.Up) + Cylinder(0.01f, 0.08f).At(0f, 0.135f, 0f)
                    + Hoop(0.024f, 0.007f, sides: 6).At(0f, 0.215f, 0f);
                return caps.Of(Brass).Shaded(0.8f) + guards.Of(Iron) + Glazed(Turning((0.05f, -0.088f), (0.054f, -0.06f), (0.054f, 0.06f), (0.05f, 0.087f)));
            case WallLamp.Reflector:
                var sconce = Turning((0f, -0.13f), (0.045f, -0.13f), (0.06f, -0.09f), (0.05f, -0.05f), (0.025f, -0.035f), (0.03f, -0.02f), (0f, -0.02f))
                    + Lathe(16, (0f, 0f), (0.11f, 0f), (0.12f, 0.012f), (0.115f, 0.02f), (0f, 0.03f)).Protruding().At(0f, 0.03f, 0.1f)
                    + Beam(new(0f, -0.07f, 0.03f), new(0f, -0.02f, 0.1f), 0.014f, 0.006f);
                return sconce.Of(Brass).Shaded(0.9f) + Glazed(Turning((0.028f, -0.025f), (0.04f, 0.02f), (0.03f, 0.08f), (0.022f, 0.16f)));
            case WallLamp.Shaded:
                var shade = Lathe(16, (0.03f, 0.16f), (0.06f, 0.13f), (0.13f, 0.05f), (0.135f, 0.035f), (0.125f, 0.04f), (0.055f, 0.12f), (0.025f, 0.15f));
                var gallery = Turning((0f, -0.13f), (0.04f, -0.13f), (0.05f, -0.1f), (0.04f, -0.07f), (0f, -0.07f)) + Hoop(0.05f, 0.006f, sides: 5).Lying().At(0f, 0.02f, 0f)
                    + Wire(0.003f, 5, new(0.04f, -0.08f, 0f), new(0.05f, 0.02f, 0f), new(0.11f, 0.05f, 0f)).Ring(3, Vector3.Up);
                return shade.Enamelled(Color.FromRgb(0x4A8A5C)) + gallery.Of(Brass).Shaded(0.85f)
                    + Glazed(Turning((0.03f, -0.075f), (0.055f, -0.03f), (0.06f, 0.01f), (0.045f, 0.05f), (0.025f, 0.07f)));
            case WallLamp.Hexagonal:
                var hex = Lathe(6, (0f, -0.13f), (0.07f, -0.13f), (0.075f, -0.11f), (0.06f, -0.1f), (0f, -0.1f))
                    + Lathe(6, (0f, 0.1f), (0.085f, 0.1f), (0.085f, 0.115f), (0.03f, 0.17f), (0.012f, 0.2f), (0f, 0.2f))
                    + Box(0.012f, 0.2f, 0.012f, 0.003f).At(0.065f, 0f, 0f).Ring(6, Vector3.Up) + Hoop(0.025f, 0.007f, sides: 6).At(0f, 0.22f, 0f);
                return hex.Of(Brass).Shaded(0.75f) + Glazed(Lathe(6, (0.058f, -0.1f), (0.058f, 0.1f)));
            case WallLamp.Storm:
                var tinWork = Lathe(12, (0f, -0.13f), (0.06f, -0.13f), (0.065f, -0.1f), (0.05f, -0.085f), (0f, -0.085f))
                    + Lathe(12, (0f, 0.1f), (0.055f, 0.1f), (0.05f, 0.13f), (0.02f, 0.15f), (0f, 0.15f))
                    + Wire(0.003f, 5, new(0.052f, -0.09f, 0f), new(0.074f, 0f, 0f), new(0.05f, 0.1f, 0f)).Ring(2, Vector3.Up)
                    + Wire(0.004f, 6, new(-0.05f, 0.12f, 0f), new(-0.04f, 0.19f, 0f), new(0f, 0.215f, 0f), new(0.04f, 0.19f, 0f), new(0.05f, 0.12f, 0f));
                return tinWork.Of(Iron).Tinted(Color.FromRgb(0x9A3A2A)).Shaded(0.7f)
                    + Glazed(Turning((0.035f, -0.086f), (0.058f, -0.04f), (0.062f, 0.02f), (0.045f, 0.07f), (0.03f, 0.1f)));
            default:
                return Lantern(lit);
        }
    }

    /// <summary>An arm out of the wall in that style, which holds its lantern where <see cref="Bracket()"/> does.</summary>
    public static Shape Bracket(WallLamp style) => style switch
    {
        WallLamp.Square or WallLamp.Caged or WallLamp.Hooded or WallLamp.Guarded or WallLamp.Hexagonal or WallLamp.Storm => (Box(0.07f, 0.36f, 0.014f, 0.003f).At(0f, -0.13f, -0.007f)
            + Rivet(0.012f).Row(2, y: 0.3f).At(0f, -0.13f, -0.014f)
            + Beam(new(0f, -0.02f, -0.005f), new(0f, -0.02f, -0.37f), 0.018f, 0.026f, 0.004f)
            + Beam(new(0f, -0.28f, 0f), new(0f, -0.03f, -0.25f), 0.014f, 0.018f, 0.003f)
            + Wire(0.006f, 8, new(0f, -0.03f, -0.34f), new(0f, -0.1f, -0.34f))).Of(Iron),
        WallLamp.Chimney or WallLamp.Reflector or WallLamp.Shaded => (Disc(0.055f, 0.014f, bevel: 0.004f).At(0f, -0.58f, -0.007f)
            + Bent(0.011f, new(0f, -0.58f, -0.01f), new(0f, -0.6f, -0.14f), new(0f, -0.54f, -0.29f), new(0f, -0.485f, -0.34f))
            + Cylinder(0.035f, 0.02f).At(0f, -0.49f, -0.34f)).Of(Brass).Shaded(0.8f),
        _ => Bracket(),
    };

    /// <summary>A scrolled arm out of the wall, with a hook 0.34 from it. Its iron is rounded on eight sides: it is held up out of reach.</summary>
    public static Shape Bracket() => (Extrusion(Outline.Rectangle(0.08f, 0.42f, 0.03f), 0.014f).At(0f, -0.13f, -0.007f) + Rivet(0.012f).Row(2, y: 0.34f).At(0f, -0.13f, -0.014f)
        + Wire(0.009f, 8, Contour.Smooth([new(0f, -0.02f, 0f), new(0f, 0.02f, -0.2f), new(0f, -0.01f, -0.33f), new(0f, -0.09f, -0.35f), new(0f, -0.1f, -0.31f)], 5))
        + Wire(0.007f, 8, Contour.Smooth([new(0f, -0.27f, 0f), new(0f, -0.17f, -0.12f), new(0f, -0.03f, -0.17f), new(0f, -0.04f, -0.09f), new(0f, -0.09f, -0.1f)], 5)))
        .Of(Iron);

    /// <summary>Rising from the origin. Its links are hung overhead, out of reach, and are rounded no more than that needs.</summary>
    public static Shape Chain(float length, float link = 0.09f)
    {
        var ring = Wire(link * 0.08f, 6, [.. Enumerable.Range(0, 7).Select(i => (Outline.Polar(link * 0.6f, 90f + 60f * i) * new Vector2(0.5f, 1f)).WithZ(0f))]);
        return Many(Scalar.CeilToInt(length / link), i => ring.Turned(y: 90f * i + 20f).At(0f, link * (i + 0.5f), 0f)).Of(Iron);
    }

    /// <summary>Straight runs between the points, with rounded elbows and a flange on either side of each.</summary>
    public static Shape Pipe(float radius, params Vector3[] corners)
    {
        var (path, flanges) = (new List<Vector3> { corners[0] }, Nothing);
        for (var i = 1; i < corners.Length - 1; i++)
        {
            Vector3 from = Vector3.MoveTowards(corners[i], corners[i - 1], radius * 3f), to = Vector3.MoveTowards(corners[i], corners[i + 1], radius * 3f);
            path.AddRange(Enumerable.Range(0, 5).Select(step => step / 4f).Select(t => Vector3.Lerp(Vector3.Lerp(from, corners[i], t), Vector3.Lerp(corners[i], to, t), t)));
            flanges += Flange(from, corners[i]) + Flange(to, corners[i]);
        }

        return Tube(radius, [.. path, corners[^1]]).Of(Copper) + flanges + Flange(corners[0], corners[1]) + Flange(corners[^1], corners[^2]);

        Shape Flange(Vector3 at, Vector3 towards) => Disc(radius * 1.45f, radius * 0.5f, bevel: 0f).Turned(Quaternion.LookRotation(towards - at)).At(at).Of(Brass).Shaded(0.8f);
    }

    /// <summary>A plate with a rivet in each corner, its back on the plane Z = 0.</summary>
    public static Shape Plate(float width, float height, Surface? face = null, Surface? stuff = null)
    {
        var rivet = Math.Clamp(MathF.Min(width, height) * 0.05f, 0.004f, 0.012f);
        var plate = Extrusion(Outline.Rectangle(width, height, rivet * 2f), 0.008f, 0.002f).Without(Vector3.Forward).At(0f, 0f, -0.004f);
        return ((face is null ? plate : plate.Faced(face)) + Rivet(rivet).Row(2, x: width - rivet * 4f).Row(2, y: height - rivet * 4f).At(0f, 0f, -0.008f)).Of(stuff ?? Brass);
    }

    /// <summary>A moulded frame around a face, its back on the plane Z = 0.</summary>
    public static Shape Framed(float width, float height, Surface face) => Sheet(width, height).Faced(face).At(0f, 0f, -0.012f)
        + Extrusion(Outline.Rectangle(width + 0.09f, height + 0.09f), 0.04f, 0.012f, Outline.Rectangle(width - 0.01f, height - 0.01f)).At(0f, 0f, -0.02f).Of(DarkWood);

    /// <summary>A round face in a brass bezel, its back on the plane Z = 0.</summary>
    public static Shape Gauge(float radius, Surface face) => Sheet(Outline.Circle(radius)).Faced(face).At(0f, 0f, -radius * 0.16f)
        + Lathe((radius * 1.16f, 0f), (radius * 1.16f, radius * 0.2f), (radius * 1.08f, radius * 0.28f), (radius, radius * 0.26f), (radius * 0.97f, radius * 0.15f)).Protruding().Of(Brass);

    /// <summary>A clock hand that points up from its pivot.</summary>
    public static Shape Hand(float length) => Extrusion(new Outline((0f, -0.25f * length), (0.06f * length, -0.18f * length), (0.02f * length, 0.55f * length),
        (0.075f * length, 0.7f * length), (0f, length), (-0.075f * length, 0.7f * length), (-0.02f * length, 0.55f * length), (-0.06f * length, -0.18f * length)), length * 0.02f, 0f)
        + Rivet(length * 0.09f).At(0f, 0f, -length * 0.01f);

    /// <summary>A spoked wheel for the hands, facing the viewer.</summary>
    public static Shape HandWheel(float radius, int spokes = 5) => Hoop(radius, radius * 0.2f)
        + Tube(radius * 0.06f, new(0f, radius * 0.1f, radius * 0.1f), new(0f, radius, 0f)).Ring(spokes) + Cylinder(radius * 0.2f, radius * 0.45f).Protruding().At(0f, 0f, radius * 0.32f);

    /// <summary>A turned knob that stands out of the plane Z = 0.</summary>
    public static Shape Knob(float radius) =>
        Turning((radius * 0.8f, 0f), (radius * 0.4f, radius * 0.4f), (radius * 0.5f, radius * 0.9f), (radius, radius * 1.4f), (radius * 0.7f, radius * 1.9f), (0f, radius * 2.05f)).Protruding();

    /// <summary>A boarded, strapped door that fills an arch and stands on the origin; oak and iron unless given others.</summary>
    public static Shape Door(float width, float height, Surface? wood = null, Surface? straps = null)
    {
        var boards = Scalar.RoundToInt(width / 0.2f);
        var strap = Box(width * 0.94f, 0.08f, 0.012f) + Rivet(0.016f).Row(boards, x: width / boards).At(0f, 0f, -0.006f);
        return Boards(width, height).Of(wood ?? Oak) + (strap.At(0f, 0.4f, -0.04f) + strap.At(0f, height - width / 2f - 0.1f, -0.04f) + Ring(width)).Of(straps ?? Iron);
    }

    /// <summary>A door of that style that fills an arch and stands on the origin, no thicker than the strapped one, so that it hangs and catches clicks as that does.</summary>
    public static Shape Door(float width, float height, DoorStyle style)
    {
        var spring = height - width / 2f;
        switch (style)
        {
            case DoorStyle.Studded:
                // Rows of nail heads between the hinges, and two long hinges from the hanging side that end in spear points.
                var boards = Scalar.RoundToInt(width / 0.2f);
                var rows = Scalar.RoundToInt((spring - 0.2f) / 0.24f);
                var studs = Many(rows, row => Rivet(0.017f).Row(boards, x: width / boards).At(0f, 0.22f + (0.24f * row), -0.035f));
                var (from, to) = (-width * 0.52f, width * 0.26f);
                var hinge = Extrusion(new Outline((from, -0.035f), (to, -0.035f), (to, -0.05f), (to + 0.16f, 0f), (to, 0.05f), (to, 0.035f), (from, 0.035f)), 0.012f, 0.002f)
                    + Rivet(0.015f).Row(4, x: width * 0.18f).At(-width * 0.15f, 0f, -0.006f);
                return Boards(width, height).Of(Oak).Shaded(0.85f) + studs.Of(Iron).Shaded(0.8f)
                    + (hinge.At(0f, 0.34f, -0.04f) + hinge.At(0f, spring - 0.12f, -0.04f) + Ring(width)).Of(Iron);
            case DoorStyle.Panelled:
                return Panelled(width, height);
            case DoorStyle.Riveted:
                // Plates lapped behind cover straps, a rivet every hand's breadth, and a drop bar for a handle.
                var leaf = Extrusion(ArchLeaf(width, height), 0.06f, 0.006f).Of(Iron).Tinted(Color.FromRgb(0xF0D0B0));
                var bands = Many(3, i => (Box(width * 1.02f, 0.09f, 0.012f) + Rivet(0.013f).Row(Scalar.RoundToInt(width / 0.11f), x: 0.11f).At(0f, 0f, -0.006f))
                    .At(0f, 0.3f + ((spring - 0.45f) * i / 2f), -0.033f));
                var seam = Box(0.09f, spring + (width * 0.5f), 0.03f).At(0f, (spring + (width * 0.5f)) / 2f, -0.04f)
                    + Rivet(0.013f).Row(Scalar.RoundToInt(spring / 0.14f), y: 0.14f).At(0f, spring / 2f, -0.055f);
                var bar = Bent(0.012f, new(0f, -0.1f, 0f), new(0f, -0.08f, -0.05f), new(0f, 0.08f, -0.05f), new(0f, 0.1f, 0f))
                    + Disc(0.035f, 0.014f).At(0f, -0.1f, 0f) + Disc(0.035f, 0.014f).At(0f, 0.1f, 0f);
                return leaf + (bands + seam).Of(Steel).Shaded(0.55f) + bar.At(width * 0.3f, 1.2f, -0.035f).Of(Iron);
            default:
                return Door(width, height);
        }
    }

    // Four sunk panels in a frame, and over the transom a fanlight of five glazing bars in the head.
    private static Shape Panelled(float width, float height)
    {
        var (half, spring, fan) = (width / 2f, height - (width / 2f), (width / 2f) - 0.1f);
        const float Stile = 0.13f, Muntin = 0.1f, Bottom = 0.22f, LockRail = 1f;
        (float X0, float X1, float Y0, float Y1)[] panes = [(-half + Stile, -Muntin / 2f, Bottom, LockRail), (Muntin / 2f, half - Stile, Bottom, LockRail),
            (-half + Stile, -Muntin / 2f, LockRail + 0.16f, spring - 0.1f), (Muntin / 2f, half - Stile, LockRail + 0.16f, spring - 0.1f)];
        var sill = spring + 0.05f;
        var light = new Outline([new(-fan, sill), new(fan, sill), .. Enumerable.Range(1, 11).Select(i => new Vector2(0f, sill) + Kit.Outline.Polar(fan, 180f * i / 12f))]);
        var frame = Extrusion(ArchLeaf(width, height), 0.07f, 0.008f, [.. panes.Select(p => new Outline((p.X0, p.Y0), (p.X1, p.Y0), (p.X1, p.Y1), (p.X0, p.Y1))), light])
            .Of(Oak).Shaded(0.78f);

        // Each panel's edges run two centimetres into the frame, and its field stands a centimetre proud of its margin.
        var panels = Join(panes.Select(p =>
        {
            var (across, up, x, y) = (p.X1 - p.X0, p.Y1 - p.Y0, (p.X0 + p.X1) / 2f, (p.Y0 + p.Y1) / 2f);
            return Box(across + 0.04f, up + 0.04f, 0.03f, 0.004f).At(x, y, 0f) + Box(across - 0.12f, up - 0.12f, 0.05f, 0.012f).At(x, y, 0f);
        })).Of(Oak).Shaded(0.7f);
        var glass = Sheet(light).At(0f, 0f, 0.005f).Of(Glaze).Shaded(0.35f);

        // The hub sits a centimetre down in the transom, so that its foot is not in the plane of the light's sill. The bars start
        // inside it, clear of each other, whose faces would otherwise lie in one plane where they cross.
        const float Root = 0.05f;
        var bars = Many(5, i => Box(0.022f, fan + 0.02f - Root, 0.022f).At(0f, (fan + 0.02f + Root) / 2f, 0f).Turned(z: -60f + (30f * i))).At(0f, sill, -0.008f)
            + Extrusion(Outline.Sector(0.02f, 0.12f, 180f), 0.036f).At(0f, sill - 0.01f, -0.008f);
        var knob = Knob(0.028f).At(half - 0.2f, LockRail + 0.08f, -0.035f) + Box(0.05f, 0.14f, 0.006f, 0.002f).At(half - 0.2f, LockRail + 0.08f, -0.036f);
        return frame + panels + glass + bars.Of(DarkWood) + knob.Of(Brass).Shaded(0.85f);
    }

    // The outline that fills a round arch, lapping a little into its stones.
    private static Outline ArchLeaf(float width, float height)
    {
        var (radius, spring) = (width * 0.54f, height - (width / 2f));
        var from = MathF.Acos(width / 2f / radius) * Scalar.RadiansToDegrees;
        return new Outline([new(-width / 2f, 0f), new(width / 2f, 0f),
            .. Enumerable.Range(0, 15).Select(i => new Vector2(0f, spring) + Kit.Outline.Polar(radius, from + ((180f - (2f * from)) * i / 14f)))]);
    }

    private static Shape Boards(float width, float height)
    {
        var boards = Scalar.RoundToInt(width / 0.2f);
        return Many(boards, i =>
        {
            var (left, right) = (width * ((float)i / boards - 0.5f), width * ((i + 1f) / boards - 0.5f));
            return Extrusion(new Outline((left, 0f), (right, 0f), (right, Top(right)), (left, Top(left))), 0.07f).Shaded(0.7f + 0.25f * Noise.Hash(i));
        });

        float Top(float x) => height - width / 2f + MathF.Sqrt(MathF.Max(MathF.Pow(width * 0.54f, 2f) - x * x, 0f));
    }

    private static Shape Ring(float width) => (Hoop(0.07f, 0.016f).At(0f, -0.06f, -0.02f) + Rivet(0.04f)).At(width * 0.3f, 1.05f, -0.035f);

    /// <summary>Posts and a handrail along X, standing on the origin.</summary>
    public static Shape Railing(float length, float height = 1f)
    {
        var posts = Scalar.CeilToInt(length / 0.45f) + 1;
        return Lathe(8, (0.035f, 0f), (0.014f, 0.06f), (0.012f, height * 0.45f), (0.026f, height * 0.5f), (0.012f, height * 0.55f), (0.012f, height)).Row(posts, x: length / (posts - 1)).Of(Iron)
            + Box(length + 0.1f, 0.045f, 0.07f, 0.015f).At(0f, height, 0f).Of(DarkWood);
    }

    /// <summary>A light track along X, iron rails on oak sleepers, with its foot on the origin.</summary>
    /// <summary>
    /// The end of a line: a timber baulk across the rails, held by raking iron stays from the rails behind it. It stands with its
    /// face on the origin, the line running towards negative X.
    /// </summary>
    public static Shape BufferStop(float gauge)
    {
        var baulk = Block(0.16f, 0.2f, gauge + 0.34f, 0.012f).At(0.08f, 0.1f, 0f).Of(Oak).Shaded(0.6f)
            + Box(0.012f, 0.08f, gauge + 0.3f, 0.003f).At(-0.004f, 0.2f, 0f).Of(Iron);
        var stays = Beam(new Vector3(0.08f, 0.26f, 0f), new Vector3(0.6f, 0.05f, 0f), 0.05f, 0.03f)
            + Box(0.12f, 0.03f, 0.06f, 0.004f).At(0.6f, 0.04f, 0f);
        return baulk + stays.At(0f, 0f, gauge / 2f).FrontAndBack().Of(Iron);
    }

    public static Shape Track(float length, float gauge)
    {
        const float SleeperPitch = 0.45f;
        var sleepers = Box(0.12f, 0.025f, gauge + 0.24f, 0.006f).Row(Math.Max(Scalar.RoundToInt(length / SleeperPitch), 1), x: SleeperPitch)
            .At(0f, 0.0125f, 0f).Of(Oak).Shaded(0.7f);
        var rail = Box(length, 0.012f, 0.04f, 0.003f).At(0f, 0.03f, 0f) + Box(length, 0.018f, 0.012f, 0f).At(0f, 0.039f, 0f)
            + Box(length, 0.01f, 0.024f, 0.003f).At(0f, 0.051f, 0f);
        var chairs = Box(0.06f, 0.02f, 0.06f, 0.004f).Row(Math.Max(Scalar.RoundToInt(length / SleeperPitch), 1), x: SleeperPitch).At(0f, 0.03f, 0f);
        return sleepers + (rail + chairs).At(0f, 0f, gauge / 2f).FrontAndBack().Of(Iron);
    }
}
