using Qrv.Domrel.Core.Cutscenes;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Starts or stops a cutscene, and does not wait for it.</summary>
public sealed class Cutscene : ActionNode
{
    public CutsceneOperationEnum operation;
    public ObjectID? cutsceneController;

    /// <summary>What the node does.</summary>
    public enum CutsceneOperationEnum { Play, Stop }

    protected override void Act()
    {
        var controller = Resolve<CutsceneController>(cutsceneController);
        if (operation == CutsceneOperationEnum.Play)
        {
            controller?.PlayCutscene();
        }
        else
        {
            controller?.StopCutscene();
        }
    }
}
