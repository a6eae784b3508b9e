/*
 * Drives small scenes through the test engine and checks how rigid bodies move, sleep, collide and
 * answer to forces. A test builds its objects, advances by physics steps, by drawn frames or until
 * a condition holds, and then compares the state that is left. The expected values rest on a
 * physics step of 0.02 seconds. Where a comparison has no tolerance, the very same floats must
 * come back.
 */
using Qrv.Engine.Physics;

namespace Qrv.Engine.Tests.Physics;

public sealed class RigidBodyTests : PhysicsTest
{
    /// <summary>
    /// The target at X 2.123 lies beyond the wall and along a frozen axis, so writing the pose must
    /// bypass both collision and constraint. The shifted centre of mass makes the exact read-back
    /// strict: a position worked out again from centre and rotation could differ in its last bits.
    /// </summary>
    [Fact]
    public void A_move_teleports_through_walls_and_constraints_and_reads_back_exactly()
    {
        Block("Wall", new Vector3(1f, 0f, 0f), Vector3.One);
        var parent = SceneObject.Create("Parent");
        var body = Cube(Vector3.Zero);
        body.Transform.SetParent(parent.Transform);
        (body.Frozen, body.CenterOfMass) = (FrozenAxes.PositionX, new Vector3(0.3f, 0.1f, 0f));
        Engine.RunUntil(() => body.IsSleeping);

        var (position, rotation) = (new Vector3(2.123f, 0.37f, -0.1f), Quaternion.Euler(10f, 20f, 30f));
        (body.Position, body.Rotation) = (position, rotation);
        Assert.False(body.IsSleeping);
        Engine.RunUntil(() => body.IsSleeping);
        Assert.Equal((position, rotation), (body.Position, body.Rotation));

        // Moving the parent carries the sleeping body along. It has to wake, yet a move is no
        // motion, so its velocity stays zero through the steps that follow.
        parent.Transform.Position = Vector3.Up;
        Assert.False(body.IsSleeping);
        Step(3);
        Assert.Equal((position + Vector3.Up, Vector3.Zero), (body.Position, body.Velocity));
    }

    [Fact]
    public void A_moving_body_is_drawn_evenly_from_frame_to_frame_but_a_jump_between_steps_shows_at_once()
    {
        var body = Cube(Vector3.Zero);
        var rider = body.SceneObject.CreateChild("Rider").Transform;
        body.Velocity = Vector3.Right * 0.6f;
        Engine.RunFrames(3);
        var framesWithoutStep = 0;
        for (var frame = 0; frame < 12; frame++)
        {
            var (drawn, exact) = (rider.DrawnToWorld.Translation.X, rider.Position);
            Engine.RunFrames();
            Assert.Equal(0.6f * Time.Delta, rider.DrawnToWorld.Translation.X - drawn, tolerance: 1e-4f);
            // An unchanged exact position means that no physics step fell in this frame, although
            // the drawn position still advanced. At least one such frame is needed, or the even
            // drawing would prove nothing about the time between steps.
            framesWithoutStep += rider.Position == exact ? 1 : 0;
        }

        Assert.NotEqual(0, framesWithoutStep);
        body.Position = Vector3.Up;
        Assert.Equal(Vector3.Up, rider.DrawnToWorld.Translation);
    }

    [Fact]
    public void A_ball_does_not_creep_across_a_level_floor()
    {
        // The floor's centre is at 0.94 - 0.13 = 0.81 and its top at 0.91, just where a ball of
        // radius 0.03 has its lowest point. It starts in bare contact, so any drift comes from the
        // contact and not from a fall.
        var place = new Vector3(-2.7f, 0.94f, -4.6f);
        Block("Floor", place + new Vector3(0.16f, -0.13f, 0.22f), new Vector3(0.7f, 0.2f, 0.74f));
        var ball = SceneObject.Create("Ball");
        ball.Transform.Position = place;
        ball.Add(new SphereCollider { Radius = 0.03f });
        ball.Add(new RigidBody());
        Engine.RunSeconds(3);
        Assert.True(Vector3.Distance(place, ball.Transform.Position) < 0.001f, $"It has crept to {ball.Transform.Position}.");
    }

