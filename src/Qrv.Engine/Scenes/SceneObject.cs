namespace Qrv.Engine.Scenes;

/// <summary>A named node of a scene, with a transform and an ordered list of components.</summary>
public sealed partial class SceneObject : EngineObject
{
    // Emptied after each use; a destruction within a destruction hook takes another pair.
    [ThreadStatic]
    private static Stack<(List<SceneObject> Branch, List<Component> Components)>? _destructionLists;

    private readonly List<Component> _components = [];
    private bool _isBeingDestroyed;

    internal SceneObject(string name, Transform transform)
    {
        Name = name;
        Transform = transform;
        Attach(transform);
    }

    public Transform Transform { get; }

    /// <summary>None for a template.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>For the root of a template: the file that it is stored in.</summary>
    public string? Address { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>A promise that it never moves, so that it may be batched and lit by the bake.</summary>
    public bool IsStatic { get; set; }

    public int Layer
    {
        get;
        set
        {
            if (value is < 0 or >= LayerMask.LayerCount)
            {
                EngineLog.Error($"There is no layer {value}.", this);
            }
            else if (field != value)
            {
                field = value;
                Notify(Hook.LayerChanged);
            }
        }
    }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Itself and all ancestors are active, in a scene that has been activated.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The names from the root down, as in "Safe/Dial".</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    /// <summary>A new root of the active scene.</summary>
    public static SceneObject Create(string name) => SceneManager.ActiveScene.CreateObject(name);

    public static SceneObject Create<TTransform>(string name)
        where TTransform : Transform, new() => SceneManager.ActiveScene.CreateObject<TTransform>(name);

    /// <summary>An object outside every scene. It never runs; its copies do.</summary>
    public static SceneObject CreateTemplate(string name) => new(name, new Transform());

    public static SceneObject CreateTemplate<TTransform>(string name)
        where TTransform : Transform, new() => new(name, new TTransform());

    public SceneObject CreateChild(string name) => CreateChild<Transform>(name);

    /// <summary>The child starts on this object's layer, at its origin.</summary>
    public SceneObject CreateChild<TTransform>(string name)
        where TTransform : Transform, new()
    {
        var child = new SceneObject(name, new TTransform()) { Layer = Layer };
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>Creation and enabling, or disabling, have run in the whole branch when this returns.</summary>
    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>At the end of the frame, or of the first frame after the delay in game seconds. The children go with it.</summary>
    public void Destroy(float delay = 0f) => Runtime.Current.Lifecycle.DestroyLater(this, delay);

    public void DestroyNow()
    {
        if (_isBeingDestroyed)
        {
            return;
        }

        // A room at rest destroys things too, such as a sound that has ended: the lists are kept for the next time. A hook may
        // destroy another branch meanwhile, which then takes lists of its own.
        var lists = _destructionLists ??= new();
        var (branch, components) = lists.TryPop(out var kept) ? kept : ([], []);
        try
        {
            // Every hook of the branch runs while the whole branch still counts as alive.
            CollectBranch(branch);
            foreach (var member in branch)
            {
                member._isBeingDestroyed = true;
                components.AddRange(member._components);
            }

            components.ForEach(static component => component.BeginDestruction());
            components.ForEach(static component => component.FinishDestruction());

            Transform.Unlink();
            foreach (var component in components)
            {
                component.IsDestroyed = true;
                component.CountChange();
            }

            foreach (var member in branch)
            {
                member.IsDestroyed = true;
                member.ActiveInHierarchy = false;
            }
        }
        finally
        {
            branch.Clear();
            components.Clear();
            lists.Push((branch, components));
        }
    }

    /// <summary>Moves its root to the scene of survivors, which no scene change unloads.</summary>
    public void SurviveSceneChanges() => SceneManager.Survivors.Adopt(Transform.Root.SceneObject);

    /// <summary>A deep copy with the same local pose, under the parent or as a root of the active scene.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Place(Cloner.Copy(this), parent);

    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = Cloner.Copy(this);
        copy.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        copy.Transform.LocalRotation = parent is null ? rotation : parent.Rotation.Inverted * rotation;
        return Place(copy, parent);
    }

    internal static SceneObject Place(SceneObject copy, Transform? parent)
    {
        if (parent.IsAlive())
        {
            copy.Transform.SetParent(parent, keepWorldPose: false);
        }
        else
        {
            SceneManager.ActiveScene.Adopt(copy);
        }

        return copy;
    }

    private void CollectBranch(List<SceneObject> branch)
    {
        if (!_isBeingDestroyed)
        {
            branch.Add(this);
            for (var i = 0; i < Transform.ChildCount; i++)
            {
                Transform.GetChild(i).SceneObject.CollectBranch(branch);
            }
        }
    }
}
