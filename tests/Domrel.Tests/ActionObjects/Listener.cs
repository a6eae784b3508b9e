/*
 * Turns the callbacks of action objects and signal senders into short words, so that a test can
 * compare a whole course of events with one string. The callbacks all go through Hear, which adds
 * the word to the list passed in by the creator and then calls Answer. A part after a colon gives
 * a detail, such as the zone or the signal.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Input;

namespace Qrv.Domrel.Tests.ActionObjects;

/// <summary>Writes down what action objects and signal senders say.</summary>
public sealed class Listener(List<string> heard) : Component, IInitializePotentialDragHandlerActionObject, IBeginDragHandlerActionObject,
    IPointerUpHandleActionObject, IEndDragHandlerActionObject, IStartMovingHandlerActionObject, IEndMovingHandlerActionObject,
    IHitLimitActionObject, IHitCollisionActionObject, IStartSnappingHandlerActionObject, IEndSnappingHandlerActionObject,
    IEnterZoneHandlerActionObject, IExitZoneHandlerActionObject, IEnterTriggerZoneHandleActionObject, IExitTriggerZoneHandleActionObject,
    IReceiveSignalHandler, IReceiveSignalHandlerOnZone
{
    /// <summary>Called with each word.</summary>
    public Action<string>? Answer { get; set; }

    public void OnInitializePotentialDragActionObject(PointerEvent eventData, BaseActionObject current) => Hear("press");

    public void OnBeginDragActionObject(PointerEvent eventData, BaseActionObject current) => Hear("begin");

    public void OnPointerUpActionObject(PointerEvent eventData, BaseActionObject current) => Hear("up");

    public void OnEndDragActionObject(PointerEvent eventData, BaseActionObject current) => Hear("end");

    public void OnStartMovingActionObject(bool controlledByUser, BaseActionObject currentAO) => Hear("moves");

    public void OnEndMovingActionObject(bool controlledByUser, BaseActionObject currentAO) => Hear("stops");

    /// <summary>
    /// A limit met during a snap gets a word of its own, so tests can tell it from a stop at the
    /// end of the range.
    /// </summary>
    public void OnHitLimitActionObject(bool controlledByUser, bool inSnap, BaseActionObject currentAO) =>
        Hear(inSnap ? "limit:snap" : "limit");

    public void OnHitCollisionActionObject(bool controlledByUser, BaseActionObject currentAO) => Hear("bump");

    public void OnStartSnappingActionObject(bool controledByUser, BaseActionObject currentAO) => Hear("snaps");

    public void OnEndSnappingActionObject(bool controledByUser, BaseActionObject currentAO) => Hear("snapped");

    public void OnEnterZoneHandlerActionObject(BaseZone zone, BaseActionObject currentAO) => Hear($"enter:{zone.Name}");

    public void OnExitZoneHandlerActionObject(BaseZone zone, BaseActionObject currentAO) => Hear($"exit:{zone.Name}");

    /// <summary>
    /// Ranges share the words enter and exit with zones. Here the name is the triggerZone text from
    /// the settings, while a zone gives its object's name.
    /// </summary>
    public void OnEnterTriggerZoneHandlerActionObject(string triggerZone, BaseActionObject currentAO) => Hear($"enter:{triggerZone}");

    public void OnExitTriggerZoneHandlerActionObject(string triggerZone, BaseActionObject currentAO) => Hear($"exit:{triggerZone}");

    public void OnReceiveSignal(Component? from, string signal, bool sendOutOfCurrentStage = false) => Hear($"signal:{signal}");

    public void OnReceiveSignalZone(Component from, BaseZone.ZoneOperation zoneOperation, string signal, bool sendOutOfCurrentStage) =>
        Hear($"signal:{signal}:{zoneOperation}");

    /// <summary>
    /// The word is written down before Answer runs. If Answer acts on the object and causes further
    /// words, they land after the one that caused them, and the list keeps the true order.
    /// </summary>
    private void Hear(string word)
    {
        heard.Add(word);
        Answer?.Invoke(word);
    }
}
