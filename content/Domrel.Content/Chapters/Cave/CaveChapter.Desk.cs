using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.MiniGames;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;
using static Qrv.Domrel.Core.MiniGames.CraneMechanismV2;

namespace Qrv.Domrel.Content.Chapters.Cave;

// The desk with the crane's three levers, the view of its cut-scenes, and the ore cart that ends it.
internal sealed partial class CaveChapter
{
    private const float LeverTravel = 0.18f;

    // As a phase of a lever's slot: within this of either end it acts.
    private const float LeverActsWithin = 0.1f;

    // The arrows on the desk's plates, and how far either side of its lever each stands: over the ends of its slot.
    private const float ArrowSize = 0.045f;
    private const float ArrowAside = 0.14f;
    private const float LashingHolds = 2.5f;
    private const float LashingFalls = 1.1f;
    private const float LashingGoes = 6f;
    private const string Arrived = "craneArrived";

    // The strip that shows the winch's first way, and how far beside its slot it stands.
    private static readonly Vector2 WayStrip = new(0.03f, 0.11f);
    private const float WayStripAside = 0.082f;

    private static readonly Vector3 DeskAt = new(-2.6f, 0f, -2.9f);

    // The view of the collapse, from the south-west across the chasm to the cart and the bars; how long it holds before and after.
    private static readonly Vector3 CollapseEye = new(-0.4f, 3.4f, -2.6f), CollapseLook = new(2.3f, 0.4f, 1.3f);
    private const float CollapseSeen = 0.6f;

    private Slide? _travel, _trolleyLever, _winch;

    private PushingCraneV2? Pusher { get; set; }

