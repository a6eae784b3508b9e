/*
 * Builds the chapter's chain of puzzles in the constructor: both rooms and the rift first, then
 * the plan, the two boxes, the lock, the past's furnishings, the hints and the story. Each puzzle
 * has a checkpoint that lets the next one start, and the boxes and the lock pass the turn on by
 * signals sent to the chapter. What a player sees happen is written as a chain on a stage, and the
 * same end state is written again under OnLoad for a saved game. A change to one of the two has to
 * be made in the other as well.
 */
using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Domrel.Core.Persistence;
using static Qrv.Domrel.Content.Chapters.PatternRoom.PatternShapes;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.PatternRoom;

/// <summary>
/// The room of the puzzle boxes. The floor plan gives the knob of the first box, whose targets only the power shows; that opens the
/// second, and that frees the door's two drums, whose signs are in a drawing that hangs there only in the past.
/// </summary>
internal sealed partial class PatternChapter : Chapter
{
    /// <summary>
    /// Degrees about the hinge, from 0 when shut. At 90 the lid would stand upright, so it leans 14
    /// degrees back. Both boxes use it, in play and on load.
    /// </summary>
    private const float LidOpen = 104f;

    private readonly Room _room;
    private readonly Stage _hall;
    private readonly PortalPair _rift;
    /// <summary>
    /// The checkpoints follow the order of play: _knobPlaced opens the first box, _firstSolved the
    /// second, _secondSolved the lock and _doorOpen the passage. The builders and hints read them,
    /// so they are set before anything is built.
    /// </summary>
    private readonly ValueNode _planSolved;
    private readonly ValueNode _knobTaken;
    private readonly ValueNode _knobPlaced;
    private readonly ValueNode _firstSolved;
    private readonly ValueNode _secondSolved;
    private readonly ValueNode _doorOpen;
    private readonly Item _knob = new("StarKnob", Texts.Of("Star knob", "Hvězdicový knoflík"), StarKnob());

    public PatternChapter()
        : base(ChapterPrefix.CH1)
    {
        _planSolved = Checkpoint("planSolved");
        _knobTaken = Checkpoint("knobTaken");
        _knobPlaced = Checkpoint("knobPlaced");
        _firstSolved = Checkpoint("firstBoxSolved");
        _secondSolved = Checkpoint("secondBoxSolved");
        _doorOpen = Checkpoint("doorOpen");

        (_room, _hall) = BuildRoom(Era.Present);
        // The rift joins the two halls, so both rooms have to stand before it is made.
        var (past, hallThen) = BuildRoom(Era.Past);
        Scene.Soundscape(Music.Box);
        Worlds.AddPower();
        // Before the cot: through it, the bed is made and the empty frame holds her drawing.
        _rift = Worlds.Portal("Rift", at: (0.9f, 1.27f, -2f), _hall, hallThen);

        BuildPlan();
        // The argument is evaluated first, so the star box is complete when the flower box
        // connects its own stage to it.
        BuildSecondBox(BuildFirstBox());
        BuildLock();
        BuildNursery(past, hallThen);
        WriteHints();
        TellStory(past, hallThen);
    }

    // The pattern makers read their drawings by oil lamps on brass arms.
    protected override WallLamp Lamps => WallLamp.Chimney;

    protected override DoorStyle Doors => DoorStyle.Panelled;

