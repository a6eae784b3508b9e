using Qrv.Engine.Physics;
using Qrv.Engine.Rendering;

namespace Qrv.Engine.Tests.Physics;

public sealed class RayTests : PhysicsTest
{
    private static readonly Ray Down = new(new Vector3(0f, 5f, 0f), Vector3.Down);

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
        Assert.False(Rays.Cast(Down, out _, LayerMask.Everything, maxDistance: 4.9f - top));
        Assert.False(Rays.Cast(new Ray(Vector3.Zero, Vector3.Up), out _, LayerMask.Everything));
        Assert.False(Rays.Cast(new Ray(new Vector3(1.01f, 5f, 0f), Vector3.Down), out _, LayerMask.Everything));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mesh_is_hit_from_the_front_even_when_mirrored_and_carries_a_body(bool convex)
    {
        var ground = SceneObject.Create("Ground");
        (ground.Transform.Rotation, ground.Transform.LocalScale) = (Quaternion.Euler(90f, 0f, 0f), new Vector3(-2f, 1f, 1f));
        ground.Add(new MeshCollider { Mesh = Mesh.Quad(), Convex = convex });

        Assert.True(Rays.Cast(Down, out var hit, LayerMask.Everything));
        Assert.Equal(5f, hit.Distance, 1e-3f);
        Assert.Equal(convex, Rays.Cast(new Ray(Vector3.Down, Vector3.Up), out _, LayerMask.Everything));

        var cube = Cube(new Vector3(0.02f, 0.5f, 0f), gravity: true);
        Engine.RunUntil(() => cube.IsSleeping);
        Assert.Equal(0.05f, cube.Position.Y, 0.002f);
    }

    [Fact]
    public void A_flat_trigger_is_hit_from_both_sides()
    {
        var plane = Block("Plane", Vector3.Zero, new Vector3(200f, 0f, 200f), isTrigger: true);
        plane.Transform.Rotation = Quaternion.Euler(30f, 10f, 0f);
        foreach (var side in (float[])[1f, -1f])
        {
            Assert.True(Rays.Cast(new Ray(Vector3.Up * side, Vector3.Down * side), out var hit, LayerMask.Everything));
            AssertNear(Vector3.Zero, hit.Point, 1e-5f);
            AssertNear(plane.Transform.Up * side, hit.Normal, 1e-5f);
        }
    }

    [Fact]
    public void A_ray_sees_every_change_made_before_it_and_lists_hits_nearest_first()
    {
        BoxCollider a = Block("A", Vector3.Zero, Vector3.One), b = Block("B", Vector3.Up * 2f, Vector3.One);
        Assert.Equal("BA", Hits());
        a.Transform.Position = Vector3.Up * 3f;
        Assert.Equal("AB", Hits());
        a.Center = Vector3.Right;
        Assert.Equal("B", Hits());
        (a.Size, b.Enabled) = (new Vector3(3f), false);
        Assert.Equal("A", Hits());
        (a.SceneObject.Layer, b.Enabled) = (GhostLayer, true);
        Assert.Equal("B", Hits());

        static string Hits()
        {
            var hits = new List<RayHit>();
            Rays.CastAll(Down, hits, LayerMask.Only(0));
            return string.Concat(hits.Select(hit => hit.Collider.Name));
        }
    }
}
