using Qrv.Engine.Physics;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Colliders that fit what an object shows.</summary>
public static class Grips
{
    /// <summary>Nothing thinner is easy to hit with a finger.</summary>
    private const float LeastSize = 0.035f;

    public static Bounds Extent(SceneObject thing) => thing.GetComponentsInChildren<MeshRenderer>(includeInactive: true)
        .Select(part => part.Mesh?.Bounds.Transformed(part.Transform.LocalToWorld * thing.Transform.WorldToLocal))
        .Aggregate((Bounds?)null, (all, part) => part is { } more ? all?.Including(more) ?? more : all)
        ?? throw new ContentException($"\"{thing.Path}\" shows nothing that could be grabbed: give it a shape or a collider");

    public static BoxCollider BoxAround(SceneObject thing)
    {
        var extent = Extent(thing);
        return new BoxCollider { Center = extent.Center, Size = Vector3.Max(extent.Size, new Vector3(LeastSize)) };
    }

    /// <summary>Before it is made a mechanism: only this box, in its own space, can be grabbed.</summary>
    public static SceneObject GrippedAt(this SceneObject thing, Vector3 centre, Vector3 size)
    {
        thing.Add(new BoxCollider { Center = centre, Size = size });
        return thing;
    }

    /// <summary>Before it is made a mechanism: a round grip about Z. Of rings within rings, each inner one needs a deeper grip.</summary>
    public static SceneObject GrippedRound(this SceneObject thing, float radius, float depth)
    {
        thing.Add(
            new MeshCollider { Convex = true, Mesh = new ShapeMesh(Shape.Disc(radius, depth, bevel: 0f).Of(Surfaces.Iron), "Grip").Mesh });
        return thing;
    }

    /// <summary>An unseen solid box in the holder's space, for bodies to lie on or bump into.</summary>
    public static BoxCollider Solid(this SceneObject holder, Vector3 centre, Vector3 size) =>
        holder.Child("Solid").Add(new BoxCollider { Center = centre, Size = size });
}
