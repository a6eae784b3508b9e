namespace Qrv.Domrel.Core.Graphs.Stage;

/// <summary>The logic handler of one stage. It reacts only while that stage is current, unless the sender insists.</summary>
public class StageControl : GraphicalLogicHandler
{
    [Stored]
    public StageNode? ControledStage { get; set; }
}
