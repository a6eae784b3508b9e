namespace Qrv.Domrel.Core.InputControl;

/// <summary>Something that a <see cref="SnapZone"/> pulls, in every physics step that it spends inside.</summary>
public interface ISnapZone
{
    void HandleSnapZoneFixedUpdate(BaseZone zone);
}
