namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>A paragraph for the graph's reader.</summary>
public sealed class LargeNote : BaseLogicNode
{
    public string largeNote = "";
}
