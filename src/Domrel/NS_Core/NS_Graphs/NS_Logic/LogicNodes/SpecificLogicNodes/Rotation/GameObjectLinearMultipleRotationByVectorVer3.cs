namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Turns several objects by the same signed angles.</summary>
public sealed class GameObjectLinearMultipleRotationByVectorVer3 : TweenedRotationNode
{
    public ObjectIDListForLogicNode listOfIDObjects = new();

    protected override IEnumerable<Transform> FindTargets() => ResolveAll<Transform>(listOfIDObjects);
}
