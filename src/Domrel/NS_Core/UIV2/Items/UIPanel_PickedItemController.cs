/*
 * Subscribes to two events of InventoryManager: one fills the picture and both texts before it
 * opens the panel, the other closes it again.
 */
using Qrv.Domrel.Core.Inventory;
using Qrv.Engine.UI;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>Announces an item that has been found or completed.</summary>
public sealed class UIPanel_PickedItemController : BaseUIPanelController
{
    public UISetterLanguage? headerText;
    public UISetterLanguage? itemNameText;
    public Image? itemImage;
    public LocalisationKey? itemFoundLocalKey;
    public LocalisationKey? itemCompletedLocalKey;

    public override void RegisterEvents()
    {
        Follow<InventoryManager>(items => items.ShowPickedItemPanel += Announce, items => items.ShowPickedItemPanel -= Announce);
        Follow<InventoryManager>(items => items.HidePickedItemPanel += Close, items => items.HidePickedItemPanel -= Close);
    }

    private void Announce(InventoryObject item, bool isNew)
    {
        // An item without a slot texture keeps the sprite already on the image, which can be that
        // of the item announced before. The name below falls back in the same way.
        itemImage?.Sprite = item.InventorySlotTexture ?? itemImage.Sprite;
        itemNameText?.NewLocalKey(item.InventoryObjectLocalisationKey ?? itemNameText.LocalKey);
        headerText?.NewLocalKey(isNew ? itemFoundLocalKey : itemCompletedLocalKey);
        Open();
    }
}
