using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.MiniGames;
using static Qrv.Domrel.Content.Chapters.GreatClock.GreatClockShapes;
using static Qrv.Domrel.Content.Kit.Controls;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.GreatClock;

// All that is made of rings and wheels of signs.
internal sealed partial class GreatClockChapter
{
    private const float RingStep = 45f;

    private static readonly float[] RingEdges = [0.07f, 0.17f, 0.27f, 0.37f];

    /// <summary>How far out from the middle each ring's face is halfway across.</summary>
    internal static IEnumerable<float> SunRingMiddles => RingEdges.Zip(RingEdges.Skip(1), (inner, outer) => (inner + outer) / 2f);

    // How far out from the middle the hub's rivets are set.
    private const float HubRivets = 0.052f;

    /// <summary>Three rings round a fixed hub, from the inside out.</summary>
    private static List<Dial> Rings(Station board, BaseMiniGame game, string name, Func<int, Shape, Shape> dress, Sound sound)
    {
        board.Face.Fixed(
            "Bezel", Hoop(RingEdges[^1] + 0.008f, 0.018f).At(0f, 0f, -0.02f).Of(Brass) + Disc(RingEdges[^1], 0.008f).Of(Iron).Shaded(0.3f));
        return [.. Enumerable.Range(0, 3).Select(i =>
        {
            var ring = board.Part($"{name}{i + 1}", dress(i, Disc(RingEdges[i + 1] - 0.002f, 0.024f, bore: RingEdges[i] + 0.002f)), 0f, 0f);
            return board.Stage.Dial(ring.GrippedRound(RingEdges[i + 1], 0.06f - (0.015f * i)), RingStep).Sounding(sound, Sounds.Click)
                .WorkedIn(game);
        })];
    }

    private void Accept(CirclesMiniGame game, IEnumerable<Dial> dials, float[] angles, ValueNode solved)
    {
        foreach (var (dial, angle) in dials.Zip(angles))
        {
            game.circles.Add(new() { circle = dial.Action, finishSnapS = [.. dial.Alike(angle)] });
            this.OnLoad(solved).TurnTo(dial.Object, z: angle);
        }
    }

    private Chain Jigsaw(
        Station board, CirclesMiniGame game, string name, Surface picture, Surface stuff, float[] angles, Sound sound, ValueNode solved)
    {
        // The hub is pinned to the board through four brass rivets, and knocks when it is pressed: it is not a ring of its own. Its
        // knock stands in front of the inner ring's grip, which reaches over it.
        board.Face.Fixed("Hub", Disc(RingEdges[0], 0.024f).Faced(picture).Of(stuff)
            + Rivet(0.007f).At(0f, HubRivets, -0.012f).Ring(4).Of(Brass), Vector3.Back * 0.02f);
        board.Stage.Knocks(board.Face, $"{name} hub", new Vector3(0f, 0f, -0.06f), new Vector3(0.1f, 0.1f, 0.01f), blocks: true);
        Accept(game, Rings(board, game, name, (i, ring) => ring.Faced(picture).Of(stuff).Turned(z: -angles[i]), sound), angles, solved);
        return board.Solves(game, solved);
    }

    /// <returns>What follows the stone's solving: the view goes on to what it has let go.</returns>
    private Chain BuildSun()
    {
        // Either side of the stone, the stone as it is to be set: its rings, the sunrise whole across them, and the red spot of each
        // ring in a line up the middle ray. The picture is put together by turning each ring until its spot stands there.
        const float Clue = 0.1f, Whole = 0.37f;
        var board = Station("Sunstone", Era.Present, Side.West, -2.4f, pen => Array.ForEach([-0.51f, 0.51f], x => pen.At(x, 0f, 0f, () =>
        {
            DrawSunrise(pen, Clue);
            Array.ForEach(RingEdges, edge => pen.Circle(edge * Clue / Whole));
            DrawSetMarks(pen, Clue / Whole, spot: 0.011f);
        })));
        return Jigsaw(board, board.Runs(new RockMinigame()), "SunRing", Sunrise, Stone, [90f, 225f, 135f], Sounds.StoneLoop, _sunWhole)
            .Play(Sounds.Unlock);
    }

    /// <returns>What follows the drawing's solving: the view goes on to what it has let go, where the line is said.</returns>
    private Chain BuildDrawing()
    {
        var board = Station("Drawing", Era.Past, Side.East, -2.2f, pen => pen.Text(
            "▼", 0.04f, 0f, 0.4f).Text("1871", 0.06f, 0.5f, -0.3f).Text("K. D.", 0.06f, -0.5f, -0.3f), tilt: 25f,
            view: Kit.Station.ClearOfSubtitles, casing: ClockCasings.TableCase);
        return Jigsaw(board, board.Runs(new DrawingDescCirclesMiniGame()), "DrawingRing", Plan, Oak, [270f, 135f, 45f], Sounds.PaperLoop,
            _drawingWhole).Play(Sounds.Latch);
    }

