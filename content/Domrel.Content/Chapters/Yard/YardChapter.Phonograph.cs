using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;
using static Qrv.Domrel.Content.Chapters.Yard.YardShapes;
using static Qrv.Domrel.Content.Kit.Controls;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;
using static Qrv.Domrel.Core.MiniGames.PhonographMiniGame;

namespace Qrv.Domrel.Content.Chapters.Yard;

// The talking machine: its cylinder of word blocks in the present, and its reservoir, which is filled in the past.
internal sealed partial class YardChapter
{
    private const float BlockDepth = 0.02f;

    // The machine's cells are small; the board shows them larger.
    private const float FieldScale = 1.8f;
    private const float SlotNumberSize = 0.05f;

    // The levers that play the cylinder and pour the bowl, and how far they lean from upright at rest.
    private const float PlayLeverPointing = 15f, PourLeverPointing = 10f;
    private static readonly Vector2 PlayLeverAt = new(0.52f, 0.1f), PourLeverAt = new(0.52f, 0.15f);

    // Each word's cells as it lies at first, then as it lies in the sentence: row, column. At first no block lies on an outline, so
    // that every outline and its number can be read: the long words fill the bottom row, the short ones sit between the outlines
    // of the middle row.
    private static readonly (int Row, int Column)[][] Lying =
        [[(2, 0), (2, 1)], [(1, 0)], [(2, 4), (2, 5)], [(1, 3)], [(2, 2), (2, 3)], [(1, 5)]];

    private static readonly (int Row, int Column)[][] Sentence =
        [[(0, 0), (0, 1)], [(0, 2)], [(0, 3), (0, 4)], [(0, 5)], [(1, 1), (1, 2)], [(1, 4)]];

    // The field is turned to face the room, so that its columns, which the machine counts towards its own -X, read left to right.
    private static Vector3 CellAt(int row, int column) =>
        new(-column * movePositionHorizontal, -row * movePositionVertical, 0f);

    private static Vector3 OnBoard(int row, int column) => CellAt(row, column) with { X = column * movePositionHorizontal };

