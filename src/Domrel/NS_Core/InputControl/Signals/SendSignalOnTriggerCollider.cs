using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Signals when a trigger contact of its object begins and ends.</summary>
public sealed class SendSignalOnTriggerCollider : BaseZoneSignalSender, ITriggerListener
{
    /// <summary>With none, it reacts to every collider.</summary>
    public List<Collider?> reactOnColliders = [];

    public bool checkCollider(Collider collider) => reactOnColliders.Contains(collider);

    void ITriggerListener.OnTriggerEntered(Collider other) => SendFor(other, BaseZone.ZoneOperation.EnterZone);

    void ITriggerListener.OnTriggerLeft(Collider other) => SendFor(other, BaseZone.ZoneOperation.LeaveZone);

    private void SendFor(Collider other, BaseZone.ZoneOperation operation)
    {
        if (reactOnColliders.Count == 0 || checkCollider(other))
        {
            Send(operation);
        }
    }
}
