namespace Qrv.Domrel.Core.InputControl;

/// <summary>An action object that zones can take in and give work to. It stays enabled for as long as it is in one.</summary>
public abstract partial class BaseZoneActionObject : BaseActionObject, IBaseZoneInterface
{
    /// <summary>With none, it accepts every zone.</summary>
    public List<BaseZone?> receiveZones = [];

    public List<ZoneEventsReceivers> zoneEventReceivers = [];

    // Replaced and never changed, as zones are left while they are walked.
    private Stay[] _stays = [];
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
        if (!Accepts(zone) || Array.Exists(_stays, stay => stay.Zone == zone))
        {
            return;
        }

        _stays = [.. _stays, new Stay(zone, updateDelegate, fixedUpdateDelegate)];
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

        _stays = Array.FindAll(_stays, stay => stay.Zone != zone);
        HandleExitZone(zone);
        exitDelegate?.Invoke(zone);
    }

    public void ExitAllZones()
    {
        foreach (var stay in _stays)
        {
            if (_stays.Contains(stay))
            {
                ExitZone(stay.Zone, null);
            }
        }

        _stays = [];
    }

    public void ZoneFixedUpdate() => ForEachZone(static stay => stay.EachStep?.Invoke(stay.Zone));

    public override void checkTriggers()
    {
        base.checkTriggers();
        foreach (var receiver in Gated(_inReceivers))
        {
            foreach (var stay in _stays)
            {
                if (Lasts(stay))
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

    protected override void OnFrame() => ForEachZone(static stay => stay.EachFrame?.Invoke(stay.Zone));

    protected sealed override void PhysicFixedUpdate()
    {
        PhysicFixedUpdateZAO();
        ZoneFixedUpdate();
    }

    /// <summary>The object's own movement of one physics step, before the zones' work.</summary>
    protected abstract void PhysicFixedUpdateZAO();

    protected override bool notDeactivateAO() => _stays.Length > 0;

    protected virtual void HandleEnterZone(BaseZone zone)
    {
    }

    protected virtual void HandleExitZone(BaseZone zone)
    {
    }

    private bool Accepts(BaseZone zone) => receiveZones.Count == 0 || receiveZones.Contains(zone);

    private bool Lasts(Stay stay) => stay.Zone.IsAlive() && Array.IndexOf(_stays, stay) >= 0;

    private void ForEachZone(Action<Stay> work)
    {
        foreach (var stay in _stays)
        {
            if (Lasts(stay))
            {
                work(stay);
            }
        }
    }

    /// <summary>An object that hears of the zones that this one enters and leaves.</summary>
    public sealed class ZoneEventsReceivers : ReceiverEntry<ZoneEvents>
    {
        public ZoneEvents receiveEvents;

        internal override ZoneEvents Events => receiveEvents;
    }

    private sealed record Stay(BaseZone Zone, BaseZone.ZoneDelegate? EachFrame, BaseZone.ZoneDelegate? EachStep);
}
