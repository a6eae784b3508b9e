/*
 * Destroys the component named by the asset on a target object, and passes over targets without
 * it.
 */
namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>A <see cref="RemoveComponent"/> for several objects.</summary>
public sealed class RemoveComponentOnList : EachObjectNode<Transform>
{
    public Asset? objectComponent;

    protected override void ActOn(Transform target) => NamedComponent.On(target, objectComponent)?.Destroy();
}
