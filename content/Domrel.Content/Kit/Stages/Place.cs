using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Content.Kit;

/// <summary>
/// Where a stage's eye is, or what it looks at: a point in its room's space, or the middle of an object as it stands now.
/// </summary>
public readonly record struct Place(Vector3 Point, SceneObject? Thing = null)
{
    public static implicit operator Place(Vector3 point) => new(point);

    public static implicit operator Place((float X, float Y, float Z) point) => new(new Vector3(point.X, point.Y, point.Z));

    public static implicit operator Place(SceneObject thing) => new(default, thing);

    /// <summary>The box round all that is drawn in the branch, in the object's own space. None if nothing is.</summary>
    public static Bounds? Extent(SceneObject thing) => thing.GetComponentsInChildren<MeshRenderer>(includeInactive: true)
        .Select(part => part.Mesh?.Bounds.Transformed(part.Transform.LocalToWorld * thing.Transform.WorldToLocal))
        .Aggregate((Bounds?)null, (all, part) => all?.Including(part ?? all.Value) ?? part);

    public Vector3 InWorld(SceneObject room) =>
        Thing is null ? room.Transform.TransformPoint(Point) : Thing.Transform.TransformPoint(Extent(Thing)?.Center ?? default);
}
