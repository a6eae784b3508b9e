/*
 * Carries out one inventory operation at the start of the node and, for adding and swapping, keeps
 * the node waiting while the item is presented. The start calls the inventory manager, the update
 * ends the wait early if no panel was asked for, and the finish settles the stage of swapped
 * items. Removing, showing and hiding do not wait.
 */
using Qrv.Domrel.Core.Inventory;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Gives, takes, swaps or shows an item. One that is presented stays on the screen until a click.</summary>
public sealed class Inventory : ClickAwaitingNode
{
    public InventoryObject? inventoryObject;

    /// <summary>What the first becomes in a swap.</summary>
    public InventoryObject? secondInventoryObject;

    /// <summary>What is used up in a swap.</summary>
    public InventoryObject? thirdInventoryObject;

    public InventoryOperationEnum operation;
    public bool showItemPanel = true;
    /// <summary>
    /// Read for RemoveItem only: the third item of a swap is removed from the scene regardless.
    /// </summary>
    public bool removeItemFromScene = true;

    /// <summary>What the node does.</summary>
    public enum InventoryOperationEnum { AddItem, RemoveItem, SwapItem, Show, StopShow, SwapRemoveItem, SwapCompleteIncomplete }

    /// <summary>
    /// Show is not among these: its item stays up while the graph goes on, until something such as
    /// a StopShow node ends it.
    /// </summary>
    protected override bool Waits => operation == InventoryOperationEnum.AddItem || Swaps;

    private bool Swaps =>
        operation is InventoryOperationEnum.SwapItem or InventoryOperationEnum.SwapRemoveItem or InventoryOperationEnum.SwapCompleteIncomplete;

    public override void NodeExecutionStart(float timeStart, NodeSlotEnum signalINFlags, LogicHandler logic)
    {
        base.NodeExecutionStart(timeStart, signalINFlags, logic);
        var inventory = InventoryManager.Instance();
        switch (operation)
        {
            case InventoryOperationEnum.AddItem:
                inventory?.AddToInventory(inventoryObject, showItemPanel, newItem: true);
                break;
            case InventoryOperationEnum.RemoveItem:
                inventory?.RemoveFromInventory(inventoryObject, removeItemFromScene);
                break;
            case InventoryOperationEnum.Show:
                inventory?.ShowItem(inventoryObject);
                break;
            case InventoryOperationEnum.StopShow:
                inventory?.StopShowItem();
                break;
            case InventoryOperationEnum.SwapItem:
                inventory?.SwapItemForAnotherItem(inventoryObject, secondInventoryObject, newItem: false, showItemPanel);
                break;
            // Both kinds do the same here: the first item becomes the second, and then the third
            // is used up.
            case InventoryOperationEnum.SwapRemoveItem or InventoryOperationEnum.SwapCompleteIncomplete:
                inventory?.SwapItemForAnotherItem(inventoryObject, secondInventoryObject, newItem: false, showItemPanel);
                inventory?.RemoveFromInventory(thirdInventoryObject, removeFromScene: true);
                break;
        }
    }

    public override void NodeExecutionUpdate(float deltaTime)
    {
        // Without a panel there is nothing to click away, so the wait would have no click to end
        // it. It is ended before the base update, which then already finds it over.
        if (!showItemPanel)
        {
            EndWait();
        }

        base.NodeExecutionUpdate(deltaTime);
    }

    public override NodeSlotEnum NodeExecutionFinish()
    {
        // Runs once the node finishes, so a swap that shows its panel gets its new stage after the
        // wait and not at the swap.
        if (Swaps)
        {
            InventoryManager.Instance(suppressError: true)?.SetNewItemStage(inventoryObject, secondInventoryObject);
        }

        return base.NodeExecutionFinish();
    }

    protected override void Dismiss() => InventoryManager.Instance(suppressError: true)?.HidePIPanel();
}
