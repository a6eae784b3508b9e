/*
 * Builds a hanging chain of jointed bodies and checks that it keeps its length, holds still and
 * damps a push. HangRope returns the fixed root and the sack's body, and the test lets simulated
 * time pass and measures one against the other. The steps depend on their order: drift means
 * something only after six seconds of settling, and the push must start from that rest.
 */
using Qrv.Domrel.Core.MiniGames;
using Qrv.Domrel.Tests.ActionObjects;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Tests.Cave;

/// <summary>The cave's longest rope: 37 links of half a kilogram and 0.15 m on ball joints, and a 20 kg sack on its hook.</summary>
public sealed class CraneRopePhysicsTests : TableTest
{
    private const float LinkLength = 0.15f;
    private const int Links = 37;

    [Fact]
    public void A_heavy_sack_hangs_still_at_the_rope_s_length_and_swings_back_to_rest()
    {
        var (root, sack) = HangRope();
        Game.RunSeconds(6);
        var settled = sack.Position;
        var drift = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            Game.RunFrames();
            // Measured from the settled place and not from the frame before, so a slow creep adds
            // up and fails too.
            drift = MathF.Max(drift, Vector3.Distance(settled, sack.Position));
        }

        Assert.True(drift < 0.005f, $"the sack still moves by {drift} m");
        // The rope is 37 × 0.15 = 5.55 m, so about 5.38 to 5.83 m passes; a bunched rope or joints
        // stretched by the load falls outside.
        Assert.InRange(Vector3.Distance(root.Position, sack.Position), (Links * LinkLength) * 0.97f, (Links * LinkLength) * 1.05f);

        // A push swings it; drag brings it back under the root, slowly, as a heavy load on a long rope comes to rest.
        sack.AddForce(Vector3.Right * 40f, ForceKind.Impulse);
        Game.RunSeconds(0.5);
        Assert.True(MathF.Abs(sack.Position.X - root.Position.X) > 0.05f, "the push did not swing the rope");
        Game.RunUntil(() => sack.IsSleeping, seconds: 40);
        Assert.True(MathF.Abs(sack.Position.X - root.Position.X) < 0.02f, $"it still swings {sack.Position.X - root.Position.X} m out");
    }

    private static (Transform Root, RigidBody Sack) HangRope()
    {
        var rope = SceneObject.Create("Rope");
        var root = rope.CreateChild("Root");
        root.Transform.Position = Vector3.Up * 4f;
        var previous = root.Add(new RigidBody { IsKinematic = true });
        // The bound is inclusive: passes 0 to 36 make links and pass 37 the sack, which therefore
        // starts 5.55 m below the root.
        for (var i = 0; i <= Links; i++)
        {
            var link = rope.CreateChild(i == Links ? "Sack" : $"Link{i}");
            link.Transform.Position = Vector3.Up * (4f - (i * LinkLength));
            var body = link.Add(i == Links ? new RigidBody { Mass = 20f, Drag = 0.5f, AngularDrag = 2f }
                : new RigidBody { Mass = 0.5f, Drag = 0.6f, AngularDrag = 2f });
            link.Add(new BallJoint { ConnectedBody = previous });
            previous = body;
        }

        rope.Add(new CraneRope { ropeRootPoint = root.GetComponent<RigidBody>() });
        return (root.Transform, previous);
    }
}
