using static Qrv.Domrel.Content.Kit.Controls;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.Cave;

/// <summary>The cave's rock, its crane and what the crane lifts.</summary>
internal static class CaveShapes
{
    public const float LinkLength = 0.15f;
    public const float SackHeight = 0.5f;

    /// <summary>
    /// The chasm under the floor's broken lips, lying along Z about the origin: its sides the rough rock that it was broken through,
    /// falling away under the lips and on down out of sight, and in its middle a ledge of fallen rock at the given depth, on which
    /// what is let down into it comes to rest. Its ends are hidden in the hall's walls.
    /// </summary>
    public static Shape Chasm(CaveFloor floor, float length, float depth)
    {
        // It runs on under the rock of the north wall, out of sight, and ends under the south wall; its lips lie under the floor's.
        const float Bottom = 7.5f, LedgeLength = 4.6f, OnUnderRock = 2.6f, UnderLip = 0.03f;
        var width = floor.ChasmWidth;
        var (run, middle) = (length + 0.3f + OnUnderRock, (OnUnderRock - 0.3f) / 2f);
        // Its rows are 0.1 m apart or closer for the first metre under the lip, and wider apart further down, where the dark hides them;
        // its columns 0.1 m apart along the lip, and wider where it runs on under the rock of the walls.
        // Drawn, they are twice as far apart as that from a hand's breadth under the lip down, and lit as the fine sides.
        Grading Rows(float coarser) => new(Bottom, up =>
        {
            var down = Bottom - up;
            var step = down < 1.2f ? MathF.Min(0.1f, 0.02f + (0.5f * down)) : 0.1f + (0.25f * (down - 1.2f));
            return step * Scalar.LerpClamped(1f, coarser, (down - 0.1f) / 0.2f);
        });
        Grading Columns(float side) => new(run, along =>
        {
            var z = side > 0f ? middle + (run / 2f) - along : middle - (run / 2f) + along;
            return z > (length / 2f) + 1.4f || z < -(length / 2f) - 0.1f ? 0.35f : 0.1f;
        });
        Shape Side(float side, int seed) => Drape(new Vector2(run, Bottom), Columns(side), Rows(2f), at => Place(side, seed, at)).LitAs(Drape(new Vector2(run, Bottom), Columns(side), Rows(1f), at => Place(side, seed, at)));
        Vector3 Place(float side, int seed, Vector2 at)
        {
            var (y, z) = ((at.Y - 1f) * Bottom, middle + ((at.X - 0.5f) * run * -side));
            // The sides lean in as they go down, never over: an overhang under the lip would be seen from above by its back.
            var inwards = ((0.2f + (0.12f * Noise.Rough(at, 18, 6, 3, seed))) * Scalar.SmoothStep(0f, 1.2f, -y)) + (0.035f * Noise.Rough(at, 60, 30, 2, seed + 5))
                + (0.3f * Scalar.SmoothStep(depth, Bottom, -y));
            // The top runs a little way under the floor's lip, up to its face, so that no gap opens between them.
            var lip = floor.Lip(side, z) + UnderLip;
            var top = floor.Height(floor.ChasmAt + (side * lip), z) - 0.004f;
            return new Vector3(side * MathF.Max(lip - (MathF.Max(inwards, 0f) * Scalar.SmoothStep(0f, 0.08f, -y)), width * 0.25f), y + top, z);
        }
        var ledge = Box(width + 0.9f, 0.3f, LedgeLength).At(0f, -depth - 0.15f, 0f).Of(CaveRock.Face).Shaded(0.6f)
            + Stonework.Rubble(0.5f, 20, seed: 7).At(0f, -depth, 0f).Shaded(0.5f)
            + (Stonework.Rubble(0.55f, 14, seed: 8).Scaled(1.8f).At(0f, -depth - 0.3f, LedgeLength / 2f) + Stonework.Rubble(0.55f, 14, seed: 9).Scaled(1.8f).At(0f, -depth - 0.3f, -LedgeLength / 2f)).Shaded(0.45f);
        // The floor under the end walls is a little narrower than they, whose sides it would otherwise share.
        var ends = (Box(width + 1.4f, Bottom, 0.3f).At(0f, -Bottom / 2f, middle + (run / 2f)) + Box(width + 1.4f, Bottom, 0.3f).At(0f, -Bottom / 2f, middle - (run / 2f))
            + Box(width + 1.38f, 0.3f, run).At(0f, -Bottom - 0.1f, middle))
            .Of(CaveRock.Face).Shaded(0.35f);
        return (Side(1f, 81) + Side(-1f, 83)).Of(CaveRock.Face).Shaded(0.7f) + ledge + ends;
    }