    private Chain BuildLock()
    {
        var board = Station(
            "Padlock", Era.Present, Side.East, 0.1f, pen => pen.Arc(0.2f, -90f, 90f).Arc(0.15f, -90f, 90f).Text("✂", 0.12f, 0f, 0.3f),
            view: Kit.Station.ClearOfSubtitles);
        var game = board.Runs(new CastelSymbols());
        board.Face.Fixed("Lock", Fittings.Plate(1.06f, 0.4f, stuff: Iron) + Fittings.Hand(
            0.05f).Scaled(3f, 1f, 1f).Turned(z: 180f).At(0f, 0.2f, -0.03f).Row(3, x: 0.33f).Enamelled(Red), Vector3.Down * 0.18f);
        var wheel = Gear(0.145f, 30, 0.02f)
            .Of(Copper) + Many(LockSigns.Length, k => Sign(LockSigns[k], 0.042f).At(0f, 0.092f, -0.01f).Turned(z: -60f * k));
        Accept(game, Enumerable.Range(
            0, 3).Select(i => board.Stage.Dial(board.Part($"LockWheel{i + 1}", wheel, (i - 1) * 0.33f, -0.19f), 60f).WorkedIn(game)),
            [.. Combination.Select(sign => sign * 60f)], _lockOpen);
        return board.Solves(game, _lockOpen).Play(Sounds.Unlock);
    }

    private void BuildStones(Chain sunWhole)
    {
        // Anticlockwise from the top: where each ring's groove is modelled, and where each weight waits.
        float[] grooves = [180f, 135f, 225f], chutes = [45f, -45f];
        var board = Station("Weights", Era.Present, Side.West, -0.3f, pen => Array.ForEach(chutes, bearing =>
            pen.Arrow(Pen.OnScale(0.56f, bearing * 1.25f), Pen.OnScale(0.43f, bearing * 1.25f), 0.025f)), casing: ClockCasings.Regulator);
        board.Waits(_sunWhole, "Its rings are pinned, from the stone with the broken sunrise.",
            "Kruhy drží kolík, který vede od kamene s rozházeným východem slunce.");
        // The stone's rings pinned these: the view comes here once they are free.
        sunWhole.Wait(0.6f).GoTo(board.Stage);
        var game = board.Runs(new MechanismCircle());
        Shape Groove(float from, float to, float bearing) => Box(0.056f, to - from, 0.03f, 0f).At(0f, (from + to) / 2f, 0f)
            .Turned(z: bearing).Of(Iron).Shaded(0.3f);
        var rings = Rings(board, game, "WeightRing", (i, ring) => ring.Of(
            i == 1 ? Copper : Brass) + Groove(RingEdges[i], RingEdges[i + 1] - 0.002f, grooves[i])
            + Groove(RingEdges[i] + 0.045f, RingEdges[i + 1] - 0.002f, grooves[i] + 135f) + Groove(
                RingEdges[i], RingEdges[i] + 0.055f, grooves[i] - 90f), Sounds.GearLoop);
        game.circles = [.. rings.Select(ring => ring.Action)];
        board.Face.Fixed("Cup", Disc(RingEdges[0], 0.03f).Of(Iron).Shaded(0.3f), Vector3.Back * 0.02f);
        foreach (var (n, bearing) in chutes.Index())
        {
            board.Face.Fixed("Chute", Groove(0.38f, 0.48f, bearing), Vector3.Back * 0.02f);
            var start = Pen.OnScale(0.43f, -bearing);
            var stone = board.Part("Weight", Ball(0.03f).Enamelled(Color.White), start.X, start.Y, -0.05f);
            var home = Pen.OnScale(0.04f, -bearing * 2.6f) - start;
            stone.Audible(Sounds.StoneLoop);
            game.stones.Add(new()
            {
                finishPaths = [new() { finishSignal = $"roll {n}", finishPaths = [.. rings.Select((ring, i) => new MechanismCircle.FinishPath { snapNormalAO = ring.Action, finishRotations = [.. ring.Alike(bearing - grooves[i])] })] }],
            });
            board.Stage.When($"roll {n}").Move(stone, -start.X * 0.85f, -start.Y * 0.85f, seconds: 0.9f).Locking()
                .Move(stone, home.X, home.Y, seconds: 0.2f).Locking()
                .Play(Sounds.StoneKnock, stone).Call(game, nameof(game.checkEndMiniGame));
            this.OnLoad(_stonesHome).Move(stone, home.X, home.Y);
        }

        board.Solves(game, _stonesHome, onlyIf: _sunWhole).Play(Sounds.Rumble).Shake().GoTo(Hall);
    }
}
