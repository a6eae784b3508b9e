using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Domrel.Core.Persistence;
using Qrv.Engine.Particles;
using static Qrv.Domrel.Content.Chapters.Observatory.ObservatoryShapes;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.Observatory;

/// <summary>
/// The stairs to the clock are pitch dark, and only the dragon can light them. Two tables unlock the card punch; a plate exposed in the past
/// shows what to punch; the card wakes the figure, and the figure opens the dragon's mouth.
/// </summary>
internal sealed partial class ObservatoryChapter : HallChapter
{
    private const float RoomSize = 9f;
    private const float RoomHeight = 4.3f;
    private const string Lit = "lit";

    private readonly ValueNode _pictureMoved, _planetsPressed, _squareFilled, _punchOpen, _plateExposed, _cardPunched;
    private readonly ValueNode _canvasOff, _cardIn, _bullFormed, _dragonAimed, _stairsLit;

    public ObservatoryChapter()
        : base(ChapterPrefix.CH6, "Observatory", new Vector3(
            RoomSize, RoomHeight, RoomSize), new Vector3(0.9f, 1.7f, -2.2f), Color.FromRgb(0x364A7C), Color.FromRgb(0xF4DC98))
    {
        (_pictureMoved, _planetsPressed, _squareFilled) =
            (Checkpoint("pictureMoved"), Checkpoint("planetsPressed"), Checkpoint("squareFilled"));
        (_punchOpen, _plateExposed, _cardPunched) = (Checkpoint("punchOpen"), Checkpoint("plateExposed"), Checkpoint("cardPunched"));
        (_canvasOff, _cardIn, _bullFormed) = (Checkpoint("canvasOff"), Checkpoint("cardIn"), Checkpoint("bullFormed"));
        (_dragonAimed, _stairsLit) = (Checkpoint("dragonAimed"), Checkpoint("stairsLit"));
        var (stairs, _) = (Build(Now), Build(Then));
        Scene.Soundscape(Music.Present);
        BuildPicture();
        var squareFilled = BuildTables();
        BuildLantern();
        BuildConsole(BuildPunch(squareFilled), BuildDragon(stairs));
        Guide();
    }

    private static SceneObject DragonPlace(Room room) => room[Side.North].Child("Dragon", new Vector3(1f, 0f, -0.95f));

    private static SceneObject PicturePlace(Room room) => room[Side.West].Child("Picture", new Vector3(1.3f, 1.65f, 0f));

    protected override Casing Casing => Casing.Instrument;

    protected override DoorStyle Doors => DoorStyle.Baized;

    protected override Entrance Way => new(Surfaces.Gritstone, Surfaces.DarkWood, Surfaces.Copper, EntranceLantern.Between, Head: Head.Pedimented);

    protected override WallLamp Lamps => WallLamp.Shaded;

    protected override Shape? Shutters => ObservatoryShapes.CabinetDoor(Kit.Station.Width / 2f, Kit.Station.Height);

