/*
 * Recomputes text and visibility together at each refresh: the item on display gives its name,
 * while an open diary, a missing InventoryManager or no item closes the panel.
 */
using Qrv.General.Language;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>Names the item that is being looked at.</summary>
public sealed class UIPanel_ItemNameController : ViewAwarePanelController
{
    public UISetterLanguage? itemNameText;

    protected override void Refresh()
    {
        var item = DiaryIsShowing ? null : InventoryManager.Instance(suppressError: true)?.CurrentlyShowing;
        SetOpen(item is not null);
        if (item is not null)
        {
            itemNameText?.NewLocalKey(item.InventoryObjectLocalisationKey);
        }
    }
}
