/*
 * Turns dials, levers, cranks and a hinged lid with simulated input and checks the angle they
 * report, the words their receivers hear and how they come to rest. A test builds its object with
 * Dial or HingedLid and moves it through Player, or through InputQueue where the exact pointer
 * path matters. It then runs the game and reads signedTotalDeltaAngle, which counts on past a full
 * turn where the transform's own angle starts again. Words gather in the shared Heard list, and
 * Only empties that list as it reads, so two calls in a row cover two separate stretches of time.
 */
using Qrv.Domrel.Content.Kit;
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Input;
using Qrv.Engine.Physics;
using Qrv.Engine.Rendering;
using static Qrv.Domrel.Core.InputControl.SnapNormalRotationActionObject;

namespace Qrv.Domrel.Tests.ActionObjects;

public sealed class DialTests : TableTest
{
    [Fact]
    public void The_held_point_stays_under_the_pointer_and_is_still_when_that_is()
    {
        // The dial and its game area are tilted alike, so the test would fail if angles were
        // measured about the world's up axis instead of the dial's own.
        var dial = Dial(-720f, 720f, dial => dial.callFirstInitvaluesFunctionOnAwake = false, x: 0.1f);
        dial.Transform.Rotation = dial.gameArea!.Transform.Rotation = Quaternion.Euler(-20f, 30f, 10f);
        var (pivot, rim) = (dial.Transform.Position, new Vector3(0.06f, 0.005f, 0f));
        var (start, camera) = (dial.Transform.Rotation, Events.GetComponents<Camera>()[0]);
        // Points at the spot where the rim point would be after a turn by angle from the start. It
        // uses the rotation saved before the grab, so the target does not depend on how far the
        // dial has followed.
        void Lead(float angle)
        {
            InputQueue.Current.MoveMouse(camera.WorldToScreenPoint(pivot + start * Quaternion.Euler(0f, angle, 0f) * rim).XY);
            Game.RunFrames(3);
        }

        // The pointer has to be over the rim before the button goes down, or the press would miss
        // the dial.
        Lead(0f);
        InputQueue.Current.SetMouseButton(MouseButton.Left, true);
        Lead(0f);
        // Neighbouring angles lie at most 80 degrees apart, so the way round is never in doubt.
        // The step from 330 to 400 crosses a full turn, where the dial must report 400 and not 40,
        // and the last half degree back must be followed too.
        foreach (var angle in (float[])[30f, 31f, 100f, 31f, 100f, 170f, 250f, 330f, 400f, 399.5f])
        {
            Lead(angle);
            Assert.Equal(angle, dial.signedTotalDeltaAngle, 0.05f);
        }

        // The button is still down here, so this is the stillness of a held dial and not of one at
        // rest.
        AssertStill(dial);
        Assert.False(dial.isAOMoving());
        Assert.Equal(pivot, dial.Transform.Position);
    }

    // A quick hand can get more than half a turn ahead of the handle between two steps. The handle still goes the way the hand
    // went, through every notch in order, and does not turn back the short way.
    [Theory]
    [InlineData(270f, 60)]
    [InlineData(270f, 4)]
    [InlineData(270f, 3)]
    [InlineData(315f, 2)]
    [InlineData(340f, 2)]
    public void A_turn_goes_all_the_way_however_few_moves_make_it(float degrees, int moves)
    {
        // Nine snap points from 0 to 360, each reaching 22.5 degrees to either side, cover the
        // whole range without a gap, so the dial finds a snap wherever it is let go.
        var dial = Dial(0f, 360f, dial => dial.snapsInfo = [.. Enumerable.Range(0, 9).Select(i => new SnapInfo(22.5f, i * 45f, 22.5f))]);
        var camera = Events.GetComponents<Camera>()[0];
        var turned = new List<float>();
        // Notes the angle after each single frame, because a short turn backwards between two
        // moves would not show in the final angle.
        void Lead(float angle, int frames)
        {
            InputQueue.Current.MoveMouse(camera.WorldToScreenPoint(Quaternion.Euler(0f, angle, 0f) * new Vector3(0.06f, 0.005f, 0f)).XY);
            for (var frame = 0; frame < frames; frame++)
            {
                Game.RunFrames();
                turned.Add(dial.signedTotalDeltaAngle);
            }
        }

        Lead(0f, 3);
        InputQueue.Current.SetMouseButton(MouseButton.Left, true);
        Lead(0f, 3);
        for (var move = 1; move <= moves; move++)
        {
            // One frame per move. The largest pointer step is 340 / 2 = 170 degrees, still under
            // half a turn, so the hand's direction is clear even when the handle lags behind it by
            // more than that.
            Lead(degrees * move / moves, 1);
        }

        // The pointer stays put for 20 frames so that the handle can catch up before the button is
        // let go.
        Lead(degrees, 20);
        InputQueue.Current.SetMouseButton(MouseButton.Left, false);
        AwaitRest(dial);
        // The nearest notch is expected: 270 and 315 are notches already, while 340 / 45 is about
        // 7.6, which rounds to 8 and gives 360.
        Assert.Equal(MathF.Round(degrees / 45f) * 45f, dial.signedTotalDeltaAngle);
        // The list equals its sorted self if no frame's angle was below the one before it.
        Assert.Equal(turned.Order(), turned);
    }

