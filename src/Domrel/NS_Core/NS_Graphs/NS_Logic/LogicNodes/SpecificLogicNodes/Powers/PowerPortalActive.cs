namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Asks whether the power is on.</summary>
public sealed class PowerPortalActive : ConditionNode
{
    protected override bool Holds() => PowersManager.Instance()?.PowerActive == true;
}