    public const float ArmDrop = 0.45f;

    /// <summary>
    /// An iron arm let into the rock on a plate, with a stay under it and a scroll at its end, from which a chain hangs down so far
    /// to a lantern's top; the arm leaves the wall at the origin, and the room is at negative Z.
    /// </summary>
    public static Shape LanternArm(float reach, float drop)
    {
        var plate = Box(0.12f, 0.42f, 0.03f, 0.006f).At(0f, -0.12f, -0.015f) + Rivet(0.014f).Row(2, y: 0.3f).At(0f, -0.12f, -0.03f);
        var arm = Beam(new(0f, 0f, -0.02f), new(0f, 0f, -reach - 0.05f), 0.034f, 0.034f)
            + Beam(new(0f, -0.3f, -0.03f), new(0f, -0.015f, -reach * 0.62f), 0.024f, 0.024f)
            + Bent(0.008f, new(0f, 0f, -reach - 0.05f), new(0f, 0.05f, -reach - 0.09f), new(0f, 0.1f, -reach - 0.05f), new(0f, 0.075f, -reach - 0.01f))
            + Bent(0.007f, new(0f, -0.16f, -0.04f), new(0f, -0.05f, -reach * 0.25f), new(0f, -0.02f, -reach * 0.4f));
        var chain = Fittings.Chain(drop - 0.24f).At(0f, -drop + 0.24f, -reach) + Hoop(0.02f, 0.006f).Turned(y: 90f).At(0f, -0.03f, -reach);
        return (plate + arm + chain).Of(Iron);
    }