    // A hand that turns on past the stop slips round the handle: the dial waits at its stop, and does not turn back to meet the
    // hand the other way; once the hand comes back over the handle, it follows.
    [Theory]
    [InlineData(Device.Mouse, 200f)]
    [InlineData(Device.Touch, 222f)]
    [InlineData(Device.Gamepad, 205f)]
    public void A_snap_locks_the_controls_and_ends_exactly_on_its_angle(Device device, float letGoAt)
    {
        // Thirteen points, 30 degrees apart, each reach 15 degrees to either side. The three
        // release angles 200, 222 and 205 all fall between 195 and 225, so each device must end on
        // 210.
        var dial = Dial(0f, 360f, dial => dial.snapsInfo = [.. Enumerable.Range(0, 13).Select(i => new SnapInfo(15f, i * 30f, 15f))]);
        Player = new Player(Game, device);
        Player.GrabAndTurn("Dial", letGoAt);
        // The held dial gets a second to settle, so the words cleared next belong to the turn and
        // those heard later to the snap.
        Game.RunSeconds(1);
        Heard.Clear();
        Player.LetGo();
        Assert.True(IsLocked);

        Game.RunUntil(() => !IsLocked, seconds: 0.3);
        // The reported angle must be exact, while the transform's angle is worked out from a
        // quaternion and needs a small tolerance.
        Assert.Equal(210f, dial.signedTotalDeltaAngle);
        Assert.Equal(210f, dial.Transform.EulerAngles.Y, 1e-3f);
        AssertStill(dial);
        // The last word is limit:snap although 210 lies well inside 0 to 360, so arriving on a
        // snap point is also told as a limit, with inSnap set.
        Assert.Equal("snaps moves stops stops snapped limit:snap", Only("snaps", "moves", "stops", "snapped", "limit"));
    }

    [Fact]
    public void A_lever_stops_on_its_limits_and_says_so_once_per_arrival()
    {
        var lever = Dial(-30f, 45f);
        Player.Turn("Dial", 70f);
        Assert.Equal((45f, "limit"), (lever.signedTotalDeltaAngle, Only("limit")));
        Player.Turn("Dial", -100f);
        // From 45 a turn of -100 would lead to -55, so the lever stops at -30, where the negative
        // phase is -1. The earlier Only call took the first limit, so the one heard here comes
        // from the second arrival.
        Assert.Equal((-30f, -1f, "limit"), (lever.signedTotalDeltaAngle, lever.getRotatingNegativePhase(), Only("limit")));
    }

    [Fact]
    public void A_flicked_crank_coasts_through_its_laps_and_its_angle_keeps_up()
    {
        var crank = Dial(
            -360f, 360f, crank => (crank.rotationInfo.loop, crank.innertiaFactor, crank.angularDragForStoppingObject) = (true, 40f, 0.3f));
        // Holding still for 0.4 seconds before letting go leaves no speed to coast on, which
        // AssertStill confirms. The swipe below is let go while moving.
        Player.GrabAndTurn("Dial", 300f);
        Game.RunSeconds(0.4);
        Player.LetGo();
        AssertStill(crank);

        Player.Swipe("Dial", new Vector2(40f, 60f), seconds: 0.1);
        Game.RunFrames(3);
        Assert.True(crank.isAOMoving());
        crank.rigidBody.AngularVelocity = Vector3.Up * 10f;
        // The action object disables itself when it comes to rest, so this waits for the end of
        // the coasting.
        Game.RunUntil(() => !crank.Enabled, seconds: 30);
        // DeltaAngle compares directions and ignores whole turns, so a total of 350 agrees with a
        // transform at -10.
        Assert.Equal(0f, Scalar.DeltaAngle(crank.Transform.EulerAngles.Y, crank.signedTotalDeltaAngle), 0.1f);
    }

