using Qrv.Domrel.Core.Graphs.Logic;

namespace Qrv.Domrel.Content.Kit;

/// <summary>
/// An open end of a graph. Each verb hangs a node on it and answers the end behind that node; the old end stays usable,
/// so two verbs on one chain make a fork. Verbs are extension methods built on <see cref="Then"/>.
/// </summary>
public sealed class Chain
{
    private const GameControlingFlagsEnum AllButThePauseMenu =
        (GameControlingFlagsEnum)LogicControllerManager.GameControlingFlagsEditorEnum.AllWithoutPauseMenuAccess;

    private readonly NodeSlotEnum _output;
    private Chain? _otherwise;

    internal Chain(Script script, BaseLogicNode last, NodeSlotEnum output = NodeSlotEnum.S1) =>
        (Script, Last, _output) = (script, last, output);

    public Script Script { get; }

    /// <summary>The node that this end leaves from.</summary>
    public BaseLogicNode Last { get; }

    /// <summary>The other way out of the question just asked.</summary>
    public Chain Otherwise => _otherwise ?? Output(_output == NodeSlotEnum.S1 ? NodeSlotEnum.S2 : NodeSlotEnum.S1);

    /// <summary>Goes on from whichever of the chains gets there, each time one does.</summary>
    public static Chain Join(params Chain[] chains)
    {
        var meeting = new Reroute();
        return Array.ConvertAll(chains, chain => chain.Then(meeting))[0];
    }

    /// <summary>The node may be one that is in the graph already, which makes a loop or a join.</summary>
    public Chain Then(BaseLogicNode node)
    {
        var transitions = Last.TransitionsOf(_output) ?? throw new ContentException($"{Last} has no output {(int)_output}");
        transitions.Add(new LogicTransition(Script.Enrol(node)));
        return new Chain(Script, node);
    }

    /// <summary>For a question made of several nodes: names its other way out.</summary>
    public Chain OrElse(Chain otherwise) => new(Script, Last, _output) { _otherwise = otherwise };

    /// <summary>A fork that runs before those already hung on this end.</summary>
    public Chain First()
    {
        var fork = Then(new Reroute());
        if (Last.TransitionsOf(_output) is [.., var newest] transitions)
        {
            transitions.RemoveAt(transitions.Count - 1);
            transitions.Insert(0, newest);
        }

        return fork;
    }

    /// <summary>Another output of the last node.</summary>
    public Chain Output(NodeSlotEnum output) => new(Script, Last, output);

    /// <summary>Starts a side chain here, and goes on without waiting for it.</summary>
    public Chain Meanwhile(Action<Chain> side)
    {
        side(this);
        return this;
    }

    /// <summary>Hangs one branch on each output of the node, in order.</summary>
    public void Branch(BaseLogicNode node, params Action<Chain>[] branches)
    {
        var fork = Then(node);
        for (var i = 0; i < branches.Length; i++)
        {
            branches[i](fork.Output(NodeSlotEnum.S1 + i));
        }
    }

    /// <summary>Keeps the player from these while the last node runs; by default, from all but the pause menu.</summary>
    public Chain Locking(GameControlingFlagsEnum flags = AllButThePauseMenu)
    {
        Last.SetBitOnControllingFlag(flags);
        return this;
    }
}
