namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>A set of logic nodes, entered through its event verifiers.</summary>
public sealed class LogicGraph : Asset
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
