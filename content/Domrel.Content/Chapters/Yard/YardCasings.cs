using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.Yard;

/// <summary>
/// The fair's stalls, each built to its own pattern from the same planks, oak, canvas and brass: the wheel under a sunburst on
/// turned posts, the stone game under a shingled gable, the phonograph under a striped awning on iron rods, and the oil stand
/// under a board of lamps on two barrels. The scales keep the common booth with its scalloped pelmet.
/// </summary>
internal static class YardCasings
{
    // Where the pilot lamp stands, which each crest leaves room for.
    private const float LampRise = Kit.Station.PilotRise;
    private const float LampOut = Kit.Station.PilotOut;

    // The counter's front stands this far out from the board, and its top this far below the board's middle.
    private const float CounterFront = -0.16f;
    private const float CounterTop = -0.5f;

    // How far a frame's sides come in over the board.
    private const float Cheek = 0.045f;

    private static readonly Color Red = Color.FromRgb(0x9E2E24);
    private static readonly Color Cream = Color.FromRgb(0xE6D6B0);
    private static readonly Color Gilt = Color.FromRgb(0xC8A050);

    /// <summary>The wheel of fortune: rays of red and cream behind its lamp, bobbin-turned posts, and a counter on turned legs.</summary>
    public static Casing Fortune { get; } = new(Planks, Oak, (width, height) =>
    {
        const int Rays = 9;
        const float Ray = 180f / Rays, Reach = 0.4f;
        var top = (height / 2f) + 0.03f;
        var rays = Many(Rays, i => Extrusion(Outline.Sector(0.07f, Reach, Ray), 0.02f, 0.004f).Turned(z: i * Ray).Of(Planks)
            .Tinted(i % 2 == 0 ? Red : Cream)).At(0f, top, 0.01f);
        var rim = Tube(0.009f, [.. Enumerable.Range(0, 19).Select(i => new Vector3(
            MathF.Cos(i * 10f * Scalar.DegreesToRadians) * Reach, top + (MathF.Sin(i * 10f * Scalar.DegreesToRadians) * Reach), -0.004f))]).Of(Brass);
        var hub = Hoop(0.06f, 0.01f).At(0f, (height / 2f) + LampRise, LampOut + 0.02f).Of(Brass);
        var frame = Extrusion(Outline.Rectangle(width + 0.1f, height + 0.1f, 0.03f), 0.04f, 0.01f, Opening(width, height))
            .At(0f, 0f, -0.012f).Of(Oak).Tinted(Gilt);
        var posts = Bobbins(height + 0.36f).At((width / 2f) + 0.08f, -(height / 2f) - 0.07f, -0.02f).BothSides();
        return Back(width, height) + rays + rim + hub + frame + posts;
    }, (width, height, depth) =>
    {
        var legs = Turning((0.035f, 0f), (0.028f, 0.1f), (0.04f, 0.2f), (0.022f, 0.45f), (0.034f, height - 0.12f), (0.03f, height - 0.05f))
            .At((width / 2f) - 0.07f, 0f, 0f).Row(2, z: depth - 0.08f).BothSides().Of(Oak).Tinted(Cream);
        var apron = Box(width - 0.06f, 0.2f, 0.03f, 0.008f).At(0f, height - 0.14f, -depth / 2f).Of(Planks).Tinted(Red)
            + Many(11, i => Disc((width - 0.1f) / 22f, 0.02f).At(((i + 0.5f) / 11f - 0.5f) * (width - 0.1f), height - 0.24f, -depth / 2f)
                .Of(Cloth).Tinted(i % 2 == 0 ? Cream : Red));
        var top = Box(width + 0.08f, 0.05f, depth + 0.06f, 0.014f).At(0f, height - 0.025f, 0f).Of(Oak);
        var shelf = Box(width - 0.1f, 0.03f, depth - 0.1f, 0.008f).At(0f, 0.16f, 0f).Of(Planks).Shaded(0.7f);
        return legs + apron + top + shelf;
    });

