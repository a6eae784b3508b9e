/*
 * Sets three boards side by side on the bench: a cart on branching rails, pawns on waypoint grids,
 * and a marble in a walled tray. Build makes each board and hands it to the method that fills it,
 * so positions there are local to the board, with y 0 at the top of its leather. Each puzzle ends
 * in an event, such as entering a zone or resting on a point, which lights a lamp at the edge of
 * its board.
 */
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>A cart on rails with a junction, both kinds of piece on waypoints, and a marble in a tray.</summary>
internal sealed class TracksExhibit() : Exhibit("Tracks")
{
    /// <summary>
    /// The pairs are radius and height from the foot up, and the last radius of 0 closes the head.
    /// It has no material yet, since each pawn is given its own metal.
    /// </summary>
    private static readonly Shape Pawn =
        Turning((0.034f, 0f), (0.03f, 0.014f), (0.013f, 0.035f), (0.011f, 0.06f), (0.023f, 0.08f), (0f, 0.103f));
    private static readonly Shape Stud = Cylinder(0.022f, 0.004f).Of(Brass);

    public override void Build(Bay bay)
    {
        BuildRails(bay, Board(bay, -0.72f, 0.66f));
        BuildWaypoints(bay, Board(bay, 0f, 0.66f));
        BuildTray(bay, Board(bay, 0.72f, 0.66f));
    }

    private static SceneObject Board(Bay bay, float x, float width)
    {
        // The board's origin is 0.04 above the bench and the frame hangs 0.04 below that origin,
        // so the leather's top lies at y 0 and the rims, 0.065 high, stand 0.025 above it.
        var board = bay.Bench.Child("Board", new Vector3(x, 0.04f, -0.04f));
        // The end rims stand between the side rims, and the leather within all four, so that no two faces share a plane.
        const float Rim = 0.025f;
        var rim = Block(width, 0.065f, Rim).Row(2, z: 0.7f - Rim) + Block(Rim, 0.065f, 0.7f - (2f * Rim)).Row(2, x: width - Rim);
        board.Fixed("Frame", Block(
            width - (2f * Rim), 0.04f, 0.7f - (2f * Rim)).Of(Leather).Tinted(Color.FromRgb(0x40584A)) + rim.Of(DarkWood), Vector3.Down * 0.04f);
        return board;
    }

    // Each inlay and rail stops under the stud or boss of its ends, so that where two meet their faces do not share a plane.
    private static Shape Inlay(Vector3 from, Vector3 to) => Beam(Inset(from, to, 0.012f), Inset(to, from, 0.012f), 0.012f, 0.005f).Of(Brass);

    /// <summary>
    /// Moves an end towards the other by the given length. If the two points coincide, the
    /// direction is zero and the end stays where it is.
    /// </summary>
    private static Vector3 Inset(Vector3 end, Vector3 other, float by) => end + ((other - end).NormalizedOrZero() * by);

    private static Vector3 LampAt(float x) => new(x, 0.045f, 0.35f);

    private static void BuildRails(Bay bay, SceneObject board)
    {
        // The pairs index the list of points, so reordering the points changes the track. Point 1
        // is the junction: 0, 1 and 2 run straight, while 1, 3 and 4 lead off to the siding.
        var track = new Trackway(board, [new(-0.22f, 0f, -0.2f), new(0f, 0f, -0.2f), new(0.22f, 0f, -0.2f), new(0f, 0f, 0.2f),
            new(0.22f, 0f, 0.2f)], (0, 1), (1, 2), (1, 3), (3, 4));
        board.Fixed("Rails", track.Model((from, to) => (Beam(Inset(from, to, 0.03f), Inset(to, from, 0.03f), 0.05f, 0.008f).Of(Oak)
                + Beam(Inset(from, to, 0.03f), Inset(to, from, 0.03f), 0.014f, 0.02f).Of(Steel)),
            Cylinder(0.04f, 0.011f).Of(Iron)));
        var shape = Lathe(4, (0.045f, 0.022f), (0.062f, 0.075f), (0.054f, 0.075f), (0f, 0.06f)).Turned(y: 45f).Of(Copper)
            + Disc(0.018f, 0.008f).Row(2, x: 0.05f).Row(2, z: 0.075f).At(0f, 0.022f, 0f).Of(Iron);
        var cart = bay.Stage.Cart(board.Moving("Cart", shape, track[0].Transform.LocalPosition), track);
        // The zone stands over point 4, so from point 0 the cart has to leave the straight at the
        // junction: 0, 1, 3, 4.
        bay.When(cart.Enters(board.TriggerZone("Siding", new Vector3(0.22f, 0.04f, 0.2f)))).Lights(bay, "cart", board, LampAt(0f));
    }