    /// <summary>
    /// A miners' arch set round a round-headed opening that stands on the origin: two legs, and a head of straight timbers cut to
    /// meet about the arch, each joint held by an iron dog, and lagging laid over it and behind the legs on wedges. The opening is the
    /// dressed arch's, and no timber reaches past its stones.
    /// </summary>
    public static Shape TimberSet(float width, float height)
    {
        // Seven pieces: the head's inner face, short of the round at each piece's middle, still clears the bars let down in it.
        const int pieces = 7;
        const float thick = 0.28f, deep = 0.2f, face = 0.06f;
        var (radius, spring, step) = ((width / 2f) - 0.015f, height - (width / 2f), 180f / pieces);
        var outer = radius + (thick / MathF.Cos(step / 2f * Scalar.DegreesToRadians));
        var legs = Block(thick, spring, deep, 0.012f).At(radius + (thick / 2f), 0f, face).Shaded(0.5f).BothSides();
        var head = Many(pieces, i => Extrusion(new Outline([Outline.Polar(outer, step * i), Outline.Polar(outer, step * (i + 1)),
                Outline.Polar(radius, step * (i + 1)), Outline.Polar(radius, step * i)]), deep, 0.012f)
            .At(0f, spring, face).Shaded(0.42f + (0.16f * Noise.Hash(i, 47))));

        var dogs = Many(pieces + 1, i => Box(0.17f, 0.028f, 0.02f, 0.004f).Turned(z: (step * i) + 90f)
            .At(Outline.Polar((radius + outer) / 2f, step * i).WithZ(face - (deep / 2f) - 0.005f) + new Vector3(0f, spring, 0f))).Of(Iron).Shaded(0.6f);

        // The lagging: boards laid along the gallery over the head and behind the legs, held off the set by wedges driven in from
        // the front at each joint, so that the rock bears on the boards and the boards on the set. Their ends stand a little
        // proud of the set's face and are not all even, as they were laid by hand.
        const float wedge = 0.035f, board = 0.05f, boardWidth = 0.15f, boardLength = 0.55f;
        var front = face - (deep / 2f);
        var lagAt = outer + wedge + 0.004f + (board / 2f);
        var laid = Scalar.RoundToInt(MathF.PI * lagAt / (boardWidth + 0.015f));
        var boards = Many(laid, i => Box(boardWidth, board, boardLength, 0.006f).Turned(z: (180f * (i + 0.5f) / laid) - 90f)
            .At(Outline.Polar(lagAt, 180f * (i + 0.5f) / laid).WithZ(front - 0.01f - (0.03f * Noise.Hash(i, 49)) + (boardLength / 2f)) + new Vector3(0f, spring, 0f))
            .Shaded(0.48f + (0.16f * Noise.Hash(i, 50))));
        var sideX = radius + thick + wedge + 0.004f + (board / 2f);
        var rows = Scalar.RoundToInt(spring / (boardWidth + 0.015f));
        var sides = Many(rows, i => Box(board, boardWidth, boardLength, 0.006f)
            .At(sideX, (i + 0.5f) * spring / rows, front - 0.01f - (0.03f * Noise.Hash(i, 51)) + (boardLength / 2f))
            .Shaded(0.48f + (0.16f * Noise.Hash(i, 52)))).BothSides();

        // A wedge's butt shows at the front, thick where the maul struck it, and it thins to nothing along the set's depth.
        var blank = Extrusion(new Outline((0f, 0f), (0f, wedge), (-deep - 0.02f, 0f)), 0.07f, 0.003f).Turned(y: 90f);
        var wedges = Many(pieces + 1, i => blank.Turned(z: (step * i) - 90f)
                .At(Outline.Polar(outer + 0.002f, step * i).WithZ(front - 0.045f) + new Vector3(0f, spring, 0f)).Shaded(0.75f))
            + Many(2, i => blank.Turned(z: -90f).At(radius + thick + 0.002f, 0.5f + (i * (spring - 1f)), front - 0.045f).Shaded(0.75f)).BothSides();
        return (legs + head + boards + sides + wedges).Without(Vector3.Forward).Of(Oak) + dogs;
    }

    /// <summary>A grille of round bars standing on the origin, with two flat bars across them.</summary>
    public static Shape IronBars(float width, float height) =>
        (Cylinder(0.025f, height).Row(9, x: width / 8f) + Box(width + 0.1f, 0.06f, 0.06f).Row(2, y: height - 0.3f).At(0f, height / 2f, 0f)).Of(Iron);

    /// <summary>
    /// A runway girder along X with its rail on top at that height, riveted, its ends let deep into the rock, and a
    /// trestle of iron under it at each of the places: two splayed legs on a stone plinth, tied and cross-braced, with knee braces.
    /// </summary>
    public static Shape Runway(float railTop, float length, IEnumerable<float> trestles)
    {
        const float Depth = 0.4f, Flange = 0.24f;
        var (top, bottom) = (railTop - 0.04f, railTop - 0.04f - Depth);
        var girder = (Box(length, 0.03f, Flange, 0.006f).At(0f, top - 0.015f, 0f) + Box(length, 0.03f, Flange, 0.006f).At(0f, bottom + 0.015f, 0f)
            + Box(length, Depth - 0.06f, 0.025f, 0.004f).At(0f, (top + bottom) / 2f, 0f)).Of(Iron).Shaded(0.75f)
            + Box(length, 0.04f, 0.07f, 0.008f).At(0f, railTop - 0.02f, 0f).Of(Steel).Shaded(0.8f)
            // The stiffeners reach 2 mm into the flanges, so that their ends do not lie in the plane of the web's.
            + Many(Scalar.RoundToInt(length / 0.9f), i => Box(0.06f, Depth - 0.056f, 0.06f, 0.006f).At((i + 0.5f) * 0.9f - (length / 2f), (top + bottom) / 2f, 0f)).Of(Iron).Shaded(0.65f)
            + Rivet(0.012f).Row(Scalar.RoundToInt(length / 0.15f), x: 0.15f).Lying().At(0f, top + 0.001f, 0.085f).FrontAndBack().Of(Steel);
        return girder + Join(trestles.Select(x => Trestle(bottom).At(x, 0f, 0f)));
    }

