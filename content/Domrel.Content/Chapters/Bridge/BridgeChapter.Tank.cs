using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Engine.Physics;
using Qrv.Engine.Rendering;
using static Qrv.Domrel.Content.Chapters.Bridge.BridgeShapes;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.Bridge;

// The sluice vane and the tank that lifts the bridge.
internal sealed partial class BridgeChapter
{
    private const float VaneOpen = 30f;
    private const float VaneThrow = 90f;
    private const float TankRadius = 0.45f;
    private const float TankHeight = 1.6f;

    // The sight glass shows the tank's water as a column that rises with it. It stands a little below the water in the tank, so that
    // while the tank is dry it is all under the floor, and when the tank is full its foot is still in the glass's lower fitting.
    private const float SightGlassDip = 0.1f;
    private const float SightGlassColumn = 1.26f;

    private static readonly Vector3 GorgeAt = new(0f, 0f, (RoomDepth / 2f) + 0.3f);

    // The tank's feed ends inside the hall's wall, from the ledge's side; run any further, its flange showed on the hall's stone.
    private static readonly float WallMiddle = (RoomDepth / 2f) + (Room.WallThickness / 2f) - GorgeAt.Z;

    // The handle turns the vane on from where the hand left it, and draws back the pawl that holds it as it goes.
    /// <returns>What follows the sluice's opening: the view goes on to the tank that its water fills.</returns>
    private Chain BuildVane()
    {
        var board = Station("Sluice", Era.Present, Side.North, 3.7f, pen => pen
            .Circle(0.12f, 0.2f, 0.05f).At(0.2f, 0.05f, 0f, () => pen.Ticks(12, 0.125f, 0.15f))
            .Text("I", 0.05f, 0.2f + (0.19f * MathF.Cos(MathF.PI / 6f)), 0.05f + (0.19f * MathF.Sin(MathF.PI / 6f)))
            .Text("I → ↺", 0.06f, -0.4f, 0.25f), paint: BridgeCasings.IronPaint);
        board.Waits(_latchesOpen, "The vane will not turn a hair. Something holds the sluice shut below, and has for sixty years.",
            "Klapka se ani nehne. Něco dole drží stavidlo zavřené, a to už šedesát let.");
        var face = board.Face;
        face.Fixed("Pipe", Disc(0.125f, 0.04f, bore: 0.11f).Of(Copper), new Vector3(0.2f, 0.05f, -0.01f));
        var vane = board.Stage.Dial(board.Part("Vane", Vane(), 0.2f, 0.05f, -0.03f), snapsEvery: VaneOpen, range: (0f, VaneOpen + VaneThrow));
        var needle = face.Moving("Vane needle", Fittings.Hand(0.1f).Of(Steel).Shaded(BluedSteel), new Vector3(0.2f, -0.22f, -0.03f));
        face.Fixed("Vane scale", Fittings.Gauge(0.12f, Plaster), new Vector3(0.2f, -0.22f, -0.005f));
        vane.Drives(needle, -1f);
        var vaneObserver = face.GetComponentsInChildren<RotationsAOObserver>(includeInactive: true).Single();
        var handle = board.Lever("SluiceHandle", -0.4f, -0.05f, 0f, VaneThrow, pointing: 0f, length: 0.2f);
        var pawl = face.Moving("Pawl", Pawl(), new Vector3(0.2f + 0.17f, 0.05f, -0.04f));
        pawl.Audible(Sounds.SlideLoop);
        var rotating = handle.Observe(new ZapadkaRotatingPart
        {
            aoToSet = vane.Action,
            mechanismPartsOB = vaneObserver,
            ropeSymOB = vaneObserver,
            deltaAngle = VaneThrow,
        });
        handle.Observe(new ZapadkaMovingPart
        {
            objectToMove = pawl.Transform,
            startPosition = pawl.Mark(Vector3.UnitX * 0.12f).Transform,
            endPosition = pawl.Mark().Transform,
            duration = 0.8f,
            awakeInEndposition = true,
            frequency = 0.5f,
            obstacleCurve = Curve.Linear(0f, 1f, 0.5f, 0f),
        });
        // Until the sluice is free below, the vane and the handle only rattle.
        board.Stage.When(vane.SnapsAt(VaneOpen)).If(_latchesOpen).Once(_vaneTurned)
            .Call(rotating, nameof(rotating.StoreAOTotalDeltaAngleAndUpdateMinDeltaAngleForActivation), VaneOpen / 2f);
        var thrown = board.Stage.When(handle.Reaches(VaneThrow, within: 4f)).If(_latchesOpen, _vaneTurned).Once(_vaneSet).Disable(vane, handle)
            .Play(Sounds.Gate, face);
        var done = board.Done(thrown, _vaneSet).Tip("Water roars into the pipe under the floor, on its way to the bridge's tank.",
            "Voda se s hukotem valí do trubky pod podlahou, k nádrži mostu.");
        this.OnLoad(_vaneSet).SetAngle(vane, VaneOpen + VaneThrow).SetAngle(handle, VaneThrow).Disable(vane, handle);
        return done;
    }

