namespace Qrv.Domrel.Core.Managers;

/// <summary>Keeps the items that the player holds.</summary>
public sealed partial class InventoryManager : MonoSingleton<InventoryManager>
{
    /// <summary>Whether an item is being dragged out of its slot.</summary>
    public bool draggingObject { get; private set; }

    public event Action? InventoryStartShowItem { add { } remove { } }

    public event Action? InventoryStopShowItem { add { } remove { } }

    public bool IsShowingItem { get; private set; }
}