    private static Shape Trestle(float height)
    {
        var (foot, head) = (0.55f, 0.14f);
        var legs = Beam(new(-foot, 0.15f, 0f), new(-head, height, 0f), 0.13f, 0.13f) + Beam(new(foot, 0.15f, 0f), new(head, height, 0f), 0.13f, 0.13f);
        Vector3 On(float side, float y) => new(side * (foot + ((head - foot) * ((y - 0.15f) / (height - 0.15f)))), y, 0f);
        var ties = Many(2, i => Beam(On(-1f, 1.3f + (i * 1.3f)), On(1f, 1.3f + (i * 1.3f)), 0.08f, 0.05f));
        // Of each crossed pair one brace is a centimetre narrower, so that where they cross their sides do not lie in one plane.
        var braces = Beam(On(-1f, 0.3f), On(1f, 1.3f), 0.06f, 0.03f) + Beam(On(1f, 0.3f), On(-1f, 1.3f), 0.05f, 0.03f)
            + Beam(On(-1f, 1.3f), On(1f, 2.6f), 0.06f, 0.03f) + Beam(On(1f, 1.3f), On(-1f, 2.6f), 0.05f, 0.03f);
        var knees = Beam(On(-1f, height - 0.9f), new(-1.1f, height - 0.02f, 0f), 0.08f, 0.06f) + Beam(On(1f, height - 0.9f), new(1.1f, height - 0.02f, 0f), 0.08f, 0.06f);
        var cap = Box(0.6f, 0.05f, 0.3f, 0.008f).At(0f, height - 0.025f, 0f);
        var plinths = Block(0.4f, 0.16f, 0.4f).At(-foot, 0f, 0f) + Block(0.4f, 0.16f, 0.4f).At(foot, 0f, 0f);
        return (legs + cap).Of(Iron).Shaded(0.8f) + (ties + braces + knees).Of(Iron).Shaded(0.7f) + plinths.Of(Surfaces.Stone).Shaded(0.8f)
            + Rivet(0.01f).Row(2, x: 0.4f).At(0f, height - 0.025f, -0.151f).Of(Steel);
    }

    // The crane's girders stand this far either side of its middle, and its rails' tops lie this far below its origin.
    private const float GirderAside = 0.26f;
    private const float RailTop = -0.2f;
    private const float BayLength = 0.5f;

