namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Turns an object to given local angles.</summary>
public sealed class GameObjectLinearRotationByVectorVer2 : EulerRotationNode
{
    public ObjectID? objectToRotate;

    protected override IEnumerable<Transform> FindTargets() => ResolveAll<Transform>(new(objectToRotate));
}