    private void BuildPhonograph()
    {
        const float Throw = -60f;
        var fieldAt = new Vector3(-0.32f, 0.2f, -0.03f);
        var board = Station("Phonograph", Era.Present, Side.North, 2.9f, pen =>
        {
            foreach (var (word, cells) in Sentence.Index())
            {
                foreach (var (row, column) in cells)
                {
                    var at = (OnBoard(row, column) * FieldScale) + fieldAt;
                    pen.Stroke(Outline.Rectangle(FieldScale * (movePositionHorizontal - 0.006f), FieldScale * (movePositionVertical - 0.006f), 0.006f)
                        .At(at.X, at.Y));
                }

                var first = (OnBoard(cells[0].Row, cells[0].Column) * FieldScale) + fieldAt;
                // In the middle of the word's first cell, large enough to read from the stage: on the cell's lower edge it was small
                // and half under the blocks of the row below.
                pen.Text($"{word + 1}", SlotNumberSize, first.X, first.Y);
            }

            pen.Text("⚖ ¾", 0.05f, -0.45f, -0.3f);
            ThrowArrow(pen, PlayLeverAt.X, PlayLeverAt.Y, PlayLeverPointing, Throw);
        }, casing: YardCasings.Awning);
        board.Face.Fixed("Field frame", Extrusion(Outline.Rectangle(0.36f, 0.18f), 0.02f, 0.004f,
            Outline.Rectangle(0.33f, 0.15f)).Of(Brass).Scaled(FieldScale, FieldScale, 1f), fieldAt + (new Vector3(0.136f, -0.049f, 0f) * FieldScale)
                + (Vector3.Forward * 0.01f));
        var frame = board.Face.Child("Word field", fieldAt, Vector3.UnitY * 180f);
        frame.Transform.LocalScale = new Vector3(FieldScale);
        var game = frame.Add(new PhonographMiniGame
        {
            IReceiveSignalHandler = board.Stage.Control.SceneObject,
            distanceToMoveObject = 0.02f,
            durationMove = 0.2f,
            moveCurve = Curve.EaseInOut(),
            fillLiquid = _oilPoured,
        });
        var plane = board.Face.Child("Word plane", fieldAt + (Vector3.Back * 0.02f), Vector3.UnitX * -90f);
        game.gameArea = plane.Add(new InputAreaGroup { AllInputAreas = [plane.Add(new InfiniteInputArea())] });
        game.tmpObjectToDot = frame.Child("Word axes");
        var pieces = new List<SceneObject>();
        foreach (var (i, cells) in Lying.Index())
        {
            var origin = CellAt(cells[0].Row, cells[0].Column);
            // One piece of wood over all of its cells, so that the numbered cell and the plain one beside it read as one word.
            var middle = cells.Aggregate(Vector3.Zero, (sum, cell) => sum + CellAt(cell.Row, cell.Column)) / cells.Length;
            var span = new Vector2(cells.Max(cell => cell.Column) - cells.Min(cell => cell.Column) + 1, cells.Max(cell => cell.Row) - cells.Min(cell => cell.Row) + 1);
            var shape = Box((span.X * movePositionHorizontal) - 0.004f, (span.Y * movePositionVertical) - 0.004f, BlockDepth, 0.004f)
                .At(middle - origin + (Vector3.Forward * BlockDepth / 2f)).Of(Oak)
                + Sign($"{i + 1}", 0.016f).Turned(y: 180f).At(0f, 0f, BlockDepth + 0.002f);
            var thing = frame.Moving($"Word{i + 1}", shape, origin);
            thing.Layer = GameLayers.Of(Layers.CUSTOM_MINIGAME_LAYER);
            var colliders = cells.Select(cell => (Qrv.Engine.Physics.Collider?)thing.Add(new Qrv.Engine.Physics.BoxCollider
            {
                Enabled = false,
                IsTrigger = true,
                Center = CellAt(cell.Row, cell.Column) - origin + (Vector3.Forward * BlockDepth / 2f),
                Size = new Vector3(movePositionHorizontal, movePositionVertical, BlockDepth),
            })).ToList();
            thing.Add(new SendClickDownToGameObject { IReceiveSignalHandler = frame });
            thing.Add(new SendDragToGameObject { IReceiveSignalHandler = frame });
            thing.Add(new SendClickUpToGameObject { IReceiveSignalHandler = frame });
            thing.Audible(Sounds.SlideLoop);
            board.Stage.Owns(thing);
            pieces.Add(thing);
            game.blocks.Add(new PhonographMiniGame.Block
            {
                blockName = thing.Name,
                mainPivot = thing.Transform,
                subBlocks = [.. cells.Select(cell => new SubBlock(cell.Row, cell.Column))],
                finishBlocks = [.. Sentence[i].Select(cell => new SubBlock(cell.Row, cell.Column))],
                tetrisBlock = colliders,
                index = i + 1,
                wordAudio = WordSound(i),
                progressBarSkinnedMeshBlendValue = (i + 1) / (float)Lying.Length,
                sinStrengthCurve = Curve.Linear(0f, 0f, 1f, 1f),
                vorMulCurve = Curve.Linear(0f, 1f, 1f, 0f),
            });
        }

        var bar = board.Face.Child("Progress bar", new Vector3(-0.2f, -0.17f, -0.02f));
        bar.Fixed("Bar slot", Box(0.34f, 0.026f, 0.01f, 0.004f).At(0.17f, 0f, 0.01f).Of(DarkWood));
        game.skinnedMeshRendererProgressBar = bar.Morphing(
            Box(0.01f, 0.016f, 0.008f).At(0.005f, 0f, 0f).Of(Brass), "Fill", point => point with { X = point.X * 33f });
        var drum = board.Part("Drum", Cylinder(0.04f, 0.2f).Turned(z: 90f).Of(Brass) + Gear(0.05f, 16, 0.014f, spokes: 4)
            .Turned(y: 90f).At(0.11f, 0f, 0f).Of(Brass), 0.3f, -0.28f, -0.06f);
        game.animator = drum.Animate(Animations.Idle().On(SpeakingParameter, "Playing"),
            Clips.Loop(1.2f).Spin("", Vector3.UnitX * 360f).As("Playing").On(SpeakingParameter, "Idle", 0));
        var horn = board.Part("Horn", Lathe(20, (0.012f, 0f), (0.03f, 0.08f), (0.09f, 0.16f), (0.1f, 0.17f)).Protruding().Of(Brass), 0.5f, -0.28f, -0.03f);
        game.materialSource = horn.GetComponent<Qrv.Engine.Rendering.Renderer>();
        game.phonoGraphController = Recording(board, drum.Transform.LocalPosition, horn.Transform.LocalPosition);
        var needle = board.Part("Needle", Fittings.Hand(0.05f).Of(Steel), 0.3f, -0.22f, -0.1f);
        game.anim = needle.Animate(Clips.Loop(2f).Turn("", (0f, Vector3.Zero), (1f, Vector3.UnitZ * 6f), (2f, Vector3.Zero)).As("Resting"));
        var lever = board.Lever("PlayLever", PlayLeverAt.X, PlayLeverAt.Y, Throw, 0f, pointing: PlayLeverPointing, length: 0.18f).SnappingTo(0f)
            .ReportingTo(game);
        lever.Action.triggerInfo = [new(8f, Throw, 8f) { triggerZone = "Play" }];
        game.lever = lever.Action;
        board.Stage.When(FillLiquidFirstSignal).Tip("The cylinder turns dry and squeals. The reservoir wants oil, ¾ of the scale.",
            "Váleček se točí nasucho a vrže. Nádržka chce olej, ¾ stupnice.");
        var voice = Speech.Voice(horn);
        board.Stage.When(NoWordInPlaceSignal).Add(Core.Progress.Number("phonographPullsRefused")).Play(Sounds.Refusal, lever).Tip(
            "The cylinder turns, and the horn says nothing. The first word is not on its outline yet.",
            "Váleček se otočí a trouba mlčí. První slovo ještě neleží na svém místě.");
        board.Solves(game, _sentenceSet).Wait(0.4f).Say(voice, "Thank you for the fair, Daddy. Now I am seven!",
            "Tatínku, děkuju za pouť. Teď už je mi sedm!").Locking()
            .Say(voice, "...and the jugs, and the stone! Next year I want a real horse.", "...a ty džbány, a ten kamínek! Příští rok chci opravdového koně.")
            .Locking().FadeOut(1.5f).Locking()
            .FinishChapter(Core);
        var solved = this.OnLoad(_sentenceSet);
        foreach (var (i, cells) in Sentence.Index())
        {
            solved.MoveTo(pieces[i], frame.Child("Solved", CellAt(cells[0].Row, cells[0].Column)), turns: false);
        }
    }