    private Stage BuildDesk(CraneMechanismV2 crane, Dictionary<string, ValueNode> values)
    {
        var hall = Now.Root;
        var desk = hall.Fixed("Crane desk", CaveShapes.Desk(), DeskAt);
        var top = desk.Child("Desk top", new Vector3(0f, 1.02f, -0.05f), Vector3.UnitX * 60f);
        var labels = Brass.Engraved("crane-desk-names", 1.1f, 0.1f, DeskNames, depth: 0f, pixels: 1024);
        var down = Brass.Engraved("crane-desk-down", 0.08f, 0.06f, pen => WinchArrow(pen, 0f, -1f), depth: 0f, pixels: 128);
        // Beside the winch's slot, a strip with a red arrow from where its knob rests down to the stop that lowers the rope: the way
        // the hand pulls it first.
        var pull = Brass.Engraved("crane-desk-pull", WayStrip.X, WayStrip.Y, pen =>
        {
            (pen.Color, pen.Width) = (Color.FromRgb(0xB02418), 0.007f);
            pen.Arrow(new(0f, (WayStrip.Y / 2f) - 0.008f), new(0f, -(WayStrip.Y / 2f) + 0.004f), 0.02f);
        }, depth: 0f, pixels: 128);
        top.Fixed("Plates", Fittings.Plate(1.1f, 0.1f, labels).At(0f, 0.16f, -0.01f)
            + Fittings.Plate(WayStrip.X, WayStrip.Y, pull).At(LeverAt[2] - WayStripAside, -WayStrip.Y / 2f, -0.01f));
        var downPlate = top.Fixed("Down plate", Fittings.Plate(0.08f, 0.06f, down), new Vector3(LeverAt[2], -0.185f, -0.01f));
        var stage = hall.Stage("Crane desk", eye: DeskAt + new Vector3(0f, 1.75f, -0.9f), lookAt: DeskAt + new Vector3(0f, 1.1f, 0.3f),
            Viewing.Around(35f, 25f), look: Look.Present).EnteredFrom(Hall, by: desk, onlyIf: _discsOpen);
        this.When("controlsFree").OpenWays();
        stage.Backs(desk, "Desk");
        LockDesk(desk, top, stage);
        var bead = BuildPlan(stage, top, values["cranePosition"], values["craneTopPosition"], values["sackOnRope"]);

        _travel = Lever(stage, top, "Travel", LeverAt[0], Vector3.Right, crane, reportsZones: false);
        _trolleyLever = Lever(stage, top, "Trolley", LeverAt[1], Vector3.Right, crane, reportsZones: true, "Left", "Right");
        FollowOnPlan(stage, _trolleyLever, bead, values["craneTopPosition"]);
        _winch = Lever(stage, top, "Winch", LeverAt[2], Vector3.Up, crane, reportsZones: true, "Down", "Up");
        (crane.horizontalWinchAO, crane.verticalWinchAO) = (_trolleyLever.Action, _winch.Action);
        var shortSaid = Core.Progress.Number("leverShortSaid");
        foreach (var lever in (ReadOnlySpan<Slide>)[_travel, _trolleyLever, _winch])
        {
            RefusesShort(stage, lever, shortSaid);
        }

        var gantry = crane.craneBase!.SceneObject;
        Pusher = gantry.Transform.Parent!.SceneObject.Child("Crane rail").Add(new PushingCraneV2
        {
            crane = gantry.Transform,
            cranePos0 = crane.craneBasePositions[0],
            cranePos1 = crane.craneBasePositions[1],
            cranePos2 = crane.craneBasePositions[2],
            cranePos3 = crane.craneBasePositions[3],
            cranePositionIdx = values["cranePosition"],
            bridgeDown = values["bridgeDown"],
            craneSpeed = 1.4f,
            positionTreshold = 0.7f,
            movingDoneSignal = Arrived,
            IReceiveSignalHandlerForForward = stage.Control.SceneObject,
            IReceiveSignalHandlerForBackward = stage.Control.SceneObject,
            craneWheelsRight = [crane.wheelVerticalR],
            craneWheelsLeft = [crane.wheelVerticalL],
        });
        var (at, bridged) = (values["cranePosition"], values["bridgeDown"]);
        foreach (var (zone, forward) in (ReadOnlySpan<(float, bool)>)[(1f, true), (0f, false)])
        {
            var push = stage.When(_travel.Reaches(zone, within: LeverActsWithin)).If(values["trapdoorRaised"]);
            push.Play(Sounds.Refusal, _travel).Tip(
                "Not with the hatch hanging open on the hook. It would tear the hinges off.",
                "Ne s poklopem otevřeným na háku. Utrhlo by to panty.");

            // Against either end of the rail, or short of the raised bridge, the crane would not stir: the lever says so.
            var atEnd = push.Otherwise.IfEqual(at, forward ? (float)CranePositionEnum.end : (float)CranePositionEnum.caveStart);
            atEnd.Play(Sounds.Refusal, _travel).Tip("The crane already stands at that end of its rail.", "Jeřáb už stojí na tom konci kolejnice.");
            var rolls = atEnd.Otherwise;
            if (forward)
            {
                var atBridge = rolls.IfEqual(at, (float)CranePositionEnum.nextToBridge);
                var held = atBridge.If(bridged);
                held.Otherwise.Play(Sounds.Refusal, _travel).Tip(
                    "The bridge stands raised: the rail beyond it is not safe. Something heavy on the bridge would hold it down.",
                    "Most je zvednutý: kolejnice za ním není bezpečná. Něco těžkého na mostě by ho udrželo dole.");
                rolls = Chain.Join(held, atBridge.Otherwise);
            }

            Push(rolls, forward);
        }

        void Push(Chain chain, bool forward) => chain.Call(crane, nameof(crane.MovingCraneTryToLiftAnything), forward)
            .Call(Pusher, forward ? nameof(PushingCraneV2.StartForward) : nameof(PushingCraneV2.StartBackward))
            .Call(Pusher, forward ? nameof(PushingCraneV2.HaltForward) : nameof(PushingCraneV2.HaltBackward));

        stage.When(Arrived).Play(Sounds.Clunk, gantry);
        // One push rolls the crane one stop. The first time it halts at the middle one, short of both ends, it is said that it has
        // not been stopped by anything: a push more rolls it on.
        stage.When(Arrived).IfEqual(at, (float)CranePositionEnum.mid).Once(Core.Progress.Number("craneStopSaid")).Tip(
            "The crane halts at each stop of its rail, at the marks on the plan. Another push of the left lever rolls it on to the next.",
            "Jeřáb se zastaví na každé zastávce své kolejnice, u značek na plánu. Další zatlačení levé páky ho posune k té další.");
        crane.craneMechanismLogicHandler = Script.Handler;
        this.When(CannotLowerSignal).Tip("The sack hangs on the other one. It can go no lower here.", "Pytel visí na tom druhém. Níž to tady nejde.");
        this.When(CartInTheWaySignal).Tip("The bare hook would only knock against the cart. It wants a load.",
            "Holý hák by jen narazil do vozíku. Chce to náklad.");
        this.When(SackHookedSignal).EndTutorial().Tip("The sack is on the hook. Up first, then across.", "Pytel je na háku. Napřed nahoru, pak do strany.");
        this.When(TrapdoorHookedSignal).EndTutorial().Tip("The hook holds the hatch ring. Lift it, or let it go.", "Hák drží kruh poklopu. Zvednout, nebo pustit.");
        this.When(TrolleyAtEndSignal).Play(Sounds.Refusal, _trolleyLever).Tip("The trolley is already at that end of the crane.",
            "Kočka už je na tom konci jeřábu.");
        this.When(RopeAlreadyUpSignal).Play(Sounds.Refusal, _winch).Tip("The hook is wound up as far as it goes.", "Hák je navinutý nahoru, jak to jde.");
        this.When(RopeAlreadyDownSignal).Play(Sounds.Refusal, _winch).Tip("The rope is let down already. The lever's other way winds it up.",
            "Lano je už spuštěné. Páka na druhou stranu ho navine.");
        this.When(NothingToCatchSignal).Tip("The hook hangs over nothing it could take: no sack's neck within reach of it here, and no ring.",
            "Hák visí nad ničím, co by mohl vzít: žádné hrdlo pytle na dosah, žádný kruh.");
        this.When(HookNotBySackSignal).Tip("The hook hangs down, but not by this sack. The trolley has to stand right over the sack first.",
            "Hák visí dole, ale ne u tohohle pytle. Kočka musí nejdřív stát přímo nad pytlem.");
        this.When(HookShortOfSackSignal).Tip(
            "The hook hangs one trolley stop short of this sack, on the desk's side of it. The trolley has to go one stop further from the desk.",
            "Hák visí o jednu zastávku kočky před tímhle pytlem, na straně pultu. Kočka musí popojet o zastávku dál od pultu.");
        this.When(HookBeyondSackSignal).Tip(
            "The hook hangs one trolley stop beyond this sack, on its far side from the desk. The trolley has to come one stop nearer the desk.",
            "Hák visí o jednu zastávku kočky za tímhle pytlem, na straně dál od pultu. Kočka musí popojet o zastávku blíž k pultu.");
        this.When(BridgeHeldSignal).Tip("The sack's weight holds the bridge down across the chasm: the rail beyond it is safe to roll on now.",
            "Váha pytle drží most dole přes propast: po kolejnici za ním se teď dá jet.");
        this.When(TrapdoorRaisedSignal).Tip("The hatch hangs open on the rope. It has to come down again first.",
            "Poklop visí otevřený na laně. Nejdřív ho musím spustit.");
        // What looks as if it might work something, and does not, says what it is the first time it is clicked.
        SaysOnce(stage, "deskBarSaid", "The bar that was locked across the levers, swung down out of their way. It has done its work, and stays down.",
            "Závora, která byla zamčená přes páky, sklopená dolů z cesty. Svou práci udělala a zůstane dole.",
            top.Transform.Find("Lock bar hinge")!.Find("Lock bar")!.SceneObject, top.Transform.Find("Lock bar knuckles")!.SceneObject);
        SaysOnce(stage, "downPlateSaid", "The arrow under the right-hand lever: its first pull is down its slot, towards me, and that lets the rope down.",
            "Šipka pod pravou pákou: ta se napřed táhne dolů po drážce, ke mně, a tím se spouští lano.", downPlate);
        SaysOnce(Hall, "ropeCoilSaid", "A coil of old rope, stiff and rotten with the damp. It would not hold a sack: the crane has a rope of its own.",
            "Smotek starého lana, ztuhlého a prohnilého vlhkem. Pytel by neudržel: jeřáb má lano svoje.",
            Now[Side.South].Transform.Find("Rope coil")!.SceneObject);
        this.OnLoad().Put(_travel, _travel.Stations[1]).Put(_trolleyLever, _trolleyLever.Stations[1]).Put(_winch, _winch.Stations[1]);
        return stage;
    }