    private static void BuildWaypoints(Bay bay, SceneObject board)
    {
        var grid = Trackway.Grid(board, new Vector3(-0.2f, 0f, 0.02f), 3, Vector3.Right * 0.2f, 2, Vector3.Forward * 0.2f);
        // One row of three points, at x -0.2, 0 and 0.2.
        var line = Trackway.Grid(board, new Vector3(-0.2f, 0f, -0.22f), 3, Vector3.Right * 0.2f, 1, default);
        board.Fixed("Lines", grid.Model(Inlay, Stud) + line.Model(Inlay, Stud));
        var piece = bay.Stage.Piece(board.Moving("Brass pawn", Pawn.Of(Brass), grid[0].Transform.LocalPosition), grid);
        bay.Stage.Piece(board.Moving("Steel pawn", Pawn.Of(Steel), grid[1].Transform.LocalPosition), grid);
        var bumping = bay.Stage.BumpingPiece(board.Moving("Copper pawn", Pawn.Of(Copper), line[0].Transform.LocalPosition), line);
        // At x 0.13 the gate stands between points 1 and 2 of the line, in the way of the copper
        // pawn, which starts at point 0.
        var gate = board.Moving("Gate", Block(0.014f, 0.07f, 0.12f).Of(Iron), new Vector3(0.13f, 0f, -0.22f));
        gate.Add(Grips.BoxAround(gate)).IsTrigger = true;
        // Resting the brass pawn on point 2 of its grid opens the other puzzle. The gate is 0.07
        // high and sinks 0.068, so it is almost flush with the leather when it is disabled.
        bay.When(piece.RestsAt(2)).Lights(bay, "piece", board, LampAt(-0.08f)).Play(Sounds.Slide, gate)
            .Move(gate, y: -0.068f, seconds: 0.5f).Locking().Disable(gate);
        bay.When(bumping.RestsAt(2)).Lights(bay, "gate passed", board, LampAt(0.08f));
    }

    private static void BuildTray(Bay bay, SceneObject board)
    {
        const float Radius = 0.03f;
        board.Solid(Vector3.Down * 0.1f, new Vector3(0.7f, 0.2f, 0.74f));
        foreach (var side in new[] { -1f, 1f })
        {
            // The inner faces lie at 0.355 - 0.05 = 0.305, where the side rims begin (0.33 -
            // 0.025). The walls reach 0.2 above the floor, far higher than the rims that are seen.
            board.Solid(Vector3.Right * side * 0.355f, new Vector3(0.1f, 0.4f, 0.8f));
            board.Solid(Vector3.Forward * side * 0.3875f, new Vector3(0.8f, 0.4f, 0.1f));
        }

        // It spans x from -0.305, against the left wall, to 0.035. Start and goal both lie at x
        // -0.16 on opposite sides of it, so the marble must go round its right end.
        var baffle = board.Fixed("Baffle", Block(0.34f, 0.04f, 0.025f).Of(Oak), new Vector3(-0.135f, 0f, 0f));
        baffle.Add(Grips.BoxAround(baffle));
        var goal = new Vector3(-0.16f, 0f, 0.2f);
        board.Fixed("Goal", Hoop(0.06f, 0.008f).Lying().Of(Brass), goal);
        var ball = Ball(Radius).Of(Steel) + Hoop(Radius - 0.002f, 0.005f).Of(Copper);
        var marble = bay.Stage.Marble(board.Moving("Marble", ball, new Vector3(-0.16f, Radius, -0.22f)));
        // The zone is raised to the height of the marble's centre as it rolls on the floor; the
        // hoop itself lies at y 0.
        bay.When(marble.Enters(board.TriggerZone("Goal zone", goal with { Y = Radius }, Radius))).Lights(bay, "marble", board, LampAt(0f));
    }
}
