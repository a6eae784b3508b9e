namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Brings every render group up to date with the player's progress.</summary>
public sealed class RefreshRendererOptimisations : ActionNode
{
    protected override void Act() => ComponentsManager.Instance()?.RefreshOptimizationComponents();
}