    // Beyond the gate: the tank fills while she stands at it, and its water floats the deck up out of the gorge.
    private void BuildTank(Chain vaneSet)
    {
        var ledge = Now.Root.Child("Ledge", GorgeAt);
        var stage = ledge.Stage("Ledge", eye: (-0.3f, 1.7f, 0.3f), lookAt: (0.9f, 0.1f, 4.5f), Viewing.Around(35f, 25f), fov: 60f)
            .EnteredFrom(Hall, by: new Bounds(new Vector3(0f, 1.6f, -0.3f), new Vector3(2.6f, 3f, 0.4f)), onlyIf: _gateOpen);

        // The sluice's water comes here: the view follows it to the tank.
        vaneSet.GoTo(stage);
        var tankAt = new Vector3(1.45f, 0f, 2.1f);
        var body = ledge.Fixed("Tank", Tank(TankRadius, TankHeight), tankAt);

        var feed = ledge.Fixed("Feed", Fittings.Pipe(0.06f, tankAt + new Vector3(0f, TankHeight - 0.1f, 0f), tankAt + new Vector3(0f, TankHeight + 0.4f, 0f), new(tankAt.X, TankHeight + 0.4f, WallMiddle)));
        var water = ledge.Moving("Water", Water(TankRadius - 0.03f), tankAt + (Vector3.Up * 0.08f));
        var (empty, full) = (water.Mark(), water.Mark(Vector3.Up * (TankHeight - 0.2f)));
        // A press on the tank's body or its feed pipe knocks on the iron, rather than turning the view; the sight glass answers for
        // itself.
        stage.Backs(body, "Tank");
        stage.Backs(feed, "Feed");
        water.Fixed("Water in the glass", GlassColumn(SightGlassColumn), new Vector3(0f, -SightGlassDip, -TankRadius - 0.04f));
        water.Audible(Sounds.WaterLoop);
        var lift = ledge.Child("Bridge lift", new Vector3(0f, 0f, 3f));
        var deck = lift.Moving("Bridge deck", Deck(), Vector3.Down * (GorgeDepth - 0.35f));
        deck.Audible(Sounds.ChainLoop);
        var animator = lift.Animate(Clips.Of(1f).Glide("Bridge deck", deck.Transform.LocalPosition, Vector3.Zero).As("DuringThird", speed: 0f));
        var glass = stage.Clickable(ledge.Moving("Sight glass", SightGlass(TankHeight - 0.2f), tankAt + new Vector3(0f, TankHeight / 2f, -TankRadius - 0.04f)));
        var looked = stage.When(glass.Clicked).If(_vaneSet);
        looked.Tip("The water climbs the glass, and the deck with it.", "Voda stoupá sklem, a paluba s ní.");
        looked.Otherwise.Tip("The glass is dry. The water came from the sluice in the hall.", "Sklo je suché. Voda sem tekla ze stavidla v hale.");
        var sunk = stage.Clickable(deck);
        stage.When(sunk.Clicked).Unless(_bridgeUp).Tip("The deck lies on the floor of the gorge. The tank beside me lifts it, once it has water.",
            "Paluba leží na dně rokle. Nádrž vedle mě ji zvedne, až bude mít vodu.");
        // Down over the deck's far end to the landing and the door, so that the way across is in sight as well as where it leads.
        var far = ledge.Stage("Bridge", eye: (0f, 1.7f, 4.2f), lookAt: (0f, 0.6f, 8f), Viewing.Around(25f, 15f), fov: 58f);
        stage.LeadsTo(far, by: deck, onlyIf: _bridgeUp);
        var walk = deck.Transform.Children.Single(child => child.SceneObject.Name.EndsWith("to Bridge", StringComparison.Ordinal)).SceneObject;
        var tank = ledge.Child("Tank works").Add(new BridgeTankMiniGame
        {
            IReceiveSignalHandler = stage.Control.SceneObject,
            MoveAdjustmentVane = _vaneSet,
            bridgeAnimator = animator,
            qrtColliderBridge = glass.Object.GetComponent<Collider>(),
            colliderToStairs = sunk.Object.GetComponent<Collider>(),
            colliderBridgeToTop = walk.GetComponent<Collider>(),
            waterLevel = water.Transform,
            waterLevelEmpty = empty.Transform,
            waterLevelFull = full.Transform,
            waterLevelBoxCollider = water.Add(new BoxCollider { Size = new Vector3(0.8f, 0.02f, 0.8f), IsTrigger = true, Enabled = false }),
            waterLevelRenderer = water.GetComponent<MeshRenderer>(),
        });
        stage.OnArrive.If(_vaneSet).Unless(_bridgeUp).Enter(tank).Play(Sounds.Rumble, water);
        stage.OnLeave.Unless(_bridgeUp).Exit(tank);
        stage.When(BridgeTankMiniGame.FillDoneSignal).Once(_bridgeUp).Play(Sounds.Clunk, deck).Shake(0.4f, 0.02f).OpenWays()
            .Tip("The deck is up and level. He drew it down himself, that evening; it has waited for the water ever since.",
                "Paluba je nahoře a rovně. Stáhl ji dolů sám, toho večera; od té doby čekala na vodu.");
        // The tank sets its colliders only as its water moves.
        this.OnLoad(_bridgeUp).Call(tank, nameof(tank.initBridge)).Do(ColliderManipulation.ColliderManipulationOperationEnum.Activate, walk)
            .Do(ColliderManipulation.ColliderManipulationOperationEnum.Deactivate, sunk.Object);
        // On its side, as it fell, so that from above it shows a tower's outline and not only its top.
        var lying = ledge.Moving("Tower lying", TowerPiece().Scaled(1.5f).Turned(y: 115f), new Vector3(-0.5f, 0.063f, 1.5f));
        stage.Offers(_tower, lying, _towerTaken, until: _towerSet).Tip(
            "A chess tower, the size of my thumb, worn with handling. Whoever dropped it here was in a hurry.",
            "Šachová věž, velká jako můj palec, ohlazená od rukou. Kdo ji tu ztratil, spěchal.");
        var farDoor = ledge.Moving("Far door", Fittings.Door(1.1f, 2.2f, Doors), new Vector3(0f, 0f, 3f + BridgeLength - 0.22f));
        var door = far.Clickable(farDoor);

        // Across the gorge the door is out of reach until the deck is crossed: a press on it from the ledge knocks.
        stage.Backs(farDoor, "Far door");
        far.When(door.Clicked).Once(_crossed).Play(Sounds.Door, door).Turn(door, y: -70f, seconds: 1.2f).Locking().FadeOut(1.5f).Locking()
            .FinishChapter(Core);
    }
}