    // A line the first time any of the things is clicked; after that a click on it is answered by the ring, as what is only there
    // to be seen is.
    private ValueNode SaysOnce(Stage stage, string flag, string english, string czech, params ReadOnlySpan<SceneObject> things)
    {
        var said = Core.Progress.Number(flag);
        var (told, remarks) = (new List<Chain>(), new List<Target>());
        foreach (var thing in things)
        {
            told.Add(stage.Remarks(thing, english, czech, until: said).Set(said));
            remarks.Add(thing.Transform.Find($"{thing.Name} remark")!.SceneObject);
        }

        told.ForEach(chain => chain.Hide(remarks));
        this.OnLoad(said).Hide(remarks);
        return said;
    }

    // Over each lever, drawn small, what it moves: the crane along its rail, the trolley along the crane, the hook on its rope.
    // The trolley is drawn as the plan below shows it, a red bead on the crane's bar, with nothing hanging from it, so that its
    // arrows are read as the bead's way up and down the plan: the trolley's far end, away from the desk, is the one that the arrow
    // up the desk points to.
    private static void DeskNames(Pen pen)
    {
        var (travel, trolley, winch) = (LeverAt[0], LeverAt[1], LeverAt[2]);
        pen.Text("◀", ArrowSize, travel - ArrowAside, 0f).Text("▶", ArrowSize, travel + ArrowAside, 0f)
            .Text("▼", ArrowSize, trolley - ArrowAside, 0f).Text("▲", ArrowSize, trolley + ArrowAside, 0f);
        WinchArrow(pen, winch, 1f);
        pen.Line((travel - 0.05f, -0.03f), (travel + 0.05f, -0.03f))
            .Line((travel - 0.036f, -0.03f), (travel - 0.026f, 0.028f), (travel + 0.026f, 0.028f), (travel + 0.036f, -0.03f))
            .Fill(Outline.Rectangle(0.012f, 0.076f).At(trolley, 0f));
        pen.Color = Controls.Red;
        pen.Fill(Outline.Circle(0.014f).At(trolley, 0f));
        pen.Color = Color.FromRgb(0x1E150C);
        var hook = winch + 0.09f;
        pen.Line((hook, 0.036f), (hook, -0.014f)).Line((hook, -0.014f), (hook, -0.028f), (hook + 0.013f, -0.036f), (hook + 0.022f, -0.022f));
    }

