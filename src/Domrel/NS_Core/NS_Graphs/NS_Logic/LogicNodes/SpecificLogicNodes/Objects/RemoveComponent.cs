namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Destroys the component whose class is called like the asset.</summary>
public sealed class RemoveComponent : ActionNode
{
    public ObjectID? aoID;
    public Asset? objectComponent;

    protected override void Act() => NamedComponent.On(Resolve<Transform>(aoID), objectComponent)?.Destroy();
}
