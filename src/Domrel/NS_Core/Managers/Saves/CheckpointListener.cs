namespace Qrv.Domrel.Core.Managers;

/// <summary>A manager that answers checkpoints, if its scene has any. They answer in the order of their initialisation.</summary>
public abstract class CheckpointListener<T> : MonoSingleton<T>
    where T : CheckpointListener<T>
{
    private CheckPointManager? _source;

    public override void Init()
    {
        base.Init();
        _source?.SaveGameDevice -= Answer;
        _source = CheckPointManager.Instance(suppressError: true);
        _source?.SaveGameDevice += Answer;
    }

    protected abstract void OnCheckpoint();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _source?.SaveGameDevice -= Answer;
    }

    // One that fails must keep neither the others from saving nor the graph from going on.
    private void Answer()
    {
        try
        {
            OnCheckpoint();
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, this);
        }
    }
}