    // Up or down the slope, along the winch's slot, with the same stroke as the pictures.
    private static void WinchArrow(Pen pen, float x, float way)
    {
        pen.Width = 0.008f;
        pen.Arrow(new(x, -0.03f * way), new(x, 0.035f * way), 0.026f);
    }

    // A knob in a slot that springs back to the middle; its ends are the two moves it asks for.
    private static Slide Lever(Stage stage, SceneObject top, string name, float x, Vector3 along, CraneMechanismV2 crane, bool reportsZones,
        string low = "", string high = "")
    {
        // A gate lined with brass, with a tick at each of its three stops.
        var gate = Box(0.034f, LeverTravel + 0.04f, 0.012f).Of(Iron).Shaded(0.2f)
            + Extrusion(Outline.Rectangle(0.07f, LeverTravel + 0.08f, 0.012f), 0.008f, 0.002f, Outline.Rectangle(0.036f, LeverTravel + 0.042f)).At(0f, 0f, -0.006f).Of(Brass)
            + Box(0.022f, 0.006f, 0.004f).Row(3, y: LeverTravel / 2f).At(0.05f, 0f, -0.008f).BothSides().Of(Brass);
        top.Fixed($"{name} slot", gate.Turned(z: along == Vector3.Right ? 90f : 0f), new Vector3(x, 0f, -0.002f));
        var handle = Cylinder(0.009f, 0.09f).Protruding().Of(Steel) + Disc(0.022f, 0.012f).At(0f, 0f, -0.012f).Of(Brass)
            + Ball(0.026f).Scaled(1f, 1f, 1.25f).At(0f, 0f, -0.1f).Enamelled(Controls.Red);
        var knob = top.Moving(name, handle, new Vector3(x, 0f, -0.01f) - (along * (LeverTravel / 2f)));
        var lever = stage.Slider(knob, along * LeverTravel, stops: 3).Sounding(Sounds.SlideLoop, Sounds.Clunk);
        lever.Action.snapsInfo = [new() { snapLeft = 0.5f, snapPoint = 0.5f, snapRight = 0.5f }];
        if (reportsZones)
        {
            lever.Action.triggerInfo.Add(new() { triggerZone = low, triggerPoint = 0f, triggerLeft = 0.05f, triggerRight = 0.1f });
            lever.Action.triggerInfo.Add(new() { triggerZone = high, triggerPoint = 1f, triggerLeft = 0.1f, triggerRight = 0.05f });
            lever.ReportingTo(crane);
        }

        return lever;
    }

