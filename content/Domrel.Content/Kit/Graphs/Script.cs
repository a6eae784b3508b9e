using System.Runtime.CompilerServices;
using Qrv.Domrel.Core.Graphs.Logic;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Writes the logic graph of one handler.</summary>
public sealed class Script : IScripted
{
    private static readonly ConditionalWeakTable<GraphicalLogicHandler, Script> Scripts = [];
    private readonly Dictionary<string, Chain> _signals = [];

    private Script(GraphicalLogicHandler handler)
    {
        Handler = handler;
        handler.LogicGraphs.Add(Graph);
    }

    public GraphicalLogicHandler Handler { get; }

    public LogicGraph Graph { get; } = new();

    Script IScripted.Script => this;

    public static Script Of(GraphicalLogicHandler handler) => Scripts.GetValue(handler, static key => new Script(key));

    /// <summary>That of the object's handler, which is added if need be.</summary>
    public static Script Of(SceneObject holder) => Of(holder.GetOrAddComponent<GraphicalLogicHandler>());

    /// <summary>The chain behind a verifier of any kind.</summary>
    public Chain Listen(BaseLogicNode verifier)
    {
        // Restoring a scene sets off other signals, which overwrite the event: a verifier after that one would take it for them.
        var isLoadLast = _signals.ContainsKey(LoadingGameManager.LOAD_GAME_EVENT);
        Graph.EventVerifiers.Insert(Graph.EventVerifiers.Count - (isLoadLast ? 1 : 0), Enrol(verifier));
        return new Chain(this, verifier);
    }

    /// <summary>All chains for one signal hang on one verifier, and run in the order in which they were written.</summary>
    public Chain Signal(string signal)
    {
        if (!_signals.TryGetValue(signal, out var chain))
        {
            chain = _signals[signal] = Listen(new CustomSignalEventVerifier { customSignal = signal });
            if (signal == LoadingGameManager.LOAD_GAME_EVENT)
            {
                HearOfLoads();
            }
        }

        return chain;
    }

    internal bool Hears(string signal) => _signals.ContainsKey(signal);

    /// <summary>Gives a node its id, and a name by which errors can point to it.</summary>
    internal BaseLogicNode Enrol(BaseLogicNode node)
    {
        if (node.LogicNodeID == BaseLogicNode.DefaultLogicNodeID)
        {
            Graph.LogicOrders.Add(node);
            node.LogicNodeID = Graph.LogicOrders.Count;
            node.Name = $"{Handler.Name} #{node.LogicNodeID}";
        }

        return node;
    }

    // Only the chapter's own handler is sent the load signal, so it passes that on.
    private void HearOfLoads()
    {
        if (Handler.SceneObject.Scene?.FindComponents<LoadingGameManager>() is not [var loading, ..])
        {
            throw new ContentException($"\"{Handler.SceneObject.Path}\" waits for a load, but is in no scene with a chapter's managers");
        }

        if (Of(loading.SceneObject) is var chapter && chapter != this)
        {
            chapter.OnLoad().Send(LoadingGameManager.LOAD_GAME_EVENT, to: Handler);
        }
    }
}
