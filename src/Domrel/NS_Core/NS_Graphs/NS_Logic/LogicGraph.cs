namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>A set of logic nodes, entered through its event verifiers.</summary>
public sealed class LogicGraph : Asset, IContentCheck
{
    [Stored] private List<BaseLogicNode?> _logicOrders = [];
    [Stored] private List<BaseLogicNode?> _eventVerifiers = [];

    /// <summary>Every node of the graph.</summary>
    public List<BaseLogicNode?> LogicOrders { get => _logicOrders; set => _logicOrders = value; }

    /// <summary>In the order in which they start.</summary>
    public List<BaseLogicNode?> EventVerifiers { get => _eventVerifiers; set => _eventVerifiers = value; }

    /// <summary>For authoring: drops missing nodes, and transitions that lead nowhere.</summary>
    public void ConsistencyCheck()
    {
        ConsistencyCheckOnList(_logicOrders);
        ConsistencyCheckOnList(_eventVerifiers);
    }

    /// <summary>
    /// Instant nodes that start one another in a ring would run for ever within one call; a node that takes time breaks the ring,
    /// and is how a graph repeats.
    /// </summary>
    public void Check(ContentReport report)
    {
        var finished = new HashSet<BaseLogicNode>();
        var path = new List<BaseLogicNode>();
        foreach (var node in _logicOrders.Concat(_eventVerifiers))
        {
            if (node.IsAlive() && FindRing(node, path, finished) is { } ring)
            {
                report.Fail($"the instant nodes {string.Join(" -> ", ring.Select(report.NameOf))} start one another for ever; give one a duration, or break the ring");
                return;
            }
        }
    }

    // A node that works out its own duration, from a clip or from the game's state, may wait; only the authored one is known here.
    private static bool IsInstant(BaseLogicNode node) =>
        node.GetType().GetProperty(nameof(BaseLogicNode.NodeDuration))?.GetMethod?.DeclaringType == typeof(BaseLogicNode) && node.NodeDuration <= 0f;

    private static List<BaseLogicNode>? FindRing(BaseLogicNode node, List<BaseLogicNode> path, HashSet<BaseLogicNode> finished)
    {
        if (path.IndexOf(node) is >= 0 and var start)
        {
            return [.. path[start..], node];
        }

        if (!IsInstant(node) || !finished.Add(node))
        {
            return null;
        }

        path.Add(node);
        for (var slot = NodeSlotEnum.S1; slot <= NodeSlotEnum.S4; slot++)
        {
            foreach (var next in node.TransitionsOf(slot) ?? [])
            {
                if (next.logicNode.IsAlive() && FindRing(next.logicNode, path, finished) is { } ring)
                {
                    return ring;
                }
            }
        }

        path.RemoveAt(path.Count - 1);
        return null;
    }

    private static void ConsistencyCheckOnList(List<BaseLogicNode?> list)
    {
        list.RemoveAll(node => !node.IsAlive());
        foreach (var node in list)
        {
            for (var slot = NodeSlotEnum.S1; slot <= NodeSlotEnum.S4; slot++)
            {
                node?.TransitionsOf(slot)?.RemoveAll(transition => !transition.logicNode.IsAlive());
            }
        }
    }
}
