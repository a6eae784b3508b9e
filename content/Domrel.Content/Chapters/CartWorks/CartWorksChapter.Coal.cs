/*
 * Builds the three coal boards of the cart works: shunting a tub over turntables, lining up track
 * on four drums, and steering a tub past hoppers. Each method lays out its board, fills a minigame
 * object with the moving parts, and ties the win to a flag through Solves. Each also gives OnLoad
 * the solved pose for that flag, so a change to a puzzle's layout or answer has to reach both. The
 * answers are spelled out again as text in Guide, which must follow the numbers here.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Engine.Physics;
using static Qrv.Domrel.Content.Chapters.CartWorks.CartWorksShapes;
using static Qrv.Domrel.Content.Kit.Controls;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.CartWorks;

// The three signal boards of the coal line.
internal sealed partial class CartWorksChapter
{
    /// <summary>
    /// The common depth for rails and for what runs on them; OnBoard applies it, so points made
    /// that way differ only in x and y. The waterworks stick in BuildPipes sits at this depth too.
    /// </summary>
    private const float RailZ = -0.012f;

    private static Vector3 OnBoard(float x, float y) => new(x, y, RailZ);

    // Three sidings make a ladder. Out by one and home by another turns the tables by the sum of both.
    private void BuildGarage()
    {
        const float Left = -0.5f, Right = 0.14f, Main = 0.24f, Table = 0.07f;
        float[] sidings = [0.04f, -0.12f, -0.28f], tableAt = [-0.22f, 0.1f];
        // Which tables each siding turns, in the order of sidings: the top one turns I, the middle
        // one II, the lowest both. The painted labels and the treadles are both made from this
        // table, so they can't disagree.
        int[][] turned = [[0], [1], [0, 1]];
        var board = Station("Shunting", Era.Present, Side.North, -3.4f, pen =>
        {
            pen.Stroke(Outline.Arch(0.15f, 0.19f).At(0.48f, Main - 0.07f)).Arrow(new(0.24f, Main + 0.06f), new(0.37f, Main + 0.06f), 0.02f)
                .Text("↺", 0.07f, 0.44f, -0.33f);
            for (var i = 0; i < tableAt.Length; i++)
            {
                pen.Circle(Table + 0.012f, tableAt[i], Main).Text(Numerals[i], 0.06f, tableAt[i], Main + 0.125f);
            }

            for (var i = 0; i < sidings.Length; i++)
            {
                pen.Text(string.Join(" + ", turned[i].Select(table => Numerals[table])) + "  ↻", 0.055f, -0.18f, sidings[i] + 0.06f);
            }
        });
        var game = board.Runs(new CartGarageMinigame { endPositionDistance = 0.03f });
        // Links name points by their place in this list: 0 is the left end of the main line, 1-2
        // and 3-4 the rims of the two tables, 5 the right end, then 6-7, 8-9 and 10-11 the left
        // and right ends of the sidings. The two table links must stay first, because
        // cart.Rails[i] is taken as the rail over table i.
        var track = new Trackway(
            board.Face,
            [
                OnBoard(Left, Main), .. tableAt.SelectMany(
                    x => new[] { OnBoard(x - Table, Main), OnBoard(x + Table, Main) }), OnBoard(0.48f, Main),
                .. sidings.SelectMany(y => new[] { OnBoard(Left, y), OnBoard(Right, y) }),
            ],
            (1, 2), (3, 4), (0, 1), (2, 3), (4, 5), (0, 6), (6, 7), (8, 9), (10, 11), (6, 8), (8, 10), (7, 9), (9, 11));
        // The table links are skipped because each turntable carries its own piece of rail; fixed
        // rails there would show a through line even with the table turned across.
        board.Face.Fixed("Rails", Join(track.Links.Skip(tableAt.Length)
            .Select(link => Rails(track[link.From].Transform.LocalPosition, track[link.To].Transform.LocalPosition))));
        var cart = board.Stage.Cart(board.Part("Shunter", Tub(), Left, sidings[0], RailZ), track).WorkedIn(game);
        var tables = tableAt.Select((x, i) => board.Face.Moving(
            "Turntable", Disc(Table, 0.012f).At(0f, 0f, 0.006f).Enamelled(Red) + Rails(Vector3.Left * Table, Vector3.Right * Table),
            OnBoard(x, Main), Vector3.UnitZ * (i == 0 ? 90f : 0f))).ToList();
        tables.ForEach(table => table.Audible(Sounds.GearLoop));
        // A table lies across the main line at 90 and 270, and in those states its link is
        // inactive. The tables start at 90 and 0. Out by the middle siding turns table II to -90,
        // which is 270; home by the lowest turns both the other way, to 180 and 0, and the main
        // line is open.
        game.wheels = [.. tables.Select((table, i) => new CartGarageMinigame.Wheel
        {
            wheelTransform = table.Transform,
            allStates = [new() { zAngle = 90f, inActiveLines = [cart.Rails[i]] }, new() { zAngle = 270f, inActiveLines = [cart.Rails[i]] }],
        })];
        // Zip stops at the shorter list without an error, so a siding added without its entry in
        // turned would get rails but no treadle.
        foreach (var (y, coupled) in sidings.Zip(turned))
        {
            var section = board.Face.Child("Treadle", OnBoard(-0.18f, y));
            section.Fixed("Treadle plate", Fittings.Plate(0.3f, 0.056f), Vector3.Back * RailZ);
            section.Layer = GameLayers.Of(Layers.ZONE_LAYER);
            game.triggerColliders.Add(section.Add(new CartGarageTrigger
            {
                col = section.Add(new BoxCollider { Size = new Vector3(0.3f, 0.02f, 0.05f), IsTrigger = true, Enabled = false }),
                start = section.Mark(Vector3.Left * 0.13f).Transform,
                end = section.Mark(Vector3.Right * 0.13f).Transform,
                minigame = game,
                connectedWheels =
                    [.. coupled.Select(table => new CartGarageTrigger.Wheel { wheel = tables[table].Transform, turnAngle = -90f })],
            }).col);
        }

        var reset = board.Lever("ShuntReset", 0.44f, -0.22f, 0f, 50f, pointing: -25f).SnappingTo(0f).WorkedIn(game);
        (game.mainActionObject, game.resetLever, game.MultiLinearGraph, game.endPosition) =
            (cart.Action, reset.Action, cart.Action.MultiLinearGraph, track[5].Transform);
        // Point 6 is the left end of the top siding, where the cart was first placed. The tables
        // go back to their starting angles together, and the game is told only after the longer
        // turn of 0.4 seconds, so it doesn't resume with a table half way.
        board.Stage.When(reset.Reaches(50f, within: 8f)).Play(Sounds.Spring).Put(cart, track[6]).Wait(0.1f).Locking()
            .Meanwhile(other => other.TurnTo(tables[0], seconds: 0.3f)).TurnTo(tables[1], seconds: 0.4f).Locking()
                .Call(game, nameof(game.AfterResetMinigame));
        board.Solves(game, _shunted).Play(Sounds.Clang).GoTo(Hall);
        // The 90 is added to the starting 90 of table I, which leaves it at 180, along the line.
        // Table II needs nothing, as it is solved at its starting angle.
        this.OnLoad(_shunted).Put(cart, track[5]).TurnTo(tables[0], z: 90f);
    }

    private void BuildGatePath()
    {
        const float Pitch = 0.22f, Side3 = 0.26f, Lane = 0.08f, Middle = 0.15f;

        // For each face of each drum, the lanes in which its track comes in and goes out.
        (int In, int Out)[][] drums =
            [[(0, 1), (1, 0), (1, -1)], [(1, 1), (-1, 0), (0, 1)], [(0, 1), (-1, 0), (1, 0)], [(1, 1), (0, -1), (-1, 0)]];
        // Pulls needed per drum from face 0. They show the faces (1, 0), (0, 1), (1, 0) and (0,
        // -1), so the track runs through lanes 1, 0, 1, 0, -1 without a break. That fits the fixed
        // ends, which sit at lane 1 on the left and lane -1 on the right.
        int[] solution = [1, 2, 2, 1];
        var board = Station("Points", Era.Present, Side.North, -1.5f, pen => pen.Text("↺", 0.07f, 0.54f, -0.07f)
            .Arrow(new(-0.6f, Middle + 0.16f), new(-0.49f, Middle + 0.16f), 0.02f).Arrow(new(0.49f, Middle), new(0.6f, Middle), 0.02f),
            casing: CartWorksCasings.Points);
        var game = board.Runs(new CartGatePathMiniGame { rotationCubesSound = Sounds.Ratchet, finishPath = [new()] });
        // The distance from the centre of an equilateral triangle to its side, about 0.075 for a
        // side of 0.26. Setting each face this far from the axle closes the three plates into a
        // prism.
        var apothem = Side3 / (2f * MathF.Sqrt(3f));
        board.Face.Fixed("Ends", Join(new[] { -1f, 1f }.Select(end => (Box(0.17f, 0.06f, apothem).At(0f, 0f, apothem / 2f).Of(Iron)
            + Rails(Vector3.Left * 0.085f, Vector3.Right * 0.085f)).At(end * 0.53f, Middle - (end * Lane), -apothem))));
        for (var i = 0; i < drums.Length; i++)
        {
            var (x, faces) = ((i - 1.5f) * Pitch, drums[i]);
            var shape = Many(3, k => (Box(Pitch - 0.008f, Side3, 0.008f).At(0f, 0f, 0.004f).Enamelled(Color.FromRgb(0x30343A))
                + Rails(new Vector3(-Pitch / 2f, faces[k].In * Lane, 0f), new Vector3(
                    Pitch / 2f, faces[k].Out * Lane, 0f))).At(0f, 0f, -apothem).Turned(x: 120f * k));
            // The axle is turned a quarter about Y so that the drum's own Z axis runs along the
            // board, and the shape is turned back by the same amount to look unchanged. Turning
            // the drum in Z then rolls it from face to face.
            var drum = board.Face.Child("Axle", new Vector3(x, Middle, 0f), Vector3.UnitY * 90f).Moving("Drum", shape.Turned(y: -90f));
            game.levers.Add(
                new() { lever = board.Pull($"Points{i + 1}", x, -0.16f).WorkedIn(game).Action, segmentsToRotate = [drum.Transform] });
            game.finishPath[0].segments.Add(new() { segment = drum.Transform, finishCountRotate = [solution[i]] });
            // Face k was built at 120 * k, so turning the drum by -120 * k brings it to the front:
            // two pulls, -240, show face 2.
            this.OnLoad(_trackLaid).TurnTo(drum, z: -120f * solution[i]);
        }

        game.resetLever = board.Pull("PointsReset", 0.54f, -0.16f).WorkedIn(game).Action;
        board.Solves(game, _trackLaid).Play(Sounds.Mechanism).GoTo(Hall);
    }

    private void BuildMaze()
    {
        const int Columns = 4;
        int[] hoppers = [8, 3, 9];
        var board = Station("Hoppers", Era.Present, Side.North, 0.4f, pen => pen.At(0.44f, -0.1f, 0f, () => pen.Circle(0.145f)
            .Around(4, _ => pen.Arrow(new(0f, 0.1f), new(0f, 0.135f), 0.018f))).Text("I → II → III", 0.055f, 0.44f, 0.22f),
            casing: CartWorksCasings.Hopper);
        var game = board.Runs(new CartMazeMiniGame { nodeSpeed = 0.45f });
        // Points are numbered from the bottom left, four to a row, and i / Columns is a
        // whole-number division that gives the row. The eleven links join the twelve points
        // without a loop, so there is one route between any two stops. Hoppers 8, 3 and 9 are dead
        // ends, which keeps the tub from passing one on its way to another.
        var track = new Trackway(
            board.Face, [.. Enumerable.Range(0, 12).Select(i => OnBoard(-0.52f + (i % Columns * 0.22f), -0.28f + (i / Columns * 0.24f)))],
            (0, 1), (1, 2), (1, 5), (4, 5), (4, 8), (5, 6), (6, 7), (3, 7), (7, 11), (6, 10), (9, 10));
        board.Face.Fixed("Rails", track.Model((from, to) => Rails(from, to), Disc(0.03f, 0.02f).Of(Iron)));
        // ToList matters: a lazy query would add a fresh node component to every point each time
        // it was read.
        var nodes = Enumerable.Range(0, 12).Select(i => track[i].AddComponent<CartMazeNode>()).ToList();
        foreach (var (from, to) in track.Links)
        {
            // Neighbours in a row differ by 1, and those in a column by 4. Links must be written
            // with the lower number first, and one such as (3, 4) would be wired as left and right
            // although its ends lie in different rows.
            if (to - from == 1)
            {
                (nodes[from].right, nodes[to].left) = (nodes[to], nodes[from]);
            }
            else
            {
                (nodes[from].up, nodes[to].bottom) = (nodes[to], nodes[from]);
            }
        }

        foreach (var (i, point) in hoppers.Index())
        {
            var at = track[point].Transform.LocalPosition + new Vector3(0.075f, 0.085f, 0f);
            board.Face.Fixed("Hopper", Sign(Numerals[i], 0.036f), at + new Vector3(0f, 0f, -0.03f));
            var flag = board.Face.Moving("Flag", Arrow().Turned(z: -90f).Scaled(0.8f).At(0f, 0.012f, -0.014f), at, Vector3.UnitZ * 130f);
            board.Face.Fixed("Full mark", Ball(0.014f).Enamelled(Color.FromRgb(0x90F090)), at + (Vector3.Up * 0.088f));
            game.finishZones.Add(new()
            {
                finishNode = nodes[point],
                finishIndex = i + 1,
                rotateObject = flag.Transform,
                defaultRotationState = flag.Mark().Transform,
                angleCorrect =
                    flag.Mark(turned: Vector3.UnitZ * -130f).Transform,
                angleBad = flag.Mark(turned: Vector3.UnitZ * 90f).Transform,
            });
            flag.Audible(Sounds.DialLoop);
            this.OnLoad(_tubFilled).TurnTo(flag, z: -130f);
        }

        var tub = board.Face.Moving("Tub", Tub(), track[0].Transform.LocalPosition);
        tub.Audible(Sounds.CartLoop);
        var hub = OnBoard(0.44f, -0.1f);
        Vector3[] ways = [Vector3.Up, Vector3.Down, Vector3.Left, Vector3.Right];
        var gate = new Trackway(board.Face, [hub, .. ways.Select(way => hub + (way * 0.07f))], (0, 1), (0, 2), (0, 3), (0, 4));
        board.Face.Fixed("Gate", StickGate(), hub with { Z = 0f });
        var stick = board.Stage.Cart(board.Face.Moving("HopperStick", Stick(), hub), gate).Sounding(Sounds.SlideLoop).WorkedIn(game);
        // The contacts lie 0.085 from the hub, just past the 0.07 at which the stick's tracks end.
        // They come out in the order of ways, so the tuple below must keep up, down, left, right.
        var zones = Array.ConvertAll(ways, way => board.Face.TriggerZone("Contact", hub + (way * 0.085f)));
        (game.zoneUp, game.zoneBottom, game.zoneLeft, game.zoneRight) = (zones[0], zones[1], zones[2], zones[3]);
        (game.controler, game.snapPoint, game.movingObject) = (stick.Action, stick.Object.Mark().Transform, tub.Transform);
        (game.nodes, game.startNode) = ([.. nodes], nodes[0]);
        board.Solves(game, _tubFilled).Play(Sounds.Rumble).Shake().Send("filled", to: this);
        // The last hopper in the list is where a won game leaves the tub, so a loaded one is put
        // there as well.
        this.OnLoad(_tubFilled).MoveTo(tub, track[hoppers[^1]]);
    }
}
