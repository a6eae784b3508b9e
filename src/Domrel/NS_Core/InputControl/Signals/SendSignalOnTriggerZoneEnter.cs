/*
 * Turns zone entry and exit into trigger-zone events on the handler that FindHandler yields at
 * that moment; with no live handler, nothing is posted. The zone's delegates are ignored, and
 * HandleZoneEnter does nothing.
 */
using static Qrv.Domrel.Core.InputControl.BaseCustomTriggerZoneActionObject;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Posts a trigger-zone event, with the zone's name, when its object enters or leaves a zone.</summary>
public sealed class SendSignalOnTriggerZoneEnter : AbstractSendSignal, IBaseZoneInterface, ITriggerZone
{
    /// <summary>
    /// With an empty eventName, the object's own name identifies the sender.
    /// </summary>
    public string getEventName() => string.IsNullOrEmpty(eventName) ? Name : eventName;

    public void EnterZone(
        BaseZone zone,
        BaseZone.ZoneDelegate? enterDelegate,
        BaseZone.ZoneDelegate? updateDelegate,
        BaseZone.ZoneDelegate? fixedUpdateDelegate) =>
        FindHandler()?.createNewTriggerZoneEvent(zone.Name, TriggerEvents.IEnterTriggerZone, getEventName());

    public void ExitZone(BaseZone zone, BaseZone.ZoneDelegate? exitDelegate) =>
        FindHandler()?.createNewTriggerZoneEvent(zone.Name, TriggerEvents.IExitTriggerZone, getEventName());

    public void HandleZoneEnter(BaseZone zone)
    {
    }
}