    [Fact]
    public void Named_ranges_and_the_ratchet_are_reported_and_a_restriction_refuses_its_direction()
    {
        var dial = Dial(-180f, 180f, dial =>
        {
            // The three numbers are the reach below, the angle and the reach above, so mark spans
            // 40 to 60.
            dial.triggerInfo = [new(10f, 50f, 10f) { triggerZone = "mark" }];
            (dial.useEveryAngleSendTriggerEvent, dial.everyAngleSendTriggerEvent) = (true, new(0f, 70f, 0f) { triggerZone = "tick" });
            dial.directionInfo = [new() { triggerAngle = 50f, RangeDown = 10f, RangeUp = 10f, possibleDirection = Direction.Back }];
        });
        Player.Turn("Dial", 100f);
        // On the way to 100 the dial enters mark at 40, leaves it at 60 and passes the tick at 70.
        // A second tick at 140 is out of reach.
        Assert.Equal("enter:mark exit:mark enter:tick", Only("enter", "exit"));
        Player.Turn("Dial", -80f);
        // Eighty back from 100 would end at 20. The dial is held near the upper edge of the
        // restricted span from 40 to 60, which it crossed freely on the way up.
        Assert.InRange(dial.signedTotalDeltaAngle, 52f, 60f);
    }

    [Fact]
    public void An_obstacle_holds_it_one_way_only_and_ends_its_snap()
    {
        // The snap reaches from 10 to 40 and has no reach above its point, so a dial held up by
        // the pin is still inside it when let go.
        var dial = Dial(-180f, 180f, dial => (dial.useTriggerEvents, dial.snapsInfo) = (true, [new(30f, 40f, 0f)]));
        Trigger("Pin", At(0.1f), 0.01f);
        Player.GrabAndTurn("Dial", 44f);
        Assert.InRange(dial.signedTotalDeltaAngle, 20f, 40f);
        Player.LetGo();
        AwaitRest(dial);
        // The snap starts towards 40, but the pin ends it. Without a limit word the point was not
        // reached, and the controls must be unlocked all the same.
        Assert.Equal(("bump snaps snapped", false), (Only("bump", "snaps", "snapped", "limit"), IsLocked));

        Assert.Equal(-25f, Player.Turn("Dial", -25f), 0.5f);
    }

    [Fact]
    public void An_untouched_dial_can_be_snapped_and_a_snap_that_is_taken_away_ends()
    {
        // The snap reaches from -10 to 50, so the untouched dial at 0 is in range and goes to 40.
        var dial = Dial(0f, 90f, dial => (dial.callFirstInitvaluesFunctionOnAwake, dial.snapsInfo) = (false, [new(50f, 40f, 10f)]));
        AwaitRest(dial);
        dial.refreshSnap();
        Game.RunUntil(() => !IsLocked);
        Assert.Equal(40f, dial.Transform.EulerAngles.Y, 1e-3f);

        dial.refreshNewSnapsInfo([new(50f, 80f, 10f)]);
        dial.refreshSnap();
        // The dial at 40 has just begun a snap to 80. With its snap info gone it must give up the
        // lock within a tenth of a second and not hold it for a snap that cannot finish.
        dial.refreshNewSnapsInfo([]);
        Game.RunUntil(() => !IsLocked, seconds: 0.1);

        // Start and end are now both 0, so a phase would be a division by a range of zero. The
        // answer must be 0 and not NaN.
        dial.rotationInfo.endAngle = 0f;
        Assert.Equal((0f, 0f, 0f), (dial.getRotatingPhase(), dial.getRotatingNegativePhase(), dial.getDeltaDeltaPhase()));
    }

    [Fact]
    public void A_lid_on_a_hinge_is_lifted_by_hand_and_falls_shut()
    {
        var lid = HingedLid();
        Assert.Equal(60f, Player.GrabAndTurn("Lid", 60f), 0.5f);
        AssertStill(lid);
        Player.LetGo();
        AwaitRest(lid);
        // The reported angle must be exactly 0, while the body, which settles against its hinge,
        // may be off by up to half a degree.
        Assert.Equal(0f, lid.signedTotalDeltaAngle);
        Assert.InRange(Quaternion.Angle(Quaternion.Identity, lid.Transform.Rotation), 0f, 0.5f);
        AssertNear(Vector3.Zero, lid.Transform.Position);
    }

