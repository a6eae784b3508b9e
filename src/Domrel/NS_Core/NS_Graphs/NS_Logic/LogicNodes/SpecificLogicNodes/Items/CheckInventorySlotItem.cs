using Qrv.Domrel.Core.Inventory;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Asks whether an item lies in a slot.</summary>
public sealed class CheckInventorySlotItem : ConditionNode
{
    public InventoryObject? inventoryObject;

    /// <summary>Counted from 0.</summary>
    public int inventoryIndex;

    protected override bool Holds() => InventoryManager.Instance()?.IsInventoryObjectInSlot(inventoryObject, inventoryIndex) == true;
}
