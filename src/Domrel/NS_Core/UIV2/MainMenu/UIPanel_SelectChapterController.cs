namespace Qrv.Domrel.Core.UIV2;

/// <summary>For a chapter selection whose buttons are wired but lead nowhere.</summary>
public sealed class UIPanel_SelectChapterController : BaseUIPanelController
{
    public void OnPlay() { }

    public void OnProfile() { }

    public void OnOptions() { }
}
