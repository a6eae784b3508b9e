/*
 * Assembles the chapter: the constructor makes the progress nodes, builds the same room for the
 * present and the past, then adds the puzzle stations. The stations set those nodes, and the great
 * lever refuses to move until five of them are set. The clockwork and the fly are animated from
 * the start but held at speed 0; Build and BuildFly return their animators so that BuildLever can
 * set them going when the lever is thrown. The throw leads to the dawn stage, whose entry finishes
 * the chapter. Nodes must exist before any builder runs, since builders pass them on as
 * conditions.
 */
using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Domrel.Core.Persistence;
using Qrv.Engine.Animation;
using static Qrv.Domrel.Content.Chapters.GreatClock.GreatClockShapes;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.GreatClock;

/// <summary>
/// The last chapter, behind the Great Clock's face. All that he did to stop it is undone, the letter goes up to him, and the lever is thrown.
/// </summary>
internal sealed partial class GreatClockChapter : HallChapter
{
    private const float RoomHeight = 7f;
    /// <summary>
    /// Degrees about Z at which the pendulum is held aside. Its size is also the width of the
    /// swing, so a change here alters the running clock, the cords and the clearance checks of the
    /// train as well.
    /// </summary>
    private const float TiedAt = -3f;
    /// <summary>
    /// Names the light state: the lights marked with it belong to that state alone, and the dawn
    /// stage relights the room to it.
    /// </summary>
    private const string Morning = "morning";

    private static readonly Vector3 DialAt = new(0f, 4.3f, 0f);

    // From the suspension to the middle of the bob.
    private const float PendulumLength = 3.75f;

    /// <summary>
    /// Set as the puzzles are solved. Builders use them in two ways: as a condition for a later
    /// step, and in OnLoad, to lay the scene out as it was left.
    /// </summary>
    private readonly ValueNode _sunWhole, _stonesHome, _discsSorted, _drawingWhole, _hatchOpen, _letterSent, _lockOpen, _cordsCut, _flySet,
        _started;

    public GreatClockChapter()
        : base(ChapterPrefix.CH7, "Clock chamber", new Vector3(
            10f, RoomHeight, 9f), new Vector3(0f, 1.7f, -2.6f), Color.FromRgb(0x74383A), Color.FromRgb(0xF4E0B0))
    {
        (_sunWhole, _stonesHome, _discsSorted) = (Checkpoint("sunWhole"), Checkpoint("stonesHome"), Checkpoint("discsSorted"));
        (_drawingWhole, _hatchOpen, _letterSent) = (Checkpoint("drawingWhole"), Checkpoint("hatchOpen"), Checkpoint("letterSent"));
        (_lockOpen, _cordsCut, _flySet, _started) =
            (Checkpoint("lockOpen"), Checkpoint("cordsCut"), Checkpoint("flySet"), Core.Progress.Step("started"));
        // The past room's animator is dropped, so its clock stays at speed 0; the present one goes
        // to BuildLever.
        var (works, _) = (Build(Now), Build(Then));
        Scene.Soundscape(Music.Box);
        // Where calls are nested the inner station is built first, and what it returns feeds the
        // outer one: BuildDrawing and BuildLock hand on the chain that follows their solving,
        // BuildFly the animator of its spindle.
        BuildStones(BuildSun());
        BuildDiscs();
        BuildPost(BuildDrawing());
        BuildScissors(BuildLock());
        BuildLever(works, BuildFly());
        Guide();
    }

    protected override Casing Casing => ClockCasings.Clockcase;

    protected override DoorStyle Doors => DoorStyle.Fielded;

    protected override Entrance Way => new(Surfaces.Ashlar, Surfaces.DarkWood, Surfaces.Brass, EntranceLantern.None, Head: Head.Dressed);

    protected override WallLamp Lamps => WallLamp.Hexagonal;

    /// <summary>
    /// A leaf is half a station wide and its full height, so two of them cover it.
    /// </summary>
    protected override Shape? Shutters => GreatClockShapes.CaseDoor(Kit.Station.Width / 2f, Kit.Station.Height);