    private void BuildReservoir()
    {
        const float Turns = 2f, Speed = 360f;
        var board = Station("Reservoir", Era.Past, Side.West, -1.6f, pen => pen.Text("⚖ ¾", 0.06f, 0.38f, 0.25f)
            .At(-0.05f, -0.05f, 0f, () => pen.Arc(0.24f, 20f, 110f).Arrow(Pen.OnScale(0.24f, 30f), Pen.OnScale(0.24f, 15f), 0.025f)), casing: YardCasings.Marquee, paint: BoothPaint.Reservoir);
        board.Face.Fixed("Tank", Cylinder(0.19f, 0.14f).Protruding().At(-0.05f, -0.05f, 0f).Of(Copper)
            + Rivet(0.008f).At(0.17f, 0f, 0f).Ring(16).At(-0.05f, -0.05f, -0.142f).Of(Brass)
            + (Disc(0.036f, 0.004f).Of(Iron).Shaded(0.25f) + Hoop(0.036f, 0.005f).Of(Brass)).At(-0.05f, -0.05f, -0.141f));

        board.Knocks(board.Face, "Tank", new Vector3(-0.05f, -0.05f, -0.07f), new Vector3(0.38f, 0.38f, 0.14f));

        // The cap is the screw's own, a squat brass drum with a milled edge, so that it comes away with it and leaves the neck open.
        var cap = Disc(0.05f, 0.026f).At(0f, 0f, 0.017f) + Hoop(0.05f, 0.004f).At(0f, 0f, 0.006f) + Hoop(0.05f, 0.004f).At(0f, 0f, 0.028f);
        var screw = board.Stage.Crank(board.Part("CapScrew", Fittings.HandWheel(0.07f, 4).Of(Brass) + Cylinder(0.02f, 0.06f)
            .Protruding().Of(Steel) + cap.Of(Brass), -0.05f, -0.05f, -0.17f), Turns);
        // Once off, the cap is set down at the board's foot, clear of the open neck: held straight out in front of it, it still
        // looked as if it were on.
        var outAt = board.Face.Child("Cap out", new Vector3(0.4f, -0.3f, -0.1f));
        var unscrew = screw.Object.Add(new UnscrewAO
        {
            ao = screw.Action,
            moveHere = outAt.Transform,
            anglePerSecond = Speed,
            flags = LogicControllerManager.Everything,
            signalToCurrentStage = "capOff",
        });
        // The screw shows no thread: after one turn, a click and a word say that it is coming, and that one more turn frees it.
        var voice = Speech.Voice(board.Face.Child("Voice", new Vector3(-0.05f, 0.3f, -1f)));
        board.Stage.When(screw.Reaches(Turns * 180f, within: 12f)).Unless(_capOff).Once(Core.Progress.Step("capHalfWay"))
            .Play(Sounds.Ratchet, screw).Say(voice, "It gives. One more turn, and the cap is off.", "Povoluje. Ještě jedna otáčka a víčko je dole.");
        board.Stage.When(screw.Reaches(Turns * 360f, within: 12f)).Disable(screw).Play(Sounds.Ratchet, screw)
            .Call(unscrew, nameof(unscrew.Unscre));
        board.Done(board.Stage.When("capOff").Once(_capOff), _capOff).Play(Sounds.Unlock).Tip(
            "The filler cap is off. The oil in it smells of the year it was bottled.",
            "Víčko plnicího hrdla je dole. Olej v něm voní rokem, kdy ho stáčeli.").GoTo(HallThen);
        this.OnLoad(_capOff).Disable(screw).MoveTo(screw, outAt, turns: false);
    }

