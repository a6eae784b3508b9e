/*
 * Hangs a knocker on a hinge, lifts it by hand, lets it fall and checks which signals its counter
 * sends. The knocker reports its movement and its limit hits to the counter, and the counter
 * signals to the listener. The single test runs four lifts in a row on the same counter, so what
 * each one should give depends on those before it.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Domrel.Tests.ActionObjects;
using Qrv.Engine.Physics;
using static Qrv.Domrel.Core.InputControl.BaseActionObject;

namespace Qrv.Domrel.Tests.MiniGames;

/// <summary>A knocker that hangs shut, lifted by hand and let fall against the door.</summary>
public sealed class KnockerTests : TableTest
{
    private readonly DoorKnocker _knocker;

    public KnockerTests()
    {
        var knocker = new SnapNormalRotationActionObject
        {
            rotationInfo = { startAngle = 0f, endAngle = 80f, rotationAxis = SnapNormalRotationActionObject.RotatingVector.Forward },
            speed = 80f,
            speedCurve = Curve.Linear(),
            innertiaFactor = 0f,
            controlGravity = true,
            unfreezePosOnINPODRAG = false,
            gameArea = Plane(),
        };
        knocker.gameArea.Transform.Rotation = Quaternion.Euler(90f, 0f, 0f);
        _knocker = SceneObject.Create("Counter").Add(new DoorKnocker { knockerAO = knocker, IReceiveSignalHandler = Listener.SceneObject });
        // The counter has to exist first, since the knocker reports to its scene object.
        knocker.eventReceivers.Add(new(_knocker.SceneObject, BasicEvents.IStartMovingHandler | BasicEvents.IMovingHandlerAction | BasicEvents.IHitLimitAction));
        Place("Knocker", At(0f), knocker, new RigidBody { UseGravity = false },
            grip: new BoxCollider { Center = At(0.1f), Size = new Vector3(0.2f, 0.01f, 0.1f) });
        // The hinge has the same range, 0 to 80, as the knocker's own rotation, so the two agree
        // on where it hangs shut.
        knocker.SceneObject.Add(new HingeJoint { Axis = Vector3.Forward, UseLimits = true, Limits = new HingeLimits(0f, 80f) });
    }

    [Fact]
    public void A_knock_counts_only_after_a_lift_and_from_the_second_on_calls_the_door_each_time()
    {
        // A lift of 10 is too small to count, so it gives no signal and leaves the count alone.
        // The third lift is thus the second knock, the first to call the door, and the four lifts
        // end at a count of 3.
        var knocks = new[] { (60f, "signal:KnockerKnockSignal"), (10f, ""), (60f, "signal:KnockerKnockSignal signal:KnockerTriggerSignal"),
            (45f, "signal:KnockerKnockSignal signal:KnockerTriggerSignal") };
        foreach (var (lift, heard) in knocks)
        {
            Player.GrabAndTurn("Knocker", lift);
            Player.LetGo();
            Game.RunSeconds(2);
            Assert.Equal(heard, Only("signal"));
        }

        Assert.Equal(3, _knocker.KnockerCountCurrent);
    }
}