    /// <summary>The stone game's: a shingled gable with carved bargeboards over square red posts, on a plank counter with a brass rail.</summary>
    public static Casing Gable { get; } = new(Planks, Oak, (width, height) =>
    {
        const float Pitch = 24f, Courses = 5, Front = CounterFront - 0.14f, Behind = 0.06f;
        var span = (width / 2f) + 0.22f;
        var (eaves, rise, slope) = ((height / 2f) + 0.14f, span * MathF.Tan(Pitch * Scalar.DegreesToRadians), span / MathF.Cos(Pitch * Scalar.DegreesToRadians));
        // The right half of the roof and its bargeboard are 2 mm thinner than the left's, which they meet at the ridge, and every other
        // course 4 mm thinner than the next, which it laps: the faces that overlap stand apart instead of in one plane.
        Shape Half(float thinner) => Many((int)Courses, i => Box((slope / Courses) + 0.02f, 0.022f, Behind - Front - thinner - (0.004f * (i % 2)), 0.005f).At((i + 0.5f) * slope / Courses, -0.01f * (i % 2), 0f)
            .Of(Planks).Tinted(Red).Shaded(0.8f + (0.12f * (i % 2)))).Turned(z: -Pitch).At(0f, eaves + rise, (Behind + Front) / 2f);
        Shape Barge(float thinner) => Beam(new(span, eaves - 0.02f, Front), new(0f, eaves + rise - 0.02f, Front), 0.03f - thinner, 0.08f).Of(Oak).Tinted(Cream);
        var gable = Extrusion(new Outline((-span + 0.08f, 0f), (span - 0.08f, 0f), (0f, rise - 0.05f)), 0.02f, 0.005f)
            .At(0f, eaves, Front + 0.02f).Of(Planks).Tinted(Cream)
            + Hoop(0.05f, 0.012f).At(0f, eaves + (rise * 0.4f), Front + 0.005f).Of(Brass);
        var finial = Lathe((0.03f, 0f), (0.02f, 0.05f), (0.026f, 0.09f), (0f, 0.16f)).At(0f, eaves + rise + 0.01f, Front).Of(Brass);
        var posts = ((Box(0.07f, eaves - CounterTop, 0.07f, 0.012f).Of(Oak).Tinted(Red).At(0f, (eaves + CounterTop) / 2f, 0f)
            + Box(0.09f, 0.04f, 0.09f, 0.01f).Row(2, y: eaves - CounterTop - 0.08f).At(0f, (eaves + CounterTop) / 2f, 0f).Of(Oak).Tinted(Cream))
            .At(span - 0.1f, 0f, CounterFront + 0.05f)).BothSides() + Barge(0.002f) + Barge(0f).Scaled(-1f, 1f, 1f);
        var frame = Extrusion(Outline.Rectangle(width + 0.06f, height + 0.06f), 0.03f, 0.006f, Opening(width, height))
            .At(0f, 0f, -0.01f).Of(Oak);
        return Back(width, height) + Half(0.002f) + Half(0f).Scaled(-1f, 1f, 1f) + gable + finial + posts + frame;
    }, (width, height, depth) =>
    {
        var boards = Many(5, i => Box(width, (height - 0.1f) / 5f - 0.006f, 0.03f, 0.006f).At(0f, 0.08f + ((i + 0.5f) * (height - 0.1f) / 5f), -depth / 2f)
            .Of(Planks).Tinted(i % 2 == 0 ? Cream : Red).Shaded(0.9f + (0.05f * (i % 3))));
        var ends = Block(0.07f, height - 0.04f, depth, 0.01f).At((width / 2f) - 0.035f, 0f, 0f).BothSides().Of(Oak);
        var top = Box(width + 0.1f, 0.05f, depth + 0.06f, 0.012f).At(0f, height - 0.025f, 0f).Of(Oak);
        var rail = Tube(0.012f, new(-width / 2f, 0.14f, -depth / 2f - 0.08f), new(width / 2f, 0.14f, -depth / 2f - 0.08f))
            + Beam(new(0f, 0.14f, -depth / 2f - 0.08f), new(0f, 0.14f, -depth / 2f), 0.016f, 0.016f).Row(3, x: width * 0.45f);
        return boards + ends + top + rail.Of(Brass);
    });

