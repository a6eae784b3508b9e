/*
 * Steps an iterator from wait to wait. In each pass the scheduler asks IsDue and calls Resume,
 * which runs the steps through RunToNextWait and notes the time, frame and pass in which the new
 * wait began. When the steps end or throw, Resume stops the routine and resumes its waiters at
 * once. Those of a routine stopped in another way are found by IsDue in a Frame pass.
 */
namespace Qrv.Engine.Routines;

/// <summary>Work spread over frames, owned by one component. Started with <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private List<Routine>? _waiters;
    private Wait _wait;
    private double _waitingSince;
    private long _waitingSinceFrame;
    private long _waitingSincePass;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (_owner, _steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    /// <summary>Runs no clean-up. Stopped from inside, it goes on to its next wait. Harmless once it has ended.</summary>
    public void Stop()
    {
        IsRunning = false;
        _owner.Forget(this);
    }

    internal bool IsDue(RoutinePass pass, RoutineScheduler scheduler)
    {
        // Without the pass check, a routine started during a pass could be reached at the end of
        // the scheduler's list and resumed again in the same pass.
        if (!IsRunning || _waitingSincePass == scheduler.PassNumber)
        {
            return false;
        }

        var timing = scheduler.Timing;
        // Timed waits need a later frame too, so zero seconds begun in frame 10 end in frame 11.
        // The negated comparisons below also let a NaN duration end then, not never.
        var isLaterFrame = pass == RoutinePass.Frame && timing.Frame > _waitingSinceFrame;
        return _wait.Kind switch
        {
            WaitKind.PhysicsStep => pass == RoutinePass.PhysicsStep,
            WaitKind.EndOfFrame => pass == RoutinePass.EndOfFrame,
            WaitKind.Seconds => isLaterFrame && !(timing.Now - _waitingSince < _wait.Duration),
            WaitKind.RealSeconds => isLaterFrame && !(timing.RealNow - _waitingSince < _wait.Duration),

            // One that ran to its end has resumed its waiters itself; this is for one that was stopped.
            WaitKind.Routine => pass == RoutinePass.Frame && _wait.Subject is Routine { IsRunning: false },
            _ => isLaterFrame,
        };
    }

    internal void Resume(RoutineScheduler scheduler)
    {
        _wait = default;
        _waitingSincePass = scheduler.PassNumber;
        try
        {
            if (RunToNextWait())
            {
                _waitingSince = _wait.Kind == WaitKind.RealSeconds ? scheduler.Timing.RealNow : scheduler.Timing.Now;
                _waitingSinceFrame = scheduler.Timing.Frame;
                return;
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, _owner);
        }

        Stop();
        for (var i = 0; i < _waiters?.Count; i++)
        {
            // Entries stay listed when a waiter is stopped or goes on to another wait, so both are
            // checked here.
            if (_waiters[i].IsRunning && _waiters[i]._wait.Subject == this)
            {
                _waiters[i].Resume(scheduler);
            }
        }
    }

    private bool RunToNextWait()
    {
        while (true)
        {
            if (!_steps.MoveNext())
            {
                // Inner steps that end give way to those that yielded them; with none left, the
                // routine is done.
                if (_callers is not { Count: > 0 })
                {
                    return false;
                }

                _steps = _callers.Pop();
                continue;
            }

            // Awaiting null or an ended routine matches neither branch while this one runs, so the
            // loop goes on without a pause.
            var wait = _steps.Current;
            if (wait.Subject is IEnumerator<Wait> inner)
            {
                (_callers ??= new Stack<IEnumerator<Wait>>()).Push(_steps);
                _steps = inner;
            }
            else if (!IsRunning || wait.Kind != WaitKind.Routine || wait.Subject is Routine { IsRunning: true })
            {
                _wait = wait;
                if (wait.Subject is Routine awaited)
                {
                    (awaited._waiters ??= []).Add(this);
                }

                return true;
            }
        }
    }
}
