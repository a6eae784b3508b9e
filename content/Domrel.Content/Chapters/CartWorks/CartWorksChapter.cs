/*
 * Builds a steam-lift hall in two times, Now and Then, and ties its puzzles to shared progress
 * nodes. The constructor makes the nodes first, then furnishes both rooms, then calls the builders
 * that add what the player works. The nodes link those builders: the cart waits for _shunted,
 * _trackLaid and _tubFilled and leads to _coalIn, while the flywheel waits for _steamUp and leads
 * to _liftRunning, without which the lift bell gets no car. OnLoad steps put cart, coal and lift
 * back to match the nodes. Boarding a car ends the chapter.
 */
using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Domrel.Core.Persistence;
using Qrv.Engine.Physics;
using static Qrv.Domrel.Content.Chapters.CartWorks.CartWorksShapes;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.CartWorks;

/// <summary>
/// The lift to the observatory runs on steam. Three signal boards release the coal cart; the water is raised in the past; and with the
/// tinderbox from the store the boiler is lit.
/// </summary>
internal sealed partial class CartWorksChapter : HallChapter
{
    private const float RoomHeight = 5.2f;

    // Where the cart's line begins by the west wall, and how far it runs towards the boiler.
    private const float LineFrom = -3.6f;
    /// <summary>
    /// Build lays the track by its middle, at -3.6 + 7.4 / 2 = 0.1, so the rails reach from x =
    /// -3.6 to x = 3.8, where the buffer stop stands.
    /// </summary>
    private const float LineLength = 7.4f;
    /// <summary>
    /// The push and the restoring on load both move the cart by this, so it rests in the same place
    /// either way.
    /// </summary>
    private const float CartRun = 4.3f;
    /// <summary>
    /// Shared by the fixed shaft, the car that stands in the past and the moving lift, which must
    /// stay in one line.
    /// </summary>
    private const float LiftX = 3.5f;
    /// <summary>
    /// A car's 2.2 of wall and the 1.5 of chain above it, as CartWorksShapes.Car draws them. Change
    /// either and this has to follow, or the chain no longer meets the floor of the next car.
    /// </summary>
    private const float CarPitch = 3.7f;

    // High in the south-west, so that the far window of the west wall sends the sun onto the shunting board, where the work begins,
    // and the next one onto the floor before the points.
    private static readonly Vector3 Sun = new(-1f, 1.6f, -1.1f);
    /// <summary>
    /// Static fields are set in the order they are written, so Sun has to stand above this line;
    /// below it, both surfaces would be keyed to a zero vector.
    /// </summary>
    private static readonly Surface Walls = Bricks.KeyedTo("cart-works-bricks", Sun), Floor = Flagstones.KeyedTo("cart-works-flagstones", Sun);

    private readonly ValueNode _shunted, _trackLaid, _tubFilled, _coalIn, _tinderTaken, _pipesSet, _pumpPrimed, _waterUp;
    private readonly ValueNode _doorsOpen, _tinderLaid, _steamUp, _liftRunning, _liftStopped;

    public CartWorksChapter()
        : base(ChapterPrefix.CH5, "Cart works", new Vector3(
            10f, RoomHeight, 8.6f), new Vector3(-0.3f, 1.7f, -1.7f), Color.FromRgb(0x40604F), Color.FromRgb(0xF2E4BC))
    {
        (_shunted, _trackLaid, _tubFilled, _coalIn) =
            (Checkpoint("shunted"), Checkpoint("trackLaid"), Checkpoint("tubFilled"), Checkpoint("coalIn"));
        (_tinderTaken, _pipesSet, _pumpPrimed) = (Checkpoint("tinderTaken"), Checkpoint("pipesSet"), Checkpoint("pumpPrimed"));
        (_waterUp, _doorsOpen, _tinderLaid) = (Checkpoint("waterUp"), Checkpoint("doorsOpen"), Checkpoint("tinderLaid"));
        (_steamUp, _liftRunning, _liftStopped) = (Checkpoint("steamUp"), Checkpoint("liftRunning"), Core.Progress.Step("liftStopped"));
        // The nodes above must be set by now, because the builders hand them to their stages and
        // load steps. Both rooms come before the moving pieces that are hung in them.
        Build(Now);
        Build(Then);
        Scene.Soundscape(Music.Depths);
        BuildGarage();
        BuildGatePath();
        BuildMaze();
        BuildCart();
        BuildPipes();
        BuildScrew();
        BuildBoiler(BuildStore());
        BuildLift();
        Guide();
    }

