/*
 * Builds the knocker and the winch, the two puzzles that open the hall's gate. BuildKnocker hangs
 * a ring on one leaf and returns the chain that runs once the knocks are complete; BuildWinch
 * extends that chain, so it needs the knocker built first and the same pair of leaves. On the
 * winch the wheel drives the rack, the dog pushes the bolt, and a catch blocks the bolt until the
 * dog has set off. Solving it records _gateOpen and swings both leaves, and a load chain puts the
 * same end state back at once.
 */
using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Engine.Physics;
using static Qrv.Domrel.Content.Chapters.Bridge.BridgeShapes;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;
using static Qrv.Domrel.Core.InputControl.BaseActionObject;

namespace Qrv.Domrel.Content.Chapters.Bridge;

// The inner gate: the porter's knock, and the winch that draws its bolt.
internal sealed partial class BridgeChapter
{
    /// <summary>
    /// Two turns give the wheel a range of 0 to 720 degrees. The hint text in Guide names the
    /// number too, so change them together.
    /// </summary>
    private const float WinchTurns = 2f;
    /// <summary>
    /// Covered over the wheel's whole range, so 0.36 / 720 = 0.0005 for each degree, or 0.18 a
    /// turn.
    /// </summary>
    private const float RackTravel = 0.36f;
    private const float BoltLength = 0.3f;
    /// <summary>
    /// Degrees; the left leaf takes it negative and the right leaf positive, because they hang on
    /// opposite sides.
    /// </summary>
    private const float Swing = 100f;

    // Two knocks were the porter's signal to lift the bar, and the bar still answers them.
    /// <returns>What follows the porter's knock: the view goes on to the winch that it has freed, where she says so.</returns>
    private Chain BuildKnocker(SceneObject[] leaves)
    {
        // Build makes the left leaf first, so index 1 is the right one. The knocker's place is the
        // leaf's child and swings with it.
        var leaf = leaves[1];
        var place = leaf.Child("Knocker place", new Vector3(-0.45f, 1.45f, -0.08f));
        place.Fixed("Knocker plate", KnockerPlate());
        var stage = place.Stage("Wicket", eye: (0f, 0.05f, -1.1f), lookAt: (0f, -0.08f, 0f), Viewing.Around(14f, 12f), fov: 44f)
            .EnteredFrom(Hall, by: new Bounds(new Vector3(0f, -0.1f, -0.05f), new Vector3(0.5f, 0.5f, 0.2f)));
        var ring = stage.Lid(place.Moving("Knocker", Knocker(), Vector3.Back * 0.01f), opens: 70f);

        // Round the plate a press knocks on the wood, rather than turning the view; the ring itself still lifts.
        stage.Backs(place, "Wicket");
        // It watches the ring's action and reports to the stage's control object, where the two
        // When chains below listen for its signals.
        var knocker = place.Child("Knock counter").Add(new DoorKnocker
        {
            knockerAO = ring.Action,
            IReceiveSignalHandler = stage.Control.SceneObject,
            angleToTriggerKnocker = 0f,
        });
        // The counter sits on an object of its own, so the ring has to pass on its start, movement
        // and limit events for it to follow the knocks.
        ring.Tell(knocker.SceneObject, BasicEvents.IStartMovingHandler | BasicEvents.IMovingHandlerAction | BasicEvents.IHitLimitAction);
        stage.When(knocker.knockSignal).Play(Sounds.Knock, ring).Play(Sounds.Rumble, leaf);
        // BuildWinch appends to this chain, so the view leaves for the winch only after the clunk
        // and the shake.
        return stage.When(knocker.finishSignal).Once(_knocked).Wait(0.6f).Locking().Play(Sounds.Clunk, leaf).Shake(0.4f, 0.02f);
    }