    private SceneObject Build(Room room)
    {
        var south = room[Side.South];
        Array.ForEach([-2.9f, 0.1f, 3.1f], x => room.Window(Side.West, x, sill: 2.3f, height: 1.5f));
        room.Window(Side.East, -3f, sill: 1.4f, height: 2f);
        room.Window(Side.North, -2.2f, sill: 2.3f, height: 1.5f);
        room.Sunlight(new Vector3(-1f, 0.6f, -0.3f));
        BuildEntrance(room, door: 1.9f, rift: -1.1f);
        var stairs = room.Doorway(Side.North, 3.2f, 1.5f, 2.7f);
        stairs.Fixed("Stairwell", Stonework.Passage(1.5f, 2.7f, 3f) + Stonework.Stairs(1.5f, 11, rise: 0.17f).At(0f, 0f, 0.35f));
        room.Close(Limestone, Planks, roofed: false);
        room.Root.Fixed("Cupola", Cupola(RoomSize), Vector3.Up * RoomHeight);
        room.Light.Add(
            new Lamp(new Vector3(0f, RoomHeight + 1f, 0f), room == Then ? Lamp.Flame : Color.FromRgb(0xC6D8F4), 4f, Radius: 0.4f));
        room.WallLantern(Side.North, -0.4f, 2.4f);
        room.WallLantern(Side.East, 0.6f, 2.5f);
        room.WallLantern(Side.West, -0.2f, 1.7f);
        var telescope = room.Root.Fixed("Telescope", Telescope(), new Vector3(-1.5f, 0f, -0.1f), Vector3.UnitY * 70f);
        south.Fixed("Shelves", Furniture.Shelves(1.4f, 2.2f, 5, Clutter.Instruments, stuff: DarkWood, tint: Color.FromRgb(0xB06A4E)), new Vector3(-3.2f, 0f, -0.25f));
        south.Fixed("Desk", Furniture.Table(1.2f, 0.7f) + (Armillary(0.2f).At(0.3f, 0f, 0f) + Clutter.BookPile(4).At(-0.35f, 0f, 0.1f) + Clutter.Inkwell()).At(0f, Furniture.TableHeight, 0f)
            + Wares.InstrumentCase(0.85f).At(0f, 0f, 0.02f), new Vector3(3.6f, 0f, -0.6f));
        var globe = room[Side.North].Fixed("Globe", Armillary(0.36f), new Vector3(-0.05f, 0f, -0.55f));
        room.Root.Fixed(
            "Stool", Furniture.Stool() + Clutter.Papers(0.7f, room == Then ? 3 : 8).At(0f, 0.014f, 0f), new Vector3(-2.4f, 0f, 0.2f));
        var brazier = stairs.Fixed("Brazier", Brazier(), new Vector3(-1.05f, 0f, -0.95f));
        if (room == Then)
        {
            var dragon = DragonPlace(room).Fixed(
                "Sleeping dragon", Pedestal() + (DragonBody() + DragonJaw().At(JawHinge)).Turned(y: 180f).At(0f, PedestalHeight, 0f));
            var picture = PicturePlace(room).Fixed("Hung picture", NightPicture());

            // What she works in her own time is his here, and set as he left it: a click on it says so, rather than the ring alone.
            HallThen.Remarks(dragon, "Asleep on its pedestal, its jaws shut, with no wheel to wake it. That is for my own time.",
                "Spí na podstavci, tlamu zavřenou, a nemá kolo, kterým by se probudil. To až v mém čase.");
            HallThen.Remarks(picture, "Here it hangs on a nail, not on a rail. Whatever it is to hide, he has not hidden it yet.",
                "Tady visí na hřebíku, ne na kolejničce. Co má zakrývat, to tu ještě neschoval.");

            // Only its pier, which is what stands in the way of the hand: a box round the whole would take in the stool beside it.
            var pier = telescope.Child("Pier").GrippedAt(new Vector3(0f, 0.9f, 0f), new Vector3(0.36f, 1.6f, 0.36f));
            HallThen.When(HallThen.Clickable(pier).Clicked)
                .Tip("It points where he left it, at the Bull. I leave it so.", "Míří tam, kde ho nechal, na Býka. Nechám ho tak.");
            HallThen.Remarks(globe, "Its rings are set to tonight's sky, and stiff with it. I do not force them.",
                "Jeho kruhy jsou nastavené na dnešní oblohu a jdou ztuha. Násilím s nimi hýbat nebudu.");
            HallThen.Remarks(brazier, "Cold, and the oil channel dry. He has put out every fire up here.",
                "Studené a žlábek s olejem suchý. Zhasil tu nahoře každý oheň.");
        }

        return stairs;
    }

    private void BuildPicture()
    {
        const float Aside = 0.95f;
        var place = PicturePlace(Now);
        var order = place.Fixed("Order", Fittings.Plate(
            0.72f, 0.24f, stuff: DarkWood) + Many(Order.Length, i => Controls.Sign(Order[i], 0.06f).At((i - 1.5f) * 0.16f, 0f, -0.01f))
            + Tube(0.012f, new(-0.55f, 0.42f, -0.05f), new(1.45f, 0.42f, -0.05f)).Of(Brass));
        var picture = place.Moving("NightPicture", NightPicture(), Vector3.Back * 0.03f);
        picture.Audible(Sounds.SlideLoop);
        Now.Light.Add(new Lamp(Now.Light.PointOf(place, new Vector3(0f, 0.6f, -1.2f)), Color.White, 0.7f, Radius: 0.2f));
        var stage = place.Stage("Picture", eye: (0.1f, 0.05f, -1.35f), lookAt: (0.1f, 0f, 0f), fov: 50f, look: Look.Present)
            .EnteredFrom(Hall, by: picture);
        stage.Reaches(new PushStickPicture(), picture, new Vector3(-0.2f, -0.1f, -0.05f), _pictureMoved, new Grasp(Hold: 0.5f, AtPress: true))
            .Move(picture, x: Aside, seconds: 1.4f);
        this.OnLoad(_pictureMoved).Move(picture, x: Aside);

        // From the hall a press on its plate or its rail is answered too, rather than turning the view; and here, the plate and
        // the rail where the picture hangs once it has been slid aside, for it is fixed there.
        Hall.Backs(place, "Picture");
        stage.Backs(order, "Plate");
        stage.Knocks(place, "Slid picture", new Vector3(Aside, 0f, -0.03f), new Vector3(0.95f, 0.8f, 0.06f));
    }

