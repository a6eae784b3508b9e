/*
 * Lets a panel follow the inventory's item view and the diary: four manager events lead to one
 * Refresh, in which a subclass decides from ItemIsShowing and DiaryIsShowing what to do.
 */
namespace Qrv.Domrel.Core.UIV2;

/// <summary>A part of the display that comes and goes as items and the diary are looked at.</summary>
public abstract class ViewAwarePanelController : BaseUIPanelController
{
    /// <summary>
    /// Without an inventory manager the comparison is null == true, so this is false.
    /// </summary>
    protected static bool ItemIsShowing => InventoryManager.Instance(suppressError: true)?.IsShowingItem == true;

    protected static bool DiaryIsShowing => GlobalInputManager.DiaryIsShowing;

    public override void RegisterEvents()
    {
        Follow<InventoryManager>(items => items.InventoryStartShowItem += Refresh, items => items.InventoryStartShowItem -= Refresh);
        Follow<InventoryManager>(items => items.InventoryStopShowItem += Refresh, items => items.InventoryStopShowItem -= Refresh);
        Follow<DiaryManager>(diary => diary.DiaryStartShow += Refresh, diary => diary.DiaryStartShow -= Refresh);
        Follow<DiaryManager>(diary => diary.DiaryStopShow += Refresh, diary => diary.DiaryStopShow -= Refresh);
        // The events tell of changes alone, so the starting state is read here. A subclass must be
        // ready for Refresh while it is still registering.
        Refresh();
    }

    protected abstract void Refresh();
}
