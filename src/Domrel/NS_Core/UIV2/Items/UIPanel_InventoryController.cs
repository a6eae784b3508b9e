namespace Qrv.Domrel.Core.UIV2;

/// <summary>The bar of slots, which only the diary hides.</summary>
public sealed class UIPanel_InventoryController : ViewAwarePanelController
{
    protected override void Refresh() => SetOpen(!DiaryIsShowing);
}
