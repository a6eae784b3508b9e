using Qrv.Domrel.Core.Graphs.Stage;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Moves the player to a stage.</summary>
public class SetStage : ActionNode
{
    public ObjectID? stageControlID;
    public bool movingBackward;

    /// <summary>Enter with the camera values below, and not with those that the transition gives.</summary>
    public bool transformationModuleOverride;
    public float x = 0.5f;
    public float y = 0.5f;

    protected virtual StageTransition? ChosenTransition => null;

    protected override void Act()
    {
        Logging.Log_BugReport("Flagy pred set new stage LogicNode:", LoggingTagsEnum.PROGRESSNODE, LoggingPriorityEnum.DEBUG);
        LogicControllerManager.Instance(suppressError: true)?.debugAllFlags(onlyBugReport: true);
        StageManager.Instance()?.SetNewStage(
            Resolve<StageControl>(stageControlID),
            movingBackward,
            transformationOverride: transformationModuleOverride,
            transformationX: x,
            transformationY: y,
            stageTransition: ChosenTransition);
    }
}
