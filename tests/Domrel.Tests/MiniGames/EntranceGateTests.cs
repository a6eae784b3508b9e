/*
 * Builds an entrance gate from bare parts, with a wheel that reports its drags and snaps to it,
 * and plays it by grabbing and letting go of that wheel. The constructor leaves the gate entered,
 * with its body 0.05 short of the end and its one blockade closed. Each test then places the body
 * or the pawl by hand, because only the distances matter here, and runs a few frames for the gate
 * to notice. The checks read the gate's state, the colliders and the signals that the listener
 * heard.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Domrel.Tests.ActionObjects;
using Qrv.Engine.Physics;
using static Qrv.Domrel.Core.InputControl.BaseActionObject;
using static Qrv.Domrel.Core.InputControl.BaseTriggerSnapActionObject;
using static Qrv.Domrel.Core.MiniGames.EntranceGateMinigame;

namespace Qrv.Domrel.Tests.MiniGames;

public sealed class EntranceGateTests : TableTest
{
    private static readonly Vector3 End = At(0.3f, 0.2f);

    private readonly EntranceGateMinigame _gate;
    private readonly RigidBody _body;
    private readonly Transform _part;
    private readonly (BoxCollider Opened, BoxCollider Closed) _stop;

    public EntranceGateTests()
    {
        var root = Point(Vector3.Zero, "Mechanism");
        _part = Point(Vector3.Zero, "Carriage");
        _part.SetParent(root);
        // It starts 0.05 from the end, well outside the locking distance, so nothing locks until a
        // test moves it.
        _body = Point(End + At(0.05f), "Gate body").SceneObject.Add(new RigidBody { IsKinematic = true, UseGravity = false });
        _stop = (Collider("Opened", enabled: false), Collider("Closed", enabled: true));
        _gate = SceneObject.Create("Gate").Add(new EntranceGateMinigame
        {
            IReceiveSignalHandler = Listener.SceneObject,
            Rigidbodies = [_body],
            MainRigidBody = _body,
            EndPosition = Point(End, "End"),
            RootOfAllMGParts = root,
            RootMovedByMainObserver = Point(Vector3.Zero, "Wheel follower"),
            RootMGPart = _part,
            MGBlocades = [new() { movingPart = Point(At(-0.3f), "Pawl"), BlockadeParts = [new()
            {
                BlockadePosition = Point(At(-0.3f, 0.1f), "Notch"), CollidersToActivate = [_stop.Opened], CollidersToDeactivate = [_stop.Closed],
            }] }],
        });
        // The wheel is made after the gate because its receivers need the gate's scene object, and
        // the gate is entered only when it has its wheel.
        _gate.MainWheel = Dial(-360f, 360f, dial =>
        {
            // The numbers -12 to 12 give 25 snaps, 30 degrees apart, from -360 to 360, which
            // covers the dial's whole range.
            dial.snapsInfo = [.. Enumerable.Range(-12, 25).Select(i => new SnapNormalRotationActionObject.SnapInfo(15f, i * 30f, 15f))];
            dial.eventReceivers.Add(new(_gate.SceneObject, BasicEvents.IInitializePotentialDragHandler));
            dial.snapEventReceivers.Add(new() { receiver = _gate.SceneObject, receiveEvents = SnapEvents.IEndSnappingHandlerActionObject });
        }, name: "Wheel");
        _gate.enterMiniGame();
    }

    /// <summary>
    /// At exactly 0.006 the gate must stay free, and at 0.0059 it must lock.
    /// </summary>
    [Theory]
    [InlineData(0.006f, false)]
    [InlineData(0.0059f, true)]
    public void The_gate_locks_strictly_within_its_distance_and_is_solved_at_the_next_snap(float off, bool locks)
    {
        _body.Transform.Position = End + At(off);
        Player.Grab("Wheel");
        Game.RunFrames(3);
        Assert.Equal(locks, _gate.MinigameLocked);
        // The body was made kinematic, so the case that does not lock also shows that taking the
        // wheel sets the body free.
        Assert.Equal(locks, _body.IsKinematic);
        Assert.Equal(locks ? "signal:MgLock" : "", string.Join(' ', Heard.Where(word => word.StartsWith("signal")).Take(1)));
        Player.LetGo();
        // Letting go starts the wheel's snapping, and the controls come back when that ends. The
        // two frames after it let the gate finish.
        Game.RunUntil(() => !IsLocked, seconds: 2);
        Game.RunFrames(2);

        // The lock lets go of the wheel, and that ends its snapping.
        Assert.Equal(locks, Heard.Contains("signal:MGFinished"));
        Assert.Equal(_gate.RootOfAllMGParts, _part.Parent);
        Assert.False(_gate.Enabled);
        if (locks)
        {
            // No tolerance: the body was left 0.0059 away, and the lock must have put it exactly
            // on the end.
            AssertNear(End, _body.Transform.Position, 0f);
            // A solved gate must not start again: entering it and taking the wheel leaves the part
            // under its root and the gate disabled.
            _gate.enterMiniGame();
            Player.Grab("Wheel");
            Game.RunFrames(2);
            Assert.Equal((_gate.RootOfAllMGParts, false), (_part.Parent, _gate.Enabled));
            Player.LetGo();
        }
    }

    [Fact]
    public void A_blockade_switches_when_its_part_comes_and_stays_so_when_it_goes_and_leaving_switches_all_off()
    {
        var pawl = _gate.MGBlocades[0].movingPart!;
        Player.Grab("Wheel");
        Game.RunFrames(2);
        Assert.Equal((false, true), (_stop.Opened.Enabled, _stop.Closed.Enabled));
        // The pawl need not hit the notch exactly; 0.004 away counts as there.
        pawl.Position = At(-0.3f, 0.1f) + At(0.004f);
        Game.RunFrames(2);
        Assert.Equal((true, false), (_stop.Opened.Enabled, _stop.Closed.Enabled));
        pawl.Position = At(-0.3f);
        Game.RunFrames(2);
        Assert.Equal((true, false), (_stop.Opened.Enabled, _stop.Closed.Enabled));
        Player.LetGo();

        _gate.exitMiniGame();
        // Leaving does not restore the colliders to how they began: Closed started enabled, yet
        // both end up off.
        Assert.Equal((false, false, true), (_stop.Opened.Enabled, _stop.Closed.Enabled, _body.IsKinematic));
    }

    private static BoxCollider Collider(string name, bool enabled) =>
        Point(At(-0.3f, 0.3f), name).SceneObject.Add(new BoxCollider { Size = new Vector3(0.01f), Enabled = enabled });
}