    /// <summary>
    /// The crane's bridge, spanning the hall along Z: two braced girders on end trucks whose flanged wheels stand on the rails, with
    /// the trolley's track on the girders' lower booms. It runs high overhead, so that its thin lattice bars go without bevels,
    /// which would be less than a pixel wide from anywhere she sees them.
    /// </summary>
    public static Shape Gantry(float span)
    {
        var bays = Scalar.RoundToInt(span / BayLength);
        var bay = span / bays;
        var booms = (Box(0.07f, 0.05f, span + 0.3f, 0.01f).At(0f, 0.22f, 0f) + Box(0.08f, 0.05f, span + 0.3f, 0.01f).At(0f, -0.12f, 0f)).Of(Iron).Shaded(0.8f);
        var web = Many(bays + 1, i => Box(0.04f, 0.3f, 0.035f, 0.006f).At(0f, 0.05f, (i * bay) - (span / 2f)))
            // The diagonals end either side of the post at each node, where two of them would otherwise overlap in one plane.
            + Many(bays, i => i % 2 == 0
                ? Beam(new(0f, -0.1f, (i * bay) - (span / 2f) + 0.02f), new(0f, 0.2f, ((i + 1) * bay) - (span / 2f) - 0.02f), 0.03f, 0.03f, bevel: 0f)
                : Beam(new(0f, 0.2f, (i * bay) - (span / 2f) + 0.02f), new(0f, -0.1f, ((i + 1) * bay) - (span / 2f) - 0.02f), 0.03f, 0.03f, bevel: 0f));
        var girder = booms + web.Of(Iron).Shaded(0.7f) + Rivet(0.01f).Row(bays + 1, z: bay).At(0.036f, 0.19f, 0f).BothSides().Of(Steel);

        // Ties across the tops of the girders, braced in plan between them; of each crossed pair one brace is 2 mm shallower, so that
        // where they cross their faces do not lie in one plane.
        var ties = Many((bays / 2) + 1, i => Box((2f * GirderAside) + 0.06f, 0.035f, 0.05f, 0.006f).At(0f, 0.22f, (i * 2f * bay) - (span / 2f)))
            + Many(bays / 2, i => Beam(new(-GirderAside, 0.22f, (i * 2f * bay) - (span / 2f)), new(GirderAside, 0.22f, ((i + 1) * 2f * bay) - (span / 2f)), 0.025f, 0.02f, bevel: 0f)
                + Beam(new(GirderAside, 0.22f, (i * 2f * bay) - (span / 2f)), new(-GirderAside, 0.22f, ((i + 1) * 2f * bay) - (span / 2f)), 0.025f, 0.018f, bevel: 0f));
        return girder.At(GirderAside, 0f, 0f).BothSides() + ties.Of(Iron).Shaded(0.75f) + EndTruck().At(0f, 0f, span / 2f).FrontAndBack();
    }

    // An end truck, running along X on its rail, with a flanged wheel at either end and the girders resting on it.
    private static Shape EndTruck()
    {
        const float Radius = 0.09f;
        var wheel = Disc(Radius, 0.06f, bevel: 0.008f).Of(Steel).Shaded(0.7f) + Disc(Radius + 0.022f, 0.014f, bevel: 0.004f).At(0f, 0f, -0.035f).Of(Iron)
            + Disc(0.03f, 0.24f).Of(Steel).Shaded(0.8f) + Rivet(0.008f).At(0f, 0.05f, 0f).Ring(5).At(0f, 0f, 0.031f).Of(Steel);
        var body = Box(1f, 0.18f, 0.12f, 0.012f).At(0f, 0.12f, 0.075f).FrontAndBack().Of(Iron).Shaded(0.8f)
            + Box(1f, 0.03f, 0.3f, 0.008f).At(0f, 0.215f, 0f).Of(Iron)
            + Box(0.14f, 0.09f, 0.15f, 0.01f).At(0.34f, 0.025f, 0.075f).BothSides().FrontAndBack().Of(Iron).Shaded(0.65f)
            + Rivet(0.01f).Row(7, x: 0.14f).Row(2, y: 0.12f).At(0f, 0.12f, 0.136f).FrontAndBack().Of(Steel);
        return body.At(0f, RailTop + Radius - 0.1f, 0f) + wheel.At(0.34f, RailTop + Radius, 0f).BothSides();
    }