    // A lever acts only once its knob comes near an end of its slot. Moved and let go short of that, the knob springs back to the
    // middle, and there it knocks and the view shakes; the first time, it is said how far it has to go. It is judged where the knob
    // comes back to rest, not where it is let go, because the crane lets go of the knob itself the moment it takes a move from it.
    // Its moving is heard as a start, not as a range of the slot: the crane lets go of the knob on entering any range of it.
    private void RefusesShort(Stage stage, Slide lever, ValueNode said)
    {
        var name = lever.Object.Name;
        var (acted, stirred) = (Core.Progress.Number($"{name}LeverActed"), Core.Progress.Number($"{name}LeverStirred"));
        stage.When(lever.Grabbed).Clear(acted, stirred);
        stage.When(lever.StartsMoving).Set(stirred);
        foreach (var end in (ReadOnlySpan<float>)[0f, 1f])
        {
            stage.When(lever.Reaches(end, within: LeverActsWithin)).Set(acted);
        }

        var back = stage.When(lever.SnapsAt(1)).If(acted);
        back.Clear(acted, stirred);
        back.Otherwise.If(stirred).Clear(stirred).Play(Sounds.Refusal, lever).Shake(0.25f, 0.006f).Once(said).Tip(
            "The lever springs back: pushed only part of the way, it does nothing. It has to go right to the end of its slot.",
            "Páka odskočila zpátky: zatlačená jen kousek nic neudělá. Musí se dotlačit až na konec drážky.");
        this.OnLoad().Clear(acted, stirred);
    }

    private void BuildCutsceneStage(CraneMechanismV2 crane, Stage desk, SceneObject trolley)
    {
        var hall = Now.Root;
        var (eye, look) = (hall.Child("Cut-scene eye", new Vector3(0f, 3f, -3f)), hall.Child("Cut-scene look", new Vector3(0f, 2f, 0f)));
        var view = hall.Stage("Crane view", eye: (0f, 3f, -3f), lookAt: (0f, 2f, 0f), Viewing.Following(eye, look, blend: 0f), look: Look.Present)
            .NotResumed();
        // The way back is the crane's own to take: the view has no "back", and it returns to where it was called from.
        desk.Connect(view, Route.Cut).DoNotStorePreviousStageAtTheEndOfTransition = false;
        view.Connect(desk, Route.Cut);
        view.Node.PreviousStageBackupID = desk.Id;
        (crane.showRopeCutsceneStage, crane.showRopeCutsceneSource, crane.showRopeCutsceneTarget) = (view.Control, eye.Transform, look.Transform);
        crane.viewPointOnCraneLookingUp = trolley.Child("View up", new Vector3(1.4f, -3.1f, -2.5f)).Transform;
        crane.viewPointOnCraneLookingDown = trolley.Child("View down", new Vector3(1.1f, 0.4f, -1.6f)).Transform;
        crane.viewPointInDeepCave = hall.Child("View in the chasm", new Vector3(ChasmX, -1.4f, -3.2f)).Transform;
        crane.viewPointForOpeningTrapdoor = hall.Child("View of the hatch", PlaceAt(1) + new Vector3(-1.6f, 1.5f, -1.6f)).Transform;
        crane.viewPointTragetTrapdoor = hall.Child("Hatch seen", PlaceAt(1) + new Vector3(0f, 0.6f, 0f)).Transform;
    }

