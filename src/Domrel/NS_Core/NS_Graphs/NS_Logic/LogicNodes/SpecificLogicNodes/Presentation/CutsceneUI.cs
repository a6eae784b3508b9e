namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Hides or shows the in-game display and the letterbox edges.</summary>
public sealed class CutsceneUI : ActionNode
{
    public bool HiddenGameUI = true;
    public bool ShowedCutsceneEdges = true;

    protected override void Act()
    {
        var screen = UIManager.Instance();
        screen?.FireEvent_GameUIHidden(HiddenGameUI);
        screen?.FireEvent_CutsceneEdges(ShowedCutsceneEdges);
    }
}