    /// <summary>
    /// Furnishes one of the two rooms and returns the animator of its clockwork, stopped. Both
    /// rooms get the same structure; the lamp's colour, the rug, the candle and the release of the
    /// cords depend on which it is.
    /// </summary>
    private Animator Build(Room room)
    {
        var (north, south, isPast) = (room[Side.North], room[Side.South], room == Then);
        Array.ForEach([-2.5f, 0f, 2.5f], x => room.Window(Side.West, x, sill: 3f, width: 1.1f, height: 2.3f));
        Array.ForEach([-2.5f, 2.5f], x => room.Window(Side.East, x, sill: 3f, width: 1.1f, height: 2.3f));
        room.Sunlight(new Vector3(-1f, 0.7f, -0.2f));
        BuildEntrance(room, door: 1.6f, rift: -1.4f);
        room.Close(Granite, Planks);
        room.HangingLantern(new Vector3(-2.6f, 3.4f, 0f));
        room.HangingLantern(new Vector3(2.6f, 3.4f, 0f));
        room.WallLantern(Side.North, -4.3f, 2.6f);
        room.WallLantern(Side.North, 4.3f, 2.6f);
        north.Fixed("Dial", Dial(), DialAt);
        // OnWall turns a point of the works into one of the wall. The works are turned about the
        // upright axis alone, so the gearbox keeps the dial's height, and giving the rod's other
        // end the gearbox's Z makes it run level and parallel to the wall.
        var gearbox = OnWall(new Vector3(0f, DialAt.Y, GearboxAt));
        north.Fixed("Leading-off rod", LeadingOff(gearbox, DialAt with { Z = gearbox.Z }, glass: DialAt.Z));
        room.Light.Add(new Lamp(
            room.Light.PointOf(north, DialAt + (Vector3.Back * 2.2f)), isPast ? Lamp.Flame : Color.FromRgb(0xDCE6F8), 3.5f, Radius: 0.6f));
        north.Fixed("Frame", Frame());
        south.Fixed("Bench", Furniture.Workbench(1.7f, 0.6f) + (ClockmakersBench() + Clutter.OilCan().At(0.5f, 0f, 0f) + Clutter.Candle(isPast).At(-0.6f, 0f, 0f)).At(0f, Furniture.BenchHeight, 0f), new Vector3(-3.6f, 0f, -0.45f));
        south.Fixed("Tools", Clutter.ToolRack(5, seed: 2), new Vector3(-3.6f, 1.9f, 0f));
        south.Fixed("Stores", SpareWeights(), new Vector3(3.3f, 0f, -0.55f));
        south.Fixed("Bell", Bell(RoomHeight - 4.2f), new Vector3(0f, 4.2f, -1.4f));
        room.Root.Fixed("Runner", Furniture.Rug(1.2f, 3.2f, Color.FromRgb(isPast ? 0x7A4A34 : 0x5E5048), Weave.Stripes), new Vector3(0f, 0f, 0.2f));

        // OnWall repeats this position and turn in its arithmetic, so the works must stand
        // directly under the wall with these same two values, or the rod and the cords miss the
        // clockwork.
        var works = north.Child("Works", WorksAt, Vector3.UnitY * WorksTurned);
        // One clip drives wheels, pallets and pendulum, which keeps them in step. Its 24 seconds
        // hold three quarters of a turn of the great wheel, so that wheel takes 32 seconds to go
        // round.
        var going = Clips.Loop(24f);
        // Thirteen beats two seconds apart, from 0 to 24, alternating between -3 and +3 degrees.
        // The count is odd so that the last beat equals the first and the loop closes without a
        // jump.
        var beats = Enumerable.Range(0, 13).Select(beat => (beat * 2f, Vector3.UnitZ * (beat % 2 == 0 ? TiedAt : -TiedAt))).ToList();
        // Adds its tracks to the clip, so it has to come before the clip is given to the animator.
        // It also checks clearances and throws a ContentException if moving parts would meet.
        BuildTrain(works, going, beats);
        // Hung at the same angle as the first beat, so it does not jump when the clock starts.
        works.Moving("Pendulum", Pendulum(PendulumLength), Suspension, Vector3.UnitZ * TiedAt);
        going.Turn("Pendulum", [.. beats]);

        // Two cords from the pendulum's rod, held aside, into the cabinet by the wall where they are made fast.
        var tied = OnWall(Suspension + (Quaternion.Euler(0f, 0f, TiedAt) * (Vector3.Down * (PendulumLength - 0.45f))));
        // The second cord runs 0.1 above the first. Both end about -2.9 along the north wall,
        // where BuildScissors puts its station; if either is moved the other must follow.
        var cords = north.Moving("Cords", Join(new[] { 0f, 0.1f }.Select(up =>
            Bent(0.012f, tied + new Vector3(0f, up, 0f), new((tied.X - 2.9f) / 2f, 1.7f + up, -0.3f), new(-2.9f + up, 2f, -0.35f)))).Of(Rope));
        if (!isPast)
        {
            // Two ways to the same end: on loading with the cords already cut, and on the signal
            // that the scissors' station sends when solved. In the past the cords stay.
            Chain.Join(this.OnLoad(_cordsCut), this.When("cut")).Hide(cords);
        }

        // Held at speed 0 until the lever's chain raises it.
        var animator = works.Animate(going.As("Going"));
        animator.Speed = 0f;
        return animator;
    }

