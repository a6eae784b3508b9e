/*
 * Filters the physics events of an action object and passes the rest to four virtual methods,
 * which do nothing here and are there to be overridden. Triggers go through IsObstacle both on
 * entering and on leaving. Contacts are judged only when they begin, and enterCollisionColliders
 * remembers the ones let through.
 */
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.InputControl;

public abstract partial class BaseActionObject : ITriggerListener, IContactListener
{
    private readonly List<Collider> ignoreCollisionColliders = [];
    private readonly HashSet<Collider> enterCollisionColliders = [];

    void ITriggerListener.OnTriggerEntered(Collider other)
    {
        if (IsObstacle(other))
        {
            EnterTriggerOccur(other);
        }
    }

    void ITriggerListener.OnTriggerLeft(Collider other)
    {
        if (IsObstacle(other))
        {
            ExitTriggerOccur(other);
        }
    }

    void IContactListener.OnContactBegan(Contact contact)
    {
        if (rigidBodyColliders.Contains(contact.Own) && !ignoreCollisionColliders.Contains(contact.Other))
        {
            enterCollisionColliders.Add(contact.Other);
            EnterCollisonOccur(contact);
        }
    }

    void IContactListener.OnContactEnded(Contact contact)
    {
        // Remove succeeds only for a collider whose beginning was passed on, so its end is told
        // even if it has since joined the ignored ones.
        if (enterCollisionColliders.Remove(contact.Other))
        {
            ExitCollisionOccur(contact);
        }
    }

    public virtual void EnterTriggerOccur(Collider? collision)
    {
    }

    public virtual void ExitTriggerOccur(Collider? collision)
    {
    }

    public virtual void EnterCollisonOccur(Contact collision)
    {
    }

    public virtual void ExitCollisionOccur(Contact collision)
    {
    }

    private bool IsObstacle(Collider other) => useTriggerEvents && !ignoreCollisionColliders.Contains(other)
        && LayerMask.NameOf(other.SceneObject.Layer) is not (Layers.INPUT_AREA_LAYER or Layers.ZONE_LAYER or Layers.CAMERA_PLANE_FITTER);
}
