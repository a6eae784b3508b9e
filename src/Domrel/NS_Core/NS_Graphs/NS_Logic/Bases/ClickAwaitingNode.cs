namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>A node that shows something and runs until the player clicks it away. While a level loads, it does not wait.</summary>
public abstract class ClickAwaitingNode : OneWayNode
{
    /// <summary>Clicks count only after this long, so that the one that caused it does not also end it. In seconds.</summary>
    public const float maxWaitingTime = 0.5f;

    private const float Endless = 999999f;

    private bool breakDurationCondition;
    private float totalTime;
    private GlobalInputManager? _input;

    public override float NodeDuration =>
        Waits && !breakDurationCondition && LoadingGameManager.Instance(suppressError: true)?.InLoadPhase != true ? Endless : 0f;

    protected virtual bool Waits => true;

    private bool eventRegistered => _input is not null;

    public override void NodeExecutionStart(float timeStart, NodeSlotEnum signalINFlags, LogicHandler logic) =>
        (breakDurationCondition, totalTime, _input) = (false, 0f, null);

    public override void NodeExecutionUpdate(float deltaTime)
    {
        totalTime += deltaTime;
        if (totalTime <= maxWaitingTime || eventRegistered || breakDurationCondition)
        {
            return;
        }

        _input = GlobalInputManager.Instance();
        _input?.ClickedDown += OnClick;
        _input?.RightClick += OnClick;
        if (_input is null)
        {
            OnClick();
        }
    }

    public override NodeSlotEnum NodeExecutionFinish()
    {
        StopListening();
        return NodeSlotEnum.S1;
    }

    /// <summary>Hides what was shown.</summary>
    protected abstract void Dismiss();

    protected void EndWait() => breakDurationCondition = true;

    private void OnClick()
    {
        if (!PauseManager.IsPaused)
        {
            EndWait();
            StopListening();
            Dismiss();
        }
    }

    private void StopListening()
    {
        _input?.ClickedDown -= OnClick;
        _input?.RightClick -= OnClick;
        _input = null;
    }
}