    /// <summary>
    /// Builds the fly in the present, with a bare stand in the same place in the past, and returns
    /// the spindle's animator, stopped, for BuildLever to start.
    /// </summary>
    private Animator BuildFly()
    {
        var place = Now[Side.North].Child("Fly", new Vector3(2f, 0f, -1.1f));
        var stand = Now[Side.North].Fixed("Fly stand", FlyStand(), place.Transform.LocalPosition);
        Then[Side.North].Fixed("Fly stand", FlyStand(), place.Transform.LocalPosition);
        Now.Light.Add(new Lamp(Now.Light.PointOf(place, new Vector3(-0.4f, 2.1f, -1.2f)), Color.White, 0.7f, Radius: 0.2f));
        var spindle = place.Child("Spindle", Vector3.Up * 1.45f);
        // The tilt is on the vane and the spin on its parent, the spindle, so the two turns do not
        // disturb each other. It begins 60 degrees over, and the turn of -60 below brings it
        // upright.
        var vane = spindle.Moving("Vane", Vane(), turned: Vector3.UnitX * 60f);
        var spin = spindle.Animate(Clips.Loop(0.8f).Spin("", Vector3.UnitY * 360f).As("Turning"));
        spin.Speed = 0f;
        var fly = place.Stage("Fly", eye: (0f, 1.62f, -1.45f), lookAt: (0f, 1.32f, 0f), fov: 52f, look: Look.Present)
            .EnteredFrom(Hall, by: new Bounds(Vector3.Up * 1.1f, new Vector3(1.1f, 2.2f, 0.6f)));
        fly.Backs(stand, "Fly stand");

        // A drag on the flat vanes sets them as a click does; once upright they are fixed, and a press on them knocks.
        fly.Backs(spindle, "Vanes");
        fly
            .Reaches(new VaneAdjustment(), vane, new Vector3(0f, -0.14f, -0.02f), _flySet, new Grasp(Hold: 0.45f, AtPress: true))
                .Play(Sounds.Ratchet, vane)
                .Turn(vane, x: -60f, seconds: 0.9f).Play(Sounds.Latch, vane)
            .Tip("Upright, the vanes catch the air. Without them sixty years would run down in a minute.",
                "Nastojato se křídla opřou o vzduch. Bez nich by šedesát let odběhlo za minutu.");
        // The same turn as in the chain above, without its duration; the two angles must match.
        this.OnLoad(_flySet).Turn(vane, x: -60f);
        return spin;
    }

