namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Enters the saved stage, or else the chapter's first.</summary>
public sealed class InitStage : ActionNode
{
    protected override void Act() => StageManager.Instance()?.initStage();
}
