namespace Qrv.Domrel.Core.InputControl;

/// <summary>A zone that only makes itself known.</summary>
public sealed class TriggerZone : BaseZone
{
    public override ZoneDelegate? GetDelegateEnter(SceneObject go) => Owner<ITriggerZone>(go) is { } owner ? owner.HandleZoneEnter : null;
}
