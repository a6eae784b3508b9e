namespace Qrv.Domrel.Core.InputControl;

/// <summary>A zone that pulls a sliding object onto its own position.</summary>
public sealed class SnapZone : BaseZone
{
    public override ZoneDelegate? GetDelegateFixedUpdate(SceneObject go) =>
        Owner<ISnapZone>(go) is { } owner ? owner.HandleSnapZoneFixedUpdate : null;
}
