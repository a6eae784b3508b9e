namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Compares the distance between two objects with a number. With one of them missing, it does not hold.</summary>
public sealed class CheckDistanceTwoObjects : ConditionNode
{
    public ObjectID? objectID;
    public ObjectID? objectID1;
    public float value;
    public CompareOperationEnum compareOperation = CompareOperationEnum.GreaterOrEqual;

    public enum CompareOperationEnum { Less, LessOrEqual, Equal, GreaterOrEqual, Greater }

    protected override bool Holds() => Resolve<Transform>(objectID) is { } one && Resolve<Transform>(objectID1) is { } other
        && Compare(Vector3.Distance(one.Position, other.Position), (int)compareOperation, value);
}