    // The wheel carries a dog along the rack while it is held; the dog lifts the catch and pushes the bolt home.
    private void BuildWinch(SceneObject[] leaves, Chain knocked)
    {
        var board = Station("Winch", Era.Present, Side.North, -3.7f, pen => pen
            .Circle(0.13f, -0.42f, -0.05f).Text("↺ ↺", 0.07f, -0.42f, 0.18f)
            .Arrow(new(-0.16f, 0.22f), new(0.4f, 0.22f), 0.025f).Text("▮", 0.05f, 0.47f, 0.1f), paint: BridgeCasings.IronPaint);
        knocked.Wait(0.4f).GoTo(board.Stage).Play(Sounds.Ratchet, board.Face)
            .Tip("Twice, as the porter wanted it. Behind the gate something heavy drops, and the winch on the wall rattles free.",
                "Dvakrát, jak to chtěl vrátný. Za vraty spadlo něco těžkého a naviják na zdi zachrastil.");
        // _knocked guards the board twice: here for the refusal text, and in Solves below as the
        // condition for opening the gate.
        board.Waits(_knocked, "The winch is held fast by a bar from behind. Somebody on the other side would have to lift it.",
            "Naviják drží zezadu závora. Musel by ji zvednout někdo z druhé strany.");
        var game = board.Runs(new EntranceGateMinigame());
        var face = board.Face;
        // A snap every 30 degrees makes 24 steps over the range, each worth 0.36 / 24 = 0.015 of
        // rack travel.
        var wheel = board.Stage.Dial(
            board.Part("WinchWheel", Fittings.HandWheel(0.12f, 6).Of(Steel).Shaded(WornSteel), -0.42f, -0.05f, -0.05f), snapsEvery: 30f,
            range: (0f, WinchTurns * 360f)).Sounding(Sounds.Ratchet, Sounds.Clunk).WorkedIn(game);
        face.Fixed("Axle", Cylinder(0.02f, 0.05f).Protruding().Of(Steel).Shaded(WornSteel), new Vector3(-0.42f, -0.05f, -0.01f));
        face.Fixed("Guides", Box(0.62f, 0.012f, 0.04f).Row(2, y: 0.072f).Of(Steel).Shaded(0.8f), new Vector3(0.16f, 0.1f, -0.02f));
        var rack = face.Moving("Rack", Rack(0.34f), new Vector3(-0.12f, -0.05f - 0.14f, -0.02f));
        wheel.Slides(rack, Vector3.UnitX * RackTravel);
        rack.Audible(Sounds.GearLoop);
        var home = face.Child("Dog home");
        // A little behind the bolt's face, which it stops, so that where the two meet neither draws through the other.
        var dog = home.Moving("Dog", Dog(), new Vector3(-0.19f, 0.1f, -0.026f));
        dog.Add(new RigidBody { IsKinematic = true, UseGravity = false });
        var dogStop = dog.Add(new BoxCollider { Size = new Vector3(0.05f, 0.05f, 0.03f), Enabled = false });
        dog.Fixed("Link", Box(0.012f, 0.26f, 0.01f).At(0f, -0.13f, 0f).Of(Steel).Shaded(WornSteel), new Vector3(0f, 0f, -0.005f));

        // The bolt's pivot is its middle; when withdrawn it has travelled as far as the dog.
        var bolt = face.Moving("Bolt", Bolt(BoltLength), new Vector3(-0.19f + 0.025f + (BoltLength / 2f) + 0.002f, 0.1f, -0.03f));
        // With every axis but x frozen, a push can only slide the bolt along its guides, and the
        // strong drag stops it soon after the push ends.
        var boltBody = bolt.Add(new RigidBody
        {
            IsKinematic = true,
            UseGravity = false,
            Drag = 30f,
            Mass = 1f,
            Frozen = FrozenAxes.All & ~FrozenAxes.PositionX,
        });
        bolt.Add(new BoxCollider { Size = new Vector3(BoltLength, 0.05f, 0.03f) });
        bolt.Audible(Sounds.SlideLoop);
        // The dog closes a gap of 0.002 first, so its full 0.36 carries the bolt 0.358. The mark
        // at 0.356 is therefore within reach; at the full RackTravel it would not be.
        var end = bolt.Mark(Vector3.UnitX * (RackTravel - 0.004f));
        // The pin stands 0.03 past the bolt's end and its collider is 0.02 wide, so the bolt can
        // slide 0.02 before it is stopped.
        var catchPin = face.Moving("Catch", Catch(), bolt.Transform.LocalPosition + new Vector3((BoltLength / 2f) + 0.03f, 0.01f, 0f));
        var catchStop = catchPin.Add(new BoxCollider { Size = new Vector3(0.02f, 0.06f, 0.04f), Enabled = false });
        // Each wall's inner face is 0.036 - 0.006 = 0.03 from the middle line; the bolt's half
        // height is 0.025, which leaves 0.005 of play on each side.
        var walls = Array.ConvertAll([1f, -1f], side => face.Child("Guide wall", new Vector3(0.16f, 0.1f + (side * 0.036f), -0.03f))
            .Add(new BoxCollider { Size = new Vector3(0.7f, 0.012f, 0.05f), Enabled = false }));
        // Both marks hang from the dog's home and not from the dog, so they stay put while it
        // travels.
        var engaged = home.Child("Dog engaged", dog.Transform.LocalPosition + (Vector3.UnitX * 0.02f));
        var parked = home.Child("Dog parked", dog.Transform.LocalPosition);
        (game.MainWheel, game.RootMovedByMainObserver, game.RootOfAllMGParts, game.RootMGPart) =
            (wheel.Action, rack.Transform, home.Transform, dog.Transform);
        (game.MainRigidBody, game.EndPosition, game.Rigidbodies) = (boltBody, end.Transform, [boltBody]);
        (game.BoundingColliders, game.MovingObjectsColliders) = ([.. walls, catchStop], [dogStop]);
        // Near the engaged mark the catch's collider goes off, and near the parked mark it comes
        // on again. The marks are 0.02 apart and the two distances add up to 0.018, so both cases
        // can't hold at once.
        game.MGBlocades =
        [
            new()
            {
                movingPart = dog.Transform,
                BlockadeParts =
                [
                    new() { BlockadePosition = engaged.Transform, distanceForCompare = 0.012f, CollidersToDeactivate = [catchStop] },
                    new() { BlockadePosition = parked.Transform, distanceForCompare = 0.006f, CollidersToActivate = [catchStop] },
                ],
            },
        ];
        // This follows the wheel's angle and not the blockade above. At 60 degrees the rack has
        // gone 0.03, past the engaged mark at 0.02; keep the two in step.
        board.Stage.When(wheel.Reaches(60f, within: 10f)).Play(Sounds.Latch, catchPin).Move(catchPin, y: 0.03f, seconds: 0.2f);
        board.Stage.When(game.signalForLock).Play(Sounds.Clang, bolt);
        // The left leaf turns inside Meanwhile so that both leaves swing together.
        board.Solves(game, _gateOpen, onlyIf: _knocked).Play(Sounds.Gate, leaves[0]).Wait(0.4f).Locking().GoTo(Hall)
            .Meanwhile(swing => swing.Turn(leaves[0], y: -Swing, seconds: 2.4f)).Turn(leaves[1], y: Swing, seconds: 2.4f).Locking();
        // Whatever the live game moves has to be placed here as well, or a loaded game would show
        // an open gate with its winch unworked.
        this.OnLoad(_gateOpen).Turn(leaves[0], y: -Swing).Turn(leaves[1], y: Swing).Move(bolt, x: RackTravel - 0.004f).Move(rack, x: RackTravel)
            .Move(dog, x: RackTravel).Move(catchPin, y: 0.03f).SetAngle(wheel, WinchTurns * 360f);
    }
}
