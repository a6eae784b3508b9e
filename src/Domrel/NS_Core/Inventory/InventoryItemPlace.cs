/*
 * Judges an item dropped here: the expected one sends eventName as a signal, another one opens a
 * remark. Refuse shows the remark, subscribes to both clicks and takes a control lock; either
 * click runs through deactivateQrtAndUnreg to EndRemark, which undoes all three. _listeningTo
 * doubles as the sign that a remark is open, so it must be set and cleared together with them.
 */
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Input;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.Inventory;

/// <summary>A place on which an item can be dropped. The right one is signalled; a wrong one earns a remark that a click ends.</summary>
public class InventoryItemPlace : AbstractSendSignal, IPointerEnterHandler, IPointerExitHandler
{
    public InventoryObject? ItemToPlace;
    public bool setLayerOnInit = true;

    private ControlLock _remarkLock;
    private GlobalInputManager? _listeningTo;

    public Collider? InvItemPlaceCollider { get; private set; }

    public virtual void OnPointerEnter(PointerEvent eventData) => InventoryManager.Instance()?.PEnter(ItemToPlace, eventData.Position);

    public void OnPointerExit(PointerEvent eventData) => InventoryManager.Instance(suppressError: true)?.PExit();

    public virtual void SendSignalIfCorrect(InventoryObject currentDraggingObject)
    {
        if (currentDraggingObject == ItemToPlace)
        {
            CorrectItemSendSignal();
        }
        else
        {
            Refuse();
        }
    }

    public void CorrectItemSendSignal() => Send(eventName);

    public void deactivateQrtAndUnreg()
    {
        // A click made during a pause is ignored: the remark, its lock and the subscriptions stay
        // until a click after the pause.
        if (_listeningTo is not null && !PauseManager.IsPaused)
        {
            EndRemark();
        }
    }

    protected override void OnCreate()
    {
        if (setLayerOnInit)
        {
            SceneObject.Layer = LayerMask.LayerOf(Layers.INVENTORY_PLACE_LAYER);
        }
    }

    protected override void OnStart()
    {
        InvItemPlaceCollider = GetComponent<Collider>();
        eventName = eventName == "" ? $"Place_{ItemToPlace?.Name}" : eventName;
    }

    protected void Send(string signal) => FindHandler()?.NewEvent(new CustomSignalEventData(signal));

    /// <summary>With no input manager nothing could end the remark, so none is made.</summary>
    protected void Refuse()
    {
        // A second wrong drop while a remark is open changes nothing, which keeps it to one lock
        // and one pair of subscriptions. With no input manager the field stays null, so a later
        // drop tries again.
        if (_listeningTo is not null || (_listeningTo = GlobalInputManager.Instance()) is null)
        {
            return;
        }

        QrtManager.Instance()?.ShowQrt(InventoryManager.Instance()?.QrtBadItemInsert);
        _listeningTo.ClickedDown += Instance_ClickedDown;
        _listeningTo.RightClick += Instance_RightClick;
        _remarkLock = ControlLock.Take(~GameControlingFlagsEnum.PauseMenuAccess);
    }

    private void Instance_ClickedDown() => deactivateQrtAndUnreg();

    private void Instance_RightClick() => deactivateQrtAndUnreg();

    private void EndRemark()
    {
        _remarkLock.Release();
        QrtManager.Instance(suppressError: true)?.HideQrt();
        _listeningTo?.ClickedDown -= Instance_ClickedDown;
        _listeningTo?.RightClick -= Instance_RightClick;
        _listeningTo = null;
    }
}
