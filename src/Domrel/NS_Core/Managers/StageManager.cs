using Qrv.Domrel.Core.Graphs.Stage;

namespace Qrv.Domrel.Core.Managers;

/// <summary>Knows where the player stands.</summary>
[HookOrder(GameHookOrder.Stages)]
public sealed partial class StageManager : MonoSingleton<StageManager>
{
    public StageGraph? ChapterStageGraph;

    public StageControl? CurrentStageControl { get; set; }

    /// <summary>None before the first stage is entered.</summary>
    public StageControl? GetCurrentStageControl() => CurrentStageControl.IfAlive();

    public void SendBackSignalToCurrentStage()
    {
    }

    /// <summary>Moves the view of the current stage's camera module.</summary>
    public void AddInternalModuleValues(float addValue_x, float addValue_y)
    {
    }
}
