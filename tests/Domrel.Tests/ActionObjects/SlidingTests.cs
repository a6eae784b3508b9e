/*
 * Moves drawers, chips, sliders, a bolt and a ball along lines and over planes, and checks where
 * they stop and what they say. Slider and Place set the object on the table, and Player then grabs
 * it and leads the pointer through the given points. The expected positions follow from the sizes
 * of the colliders: a grip stops with its surface and not its centre, so half its width is missing
 * from the distance. The cases cover boundaries, zones, obstacles, end points, and movement by
 * force or by rolling.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Tests.ActionObjects;

public sealed class SlidingTests : TableTest
{
    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    [InlineData(Device.Gamepad)]
    public void A_drawer_follows_on_its_line_and_stops_with_its_surface_on_a_boundary(Device device)
    {
        var drawer = Drawer();
        var boundary = Trigger("Boundary", At(0.2f), 0.1f, Layers.MOVE_BOUNDARY_LAYER);
        Dial(0f, 90f, x: -0.2f);
        Player = new Player(Game, device);
        Player.Grab("Drawer");
        // The pointer goes 0.05 off the line, and the drawer follows the part along it.
        Player.MoveThrough(At(0.08f, 0.05f));
        AssertNear(At(0.08f), drawer.Transform.Position, 2f * Millimetre);
        AssertStill(drawer);

        Player.MoveThrough(At(0.25f));
        // The boundary begins at 0.2 - 0.05 = 0.15. The drawer's centre stops at 0.13, which
        // leaves 0.02 for half of its grip.
        AssertNear(At(0.13f), drawer.Transform.Position, 1e-5f);
        AssertStill(drawer);

        boundary.Enabled = false;
        // With the boundary off and the drawer still held, its end point at 0.3 is what stops it
        // short of the pointer.
        Player.MoveThrough(At(0.4f));
        AssertNear(At(0.3f), drawer.Transform.Position);
    }

    [Fact]
    public void A_flung_drawer_coasts_and_is_caught_on_its_end()
    {
        var drawer = Drawer(end: 0.15f);
        Player.Swipe("Drawer", new Vector2(80f, 0f), seconds: 0.07);
        // The drawer must still be on its way when it is let go, so the rest of the path is
        // coasting.
        Assert.InRange(drawer.Transform.Position.X, 0.03f, 0.14f);
        AwaitRest(drawer);
        Assert.Equal(At(0.15f), drawer.Transform.Position);
    }

    [Fact]
    public void An_obstacle_ends_a_drawers_snap_and_lets_it_go_back_only()
    {
        var drawer = Drawer();
        drawer.useTriggerEvents = true;
        // The snap zone spans 0.1 to 0.3 and pulls towards 0.2, but the wedge at 0.17 stands in
        // the way.
        Trigger("Notch", At(0.2f), 0.2f, Layers.ZONE_LAYER).SceneObject.Add(new SnapZone());
        Trigger("Wedge", At(0.17f), 0.01f);
        Player.Drag("Drawer", At(0.1f));
        Game.RunSeconds(0.5);
        // The snap cannot reach its point, yet it must end and give the controls back.
        Assert.Equal(("snaps snapped", false), (Only("snaps", "snapped"), IsLocked));

        Player.Grab("Drawer");
        Player.MoveThrough(At(0.25f));
        // The wedge's near face is at 0.165, and half the grip before it gives about 0.145.
        Assert.InRange(drawer.Transform.Position.X, 0.14f, 0.16f);
        Player.MoveThrough(At(0.05f));
        AssertNear(At(0.05f), drawer.Transform.Position);
    }

    [Fact]
    public void A_chip_is_carried_through_zones_and_pulled_into_the_one_it_is_left_in()
    {
        var gate = Trigger("Gate", At(0.1f), 0.03f, Layers.ZONE_LAYER).SceneObject.Add(new TriggerZone());
        var slot = Trigger("Slot", At(0.2f, 0.1f), 0.03f, Layers.ZONE_LAYER).SceneObject.Add(new SnapZone());
        // This zone is missing from the chip's receiveZones, so passing through it must give no
        // word and no snap.
        Trigger("Foreign", At(0.2f), 0.03f, Layers.ZONE_LAYER).SceneObject.Add(new SnapZone());
        var chip = Slider("Chip", At(0f), new SnapLinearMovementActionObject { innertiaMultipleFactor = 0f, receiveZones = [gate, slot] });

        // The path ends at the corner of the slot, not in its middle, so the chip has to be pulled
        // the rest of the way.
        Player.Drag("Chip", At(0.2f), At(0.18f, 0.08f));
        Game.RunSeconds(0.3);
        Assert.Equal("enter:Gate exit:Gate enter:Slot snaps snapped", Only("enter", "exit", "snaps", "snapped"));
        Assert.Equal((slot.Transform.Position, false), (chip.Transform.Position, IsLocked));
        AssertStill(chip);
        // In its zone the chip is still but stays enabled. It goes to rest once it has left its
        // zones.
        Assert.True(chip.Enabled);

        chip.ExitAllZones();
        AwaitRest(chip);
        Assert.Equal("exit:Slot", Only("exit"));
    }

    [Fact]
    public void A_chip_is_kept_on_its_board_while_the_pointer_leaves_it()
    {
        var board = SceneObject.Create("Board");
        var surface = board.Add(new BoxCollider { Size = new Vector3(0.2f, 0f, 0.2f), IsTrigger = true });
        var area = board.Add(new SimpleInputArea { InputAreaColliders = [surface] });
        var chip = Slider("Chip", At(0f), new SnapLinearMovementActionObject
        {
            raycastResultImplementation =
                SnapLinearMovementActionObject.RaycastResultImplementation.Flat_GameArea_InfiniteArea_With_ZEROInit,
            gameArea = board.Add(new InputAreaGroup { AllInputAreas = [area] }),
            infiniteArea = Plane(followsPress: false),
            innertiaMultipleFactor = 0f,
        });
        Player.Drag("Chip", At(0.3f, -0.25f));
        // The board reaches 0.1 to each side, so both coordinates of the pointer are cut back to
        // its edge, which gives the corner.
        AssertNear(At(0.1f, -0.1f), chip.Transform.Position);
    }

    [Fact]
    public void A_phase_slider_reports_its_ranges_and_snaps_also_after_a_long_still_hold()
    {
        var slider = Slider("Slider", At(0f), new SnapLinearBasicMovementCustomDefinedActionObject
        {
            startPoint = Point(At(0f)),
            endPoint = Point(At(0.2f, 0.2f)),
            offsetInputArea = 0f,
            maxDistanceToStop = 0.0005f,
            snapMinimumSQRMagnitude = 1e-6f,
            snapsInfo = [new() { snapLeft = 0.25f, snapPoint = 0.75f, snapRight = 0.25f }],
            triggerInfo = [new() { triggerLeft = 0.1f, triggerPoint = 0.3f, triggerRight = 0.1f, triggerZone = "low" },
                new() { triggerPoint = 0.75f, triggerZone = "set" }],
        });
        Player.Grab("Slider");
        Player.MoveThrough(At(0.12f, 0.12f));
        // The path runs from the origin to 0.2 on both axes, so 0.12 on both is 0.12 / 0.2 = 0.6
        // of it.
        Assert.Equal(0.6f, slider.GetPhaseofAOFromStartToEnd(), 0.005f);
        // The slider is held until its body sleeps, so letting go has to start the snap from a
        // sleeping body.
        Game.RunUntil(() => slider.rigidBody.IsSleeping);
        Player.LetGo();

        AwaitRest(slider);
        // The low range spans 0.2 to 0.4 and is crossed by hand. The set range has no width and is
        // met when the snap arrives at 0.75, where the slider stays, so no exit follows.
        Assert.Equal("enter:low exit:low snaps enter:set snapped", Only("enter", "exit", "snaps", "snapped"));
        Assert.Equal(0.75f, slider.GetPhaseofAOFromStartToEnd(), 1e-6f);
    }

    [Fact]
    public void A_slider_moved_by_force_comes_to_the_pointer_and_is_stopped_by_what_is_solid()
    {
        var slider = new SnapLinearBasicMovementActionObject
        {
            movingType = BaseSlidingActionObject.MovingType.Force,
            startPoint = Point(At(0f)),
            endPoint = Point(At(0.4f)),
            speed = 40f,
            speedCurve = Curve.Linear(),
            maxSQRDistanceMove = 0.2f,
            stopFactor = 0.02f,
            offsetInputArea = 0f,
            maxDistanceToStop = 0.0005f,
            dragForMovingObject = 25f,
            dragForStoppingObject = 25f,
        };
        // With all axes but X frozen, neither the force nor the wall can push the bolt off its
        // line.
        var body = new RigidBody { UseGravity = false, Frozen = FrozenAxes.All & ~FrozenAxes.PositionX };
        Place("Bolt", At(0f), slider, body, grip: new BoxCollider { Size = new Vector3(0.04f) });
        Trigger("Wall", At(0.25f), 0.1f).IsTrigger = false;
        Player.Grab("Bolt");
        Player.MoveThrough(At(0.1f));
        // A force needs time to bring the body to the pointer, so the bolt gets half a second
        // before it is measured.
        Game.RunSeconds(0.5);
        AssertNear(At(0.1f), body.Position, 2f * Millimetre);
        Player.MoveThrough(At(0.3f));
        // The wall's near face is at 0.25 - 0.05 = 0.2, and half of the 0.04 grip keeps the centre
        // at 0.18.
        AssertNear(At(0.18f), body.Position);
    }

    [Fact]
    public void A_ball_rolls_to_the_pointer()
    {
        // The table's top lies at -1.03 + 1 = -0.03, so a ball of radius 0.03 rests with its
        // centre at height 0.
        Trigger("Table", Vector3.Down * 1.03f, 2f).IsTrigger = false;
        var ball = new SnapTorqueMovingActionObject
        {
            speed = 0.15f,
            speedCurve = Curve.Constant(1f),
            maxAngularVelocity = 20f,
            immediateRotationStop = true,
            offsetInputArea = 0f,
            maxDistanceToStop = 0.015f,
            gameArea = Plane(followsPress: false),
        };
        Place("Ball", At(0f), ball, new RigidBody { Drag = 3f, AngularDrag = 3f }, grip: new SphereCollider { Radius = 0.03f });
        Player.Drag("Ball", At(0.2f), At(0.1f, 0.2f));
        AwaitRest(ball);
        // The tolerance is wide because the ball rolls to its place and may stop a little before
        // or past it.
        AssertNear(At(0.1f, 0.2f), ball.Transform.Position, 0.04f);
        Assert.Equal(0f, ball.Transform.Position.Y, Millimetre);
    }

    [Fact]
    public void A_hinged_handle_is_raised_while_its_drawer_is_held_and_drops_afterwards()
    {
        var handle = Trigger("Handle", At(-0.2f), 0.04f).SceneObject;
        // The collider hangs below the hinge, so its weight pulls the handle back down once it is
        // free.
        handle.GetComponents<BoxCollider>()[0].Center = Vector3.Down * 0.03f;
        handle.Add(new RigidBody { AngularDrag = 8f, Drag = 8f });
        handle.Add(new HingeJoint { UseLimits = true, Limits = new HingeLimits(0f, 90f) });
        var raised = Point(At(0f));
        raised.LocalEulerAngles = new Vector3(70f, 0f, 0f);
        // While held, the limits close to 69 to 71 around the raised angle of 70. They must
        // contain that angle, or the joint would work against the raise.
        handle.Add(new HingeObject
        {
            time = 0.15f,
            endRotation = raised,
            minLimitHingeOnHold = 69f,
            maxLimitHingeOnHold = 71f,
            kinematicOnHold = true,
        });
        var drawer = Drawer();
        drawer.eventReceivers.Add(new(handle, All<BaseActionObject.BasicEvents>()));
        // The receiver was added after the drawer was built, so the drawer must be told to read
        // its list again.
        drawer.refreshEventReceivers();

        Player.Grab("Drawer");
        Game.RunSeconds(1);
        Assert.Equal(70f, handle.Transform.EulerAngles.X, 0.01f);
        Player.LetGo();
        Game.RunSeconds(2);
        Assert.InRange(Quaternion.Angle(Quaternion.Identity, handle.Transform.Rotation), 0f, 2f);
    }

    /// <summary>
    /// A drawer on the X axis from 0 to the given end that stops on both end points and coasts when
    /// let go in motion.
    /// </summary>
    private SnapLinearBasicMovementActionObject Drawer(float end = 0.3f) => Slider("Drawer", At(0f), new SnapLinearBasicMovementActionObject
    {
        startPoint = Point(At(0f)),
        endPoint = Point(At(end)),
        stopOnEndPoints = true,
        innertiaMultipleFactor = 30f,
    });
}