    /// <summary>The trolley between its side plates, on four flanged wheels on the girders' booms, with its winch drum wound with rope; the rope leaves it at the origin.</summary>
    public static Shape Trolley()
    {
        var plates = Box(0.03f, 0.485f, 0.46f, 0.008f).At(0.17f, -0.1375f, 0f).BothSides().Of(Iron).Shaded(0.8f)
            + Box(0.37f, 0.03f, 0.46f, 0.008f).At(0f, 0.12f, 0f).Of(Iron)
            + Rivet(0.008f).Row(5, z: 0.1f).Row(2, y: 0.42f).At(0.186f, -0.13f, 0f).BothSides().Of(Steel);
        var wheel = (Disc(0.035f, 0.04f, bevel: 0.005f).Of(Steel) + Disc(0.048f, 0.01f).At(0f, 0f, 0.025f).Of(Iron)).Turned(y: 90f);
        var wheels = (wheel + Cylinder(0.01f, 0.1f).Turned(z: 90f).At(-0.05f, 0f, 0f).Of(Steel)).At(GirderAside, 0.215f, 0.16f).BothSides().FrontAndBack();
        var hangers = Box(0.06f, 0.12f, 0.03f, 0.006f).At(0.2f, 0.17f, 0.16f).BothSides().FrontAndBack().Of(Iron);
        var drum = Cylinder(0.11f, 0.29f).Turned(z: 90f).At(0.145f, -0.22f, 0f).Of(Iron)
            + Cylinder(0.118f, 0.2f).Turned(z: 90f).At(0.07f, -0.22f, 0f).Of(Rope)
            + Disc(0.15f, 0.016f, bevel: 0.004f).Turned(y: 90f).At(-0.142f, -0.22f, 0f).Of(Iron)
            + Disc(0.15f, 0.016f, bevel: 0.004f).Turned(y: 90f).At(0.082f, -0.22f, 0f).Of(Iron)
            + Gear(0.13f, 24, 0.02f, spokes: 5).Turned(y: 90f).At(0.125f, -0.22f, 0f).Of(Brass)
            + Tube(0.018f, new(0f, -0.5f, 0f), new(0f, -0.26f, -0.112f)).Of(Rope);
        return plates + wheels + hangers + drum;
    }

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

    /// <summary>
    /// What the bridge brought down with it, about the middle of the trench under where it stood, the floor at the origin: a heap of
    /// stones on the trench's floor, two deck planks that broke away and jammed upright against its far side, the edge at the hinge,
    /// at negative X, broken away with its slabs tipped in, and stones thrown out over the floor on either side.
    /// </summary>
    public static Shape Collapse(float width, float depth)
    {
        var heap = (Stonework.Rubble(0.65f, 28, seed: 21) + Stonework.Rubble(0.45f, 16, seed: 22).Scaled(1.6f).At(-0.15f, 0.05f, 0.1f)
            + Stonework.Rubble(0.3f, 10, seed: 23).Scaled(2.2f).At(-0.3f, 0.12f, -0.1f)).Shaded(0.75f).At(0f, -depth, 0f);
        var jammed = Many(2, i => Box(depth + 0.5f, 0.045f, 0.17f, 0.006f).Turned(z: 62f + (9f * i), y: (i * 14f) - 7f)
            .At(0.1f + (0.12f * i), -depth / 2f + 0.05f, 0.35f + (0.32f * i))).Of(Planks).Shaded(0.85f);
        var slabs = Many(3, i => Box(0.42f, 0.1f, 0.34f, 0.02f).Turned(z: 38f + (14f * i), y: Noise.Spread(i, 0, 30) * 20f)
            .At(-(width / 2f) + 0.12f + (0.06f * i), -0.14f - (0.09f * i), (i - 1) * 0.38f)).Of(Flagstones).Shaded(0.8f);
        var thrown = (Stonework.Rubble(0.45f, 14, seed: 35).At(-(width / 2f) - 0.45f, 0f, 0f)
            + Stonework.Rubble(0.4f, 12, seed: 36).At((width / 2f) + 0.45f, 0f, 0.4f)).Shaded(0.6f);
        return heap + jammed + slabs + thrown;
    }