    // In a row under the wheel on the pedestal's face, lit from the left as a grip winds it toward the full turn.
    private const int WindingMarks = 8;

    private Stage BuildDragon(SceneObject stairs)
    {
        var place = DragonPlace(Now);
        var pedestal = place.Fixed("Pedestal", Pedestal());
        Now.Light.Probe(Now.Light.PointOf(place, new Vector3(0f, 1.6f, -0.4f)));
        Now.Light.Add(new Lamp(Now.Light.PointOf(place, new Vector3(-0.4f, 2.3f, -1.4f)), Color.White, 0.9f, Radius: 0.2f));
        var dragon = place.Moving("Statue", DragonBody(), Vector3.Up * PedestalHeight, Vector3.UnitY * 180f);
        dragon.Audible(Sounds.StoneLoop);
        dragon.Moving("Jaw", DragonJaw(), JawHinge);
        var stage = place.Stage("Dragon", eye: (0.3f, 1.5f, -1.25f), lookAt: (0.25f, 1.12f, 0f), Viewing.Around(
            35f, 15f), fov: 64f, Look.Present).EnteredFrom(Hall, by: place);
        stage.Reaches(new StatuePush(), dragon.GrippedAt(
            Vector3.Up * 0.4f, new Vector3(0.9f, 0.6f, 0.3f)), new Vector3(0f, 0.22f, 0.16f), _dragonAimed, new Grasp(Hold: 0.6f))
            .Turn(dragon, y: 180f, seconds: 2.4f).Play(Sounds.StoneKnock, dragon);

        // Its pedestal and the statue knock rather than turning the view. Each has a box of its own: a box round the whole place
        // would hold the eye, and a ray from within a box does not meet it.
        stage.Backs(pedestal, "Pedestal");
        stage.Backs(dragon, "Statue");
        this.OnLoad(_dragonAimed).Turn(dragon, y: 180f);

        place.Fixed("Winding strip", Box(0.5f, 0.05f, 0.01f).Of(Brass), new Vector3(0f, 0.52f, -0.326f));
        var wheel = stage.Crank(place.Moving("Bellows", Fittings.HandWheel(0.16f).Of(Brass), new Vector3(0f, 0.8f, -0.4f)));
        var mouth = JawHinge + new Vector3(0.1f, 0.01f, 0f);
        var breath = wheel.Observe(new DragonParticlesObserver
        {
            DragonClosedMouthParticle = Air.Steam(dragon.Child("Nostrils", mouth, new Vector3(-30f, 90f, 0f)), 0.12f),
            DragonOpenedMouthParticle = Flame(dragon.Child("Throat", Throat, new Vector3(GapeHalf, 90f, 0f)), speed: 2f, root: 0.026f),
            dragonMouthOpened = _bullFormed,
            dragonCorrectPosition = _dragonAimed,
            maxEmissionRateMouthClosed = 20f,
            maxEmissionRateMouthOpened = 170f,
            hookOnMaxDeltaMax = 3f,
            triggerVal_OnMouthOpened = 300f,
            IReceiveSignalHandler = stage.Control.SceneObject,
            audibleObjectFireMuffled = dragon.Child("Hiss", mouth).Audible(Sounds.SteamLoop).Transform,
            audibleObjectFireClean = dragon.Child("Roar", mouth).Audible(Sounds.FireLoop).Transform,
            headAnim = dragon.Animate(Clips.Of(1f).Turn("Jaw", (0f, Vector3.Zero), (1f, Vector3.UnitZ * -Gape)).As("During", speed: 0f)),
            windingMarks = [.. Enumerable.Range(0, WindingMarks).Select(k => place.Moving(
                "Winding mark", Ball(0.013f).Of(Controls.Lit), new Vector3((k - 3.5f) * 0.06f, 0.52f, -0.345f)).StartHidden())],
        });

        // It is to be handed the degrees of each step, not the wheel's angle.
        breath.GetComponent<BaseObserver>()?.serveObservers[^1].sendDeltaPhase = true;
        Chain.Join(this.OnLoad(_bullFormed), stage.When("gape").Wait(1.8f).Locking().Play(Sounds.Creak, dragon))
            .Call(breath, nameof(breath.moveDragonHeadAnim), 1f);

        var fires = stairs.Child("Fires");
        Flame(fires.Child("Brazier fire", new Vector3(-1.05f, 1.05f, -0.95f), Vector3.UnitX * -90f), speed: 0.9f, root: 0.15f)
            .SceneObject.Emits(Sounds.FireLoop);
        Now.Light.Add(new Lamp(Now.Light.PointOf(stairs, new Vector3(-1.05f, 1.4f, -0.95f)), Lamp.Flame, 1.6f) { OnlyIn = Lit });
        for (var step = 1; step < 9; step += 3)
        {
            var at = new Vector3(-0.6f, 0.3f + (step * 0.17f), 0.5f + (step * 0.3f));
            fires.Moving("Stair lamps", Fittings.Lantern(lit: true).At(at).BothSides());
            Now.Light.Add(new Lamp(Now.Light.PointOf(stairs, at with { X = 0f, Y = at.Y + 0.4f }), Lamp.Flame, 0.5f) { OnlyIn = Lit });
        }

        fires.StartHidden();
        var foot = stairs.Stage("Stairs", eye: (-0.2f, 1.65f, -2.8f), lookAt: (-0.2f, 1.4f, 1f), look: Look.Present)
            .EnteredFrom(Hall, by: new Bounds(Vector3.Up * 1.35f, new Vector3(1.5f, 2.7f, 0.3f)));
        var dark = foot.Clickable(stairs.Child("Darkness").GrippedAt(new Vector3(0f, 1.3f, 0.1f), new Vector3(1.5f, 2.6f, 0.1f)));
        foot.When(dark.Clicked).Tip("Three hundred steps in the dark, and no rail. An oil channel runs up from the brazier.",
            "Tři sta schodů potmě a bez zábradlí. Od ohniště vede nahoru žlábek s olejem.");
        foot.OnEnter.If(_stairsLit).Disable(dark);
        var climb = stairs.Stage("Climb", eye: (0f, 1.95f, 0.7f), lookAt: (0f, 2.2f, 3f), Viewing.Still, look: Look.Present).NotResumed();
        foot.LeadsTo(
            climb, by: new Bounds(new Vector3(0f, 1.3f, 0.4f), new Vector3(1.4f, 2.4f, 0.2f)), Route.Straight(3f), onlyIf: _stairsLit);
        climb.OnEnter.Play(Sounds.Footsteps).Wait(1.5f).FadeOut(1.4f).FinishChapter(Core);
        stage.When(breath.litUpSignal).Once(_stairsLit).LetGo(wheel).Play(Sounds.Ignite).Show(fires)
            .Relight(Light.State(Lit), seconds: 1.5f).Locking().Play(Sounds.Success).GoTo(foot);
        this.OnLoad(_stairsLit).Show(fires).Relight(Light.State(Lit));
        return stage;
    }

