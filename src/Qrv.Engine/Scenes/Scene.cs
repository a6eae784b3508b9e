namespace Qrv.Engine.Scenes;

/// <summary>An ordered set of root objects. No hook runs in it until it is activated, which is how it is loaded and authored.</summary>
public sealed class Scene(string key)
{
    /// <summary>What is said of a scene that no camera shows.</summary>
    public const string NoCamera = "the scene has no camera, so the window shows nothing of it";

    public const string NoObjects = "the scene has no objects, so the window shows nothing";

    /// <summary>What it is loaded by, and its name.</summary>
    public string Key { get; } = key;

    public bool IsActivated { get; internal set; }

    /// <summary>A snapshot.</summary>
    public SceneObject[] Roots => [.. RootTransforms.Select(root => root.SceneObject)];

    internal List<Transform> RootTransforms { get; } = [];

    public SceneObject CreateObject(string name) => CreateObject<Transform>(name);

    public SceneObject CreateObject<TTransform>(string name)
        where TTransform : Transform, new()
    {
        var created = new SceneObject(name, new TTransform());
        Adopt(created);
        return created;
    }

    /// <summary>Makes the object a root of this scene. It keeps its world pose.</summary>
    public void Adopt(SceneObject sceneObject)
    {
        var hasParent = sceneObject.Transform.Parent is not null;
        if (sceneObject.IsAlive() && (hasParent || sceneObject.Scene != this))
        {
            sceneObject.Transform.Relink(null, this, keepWorldPose: hasParent);
        }
    }

    /// <summary>In scene order.</summary>
    public List<T> FindComponents<T>(bool includeInactive = false)
        where T : class => Gather<T>(includeInactive, answers: true);

    // A search marks what it answers with as found; the engine's own walks, to run a hook, hand nothing out and mark nothing.
    internal List<T> Gather<T>(bool includeInactive, bool answers)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in RootTransforms)
        {
            if (includeInactive || root.SceneObject.ActiveSelf)
            {
                root.SceneObject.GatherInChildren(found, includeInactive, answers);
            }
        }

        return found;
    }

    public override string ToString() => Key;

    internal void Activate()
    {
        IsActivated = true;
        var roots = Roots;
        foreach (var root in roots)
        {
            root.EnterScene(this);
        }

        SceneObject.RefreshActivity(roots);
    }

    /// <summary>A destruction hook may create objects here; those go too.</summary>
    internal void DestroyAll()
    {
        while (RootTransforms is [var root, ..])
        {
            root.SceneObject.DestroyNow();
            RootTransforms.Remove(root);
        }

        IsActivated = false;
    }
}