    private void BuildPlan()
    {
        var table = PlanTable(_room);
        var stage = table.Stage("Plan", eye: (0.1f, 1.86f, -0.88f), lookAt: (0.1f, 0.92f, -0.1f), Viewing.Around(12f, 14f), look: Look.Present).EnteredFrom(_hall, by: table);
        stage.Backs(table, "Plan table");
        var game = new BasilicaMiniGame();
        // The grid is scaled by PlanCell over the game's own step, so that one step of the game
        // moves a block by one cell of 64 mm.
        var board = new Board<Block>(stage, table.Child("Plan board", PlanFloor), game, (PlanCell, BasilicaMiniGame.movePosition), (Vector3.Left, Vector3.Back));
        // The order of the three Add calls becomes the order of Game.blocks, and PlanGoal and
        // PlanGlazes list their entries in the same order. The first cell given is the one on
        // which the block's pivot lies.
        board.Add("Nave", PlanTile(0), new(8, 3), new(8, 4), new(9, 3), new(9, 4));
        var aisle = board.Add("Aisle", PlanTile(1), new(4, 2), new(5, 1), new(5, 2), new(6, 1)).Object.StartHidden();
        // The porch starts hidden on cells that the nave holds, and its tiles are a millimetre lower and half a millimetre narrower,
        // so that their tops and sides never lie in one plane with the nave's.
        var porch = board.Add("Porch", PlanTile(2).Scaled(0.98f, 0.96f, 0.98f), new(8, 3), new(8, 4), new(8, 5), new(9, 3)).Object.StartHidden();

        var pivot = new Vector3(0.58f, Furniture.TableHeight + 0.03f, -0.12f);
        table.Fixed("Lever mount", Shape.Disc(0.07f, 0.016f).Turned(y: 90f).Row(2, x: 0.036f).Of(Brass) + Fittings.Plate(0.11f, 0.2f).Lying().At(0f, -0.03f, 0f), pivot);
        // The lever rests at 0 and swings down to -60, so the zone at -55 lies just before its
        // stop. When let go it snaps back to 0, ready for the next pull.
        var lever = stage.Lever(table.Moving("PlanLever", Handle(0.22f).Turned(y: 90f).Turned(x: 20f), pivot), -60f, 0f, About.X).SnappingTo(0f);
        game.mainLever = lever.Action;
        // Needs the board to be made already, since that is what puts the game on a scene object
        // for the lever to report to.
        Report(lever, game, ("pulled", -55f));

        stage.Puzzle(game, _planSolved);
        // A pull that brings nothing out says why, a moment later, unless the board has answered it meanwhile.
        var answered = Core.Progress.Number("planPullAnswered");
        var voice = Speech.Voice(table.Child("Voice", new Vector3(0.1f, 1.5f, -0.8f)));
        // Uses the same -55 and 6 degrees as the game's own zone, so both react to one pull. The
        // wait gives the game half a second to send one of its part signals, which set the flag to
        // 1. A flag still at 0 then means that the pull was refused.
        var pull = stage.When(lever.Reaches(-55f, within: 6f)).Unless(_planSolved).Wait(0.5f);
        var unanswered = pull.IfEqual(answered, 0f);
        unanswered.Add(Core.Progress.Number("planPullsRefused")).Play(Sounds.Refusal, lever)
            .Say(voice, "Nothing comes out. Not every block stands where the drawing has it yet.", "Nic nevyjelo. Ještě nestojí všechny kameny tam, kde je má výkres.");
        // Uses the answer up. After a good pull the flag is 1, this puts it back to 0, and the
        // next pull is judged afresh; without it a later bad pull would pass in silence.
        unanswered.Otherwise.Set(answered, 0f);
        stage.When("firstPartDone").Set(answered, 1f).Play(Sounds.Latch).Show(aisle);
        stage.When("secondPartDone").Set(answered, 1f).Play(Sounds.Latch).Show(porch)
            .Tip("The last block is shut in. The other two will have to make way for it, and go back afterwards.",
                "Poslední kámen je uzavřený. Ty dva mu budou muset uhnout a potom se vrátit.");
        var drawer = table.Moving("Plan drawer", Shape.Box(0.3f, 0.07f, 0.02f).Of(DarkWood) + Shape.Box(0.27f, 0.012f, 0.26f).At(0f, -0.02f, 0.13f).Of(Oak),
            new Vector3(0.45f, Furniture.TableHeight - 0.1f, -0.43f));
        // A child of the drawer, so it rides out with it.
        var lying = drawer.Moving("Knob", StarKnob().Lying(), new Vector3(0f, -0.012f, 0.1f));
        stage.Offers(_knob, lying, _knobTaken, until: _knobPlaced);
        lying.StartHidden();
        // The knob is shown before the drawer moves, so that it comes into view with the drawer
        // and does not pop up in an open one.
        stage.When("thirdPartDone").Set(answered, 1f).Once(_planSolved).Exit(game).Play(Sounds.Success).Show(lying).Play(Sounds.Slide, drawer).Move(drawer, z: -0.22f, seconds: 0.9f).Locking()
            .TurnView(x: 0.65f, y: 1f, seconds: 1.2f);
        // Only the nave is visible from the start, so the other two blocks have to be shown again
        // for a solved plan. The knob comes back only if it has not been taken.
        var restored = this.OnLoad(_planSolved).Show(aisle, porch).Move(drawer, z: -0.22f);
        restored.Unless(_knobTaken).Show(lying);
        // The first cell of each goal is enough, because blocks slide and never turn. The nave
        // goes from (8, 3) to (6, 5), two rows up and two columns right, and its other three cells
        // shift by the same.
        board.Arrange(restored, [.. PlanGoal.Select(block => block[0])]);
    }

