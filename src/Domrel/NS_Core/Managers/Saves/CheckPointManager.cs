using Qrv.Domrel.Core.Graphs.Value;

namespace Qrv.Domrel.Core.Managers;

/// <summary>Watches the chapter's progress, and calls for a save whenever a checkpoint changes.</summary>
public sealed class CheckPointManager : MonoSingleton<CheckPointManager>
{
    [Stored] private ValueGraph? _valueProgressGraph;
    private ValueGraph? _watched;

    /// <summary>Raised inside the call that changed the value.</summary>
    public event Action? SaveGameDevice;

    public ValueGraph? ValueProgressGraph { get => _valueProgressGraph; set => _valueProgressGraph = value; }

    /// <summary>Runs something that resets or loads values without a save of the half-done state, and listens afterwards.</summary>
    public static void WithoutSaving(Action change)
    {
        var checkpoints = Instance(suppressError: true);
        checkpoints?.deactivateReceiveValueNodeChanges();
        try
        {
            change();
        }
        finally
        {
            checkpoints?.activateReceiveValueNodeChanges();
        }
    }

    /// <summary>It listens once, however often this is called.</summary>
    public void activateReceiveValueNodeChanges()
    {
        deactivateReceiveValueNodeChanges();
        _watched = _valueProgressGraph;
        _watched?.ValueNodeChanged += checkCheckpoint;
    }

    public void deactivateReceiveValueNodeChanges()
    {
        _watched?.ValueNodeChanged -= checkCheckpoint;
        _watched = null;
    }

    public void checkCheckpoint(ValueNode? valNode)
    {
        if (valNode is not ProgressValueNode progress)
        {
            return;
        }

        var stage = StageManager.Instance(suppressError: true)?.GetCurrentStageControl()?.ControledStage?.StageName;
        Logging.Log_BugReport($"ValNodeName:{progress.NodeName} Val:{progress.Value} Stage:{stage}", LoggingTagsEnum.PROGRESSNODE);
        if (progress.IsCheckPoint)
        {
            SaveGameDevice?.Invoke();
        }
    }

    protected override void OnStart() => activateReceiveValueNodeChanges();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        deactivateReceiveValueNodeChanges();
    }
}
