/*
 * Builds the two water boards in the past and the two fire boards in the present, which depend on
 * one another through flags. Solving the waterworks sets _pipesSet and signals the chapter, which
 * leads the view to the screw; the screw's pump can't be primed before that. Filling the cistern
 * sets _waterUp, which the boiler's fire doors require along with the coal. BuildStore makes the
 * tinderbox and returns it, and BuildBoiler needs that same item to light the burners, so the
 * store must be built first. OnLoad lines restore what a finished board should show.
 */
using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Engine.Physics;
using static Qrv.Domrel.Content.Chapters.CartWorks.CartWorksShapes;
using static Qrv.Domrel.Content.Kit.Controls;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.CartWorks;

// Water and fire.
internal sealed partial class CartWorksChapter
{
    private static readonly Color Water = Color.FromRgb(0x4F94C8);

    // A honeycomb has no straight way through a joint, so every aim is seen as a turn.
    private void BuildPipes()
    {
        const int Goal = 4;
        // Two zigzag rows of five, numbered from right to left: 0 to 4 below and 5 to 9 above as
        // their mirror image. Joint 0 is thus at the lower right and the goal, joint 4, at the
        // lower left.
        Vector3[] joints = [.. Enumerable.Range(
            0, 10).Select(i => new Vector3(0.54f - (i % 5 * 0.18f), (i < 5 ? -1f : 1f) * (i % 5 % 2 == 0 ? 0.22f : 0.115f), -0.05f))];
        var board = Station("Waterworks", Era.Past, Side.West, 1.9f, pen => pen.At(-0.44f, 0.06f, 0f, () => pen
            .Text("↻", 0.07f, 0f, 0.15f).Text("↺", 0.07f, 0f, -0.15f).Arrow(new(-0.11f, 0f), new(-0.17f, 0f), 0.025f)), casing: CartWorksCasings.Pump);
        // There is no link from 2 to 3, so the lower row can't be followed straight to the goal.
        // The way is 0, 1, 6, 7, 8, 3, 4, and joints 2, 5 and 9 are dead ends.
        var track = new Trackway(board.Face, joints, (0, 1), (1, 2), (1, 6), (5, 6), (6, 7), (7, 8), (8, 9), (3, 8), (3, 4));
        board.Face.Fixed("Pipes", track.Model((from, to) => Tube(0.012f, from, to).Of(Copper), Ball(0.024f).Of(Brass)).At(0f, 0f, 0.035f)
            + Sign("≋", 0.05f, Water).At(joints[Goal] + new Vector3(-0.06f, -0.06f, 0.04f)));

        // The game turns the arrow about its X axis, and reads the turn from the Y angle of a finder that rides on it.
        var arrow = board.Face.Child("Arrow mount", joints[0], Vector3.UnitY * -90f)
            .Moving("Arrow", Arrow().Turned(y: 90f));
        arrow.Audible(Sounds.DialLoop);
        var hub = new Vector3(-0.44f, 0.06f, 0f);
        board.Face.Fixed("Gate", StickGate(), hub);
        var stick = board.Face.Moving("WaterStick", Stick(), hub with { Z = RailZ });
        stick.Layer = GameLayers.Of(Layers.ACTION_OBJECT_LAYER);
        var plane = board.Face.Child("Stick plane", hub, Vector3.UnitX * -90f);
        var game = stick.Add(new SprinkleGame
        {
            mainLever = stick.Add(new BoxCollider { Size = new Vector3(0.1f), IsTrigger = true, Enabled = false }),
            gameArea =
                plane.Add(new InputAreaGroup { AllInputAreas = [plane.Add(new InfiniteInputArea { movePositionToUserClick = true })] }),
            arrow = arrow.Transform,
            tmpArrow = arrow.Child("Finder mount", turned: Vector3.UnitZ * -90f).Child("Finder").Transform,
            points = [.. Enumerable.Range(0, joints.Length).Select(i => Joint(track, joints, i))],
            currentPointT = track[0].Transform,
            finalPoint = track[Goal].Transform,
            distanceToMoveObject = 0.03f,
            aboveThisValueIs90Degree = 10f,
            moveCurve = Curve.Linear(),
        });
        board.Stage.Owns(stick);

        // Back only when the longest turn is over.
        foreach (var (word, x, y) in new[] { ("UP", 0f, 0.06f), ("DOWN", 0f, -0.06f), ("LEFT", -0.06f, 0f) })
        {
            // The game takes the next move only after the stick has gone out, waited and come
            // home, a little over a second in all. Locking holds input through those steps, and
            // Unless drops the last call once the pipes are solved, so a finished game isn't
            // started again.
            board.Stage.When(word).Play(word == "LEFT" ? Sounds.Splash : Sounds.Click, stick).Move(stick, x, y, seconds: 0.15f).Locking()
                .Wait(0.6f).Locking().Move(stick, seconds: 0.3f).Locking().Unless(_pipesSet).Call(game, nameof(game.setMovingObject));
        }

        board.Solves(game, _pipesSet).Play(Sounds.Splash).Send(SumpFilled, to: this);
        this.OnLoad(_pipesSet).MoveTo(arrow, track[Goal], turns: false);
    }