    /// <summary>
    /// Returns its stage so that the second box can be reached from it.
    /// </summary>
    private Stage BuildFirstBox()
    {
        var (stage, frame, lid) = Box("Star box", x: -0.42f, isSecond: false);
        var game = new PopeBoxMiniGame();
        var board = new Board<Block>(stage, frame, game, (BoxCell, PopeBoxMiniGame.movePosition), (Vector3.Forward, Vector3.Forward));
        SubBlock[] starts = [new(0, 3), new(1, 2), new(2, 1), new(2, 2), new(3, 3)];
        // Sorts the cells by their character, row by row: '#' gives the pillars and 'o' the
        // targets. A character that is not on the board gives an empty group, not an error.
        var cells = PopeBoxMiniGame.Cells.SelectMany((row, r) => row.Select((kind, c) => (Cell: new SubBlock(r, c), Kind: kind))).ToLookup(entry => entry.Kind, entry => entry.Cell);
        starts.Index().ToList().ForEach(start => board.Add($"Star{start.Index}", Tile(BoxCell, Brass), start.Item));
        board.Walls(PopeBoxMiniGame.Cells);
        // Each pillar gets six rings in one spot, and the index in xrays is the number of pips,
        // from 0 to 5. They lie at 0.036, just above the pillar's top at 0.03 × 1.15 = 0.0345.
        game.pillonsXRAY = [.. cells['#'].Select(cell => new PopeBoxMiniGame.PillonXRAY
        {
            rowIndexPillar = cell.rowIndex,
            columnIndexPillar = cell.columnIndex,
            xrays = [.. Enumerable.Range(0, 6).Select(count => frame.Moving("Pips", Pips(count), board.PlaceOf(cell) + Vector3.Up * 0.036f).Transform)],
        })];
        // At 0.044 the stars float above the blocks, whose bodies are 0.03 high, so a star still
        // shows over a block that covers its cell.
        frame.Ghost("Targets", Shape.Join(cells['o'].Select(cell => Shape.Extrusion(Outline.Star(6, 0.038f, 0.02f), 0.004f, 0f).Lying().At(board.PlaceOf(cell)))),
            Vector3.Up * 0.044f, until: _firstSolved);

        // Just before the front face: half of BoxSide is 0.21, so z is -0.213. The escutcheon, the
        // set knob and the area that accepts the item are all placed from here.
        var socket = new Vector3(0f, -0.005f, -BoxSide / 2f - 0.003f);
        frame.Fixed("Escutcheon", Keyhole().Scaled(0.85f), socket);
        var knob = frame.Moving("Set knob", StarKnob(), socket).StartHidden();
        // The checkpoint is set before the knob and lid start to move, and the game is entered
        // only after the lid's turn, which is locked against interruption by the player.
        stage.Accepts(_knob, frame, "KnobSocket", new Bounds(socket + Vector3.Up * 0.02f, new Vector3(0.3f, 0.16f, 0.1f))).Set(_knobPlaced).Show(knob).Play(Sounds.Unlock, knob)
            .Turn(knob, z: -120f, seconds: 0.6f).Locking().Play(Sounds.Creak, lid).Turn(lid, x: LidOpen, seconds: 1.2f).Locking().Enter(game)
            .Tip("Its marks have worn away. The wheel in the lid is an escapement, like the one in my instrument: perhaps that would show what was here.",
                "Značky se odřely. Kolo ve víku je krokový strojek, jako ten v mém přístroji. Možná by ukázal, co tu bývalo.");
        // Puts knob and lid straight into their end state, without the sounds and timing of the
        // chain above.
        this.OnLoad(_knobPlaced).Show(knob).Turn(lid, x: LidOpen);
        stage.When(stage.Puzzle(game, _firstSolved, onlyIf: _knobPlaced).Solved()).Play(Sounds.Success).Send("firstSolved", to: this);
        // The blocks are all alike, so it does not matter which one goes to which target; they are
        // paired in the order of adding and of reading.
        board.Arrange(this.OnLoad(_firstSolved), [.. cells['o']]);
        return stage;
    }

