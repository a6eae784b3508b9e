namespace Qrv.Domrel.Core.InputControl;

/// <summary>Something that zones take in. Each of its colliders enters and leaves by itself.</summary>
public interface IBaseZoneInterface
{
    void EnterZone(
        BaseZone zone,
        BaseZone.ZoneDelegate? enterDelegate,
        BaseZone.ZoneDelegate? updateDelegate,
        BaseZone.ZoneDelegate? fixedUpdateDelegate);

    void ExitZone(BaseZone zone, BaseZone.ZoneDelegate? exitDelegate);
}