    [Fact]
    public void A_force_acts_for_the_next_step_only_and_never_on_a_kinematic_body()
    {
        RigidBody body = Cube(Vector3.Zero), kinematic = Cube(Vector3.One);
        (body.Mass, body.MomentOfInertia, kinematic.IsKinematic) = (2f, 0.5f, true);
        // While time stands still the frames take no step, so the force has to wait without being
        // lost.
        Time.Scale = 0f;
        body.AddForce(new Vector3(100f, 0f, 0f));
        body.AddTorque(new Vector3(0f, 1f, 0f), ForceKind.Impulse);
        kinematic.AddForce(Vector3.One);
        Engine.RunFrames(5);
        Assert.Equal(Vector3.Zero, body.Velocity);

        Time.Scale = 1f;
        // The force adds 100 / 2 * 0.02 = 1 of speed, and the position already moves by that new
        // speed: 1 * 0.02 = 0.02.
        Step();
        AssertNear(new Vector3(0.02f, 0f, 0f), body.Position, 1e-6f);
        kinematic.IsKinematic = false;
        Step(9);
        // After ten steps the speed is still 1, where a lasting force would have made it 10. The
        // impulse does not depend on the step's length: 1 / 0.5 = 2.
        AssertNear(Vector3.Right, body.Velocity, 1e-5f);
        AssertNear(new Vector3(0f, 2f, 0f), body.AngularVelocity, 1e-5f);
        Assert.Equal(Vector3.One, kinematic.Position);
    }

    [Fact]
    public void Drag_is_per_second_and_angular_speed_is_capped()
    {
        var body = Cube(Vector3.Zero);
        (body.Drag, body.Velocity, body.MaxAngularSpeed, body.AngularVelocity) = (3f, Vector3.Right, 2f, Vector3.Up * 50f);
        Step(10);
        // Drag divides the speed by 1 + 3 * 0.02 = 1.06 in a step, which leaves about 0.558 after
        // ten.
        Assert.Equal(MathF.Pow(1.06f, -10f), body.Velocity.X, 1e-5f);
        Assert.Equal(2f, body.AngularVelocity.Y, 1e-5f);
    }

    [Fact]
    public void Frozen_axes_alone_hold_a_tilted_lopsided_dial_on_its_pivot()
    {
        var dial = Cube(new Vector3(3.3f, 1.1f, -7.7f), gravity: true);
        dial.GetComponents<BoxCollider>()[0].Center = new Vector3(0.2f, 0f, 0f);
        dial.Rotation = Quaternion.Euler(35f, 50f, 0f);
        dial.Frozen = FrozenAxes.All & ~FrozenAxes.RotationZ;
        var (pivot, axis, right) = (dial.Position, dial.Transform.Forward, dial.Transform.Right);

        dial.AddTorque(Vector3.One, ForceKind.Impulse);
        dial.AddForce(Vector3.One, ForceKind.Impulse);
        Step(1000);

        // The pivot may not shift by a single bit in 1000 steps. A dial that was frozen altogether
        // would pass this too, so the last check asks for a real turn about its own tilted Z axis.
        Assert.Equal((pivot, Vector3.Zero), (dial.Position, dial.Velocity));
        AssertNear(axis, dial.Transform.Forward, 1e-4f);
        Assert.True(Vector3.Angle(right, dial.Transform.Right) > 1f);
    }

    [Fact]
    public void A_body_turns_about_its_centre_of_mass()
    {
        var body = Cube(Vector3.Zero);
        (body.CenterOfMass, body.AngularVelocity) = (Vector3.Right, Vector3.Up * MathF.PI);
        // Fifty steps make one second, which is half a turn. The origin swings about the centre at
        // X 1 and ends on its far side, at X 2.
        Step(50);
        AssertNear(new Vector3(2f, 0f, 0f), body.Position, 1e-3f);
    }