    protected override Casing Casing => Casing.Engine;

    protected override Entrance Way => new(Surfaces.Bricks, Surfaces.Oak, Surfaces.Iron, Head: Head.Segmental);

    // In the cart works the lamps are caged against knocks from the loads.
    protected override WallLamp Lamps => WallLamp.Guarded;

    /// <summary>
    /// Runs once for each room, so what is placed before the last branch stands at the same spot in
    /// both times.
    /// </summary>
    private void Build(Room room)
    {
        // Pieces on a side use that wall's own frame, with x along the wall and negative z out
        // into the room; pieces on the root use the room's frame.
        var (north, east, south, west, isPast) = (room[Side.North], room[Side.East], room[Side.South], room[Side.West], room == Then);
        Array.ForEach([-2.6f, 0f, 2.6f], x => room.Window(Side.West, x, sill: 2.7f, width: 1.1f));
        Array.ForEach([-2.6f, -0.4f], x => room.Window(Side.North, x, sill: 2.9f, height: 1.5f));
        room.Sunlight(Sun);
        BuildEntrance(room, door: 1.7f, rift: -1.3f);
        room.Close(Walls, Floor);
        room.HangingLantern(new Vector3(-1.8f, 3.2f, 1.2f));
        room.HangingLantern(new Vector3(2.2f, 3.2f, 0.6f));
        room.WallLantern(Side.North, 1.95f, 2.3f);
        room.WallLantern(Side.West, 0.3f, 2.1f);

        // The line runs up to the boiler's firebox, and ends at a buffer stop there.
        room.Root.Fixed("Line", Fittings.Track(LineLength, gauge: 0.5f) + Fittings.BufferStop(gauge: 0.5f).At(LineLength / 2f, 0f, 0f),
            new Vector3(LineFrom + (LineLength / 2f), 0f, 0.6f));
        // The height is passed so that the flue meets the ceiling: it starts at 3.2 and is 5.2 -
        // 3.2 = 2 long.
        east.Fixed("Boiler drum", Boiler(RoomHeight), new Vector3(-0.6f, 0f, -0.62f));
        north.Fixed("Lift shaft", Shaft(RoomHeight), new Vector3(LiftX, 0f, -0.8f));
        west.Fixed("Water main", Fittings.Pipe(
            0.06f, new(-1.2f, 1.9f, -0.16f), new(-1.2f, 2.45f, -0.16f), new(3.9f, 2.45f, -0.16f), new(3.9f, 0f, -0.16f)));
        north.Fixed("Steam main", Fittings.Pipe(0.07f, new(-4.6f, 0f, -0.18f), new(-4.6f, 2.6f, -0.18f), new(2.6f, 2.6f, -0.18f)));
        east.Fixed("Coal", Coal(0.55f, 26) + Furniture.Sack().At(0.1f, 0f, 0.3f), new Vector3(1.05f, 0f, -0.75f));
        // Each scuttle is smaller than the last and turned further: sizes 1, 0.9 and 0.8, at 0,
        // 0.42 and 0.84 along the wall, the middle one 0.12 out of line.
        west.Fixed("Scuttles", Many(3, i => (Furniture.Scuttle(1f - 0.1f * i, bailTurn: 70f - 50f * i) + Coal(0.45f, 10).Scaled(0.32f).At(0f, 0.25f, 0f))
            .Turned(y: i * 50f).At(i * 0.42f, 0f, (i % 2) * 0.12f)), new Vector3(-3.6f, 0f, -0.45f));
        south.Fixed("Bench", Furniture.Workbench(1.6f, 0.6f) + (Clutter.OilCan().At(-0.5f, 0f, 0f)
            + Clutter.Tool(1).Lying().Turned(y: -30f).At(0.35f, 0.005f, 0.05f) + Clutter.Bolts(6)).At(
            0f, Furniture.BenchHeight, 0f), new Vector3(-3.5f, 0f, -0.45f));
        south.Fixed("Tools", Clutter.FireIrons(), new Vector3(-3.5f, 1.9f, 0f));
        south.Fixed("Crates", Furniture.Crate() + Furniture.Crate(
            0.5f, 0.4f, 0.42f).Turned(y: 20f).At(0f, 0.55f, 0f), new Vector3(3.2f, 0f, -0.5f));
        // Only the past gets a fixed cart and car. The present has moving ones from BuildCart and
        // BuildLift, and fixed ones would stand among them.
        if (isPast)
        {
            room.Root.Fixed("Standing cart", Cart(), new Vector3(-2.4f, 0.07f, 0.6f));
            north.Fixed("Standing car", Car(), new Vector3(LiftX, 0.9f, -0.8f));
        }
        else
        {
            room.Root.Fixed("Rubble", Stonework.Rubble(0.5f, 14).At(-3.4f, 0f, -2.4f) + Clutter.Papers(0.6f, 5).At(0.4f, 0.014f, 2.2f));
        }
    }

