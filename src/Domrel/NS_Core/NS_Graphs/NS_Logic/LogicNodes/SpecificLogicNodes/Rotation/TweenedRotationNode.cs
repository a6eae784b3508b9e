namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Has objects turned by a tween, which goes on if the node is stopped and adds up with other turns.</summary>
public abstract class TweenedRotationNode : OneWayNode
{
    /// <summary>Signed degrees about each axis; any number of turns.</summary>
    public Vector3 rotationEnd;

    public bool worldRotation;
    public Curve rotationPhaseCurve = Curve.Linear();

    public sealed override void NodeExecutionStart(float timeStart, NodeSlotEnum signalINFlags, LogicHandler logic)
    {
        var size = Vector3.Abs(rotationEnd);
        foreach (var target in FindTargets())
        {
            CustomCoroutinesManager.Instance()?.rotationCustom(
                target, NodeDuration, rotationPhaseCurve, size.X, size.Y, size.Z,
                rotationEnd.X < 0f, rotationEnd.Y < 0f, rotationEnd.Z < 0f, worldRotation);
        }
    }

    protected abstract IEnumerable<Transform> FindTargets();
}
