namespace Qrv.Domrel.Core.Graphs.Stage;

/// <summary>A viewpoint of a chapter.</summary>
public sealed class StageNode : Asset
{
    [Stored]
    public string StageName { get; set; } = "";
}
