namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Brings some render groups up to date with the player's progress.</summary>
public sealed class RefreshSpecificRendererOptimisation : ActionNode
{
    public ObjectIDListForLogicNode listOfIDObjects = new();

    protected override void Act()
    {
        var manager = ComponentsManager.Instance();
        var groups = listOfIDObjects.List.ConvertAll(id => manager?.TryGetIDOptComponent(id));

        // A group asks its parents, which may come later in the list.
        groups.ForEach(group => group?.EvaluateGameProgress());
        groups.ForEach(group => group?.Apply());
    }
}
