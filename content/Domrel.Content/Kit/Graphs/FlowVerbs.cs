using Qrv.Domrel.Core.Graphs.Logic;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Waiting, signalling and stopping.</summary>
public static class FlowVerbs
{
    /// <summary>Words for whoever reads the graph. A note is no step: nothing leads to it, and it leads nowhere.</summary>
    public static void Note(this Script script, BaseLogicNode note) => script.Enrol(note);

    public static Chain Wait(this Chain chain, float seconds) => chain.Then(new Delay { NodeDuration = seconds });

    /// <summary>To this chain's own handler.</summary>
    public static Chain Send(this Chain chain, string signal) => chain.Then(new CustomSignalEventSender { customSignal = signal });

    /// <summary>It arrives even at a stage that is not current.</summary>
    public static Chain Send(this Chain chain, string signal, Target to) =>
        chain.Then(new CustomSignalEventSender { customSignal = signal, sendToReceivers = true, listOfRecievers = Target.List(to) });

    /// <inheritdoc cref="Send(Chain, string, Target)"/>
    public static Chain Send(this Chain chain, string signal, IScripted to) => chain.Send(signal, to.Script.Handler);

    public static Chain SendToCurrentStage(this Chain chain, string signal) =>
        chain.Then(new CustomSignalEventToCurrenStageSender { customSignal = signal });

    /// <summary>Ends the timed node that the other chain leaves from, if it is running. What follows it does not run.</summary>
    public static Chain Cancel(this Chain chain, Chain running) => chain.Then(new RemoveLogic
    {
        listOfLogicIDs = [running.Last.LogicNodeID],
        sendToSelf = running.Script == chain.Script,
        listOfLogicHandlers = running.Script == chain.Script ? new() : Target.List(running.Script.Handler),
    });

    /// <summary>One of two to four branches, never the same twice in a row.</summary>
    public static void OneOf(this Chain chain, params Action<Chain>[] branches) => chain.Branch(
        branches.Length switch
        {
            2 => new Random2Way(),
            3 => new Random3WaySimple(),
            4 => new Random4Way(),
            _ => throw new ContentException($"a random choice has two to four branches, not {branches.Length}"),
        },
        branches);
}
