namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Takes its first output when there is no current profile.</summary>
public sealed class CheckCurrentProfile : ConditionNode
{
    protected override bool Holds() => ProfileManager.Instance()?.CurrentProfile is null;
}