    private void BuildCart()
    {
        // The same spot as the standing cart of the past, so the two times agree until this one is
        // pushed.
        var cart = Now.Root.Moving("CoalCart", Cart(), new Vector3(-2.4f, 0.07f, 0.6f)).Grounded(1.2f, 0.75f, above: 0.07f);
        var load = cart.Moving("Load", Coal(0.26f, 18).Row(2, x: 0.4f), Vector3.Up * 0.8f).StartHidden();
        cart.Audible(Sounds.CartLoop);
        this.OnLoad(_tubFilled).Show(load);
        var stage = Now.Stage("Cart", eye: (-3.67f, 1.45f, 0.47f), lookAt: (-2.2f, 0.95f, 0.6f), fov: 58f).EnteredFrom(Hall, by: cart);

        // The hoppers' coal falls into this cart: the view comes to it first, so that the load is seen to drop in.
        this.When("filled").Wait(0.4f).Locking().GoTo(stage).Play(Sounds.Rumble, cart).Show(load).Shake(0.3f, 0.01f);

        // The rift is in view from here, and a press on it must not go through to the wall behind.
        Rift?.HeldFrom(stage, HallThen);
        // The grasp point is the middle of the brass bar that Cart draws at x = -0.66, y = 0.92,
        // so the two must move together. Each pair below names a node that has to be set first and
        // the line that tells the player why the cart stays put.
        stage.Reaches(new PushingCar(), cart, new Vector3(-0.66f, 0.92f, 0f), _coalIn, new Grasp(0.15f, Hold: 0.7f),
                (_shunted, Texts.Of("It is chocked until its little twin on the shunting board stands in the shed.",
                    "Je zaklínovaný, dokud jeho dvojče na posunovací desce nedojede do kůlny.")),
                (_trackLaid, Texts.Of("The points are against it. The board with the drums sets them.",
                    "Výhybky jsou proti němu. Stavějí se na desce s bubny.")),
                (_tubFilled, Texts.Of("An empty cart heats nothing. The hoppers have a board of their own.",
                    "Prázdný vozík nic nevytopí. Násypky mají vlastní desku.")))
            .Move(cart, x: CartRun, seconds: 3.5f).Locking().Play(Sounds.Clang, cart).Shake().GoTo(Hall);
        // A game loaded after the push finds the cart at the boiler at once, without the sound or
        // the shake.
        this.OnLoad(_coalIn).Move(cart, x: CartRun);
    }

