/*
 * Runs logic graphs in answer to events. NewEvent offers an event to the verifiers of each graph,
 * and Start runs a match through the base handler. ExecutionLogicNodeFinished then takes the
 * output of a finished node and starts the targets of its transitions through Start again, so a
 * chain of instant nodes is a recursion. ChainDepth, shared by all handlers, bounds that
 * recursion.
 */
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core;

/// <summary>Owns logic graphs: starts the verifiers that match an event, and follows outputs depth first.</summary>
public partial class GraphicalLogicHandler : LogicHandler, IReceiveSignalHandler
{
    [Stored] private List<LogicGraph?> _logicGraphs = [];

    // Each signal overwrites it, even while verifiers of an earlier one are still being matched.
    private CustomSignalEventData? customSignalEventData;

    public List<LogicGraph?> LogicGraphs { get => _logicGraphs; set => _logicGraphs = value; }

    /// <summary>
    /// Only a stage control can be out of stage; other handlers always receive. Without a
    /// StageManager there is no current control, so a stage control then counts as out.
    /// </summary>
    private bool IsOutOfCurrentStage =>
        this is StageControl && StageManager.Instance(suppressError: true)?.GetCurrentStageControl() != this;

    public virtual void OnReceiveSignal(Component? from, string signal, bool sendOutOfCurrentStage = false)
    {
        (customSignalEventData ??= new()).CustomSignal = signal;
        NewEvent(customSignalEventData, sendOutOfCurrentStage);
    }

    public override void NewEvent(BaseLogicEventData? logicEvent, bool sendOutOfCurrentStage = false)
    {
        if (logicEvent is null || (!sendOutOfCurrentStage && IsOutOfCurrentStage))
        {
            return;
        }

        // By index: a node may add graphs or verifiers, and those are matched too.
        for (var g = 0; g < _logicGraphs.Count; g++)
        {
            // A graph that is gone gives null here, and a comparison with a null count is false,
            // so the inner loop is skipped.
            var verifiers = _logicGraphs[g].IfAlive()?.EventVerifiers;
            for (var v = 0; v < verifiers?.Count; v++)
            {
                // Types are compared for equality, so a verifier for CustomSignalEventData is not
                // started by an event of a derived class.
                if (verifiers[v] is { } verifier && verifier.TypeOfEvent == logicEvent.EventType)
                {
                    MakeCopyAndExecuteEventVerifier(verifier, logicEvent);
                }
            }
        }
    }

    protected override void ExecutionLogicNodeFinished(BaseLogicNode logicNode, NodeSlotEnum signalOUTFlags = NodeSlotEnum.None)
    {
        // None, as from a verifier that refuses its event, yields no list, and the chain ends
        // here.
        var transitions = logicNode.TransitionsOf(signalOUTFlags);
        for (var i = 0; i < transitions?.Count; i++)
        {
            if (transitions[i].logicNode is { } target)
            {
                // The target's whole instant chain runs before the next transition is looked at.
                MakeCopyAndExecuteLogicNode(target, transitions[i].nodeSlot);
            }
        }
    }

    // A timed node runs on a copy, so that it can run several times at once.
    private static BaseLogicNode NodeToRun(BaseLogicNode graphNode)
    {
        var node = graphNode.NodeDuration > 0f ? graphNode.MakeCopyOfLogicNode() : graphNode;
        // A copy starts with the default id, so it gets the id of its graph node back. For an
        // instant node this assigns its own id to itself.
        node.LogicNodeID = graphNode.LogicNodeID;
        return node;
    }

    private void MakeCopyAndExecuteEventVerifier(BaseLogicNode verifier, BaseLogicEventData logicEvent) =>
        Start(verifier, NodeSlotEnum.None, logicEvent);

    private void MakeCopyAndExecuteLogicNode(BaseLogicNode target, NodeSlotEnum input) => Start(target, input, logicEvent: null);

    private void Start(BaseLogicNode graphNode, NodeSlotEnum input, BaseLogicEventData? logicEvent)
    {
        var depth = ChainDepth.Current;
        if (!graphNode.IsAlive())
        {
            return;
        }

        // Set before TryEnter, so that the error about a chain that is too deep can name this
        // handler's object.
        graphNode.RunningIn = this;
        // A refused entry was not counted, so it must return before the try: Leave in the finally
        // would lower the depth once too often. With a limit of 500, the start nested below 500
        // others is refused, and so are all further ones until the depth is back to 0.
        if (!depth.TryEnter(graphNode))
        {
            return;
        }

        try
        {
            if (logicEvent is null)
            {
                ExecuteLogicNode(NodeToRun(graphNode), input);
            }
            else
            {
                ExecuteLogicNodeEventVerifier(NodeToRun(graphNode), logicEvent);
            }
        }
        catch (Exception exception)
        {
            // Caught for each node, so a fault ends only its own branch, while sibling transitions
            // and the remaining verifiers still run.
            EngineLog.Exception(exception, graphNode);
        }
        finally
        {
            depth.Leave();
        }
    }
}
