namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Changes the settings of one body.</summary>
public sealed class RigidBodyy : BodySettingsNode
{
    public ObjectID? moveToThisObject;

    protected override void Act() => Apply(new(moveToThisObject));
}
