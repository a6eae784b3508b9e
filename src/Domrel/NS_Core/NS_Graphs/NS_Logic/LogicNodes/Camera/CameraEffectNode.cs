namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Starts an effect of the camera. The graph waits for it only if the node is given a duration of its own.</summary>
public abstract class CameraEffectNode : OneWayNode
{
    public float duration = 1f;

    public sealed override void NodeExecutionStart(float timeStart, NodeSlotEnum signalINFlags, LogicHandler logic)
    {
        if (CameraManager.Instance() is { } camera)
        {
            Start(camera);
        }
    }

    protected abstract void Start(CameraManager camera);
}
