using Qrv.Domrel.Core.Inventory;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.Managers;

// An item is used by dragging it from its slot onto a place.
public sealed partial class InventoryManager
{
    public const string BEGIN_DRAG_EVENT = "BeginDrag-";
    public const string END_DRAG_EVENT = "EndDrag-";

    /// <summary>The remark for an item dropped where another belongs.</summary>
    public LocalisationKey? QrtBadItemInsert;

    private InventoryObject? currentlyDragging;
    private ControlLock _dragLock;

    public bool draggingObject => currentlyDragging is not null;

    private static ItemInHandManager? Hand => ItemInHandManager.Instance(suppressError: true);

    /// <summary>The item that is now being dragged, if any.</summary>
    public InventoryObject? OnBeginDrag(int slot)
    {
        if (draggingObject || CurrentStage is not { } stage || GetInventoryObjectyInSlot(slot) is not { } item)
        {
            return null;
        }

        currentlyDragging = item;
        Hand?.HandlingItem_Show(item.SlotPicture, startingCorrectUse: false);
        stage.OnReceiveSignal(this, BEGIN_DRAG_EVENT + item.Name, false);
        _dragLock = ControlLock.Take(GameControlingFlagsEnum.MoveBetweenStages);
        return item;
    }

    public void OnDrag(Vector2 pos, InventoryObject? io)
    {
        if (IsDragged(io))
        {
            Hand?.UpdateHandling(pos);
        }
    }

    /// <param name="io">The item that the slot was dragging.</param>
    /// <param name="go">What lies under the pointer.</param>
    /// <param name="endDragInSlot">No place is asked if the item was put back.</param>
    public void OnEndDrag(InventoryObject? io, SceneObject? go, bool endDragInSlot)
    {
        if (io is null || !IsDragged(io))
        {
            return;
        }

        // First, so that the graph that answers the place may change the stage.
        _dragLock.Release();
        if (!endDragInSlot && CurrentStage is not null)
        {
            go.IfAlive()?.GetComponent<InventoryItemPlace>()?.SendSignalIfCorrect(io);
        }

        currentlyDragging = null;
        Hand?.HandlingItem_StopShow();
        CurrentStage?.OnReceiveSignal(this, END_DRAG_EVENT + io.Name, false);
    }

    public void PEnter(InventoryObject? io, Vector2 pos)
    {
        if (IsDragged(io))
        {
            Hand?.HandlingItem_CorrectUse(pos);
        }
    }

    public void PEnterMultiple(List<InventoryObject?> ios, Vector2 pos) => PEnter(ios.Contains(currentlyDragging) ? currentlyDragging : null, pos);

    public void PExit() => Hand?.HandlingItem_NotCorrectUse();

    private bool IsDragged(InventoryObject? io) => io is not null && io == currentlyDragging;
}
