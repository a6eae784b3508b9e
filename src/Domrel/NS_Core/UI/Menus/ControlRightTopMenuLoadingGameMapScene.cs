namespace Qrv.Domrel.Core.UI;

/// <summary>The top right corner of the chapter map, which has no item to go back from.</summary>
public sealed class ControlRightTopMenuLoadingGameMapScene : ControlRightTopMenu
{
    protected override void Show(bool itemShown, bool diaryShown, bool diaryUsable)
    {
        backDiaryRoot.IfAlive()?.SetActive(!itemShown && diaryShown && diaryUsable);
        pauseMenuRoot.IfAlive()?.SetActive(!itemShown && !diaryShown);
    }
}
