using Qrv.Domrel.Core.Graphs.Stage;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Moves the player to a stage by one particular transition, whatever its condition.</summary>
public sealed class SetTransitonToStage : SetStage
{
    public StageTransition? stageTransition;

    protected override StageTransition? ChosenTransition => stageTransition;
}
