/*
 * Component.Reconcile enlists a component here each time it begins to run, and its traits choose
 * the lists it joins. Physics-step, frame and late-frame passes first empty the start list, so
 * that a component starts before its first such hook. Destruction is queued with a due time, which
 * DestroyWhatIsDue compares with the time it is given.
 */
namespace Qrv.Engine.Scenes;

/// <summary>Keeps the per-frame hook lists and the queue of things to destroy.</summary>
internal sealed class Lifecycle
{
    private readonly HookList _start = new(Hook.Start);
    private readonly HookList _physicsStep = new(Hook.PhysicsStep);
    private readonly HookList _frame = new(Hook.Frame);
    private readonly HookList _lateFrame = new(Hook.LateFrame);
    private readonly List<(EngineObject Target, double At)> _doomed = [];
    private long _lastSequence;

    /// <summary>
    /// Counts from 1, since 0 marks a component that has no place yet.
    /// </summary>
    public long NextSequence() => ++_lastSequence;

    public void Enlist(Component component)
    {
        var traits = component.Traits;
        // Once started, a component that is enabled again joins only the other lists.
        AddIf(traits.HasStart && !component.HasStarted, _start);
        AddIf(traits.HasPhysicsStep, _physicsStep);
        AddIf(traits.HasFrame, _frame);
        AddIf(traits.HasLateFrame, _lateFrame);

        void AddIf(bool hasHook, HookList list)
        {
            if (hasHook)
            {
                list.Add(component);
            }
        }
    }

    public void RunStartHooks()
    {
        // A start hook may enable further components; they join during the pass and start in
        // another round, before the caller's own list runs.
        while (_start.HasJoiners)
        {
            _start.Run();
        }
    }

    public void RunPhysicsStepHooks() => RunAfterStarts(_physicsStep);

    public void RunFrameHooks() => RunAfterStarts(_frame);

    public void RunLateFrameHooks() => RunAfterStarts(_lateFrame);

    /// <summary>
    /// A negative delay counts as 0: asked for at 10 with -2, it is due at 10.
    /// </summary>
    public void DestroyLater(EngineObject target, float delay) => _doomed.Add((target, Runtime.Current.Timing.Now + MathF.Max(delay, 0f)));

    /// <summary>Destruction hooks may doom more; those go in the same pass.</summary>
    public void DestroyWhatIsDue(double now)
    {
        for (var i = 0; i < _doomed.Count; i++)
        {
            var (target, at) = _doomed[i];
            if (at <= now || target.IsDestroyed)
            {
                // Taken out before its hooks run, as they may add to the queue; stepping back
                // makes the loop visit the entry that slid into this place.
                _doomed.RemoveAt(i--);
                (target as SceneObject)?.DestroyNow();
                (target as Component)?.DestroyNow();
            }
        }
    }

    /// <summary>Each hook list, and the queue of things to destroy, lets go at once of what is destroyed.</summary>
    public void ForgetDestroyed()
    {
        for (var i = 0; i < _doomed.Count; i++)
        {
            if (_doomed[i].Target.IsDestroyed)
            {
                var target = _doomed[i].Target;
                _doomed.RemoveAt(i--);
                (target as SceneObject)?.DestroyNow();
                (target as Component)?.DestroyNow();
            }
        }

        _start.ForgetDestroyed();
        _physicsStep.ForgetDestroyed();
        _frame.ForgetDestroyed();
        _lateFrame.ForgetDestroyed();
    }

    private void RunAfterStarts(HookList list)
    {
        RunStartHooks();
        list.Run();
    }
}
