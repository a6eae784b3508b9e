namespace Qrv.Engine.Physics;

/// <summary>
/// Knows which colliders overlap or touch, and tells their objects of each change. Only what has changed is looked at again.
/// </summary>
internal sealed class OverlapTracker(PhysicsSystem system)
{
    /// <summary>
    /// Solid colliders this close count as touching, in metres. Parting takes twice as much, so that resting things do not flicker.
    /// </summary>
    public const float ContactMargin = 0.001f;

    private readonly List<Collider> _changed = [];
    private readonly List<Pair> _pairs = [];
    private readonly List<(Pair Pair, bool Began)> _reports = [];
    private readonly List<ITriggerListener> _triggerListeners = [];
    private readonly List<IContactListener> _contactListeners = [];
    // Emptied after each use: what it held would keep a scene that is gone alive.
    private readonly List<Collider> _nearby = new(ColliderTree.FirstCapacity);
    private long _placements;

    public void NoteChange(Collider collider)
    {
        if (!collider.IsChanged)
        {
            collider.IsChanged = true;
            _changed.Add(collider);
        }
    }

    /// <summary>The two meet in this step, even if they have bounced apart by its end.</summary>
    public void NoteImpact(Collider a, Collider b)
    {
        Begin(a, b, isTrigger: false);
        NoteChange(a);
    }

    /// <summary>No exit is reported for it, but what lay on it falls.</summary>
    public void Forget(Collider collider)
    {
        collider.IsChanged = false;
        _changed.Remove(collider);
        for (var i = _pairs.Count - 1; i >= 0; i--)
        {
            if (_pairs[i].A == collider || _pairs[i].B == collider)
            {
                _pairs[i].Wake();
                _pairs.RemoveAt(i);
            }
        }
    }

    /// <param name="byHand">The changes are not the simulation's: they wake bodies and void the solver's contacts.</param>
    public void Update(bool byHand)
    {
        for (var i = 0; i < _pairs.Count; i++)
        {
            var pair = _pairs[i];
            if (!pair.A.IsChanged && !pair.B.IsChanged)
            {
                continue;
            }

            if (byHand)
            {
                pair.Wake();
            }

            if (pair.IsTrigger != (pair.A.IsTrigger || pair.B.IsTrigger) || !Meet(pair.A, pair.B, 2f * ContactMargin))
            {
                _pairs.RemoveAt(i--);
                _reports.Add((pair, false));
            }
        }

        foreach (var collider in _changed)
        {
            // Reading the shape also makes its transform report the next move.
            var bounds = collider.Bounds;
            collider.IsChanged = false;
            collider.Placement = byHand ? ++_placements : collider.Placement;
            system.Tree.Query(bounds, ContactMargin, _nearby);
            foreach (var other in _nearby)
            {
                if (!other.IsChanged && NearPieces.AreNear(bounds, other.Bounds, ContactMargin) && Meet(collider, other, ContactMargin))
                {
                    Begin(collider, other, collider.IsTrigger || other.IsTrigger);
                }
            }
        }

        _changed.Clear();
        _nearby.Clear();
    }

    public void CollectTouchingBodies(List<(RigidBody, RigidBody)> links)
    {
        foreach (var pair in _pairs)
        {
            if (pair is { IsTrigger: false, A.Body: { IsKinematic: false } a, B.Body: { IsKinematic: false } b })
            {
                links.Add((a, b));
            }
        }
    }

    public void Report()
    {
        foreach (var (pair, began) in _reports)
        {
            // An earlier listener may have switched one of them off.
            if (pair.A.IsRunning && pair.B.IsRunning)
            {
                var (bodyA, bodyB) = (pair.A.Body, pair.B.Body);
                Tell(new Contact(pair.A, pair.B), bodyA, pair.IsTrigger, began);
                Tell(new Contact(pair.B, pair.A), bodyB, pair.IsTrigger, began);
            }
        }

        _reports.Clear();
    }

    private static void Call<T>(SceneObject target, List<T> listeners, Contact contact, Action<T, Contact> call)
        where T : class
    {
        target.CollectComponents(listeners);
        foreach (var listener in listeners)
        {
            try
            {
                call(listener, contact);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception, target);
            }
        }

        listeners.Clear();
    }

    private bool Meet(Collider a, Collider b, float solidMargin) =>
        system.CanMeet(a, b) && a.Shape.IsWithin(b.Shape, a.IsTrigger || b.IsTrigger ? 0f : solidMargin);

    private void Begin(Collider a, Collider b, bool isTrigger)
    {
        var pair = a.Sequence < b.Sequence ? new Pair(a, b, isTrigger) : new Pair(b, a, isTrigger);
        if (!_pairs.Contains(pair))
        {
            _pairs.Add(pair);
            _reports.Add((pair, true));
            pair.Wake();
        }
    }

    private void Tell(Contact contact, RigidBody? body, bool isTrigger, bool began)
    {
        Tell(contact.Own.SceneObject, contact, isTrigger, began);
        if (body is not null && body.SceneObject != contact.Own.SceneObject)
        {
            Tell(body.SceneObject, contact, isTrigger, began);
        }
    }

    private void Tell(SceneObject target, Contact contact, bool isTrigger, bool began)
    {
        if (isTrigger)
        {
            Call(target, _triggerListeners, contact,
                began ? static (to, what) => to.OnTriggerEntered(what.Other) : static (to, what) => to.OnTriggerLeft(what.Other));
        }
        else
        {
            Call(target, _contactListeners, contact,
                began ? static (to, what) => to.OnContactBegan(what) : static (to, what) => to.OnContactEnded(what));
        }
    }

    private readonly record struct Pair(Collider A, Collider B, bool IsTrigger)
    {
        public void Wake()
        {
            if (!IsTrigger)
            {
                Wake(A.Body);
                Wake(B.Body);
            }
        }

        private static void Wake(RigidBody? body)
        {
            if (body is { IsKinematic: false })
            {
                body.WakeUp();
            }
        }
    }
}
