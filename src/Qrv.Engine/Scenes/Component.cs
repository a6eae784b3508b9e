namespace Qrv.Engine.Scenes;

/// <summary>Data and behaviour on a <see cref="Scenes.SceneObject"/>, driven by the hooks that it overrides.</summary>
public abstract partial class Component : EngineObject
{
    private SceneObject? _sceneObject;

    public SceneObject SceneObject
    {
        get => _sceneObject ?? throw new InvalidOperationException($"This {GetType().Name} is on no object: make it with AddComponent.");
        internal set => _sceneObject = value;
    }

    public Transform Transform => SceneObject.Transform;

    /// <summary>The name of its object.</summary>
    public sealed override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    /// <summary>A disabled component gets no frame hooks; it keeps its routines and is still found.</summary>
    [Stored]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
            {
                Reconcile();
            }
        }
    } = true;

    /// <summary>
    /// Whether a search has answered with it. Whoever asked may hold it still, so a keeper that hands its components out again, as
    /// new, lets this one go instead.
    /// </summary>
    protected bool WasFound { get; private set; }

    public bool IsActiveAndEnabled => Enabled && !IsDestroyed && _sceneObject is { ActiveInHierarchy: true };

    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    public List<T> GetComponents<T>()
        where T : class => SceneObject.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentInParent<T>(includeInactive);

    internal T MarkFound<T>(T self)
    {
        WasFound = true;
        return self;
    }

    /// <summary>Removes this one component at the end of the frame, or of the first frame after the delay in game seconds.</summary>
    public void Destroy(float delay = 0f) => Runtime.Current.Lifecycle.DestroyLater(this, delay);

    public void DestroyNow()
    {
        if (this is Transform)
        {
            EngineLog.Error("A transform cannot be destroyed apart from its object.", this);
        }
        else if (!_isBeingDestroyed)
        {
            BeginDestruction();
            FinishDestruction();
            SceneObject.Detach(this);
            CountChange();
        }
    }

    /// <summary>Once, on the first activation of its object, even if this component is disabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, after the first enabling and before the first frame or step hook.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After routines and animation, before drawing.</summary>
    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>
    /// Its object, or an ancestor, was shown again while this component stays disabled, so that no enabling hook comes; its routines
    /// ended when it was hidden.
    /// </summary>
    protected virtual void OnShownWhileDisabled()
    {
    }

    protected virtual void OnLayerChanged()
    {
    }

    /// <summary>Its object, or an ancestor, has a new parent or a new place among its siblings.</summary>
    protected virtual void OnParentChanged()
    {
    }

    protected virtual void OnFocusChanged(bool hasFocus)
    {
    }

    /// <summary>The window was minimised, or restored.</summary>
    protected virtual void OnSuspendChanged(bool suspended)
    {
    }

    /// <summary>The run ends; every object is destroyed next.</summary>
    protected virtual void OnQuit()
    {
    }
}
