namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Turns an object by signed angles.</summary>
public sealed class GameObjectLinearRotationByVectorVer3 : TweenedRotationNode
{
    public ObjectID? objectToRotate;

    protected override IEnumerable<Transform> FindTargets() => ResolveAll<Transform>(new(objectToRotate));
}
