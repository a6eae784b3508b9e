/*
 * Starts logic nodes and carries the timed ones from frame to frame. Both public ways in lead to
 * Execute, which starts the node and then either finishes it within the same call or puts a run on
 * logicNodeList. OnFrame advances those runs, takes the expired ones off, and only then hands
 * their outputs to ExecutionLogicNodeFinished, which is empty here and left to subclasses, as is
 * NewEvent. Drop ties a run's removal to the release of its control lock and keeps the walk's
 * place right. An exception from a node is logged and ends that node's run, not the others.
 */
using System.Diagnostics.CodeAnalysis;
using Qrv.Domrel.Core.Graphs.Logic;

namespace Qrv.Domrel.Core;

/// <summary>Runs logic nodes: instant ones at once, timed ones frame by frame under their control locks.</summary>
[HookOrder(GameHookOrder.LogicHandlers)]
public class LogicHandler : IdentifiableComponent
{
    /// <summary>
    /// Runs that expired in the current walk: already off logicNodeList and unlocked, with their
    /// answer kept in continueSlot.
    /// </summary>
    private readonly List<LogicNodeTimes> toBeFinishedNodes = [];
    private List<LogicNodeTimes> logicNodeList = [];
    private bool pauseLogicHandler;

    // A node may end others while the list is walked, so the walk's place moves with every removal.
    private int _nextToUpdate;

    /// <summary>The running timed nodes, in the order of their start.</summary>
    [AllowNull]
    public List<LogicNodeTimes> LogicNodeList { get => logicNodeList; set => logicNodeList = value ?? logicNodeList; }

    /// <summary>While set, timed nodes stand still.</summary>
    public bool PauseLogicHandler { get => pauseLogicHandler; set => pauseLogicHandler = value; }

    public static void SendSignalToLogicHandler(ObjectID? logicHandlerID, string? signal) =>
        SendSignalToLogicHandler(logicHandlerID, new CustomSignalEventData(signal ?? ""));

    public static void SendSignalToLogicHandler(ObjectID? logicHandlerID, CustomSignalEventData? signalEventData)
    {
        // An empty signal is dropped here, which includes the null that the string overload turns
        // into "". A missing handler is passed over in silence.
        if (!string.IsNullOrEmpty(signalEventData?.CustomSignal))
        {
            logicHandlerID?.GetFromComponentsManager()?.GetComponent<LogicHandler>()?.NewEvent(signalEventData);
        }
    }

    public virtual void NewEvent(BaseLogicEventData? logicEvent, bool sendOutOfCurrentStage = false)
    {
    }

    public virtual void ExecuteLogicNode(BaseLogicNode? logicNode, NodeSlotEnum signalINFlags = NodeSlotEnum.None) =>
        Execute(logicNode, signalINFlags, logicEvent: null);

    public virtual void ExecuteLogicNodeEventVerifier(BaseLogicNode? logicNode, BaseLogicEventData logicEvent) =>
        Execute(logicNode, NodeSlotEnum.None, logicEvent);

    /// <summary>Finishes every run of that node, and follows none of their outputs.</summary>
    public void RemoveFromLogicNodeListByLogicNodeID(int logicNodeID)
    {
        if (logicNodeID == BaseLogicNode.DefaultLogicNodeID)
        {
            Logging.Log_Warning("LogicNode with ID: 0 cant be removed from LogicNode List.");
            return;
        }

        // FindAll makes a new list, so Drop can change logicNodeList during the loop. Runs whose
        // node is dead are swept out as well, but not finished.
        foreach (var run in logicNodeList.FindAll(run => run.LogicNode.LogicNodeID == logicNodeID || !run.LogicNode.IsAlive()))
        {
            // Drop comes before Finish, so a finish that calls back into this method no longer
            // finds the run and cannot end it twice.
            if (Drop(run) && run.LogicNode.IsAlive())
            {
                Finish(run.LogicNode);
            }
        }
    }

    protected virtual void ExecutionLogicNodeFinished(BaseLogicNode logicNode, NodeSlotEnum signalOUTFlags = NodeSlotEnum.None)
    {
    }