    /// <summary>The talking machine's: a striped awning with a scalloped valance on slim iron rods, over a panelled cupboard.</summary>
    public static Casing Awning { get; } = new(Planks, Iron, (width, height) =>
    {
        const int Stripes = 10;
        const float Drop = 0.24f;
        var (back, front) = (new Vector3(0f, (height / 2f) + 0.42f, 0.04f), new Vector3(0f, (height / 2f) + 0.42f - Drop, CounterFront - 0.1f));
        var cloth = (width + 0.3f) / Stripes;
        var canvas = Many(Stripes, i => Beam(back with { X = ((i + 0.5f) * cloth) - ((width + 0.3f) / 2f) },
            front with { X = ((i + 0.5f) * cloth) - ((width + 0.3f) / 2f) }, cloth + 0.002f, 0.008f).Of(Cloth).Tinted(i % 2 == 0 ? Red : Cream));
        var valance = Many(Stripes * 2, i => Disc(cloth / 4f + 0.004f, 0.006f, bevel: 0f).At(((i + 0.5f) * cloth / 2f) - ((width + 0.3f) / 2f), front.Y - 0.005f,
            front.Z - 0.004f).Of(Cloth).Tinted(i % 2 == 0 ? Red : Cream));
        // The rods stand on the counter's front and meet the canvas where it passes over them.
        var rodZ = CounterFront + 0.02f;
        var meets = back.Y + ((front.Y - back.Y) * (rodZ - back.Z) / (front.Z - back.Z)) - 0.015f;
        var rods = (Cylinder(0.011f, meets - CounterTop).At(0f, CounterTop, 0f) + Ball(0.022f).At(0f, meets + 0.03f, 0f))
            .At((width / 2f) + 0.12f, 0f, rodZ).BothSides().Of(Iron);
        var spar = Tube(0.01f, new Vector3(-(width / 2f) - 0.12f, meets, rodZ), new Vector3((width / 2f) + 0.12f, meets, rodZ)).Of(Iron);
        var crest = Hoop(0.055f, 0.012f).At(0f, (height / 2f) + LampRise, LampOut + 0.02f).Of(Brass)
            + Box(0.34f, 0.13f, 0.03f, 0.01f).At(0f, (height / 2f) + 0.09f, 0f).Of(Planks).Tinted(Cream);
        var frame = Extrusion(Outline.Rectangle(width + 0.12f, height + 0.12f, 0.05f), 0.04f, 0.012f, Opening(width, height))
            .At(0f, 0f, -0.012f).Of(Iron).Tinted(Color.FromRgb(0x2A3340));
        return Back(width, height) + canvas + valance + rods + spar + crest + frame;
    }, (width, height, depth) =>
    {
        var doors = (Extrusion(Outline.Rectangle((width / 2f) - 0.06f, height - 0.22f), 0.024f, 0.008f,
                Outline.Rectangle((width / 2f) - 0.17f, height - 0.33f)) + Box((width / 2f) - 0.2f, height - 0.36f, 0.014f, 0.006f))
            .Row(2, x: width / 2f).At(0f, (height / 2f) + 0.02f, -depth / 2f - 0.008f).Of(Planks).Tinted(Cream);
        var knobs = Ball(0.016f).Row(2, x: 0.1f).At(0f, height * 0.55f, -depth / 2f - 0.03f).Of(Brass);
        var carcass = (Block(width, height - 0.04f, depth, 0.01f) + Box(width + 0.06f, 0.04f, depth + 0.06f, 0.012f).At(0f, height - 0.02f, 0f))
            .Of(Planks).Tinted(Color.FromRgb(0x3E4F6E));
        return carcass + doors + knobs + Block(width + 0.04f, 0.08f, depth + 0.04f, 0.01f).Of(Oak).Shaded(0.7f);
    });

