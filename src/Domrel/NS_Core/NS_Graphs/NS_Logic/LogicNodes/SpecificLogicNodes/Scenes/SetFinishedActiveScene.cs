namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Has the main menu open on the chapter selection, at the chapter after this one.</summary>
public sealed class SetFinishedActiveScene : ActionNode
{
    public string levelName = "";

    protected override void Act() => GlobalSettingsManager.FINISHED_CHAPTER_AFTER_WHOLE_GAME = levelName;
}
