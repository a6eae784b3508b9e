namespace Qrv.Domrel.Core.InputControl;

/// <summary>An action object that zones can take in and give work to. It stays enabled for as long as it is in one.</summary>
public abstract partial class BaseZoneActionObject : BaseActionObject, IBaseZoneInterface
{
    /// <summary>With none, it accepts every zone.</summary>
    public List<BaseZone?> receiveZones = [];

    public List<ZoneEventsReceivers> zoneEventReceivers = [];

    // The zones it is in, with what each does in every frame and in every physics step. Replaced and never changed, as zones are
    // left while they are walked.
    private ZoneWork[] normalUpdates = [];
    private ZoneWork[] fixedUpdates = [];
    private IEnterZoneHandlerActionObject[] _enterReceivers = [];
    private IInZoneHandlerActionObject[] _inReceivers = [];
    private IExitZoneHandlerActionObject[] _exitReceivers = [];

    [Flags]
    public enum ZoneEvents
    {
        IEnterZoneHandlerActionObject = 1,
        IInZoneHandlerActionObject = 2,
        IExitZoneHandlerActionObject = 4,
    }

    public void EnterZone(
        BaseZone zone,
        BaseZone.ZoneDelegate? enterDelegate,
        BaseZone.ZoneDelegate? updateDelegate,
        BaseZone.ZoneDelegate? fixedUpdateDelegate)
    {
        if (!Accepts(zone) || Array.Exists(fixedUpdates, stay => stay.Zone == zone))
        {
            return;
        }

        fixedUpdates = [.. fixedUpdates, new ZoneWork(zone, fixedUpdateDelegate)];
        normalUpdates = [.. normalUpdates, new ZoneWork(zone, updateDelegate)];
        HandleEnterZone(zone);
        enterDelegate?.Invoke(zone);
        foreach (var receiver in _enterReceivers)
        {
            receiver.OnEnterZoneHandlerActionObject(zone, this);
        }
    }

    /// <summary>The receivers hear it even if the object was not in that zone.</summary>
    public void ExitZone(BaseZone zone, BaseZone.ZoneDelegate? exitDelegate)
    {
        if (!Accepts(zone))
        {
            return;
        }

        foreach (var receiver in _exitReceivers)
        {
            receiver.OnExitZoneHandlerActionObject(zone, this);
        }

        fixedUpdates = Array.FindAll(fixedUpdates, stay => stay.Zone != zone);
        normalUpdates = Array.FindAll(normalUpdates, stay => stay.Zone != zone);
        HandleExitZone(zone);
        exitDelegate?.Invoke(zone);
    }

    public void ExitAllZones()
    {
        foreach (var stay in fixedUpdates)
        {
            if (fixedUpdates.Contains(stay))
            {
                ExitZone(stay.Zone, null);
            }
        }

        (fixedUpdates, normalUpdates) = ([], []);
    }

    public void ZoneFixedUpdate() => ForEachZone(fixedUpdates, isFixed: true);

    public override void checkTriggers()
    {
        base.checkTriggers();
        foreach (var receiver in Gated(_inReceivers))
        {
            foreach (var stay in fixedUpdates)
            {
                if (Lasts(stay, fixedUpdates))
                {
                    receiver.OnInZoneHandlerActionObject(stay.Zone, this);
                }
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _enterReceivers = Gather<IEnterZoneHandlerActionObject, ZoneEvents>(zoneEventReceivers, ZoneEvents.IEnterZoneHandlerActionObject);
        _inReceivers = Gather<IInZoneHandlerActionObject, ZoneEvents>(zoneEventReceivers, ZoneEvents.IInZoneHandlerActionObject);
        _exitReceivers = Gather<IExitZoneHandlerActionObject, ZoneEvents>(zoneEventReceivers, ZoneEvents.IExitZoneHandlerActionObject);
    }

    protected override void OnFrame() => ForEachZone(normalUpdates, isFixed: false);

    protected sealed override void PhysicFixedUpdate()
    {
        PhysicFixedUpdateZAO();
        ZoneFixedUpdate();
    }

    /// <summary>The object's own movement of one physics step, before the zones' work.</summary>
    protected abstract void PhysicFixedUpdateZAO();

    protected override bool notDeactivateAO() => fixedUpdates.Length > 0;

    protected virtual void HandleEnterZone(BaseZone zone)
    {
    }

    protected virtual void HandleExitZone(BaseZone zone)
    {
    }

    private bool Accepts(BaseZone zone) => receiveZones.Count == 0 || receiveZones.Contains(zone);

    private static bool Lasts(ZoneWork stay, ZoneWork[] current) => stay.Zone.IsAlive() && Array.IndexOf(current, stay) >= 0;

    // The list is read again for each zone, as the work of one may leave another.
    private void ForEachZone(ZoneWork[] works, bool isFixed)
    {
        foreach (var stay in works)
        {
            if (Lasts(stay, isFixed ? fixedUpdates : normalUpdates))
            {
                stay.Work?.Invoke(stay.Zone);
            }
        }
    }

    /// <summary>An object that hears of the zones that this one enters and leaves.</summary>
    public sealed class ZoneEventsReceivers : ReceiverEntry<ZoneEvents>
    {
        public ZoneEvents receiveEvents;

        internal override ZoneEvents Events => receiveEvents;
    }

    private sealed record ZoneWork(BaseZone Zone, BaseZone.ZoneDelegate? Work);
}
