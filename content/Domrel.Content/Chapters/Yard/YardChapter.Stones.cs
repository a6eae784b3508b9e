/*
 * Builds the board on which a stone climbs from stop to stop to a summit, and leaves the play to a
 * TrainMiniGame. BuildStones keeps the map in two tables and takes the painted lines, the stops'
 * transforms and the game's tree from them, so that a change to a table reaches all three. It then
 * gives the game its program slots, its stock of chips and a lever on a moving carriage. The
 * _stoneHome node must exist before the call: the finish signal feeds it, arrival checks it before
 * entering the game, and loading uses it to pose the solved board.
 */
using Qrv.Domrel.Core.MiniGames;
using static Qrv.Domrel.Content.Kit.Controls;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;
using static Qrv.Domrel.Core.InputControl.BaseActionObject;
using static Qrv.Domrel.Core.MiniGames.TrainMiniGame;

namespace Qrv.Domrel.Content.Chapters.Yard;

// The little stone's way up the hill: a program of direction chips, read slot by slot when the lever is pulled.
internal sealed partial class YardChapter
{
    /// <summary>
    /// The stops, the stone, the slots and the chips share this depth, so a piece set on its place
    /// needs no shift in z.
    /// </summary>
    private const float StoneChips = -0.04f;

    /// <summary>
    /// The order sets each chip's place in the stock: the first four fill the upper row, the last
    /// four the lower.
    /// </summary>
    private static readonly (Direction Way, string Sign)[] Chips =
    [
        (Direction.UP, "↑"), (Direction.LEFT, "←"), (Direction.RIGHT, "→"), (Direction.UP, "↑"),
        (Direction.LEFTDIAGONAL, "↖"), (Direction.RIGHTDIAGONAL, "↗"), (Direction.DOUBLEFORWARD, "⇈"), (Direction.UNLOCKBARIER, "⚷"),
    ];

    /// <summary>
    /// The direction gives the name, so the second UP needs a suffix to stay distinct: 0 gives
    /// UPChip and 3 gives UPChip2. Reordering Chips, or repeating another direction, means changing
    /// this test.
    /// </summary>
    private static string ChipName(int i) => $"{Chips[i].Way}Chip{(i == 3 ? "2" : "")}";

