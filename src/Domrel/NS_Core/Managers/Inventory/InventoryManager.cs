/*
 * Keeps the carried items in a list whose index is the slot number, and tells listeners when it
 * changes. Adding, removing and swapping answer false when they refuse, and otherwise raise
 * InventoryChanged after the list has changed, so listeners read the new state. Adding and
 * swapping share Announce, which can also ask for the panel of a picked item. Lookups by slot go
 * through GetInventoryObjectyInSlot, as do showing and dragging an item.
 */
using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.Inventory;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Managers;

/// <summary>The items that the player carries, in slot order. None of it is saved: the graphs give them again on each load.</summary>
public sealed partial class InventoryManager : MonoSingleton<InventoryManager>
{
    private readonly List<InventoryObject> currentItems = [];

    /// <summary>Also when only a slot's picture has changed.</summary>
    public event Action? InventoryChanged;

    /// <summary>With the item, and whether it is new rather than made from others.</summary>
    public event Action<InventoryObject, bool>? ShowPickedItemPanel;

    public event Action? HidePickedItemPanel;

    public int CurrentItemsCount => currentItems.Count;

    private static GeneralSoundsManager? Sounds => GeneralSoundsManager.Instance(suppressError: true);

    public bool AddToInventory(InventoryObject? invObject, bool showPanel, bool newItem)
    {
        if (invObject is null || currentItems.Contains(invObject))
        {
            Logging.Log_Warning(invObject is null ? "Wrong parameters AddToInventory" : $"Item: {invObject.Name} already in inventory!");
            return false;
        }

        // Appended, so with two items carried the new one lands in slot 2.
        currentItems.Add(invObject);
        Announce(invObject, showPanel, newItem);
        // Play ignores null, so an item added without a panel makes no sound.
        Play(showPanel ? Sounds?.inventory_TakeItem : null);
        return true;
    }

    public bool RemoveFromInventory(InventoryObject? invObject, bool removeFromScene)
    {
        if (invObject is null)
        {
            Logging.Log_Warning("Wrong parameters RemoveFromInventory");
            return false;
        }

        // Only a kept model needs this, since PutAway destroys the others when they leave the
        // view. It happens even if the item turns out not to be carried.
        if (removeFromScene && invObject.notDestroyPrefabOnHide)
        {
            invObject.instantiatePrefab.IfAlive()?.Destroy();
        }

        // Later items move up: removing A from A, B, C puts B in slot 0. A slot number must not be
        // held across a removal.
        if (!currentItems.Remove(invObject))
        {
            return false;
        }

        InventoryChanged?.Invoke();
        return true;
    }

    /// <summary>The new item takes the old one's slot.</summary>
    public bool SwapItemForAnotherItem(InventoryObject? itemToSwap, InventoryObject? forThisNewOne, bool newItem, bool showPanel)
    {
        if (itemToSwap is null || forThisNewOne is null || itemToSwap == forThisNewOne)
        {
            Logging.Log_Warning("Wrong parameters SwapItemForAnotherItem");
            return false;
        }

        // IndexOf gives -1 for an item that is not carried, which is refused here. Otherwise
        // swapping B for D turns A, B, C into A, D, C.
        if (currentItems.IndexOf(itemToSwap) is not (>= 0 and var slot))
        {
            return false;
        }

        currentItems[slot] = forThisNewOne;
        Announce(forThisNewOne, showPanel, newItem);
        Play(Sounds?.inventory_CombineItem);
        return true;
    }

    public void HidePIPanel() => HidePickedItemPanel?.Invoke();

    /// <summary>
    /// For changes within an item, which the list cannot notice.
    /// </summary>
    public void ManualEventInventoryChanged() => InventoryChanged?.Invoke();

    /// <summary>None for an empty slot.</summary>
    public InventoryObject? GetInventoryObjectyInSlot(int slot) => currentItems.ElementAtOrDefault(slot);

    /// <summary>
    /// The null test comes first, because null would otherwise match an empty slot.
    /// </summary>
    public bool IsInventoryObjectInSlot(InventoryObject? io, int slot) => io is not null && GetInventoryObjectyInSlot(slot) == io;

    public Sprite? GetItemSprite(int index) => GetInventoryObjectyInSlot(index)?.SlotPicture;

    public InventoryObject.CompletionActionList GetItemCompletionAction(int index) => GetInventoryObjectyInSlot(index)?.CompletionAction ?? default;

    private static void Play(AudioItemID? sound)
    {
        if (sound is not null)
        {
            AudioManager.Instance(suppressError: true)?.PlayAudioSound(sound);
        }
    }

    private void Announce(InventoryObject item, bool showPanel, bool newItem)
    {
        // Items given again during a load must not bring up the panel. A missing loading manager
        // counts as not loading.
        if (showPanel && LoadingGameManager.Instance(suppressError: true)?.InLoadPhase != true)
        {
            ShowPickedItemPanel?.Invoke(item, newItem);
        }

        InventoryChanged?.Invoke();
    }
}
