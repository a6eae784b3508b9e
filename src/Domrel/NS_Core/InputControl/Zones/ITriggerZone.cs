namespace Qrv.Domrel.Core.InputControl;

/// <summary>Something that is told when it enters a <see cref="TriggerZone"/>.</summary>
public interface ITriggerZone
{
    void HandleZoneEnter(BaseZone zone);
}
