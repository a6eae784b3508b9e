/*
 * Passes the physics engine's trigger callbacks on as EnterZone and ExitZone calls to the
 * IBaseZoneInterface found on the visitor or its parents. Subclasses override the GetDelegate
 * methods to choose the work that goes along; null means none. The zone keeps no list of who is
 * inside, so that bookkeeping falls to the receiver.
 */
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>A trigger volume that takes in whatever enters it, and may hand it work to do while inside.</summary>
public abstract class BaseZone : Component, ITriggerListener
{
    private Collider? colliderComponent;

    public delegate void ZoneDelegate(BaseZone zone);

    public enum ZoneOperation { EnterZone, LeaveZone }

    /// <summary>
    /// A lookup that finds no collider is not remembered and runs again at the next access.
    /// </summary>
    public Collider? ColliderComponent => colliderComponent ??= GetComponent<Collider>();

    public virtual ZoneDelegate? GetDelegateUpdate(SceneObject go) => null;

    public virtual ZoneDelegate? GetDelegateFixedUpdate(SceneObject go) => null;

    public virtual ZoneDelegate? GetDelegateEnter(SceneObject go) => null;

    public virtual ZoneDelegate? GetDelegateExit(SceneObject go) => null;

    void ITriggerListener.OnTriggerEntered(Collider other)
    {
        var visitor = other.SceneObject;
        Owner<IBaseZoneInterface>(visitor)
            ?.EnterZone(this, GetDelegateEnter(visitor), GetDelegateUpdate(visitor), GetDelegateFixedUpdate(visitor));
    }

    void ITriggerListener.OnTriggerLeft(Collider other) =>
        Owner<IBaseZoneInterface>(other.SceneObject)?.ExitZone(this, GetDelegateExit(other.SceneObject));

    protected static T? Owner<T>(SceneObject visitor)
        where T : class => visitor.GetComponentInParent<T>(includeInactive: true);

    protected override void OnCreate() => ColliderComponent?.IsTrigger = true;
}
