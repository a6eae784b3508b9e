namespace Qrv.Domrel.Core.UI;

/// <summary>A button that asks for the diary; the diary's manager decides whether it may open.</summary>
public sealed class UIDiaryButton : Component
{
    public void OpenDiary() => DiaryManager.Instance()?.InstantiateDiary();
}
