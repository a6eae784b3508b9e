/*
 * Checks ray queries against shapes, meshes, triggers and colliders that change between queries.
 * Most tests place colliders around the origin, cast Down from height 5 and compare the hits with
 * positions worked out by hand. One test instead compares the scene-wide queries with a ray test
 * of each single collider under random changes. The last one checks that a destroyed collider can
 * be collected as garbage.
 */
using System.Runtime.CompilerServices;
using Qrv.Engine.Physics;
using Qrv.Engine.Rendering;

namespace Qrv.Engine.Tests.Physics;

public sealed class RayTests : PhysicsTest
{
    private static readonly Ray Down = new(new Vector3(0f, 5f, 0f), Vector3.Down);

    /// <summary>
    /// The number is the height of the top at scale 2: half of a unit box or sphere is 0.5, giving
    /// 1, and half of a capsule 2 high is 1, giving 2.
    /// </summary>
    public static TheoryData<string, float> Shapes => new() { { "box", 1f }, { "sphere", 1f }, { "capsule", 2f } };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Each_shape_is_hit_on_its_scaled_surface_and_not_from_inside(string shape, float top)
    {
        var thing = SceneObject.Create("Thing");
        thing.Transform.LocalScale = new Vector3(2f);
        var collider = thing.Add<Collider>(shape switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            _ => new CapsuleCollider(),
        });

        Assert.True(Rays.Cast(Down, out var hit, LayerMask.Everything));
        AssertNear(Vector3.Up * top, hit.Point, 1e-3f);
        AssertNear(Vector3.Up, hit.Normal, 1e-2f);
        AssertNear(Vector3.Up * top, collider.ClosestPoint(Down.Origin), 1e-3f);
        // The surface is 5 - top away, so this ray ends 0.1 short of it.
        Assert.False(Rays.Cast(Down, out _, LayerMask.Everything, maxDistance: 4.9f - top));
        // Starts at the centre of the shape, and leaving through the surface does not count as a
        // hit.
        Assert.False(Rays.Cast(new Ray(Vector3.Zero, Vector3.Up), out _, LayerMask.Everything));
        // The scaled shapes reach 1 to the side, so a ray at 1.01 just misses.
        Assert.False(Rays.Cast(new Ray(new Vector3(1.01f, 5f, 0f), Vector3.Down), out _, LayerMask.Everything));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mesh_is_hit_from_the_front_even_when_mirrored_and_carries_a_body(bool convex)
    {
        var ground = SceneObject.Create("Ground");
        (ground.Transform.Rotation, ground.Transform.LocalScale) = (Quaternion.Euler(90f, 0f, 0f), new Vector3(-2f, 1f, 1f));
        // The negative scale turns the winding of the triangles round, which must not swap the
        // front and back of the mesh.
        ground.Add(new MeshCollider { Mesh = Mesh.Quad(), Convex = convex });

        Assert.True(Rays.Cast(Down, out var hit, LayerMask.Everything));
        Assert.Equal(5f, hit.Distance, 1e-3f);
        // From below, the plain mesh shows its back and is not hit, while the convex one is a
        // solid and is.
        Assert.Equal(convex, Rays.Cast(new Ray(Vector3.Down, Vector3.Up), out _, LayerMask.Everything));

        var cube = Cube(new Vector3(0.02f, 0.5f, 0f), gravity: true);
        Engine.RunUntil(() => cube.IsSleeping);
        // Half of the 10 cm cube, so it rests on the surface without sinking in.
        Assert.Equal(0.05f, cube.Position.Y, 0.002f);
    }

    [Fact]
    public void A_flat_trigger_is_hit_from_both_sides()
    {
        var plane = Block("Plane", Vector3.Zero, new Vector3(200f, 0f, 200f), isTrigger: true);
        plane.Transform.Rotation = Quaternion.Euler(30f, 10f, 0f);
        foreach (var side in (float[])[1f, -1f])
        {
            // Both rays pass through the origin, which stays on the plane whatever its rotation.
            // The normal has to face the side the ray came from.
            Assert.True(Rays.Cast(new Ray(Vector3.Up * side, Vector3.Down * side), out var hit, LayerMask.Everything));
            AssertNear(Vector3.Zero, hit.Point, 1e-5f);
            AssertNear(plane.Transform.Up * side, hit.Normal, 1e-5f);
        }
    }

