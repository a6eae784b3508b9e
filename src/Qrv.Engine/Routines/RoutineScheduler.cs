namespace Qrv.Engine.Routines;

/// <summary>Resumes the waiting routines, in the order in which they were started.</summary>
internal sealed class RoutineScheduler(FrameTiming timing)
{
    private readonly List<Routine> _routines = [];

    public FrameTiming Timing => timing;

    /// <summary>A routine that began its wait during a pass is not resumed by that pass.</summary>
    public long PassNumber { get; private set; }

    public void Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Resume(this);
    }

    public void Run(RoutinePass pass)
    {
        PassNumber++;
        for (var i = 0; i < _routines.Count; i++)
        {
            if (_routines[i].IsDue(pass, this))
            {
                _routines[i].Resume(this);
            }
        }

        ForgetEnded();
    }

    /// <summary>Drops the routines that have ended, which the next pass would otherwise drop.</summary>
    public void ForgetEnded() => _routines.RemoveAll(static routine => !routine.IsRunning);
}
