/*
 * Turns a position within named ranges into enter, in-zone and exit notices. The inherited
 * physics-step code calls checkTriggers, which runs the base check and then checkTriggerZones,
 * where a subclass can pass each range to ReportRange. The receiver arrays are filled once in
 * OnCreate, so entries added to the list later are not heard.
 */
namespace Qrv.Domrel.Core.InputControl;

/// <summary>An action object that reports named ranges of its own way.</summary>
public abstract class BaseCustomTriggerZoneActionObject : BaseTriggerSnapActionObject
{
    public List<ZoneTriggerReceivers> triggerEventReceiver = [];
    /// <summary>
    /// Read at each send. While it is off, ReportRange still updates its marks, so an enter missed
    /// meanwhile is not made up for later.
    /// </summary>
    public bool sendTriggerZoneEvents = true;

    private IEnterTriggerZoneHandleActionObject[] _enterReceivers = [];
    private IInZoneTriggerHandleActionObject[] _inReceivers = [];
    private IExitTriggerZoneHandleActionObject[] _exitReceivers = [];

    /// <summary>
    /// Each value is its own bit, so one entry can combine them: 1 | 4 = 5 asks for enter and exit
    /// only.
    /// </summary>
    [Flags]
    public enum TriggerEvents
    {
        IEnterTriggerZone = 1,
        IInTriggerZone = 2,
        IExitTriggerZone = 4,
    }

    public override void checkTriggers()
    {
        base.checkTriggers();
        checkTriggerZones();
    }

    public abstract void checkTriggerZones();

    public void enterTriggerZone(string zone)
    {
        foreach (var receiver in sendTriggerZoneEvents ? _enterReceivers : [])
        {
            receiver.OnEnterTriggerZoneHandlerActionObject(zone, this);
        }
    }

    public void inTriggerZone(string zone)
    {
        foreach (var receiver in sendTriggerZoneEvents ? _inReceivers : [])
        {
            receiver.OnInTriggerZoneHandlerActionObject(zone, this);
        }
    }

    public void exitTriggerZone(string zone)
    {
        foreach (var receiver in sendTriggerZoneEvents ? _exitReceivers : [])
        {
            receiver.OnExitTriggerZoneHandlerActionObject(zone, this);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _enterReceivers =
            Gated(Gather<IEnterTriggerZoneHandleActionObject, TriggerEvents>(triggerEventReceiver, TriggerEvents.IEnterTriggerZone));
        _inReceivers = Gated(Gather<IInZoneTriggerHandleActionObject, TriggerEvents>(triggerEventReceiver, TriggerEvents.IInTriggerZone));
        _exitReceivers =
            Gated(Gather<IExitTriggerZoneHandleActionObject, TriggerEvents>(triggerEventReceiver, TriggerEvents.IExitTriggerZone));
    }

    /// <summary>Sends enter or exit when the mark changes, and in-zone at every check inside.</summary>
    private protected void ReportRange(string zone, ref bool inZone, bool isInside)
    {
        if (inZone != isInside)
        {
            // Set before the notice goes out, so a receiver that causes another check does not get
            // the same enter or exit twice.
            inZone = isInside;
            if (isInside)
            {
                enterTriggerZone(zone);
            }
            else
            {
                exitTriggerZone(zone);
            }
        }

        if (isInside)
        {
            inTriggerZone(zone);
        }
    }

    /// <summary>An object that hears of the named ranges.</summary>
    public sealed class ZoneTriggerReceivers : ReceiverEntry<TriggerEvents>
    {
        public TriggerEvents triggerEvents;

        internal override TriggerEvents Events => triggerEvents;
    }
}
