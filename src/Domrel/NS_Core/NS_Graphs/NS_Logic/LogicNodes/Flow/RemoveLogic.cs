namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Ends running timed nodes, of its own handler or of the listed ones. What follows them does not run.</summary>
public sealed class RemoveLogic : ActionNode
{
    public bool sendToSelf = true;
    public List<int> listOfLogicIDs = [];
    public ObjectIDListForLogicNode listOfLogicHandlers = new();

    protected override void Act()
    {
        var handlers = !sendToSelf ? ResolveHandlers(listOfLogicHandlers) : storedLogicHandler is { } own ? [own] : [];
        foreach (var handler in handlers)
        {
            listOfLogicIDs.ForEach(id => handler.RemoveFromLogicNodeListByLogicNodeID(id));
        }
    }
}
