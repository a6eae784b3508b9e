/*
 * Maps zone entry and exit to the EnterZone and LeaveZone operations, leaving the receiver and the
 * event name to the base class. The zone's delegates are ignored, and HandleZoneEnter does
 * nothing.
 */
namespace Qrv.Domrel.Core.InputControl;

/// <summary>Signals when its object enters or leaves a zone.</summary>
public sealed class SendSignalOnTriggerZoneEnterToReceiveSignal : BaseZoneSignalSender, IBaseZoneInterface, ITriggerZone
{
    public void EnterZone(
        BaseZone zone,
        BaseZone.ZoneDelegate? enterDelegate,
        BaseZone.ZoneDelegate? updateDelegate,
        BaseZone.ZoneDelegate? fixedUpdateDelegate) =>
        Send(BaseZone.ZoneOperation.EnterZone);

    public void ExitZone(BaseZone zone, BaseZone.ZoneDelegate? exitDelegate) => Send(BaseZone.ZoneOperation.LeaveZone);

    public void HandleZoneEnter(BaseZone zone)
    {
    }
}
