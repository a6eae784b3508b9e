namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Turns several objects to the same local angles.</summary>
public sealed class GameObjectLinearRotationByVectorVer4 : EulerRotationNode
{
    public ObjectIDListForLogicNode listOfIDObjects = new();

    protected override IEnumerable<Transform> FindTargets() => ResolveAll<Transform>(listOfIDObjects);
}
