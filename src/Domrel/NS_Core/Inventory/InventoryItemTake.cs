/*
 * Sends the signal for picking up an item when it is clicked, and holds that click back while the
 * ray caster reports an object under control. The base class does the sending; this class supplies
 * the condition, the layer and the signal's name.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Input;
using Qrv.Engine.Physics;
using Qrv.General.InputControl;

namespace Qrv.Domrel.Core.Inventory;

/// <summary>An item lying in the scene. A click only signals; a graph gives the item.</summary>
public sealed class InventoryItemTake : SendSignalOnClick
{
    public InventoryObject? ItemToTake;
    public bool setLayerOnInit = true;

    public Collider? InvItemTakeCollider { get; private set; }

    public override void OnPointerClick(PointerEvent eventData)
    {
        // Without a ray caster the result is null, which is not true either, so the click goes
        // through.
        if (PhysicRayCaster.Instance(suppressError: true)?.isAOUnderControl() != true)
        {
            base.OnPointerClick(eventData);
        }
    }

    protected override void OnCreate()
    {
        if (setLayerOnInit)
        {
            SceneObject.Layer = LayerMask.LayerOf(Layers.INVENTORY_PICK_LAYER);
        }
    }

    protected override void OnStart()
    {
        InvItemTakeCollider = GetComponent<Collider>();
        eventName = eventName == "" ? $"Take_{ItemToTake?.Name}" : eventName;
    }
}
