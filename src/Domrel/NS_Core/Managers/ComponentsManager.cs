namespace Qrv.Domrel.Core.Managers;

/// <summary>Finds scene objects by the text of their <see cref="ObjectID"/>.</summary>
public sealed partial class ComponentsManager : MonoSingleton<ComponentsManager>
{
    private readonly Dictionary<string, IdentifiableComponent> IdentifiableComponents = [];
    [Stored] private IdentificatorsDataHolder? identDataHolder;

    public IdentificatorsDataHolder? IdentDataHolder { get => identDataHolder; set => identDataHolder = value; }

    public IdentifiableComponent? TryGetIDComponent(ObjectID? identificator) => Find(IdentifiableComponents, identificator);

    /// <summary>The first component with an id keeps it.</summary>
    public bool RegisterIDComponent(IdentifiableComponent? component) => Enter(IdentifiableComponents, component, "component");

    public void UnRegisterIDComponent(IdentifiableComponent? component) => Leave(IdentifiableComponents, component);

    /// <summary>For authoring: searches the active scene for that very asset.</summary>
    public IdentifiableComponent? TryGetIDComponentINEDITOR(ObjectID? identificator) => identificator is null
        ? null
        : SceneManager.ActiveScene.FindComponents<IdentifiableComponent>(includeInactive: true)
            .Find(found => found.CompID == identificator);

    private static T? Find<T>(Dictionary<string, T> registry, ObjectID? id)
        where T : IdentifiableComponent => id is null ? null : registry.GetValueOrDefault(id.ID).IfAlive();

    private static bool Enter<T>(Dictionary<string, T> registry, T? component, string kind)
        where T : IdentifiableComponent
    {
        if (component?.CompID is not { } id)
        {
            return false;
        }

        if (Find(registry, id) is not null)
        {
            Logging.Log_Warning($"Failed to register {kind}: {component.Name} Duplicit ID:{id.ID}");
            return false;
        }

        registry[id.ID] = component;
        return true;
    }

    // A refused duplicate, or a leftover of the last scene, must not take the id from its holder.
    private static void Leave<T>(Dictionary<string, T> registry, T? component)
        where T : IdentifiableComponent
    {
        if (component?.CompID is { } id && registry.GetValueOrDefault(id.ID) == component)
        {
            registry.Remove(id.ID);
        }
    }
}