    /// <summary>
    /// From and To are indexes into points, and so are the literals 0 and 8 used further down, so a
    /// stop inserted in the middle shifts them all. The climb runs 0, 1, 3, then 4 and 6, then 7
    /// and 8; Ditch, Pond and Cliff have no way out.
    /// </summary>
    private void BuildStones()
    {
        const float Throw = -60f;
        (string Name, float X, float Y, bool Finish)[] points =
        [
            ("Start", -0.3f, -0.32f, false), ("Fork", -0.3f, -0.2f, false), ("Ditch", -0.44f, -0.2f, false),
            ("First flag", -0.16f, -0.2f, true), ("Gate", -0.16f, -0.08f, false), ("Pond", -0.02f, -0.2f, false),
            ("Second flag", -0.3f, 0.04f, true), ("Ridge", -0.3f, 0.16f, false), ("Summit", -0.3f, 0.28f, true),
            ("Cliff", -0.16f, 0.16f, false),
        ];
        (int From, Direction Way, int To, bool Barred)[] ways =
        [
            (0, Direction.UP, 1, false), (1, Direction.LEFT, 2, false), (1, Direction.RIGHT, 3, false), (3, Direction.UP, 4, true),
            (3, Direction.RIGHT, 5, false), (4, Direction.LEFTDIAGONAL, 6, false), (6, Direction.UP, 7, false),
            (6, Direction.RIGHTDIAGONAL, 9, false), (7, Direction.UP, 8, false),
        ];
        var board = Station("Stones", Era.Present, Side.North, 0.2f, pen =>
        {
            foreach (var (from, _, to, _) in ways)
            {
                pen.Line((points[from].X, points[from].Y), (points[to].X, points[to].Y));
            }

            // The numerals stand beside the three finish points but are placed by hand, so moving
            // a flag means moving its numeral too.
            pen.Text("I", 0.05f, -0.09f, -0.2f).Text("II", 0.05f, -0.38f, 0.04f).Text("III", 0.05f, -0.38f, 0.28f);
        }, casing: YardCasings.Gable, paint: BoothPaint.Stones);
        // The list is made at once because the query creates scene objects: reading it again
        // unlisted would create a second set of children.
        var nodes = points.Select(point => board.Face.Child(point.Name, new Vector3(point.X, point.Y, StoneChips))).ToList();
        board.Face.Fixed("Stops", Join(points.Select(point => (point.Finish ? Gear(0.022f, 10, 0.012f).Of(Brass)
            : Disc(0.016f, 0.01f).Of(Iron)).At(point.X, point.Y, -0.006f))));
        var tree = nodes.Select(node => node.AddComponent<TrainMiniGameTreePoint>()).ToList();
        foreach (var (i, point) in points.Index())
        {
            tree[i].tree.isFinishPoint = point.Finish;
        }

        foreach (var (from, way, to, barred) in ways)
        {
            var path = new TrainMiniGameTreePoint.PointPath { point = nodes[to].Transform, direction = way, isPathBlocked = barred };
            if (barred)
            {
                // The barrier stands halfway along its way: First flag at y -0.2 and Gate at y
                // -0.08 put it at y -0.14.
                var gateAt = new Vector3((points[from].X + points[to].X) / 2f, (points[from].Y + points[to].Y) / 2f, -0.02f);
                var left = board.Face.Child("Left arm", gateAt + (Vector3.Left * 0.035f));
                // Turned half round, so that one arm shape serves both sides. Each arm is 0.034
                // long from a pivot 0.035 off the middle, which leaves a gap of 0.002 between the
                // tips.
                var right = board.Face.Child("Right arm", gateAt + (Vector3.Right * 0.035f), Vector3.UnitZ * 180f);
                var arm = Box(0.034f, 0.008f, 0.008f).At(0.017f, 0f, 0f).Enamelled(Kit.Controls.Red) + Disc(0.007f, 0.012f).Of(Brass);
                var (leftArm, rightArm) = (left.Moving("Barrier", arm), right.Moving("Barrier", arm));
                (path.leftBarier, path.rightBarier) = (leftArm.Transform, rightArm.Transform);
                (path.initPosLeftBarier, path.initPoRightBarier) = (leftArm.Mark().Transform, rightArm.Mark().Transform);
                // The signs differ because the right arm's parent is already turned by 180
                // degrees: the left arm swings from 0 to 80 and the right from 180 to 100, so both
                // point up the hill.
                path.openPosLeftBarier = leftArm.Mark(turned: Vector3.UnitZ * 80f).Transform;
                path.openPosRightBarier = rightArm.Mark(turned: Vector3.UnitZ * -80f).Transform;
                leftArm.Audible(Sounds.LeverLoop);
                // A solved board is loaded with its barrier open, so these angles must match the
                // open marks above.
                this.OnLoad(_stoneHome).TurnTo(leftArm, z: 80f).TurnTo(rightArm, z: -80f);
            }

            // The way is added to its starting stop alone, so the stone has no path back along it.
            tree[from].tree.pointPaths.Add(path);
        }

        var stone = board.Part("Stone", Ball(0.022f).Of(Rock) + Hoop(0.02f, 0.004f).Turned(x: 90f).Of(Brass), points[0].X, points[0].Y, StoneChips);
        stone.Audible(Sounds.StoneLoop);
        var game = board.Runs(new TrainMiniGame
        {
            pointsTree = [.. tree],
            stoneT = stone.Transform,
            initPositionStone = nodes[0].Transform,
            rotationHelper = board.Face.Child("Stone bearing").Transform,
            stoneTspeed = 0.12f,
            rotationSpeed = 240f,
            durationChecker = 0.3f,
            durationResetLever = 0.4f,
            duratioMainLeverHolder = 1.5f,
            distanceTresholdPlace = 0.04f,
            audioItemIdChipGrab = Sounds.Click,
            audioItemIdChipRelease = Sounds.Place,
            audioItemIdCheckerRotate = Sounds.Tick,
            audioItemIdResetLever = Sounds.Spring,
            audioItemIdMainLeverMoveToPos2 = Sounds.Mechanism,
            audioItemIdMainLeverMoveToPos3 = Sounds.Mechanism,
            audioItemIdBarierOpens = Sounds.Latch,
            audioItemIdBarierCloses = Sounds.Clunk,
        });

        var checkers = new List<SceneObject>();
        var glows = new List<Target>();
        foreach (var slot in Enumerable.Range(0, 3))
        {
            var at = new Vector3(0.14f + (slot * 0.13f), 0.24f, StoneChips);
            board.Face.Fixed("Slot", Hoop(0.03f, 0.005f).Of(Brass) + Sign($"{slot + 1}", 0.026f).At(0f, 0.06f, 0f), at with { Z = -0.008f });
            glows.Add(board.Face.Moving("Slot glow", Hoop(0.03f, 0.007f).Of(Kit.Controls.Lit), at with { Z = -0.011f }).StartHidden());
            // The disc hangs 0.028 below the checker's origin, so turning the checker swings the
            // flag round instead of spinning it in place.
            var flag = Disc(0.02f, 0.004f).At(0f, -0.028f, 0f);
            var green = board.Part("Green checker", flag.Enamelled(Kit.Controls.Green), at.X - 0.025f, at.Y - 0.045f, -0.012f);
            var red = board.Part("Red checker", flag.Enamelled(Kit.Controls.Red), at.X + 0.025f, at.Y - 0.045f, -0.012f);
            checkers.AddRange([green, red]);
            game.socketChips.Add(new SocketChip
            {
                position = board.Face.Child("Program slot", at).Transform,
                greenChecker = green.Transform,
                redChecker = red.Transform,
            });
        }

        // Centred at y 0.17, level with the flags at rest (0.24 - 0.045 - 0.028 = 0.167), and wide
        // enough to span all three pairs.
        board.Face.Fixed("Checker hood", Box(0.42f, 0.04f, 0.02f, 0.005f).Of(DarkWood), new Vector3(0.27f, 0.17f, -0.02f));
        var chips = new List<Chip>();
        foreach (var (i, (way, sign)) in Chips.Index())
        {
            // Four to a row: chip 5 has column 1 and row 1, which gives x 0.21 and y -0.16.
            var at = new Vector3(0.08f + (i % 4 * 0.13f), -0.04f - (i / 4 * 0.12f), StoneChips);
            board.Face.Fixed("Stock ring", Hoop(0.03f, 0.004f).Of(Iron), at with { Z = -0.008f });
            // The bounds have no depth, which keeps a dragged chip in the plane of the slots, and
            // they stop 0.05 short of each edge of the station.
            var chip = board.Stage.Chip(board.Part(ChipName(i), Disc(0.026f, 0.01f).Of(Oak) + Sign(sign, 0.02f)
                .At(0f, 0f, -0.006f), at.X, at.Y, at.Z), new Bounds(Vector3.Forward * StoneChips,
                    new Vector3(Kit.Station.Width - 0.1f, Kit.Station.Height - 0.1f, 0f))).WorkedIn(game);
            chips.Add(chip);

            // While a chip is held, the program's slots light up, as the wheel's cups do.
            board.Stage.When(chip.Grabbed).Show(glows);
            board.Stage.When(chip.Released).Hide(glows);
            // A stock socket starts with its chip in it and carries the chip's direction; the
            // program slots above are given neither.
            game.socketChips.Add(new SocketChip
            {
                chip = chip.Action,
                initAO = chip.Action,
                direction = way,
                position = board.Face.Child("Stock socket", at).Transform,
            });
        }

        (game.firstPhaseChipsAO, game.secondPhaseChipsAO, game.thirdPhaseChipsAO) =
            ([.. chips.Select(chip => chip.Action)], [.. chips.Select(chip => chip.Action)], [.. chips.Select(chip => chip.Action)]);
        var carriage = board.Part("Lever carriage", Box(0.06f, 0.05f, 0.02f, 0.006f).Of(Brass), 0.55f, -0.3f, -0.02f);
        // The rail runs from y -0.32 to 0.28, which covers the carriage's three places at -0.3,
        // -0.06 and 0.18.
        board.Face.Fixed("Carriage rail", Box(0.012f, 0.6f, 0.01f).Of(Steel), new Vector3(0.55f, -0.02f, -0.005f));
        // The game moves the carriage, and the quadrant and the lever are its children, so they
        // travel with it.
        game.mainLeverHolder = carriage.Transform;
        var top = board.Face.Child("Third section", new Vector3(0.55f, 0.18f, -0.02f));
        (game.positionForSecondPhase, game.positionForThirdPhase) =
            (board.Face.Child("Second section", new Vector3(0.55f, -0.06f, -0.02f)).Transform, top.Transform);
        carriage.Moving("Lever quadrant", PullQuadrant(Throw), Vector3.Back * 0.02f);
        var lever = board.Stage.Lever(carriage.Moving("StoneLever", Kit.Controls.Lever(0.12f), Vector3.Back * 0.02f)
            .GrippedAt(Vector3.Up * 0.09f, new Vector3(0.05f, 0.1f, 0.05f)), Throw, 0f).SnappingTo(0f)
            .ReportingTo(game, without: BasicEvents.IInitializePotentialDragHandler | BasicEvents.IPointerUpHandleActionObject);
        // As with the wheel's lever, the last number is the reach back towards rest: the pull
        // counts from -52 degrees, 8 short of the stop.
        lever.Action.triggerInfo = [new(8f, Throw, 8f) { triggerZone = "Go" }];
        // The start is a separate mark because the arm itself moves and could not serve as its own
        // place to return to.
        var sweeper = board.Part("Reset arm", Box(0.16f, 0.012f, 0.012f, 0.004f).Of(Steel), -0.3f, -0.39f, -0.03f);
        (game.resetLever, game.startPLever, game.endPLever) =
            (sweeper.Transform, sweeper.Mark().Transform, board.Face.Child("Reset arm up", new Vector3(-0.3f, -0.36f, -0.03f)).Transform);

        foreach (var signal in (string[])[ResetSignal, PhaseResetSignal])
        {
            var back = board.Stage.When(signal);
            // Each call returns the chain to go on from, so the result must be kept. With no angle
            // given the checkers go back to rest, six turns of 0.1 seconds.
            checkers.ForEach(checker => back = back.TurnTo(checker, seconds: 0.1f));
        }

        board.Stage.OnArrive.Unless(_stoneHome).Enter(game);
        board.Stage.OnLeave.Exit(game);
        board.Done(board.Stage.When(FinishSignal).Once(_stoneHome), _stoneHome).Exit(game).Tip(
            "The stone is home on the summit. Under the board someone has scratched: E., 7 years, all three hills.",
                "Kamínek je doma na vrcholu. Pod deskou je vyrýpáno: E., 7 let, všechny tři kopce.").GoTo(Hall);
        // Node 8 is Summit, and the carriage belongs in its third place there, as at the end of
        // play.
        this.OnLoad(_stoneHome).MoveTo(stone, nodes[8]).MoveTo(carriage, top);
    }
}