    /// <summary>The miners' stores against the rock, lying along X: pit props stacked on bearers, wedges, and a hand barrow of ore.</summary>
    public static Shape PitProps()
    {
        var bearers = Block(0.12f, 0.1f, 0.7f).Row(2, x: 1f).Of(Oak).Shaded(0.55f);
        var props = Many(6, i =>
        {
            var (row, place) = (i < 3 ? 0 : i < 5 ? 1 : 2, i < 3 ? i - 1f : i < 5 ? i - 3.5f : 0f);
            return Cylinder(0.075f, 1.5f + (0.1f * Noise.Hash(i, 3))).Turned(z: 90f, y: Noise.Spread(i, 4) * 4f).At(0.78f + (row * 0.03f), 0.175f + (row * 0.13f), place * 0.16f)
                .Shaded(0.65f + (0.2f * Noise.Hash(i, 5)));
        }).Of(Oak);
        var wedges = Many(3, i => Extrusion(new Outline((0f, 0f), (0.2f, 0f), (0.2f, 0.05f)), 0.07f, 0.004f).Turned(y: 30f * i).At(-0.05f + (0.1f * i), 0f, -0.42f)).Of(Oak).Shaded(0.7f);
        var barrow = (Box(0.5f, 0.03f, 0.4f, 0.006f).At(0f, 0.3f, 0f) + Box(0.5f, 0.15f, 0.02f, 0.004f).At(0f, 0.37f, 0.19f).FrontAndBack()
            + Box(0.02f, 0.15f, 0.4f, 0.004f).At(0.24f, 0.37f, 0f).BothSides()).Of(Planks).Shaded(0.7f)
            + Beam(new(-0.6f, 0.28f, 0.16f), new(0.55f, 0.28f, 0.16f), 0.04f, 0.04f).FrontAndBack().Of(Oak).Shaded(0.6f)
            + Block(0.036f, 0.28f, 0.036f).At(0.2f, 0f, 0.16f).FrontAndBack().Of(Oak).Shaded(0.6f)
            + Block(0.036f, 0.28f, 0.036f).At(-0.2f, 0f, 0.16f).FrontAndBack().Of(Oak).Shaded(0.6f)
            + Stonework.Rubble(0.16f, 9, seed: 12).Scaled(0.8f).At(0f, 0.32f, 0f).Of(CaveRock.Face).Shaded(0.6f);
        return bearers.At(0.78f, 0f, 0f) + props + wedges + barrow.Turned(y: 8f).At(-0.55f, 0f, -0.1f);
    }

    /// <summary>An open iron tub on wheels, part filled with ore.</summary>
    public static Shape OreCart() => ((Box(0.9f, 0.04f, 0.7f, 0.01f).At(0f, 0.22f, 0f) + Box(0.9f, 0.46f, 0.04f, 0.01f).At(0f, 0.45f, 0.33f).FrontAndBack()
        + Box(0.04f, 0.46f, 0.66f, 0.01f).At(0.43f, 0.45f, 0f).BothSides()).Of(Iron).Shaded(0.75f)
        + Rivet(0.012f).Row(6, x: 0.14f).At(0f, 0.62f, -0.355f).FrontAndBack().Of(Steel)
        + Box(0.96f, 0.05f, 0.05f, 0.01f).At(0f, 0.68f, 0.35f).FrontAndBack().Of(Steel)
        + Stonework.Rubble(0.3f, 12, seed: 11).Scaled(0.6f).At(0f, 0.24f, 0f).Shaded(0.55f)
        + Fittings.HandWheel(0.14f, 6).Of(Iron).At(0.3f, 0.14f, 0.36f).BothSides().FrontAndBack());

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