    protected override void OnFrame()
    {
        if (pauseLogicHandler)
        {
            return;
        }

        // Everything that expires in this frame is unlocked and finished before any output is followed.
        for (_nextToUpdate = 0; _nextToUpdate < logicNodeList.Count;)
        {
            var run = logicNodeList[_nextToUpdate++];
            if (!run.LogicNode.IsAlive() || !TryUpdate(run, out var hasExpired))
            {
                // A run whose node has died or thrown is unlocked but not finished, and no output
                // of it is followed.
                Drop(run);
            }
            else if (hasExpired && Drop(run))
            {
                // Drop has just answered true, so a run that was already ended during its own
                // update is not finished again.
                run.continueSlot = Finish(run.LogicNode);
                toBeFinishedNodes.Add(run);
            }
        }

        // Timed nodes started from here join logicNodeList after the walk, so their first update
        // comes in the next frame.
        for (var i = 0; i < toBeFinishedNodes.Count; i++)
        {
            ExecutionLogicNodeFinished(toBeFinishedNodes[i].LogicNode, toBeFinishedNodes[i].continueSlot);
        }

        toBeFinishedNodes.Clear();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        toBeFinishedNodes.Clear();
        // Runs still going are unlocked without being finished. Drop shortens the list, which ends
        // the loop.
        while (logicNodeList is [.., var run])
        {
            Drop(run);
        }
    }

    private void Execute(BaseLogicNode? node, NodeSlotEnum input, BaseLogicEventData? logicEvent)
    {
        if (!node.IsAlive())
        {
            return;
        }

        node.RunningIn = this;
        // The lock is taken before the node starts, from its mask at that moment. An instant node
        // gets a default lock, so Release has to accept one.
        var held = node.NodeDuration > 0f ? ControlLock.Take((GameControlingFlagsEnum)node.controlFlags) : default;
        var hasStarted = TryStart(node, input, logicEvent);
        // The duration is read again because starting the node can change it, and the handler is
        // checked because the start can destroy it.
        if (hasStarted && node.NodeDuration is > 0f and var duration && this.IsAlive())
        {
            logicNodeList.Add(new LogicNodeTimes(node, Time.Now, duration) { Held = held });
            return;
        }

        // Reached by instant nodes, failed starts and a handler that died during the start; the
        // lock must not outlive any of them. Only the instant node goes on to finish.
        held.Release();
        if (hasStarted && node.NodeDuration <= 0f)
        {
            ExecutionLogicNodeFinished(node, Finish(node));
        }
    }

    /// <summary>Takes the run off the list and unlocks for it. False if it has ended already.</summary>
    private bool Drop(LogicNodeTimes run)
    {
        var index = logicNodeList.IndexOf(run);
        if (index < 0)
        {
            return false;
        }

        logicNodeList.RemoveAt(index);
        // Keeps the walk on the same next run. With the place at 3, removing index 1 moves it to
        // 2, while removing index 5 leaves it at 3.
        _nextToUpdate -= index < _nextToUpdate ? 1 : 0;
        run.Held.Release();
        return true;
    }

    private bool TryStart(BaseLogicNode node, NodeSlotEnum input, BaseLogicEventData? logicEvent)
    {
        try
        {
            if (logicEvent is null)
            {
                node.NodeExecutionStart(Time.Now, input, this);
            }
            else
            {
                node.EventExecutionStart(Time.Now, logicEvent, this);
            }

            return true;
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, node);
            return false;
        }
    }

    private static bool TryUpdate(LogicNodeTimes run, out bool hasExpired)
    {
        hasExpired = false;
        try
        {
            // The node is updated before its time is counted and checked, so it still gets an
            // update in the frame in which it expires. With a duration of 1 and frames of 0.25,
            // that is the fourth.
            run.LogicNode.NodeExecutionUpdate(Time.Delta);
            run.Update(Time.Delta);
            hasExpired = run.IsExpired();
            return true;
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, run.LogicNode);
            return false;
        }
    }

    private static NodeSlotEnum Finish(BaseLogicNode node)
    {
        try
        {
            return node.NodeExecutionFinish();
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, node);
            return NodeSlotEnum.None;
        }
    }
}