    // Its neighbours run anticlockwise, the way in which "DOWN" turns the arrow.
    private static SprinkleGame.Point Joint(Trackway track, Vector3[] joints, int at)
    {
        // Degrees from -180 to 180, counted anticlockwise from the right, so ordering by it lists
        // the neighbours anticlockwise.
        float Bearing(int other) => MathF.Atan2(joints[other].Y - joints[at].Y, joints[other].X - joints[at].X) * Scalar.RadiansToDegrees;
        // From + To - at leaves the number of the link's other end, whichever way round the link
        // was written.
        var around =
            track.Links.Where(link => link.From == at || link.To == at).Select(link => link.From + link.To - at).OrderBy(Bearing).ToList();
        return new SprinkleGame.Point
        {
            current = track[at].Transform,
            points = [.. around.Select(other => track[other].Transform)],
            idxCorrectionsFromPoints = [.. around.Select(from =>
            {
                // Coming from a neighbour, straight on is its bearing plus 180, and Repeat
                // measures how far anticlockwise of that each neighbour lies. At joint 1 the order
                // is 2, 0, 6 at about -150, -30 and 90 degrees. From 0 the distances are about 60,
                // 180 and 300, so up gets index 0 (joint 2) and down the one before it, index 2
                // (joint 6). The joint it came from takes part at 180, so a dead end still yields
                // a valid index, its only one.
                var next = around.IndexOf(around.MinBy(other => Scalar.Repeat(Bearing(other) - Bearing(from) - 180f, 360f)));
                return new SprinkleGame.Point.IdxCorrectionForDirection { idxForUp = next,
                    idxForDown = (next + around.Count - 1) % around.Count };
            })],
        };
    }

    // The waterworks' water reaches the screw's sump.
    private const string SumpFilled = "sump filled";

