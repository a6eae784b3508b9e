using Qrv.Domrel.Core.Graphs.Logic;

namespace Qrv.Domrel.Core;

/// <summary>One run of a timed node. Times are in seconds and never negative.</summary>
public sealed class LogicNodeTimes(BaseLogicNode logicNode, float startTime, float duration)
{
    /// <summary>What the node's finish answered, until the outputs are followed.</summary>
    public NodeSlotEnum continueSlot;

    /// <summary>What was locked at the start, whatever the node's mask is by now.</summary>
    internal ControlLock Held;

    private float _logicNodeStartTime = MathF.Max(startTime, 0f);
    private float _logicNodeDuration = MathF.Max(duration, 0f);
    private float _logicNodeElapsedTime;

    public BaseLogicNode LogicNode => logicNode;

    public float LogicNodeStartTime { get => _logicNodeStartTime; set => _logicNodeStartTime = MathF.Max(value, 0f); }

    public float LogicNodeDuration { get => _logicNodeDuration; set => _logicNodeDuration = MathF.Max(value, 0f); }

    public float LogicNodeElapsedTime { get => _logicNodeElapsedTime; set => _logicNodeElapsedTime = MathF.Max(value, 0f); }

    public void Update(float deltaTime) => LogicNodeElapsedTime += MathF.Max(deltaTime, 0f);

    public bool IsExpired() => logicNode.NodeDuration == 0f || _logicNodeDuration <= _logicNodeElapsedTime;
}