    /// <summary>The oil stand's: a fascia ringed with lamp bulbs on flat pilasters, on a plank laid over two barrels.</summary>
    public static Casing Marquee { get; } = new(Planks, Oak, (width, height) =>
    {
        const int Bulbs = 13;
        // The fascia stands 5 mm into the brass frame's top, so that its foot is not in the plane of the frame's opening, and is 4 mm
        // narrower and thinner than the pilasters' outer faces and fronts, whose planes its ends and face would otherwise share.
        var fascia = (Box(width + 0.296f, 0.26f, 0.046f, 0.012f).At(0f, (height / 2f) + 0.135f, 0.0f)
            + Box(width + 0.36f, 0.04f, 0.08f, 0.01f).At(0f, (height / 2f) + 0.28f, -0.01f)).Of(Planks).Tinted(Red);
        var bulbs = (Ball(0.017f).Of(Glaze).Tinted(Cream) + Cylinder(0.012f, 0.012f).Protruding().At(0f, 0f, 0.004f).Of(Brass));
        var rows = bulbs.Row(Bulbs, x: (width + 0.2f) / (Bulbs - 1)).Row(2, y: 0.2f).At(0f, (height / 2f) + 0.13f, -0.035f);
        var pilasters = (Box(0.12f, height + 0.06f, 0.05f, 0.012f).Of(Planks).Tinted(Red)
            + bulbs.Row(5, y: (height - 0.1f) / 4f).At(0f, 0f, -0.035f)).At((width / 2f) + 0.09f, 0f, 0f).BothSides();
        var crest = Hoop(0.06f, 0.014f).At(0f, (height / 2f) + LampRise, LampOut + 0.015f).Of(Brass);
        var frame = Extrusion(Outline.Rectangle(width + 0.04f, height + 0.04f), 0.02f, 0.005f, Opening(width, height))
            .At(0f, 0f, -0.012f).Of(Brass);
        return Back(width, height) + fascia + rows + pilasters + crest + frame;
    }, (width, height, depth) =>
    {
        var plank = Box(width + 0.1f, 0.06f, depth + 0.06f, 0.012f).At(0f, height - 0.03f, 0f).Of(Oak);
        var barrels = Furniture.Barrel(MathF.Min(depth / 2f, 0.26f), height - 0.06f).At((width / 2f) - 0.3f, 0f, 0f).BothSides();
        var cloth = Many(9, i => Extrusion(new Outline((-0.07f, 0f), (0.07f, 0f), (0f, -0.16f)), 0.004f)
            .At(((i + 0.5f) / 9f - 0.5f) * width, height - 0.06f, -depth / 2f - 0.035f).Of(Cloth).Tinted(i % 2 == 0 ? Cream : Red));
        return plank + barrels + cloth;
    });

    // A frame's opening: its sides come in over the board's edges, in front of the stays that hold the board up from behind.
    private static Outline Opening(float width, float height) => Outline.Rectangle(width - (2f * Cheek), height);

    // The boarding behind every stall's painted face.
    private static Shape Back(float width, float height) => Box(width + 0.04f, height + 0.04f, 0.06f).At(0f, 0f, 0.04f).Of(Planks).Shaded(0.7f);

    // A bobbin-turned post, cream with gilt collars, standing on its foot.
    private static Shape Bobbins(float height)
    {
        const float Bead = 0.07f;
        var beads = (int)((height - 0.16f) / Bead);
        var pitch = (height - 0.16f) / beads;
        (float Radius, float Y)[] profile = [(0.026f, 0.08f), .. Enumerable.Range(0, beads * 2).Select(i => (i % 2 == 0 ? 0.019f : 0.029f, 0.08f + ((i + 0.5f) * pitch / 2f))),
            (0.026f, height - 0.08f)];

        // Smoothed in two steps a span, on twelve sides: the beads are many and small, and at the stall they stand at the edges of the view.
        var turning = Lathe(12, [.. Contour.Smooth([.. profile.Select(point => new Vector3(point.Radius, point.Y, 0f))], 2).Select(point => (point.X, point.Y))])
            .Of(Oak).Tinted(Cream);
        var collars = (Cylinder(0.04f, 0.08f) + Cylinder(0.04f, 0.08f).At(0f, height - 0.08f, 0f) + Ball(0.035f).At(0f, height + 0.03f, 0f))
            .Of(Brass).Tinted(Gilt);
        return turning + collars;
    }
}
