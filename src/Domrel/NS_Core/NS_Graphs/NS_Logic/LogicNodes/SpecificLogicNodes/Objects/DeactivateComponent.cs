namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Disables the component whose class is called like the asset.</summary>
public sealed class DeactivateComponent : ActionNode
{
    public ObjectID? aoID;
    public Asset? objectComponent;

    protected override void Act() => NamedComponent.On(Resolve<Transform>(aoID), objectComponent)?.Enabled = false;
}