    private void BuildScrew()
    {
        // The lever's throw and the crank's whole travel are in degrees, the float's climb in
        // board units. The painted scale divides Rise into six, so its marks stay true if the
        // climb is changed.
        const float Throw = 60f, Turns = 720f, Rise = 0.42f;
        var board = Station("Screw", Era.Past, Side.West, -1.2f, pen =>
        {
            pen.Text("▲", 0.05f, -0.33f, 0.3f).Text("▼", 0.05f, -0.33f, 0.02f)
                .At(-0.4f, -0.22f, 0f, () => pen.Arc(0.15f, 20f, 110f).Arrow(Pen.OnScale(0.15f, 30f), Pen.OnScale(0.15f, 15f), 0.02f));
            for (var i = 0; i <= 6; i++)
            {
                pen.Line((0.52f, -0.2f + (i * Rise / 6f)), (i == 6 ? 0.61f : 0.56f, -0.2f + (i * Rise / 6f)));
            }
        }, casing: CartWorksCasings.Pump);
        board.Face.Fixed("Basins", Basin(0.3f, Water).At(-0.06f, -0.33f, 0f) + Basin(
            0.22f, Water).At(0.34f, 0.08f, 0f) + Tube(0.006f, new(0.48f, -0.24f, -0.02f), new(0.48f, 0.26f, -0.02f)).Of(Steel));
        var (foot, head) = (new Vector3(-0.14f, -0.33f, -0.065f), new Vector3(0.28f, 0.26f, -0.065f));
        // The bed is turned to look from foot to head, so the worm lies along its Z axis and is
        // cut to the distance between the two, about 0.72.
        var screw = board.Face.Child("Screw bed", foot, Quaternion.LookRotation(head - foot).EulerAngles)
            .Moving("Worm", Worm(Vector3.Distance(foot, head)));
        var spout = board.Face.Child("Spout", head + new Vector3(0.03f, -0.02f, 0f), new Vector3(60f, 90f, 0f));
        // The spray must not start by itself, as the clip below turns it on and off.
        var spill = Air.Sparks(spout, steady: true);
        (spill.PlaysOnActivation, spill.Color, spill.Speed, spill.Lifetime, spill.Shape.Angle) = (false, Water, 0.3f, 0.22f, 15f);
        spout.Add(new VordamisScrewWater { water = spill, waterSound = Sounds.Splash, waterSoudSource = spout.Transform });
        // One spill: water starts at 0.05 seconds, stops at 1.1, and the clip falls back to Idle
        // at 1.2. The spray is steady, so without the StopWater call it would run on.
        var flow =
            spout.Animate(Animations.Idle(), Clips.Of(1.2f).Call(0.05f, "StartWater").Call(1.1f, "StopWater").As("Spilling").Then("Idle"));

        var level = board.Part("Float", Ball(0.028f).Enamelled(Red) + Fittings.Hand(0.07f).Turned(z: -90f).Of(Brass), 0.48f, -0.2f);
        var game = board.Runs(new ScrewMiniGame
        {
            startPosition = level.Transform,
            endPosition = level.Mark(Vector3.Up * Rise).Transform,
            finishValue = 0.01f
        });
        // The clutch rests only at its two ends, 0 and Throw, and the trigger entries below name
        // those ends DOWN and UP for the game.
        var clutch = board.Lever("Clutch", -0.55f, 0.16f, 0f, Throw, pointing: -120f).SnappingTo(0f, Throw).ReportingTo(game);
        clutch.Action.triggerInfo = [new(10f, 0f, 10f) { triggerZone = "DOWN" }, new(10f, Throw, 10f) { triggerZone = "UP" }];
        game.lever = clutch.Action;
        // The crank has two full turns and starts disabled; only priming the pump and raising the
        // clutch free it. It carries the float over Rise in that travel, so the game sees progress
        // through the float's position.
        var crank = board.Stage.Crank(board.Part("ScrewCrank", Fittings.HandWheel(0.115f).Of(Brass), -0.4f, -0.22f, -0.04f), Turns / 360f)
            .Disabled();
        crank.Drives(screw, 2f).Slides(level, Vector3.Up * Rise);
        // Six spills fit into the 720 degrees, and the float climbs 0.07 for each, one mark of the
        // scale.
        board.Stage.When(crank.TurnsBy(120f)).Animate(flow, "Spilling", waits: false);

        // The priming chain hangs from a cock under the cistern, low and to the right, so that the arms that pull it come up clear of
        // the crank, the sump and the float.
        board.Face.Fixed("Priming cock", Cylinder(0.022f, 0.05f).At(0.3f, -0.02f, -0.05f).Of(Brass)
            + Tube(0.008f, new(0.3f, -0.005f, -0.05f), new(0.36f, -0.005f, -0.05f)).Of(Steel) + Ball(0.014f).At(0.36f, -0.005f, -0.05f).Of(Brass));
        var pump =
            board.Part("PumpChain", Fittings.Chain(0.2f, 0.05f) + Hoop(0.06f, 0.01f).At(0f, -0.05f, 0f).Of(Brass), 0.3f, -0.22f, -0.05f);
        // Priming needs _pipesSet, and without it the player gets the text about the dry sump. The
        // last step frees the crank at once if the clutch is already up; if it is not, the clutch
        // does so when it snaps up later.
        board.Stage.Reaches(new CraneHandsMinigame(), pump, Vector3.Down * 0.1f, _pumpPrimed, new Grasp(0.045f, Hold: 0.3f),
                (_pipesSet, Texts.Of("The sump is dry. The board beside this one sends the water to it.",
                    "Jímka je suchá. Vodu do ní pouští sousední deska.")))
            .Play(Sounds.Splash, pump).Move(pump, y: -0.08f, seconds: 0.3f).Move(pump, seconds: 0.6f).IfAt(clutch, Throw).Enable(crank);

        // The view follows the water from the waterworks to here, where it is now to be had.
        this.When(SumpFilled).Wait(0.6f).Locking().GoTo(board.Stage).Play(Sounds.Splash, board.Face)
            .Tip("Water runs into the sump under the screw. Its pump can be primed now.", "Do jímky pod šroubem teče voda. Čerpadlo teď půjde zavodnit.");
        // Each snap first disables the crank and then frees it again if the clutch is up, the pump
        // primed and the cistern not yet full. Lowering the clutch therefore stops the crank, and
        // a solved board stays still.
        board.Stage.When(clutch.Snaps).Disable(crank).IfAt(clutch, Throw).If(_pumpPrimed).Unless(_waterUp).Enable(crank);
        board.Solves(game, _waterUp).Disable(crank, clutch).Tip(
            "A full cistern, with a lid on it, in a cold place. It should keep.",
                "Plná nádrž, pod víkem a v chladu. To by mohlo vydržet.").GoTo(HallThen);
        // Setting the crank to its full travel also brings the float to the top, since the crank
        // drives it.
        this.OnLoad(_waterUp).SetAngle(crank, Turns).Disable(crank, clutch).TurnTo(clutch.Object, z: Throw);
    }

