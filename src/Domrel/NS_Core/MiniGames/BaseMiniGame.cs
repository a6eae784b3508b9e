using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>A puzzle. Graphs enter and leave it; it answers with signals, and keeps what must be saved in progress values.</summary>
public abstract class BaseMiniGame : Component
{
    public string MGFinishedSignal = "MGFinished";

    /// <summary>The object with the puzzle's signal handler: normally that of its stage.</summary>
    public SceneObject? IReceiveSignalHandler;

    protected IReceiveSignalHandler? receiveSignalHandler;
    protected StageControl? stageControl;
    protected bool minigameAlreadyFinished;
    protected bool inMiniGame;

    public bool InMiniGame => inMiniGame;

    public bool MinigameAlreadyFinished => minigameAlreadyFinished;

    /// <summary>Sends the finish signal every time it finds the puzzle solved.</summary>
    public virtual void CheckEndMiniGame()
    {
        if (IsMiniGameFinished())
        {
            minigameAlreadyFinished = true;
            sendCustomSignal(MGFinishedSignal);
        }
    }

    public virtual void enterMiniGame() => inMiniGame = true;

    public virtual void exitMiniGame() => inMiniGame = false;

    public abstract bool IsMiniGameFinished();

    /// <summary>Whether the player is at the puzzle's stage.</summary>
    public bool correctStageUsage() => StageManager.Instance(suppressError: true)?.GetCurrentStageControl() == stageControl.IfAlive();

    public void sendCustomSignal(string signal) => sendCustomSignal(signal, outOfCurrentStage: false);

    public void sendCustomSignal(string signal, bool outOfCurrentStage) =>
        sendCustomSignal(signal, receiveSignalHandler, outOfCurrentStage);

    public void sendCustomSignal(string signal, IReceiveSignalHandler? signalHandler, bool outOfStage) =>
        signalHandler?.OnReceiveSignal(this, signal, outOfStage);

    public void sendCustomSignalToCurrentStage(string signal) =>
        StageManager.Instance(suppressError: true)?.SendSignalToCurrentStage(signal);

    protected override void OnCreate()
    {
        receiveSignalHandler = IReceiveSignalHandler.IfAlive()?.GetComponent<IReceiveSignalHandler>();
        stageControl = IReceiveSignalHandler.IfAlive()?.GetComponent<StageControl>();
    }
}
