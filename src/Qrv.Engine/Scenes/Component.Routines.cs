namespace Qrv.Engine.Scenes;

public abstract partial class Component
{
    private List<Routine>? _routines;

    /// <summary>
    /// Runs the first step at once. The routine ends when this component is destroyed or its object deactivated.
    /// On an inactive object nothing runs, and the routine that comes back has ended.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !SceneObject.ActiveInHierarchy)
        {
            EngineLog.Error("A routine cannot start on an inactive object.", this);
            routine.Stop();
            return routine;
        }

        (_routines ??= []).Add(routine);
        Runtime.Current.Routines.Start(routine);
        return routine;
    }

    /// <summary>Runs no clean-up: a <c>finally</c> in the routine is skipped.</summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
        {
            last.Stop();
        }
    }

    internal void Forget(Routine routine) => _routines?.Remove(routine);
}
