namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Turns an object at a speed that follows a curve.</summary>
public sealed class GameObjectSimpleRotation2 : SpinNode
{
    public ObjectID? objectID;
    public Vector3 anglePerSecond;
    public Curve speedCurve = Curve.Linear();

    protected override ObjectID? Target => objectID;

    protected override Quaternion TurnIn(float seconds, float t) => Quaternion.Euler(anglePerSecond * seconds * speedCurve.Evaluate(t));
}
