/*
 * Handles a press on an inventory slot from touch, mouse or gamepad cursor. One pointer owns the
 * press: OnInitializePotentialDrag claims it and takes the item, OnDrag moves the item, and enter
 * and exit record whether the pointer left the slot. OnPointerUp judges the press as a tap or a
 * drag, and EndPress gives the item back to the inventory. Disabling the slot ends the press in
 * the same way.
 */
using Qrv.Domrel.Core.Inventory;
using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.UIV2;

public sealed partial class UIInventorySlot : IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>
    /// Means that no press is running. It must differ from any real pointer id, as the handlers
    /// compare against it.
    /// </summary>
    private const int NoPointer = int.MinValue;
    private const int FirstFinger = 0;

    // The gamepad's handler of the slot sets these four itself.
    [NotStored] public bool pointerInSlot;
    /// <summary>
    /// Stays true for the rest of the press. An item carried out and back in therefore ends in the
    /// slot, yet does not count as a tap.
    /// </summary>
    [NotStored] public bool DraggedOutsideSlot;
    [NotStored] public bool movingPointer;

    /// <summary>What was under the gamepad's cursor at the press.</summary>
    [NotStored] public SceneObject? testUISlot;

    private readonly Subscriptions _press = new();
    private InventoryObject? inventoryObjectInDrag;
    private int lastPointerID = NoPointer;

    public InventoryObject? InventoryObjectInDrag => inventoryObjectInDrag;

    /// <summary>
    /// Comparing with false makes the inventory free when no logic controller exists.
    /// </summary>
    private static bool InventoryIsFree =>
        LogicControllerManager.Instance(suppressError: true)?.CheckControl(GameControlingFlagsEnum.UseInventory) != false;

    private static SceneObject? UnderCursor => ControllerManager.Instance(suppressError: true)?.getUIElementRayCast();

    /// <summary>The item is in the hand from the press on, even for a tap.</summary>
    public void OnInitializePotentialDrag(PointerEvent eventData)
    {
        var isPrimary = eventData.PointerId == GlobalInputManager.leftClickPointerID || eventData.PointerId == FirstFinger;
        // A second finger, another mouse button or a press while one is running is ignored, so the
        // item in the hand keeps one owner.
        if (lastPointerID != NoPointer || !isPrimary || !InventoryIsFree)
        {
            return;
        }

        _press.Add<ControllerManager>(pad => pad.cursorMove += OnCursorMove, pad => pad.cursorMove -= OnCursorMove);
        (lastPointerID, testUISlot) = (eventData.PointerId, UnderCursor);
        (movingPointer, DraggedOutsideSlot, pointerInSlot) = (false, false, true);
        inventoryObjectInDrag = Items?.OnBeginDrag(inventorySlotIndex);
        // Called at once so that the item lies under the pointer before the first movement. It
        // relies on lastPointerID having been set above.
        OnDrag(eventData);
        if (inventoryObjectInDrag is not null)
        {
            // The item is now drawn in the hand, so its picture in the slot is made clear.
            // Stopping the routines keeps a lean back from the last drag from working against this
            // one.
            slotImage?.Color = Color.Clear;
            StopAllRoutines();
        }
    }

    /// <summary>
    /// Nothing is left to do here: the item was already taken when the press began.
    /// </summary>
    public void OnBeginDrag(PointerEvent eventData)
    {
    }

    public void OnDrag(PointerEvent eventData)
    {
        if (eventData.PointerId == lastPointerID && InventoryIsFree)
        {
            Items?.OnDrag(eventData.Position, inventoryObjectInDrag);
            // The lean grows from the left edge to the middle of the screen: on a width of 1920, x
            // = 480 gives 0.5.
            SetOffset(Scalar.InverseLerp(0f, Screen.Width / 2, eventData.Position.X));
        }
    }

    /// <summary>
    /// The release is handled in OnPointerUp, which also covers a press that never became a drag.
    /// </summary>
    public void OnEndDrag(PointerEvent eventData)
    {
    }

    public override void OnPointerEnter(PointerEvent eventData) => pointerInSlot |= eventData.PointerId == lastPointerID;

    public override void OnPointerExit(PointerEvent eventData)
    {
        if (eventData.PointerId == lastPointerID)
        {
            DraggedOutsideSlot |= inventoryObjectInDrag is not null;
            pointerInSlot = false;
        }
    }

    public override void OnPointerUp(PointerEvent eventData)
    {
        base.OnPointerUp(eventData);
        if (eventData.PointerId != lastPointerID)
        {
            return;
        }

        // Both results are worked out before EndPress, which clears the fields they use. Once the
        // gamepad cursor has moved, a tap means that it is over the same object as at the press;
        // otherwise the pointer must never have carried the item out.
        var wasTap = movingPointer ? UnderCursor == testUISlot : pointerInSlot && !DraggedOutsideSlot;
        // If the inventory was locked during the drag, the release counts as one in the slot,
        // wherever it happened.
        var (target, endedInSlot) = (eventData.CurrentHit.Object, pointerInSlot || !InventoryIsFree);

        // Let go over nothing that takes an item, it goes back to its slot: that is shown where it was let go. A place that wants
        // another item says so itself.
        if (inventoryObjectInDrag is not null && !endedInSlot && target.IfAlive()?.GetComponent<InventoryItemPlace>() is null)
        {
            EventSystem.Current?.ReportUnansweredClick(eventData);
        }

        // The item leaves the hand before a tap opens it for viewing.
        EndPress(target, endedInSlot);
        if (wasTap)
        {
            OpenItem();
        }
    }

    // A hidden slot hears of no release.
    protected override void OnDisable()
    {
        base.OnDisable();
        EndPress(target: null, endedInSlot: true);
    }

    /// <summary>
    /// Moving the cursor counts as leaving the slot until the gamepad's handler says otherwise.
    /// </summary>
    private void OnCursorMove() => (movingPointer, DraggedOutsideSlot, pointerInSlot) = (true, true, false);

    private void EndPress(SceneObject? target, bool endedInSlot)
    {
        _press.End();
        (lastPointerID, testUISlot, movingPointer) = (NoPointer, null, false);
        if (inventoryObjectInDrag is not { } item)
        {
            return;
        }

        // Cleared before the inventory is told. Should that call hide this slot, OnDisable runs
        // EndPress again, finds no item and does not end the drag twice.
        inventoryObjectInDrag = null;
        Items?.OnEndDrag(item, target, endedInSlot);
        slotImage?.Color = Color.White;
        // The lean back runs only if the slot still has an item and is active; a slot being
        // disabled gets no new routine.
        if (HoldsItem && SceneObject.ActiveInHierarchy)
        {
            StopAllRoutines();
            StartRoutine(StopSlotInUseRoutine());
        }
    }
}
