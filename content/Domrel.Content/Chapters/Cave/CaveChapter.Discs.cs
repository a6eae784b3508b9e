using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;
using static Qrv.Domrel.Content.Kit.Controls;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;
using static Qrv.Domrel.Core.MiniGames.CaveEntraceMinigame;

namespace Qrv.Domrel.Content.Chapters.Cave;

// The lock of the crane's controls: three discs on one axle, turned by a cog wheel that was taken to the past.
internal sealed partial class CaveChapter
{
    private const float DiscRadius = 0.11f;
    private const float DiscWidth = 0.05f;
    private const float DiscPitch = 0.16f;
    private const float Step = 45f;

    // Polished steel under the lamp reads as white, and the marks on it are lost.
    private const float DullSteel = 0.6f;

    // Where the cog wheel is geared onto the axle's squared end, left of the middle.
    private const float WheelSeat = 0.38f;

    // How far the axle stands out from the board.
    private const float AxleOut = 0.12f;

    // In steps of 45 degrees about the axle: where each disc's left and right cut-outs and its red mark lie, and how far it was
    // turned when it was left.
    private static readonly int[] LeftCuts = [0, 1, 0], RightCuts = [5, 3, 0], Marks = [1, 5, 2], LeftAt = [6, 7, 0];

    // A stroke of a fifth of the screen's height turns the wheel a notch; let go, it runs to the nearest. So a player's usual
    // stroke, a hand's breadth, turns it one notch and not two, and every stop where the slider might pass is met on the way.
    private const float ScreensPerNotch = 5f;

    private const float WheelStandsAt = 0.72f;
    private const float WheelLean = 12f;
    private const float WheelLanternHeight = 1.5f;

    private Item BuildWheelItem()
    {
        var wheel = new Item("CogWheel", Texts.Of("Cog wheel", "Ozubené kolo"), MarkedCog);
        // It stands on edge on the crate, its teeth to the room, under a lantern of its own: lying flat it was a glint in a dark corner.
        var lying = Then[Side.West].Moving("Cog wheel", wheel.Shape.Turned(y: 90f).Turned(x: WheelLean), new Vector3(3.4f, WheelStandsAt, -0.5f));
        Then.WallLantern(Side.West, 3.4f, WheelLanternHeight);

        // From the middle of the hall it is small; a double click on the crate goes to look at it, where it is plain.
        var crate = Then[Side.West].Stage("Crate", eye: (3.4f, 1.35f, -1.35f), lookAt: (3.4f, 0.66f, -0.5f), Viewing.Around(20f, 12f), look: Look.Past)
            .EnteredFrom(HallThen, by: new Bounds(new Vector3(3.4f, 0.36f, -0.5f), new Vector3(0.8f, 0.75f, 0.7f)));
        HallThen.Offers(wheel, lying, _wheelTaken, until: _wheelPlaced, alsoFrom: crate);
        return wheel;
    }