    private void BuildLift()
    {
        var shaft = Now[Side.North].Child("Lift", new Vector3(LiftX, 0f, -0.8f));
        var chain = shaft.Child("Cars");
        var sills = Array.ConvertAll([-1.5f, -0.5f, 0.5f], place =>
        {
            // The cars start at -5.55, -1.85 and 1.85, and one pitch of rise takes them to -1.85,
            // 1.85 and 5.55.
            var car = chain.Moving("Car", Car(), Vector3.Up * place * CarPitch);
            car.Layer = GameLayers.Of(Layers.CUSTOM_MINIGAME_LAYER);
            return car.Add(new BoxCollider { Size = new Vector3(1.2f, 0.06f, 1.2f), IsTrigger = true, Enabled = false });
        });

        // After one pitch each car stands where the next one did, so the loop has no seam.
        var drive = chain.Animate(Clips.Loop(6f).Glide("", Vector3.Zero, Vector3.Up * CarPitch).As("Rising"));
        // The loop is made at once but stands still until the flywheel, or a load with
        // _liftRunning set, gives it speed.
        drive.Speed = 0f;
        var stage = shaft.Stage(
            "Lift", eye: (-0.75f, 1.6f, -2.25f), lookAt: (-0.45f, 1.4f, -0.6f), Viewing.Around(25f, 30f), fov: 58f, Look.Present)
            .EnteredFrom(Hall, by: new Bounds(new Vector3(0f, 1.5f, 0f), new Vector3(1.7f, 3f, 1.4f)));

        // The cars are worked from the flywheel and the bell: a press on them knocks, and the box rides up with them.
        stage.Backs(chain, "Lift");
        Now.Light.Add(new Lamp(Now.Light.PointOf(shaft, new Vector3(-0.2f, 2f, -1.5f)), Color.FromRgb(0xF4F0E8), 0.7f, Radius: 0.2f));
        // The wheel sits before the head of the short post that Shaft draws at x = -1.05, 1.3
        // high.
        var wheel = shaft.Moving("Flywheel", Fittings.HandWheel(0.36f, 6).Enamelled(Controls.Red), new Vector3(-1.05f, 1.2f, -0.86f));
        // The marks hang on the shaft and not on the chain, so they hold still while the car
        // floors rise past them, from 0.4 below the landing to 0.4 above it.
        var watch = shaft.Child("Landing").Add(new ElevatorTestMiniGame
        {
            elevatorBoxes = [.. sills],
            stayRaycastPoint = shaft.Child("Feeler", Vector3.Back).Transform,
            middlePointEnterElevator = shaft.Child("Sill", Vector3.Back * 0.6f).Transform,
            pointEnableCollider = shaft.Child("Coming", Vector3.Down * 0.4f).Transform,
            pointDisableCollider = shaft.Child("Gone", Vector3.Up * 0.4f).Transform,
            enableColliderDistance = 0.15f,
        });
        stage.Reaches(new PainWheelPush(), wheel, new Vector3(0f, 0.3f, -0.04f), _liftRunning, new Grasp(0.1f, Hold: 0.35f),
                (_steamUp, Texts.Of("The flywheel will need a shove, but first the engine needs steam.",
                    "Setrvačník bude chtít postrčit, ale stroj napřed potřebuje páru.")))
            .Play(Sounds.Whistle, wheel).SetSpeed(drive, 1f).Turn(wheel, z: -720f, seconds: 3f);
        // Only the cars' motion is restored; the whistle and the wheel's two turns belong to the
        // push itself.
        this.OnLoad(_liftRunning).SetSpeed(drive, 1f);
        chain.Audible(Sounds.ChainLoop);

        var bell = stage.Button(shaft.Moving("LiftBell", Controls.Sign("↑", 0.075f), new Vector3(-0.72f, 1.75f, -0.78f)));
        // One press has two outcomes: with the lift running it starts the wait for a car,
        // otherwise it rings and explains.
        var rung = stage.When(bell.Clicked).If(_liftRunning);
        rung.Play(Sounds.Bell, bell).Enter(watch);
        rung.Otherwise.Play(Sounds.Bell, bell).Tip("It rings, but nothing in the shaft answers. The cars stand until the flywheel turns.",
            "Zazvoní, ale v šachtě nic neodpoví. Kabiny stojí, dokud se setrvačník netočí.");
        var inside = shaft.Stage("Car", eye: (0f, 1.6f, -0.4f), lookAt: (0f, 1.7f, 1f), Viewing.Still, look: Look.Present).NotResumed();
        stage.Connect(inside, Route.Straight(2f));
        // The cars are halted before the view moves, so that the player steps into one at rest.
        stage.When(watch.MGFinishedSignal).Once(_liftStopped).Exit(watch).SetSpeed(drive, 0f).Play(Sounds.Clunk, chain).Wait(0.8f).Locking()
            .GoTo(inside);
        // The player may turn away after ringing and before boarding, and the wait for a car must
        // not go on without them.
        stage.OnLeave.Exit(watch);
        // The finishing signal has to reach the stage's control object, where the boarding step
        // above listens for it.
        watch.IReceiveSignalHandler = stage.Control.SceneObject;
        inside.OnArrive.Play(Sounds.Gate).SetSpeed(drive, 0.3f).FadeOut(1.5f).Locking().FinishChapter(Core);
    }
}