    // Once shut by hand it rests, disabled; a weight hung behind the hinge wakes its body, and the fall is followed and reported,
    // also after the lid was hidden and shown again at rest.
    [Theory]
    [InlineData(-0.1f, false, "enter:open")]
    [InlineData(0.1f, false, "")]
    [InlineData(-0.1f, true, "enter:open")]
    public void A_resting_lid_that_its_own_weight_opens_reports_its_range(float weightAt, bool hiddenAtRest, string heard)
    {
        var lid = HingedLid();
        // The range spans 40 to 80, so lifting the lid to 30 by hand does not enter it.
        lid.triggerInfo = [new(20f, 60f, 20f) { triggerZone = "open" }];
        lid.RigidBody.UseGravity = true;
        Player.GrabAndTurn("Lid", 30f);
        Player.LetGo();
        AwaitRest(lid);
        if (hiddenAtRest)
        {
            lid.SceneObject.SetActive(false);
            Game.RunFrames(2);
            lid.SceneObject.SetActive(true);
            AwaitRest(lid);
        }

        Heard.Clear();

        // The grip lies on the positive side of the hinge. A weight at -0.1 therefore tips the lid
        // open, and one at 0.1 presses it shut.
        lid.setCenterOfMass(Point(At(weightAt)));
        Game.RunSeconds(3);
        Assert.Equal(heard, Only("enter"));
        Assert.Equal(heard.Length > 0, lid.signedTotalDeltaAngle > 40f);
    }

    // Content's off outlasts a rest: the colliders going off wake the body, and a weight behind the hinge keeps it moving.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_resting_lid_that_content_switches_off_stays_off_when_its_body_wakes(bool byClassName)
    {
        var lid = HingedLid();
        lid.RigidBody.UseGravity = true;
        Player.GrabAndTurn("Lid", 30f);
        Player.LetGo();
        AwaitRest(lid);

        lid.setCenterOfMass(Point(At(-0.1f)));
        var id = lid.Id();
        // The nodes below know the lid by its id alone, so the id is registered before either of
        // them runs.
        lid.GetComponent<IdentifiableComponent>()?.InvokeRegister();
        OneWayNode off = byClassName
            ? new DeactivateComponent { aoID = id, objectComponent = new Qrv.General.Tools.AssetNote { Name = nameof(SnapNormalRotationActionObject) } }
            : new DeactivateActionObject { actionObjectID = id, onlyDeactivateColliders = true, hardDisableScript = true };
        off.NodeExecutionFinish();
        // Counting starts after the lid was switched off, so a single call within the next two
        // seconds means that something switched it on again.
        var switchedOn = 0;
        lid.enableActionObject += () => switchedOn++;
        Game.RunSeconds(2);
        Assert.Equal((0, false), (switchedOn, lid.Enabled));
    }

    /// <summary>
    /// Builds a lid that turns about the forward axis. The range of the action object and the
    /// limits of the joint are both 0 to 80 and have to be changed together, or one would stop the
    /// lid before the other.
    /// </summary>
    private SnapNormalRotationActionObject HingedLid()
    {
        var lid = new SnapNormalRotationActionObject
        {
            rotationInfo = { startAngle = 0f, endAngle = 80f, rotationAxis = RotatingVector.Forward },
            speed = 80f,
            speedCurve = Curve.Linear(),
            innertiaFactor = 0f,
            controlGravity = true,
            unfreezePosOnINPODRAG = false,
            gameArea = Plane(),
        };
        // Stands the area upright, facing along the hinge axis, so that the pointer can be
        // followed in the plane in which the lid swings.
        lid.gameArea.Transform.Rotation = Quaternion.Euler(90f, 0f, 0f);
        // The box is 0.2 wide and centred at 0.1, which puts the hinge on its edge.
        Place("Lid", At(0f), lid, new RigidBody { UseGravity = false },
            grip: new BoxCollider { Center = At(0.1f), Size = new Vector3(0.2f, 0.01f, 0.1f) });
        lid.SceneObject.Add(new HingeJoint { Axis = Vector3.Forward, UseLimits = true, Limits = new HingeLimits(0f, 80f) });
        return lid;
    }
}
