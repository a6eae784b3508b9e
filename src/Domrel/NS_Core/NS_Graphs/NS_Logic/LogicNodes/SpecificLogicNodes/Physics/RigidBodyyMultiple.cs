namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Changes the settings of several bodies.</summary>
public sealed class RigidBodyyMultiple : BodySettingsNode
{
    public ObjectIDListForLogicNode listOfIDObjects = new();

    protected override void Act() => Apply(listOfIDObjects);
}
