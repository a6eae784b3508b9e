namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>A sentence for the graph's reader.</summary>
public sealed class MediumNote : BaseLogicNode
{
    public string mediumNote = "";
}
