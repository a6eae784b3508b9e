namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>One of four outputs, never the same twice in a row.</summary>
public sealed class Random4Way : FourWayNode
{
    public override NodeSlotEnum NodeExecutionFinish() => RandomOutputs.NextFor(this, outputs: 4);
}
