namespace Qrv.Domrel.Core.UI;

/// <summary>A button that asks for the diary to close.</summary>
public sealed class UIDiaryBack : Component
{
    public void CloseDiary() => DiaryManager.Instance()?.PrepareToDestroysDiary();
}
