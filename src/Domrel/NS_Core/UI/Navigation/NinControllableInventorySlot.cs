/*
 * Turns gamepad input into the pointer events that an inventory slot expects from a mouse. A press
 * of the action button starts a drag on the slot and subscribes Carry, which passes on the
 * controller's pointer while the button is held; the release ends that subscription and hands the
 * slot a pointer-up with the place found under the cursor. The D-pad takes a separate path,
 * through OpenBy, and opens the item without dragging. An open diary blocks a new press, the drag
 * steps and the D-pad, but not the release, so a carry can still be finished.
 */
using Qrv.Domrel.Core.Inventory;
using Qrv.Domrel.Core.UIV2;
using Qrv.Engine.Input;
using Qrv.General.InputControl;

namespace Qrv.Domrel.Core.UI;

/// <summary>Carries a slot's item at the cursor while the action button is held, and opens it with the D-pad.</summary>
public sealed class NinControllableInventorySlot : NinControllable
{
    public UIInventorySlot? inventorySlot;

    /// <summary>Whether opening the item also takes the highlight back to the first slot.</summary>
    public bool OnClickInitIndexInDirector;

    /// <summary>The side of the D-pad that opens the item.</summary>
    public AddClickDownOptionType AdditionalClickDownOption = AddClickDownOptionType.NpadButtonRight;

    /// <summary>
    /// Holds Carry's subscription to the held button from the press until OnDisable ends it.
    /// </summary>
    private readonly Subscriptions _hold = new();
    /// <summary>
    /// True from a press that started a carry until its release or a disable; a release that finds
    /// it false is ignored.
    /// </summary>
    private bool _isCarrying;
    /// <summary>
    /// Set only when the press found a place and sent it an enter event, so the release knows
    /// whether to deal with an exit.
    /// </summary>
    private bool pointerEnterItem;
    private InventoryItemPlace? itemPlace;

    public enum AddClickDownOptionType { None, NpadButtonLeft, NpadButtonRight }

    public override void NpadButA_Down_CursorDisabled()
    {
        if (GlobalInputManager.DiaryIsShowing || inventorySlot is not { } slot || ControllerManager.Instance() is not { } controller)
        {
            return;
        }

        ninControllableDirector?.DisableSelection(instant: false);
        // The reset comes before the pointers are built, because PointerOf reads the controller's
        // position at the moment it is called.
        controller.resetCursorPosition();
        // Two events are needed: Dragging is set on one alone, so the slot's press and the place's
        // enter event do not look like a drag.
        PointerEvent press = PointerOf(controller), drag = PointerOf(controller);
        drag.Dragging = _isCarrying = true;
        _hold.Add<ControllerManager>(pad => pad.Action1_Hold += Carry, pad => pad.Action1_Hold -= Carry);
        slot.OnInitializePotentialDrag(press);
        slot.OnBeginDrag(drag);
        (slot.DraggedOutsideSlot, slot.pointerInSlot, slot.movingPointer) = (true, false, true);
        if (FirstHit(drag)?.Object?.GetComponent<InventoryItemPlace>() is { } place)
        {
            (itemPlace, pointerEnterItem) = (place, true);
            place.OnPointerEnter(press);
            slot.OnDrag(drag);
        }
    }

    // Every release of the button comes here, also one that ends a press somewhere else.
    public override void NpadButA_Released_CursorDisabled()
    {
        if (!_isCarrying || inventorySlot is not { } slot || ControllerManager.Instance() is not { } controller)
        {
            return;
        }

        var release = PointerOf(controller);
        if (FirstHit(release) is { } hit)
        {
            // CurrentHit is filled only with an object that carries an inventory place; anything
            // else counts as no hit. When the ray finds nothing at all, itemPlace keeps its value
            // from the press.
            itemPlace = hit.Object?.GetComponent<InventoryItemPlace>();
            release.CurrentHit = itemPlace is null ? default : hit;
        }

        // Ends the carry before the slot handles the drop, so Carry sends no more drags and a
        // repeated release stops at the guard above.
        OnDisable();
        slot.testUISlot = slot.SceneObject;
        slot.OnPointerUp(release);
        if (pointerEnterItem)
        {
            itemPlace.IfAlive()?.OnPointerExit(release);
            (itemPlace, pointerEnterItem) = (null, false);
        }

        PhysicRayCaster.Instance(suppressError: true)?.ReleaseAllAOsForInStageZoom();
        slot.movingPointer = false;
    }

    public override void NpadButLeft_Down_CursorDisable() => OpenBy(AddClickDownOptionType.NpadButtonLeft);

    public override void NpadButRight_Down_CursorDisable() => OpenBy(AddClickDownOptionType.NpadButtonRight);

    protected override void OnDisable()
    {
        _hold.End();
        _isCarrying = false;
    }

    private static PointerEvent PointerOf(ControllerManager controller) => new()
    {
        PointerId = GlobalInputManager.leftClickPointerID,
        Button = MouseButton.Left,
        Position = controller.GetCurrentPointerData.Position,
        PressPosition = controller.GetCurrentPointerData.PressPosition,
    };

    private static PointerHit? FirstHit(PointerEvent pointer)
    {
        // The list starts empty, so with no ray caster or nothing under the pointer the result is
        // null; otherwise the ray caster's own order decides which hit counts.
        List<PointerHit> hits = [];
        PhysicRayCaster.Instance(suppressError: true)?.Raycast(pointer, hits);
        return hits is [var first, ..] ? first : null;
    }

    private void Carry()
    {
        // A diary opened during a carry pauses the drag without ending it.
        if (!GlobalInputManager.DiaryIsShowing && ControllerManager.Instance() is { } controller)
        {
            inventorySlot?.OnDrag(controller.GetCurrentPointerData);
        }
    }

    private void OpenBy(AddClickDownOptionType side)
    {
        // With the default NpadButtonRight a left press is ignored; with None neither side
        // matches, so the D-pad opens nothing.
        if (side != AdditionalClickDownOption || GlobalInputManager.DiaryIsShowing)
        {
            return;
        }

        ninControllableDirector?.DisableSelection(instant: false);
        if (OnClickInitIndexInDirector)
        {
            ninControllableDirector?.InitIndexInDirector();
        }

        inventorySlot?.OpenItemInSlot();
    }
}