    [Fact]
    public void Sleep_reaches_every_idle_body_but_no_slow_one_and_idle_writes_wake_nothing()
    {
        RigidBody coasting = Cube(Vector3.Zero), kinematic = Cube(Vector3.One), slow = Cube(-Vector3.One);
        (coasting.Velocity, coasting.Drag, kinematic.IsKinematic, slow.Velocity) = (Vector3.Right, 5f, true, Vector3.Right * 0.01f);
        Engine.RunUntil(() => coasting.IsSleeping && kinematic.IsSleeping);
        Assert.Equal(Vector3.Zero, coasting.Velocity);
        Assert.False(slow.IsSleeping);

        (coasting.Velocity, coasting.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        // Writing back values that the body already holds counts as no change.
        coasting.Transform.SetPose(coasting.Position, coasting.Rotation);
        Assert.True(coasting.IsSleeping);
    }

    [Fact]
    public void A_push_above_the_centre_tips_the_body_the_way_that_it_pushes()
    {
        var body = Cube(Vector3.Zero);
        // The lever (0, 0.05, 0) crossed with the push (0, 0, 0.01) gives a torque along positive
        // X, which leans the up axis towards positive Z.
        body.AddForceAt(Vector3.Forward * 0.01f, Vector3.Up * 0.05f, ForceKind.Impulse);
        Step(5);
        Assert.True(body.Velocity.Z > 0f && Vector3.Dot(body.Transform.Up, Vector3.Forward) > 0f, $"{body.Velocity}, {body.Transform.Up}");
    }

    [Fact]
    public void A_body_with_no_mass_and_no_collider_stays_finite()
    {
        var body = SceneObject.Create("Bare").Add(new RigidBody { Mass = 0f });
        body.AddForceAt(Vector3.Right, Vector3.Up);
        Step(5);
        Assert.True(float.IsFinite(body.Position.Length()) && body.AngularVelocity.Length() is > 0f and <= 7.001f);
    }

    [Fact]
    public void Things_land_on_a_thin_shelf_sleep_there_and_fall_when_it_lets_go()
    {
        var floor = Floor();
        RigidBody lower = Cube(new Vector3(0f, 0.1f, 0f), gravity: true), upper = Cube(new Vector3(0.01f, 0.3f, 0f), gravity: true);
        var fromHighUp = Cube(new Vector3(1f, 6f, 0f), gravity: true);
        Engine.RunUntil(() => lower.IsSleeping && upper.IsSleeping && fromHighUp.IsSleeping);
        AssertNear(new Vector3(0.01f, 0.15f, 0f), upper.Position, 0.004f);
        Assert.Equal(0.05f, fromHighUp.Position.Y, 0.002f);

        // The new layer takes the support from under a sleeping body, which has to wake and fall
        // without waking the stack beside it.
        fromHighUp.SceneObject.Layer = GhostLayer;
        Engine.RunUntil(() => fromHighUp.Position.Y < -1f);
        Assert.True(upper.IsSleeping);

        // The upper cube rests on the lower one and not on the floor, so waking has to pass up
        // through the stack.
        floor.Enabled = false;
        Engine.RunUntil(() => upper.Position.Y < -1f);
    }

    [Theory]
    [InlineData(0f, 1f, 0.6f)]
    [InlineData(0.6f, 0f, 0f)]
    public void Materials_decide_sliding_and_bouncing(float friction, float bounciness, float bounceAtLeast)
    {
        var material = new PhysicsMaterial { Friction = friction, Bounciness = bounciness };
        Floor().Material = material;
        RigidBody slider = Cube(new Vector3(0f, 0.05f, 0f), gravity: true), dropped = Cube(new Vector3(0f, 1f, 1f), gravity: true);
        slider.GetComponents<Collider>()[0].Material = dropped.GetComponents<Collider>()[0].Material = material;
        slider.Velocity = Vector3.Right;

        // At a gravity near 9.8 the fall of 0.95 from the drop to first contact takes about 0.44
        // seconds, or 22 steps. After 44 steps a fully bouncing cube is therefore near the top of
        // its rebound, and one that does not bounce lies at 0.05.
        Step(44);

        Assert.Equal(friction == 0f ? 1f : 0f, slider.Velocity.X, 0.01f);
        Assert.InRange(dropped.Position.Y, bounceAtLeast, bounciness + 0.1f);
    }

    [Fact]
    public void Two_runs_end_in_the_same_state()
    {
        List<(Vector3, Quaternion)> Run()
        {
            Floor();
            var bodies =
                Enumerable.Range(0, 12).Select(i => Cube(new Vector3(i % 3 * 0.04f, 0.2f + i * 0.15f, i % 2 * 0.06f), true)).ToList();
            bodies[11].SceneObject.Add(new BallJoint { ConnectedBody = bodies[10], Anchor = Vector3.Down * 0.07f });
            Step(150);
            return bodies.ConvertAll(body => (body.Position, body.Rotation));
        }

        var first = Run();
        Engine.Restart();
        Assert.Equal(first, Run());
        // Twelve cubes of side 0.1 in one upright stack would have their top centre at 0.05 + 11 *
        // 0.1 = 1.15, so a settled pile stays below 1.2. The lower bound lets a cube sink 0.005
        // into the floor.
        Assert.All(first, pose => Assert.InRange(pose.Item1.Y, 0.045f, 1.2f));
    }

    [Fact]
    public void A_scene_at_rest_allocates_nothing()
    {
        Floor();
        var body = Cube(Vector3.Up, gravity: true);
        Engine.RunUntil(() => body.IsSleeping);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Engine.RunFrames(20);
        // This cast lies inside the measured span, so it too has to manage without allocating.
        Rays.Cast(new Ray(Vector3.Up, Vector3.Down), out _, LayerMask.Everything);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
