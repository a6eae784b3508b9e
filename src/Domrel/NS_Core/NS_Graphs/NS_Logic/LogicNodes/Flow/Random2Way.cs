namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Starts at a random output, and alternates from then on.</summary>
public sealed class Random2Way : TwoWayNode
{
    public override NodeSlotEnum NodeExecutionFinish() => RandomOutputs.NextFor(this, outputs: 2);
}