    private void BuildCart(CraneMechanismV2 crane, Stage desk)
    {
        var hall = Now.Root;
        hall.Fixed("Cart rails", Fittings.Track(5f - (ChasmX + 0.8f), gauge: 0.5f), new Vector3((5f + ChasmX + 0.8f) / 2f, 0f, 0f));
        var cart = hall.Moving("Ore cart", CaveShapes.OreCart(), PlaceAt(10)).Grounded(1f, 0.8f);
        cart.Audible(Sounds.CartLoop);
        var bars = Now[Side.North].Moving("Bar gate", CaveShapes.IronBars(BarsWidth, BarsHeight), new Vector3(GalleryAt, 0f, BarsIn));
        var bridge = crane.bridge!.SceneObject;
        // Until the bridge has gone, a click on the cart says what it is there for; after, the cart is the way to the view of the fall.
        Hall.Remarks(cart, "An empty ore cart. The gallery's bars are worked by its weight: loaded, it would draw them up.",
            "Prázdný vozík na rudu. Mříž štoly se zvedá jeho vahou: naložený by ji vytáhl nahoru.", until: _bridgeFallen);
        var remark = cart.Transform.Find("Ore cart remark")!.SceneObject;
        var load = cart.Moving("Load", CaveShapes.Sack().Scaled(0.9f), Vector3.Up * 0.45f).StartHidden();
        var fallen = hall.Moving("Fallen sack", CaveShapes.Sack().Turned(z: 70f), new Vector3(ChasmX, -ChasmDepth + 0.65f, 0.3f)).StartHidden();
        var debris = hall.Moving("Debris", CaveShapes.Collapse(ChasmWidth, ChasmDepth), new Vector3(ChasmX, 0f, PlaceAt(7).Z)).StartHidden();
        var sacks = new[] { crane.sack1NotPrefab!, crane.sack2NotPrefab! };
        this.When(CollapseBridgeEndSignal).Hide(crane.sackGeneralNotPrefab!.RigidbodyTransform!.SceneObject).Show(load);
        foreach (var (i, sack) in sacks.Index())
        {
            this.When(CollapseBridgeEndSignal).IfEqual(i == 0 ? crane.sack1PositionIdx! : crane.sack2PositionIdx!, 7f).Wait(CollapseSeen + 0.4f)
                .Move(sack.RigidbodyTransform!.SceneObject, y: -ChasmDepth + 0.45f, seconds: 1.1f);
        }

        this.OnLoad(_bridgeFallen).Hide(sacks[0].RigidbodyTransform!.SceneObject, sacks[1].RigidbodyTransform!.SceneObject)
            .Hide(crane.sackGeneralNotPrefab.RigidbodyTransform!.SceneObject).Show(load, fallen, debris);
        // As the player comes in, a rotten length of the bridge's lashing gives way and drops into the chasm; a while after the scene
        // has begun, it is taken away.
        var lashing = hall.Moving("Snapped lashing", Tube(0.012f, new(0f, 0f, 0f), new(0.08f, -0.18f, 0.03f), new(0.02f, -0.36f, -0.02f), new(0.1f, -0.52f, 0f))
            .Of(Surfaces.Rope), new Vector3(ChasmX - 0.2f, 0.05f, -0.4f));
        lashing.Add(new ShortRopeWorkaround { destroyAfter = LashingGoes });
        this.OnLoad().Wait(LashingHolds).Play(Sounds.Creak, lashing).Move(lashing, y: -ChasmDepth + 0.55f, seconds: LashingFalls);
        this.When(CollapseBridgeStartSignal).Play(Sounds.Creak, bridge);
        // It happens away from the desk, so it is shown from across the hall: the sack drops into the cart, the bridge goes, the bars
        // rise; and then the hall faces them.
        var fall = hall.Stage("Collapse", eye: CollapseEye, lookAt: CollapseLook, Viewing.Still, look: Look.Present).NotResumed()
            .EnteredFrom(Hall, by: cart, onlyIf: _bridgeFallen);
        desk.Connect(fall, Route.Cut);
        this.When(CollapseBridgeEndSignal).GoTo(fall).Wait(CollapseSeen).Play(Sounds.Thud, cart).Wait(0.4f).Play(Sounds.Crash, bridge)
            .Turn(bridge, z: -80f, seconds: 1.2f).Show(debris).Shake().Disable(_travel!, _trolleyLever!, _winch!).Play(Sounds.Gate, bars)
            .Hide(remark, _bridgeRemark!).Move(bars, y: BarsRaised, seconds: 3f).Locking().Wait(CollapseSeen).GoTo(Hall)
            .Say(Speech.Voice(Now[Side.North].Child("Gallery voice", new Vector3(GalleryAt, 1.6f, -1f))), "The bridge was meant to go: the sack's weight in the cart drew the bars up into their arch. The gallery is the way on.",
                "Most měl spadnout: váha pytle ve vozíku vytáhla mříž nahoru do oblouku. Dál se jde štolou.");
        this.OnLoad(_bridgeFallen).Hide(remark, _bridgeRemark!).Turn(bridge, z: -80f).Move(bars, y: BarsRaised).Disable(_travel!, _trolleyLever!, _winch!);
        var gallery = Now[Side.North].Stage("Gallery", eye: (3.6f, 1.7f, -1.2f), lookAt: (3.6f, 1.6f, 2f), Viewing.Still, look: Look.Present)
            .NotResumed();
        gallery.EnteredFrom(Hall, by: new Bounds(new Vector3(3.6f, 1.3f, -0.3f), new Vector3(1.6f, 2.6f, 0.4f)), onlyIf: _bridgeFallen);
        this.When(CollapseBridgeEndSignal).OpenWays();
        gallery.OnArrive.Set(_through).FadeOut(1.5f).Locking().FinishChapter(Core);
    }
}