    /// <summary>
    /// Takes the animators of the clockwork and the fly, and joins the last puzzle to the ending.
    /// Pulling the lever starts both and moves the view to the dawn stage.
    /// </summary>
    private void BuildLever(Animator works, Animator fly)
    {
        var place = Now.Root.Child("Great lever", new Vector3(0.6f, 0f, 2.4f));
        var quadrant = Now.Root.Fixed("Quadrant", Quadrant(), place.Transform.LocalPosition);
        Then.Root.Fixed("Quadrant", Quadrant(), place.Transform.LocalPosition);
        // The past has a fixed lever in the same place and at the same tilt as the present one at
        // rest, so the two rooms agree until it is thrown.
        Then.Root.Fixed("Barred lever", GreatLever(), place.Transform.LocalPosition + (Vector3.Up * 0.2f), Vector3.UnitX * -20f);
        var lever = place.Moving("GreatLever", GreatLever(), Vector3.Up * 0.2f, Vector3.UnitX * -20f);
        var stage = place.Stage("Lever", eye: (0f, 1.75f, -1.6f), lookAt: (0f, 1.4f, 0f), Viewing.Around(30f, 35f), fov: 60f, Look.Present)
            .EnteredFrom(Hall, by: new Bounds(Vector3.Up * 0.8f, new Vector3(0.8f, 1.6f, 1f)));
        stage.Backs(quadrant, "Quadrant");
        // Entering this stage plays the ending and finishes the chapter, so it is marked as not to
        // be resumed.
        var dawn = Now.Stage("Morning", eye: (1.2f, 1.8f, -3.2f), lookAt: (0f, 3.5f, 4.5f), Viewing.Still, fov: 62f,
            Look.Past with { Bloom = 0.5f }).NotResumed();
        stage.Connect(dawn, Route.Straight(6f));
        Now.Light.Add(new Sun(new Vector3(1f, 0.5f, -0.3f), Color.FromRgb(0xFFD8A0), 6f) { OnlyIn = Morning });
        Now.Light.Add(new Lamp(new Vector3(1f, 4f, 1f), Color.FromRgb(0xFFD8A0), 7f, Radius: 0.6f) { OnlyIn = Morning });
        // Hidden, with its sound, until the lever's chain shows it.
        var ticking = works.SceneObject.Child("Tick");
        ticking.Emits(Sounds.ClockLoop, volume: 0.7f, reach: 25f);
        ticking.StartHidden();
        // Both hands stay on the handle until it is home, and a moment longer.
        const float Pull = 1.2f;
        // Each condition carries the words for refusing. Only the last step of a run is listed:
        // _cordsCut already needs _lockOpen, and _letterSent needs _hatchOpen, which needs
        // _drawingWhole. The lever goes from -20 to 25 degrees; then the fly starts at once, while
        // the clockwork takes two seconds to reach its speed.
        stage.Reaches(new CH7_LeverArms(), lever, new Vector3(0f, 1.28f, -0.01f), _started, new Grasp(0.12f, Hold: Pull + 0.2f),
                (_stonesHome, Texts.Of("Nothing drives it. The two weights lie outside their cup, on the west wall.",
                    "Nic je nepohání. Obě závaží leží mimo misku, na západní stěně.")),
                (_discsSorted, Texts.Of("The count of days and nights is in a muddle. It would only strike evening again.",
                    "Počítadlo dnů a nocí je zpřeházené. Odbily by zase jen večer.")),
                (_cordsCut, Texts.Of("He has tied the pendulum to the wall.", "Přivázal kyvadlo ke zdi.")),
                (_flySet, Texts.Of("The fly's vanes lie flat. The train would race and break.",
                    "Křídla větrníku leží naplocho. Soukolí by se rozběhlo a rozbilo.")),
                (_letterSent, Texts.Of("Not before he has read it. He should not wake to this morning afraid.",
                    "Ne dřív, než si to přečte. Do tohohle rána se nemá probudit ve strachu.")))
            .StopMusic().Play(Sounds.Gate, lever).Turn(lever, x: 45f, seconds: Pull).Locking().Play(Sounds.Clang).Shake().SetSpeed(fly, 1f)
                .Show(ticking)
            .SetSpeed(works, 1f, seconds: 2f).Locking().PlayMusic(Music.Ending).GoTo(dawn);
        // Runs on arrival from the lever's chain. The relighting brings in the sun and lamp marked
        // for the morning, and finishing the chapter comes last, after the fade.
        dawn.OnEnter.Play(Sounds.GreatBell).PlayAmbience(Ambiences.Morning).Relight(Light.State(Morning), seconds: 6f).Locking()
            .Play(Sounds.GreatBell).Wait(1.5f).Locking()
            .Tip("It strikes, here and there. Somewhere overhead a door opens, and someone runs down a long stair, sixty years ago, to breakfast.",
                "Odbíjejí, tady i tam. Někde nahoře se otevřou dveře a kdosi běží po dlouhých schodech dolů, před šedesáti lety, k snídani.")
            .Tip("Good morning, Grandmother.", "Dobré ráno, babičko.").FadeOut(3f, Color.White).Locking().FinishChapter(Core);
    }