    private void BuildSecondBox(Stage first)
    {
        var (stage, frame, lid) = Box("Flower box", x: 0.42f, isSecond: true);
        var game = new PopeBoxMiniSecondGame();
        var board = new Board<PopeBoxMiniSecondGame.GoalBlock>(stage, frame, game, (BoxCell, PopeBoxMiniSecondGame.movePosition), (Vector3.Left, Vector3.Left));
        // The first four are the red blocks and the other six the ivory ones, as the loop below
        // tells them apart by RedGoal.Length. Moving an entry across that border changes its
        // colour and its goal.
        SubBlock[] starts = [new(1, 0), new(1, 2), new(2, 3), new(3, 1), new(0, 0), new(0, 2), new(1, 1), new(2, 1), new(2, 2), new(3, 3)];
        // Each block gets all the goal cells of its colour, so any red block may stand on any red
        // cell, and likewise for ivory.
        foreach (var (i, start) in starts.Index())
        {
            var isRed = i < RedGoal.Length;
            board.Add($"Petal{i}", Tile(BoxCell, Glaze, isRed ? Red : Ivory), start).Block.finishBlocks = [.. isRed ? RedGoal : IvoryGoal];
        }

        board.Walls(PopeBoxMiniSecondGame.Cells);
        first.Connect(stage, Route.Straight(1.2f));
        // The view moves over before the lid creaks open, so that the player sees it happen.
        this.When("firstSolved").Wait(0.6f).GoTo(stage).Play(Sounds.Creak, lid).Turn(lid, x: LidOpen, seconds: 1.4f);
        this.OnLoad(_firstSolved).Turn(lid, x: LidOpen);
        stage.When(stage.Puzzle(game, _secondSolved, onlyIf: _firstSolved).Solved()).Play(Sounds.Success).Send("secondSolved", to: this);
        // Red goals come first because the red blocks were added first; the pairing goes by
        // position alone.
        board.Arrange(this.OnLoad(_secondSolved), [.. RedGoal, .. IvoryGoal]);
    }

