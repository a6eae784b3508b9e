namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Marks where an authoring tool would start to record an object. In the game it only looks the object up.</summary>
public sealed class PlayModeRecorderRecord : ActionNode
{
    public ObjectID? objectID;

    protected override void Act() => Resolve<Transform>(objectID);
}