    /// <summary>
    /// The argument is the chain that follows the drawing's solving; it is continued here to bring
    /// the view to the hatch. From there the order is hatch, letter, reply.
    /// </summary>
    private void BuildPost(Chain drawingWhole)
    {
        var letter = new Item("EliskasLetter", Texts.Of("Eliška's letter", "Eliščin dopis"), Envelope());
        // Given on every load until it has been sent.
        this.OnLoad().Unless(_letterSent).GiveQuietly(letter);
        var board = Station("Post", Era.Past, Side.East, 2.4f, pen => pen.Text(
            "K. D.", 0.1f, 0.33f, 0.22f).Arrow(new(-0.42f, -0.1f), new(-0.42f, 0.25f), 0.04f).Text("✉", 0.14f, -0.42f, -0.22f), casing: ClockCasings.Regulator);
        board.Face.Fixed("Tube", PostTube());
        // Rises at 2.25 because the capsule stands 0.15 to the left of the station's middle at
        // 2.4; the pipe must move with them. It ends at the ceiling in both rooms.
        Array.ForEach([Now, Then], room => room[Side.East].Fixed("Post pipe",
            Fittings.Pipe(0.07f, new(2.25f, 1.9f, -0.2f), new(2.25f, 2.6f, -0.2f), new(3.9f, 2.6f, -0.2f), new(3.9f, RoomHeight, -0.2f))));
        var capsule = board.Part("Capsule", Capsule(), -0.15f, -0.22f, -0.06f);

        // The drawing's latch is in here: the view comes to the hatch that it has freed as she says so.
        drawingWhole.Wait(0.6f).GoTo(board.Stage).Tip("A padlock with three signs, drawn for the smith. And a latch has dropped in this hatch.",
            "Zámek se třemi značkami, nakreslený pro kováře. A v těchto dvířkách spadla západka.");
        board.DoorsByHand(new InsideDoorAdjustment(), board.Doors("Hatch", DarkWood, Shutters), _hatchOpen,
            (_drawingWhole, Texts.Of("The tube to his room. Its latch is worked from the drawing board.",
                "Potrubní pošta do jeho pokoje. Západka se ovládá od rýsovacího prkna.")));

        // Shared by the sheet on the board and the diary, so that both read the same.
        var answer = Texts.Of(
            "She lived. She had a daughter, and that one a daughter, and I sat here and kept her seven.\nMy hands will not do it. The lever is yours, Mira, in your time.\nLet it be morning.\nKasimir",
            "Přežila. Měla dceru, a ta zase dceru, a já tu seděl a nechával jí sedm let.\nMé ruce to nesvedou. Páka je tvoje, Miro, ve tvém čase.\nAť je ráno.\nKasimir");
        var reply = board.Part("HisAnswer", Letters.Sheet, 0.33f, -0.14f, -0.03f);
        board.Stage.Letter(reply, answer);
        reply.StartHidden();
        Core.DiaryLetter(_letterSent, answer);
        // The checkpoint is set before the capsule moves, so if the sequence is broken off the
        // letter still counts as sent, and the OnLoad step at the end lays out the result: capsule
        // gone, reply showing.
        var sent =
            board.Takes(letter, "Capsule mouth", once: _hatchOpen, Texts.Of("The hatch is shut.", "Dvířka jsou zavřená.")).Set(_letterSent)
            .Play(Sounds.Whoosh, capsule).Move(capsule, y: 0.48f, seconds: 0.4f).Locking().Hide(capsule)
            .Tip("“I lived. You can let it be morning.” That is all she wrote. Overhead, a chair scrapes.",
                "„Přežila jsem. Můžeš nechat přijít ráno.“ Víc nenapsala. Nahoře zaskřípala židle.")
            .Wait(3f).Locking().Play(Sounds.Bell).Show(reply).Play(Sounds.Paper, reply);
        board.Done(sent, _letterSent);
        this.OnLoad(_letterSent).Hide(capsule).Show(reply);
    }
}
