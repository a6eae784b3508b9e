/*
 * Checks hinge and ball joints by letting bodies fall, swing and come to rest under simulated
 * physics. Lid builds a board hinged along one edge, whose opening Angle measures, and the rope
 * tests chain bodies together with ball joints. Most waits end when a body falls asleep, so a
 * joint that keeps jittering fails its test by running out of time.
 */
using Qrv.Engine.Physics;

namespace Qrv.Engine.Tests.Physics;

public sealed class JointTests : PhysicsTest
{
    [Theory]
    [InlineData(-60f, 10f, -60f)]
    [InlineData(-200f, 0f, -90f)]
    [InlineData(20f, 200f, 20f)]
    public void A_lid_falls_to_its_stop_or_hangs(float min, float max, float rest)
    {
        var (lid, _) = Lid(new HingeLimits(min, max));
        Engine.RunUntil(() => lid.IsSleeping, seconds: 15);
        // The lid starts level at angle 0, and falling makes the angle negative. It stops at -60;
        // with room down to -200 it hangs straight down at -90; a minimum of 20 lifts it from its
        // start.
        Assert.Equal(rest, Angle(lid), 1.5f);
        AssertNear(Vector3.Up, lid.Position, 0.002f);
    }

    [Fact]
    public void Limits_change_at_run_time_and_keep_their_zero_and_a_destroyed_joint_lets_go()
    {
        var (lid, hinge) = Lid(new HingeLimits(-30f, 0f));
        Engine.RunUntil(() => lid.IsSleeping);
        // The change has to wake the sleeping lid. Angles still count from the pose at creation,
        // so it ends at -70; counted from the current -30 it would end at -100.
        hinge.Limits = hinge.Limits with { Min = -70f };
        Engine.RunUntil(() => lid.IsSleeping);
        Assert.Equal(-70f, Angle(lid), 1.5f);

        hinge.Destroy();
        Engine.RunUntil(() => lid.Position.Y < 0f);
    }

    [Fact]
    public void A_lid_bounces_back_from_a_springy_stop()
    {
        var (lid, _) = Lid(new HingeLimits(-60f, 0f, Bounciness: 0.8f));
        Engine.RunUntil(() => Angle(lid) < -55f);
        // Falling past -55 and soon being above -45 again shows a rebound of at least 10 degrees.
        Engine.RunUntil(() => Angle(lid) > -45f, seconds: 0.5);
    }

    [Fact]
    public void A_rope_hangs_from_its_moved_root_without_stretching_and_takes_a_load()
    {
        List<RigidBody> links = [Cube(new Vector3(0f, 3f, 0f))];
        links[0].IsKinematic = true;
        for (var i = 1; i <= 10; i++)
        {
            links.Add(Cube(new Vector3(0f, 3f - i * 0.15f, 0f), gravity: true));
            (links[i].Drag, links[i].AngularDrag) = (2f, 2f);
            // Links are 0.15 apart, so an anchor 0.075 above the centre lies midway between two
            // neighbours.
            links[i].SceneObject.Add(
                new BallJoint { ConnectedBody = links[i - 1], Anchor = Vector3.Up * 0.075f, Axis = Vector3.Up, SwingLimit = 60f });
        }

        Engine.RunUntil(() => links.TrueForAll(link => link.IsSleeping));
        links[0].Position += Vector3.Right * 0.1f;
        var load = Cube(new Vector3(0f, 1.2f, 0f), gravity: true);
        (load.Mass, load.Drag, load.AngularDrag) = (5f, 2f, 2f);
        // The load starts below the place the joint wants, so its connected anchor is given
        // explicitly. The last link rests at 3 - 1.5 = 1.5, and 0.1 down to each anchor puts the
        // load at 1.3, beneath the root that was moved by 0.1.
        load.SceneObject.Add(new BallJoint
        {
            ConnectedBody = links[^1],
            Anchor = Vector3.Up * 0.1f,
            AutoConnectedAnchor = false,
            ConnectedAnchor = Vector3.Down * 0.1f,
        });
        Engine.RunUntil(() => load.IsSleeping, seconds: 20);
        AssertNear(new Vector3(0.1f, 1.3f, 0f), load.Position, 0.01f);

        // Removing a middle link must wake what hangs below it and let it fall.
        links[5].SceneObject.Destroy();
        Engine.RunUntil(() => load.Position.Y < 0f);
    }

    [Fact]
    public void A_long_rope_hangs_still_under_a_load_forty_times_a_link_and_swings_back_to_rest()
    {
        // 36 links of 15 cm and half a kilogram, pivoted at their tops, and a 20 kg sack.
        const int Links = 36;
        const float Length = 0.15f;
        var root = SceneObject.Create("Root").Add(new RigidBody { IsKinematic = true });
        root.Transform.Position = Vector3.Up * 8f;
        var chain = new List<RigidBody> { root };
        for (var i = 0; i <= Links; i++)
        {
            var link = SceneObject.Create(i == Links ? "Sack" : $"Link{i}");
            link.Transform.Position = Vector3.Up * (8f - (i * Length));
            chain.Add(link.Add(new RigidBody { Mass = i == Links ? 20f : 0.5f, Drag = 0.6f, AngularDrag = 2f, UseGravity = true }));
            // The new link is already in the list, so the last but one entry is the body above it.
            // The first link starts at the root's own position.
            link.Add(new BallJoint { ConnectedBody = chain[^2] });
        }

        var sack = chain[^1];
        Engine.RunUntil(() => sack.IsSleeping, seconds: 10);
        // The rope measures 36 * 0.15 = 5.4 m and may be at most half a percent longer, about
        // 5.427 m.
        Assert.InRange(root.Position.Y - sack.Position.Y, Links * Length, Links * Length * 1.005f);

        // Pushed, it swings without stretching, and the drag brings it back under the root.
        sack.AddForce(Vector3.Right * 40f, ForceKind.Impulse);
        var (longest, widest) = (0f, 0f);
        // The condition also records the extremes at every check. A position that is no longer
        // finite keeps it false, so an exploding chain fails by timeout.
        Engine.RunUntil(() =>
        {
            longest = MathF.Max(longest, Vector3.Distance(root.Position, sack.Position));
            widest = MathF.Max(widest, sack.Position.X);
            return chain.TrueForAll(link => float.IsFinite(link.Position.X)) && sack.IsSleeping;
        }, seconds: 30);
        // Guards against a push that never woke the sack, which would end the wait above with
        // nothing tested.
        Assert.True(widest > 0.5f, $"the push swung the sack only {widest} m out");
        Assert.InRange(longest, Links * Length, Links * Length * 1.005f);
        AssertNear(root.Position with { Y = sack.Position.Y }, sack.Position, 0.05f);
    }

    /// <summary>
    /// Measured about the hinge's own axis, positive when the free edge rises.
    /// </summary>
    private static float Angle(RigidBody lid) => Vector3.SignedAngle(Vector3.Right, lid.Transform.Right, Vector3.Forward);

    private static (RigidBody, HingeJoint) Lid(HingeLimits limits)
    {
        var board = Block("Lid", Vector3.Up, new Vector3(0.3f, 0.02f, 0.2f));
        // Moves the shape by half its width, so that the body's origin, and with it the hinge,
        // lies on the board's edge.
        board.Center = Vector3.Right * 0.15f;
        var lid = board.SceneObject.Add(new RigidBody { AngularDrag = 3f, Drag = 1f, MaxAngularSpeed = 20f });
        return (lid, lid.SceneObject.Add(new HingeJoint { Axis = Vector3.Forward, UseLimits = true, Limits = limits }));
    }
}