    [Fact]
    public void A_ray_sees_every_change_made_before_it_and_lists_hits_nearest_first()
    {
        BoxCollider a = Block("A", Vector3.Zero, Vector3.One), b = Block("B", Vector3.Up * 2f, Vector3.One);
        // No frame runs between the changes and the queries, so each cast has to take in pending
        // changes itself. From above, B at 2 comes before A at 0.
        Assert.Equal("BA", Hits());
        a.Transform.Position = Vector3.Up * 3f;
        Assert.Equal("AB", Hits());
        a.Center = Vector3.Right;
        // Shifted by 1, A's box begins at x = 0.5 and the ray at 0 misses it. With size 3 it
        // begins at -0.5 and is hit again.
        Assert.Equal("B", Hits());
        (a.Size, b.Enabled) = (new Vector3(3f), false);
        Assert.Equal("A", Hits());
        (a.SceneObject.Layer, b.Enabled) = (GhostLayer, true);
        // A still lies in the ray's path, but the mask admits layer 0 only.
        Assert.Equal("B", Hits());

        static string Hits()
        {
            var hits = new List<RayHit>();
            Rays.CastAll(Down, hits, LayerMask.Only(0));
            return string.Concat(hits.Select(hit => hit.Collider.Name));
        }
    }

    [Fact]
    public void Among_many_that_move_switch_off_and_grow_a_ray_finds_what_testing_each_collider_finds()
    {
        // The fixed seed repeats the same changes on each run, so a failure can be reproduced.
        var random = new Random(7);
        var colliders = new List<BoxCollider>();
        for (var i = 0; i < 300; i++)
        {
            colliders.Add(Block($"{i}", Spot(), new Vector3(0.2f + random.NextSingle())));
        }

        var parent = SceneObject.Create("Carrier");
        // These thirty also move through their parent, without their own transforms being set.
        colliders.GetRange(0, 30).ForEach(child => child.Transform.SetParent(parent.Transform));
        for (var round = 0; round < 40; round++)
        {
            foreach (var collider in colliders.GetRange(random.Next(colliders.Count - 20), 20))
            {
                switch (random.Next(4))
                {
                    case 0: collider.Transform.Position = Spot(); break;
                    case 1: collider.Enabled = !collider.Enabled; break;
                    case 2: collider.Size = new Vector3(0.1f + (3f * random.NextSingle())); break;
                    default: collider.Transform.Position += new Vector3(0.01f, 0f, 0f); break;
                }
            }

            parent.Transform.Position += new Vector3(0.5f, 0f, 0f);
            // Frames run only in every third round, so queries are tested both with and without an
            // engine update after the changes.
            if (round % 3 == 0)
            {
                Engine.RunFrames();
            }

            var ray = new Ray(Spot(), new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f));
            // The reference answer asks each enabled collider directly, without the scene-wide
            // search.
            var expected = colliders.Where(collider => collider.Enabled && collider.Raycast(ray, out _, 15f)).ToList();
            var hits = new List<RayHit>();
            Rays.CastAll(ray, hits, LayerMask.Everything, maxDistance: 15f);
            // Compared as sorted names, since the reference list is in creation order and the hits
            // are in order of distance.
            Assert.Equal(
                expected.Select(collider => collider.Name).Order(StringComparer.Ordinal),
                hits.Select(hit => hit.Collider.Name).Order(StringComparer.Ordinal));
            Assert.Equal(expected.Count > 0, Rays.Cast(ray, out var nearest, LayerMask.Everything, maxDistance: 15f));
            // Distances are compared and not colliders, because two at the same distance could be
            // returned in either order.
            Assert.True(expected.Count == 0 || nearest.Distance == hits[0].Distance);
        }

        Vector3 Spot() => new(40f * random.NextSingle() - 20f, 10f * random.NextSingle(), 40f * random.NextSingle() - 20f);
    }

    [Fact]
    public void What_the_queries_found_does_not_outlive_its_collider()
    {
        // The strong references stay inside Find, which is kept from being inlined, so that no
        // local of this method can keep the collider alive.
        var gone = Find();
        Engine.RunFrames(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection takes what only became free once the finalizers had run.
        GC.Collect();
        Assert.False(gone.TryGetTarget(out _));

        // Cast, touched and reported on, then destroyed: nothing of the engine's may keep it.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference<BoxCollider> Find()
        {
            var block = Block("Block", Vector3.Zero, new Vector3(1f, 0.2f, 1f));
            var cube = Cube(new Vector3(0f, 0.2f, 0f), gravity: true);
            Engine.RunUntil(() => cube.IsSleeping);
            // Casting, and the cube's contact before it, give queries and contact reports a chance
            // to hold on to the block.
            Rays.CastAll(Down, [], LayerMask.Everything);
            Assert.True(Rays.Cast(Down, out _, LayerMask.Everything));
            cube.SceneObject.DestroyNow();
            block.SceneObject.DestroyNow();
            return new WeakReference<BoxCollider>(block);
        }
    }
}