    // A tongue of flame, round where it leaves the coals and drawn out to a flickering point the way it goes; a streaked particle
    // runs from V = 0 behind to V = 1 ahead.
    private static readonly Material Tongue = new(Shaders.Glow)
    {
        Name = "flame-tongue",
        Address = "materials/flame-tongue",
        MainTexture = Painted.Texture("flame-tongue", 32, 64, at =>
        {
            var width = 0.46f * MathF.Pow(1f - at.Y, 0.7f) * MathF.Sqrt(Scalar.Clamp01(0.35f + (at.Y * 8f)));
            var flicker = 0.7f + (0.5f * Noise.Smooth(at, 3, 6, 5));
            return Color.White with { A = MathF.Pow(Scalar.Clamp01(1f - (MathF.Abs(at.X - 0.5f) / MathF.Max(width * flicker, 0.001f))), 1.4f) };
        }),
    };

    /// <summary>
    /// Fire along the holder's Z from a root of that radius: tongues drawn out the way they go, back to where they leave, white-yellow there, orange
    /// as they spread, red and then gone as they rise and swirl; so the flame stands in layers, hottest at its root.
    /// </summary>
    private static ParticleSystem Flame(SceneObject holder, float speed, float root) => holder.Add(new ParticleSystem
    {
        Material = Tongue,
        Shape = new EmitterShape { Radius = root, Angle = 9f },
        Lifetime = new ValueRange(0.3f, 0.55f),
        EmissionRate = 140f,
        Speed = new ValueRange(speed * 0.85f, speed),
        Drag = 1.6f,
        Acceleration = Vector3.Up * 1.4f,
        Turbulence = 0.9f,
        Size = new ValueRange(0.07f, 0.15f),
        SizeOverLife = Curve.Linear(0f, 0.9f, 1f, 1.7f),

        // Drawn out along their flight by as far as they go in this long, the youngest tongues reach back into the mouth or the
        // coals that they leave, so the flame comes out of them rather than standing off.
        Stretch = 0.16f,
        Color = new Color(1.5f, 1.1f, 0.8f),
        ColorOverLife = new Gradient(
            new GradientKey(0f, new Color(1f, 0.95f, 0.75f, 0.85f)), new GradientKey(0.25f, new Color(1f, 0.62f, 0.22f, 0.75f)),
            new GradientKey(0.6f, new Color(0.85f, 0.27f, 0.07f, 0.45f)), new GradientKey(1f, new Color(0.35f, 0.08f, 0.02f, 0f))),
    });
}
