/*
 * Keeps groups of renderers by id and answers whether a renderer should be shown. Registration
 * enters a group in the id table, the list and the renderer table, and unregistering takes it out
 * of them. Both refresh and query first let every listed group evaluate the game's progress, then
 * apply or read the result.
 */
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Managers;

public sealed partial class ComponentsManager
{
    private readonly Dictionary<string, IdentifiableOptComponent> IdentifiableOptComponents = [];
    private readonly List<IdentifiableOptComponent> ListOfIdentifiableOptComponents = [];
    private readonly Dictionary<Renderer, IdentifiableOptComponent> rendererID = [];

    public IdentifiableOptComponent? TryGetIDOptComponent(ObjectID? identificator) => Find(IdentifiableOptComponents, identificator);

    /// <summary>A renderer that two groups list belongs to the first.</summary>
    public bool RegisterIDOptComponent(IdentifiableOptComponent? component)
    {
        if (component is null || !Enter(IdentifiableOptComponents, component, "OPT component"))
        {
            return false;
        }

        ListOfIdentifiableOptComponents.Add(component);
        foreach (var renderer in component.RenderersUnderMe.OfType<Renderer>())
        {
            rendererID.TryAdd(renderer, component);
        }

        return true;
    }

    public void UnRegisterIDOptComponent(IdentifiableOptComponent component)
    {
        Leave(IdentifiableOptComponents, component);
        // A group refused for its duplicate id was never listed, so its removal leaves the
        // renderer table alone.
        if (ListOfIdentifiableOptComponents.Remove(component))
        {
            // Removing entries while enumerating is allowed for a .NET Dictionary; adding them
            // here would break the enumeration.
            foreach (var (renderer, _) in rendererID.Where(pair => pair.Value == component))
            {
                rendererID.Remove(renderer);
            }
        }
    }

    public void RefreshOptimizationComponents()
    {
        EvaluateGroups();
        ListOfIdentifiableOptComponents.ForEach(static group => group.Apply());
    }

    /// <summary>True for a renderer in no group.</summary>
    public bool shouldEnableRenderer(Renderer comp)
    {
        // Evaluated on each query, so the answer does not depend on an earlier refresh.
        EvaluateGroups();
        return rendererID.GetValueOrDefault(comp)?.getFinalEnableValue() ?? true;
    }

    // All of them before any is applied, as a group asks those that enclose it.
    private void EvaluateGroups() => ListOfIdentifiableOptComponents.ForEach(static group => group.EvaluateGameProgress());
}
