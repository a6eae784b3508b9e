namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Goes back to where the player came from.</summary>
public sealed class SetPreviousStage : ActionNode
{
    public bool movingBackward = true;

    protected override void Act() => StageManager.Instance()?.SetNewStageAsPreviousStage(movingBackward);
}
