namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Asks how far some dials are turned in all, whichever way.</summary>
public sealed class CheckSignedDeltaAOObjects : AngleSumNode
{
    protected override float Counted(float angle) => MathF.Abs(angle);
}
