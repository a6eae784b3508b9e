namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Asks how far some dials are turned in all. Opposite turns cancel.</summary>
public sealed class CheckExactSignedDeltaAOObject : AngleSumNode
{
    protected override float Counted(float angle) => angle;
}