    /// <summary>
    /// What the two boxes share: the frame with its floor, a shut lid on its hinge, a light probe
    /// and the stage that is entered from the hall.
    /// </summary>
    private (Stage Stage, SceneObject Frame, SceneObject Lid) Box(string name, float x, bool isSecond)
    {
        var frame = BoxFrame(_room, name, x, isSecond);
        var lid = frame.Moving($"{name} lid", Lid(isSecond), LidHinge);
        _room.Light.Probe(_room.Light.PointOf(frame, Vector3.Up * 0.22f));
        // The boxes' middles are 0.84 apart and each area is 0.7 wide, which leaves 0.14 between
        // them, so that one never takes what is meant for the other.
        var stage = frame.Stage(name, eye: (0f, 0.76f, -0.68f), lookAt: (0f, 0.1f, -0.06f), Viewing.Orbit(14f, 8f), fov: 50f, Look.Present.Focused)
            .EnteredFrom(_hall, by: new Bounds(Vector3.Up * 0.1f, new Vector3(0.7f, 0.6f, 0.6f)));
        return (stage, frame, lid);
    }

    /// <summary>
    /// Inside this method Side means the local function at the end, not the enum of the walls, so
    /// the wall's pieces are fetched through LockFrame and DoorOf.
    /// </summary>
    private void BuildLock()
    {
        var frame = LockFrame(_room);
        var stage = frame.Stage("Lock", eye: (-0.05f, 0f, -1.45f), lookAt: (0f, -0.17f, -0.27f), Viewing.Around(30f, 14f), fov: 48f, Look.Present.Focused).EnteredFrom(_hall, by: frame);
        stage.Backs(frame, "Lock");
        var game = frame.Add(new PopeBoxArm { durationMove = 0.3f, moveCurve = Curve.EaseInOut() });
        (game.leftArmRotator, game.rotatorA) = Side("Left", -0.13f, PopeBoxArm.LeftGoal);
        (game.rightArmRotator, game.rotatorB) = Side("Right", 0.13f, PopeBoxArm.RightGoal);
        stage.When(game.signalLeftArmRotatorTriggered).Play(Sounds.Ratchet, frame);
        stage.When(game.signalRightArmRotatorTriggered).Play(Sounds.Ratchet, frame);

        var shutter = frame.Moving("Shutter", Fittings.Plate(0.52f, 0.17f, stuff: Iron), new Vector3(0f, 0f, -0.278f));
        // The plate is 0.17 high and rises by 0.18, which clears both of the drums' windows.
        this.When("secondSolved").Wait(0.6f).GoTo(stage).Wait(1.4f).Play(Sounds.Slide, shutter).Move(shutter, y: 0.18f, seconds: 1f);
        this.OnLoad(_secondSolved).Move(shutter, y: 0.18f);

        // The leaf is shifted by half its width and its object back by as much. It still fills the
        // opening, but its origin is at the left edge, so the turn about Y swings it as on hinges.
        var door = DoorOf(_room).Moving("Door", Fittings.Door(DoorWidth, DoorHeight, _room.Doors).At(DoorWidth / 2f, 0f, 0f), new Vector3(-DoorWidth / 2f, 0f, 0.3f));
        var onwards = DoorOf(_room).Stage("Passage", eye: (0f, 1.6f, 0.9f), lookAt: (0f, 1.55f, 3f), Viewing.Still, look: Look.Present).NotResumed();
        // The way is there from the start, but leads on only once the door is open. Entering the
        // stage beyond is what ends the chapter.
        _hall.LeadsTo(onwards, by: new Bounds(Vector3.Up * 1.2f, new Vector3(DoorWidth, DoorHeight, 0.3f)), Route.Straight(3f), onlyIf: _doorOpen);
        onwards.OnEnter.Play(Sounds.Footsteps).Wait(1.5f).FinishChapter(Core);
        // Goes back to the hall before the door turns, as the close view of the lock does not face
        // it.
        stage.When(stage.Puzzle(game, _doorOpen, onlyIf: _secondSolved).Solved()).Play(Sounds.Unlock, door).Play(Sounds.Success).GoTo(_hall)
            .Play(Sounds.Door, door).Turn(door, y: -84f, seconds: 2.2f);
        this.OnLoad(_doorOpen).Turn(door, y: -84f);

        (SnapNormalRotationActionObject, Transform) Side(string name, float x, float goal)
        {
            var drum = frame.Moving($"{name} drum", Drum(), new Vector3(x, 0f, -0.15f));
            // The stops at ±28 lie just past the zones at ±25, so a full throw reaches them, and
            // the lever springs back to 0 for the next step.
            var lever = stage.Lever(frame.Moving($"{name}Lever", Handle(0.24f), new Vector3(x, -0.44f, -0.29f)), -28f, 28f).SnappingTo(0f).Disabled();
            Report(lever, game, ("LEFT", 25f), ("RIGHT", -25f));
            // The receiver is the frame because the game sits on it; it hears there when the lever
            // has come to rest.
            lever.Action.snapEventReceivers.Add(new() { receiver = frame, receiveEvents = BaseTriggerSnapActionObject.SnapEvents.IEndSnappingHandlerActionObject });
            this.OnLoad(_doorOpen).Turn(drum, x: goal);
            return (lever.Action, drum.Transform);
        }
    }

