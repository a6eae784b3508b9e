/*
 * Turns the callbacks of action objects into logic events, so that graphs can react to presses,
 * drags, moves, snaps and zones. Each callback ends in a Post overload that fills the event object
 * of its kind with the sender's name and the detail, then hands it to NewEvent, which matches
 * verifiers before it returns. NewEvent is called without its out-of-stage flag, so a stage
 * control that is not the current one drops these events. Zone callbacks post a second event when
 * the zone is a TriggerZone.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Input;
using static Qrv.Domrel.Core.InputControl.BaseActionObject;
using static Qrv.Domrel.Core.InputControl.BaseCustomTriggerZoneActionObject;
using static Qrv.Domrel.Core.InputControl.BaseTriggerSnapActionObject;
using static Qrv.Domrel.Core.InputControl.BaseZoneActionObject;

namespace Qrv.Domrel.Core;

// Each notification of an action object becomes an event. There is one event object per kind, used again and again.
public partial class GraphicalLogicHandler :
    IBeginDragHandlerActionObject, IDragHandlerActionObject, IPointerUpHandleActionObject, IEndDragHandlerActionObject,
    IInitializePotentialDragHandlerActionObject, IStartMovingHandlerActionObject, IMovingHandlerActionObject, IEndMovingHandlerActionObject,
    IStartSnappingHandlerActionObject, IEndSnappingHandlerActionObject,
    IEnterZoneHandlerActionObject, IInZoneHandlerActionObject, IExitZoneHandlerActionObject,
    IEnterTriggerZoneHandleActionObject, IInZoneTriggerHandleActionObject, IExitTriggerZoneHandleActionObject
{
    /// <summary>
    /// Created on the first post of its kind, then overwritten by each later one. Whoever keeps a
    /// reference sees the newest contents, so a receiver that needs the values later must copy
    /// them.
    /// </summary>
    private ActionObjectBasicEventData? basicEventData;
    private ActionObjectSnapEventData? snapEventData;
    private ActionObjectZoneEventData? zoneEventData;
    private ActionObjectTriggerZoneEventData? zoneTriggerEventData;

    /// <summary>
    /// The pointer data goes no further: a graph learns only which notification came and the name
    /// of the object.
    /// </summary>
    public virtual void OnBeginDragActionObject(PointerEvent eventData, BaseActionObject current) =>
        Post(BasicEvents.IBeginDragHandler, current);

    public virtual void OnDragActionObject(PointerEvent eventData, BaseActionObject current) => Post(BasicEvents.IDragHandler, current);

    public virtual void OnPointerUpActionObject(PointerEvent eventData, BaseActionObject current) =>
        Post(BasicEvents.IPointerUpHandleActionObject, current);

    public virtual void OnEndDragActionObject(PointerEvent eventData, BaseActionObject current) =>
        Post(BasicEvents.IEndDragHandler, current);

    public virtual void OnInitializePotentialDragActionObject(PointerEvent eventData, BaseActionObject current) =>
        Post(BasicEvents.IInitializePotentialDragHandler, current);

    /// <summary>
    /// controlledByUser is not put into the event, so a verifier cannot tell a move by the user
    /// from any other.
    /// </summary>
    public virtual void OnStartMovingActionObject(bool controlledByUser, BaseActionObject currentAO) =>
        Post(BasicEvents.IStartMovingHandler, currentAO);

    public virtual void OnMovingActionObject(bool controlledByUser, BaseActionObject currentAO) =>
        Post(BasicEvents.IMovingHandlerAction, currentAO);

    public virtual void OnEndMovingActionObject(bool controlledByUser, BaseActionObject currentAO) =>
        Post(BasicEvents.IEndMovingHandlerAction, currentAO);

    /// <summary>
    /// Snaps travel in a class of their own, and verifiers are matched by exact class, so one that
    /// waits for basic events is not started by a snap.
    /// </summary>
    public virtual void OnStartSnappingActionObject(bool controledByUser, BaseActionObject currentAO) =>
        Post(SnapEvents.IStartSnappingHandlerActionObject, currentAO);

    public virtual void OnEndSnappingActionObject(bool controledByUser, BaseActionObject currentAO) =>
        Post(SnapEvents.IEndSnappingHandlerActionObject, currentAO);

    /// <summary>
    /// A TriggerZone gives two events, first the zone event and then the trigger event, each
    /// matched by its own class of verifier. A graph that listens for both therefore runs twice for
    /// one entry, with the zone branch first.
    /// </summary>
    public virtual void OnEnterZoneHandlerActionObject(BaseZone zone, BaseActionObject currentAO)
    {
        Post(ZoneEvents.IEnterZoneHandlerActionObject, zone, currentAO);
        if (zone is TriggerZone)
        {
            // Goes through the virtual method rather than straight to Post, so an override sees
            // these entries as well as those reported to it directly.
            OnEnterTriggerZoneHandlerActionObject(zone.Name, currentAO);
        }
    }

    public virtual void OnInZoneHandlerActionObject(BaseZone zone, BaseActionObject currentAO)
    {
        Post(ZoneEvents.IInZoneHandlerActionObject, zone, currentAO);
        if (zone is TriggerZone)
        {
            OnInTriggerZoneHandlerActionObject(zone.Name, currentAO);
        }
    }

    public virtual void OnExitZoneHandlerActionObject(BaseZone zone, BaseActionObject currentAO)
    {
        Post(ZoneEvents.IExitZoneHandlerActionObject, zone, currentAO);
        if (zone is TriggerZone)
        {
            OnExitTriggerZoneHandlerActionObject(zone.Name, currentAO);
        }
    }

    /// <summary>
    /// Takes the range by name, not as a zone object, so that a caller without a BaseZone can
    /// report one too.
    /// </summary>
    public virtual void OnEnterTriggerZoneHandlerActionObject(string triggerZone, BaseActionObject currentAO) =>
        Post(TriggerEvents.IEnterTriggerZone, triggerZone, currentAO.Name);

    public virtual void OnInTriggerZoneHandlerActionObject(string triggerZone, BaseActionObject currentAO) =>
        Post(TriggerEvents.IInTriggerZone, triggerZone, currentAO.Name);

    public virtual void OnExitTriggerZoneHandlerActionObject(string triggerZone, BaseActionObject currentAO) =>
        Post(TriggerEvents.IExitTriggerZone, triggerZone, currentAO.Name);

    /// <summary>For senders that are not action objects.</summary>
    public void createNewTriggerZoneEvent(string zoneName, Enum signal, string AOName) =>
        Post((TriggerEvents)Convert.ToInt32(signal), zoneName, AOName);

    /// <summary>
    /// The overload is picked by the enum's type, which also decides the event class and so which
    /// verifiers can start.
    /// </summary>
    private void Post(BasicEvents what, BaseActionObject sender)
    {
        var data = basicEventData ??= new();
        (data.CustomSignal, data.basicEvents) = (sender.Name, what);
        // Instant nodes run inside this call. If one of them causes another basic event on this
        // handler, the same object is refilled before the outer matching goes on.
        NewEvent(data);
    }

    private void Post(SnapEvents what, BaseActionObject sender)
    {
        var data = snapEventData ??= new();
        (data.CustomSignal, data.snapEvents) = (sender.Name, what);
        NewEvent(data);
    }

    private void Post(ZoneEvents what, BaseZone zone, BaseActionObject sender)
    {
        // All three fields are set on every post, since the object still holds the values of the
        // previous one.
        var data = zoneEventData ??= new();
        (data.CustomSignal, data.zoneEvents, data.zoneName) = (sender.Name, what, zone.Name);
        NewEvent(data);
    }

    private void Post(TriggerEvents what, string zoneName, string senderName)
    {
        // For an object "Key" in the range "Door", CustomSignal is "Key" and zoneName is "Door".
        // The verifier's base check compares only "Key"; the range and the kind of event are left
        // to its Accepts.
        var data = zoneTriggerEventData ??= new();
        (data.CustomSignal, data.zoneEvents, data.zoneName) = (senderName, what, zoneName);
        NewEvent(data);
    }
}
