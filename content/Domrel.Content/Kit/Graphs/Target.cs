using Qrv.Domrel.Core.Graphs;

namespace Qrv.Domrel.Content.Kit;

/// <summary>What a verb works on: an object, one of its components, or an id.</summary>
public readonly record struct Target(ObjectID Id)
{
    public static implicit operator Target(SceneObject target) => new(target.Id());

    public static implicit operator Target(Component target) => new(target.Id());

    public static implicit operator Target(ObjectID id) => new(id);

    public static ObjectIDListForLogicNode List(params IEnumerable<Target> targets) => new(targets.Select(target => target.Id));
}