    /// <summary>Has the puzzle hear when the lever comes near to each of these angles.</summary>
    private static void Report(Dial lever, BaseMiniGame game, params (string Name, float Angle)[] zones)
    {
        // The name is what tells the game which zone was reached, so it has to match what that
        // game listens for.
        lever.Action.triggerInfo.AddRange(zones.Select(zone => new SnapNormalRotationActionObject.TriggerInfo(6f, zone.Angle, 6f) { triggerZone = zone.Name }));
        lever.Action.triggerEventReceiver.Add(new() { receiver = game.SceneObject, triggerEvents = BaseCustomTriggerZoneActionObject.TriggerEvents.IEnterTriggerZone });
    }

    /// <summary>
    /// Each group stands until its checkpoint is reached, and goes from a nudge to the plain
    /// answer.
    /// </summary>
    private void WriteHints()
    {
        Core.Hint(until: _planSolved,
            ("The board on the table is a floor plan. Its brass cells look as if something should stand on them.", "Deska na stole je půdorys. Na mosazných polích by asi mělo něco stát."),
            ("When all the blocks stand on brass, the lever brings out the next one.", "Když všechny kameny stojí na mosazi, páka přidá další."),
            ("The drawing behind the board shows where the three end up. Two must make way for the green one, which goes round by the left.", "Výkres za deskou ukazuje, kde všechny tři skončí. Dva musí uhnout zelenému, který jde okolo zleva."));
        Core.Hint(until: _knobPlaced, ("One of the two boxes has lost its star-shaped knob. The table's drawer has one.", "Jedné ze skříněk chybí hvězdicový knoflík. V zásuvce stolu jeden je."));
        Core.Hint(until: _firstSolved,
            ("The marks in the star box have worn away. The sign in its lid is that of the escapement.", "Značky v hvězdné skříňce se odřely. Znak ve víku patří krokovému strojku."),
            ("With the escapement on, five stars show where the blocks belong.", "Se zapnutým strojkem ukáže pět hvězd, kam kameny patří."));
        Core.Hint(until: _secondSolved, ("The picture in the second lid shows how the blocks should lie: red in the middle.", "Obrázek ve druhém víku ukazuje, jak mají kameny ležet: červené uprostřed."));
        // The last hint names the signs in words. The child's drawing takes them from LeftGoal and
        // RightGoal, so a change to those goals needs a change to this text too.
        Core.Hint(until: _doorOpen,
            ("Two signs open the door. Something once hung in the empty frame by the little bed.", "Dveře otevřou dva znaky. V prázdném rámu u postýlky kdysi něco viselo."),
            ("In the past, her drawing is still there.", "V minulosti tam její kresba ještě je."),
            ("The moon on the left, the horse on the right.", "Vlevo měsíc, vpravo kůň."));
    }
}