    private void BuildScales()
    {
        // The face's five marks go round it clockwise from the top, a fifth of a turn apart.
        const float Full = 360f, Measure = 270f, Throw = -60f, Sweep = 288f;
        var board = Station("Scales", Era.Past, Side.West, 1.6f, pen =>
        {
            pen.Text("⚖", 0.07f, -0.45f, 0.3f);
            ThrowArrow(pen, PourLeverAt.X, PourLeverAt.Y, PourLeverPointing, Throw);
        }, paint: BoothPaint.Scales);
        var face = Fittings.Gauge(0.13f, Paper.Engraved("yard-scale", 0.3f, 0.3f, pen => pen.Ticks(9, 0.1f, 0.115f)
            .Labels(0.072f, 0.042f, "0", "¼", "½", "¾", "1"), depth: 0f, pixels: 256));
        board.Face.Fixed("Scale", face + Box(0.012f, 0.03f, 0.01f).At(0f, 0.11f, -0.03f).Turned(z: -Sweep * Measure / Full)
            .Enamelled(Kit.Controls.Red), new Vector3(-0.3f, 0.12f, 0f));
        var pointer = board.Part("Pointer", Fittings.Hand(0.1f).Enamelled(Kit.Controls.Red), -0.3f, 0.12f, -0.04f);
        // Even, so that the pointer stands on the mark of what the bowl holds: eased keys read a quarter as an eighth.
        var weighing = pointer.Animate(Clips.Of(1f).Sweep("", Vector3.UnitZ * -Sweep, Vector3.Zero).As("Weighing", 0f));
        var bowl = board.Part("Bowl", Lathe(20, (0.02f, 0f), (0.12f, 0.04f), (0.13f, 0.05f), (0.125f, 0.055f), (0.11f, 0.015f), (0f, 0.01f)).Of(Copper)
            .Turned(x: -55f), 0.25f, -0.22f, -0.12f);
        var heap = bowl.Moving("Oil", Disc(0.1f, 0.01f).Lying().Enamelled(Color.FromRgb(0x8A6A20)), new Vector3(0f, 0.03f, -0.02f), Vector3.UnitX * -55f);
        var amount = Core.Progress.Number("bowl", initial: Measure);
        var scaler = heap.Add(new PowderScaler { weightSource = amount, useY = false });
        var machine = pointer.Add(new WeightMachineMechanism
        {
            weightMachineAnimator = weighing,
            weightingStateName = "Weighing",
            maxScale = Full,
            bowlContentWeight = amount,
            measurementAudioItemID = Sounds.Tick,
            measuringDuration = 1.2f,
        });
        // The tap shuts at its start and is full open after a turn: turned the other way, it ran the bowl's measure below nothing,
        // and the bowl showed a heap while the scale read empty.
        var tap = board.Stage.Dial(board.Part("OilTap", Fittings.HandWheel(0.06f, 3).Of(Brass), 0.25f, 0.18f, -0.05f), snapsEvery: 45f,
            range: (0f, Full));
        board.Face.Fixed("Spout", Bent(0.012f, new(0.25f, 0.14f, -0.04f), new(0.25f, 0.02f, -0.1f), new(0.25f, -0.1f, -0.12f)).Of(Copper));
        var counterweight = board.Part("Counterweight", Cylinder(0.05f, 0.08f).Of(Iron) + Hoop(0.02f, 0.005f).At(0f, 0.09f, 0f).Of(Steel),
            -0.5f, 0.1f, -0.08f);
        var device = board.Face.Child("Weight arm").Add(new InteriorQuessaGameWeight
        {
            IReceiveSignalHandler = board.Stage.Control.SceneObject,
            animator = board.Face.Animate(Clips.Of(1f).Move("Counterweight", (0f, new Vector3(-0.5f, -0.28f, -0.08f)),
                (1f, new Vector3(-0.5f, 0.1f, -0.08f))).As(InteriorQuessaGameWeight.MovingState, 0f)),
            durationFillBridgeTank = 1.5f,
            innerValueTime = 1.5f,
            deviceInProgress = Core.Progress.Number("weighing"),
        });
        counterweight.Audible(Sounds.ChainLoop);
        board.Knocks(counterweight, "Counterweight", new Vector3(0f, 0.045f, 0f), new Vector3(0.11f, 0.13f, 0.11f));
        board.Stage.OnArrive.Unless(_oilPoured).Enter(device);
        board.Stage.OnLeave.Exit(device);
        this.OnLoad().Set(amount, tap).Call(scaler, nameof(scaler.ApplyScaleFromWeightSource)).Call(machine, nameof(machine.NewMeasurementInstant));
        board.Stage.When(tap.Stops).Set(amount, tap).Call(scaler, nameof(scaler.ApplyScaleFromWeightSource))
            .Call(machine, nameof(machine.NewMeasurement));
        var pour = board.Lever("PourLever", PourLeverAt.X, PourLeverAt.Y, Throw, 0f, pointing: PourLeverPointing).SnappingTo(0f);
        var pulled = board.Stage.When(pour.Reaches(Throw, within: 8f)).Unless(_oilPoured);
        var open = pulled.If(_capOff);
        open.Otherwise.Tip("The reservoir of the phonograph is still screwed shut.", "Nádržka fonografu je ještě zašroubovaná.");
        var right = open.IfEqual(amount, Measure);
        right.Otherwise.Play(Sounds.Refusal).Tip("Not the measure. The plate by the phonograph asks for ¾.",
            "To není ta míra. Štítek u fonografu chce ¾.");
        // The bowl is emptied into the reservoir, and the scale goes back to nothing with it.
        board.Done(right.Set(_oilPoured), _oilPoured).Exit(device).Play(Sounds.Splash, bowl).Hide(heap).Set(amount, 0f)
            .Call(machine, nameof(machine.NewMeasurement)).Tip(
            "Into the reservoir it goes. Sixty years is long, but the tank is sealed.",
            "A už teče do nádržky. Šedesát let je dlouho, ale nádržka je těsná.").GoTo(HallThen);
        this.OnLoad(_oilPoured).Hide(heap).Disable(tap, pour).Set(amount, 0f).Call(machine, nameof(machine.NewMeasurementInstant));
    }
}
