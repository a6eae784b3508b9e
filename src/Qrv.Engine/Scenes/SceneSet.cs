using System.Runtime.InteropServices;

namespace Qrv.Engine.Scenes;

/// <summary>The running scenes. <see cref="SceneManager"/> is its public face.</summary>
internal sealed class SceneSet
{
    public SceneSet()
    {
        // A run begins in an empty scene, so that there always is an active one.
        Active = new Scene("") { IsActivated = true };
        Loaded = [Active, Survivors];
    }

    public Scene Survivors { get; } = new("Survivors") { IsActivated = true };

    /// <summary>In the order of their activation, with the survivors last.</summary>
    public List<Scene> Loaded { get; }

    public Scene Active { get; set; }

    /// <summary>Goes up whenever a scene joins or leaves the set.</summary>
    public long Changes { get; private set; }

    private readonly Dictionary<Type, long> _changesOf = [];

    public long ChangesOf(Type type) => _changesOf.GetValueOrDefault(type);

    /// <summary>A component may have become findable, or stopped being so: each class that it is counts a change.</summary>
    public void Touch(Component component)
    {
        foreach (var type in component.Traits.Lineage)
        {
            CollectionsMarshal.GetValueRefOrAddDefault(_changesOf, type, out _)++;
        }
    }

    public void Activate(Scene scene, SceneLoadMode mode)
    {
        var runtime = Runtime.Current;
        runtime.Lifecycle.DestroyWhatIsDue(runtime.Timing.Now);
        if (mode == SceneLoadMode.Single)
        {
            Loaded[..^1].ForEach(Remove);
            Active = scene;
            runtime.Assets.ReleaseUnused();
            runtime.Options.Graphics?.ReturnFreedMemory();
            runtime.GiveBackAtSceneChange();

            // Once its first frame has uploaded what it shows, and the second has drawn.
            runtime.GiveBackAfterFrames(2);
        }

        Loaded.Insert(Loaded.Count - 1, scene);
        Changes++;
        scene.Activate();
    }

    public void Unload(Scene scene)
    {
        if (scene != Survivors && Loaded.Contains(scene))
        {
            Remove(scene);
            Runtime.Current.Assets.ReleaseUnused();
        }
    }

    public void Broadcast(Hook hook)
    {
        var components = Loaded.SelectMany(scene => scene.Gather<Component>(includeInactive: false, answers: false)).ToList();
        components.Sort(Component.CompareHookOrder);
        foreach (var component in components.Where(component => component.IsCreated))
        {
            component.Run(hook);
        }
    }

    public void DestroyAll()
    {
        Loaded[..^1].ForEach(Remove);
        Survivors.DestroyAll();
    }

    private void Remove(Scene scene)
    {
        scene.DestroyAll();
        Loaded.Remove(scene);
        Changes++;
        Runtime.Current.Assets.LetGo(scene);
        if (Active == scene)
        {
            Active = Loaded[0];
        }
    }
}
