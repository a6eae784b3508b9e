namespace Qrv.Domrel.Core.UI;

/// <summary>The top right corner of a chapter: the pause button, or the way back from an item or from the diary.</summary>
public class ControlRightTopMenu : Component
{
    public SceneObject? backItemRoot;
    public SceneObject? pauseMenuRoot;
    public SceneObject? backDiaryRoot;

    private readonly Subscriptions _subscriptions = new();

    protected override void OnCreate()
    {
        GetComponent<ControlAnimator>()?.OpenAnimationPanel(returnParentOnTheRenderPosition: true);
        _subscriptions.Add<InventoryManager>(
            items =>
            {
                items.InventoryStartShowItem += Refresh;
                items.InventoryStopShowItem += Refresh;
            },
            items =>
            {
                items.InventoryStartShowItem -= Refresh;
                items.InventoryStopShowItem -= Refresh;
            });
        _subscriptions.Add<DiaryManager>(
            diary =>
            {
                diary.DiaryStartShow += Refresh;
                diary.DiaryStopShow += Refresh;
                diary.DiaryCanUseStateChanged += Refresh;
            },
            diary =>
            {
                diary.DiaryStartShow -= Refresh;
                diary.DiaryStopShow -= Refresh;
                diary.DiaryCanUseStateChanged -= Refresh;
            });
        Refresh();
    }

    protected override void OnDestroy() => _subscriptions.End();

    /// <summary>What to show, from whether an item and the diary are shown and whether the diary may be used.</summary>
    protected virtual void Show(bool itemShown, bool diaryShown, bool diaryUsable)
    {
        backItemRoot.IfAlive()?.SetActive(itemShown && !diaryShown);
        backDiaryRoot.IfAlive()?.SetActive(diaryShown && (itemShown || diaryUsable));
        pauseMenuRoot.IfAlive()?.SetActive(!itemShown && !diaryShown);
    }

    private void Refresh()
    {
        var diary = DiaryManager.Instance(suppressError: true);
        Show(
            InventoryManager.Instance(suppressError: true)?.IsShowingItem == true, diary?.DiaryShowing == true, diary?.CanUseDiary == true);
    }
}
