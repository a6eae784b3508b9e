namespace Qrv.Domrel.Core.Graphs.Logic;

public abstract partial class BaseLogicNode
{
    /// <summary>
    /// That component on the object with the id; ask for <see cref="Transform"/> to get the object itself.
    /// A node skips a target that is missing, so this is the one place that tells <see cref="Incidents"/> of it.
    /// </summary>
    protected T? Resolve<T>(ObjectID? id)
        where T : class
    {
        var found = ResolveIfThere<T>(id);
        if (found is null && id is not null && Incidents.AreWatched)
        {
            Incidents.Report(IncidentKind.UnresolvedTarget, $"{this} finds no {typeof(T).Name} with the id \"{id.ID}\"");
        }

        return found;
    }

    /// <summary>The targets that are there. Each is looked up when its turn comes.</summary>
    protected IEnumerable<T> ResolveAll<T>(ObjectIDListForLogicNode ids)
        where T : class => ids.List.Select(Resolve<T>).OfType<T>();

    /// <summary>Only those that are themselves registered under the ids.</summary>
    protected IEnumerable<LogicHandler> ResolveHandlers(ObjectIDListForLogicNode ids) =>
        ResolveAll<IdentifiableComponent>(ids).OfType<LogicHandler>();

    /// <summary>For a node to which a missing target is a normal case.</summary>
    protected static T? ResolveIfThere<T>(ObjectID? id)
        where T : class => id.Find<T>();
}
