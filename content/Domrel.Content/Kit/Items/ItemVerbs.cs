using Qrv.Domrel.Core.Graphs.Logic;
using static Qrv.Domrel.Core.Graphs.Logic.Inventory;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Giving and taking items.</summary>
public static class ItemVerbs
{
    /// <summary>Presents it, and waits for the player's click.</summary>
    public static Chain Give(this Chain chain, Item item) => chain.Then(new Inventory { inventoryObject = item.Asset }).Locking();

    /// <summary>Without a picture or a sound, as after a load.</summary>
    public static Chain GiveQuietly(this Chain chain, Item item) => chain.Then(new Inventory { inventoryObject = item.Asset, showItemPanel = false });

    public static Chain TakeAway(this Chain chain, Item item) =>
        chain.Then(new Inventory { operation = InventoryOperationEnum.RemoveItem, inventoryObject = item.Asset });

    /// <summary>
    /// Turns one item into another, perhaps using up a third, and shows the new one. This ends the old one's view and its graph,
    /// so it belongs in the chapter's.
    /// </summary>
    public static Chain Swap(this Chain chain, Item old, Item into, Item? usingUp = null) => chain.Then(new Inventory
    {
        operation = usingUp is null ? InventoryOperationEnum.SwapItem : InventoryOperationEnum.SwapRemoveItem,
        inventoryObject = old.Asset,
        secondInventoryObject = into.Asset,
        thirdInventoryObject = usingUp?.Asset,
    }).Locking();

    public static Chain Inspect(this Chain chain, Item item) =>
        chain.Then(new Inventory { operation = InventoryOperationEnum.Show, inventoryObject = item.Asset });

    public static Chain CloseItemView(this Chain chain) => chain.Then(new Inventory { operation = InventoryOperationEnum.StopShow });
}