    private Item BuildStore()
    {
        const float Drop = 0.44f;
        var board = Station("Store", Era.Present, Side.East, 2.7f, pen => pen.At(0.38f, -0.1f, 0f, () => pen
            .Arc(0.19f, 20f, 110f)
                .Arrow(Pen.OnScale(0.19f, 30f), Pen.OnScale(0.19f, 15f), 0.025f)).Arrow(new(-0.5f, 0.2f), new(-0.5f, -0.2f), 0.035f),
            casing: CartWorksCasings.Store);
        board.Face.Fixed("Belt", Box(0.2f, 0.8f, 0.014f).Of(
            Leather).Tinted(Color.FromRgb(0x6A4A30)) + Cylinder(0.025f, 0.26f).Turned(z: 90f).At(0.13f, 0.37f, -0.01f).Ring(2).Of(Steel)
            + (Cylinder(0.004f, 0.42f).Row(8, x: 0.05f) + Box(0.38f, 0.016f, 0.016f).Row(2, y: 0.42f).At(0f, 0.21f, 0f))
                .At(0f, -0.02f, -0.16f).Of(Iron), new Vector3(-0.18f, 0f, 0f));
        var game = board.Runs(new StorageBeltMiniGame { minimumHeightToTakeItem = -0.09f });
        var wheel = board.Stage.Lever(board.Part("BeltWheel", Fittings.HandWheel(0.14f).Of(Brass), 0.38f, -0.1f, -0.04f), 0f, 360f)
            .Sounding(Sounds.ChainLoop).ReportingTo(game);

        // The game reads a box's height from its Z.
        var box =
            board.Face.Child("Belt run", new Vector3(-0.18f, 0f, -0.075f), Vector3.UnitX * -90f).Child("Belt box", Vector3.Forward * 0.18f);
        var tray = box.Moving("Tray", Box(
            0.28f, 0.016f, 0.13f).Of(Oak) + Block(0.276f, 0.13f, 0.012f).At(0f, 0f, 0.055f).Of(Oak), turned: Vector3.UnitX * 90f);
        wheel.Slides(box, Vector3.Back * Drop);
        var tinder = new Item("Tinderbox", Texts.Of("Tinderbox", "Křesadlo"), Tinderbox());
        board.Stage.Remarks(tray, "It is behind the guard. The belt could bring it down.", "Je za mříží. Pás by to mohl svézt dolů.");
        var lying = tray.Moving("Tinder", tinder.Shape, Vector3.Up * 0.008f);
        // The tinderbox is offered under _tinderTaken and until _tinderLaid, when the boiler has
        // it. Taking it leaves the belt game.
        board.Stage.Offers(tinder, lying, _tinderTaken, until: _tinderLaid).Exit(game);
        // The remark's collider is looked up by the child name "Tray remark", so it must exist by
        // now: the Remarks call on the tray has to stay above, and the tray must keep its name. If
        // nothing is found, qrt is null.
        game.boxes = [new() { box = box.Transform, item = lying.GetComponent<Collider>(),
            qrt = tray.Transform.Find("Tray remark")?.GetComponent<Collider>(), value = _tinderTaken }];
        // Coming to the board starts the game, but once the tinderbox has been taken it is left
        // again straight away.
        board.Stage.OnEnter.Enter(game).If(_tinderTaken).Exit(game);
        board.Stage.OnLeave.Exit(game);
        return tinder;
    }

