/*
 * Runs a puzzle in which levers light burners in ascending order. A lever that enters a trigger
 * zone is let go and passed to Pull, which judges it by the finish flags shared by the routines
 * here. A pull in turn sets a flag; one out of turn starts PutOut, which clears the flags and
 * holds a lock for a moment.
 */
using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>Burners that are lit by pulling their levers in order. A lever out of turn puts them all out.</summary>
public sealed class BoilerMiniGame : WorkedMiniGame, IEnterTriggerZoneHandleActionObject
{
    private const float ResetSeconds = 0.7f;

    public List<Lever> levers = [];
    public string signalBoilerDeactivate = "boilerDeactivate";

    protected override IEnumerable<BaseActionObject?> Handles => levers.Select(each => each.lever);

    public override bool IsMiniGameFinished() => correctStageUsage() && levers.TrueForAll(each => each.finish);

    public void OnEnterTriggerZoneHandlerActionObject(string triggerZone, BaseActionObject currentAO)
    {
        if (levers.Find(each => each.lever == currentAO) is { } pulled)
        {
            currentAO.releaseObject(false);
            StartRoutine(Pull(pulled));
        }
    }

    private IEnumerator<Wait> Pull(Lever pulled)
    {
        // Each lever of a lower order must be lit first. With orders 1, 1 and 2, lever 2 is out of
        // turn until both others are finished, while neither of those two blocks the other.
        var isInTurn = levers.TrueForAll(other => other.finish || other.order >= pulled.order);
        if (isInTurn && !pulled.finish)
        {
            pulled.finish = true;
            sendCustomSignalToCurrentStage(pulled.SignalForIgnite);
        }
        else if (!isInTurn && levers.Exists(each => each.finish))
        {
            StartRoutine(PutOut());
        }

        // A second pull on a lit lever that is in turn, or a pull out of turn while nothing burns,
        // gives only this spark.
        sendCustomSignalToCurrentStage(pulled.SignalForSpark);
        yield return Wait.NextFrame;
        CheckEndMiniGame();
    }

    private IEnumerator<Wait> PutOut()
    {
        LockEverything();
        sendCustomSignalToCurrentStage(signalBoilerDeactivate);
        foreach (var burning in levers.FindAll(each => each.finish))
        {
            burning.finish = false;
            sendCustomSignalToCurrentStage(burning.SignalForDeactivate);
        }

        yield return Wait.Seconds(ResetSeconds);
        UnlockEverything();
    }

    /// <summary>A lever and its burner. Those of one order may be lit in any order.</summary>
    public sealed class Lever
    {
        public SnapNormalRotationActionObject? lever;
        public int order;
        public bool finish;
        public string SignalForSpark = "";
        public string SignalForIgnite = "";
        public string SignalForDeactivate = "";
    }
}