    private void BuildDiscs(Item wheelItem)
    {
        var board = Station("Discs", Era.Present, Side.North, -2.4f, pen => pen
            .Text("▲", 0.05f, 0f, 0.2f).Arrow(new(-0.38f, -0.26f), new(-0.28f, -0.26f), 0.02f).Text("⟳", 0.07f, -0.36f, 0.16f),
            view: (new Vector3(0f, 0.46f, -0.82f), new Vector3(0f, -0.02f, -0.12f)));
        var game = board.Runs(new CaveEntraceMinigame { maxDistanceDeviation = 0.01f, PlacedWheelController = _wheelPlaced });
        var axle = board.Face.Child("Axle", new Vector3(0f, -0.05f, -0.12f));
        board.Face.Fixed("Shaft", Cylinder(0.012f, 0.8f).At(0f, -0.4f, 0f).Turned(z: 90f).Of(Steel).Shaded(DullSteel)
            + CaveShapes.HangerBearing(AxleOut).At(0.4f, 0f, 0f).BothSides()
            + Disc(0.024f, 0.05f, bore: 0.012f, bevel: 0.002f).Turned(y: 90f).At(0.4f, 0f, 0f).BothSides().Of(Brass)
            + Box(0.04f, 0.028f, 0.028f, 0.002f).At(-WheelSeat, 0f, 0f).Of(Steel).Shaded(DullSteel), axle.Transform.LocalPosition);
        var (turning, still) = (axle.Child("Turning"), axle.Child("Still"));
        (game.parentForActiveDiscs, game.parentForInactiveDiscs) = (turning.Transform, still.Transform);
        game.correctPositionTester = axle.Mark(Vector3.Up * DiscRadius).Transform;

        var discs = new List<DiscDescriptor>();
        for (var k = 0; k < LeftCuts.Length; k++)
        {
            var x = (k - 1) * DiscPitch;
            var disc = (k == 0 ? turning : still).Moving($"Disc{k + 1}", DiscShape(k), Vector3.Right * x);
            disc.Audible(Sounds.GearLoop);
            discs.Add(new DiscDescriptor
            {
                transform = disc.Transform,
                correctPosition = disc.Child("Mark seen", Rim(Marks[k] + LeftAt[k], -x)).Transform,
                selectorLocation = axle.Mark(new Vector3(x, DiscRadius + 0.035f, 0f)).Transform,
                left = GateSide(disc, axle, x, LeftCuts[k] + LeftAt[k], -1f),
                right = GateSide(disc, axle, x, RightCuts[k] + LeftAt[k], 1f),
            });
        }

        foreach (var disc in discs)
        {
            (disc.left.gateOpenMaxShift, disc.right.gateOpenMaxShift) = (disc.selectorLocation, disc.selectorLocation);
        }

        game.discs = [.. discs];
        var cog = board.Stage.Dial(axle.Moving("CogWheel", MarkedCog, Vector3.Left * WheelSeat), Step, (-1080f, 1080f), About.X)
            .Sounding(Sounds.Ratchet).ReportingTo(game);

        // Seen edge on, the wheel gives a drag round it no sure angle: it is stroked up or down over its teeth instead, so far for
        // each notch, and a stroke across it is refused.
        (cog.Action.movementType, cog.Action.speed) = (SnapNormalRotationActionObject.RotationType.Vertical, Step * ScreensPerNotch);
        cog.Drives(turning, 1f, About.X);

        // A long drag passes the stops where the slider could go by without resting in them: each is heard as it is passed.
        const int Stops = 24;
        foreach (var stop in Enumerable.Range(-Stops, (2 * Stops) + 1))
        {
            board.Stage.When(cog.Reaches(stop * Step, within: (Step / 2f) - 1f)).Play(Sounds.Click, cog.Object);
        }

        cog.Object.StartHidden();
        var selector = board.Stage.Slider(
            axle.Moving("Selector", CaveShapes.SelectorShoe(), new Vector3(-DiscPitch, DiscRadius + 0.035f, 0f)), Vector3.Right * (2f * DiscPitch), stops: 3).Sounding(Sounds.SlideLoop).ReportingTo(game);
        (game.cogWheelAO, game.selectorAO) = (cog.Action, selector.Action);
        var refused = Core.Progress.Number("discMovesRefused");
        // The wheel counts as turned only once it has left the notch that it stood in for good, past the half way to the next: a
        // stroke too short for that stirs it and lets it settle back, and is refused as plainly as a stroke across it.
        var cogMoved = Core.Progress.Number("CogWheelMoved");
        Refuses(board.Stage, cog, refused, Enumerable.Range(-Stops, (2 * Stops) + 1).Select(stop => cog.Leaves(stop * Step, within: Step / 2f)), cogMoved);
        // Three whole turns either way are all that it goes: the first stroke refused there says so, lest it be taken for a jam.
        var endSaid = Core.Progress.Number("wheelEndSaid");
        foreach (var end in (ReadOnlySpan<float>)[cog.Range.startAngle, cog.Range.endAngle])
        {
            board.Stage.When(cog.Released).IfEqual(cogMoved, 0f).IfAt(cog, end).Once(endSaid).Tip(
                "The wheel goes no further this way: three whole turns are all that it has. It turns freely back the other way.",
                "Tímto směrem už kolo dál nejde: víc než tři celé otáčky nemá. Zpátky na druhou stranu se točí volně.");
        }
        // Against a closed cut-out the slider only knocks: the first time, it is said why, so that it is not taken for a part that
        // does not move.
        Refuses(board.Stage, selector, refused).Once(Core.Progress.Number("sliderRefusalSaid")).Tip(
            "The slider stops against the next disc's rim. It passes over only where two black cut-outs meet at the top.",
            "Jezdec narazil na obvod dalšího kotouče. Přejede jen tam, kde se nahoře potkají dva černé výřezy.");
        var contact = selector.Object.CreateChild("Contact");
        contact.Add(new Engine.Physics.BoxCollider { IsTrigger = true, Size = new Vector3(0.01f, 0.01f, 0.01f) });
        game.selectorCollider = contact.Add(new CaveEntraceMinigameSelectorCollider { cogWheelAO = cog.Action });
        // The pointer is painted on a plate on the selector's face, so that it is not taken for a button of its own.
        var onFace = new Vector3(0f, DiscRadius + 0.035f, CaveShapes.ShoeFace - 0.001f);
        var pointer = axle.Moving("Pointer", CaveShapes.PaintedPointer(), onFace + (Vector3.Left * DiscPitch));
        game.selectorFollower = pointer.Add(new CaveEntraceMinigameSelectorFollower
        {
            limmiter = axle.Mark(onFace).Transform,
            target = selector.Object.Transform,
            Ypls = true,
            Ymns = true,
            Zpls = true,
            Zmns = true,
        });

        board.Stage.Accepts(wheelItem, board.Face, "Wheel seat", new Bounds(new Vector3(-0.38f, -0.05f, -0.12f), new Vector3(0.3f, 0.3f, 0.1f)))
            .Set(_wheelPlaced).Show(cog.Object).Play(Sounds.Place, cog.Object).Exit(game).Enter(game)
            // What the lock wants is said as soon as it can be worked: nothing on the board says it.
            .Tip("It fits the bare square, and turns the discs. Each has a red mark on its rim: the lock must want all three in a row at the top.",
                "Sedí na holý čtyřhran a otáčí kotouči. Každý má na obvodu červenou značku: zámek asi chce všechny tři v řadě nahoře.");
        this.OnLoad(_wheelPlaced).Show(cog.Object);
        board.Waits(_wheelPlaced,
            "The axle ends in a bare square. Something was geared onto it, and has been taken away; back when the hall was worked, it was still here.",
            "Hřídel končí holým čtyřhranem. Něco na něm bylo nasazené a někdo to odnesl; když se tu ještě pracovalo, bylo to tu.");
        board.Solves(game, _discsOpen).Play(Sounds.Unlock).Send("controlsFree", to: this);
        this.OnLoad(_discsOpen).Set(_wheelPlaced);
        foreach (var (k, disc) in discs.Index())
        {
            this.OnLoad(_discsOpen).TurnTo(disc.transform!.SceneObject, x: -Step * Marks[k]);
        }
    }

