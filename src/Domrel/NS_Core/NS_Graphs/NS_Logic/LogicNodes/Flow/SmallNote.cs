namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>A few words for the graph's reader.</summary>
public sealed class SmallNote : BaseLogicNode
{
    public string? smallNote;
}
