namespace Qrv.Engine.Input;

/// <summary>Finds what lies under a pointer. While it is enabled, the event system asks it for every pointer in every frame.</summary>
public abstract class RayCaster : Component
{
    /// <summary>The hits of a caster with a higher priority come first, whatever their distance.</summary>
    public virtual int Priority => 0;

    /// <summary>The enabled casters of the running game, in the order in which they were enabled.</summary>
    public static IReadOnlyList<RayCaster> AllEnabled => EventRouter.Current.RayCasters;

    /// <summary>Appends the hits, front to back.</summary>
    public abstract void Raycast(PointerEvent eventData, List<PointerHit> resultAppendList);

    protected override void OnEnable() => EventRouter.Current.RayCasters.Add(this);

    protected override void OnDisable() => EventRouter.Current.RayCasters.Remove(this);
}