    // Taken and let go without moving, the wheel or the selector was refused: a closed cut-out stood in its way. It knocks, and the
    // refusal is heard, and seen where the hand took hold.
    // Unless it is told what counts as a move, any start of one does.
    private Chain Refuses(Stage stage, Mechanism part, ValueNode refused, IEnumerable<Cue>? moves = null, ValueNode? moved = null)
    {
        // A click is refused in the same way, rather than stirred towards a way that may be closed.
        part.Nudge?.refuses = true;
        moved ??= Core.Progress.Number($"{part.Object.Name}Moved");
        stage.When(part.Grabbed).Set(moved, 0f);
        foreach (var move in moves ?? [part.StartsMoving])
        {
            stage.When(move).Set(moved, 1f);
        }

        return stage.When(part.Released).IfEqual(moved, 0f).Add(refused).Play(Sounds.Refusal, part).Shake(0.25f, 0.006f);
    }

    // The cog wheel, with a white tick on both faces at every notch that it stops at, so that a notch can be counted as it turns.
    private static Shape MarkedCog => CaveShapes.CogWheel(0.1f)
        + Box(0.011f, 0.016f, 0.002f).At(0f, 0.077f, 0f).Ring(8).At(0f, 0f, -0.0205f).Turned(y: 90f).BothSides().Enamelled(Color.FromRgb(0xE8E0C8));

    // A dull steel disc on a brass hub. Its rim is left bare, so that the two cuts and the red mark are all that can be read on it.
    private static Shape DiscShape(int k) =>
        Disc(DiscRadius, DiscWidth, bevel: 0.004f).Turned(y: 90f).Of(Steel).Shaded(DullSteel)
        + Disc(0.036f, DiscWidth + 0.012f, bore: 0.012f).Turned(y: 90f).Of(Brass)
        + Rivet(0.006f).At(0f, 0.07f, 0f).Ring(6).At(0f, 0f, -DiscWidth / 2f).Turned(y: 90f).BothSides().Of(Brass)
        + Notch(LeftCuts[k] + LeftAt[k], -1f) + Notch(RightCuts[k] + LeftAt[k], 1f)
        + OnRim(Box(DiscWidth * 0.7f, 0.012f, 0.03f, 0.002f), 0.002f, Marks[k] + LeftAt[k], 0f).Enamelled(Red);

    // A cut sunk into the rim and blacked, square to the axle at its step, so that it reads as a gap and not as a tooth.
    private static Shape Notch(int at, float side) =>
        OnRim(Box(DiscWidth * 0.45f, 0.02f, 0.03f), -0.009f, at, side * DiscWidth * 0.3f).Enamelled(Color.FromRgb(0x141414));

    // A part laid on the rim at that many steps about the axle, its middle so far out from the rim, and so far along the axle.
    private static Shape OnRim(Shape part, float proud, int steps, float x) =>
        part.At(0f, DiscRadius + proud, 0f).Turned(Quaternion.AngleAxis(-Step * steps, Vector3.UnitX)).At(x, 0f, 0f);

    // A point on the rim at that many steps about the axle; a disc turned back by as many brings it to the top.
    private static Vector3 Rim(int steps, float x) => (Quaternion.AngleAxis(-Step * steps, Vector3.UnitX) * (Vector3.Up * DiscRadius)) + (Vector3.Right * x);

    private static SideDescriptor GateSide(SceneObject disc, SceneObject axle, float x, int cut, float side) => new()
    {
        gateTester = disc.Child("Point", Rim(cut, side * DiscWidth / 2f)).Transform,
        gates = [axle.Mark(new Vector3(x + (side * DiscWidth / 2f), DiscRadius, 0f)).Transform],
    };
}