    private void BuildBoiler(Item tinder)
    {
        // The place of each burner in the lighting order, from left to right. The same number sets
        // the gauge's hand and the order given to the game, so the clue and the answer stay
        // together.
        int[] turns = [2, 4, 1, 3];
        var leaf = FireDoor(Kit.Station.Width / 2f, Kit.Station.Height);
        var board = Station("Boiler", Era.Present, Side.East, -0.6f, _ => { }, casing: CartWorksCasings.Firebox, shutters: leaf);
        var game = board.Runs(new BoilerMiniGame());
        // Five figures at 72 degrees fill the circle. The hand is turned by the same step, so
        // order 2 stands at -144 degrees and points to the figure 2.
        const float GaugeRadius = 0.105f, FigureStep = 72f;
        var scale = Dial("boiler-gauge", GaugeRadius, FigureStep, "0", "1", "2", "3", "4");
        foreach (var (i, turn) in turns.Index())
        {
            var x = (i - 1.5f) * 0.3f;
            var hand = Fittings.Hand(GaugeRadius * 0.45f).Scaled(1.6f, 1f, 1f).Turned(z: -FigureStep * turn).At(0f, 0f, -0.03f).Enamelled(Red);
            board.Face.Fixed("Burner", (Fittings.Gauge(GaugeRadius, scale) + hand).At(0f, 0.26f, 0f)
                + Tube(0.01f, new(0f, 0.14f, -0.012f), new(0f, -0.2f, -0.012f)).Of(Copper) + Grate().At(0f, -0.37f, 0f), Vector3.Right * x);
            var fire = board.Part("Fire", Sheet(Outline.Arch(0.19f, 0.17f)).Of(Embers), x, -0.37f, -0.022f).StartHidden();
            var sparks = Air.Sparks(board.Face.Child("Flint", new Vector3(x, -0.28f, -0.05f), Vector3.UnitX * -120f));
            var lever = board.Lever($"Burner{i + 1}", x, -0.06f, 0f, 60f, pointing: -30f, length: 0.15f).SnappingTo(0f).WorkedIn(game);
            board.Stage.When(lever.Reaches(60f, within: 10f)).Play(Sounds.Spark, lever);
            // Signal names end in the burner's number from 0, whereas the lever names count from
            // 1. The strings must match the When lines below letter for letter, or that burner's
            // sparks or fire won't show.
            game.levers.Add(new()
            {
                lever = lever.Action,
                order = turn,
                SignalForSpark = $"spark {i}",
                SignalForIgnite = $"light {i}",
                SignalForDeactivate = $"out {i}"
            });
            board.Stage.When($"spark {i}").Emit(sparks);
            board.Stage.When($"light {i}").Show(fire).Play(Sounds.Ignite, fire);
            board.Stage.When($"out {i}").Hide(fire);
            this.OnLoad(_steamUp).Show(fire);
        }

        board.Stage.When(game.signalBoilerDeactivate).Play(Sounds.Steam);
        // Both conditions must hold before the doors give way, each with its own text for the
        // player. The leaf is the shape already passed as the station's shutters, half its width.
        board.DoorsByHand(new FireDoorsArms(), board.Doors("FireDoor", Iron, leaf), _doorsOpen,
            (_coalIn, Texts.Of("No use opening it before there is coal at hand.", "Nemá smysl otvírat, dokud tu není uhlí.")),
            (_waterUp, Texts.Of("The cistern is dry, and a dry boiler bursts. Nobody filled it that evening.",
                "Nádrž je suchá a suchý kotel praskne. Toho večera ji nikdo nenaplnil.")));

        var laid = board.Part("Laid tinder", tinder.Shape.Scaled(0.7f), 0f, -0.42f, -0.06f).StartHidden();
        // The game is entered only when the tinder goes in, which in turn needs the doors open.
        // _tinderLaid is set in the same chain, and the win below counts only with it.
        board.Takes(tinder, "Firebox", once: _doorsOpen, Texts.Of("The fire doors first.", "Napřed dvířka topeniště."))
            .Set(_tinderLaid).Show(laid).Enter(game);
        this.OnLoad(_tinderLaid).Show(laid);
        var steam =
            Air.Steam(board.Face.Child("Safety valve", new Vector3(0.7f, 2.05f, -0.2f), Vector3.UnitX * -90f), 0.4f, playing: false);
        board.Solves(game, _steamUp, onlyIf: _tinderLaid).Emit(steam).Play(Sounds.Whistle).Shake().GoTo(Hall);
        // The steam has to be started again on load because its emitter is made with playing off.
        this.OnLoad(_steamUp).Emit(steam);
    }
}
