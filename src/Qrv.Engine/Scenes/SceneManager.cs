namespace Qrv.Engine.Scenes;

/// <summary>Loads, unloads and searches scenes. Searches see only scenes that have been activated.</summary>
public static class SceneManager
{
    /// <summary>Where new root objects go. Setting a scene that is not running changes nothing.</summary>
    public static Scene ActiveScene
    {
        get => Scenes.Active;
        set => Scenes.Active = Scenes.Loaded.Contains(value) ? value : Scenes.Active;
    }

    /// <summary>Holds the objects that are marked to survive scene changes.</summary>
    public static Scene Survivors => Scenes.Survivors;

    /// <summary>In the order of their activation, with the survivors last.</summary>
    public static IReadOnlyList<Scene> LoadedScenes => Scenes.Loaded;

    /// <summary>
    /// Goes up whenever a scene is activated or unloaded. What a search did not find can only be found after that, unless it is
    /// created or activated meanwhile.
    /// </summary>
    public static long SceneSetChanges => Scenes.Changes;

    /// <summary>
    /// Goes up with <see cref="SceneSetChanges"/>, and whenever a component of that class or of one derived from it is added,
    /// enabled or disabled, activated or deactivated with its object, or gone for good. What a search for that class did not find
    /// can only be found after that.
    /// </summary>
    public static long FindableChanges(Type type) => Scenes.Changes + Scenes.ChangesOf(type);

    private static SceneSet Scenes => Runtime.Current.Scenes;

    /// <summary>With <paramref name="activate"/> off, the scene waits for <see cref="SceneLoad.Activate"/>.</summary>
    public static SceneLoad LoadAsync(string key, SceneLoadMode mode = SceneLoadMode.Single, bool activate = true)
    {
        var load = new SceneLoad(key, mode);
        if (activate)
        {
            load.Activate();
        }

        return load;
    }

    /// <summary>Loads and activates before it returns. For the start of a run, not for hooks.</summary>
    /// <exception cref="ContentException">The scene is missing or faulty.</exception>
    public static Scene LoadNow(string key, SceneLoadMode mode = SceneLoadMode.Single)
    {
        if (mode == SceneLoadMode.Single)
        {
            Runtime.Current.Assets.ForgetAllButSurvivors();
            Runtime.Current.Assets.ReleaseOutgoing();
            Runtime.Current.Options.Graphics?.ReturnFreedMemory();
        }

        var scene = Runtime.Current.Assets.ReadScene(key, null, freesOutgoing: mode == SceneLoadMode.Single);
        Scenes.Activate(scene, mode);
        return scene;
    }

    /// <summary>Activates a scene that was built in code, as if it had been loaded.</summary>
    public static void Activate(Scene scene, SceneLoadMode mode = SceneLoadMode.Additive) => Scenes.Activate(scene, mode);

    /// <summary>At the start of the next frame, destroys the scene's objects and drops the assets that only it used.</summary>
    public static Operation Unload(Scene scene)
    {
        var operation = new Operation();
        Runtime.Current.Post(() =>
        {
            Scenes.Unload(scene);
            operation.Complete();
        });
        return operation;
    }

    /// <summary>The first in scene order, enabled or not, on an active object.</summary>
    public static T? FindComponent<T>()
        where T : class
    {
        foreach (var scene in Scenes.Loaded)
        {
            foreach (var root in scene.RootTransforms)
            {
                if (root.SceneObject.ActiveSelf && root.GetComponentInChildren<T>() is { } found)
                {
                    return found;
                }
            }
        }

        return null;
    }

    public static List<T> FindComponents<T>(bool includeInactive = false)
        where T : class => [.. Scenes.Loaded.SelectMany(scene => scene.FindComponents<T>(includeInactive))];

    /// <summary>The active objects with that tag, in scene order.</summary>
    public static List<SceneObject> FindAllWithTag(string tag) => [.. ActiveObjects().Where(candidate => candidate.Tag == tag)];

    public static SceneObject? FindWithTag(string tag) => ActiveObjects().FirstOrDefault(candidate => candidate.Tag == tag);

    /// <summary>The first active object with that name, or whose path ends as in "Safe/Dial", or is all of "/Room/Safe".</summary>
    public static SceneObject? Find(string path) => ActiveObjects().FirstOrDefault(candidate =>
        path.EndsWith(candidate.Name, StringComparison.Ordinal)
        && $"//{candidate.Path}".EndsWith($"/{path}", StringComparison.Ordinal));

    private static IEnumerable<SceneObject> ActiveObjects() => FindComponents<Transform>().Select(transform => transform.SceneObject);
}
