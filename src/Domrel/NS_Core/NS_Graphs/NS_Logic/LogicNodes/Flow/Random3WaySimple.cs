namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>One of three outputs, never the same twice in a row.</summary>
public sealed class Random3WaySimple : ThreeWayNode
{
    public override NodeSlotEnum NodeExecutionFinish() => RandomOutputs.NextFor(this, outputs: 3);
}