    /// <summary>
    /// A hanger bearing for a shaft along X at the origin, bolted by its flange to a board this far behind, at positive Z: a ribbed
    /// arm out to a split housing with a bush, an oil cup on its cap, and the cap's two bolts.
    /// </summary>
    public static Shape HangerBearing(float back)
    {
        var flange = Box(0.05f, 0.2f, 0.014f, 0.003f).At(0f, -0.04f, back - 0.007f) + Rivet(0.007f).Row(2, y: 0.15f).Turned(y: 180f).At(0f, -0.04f, back - 0.015f);
        var arm = Extrusion(new Outline((back - 0.014f, -0.13f), (back - 0.014f, 0.05f), (0.02f, 0.03f), (0.02f, -0.03f)), 0.022f, 0.003f).Turned(y: -90f)
            + Box(0.036f, 0.012f, back - 0.03f, 0.002f).At(0f, -0.05f, (back / 2f) + 0.005f);
        var housing = Lathe(16, (0.013f, -0.02f), (0.034f, -0.02f), (0.036f, -0.012f), (0.036f, 0.012f), (0.034f, 0.02f), (0.013f, 0.02f)).Turned(z: 90f)
            + Box(0.05f, 0.006f, 0.08f, 0.002f).At(0f, 0.003f, 0f).Shaded(0.7f);
        var bolts = Cylinder(0.006f, 0.05f).At(0f, -0.02f, 0.026f).FrontAndBack().Of(Steel)
            + Cylinder(0.009f, 0.008f, sides: 6).At(0f, 0.028f, 0.026f).FrontAndBack().Of(Steel);
        var cup = Cylinder(0.006f, 0.018f).At(0f, 0.034f, 0f) + Turning((0.01f, 0.05f), (0.011f, 0.058f), (0.006f, 0.064f));
        return (flange + arm + housing).Of(Iron).Shaded(0.85f) + bolts + cup.Of(Brass);
    }

    /// <summary>How far behind the rims' tops the selector's block stands, so that the cuts under its tongue stay in sight.</summary>
    public const float ShoeSetBack = 0.04f;

    private const float ShoeDepth = 0.04f;

    /// <summary>
    /// The lock's selector: a brass block that rides behind the top of the discs' rims, ribbed on top for the fingers, with a thin
    /// steel tongue reaching forward over the rim between its two cuts, so that both cuts stay in sight beside it.
    /// </summary>
    public static Shape SelectorShoe() =>
        (Extrusion(new Outline((-0.024f, -0.02f), (0.024f, -0.02f), (0.02f, 0.022f), (-0.02f, 0.022f)), ShoeDepth, 0.004f).Of(Brass)
            + Box(0.036f, 0.004f, 0.005f, 0.001f).Row(3, z: 0.012f).At(0f, 0.024f, 0f).Of(Brass).Shaded(0.7f)).At(0f, 0f, ShoeSetBack)
        + Box(0.006f, 0.016f, ShoeSetBack + 0.012f, 0.001f).At(0f, -0.026f, (ShoeSetBack / 2f) - 0.006f).Of(Steel).Shaded(0.8f);

    /// <summary>Where the selector's front face stands from the rims' tops, towards the board.</summary>
    public const float ShoeFace = ShoeSetBack - (ShoeDepth / 2f);

    /// <summary>A pointer painted red on a small brass plate, pointing down; the plate faces the viewer, its back on the origin.</summary>
    public static Shape PaintedPointer() =>
        Fittings.Plate(0.036f, 0.034f, Brass.Engraved("disc-lock-pointer", 0.036f, 0.034f, pen =>
        {
            pen.Color = Color.FromRgb(0xB02418);
            pen.Fill(new Outline((-0.011f, 0.01f), (0.011f, 0.01f), (0f, -0.012f)));
        }, depth: 0f, pixels: 128));

    public static Shape Arrow(float radius) => Sign("▲", 0.022f, Red).Turned(y: -90f).At(0f, 0f, 0f).At(0f, radius * 0.6f, 0f);
}
