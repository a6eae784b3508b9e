namespace Qrv.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The new component goes last. <paramref name="configure"/> runs before its creation hook.</summary>
    public T AddComponent<T>(Action<T>? configure = null)
        where T : Component, new()
    {
        var component = new T();
        Attach(component);
        configure?.Invoke(component);
        component.Reconcile();
        return component;
    }

    /// <summary>Adds a component made with an object initialiser: <c>lamp.Add(new Light { Range = 4 })</c>.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Attach(component);
        component.Reconcile();
        return component;
    }

    public T GetOrAddComponent<T>()
        where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    /// <summary>The first component of that class, a subclass, or that interface.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return component.MarkFound(match);
            }
        }

        return null;
    }

    public Component? GetComponent(Type type) =>
        Found(_components.Find(component => !component.IsDestroyed && type.IsInstanceOfType(component)));

    /// <summary>By the plain name of its class or of a base class.</summary>
    public Component? GetComponent(string className) => Found(_components.Find(component =>
    {
        var type = component.GetType();
        while (type is not null && type.Name != className)
        {
            type = type.BaseType;
        }

        return type is not null && !component.IsDestroyed;
    }));

    public List<T> GetComponents<T>()
        where T : class
    {
        var found = new List<T>();
        CollectComponents(found);
        return found;
    }

    /// <summary>Appends to a list that the caller keeps, for paths that must not allocate.</summary>
    public void CollectComponents<T>(List<T> found)
        where T : class => Gather(found, answers: true);

    // A search answers with what it finds, and marks it as found; the engine's own walks, to run a hook, hand nothing out.
    internal void Gather<T>(List<T> found, bool answers)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                found.Add(answers ? component.MarkFound(match) : match);
            }
        }
    }

    /// <summary>Depth first. The object itself is always searched; inactive branches below it only if asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = GetComponent<T>();
        for (var i = 0; found is null && i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).SceneObject;
            found = includeInactive || child.ActiveSelf ? child.GetComponentInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    /// <inheritdoc cref="GetComponentInChildren"/>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectComponentsInChildren(found, includeInactive);
        return found;
    }

    /// <inheritdoc cref="CollectComponents"/>
    public void CollectComponentsInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class => GatherInChildren(found, includeInactive, answers: true);

    internal void GatherInChildren<T>(List<T> found, bool includeInactive, bool answers)
        where T : class
    {
        Gather(found, answers);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).SceneObject;
            if (includeInactive || child.ActiveSelf)
            {
                child.GatherInChildren(found, includeInactive, answers);
            }
        }
    }

    /// <summary>From the object itself up to the root.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class =>
        (includeInactive || ActiveSelf ? GetComponent<T>() : null) ?? Transform.Parent?.GetComponentInParent<T>(includeInactive);

    private static Component? Found(Component? component) => component?.MarkFound(component);

    internal void Attach(Component component)
    {
        if (component is Transform && component != Transform)
        {
            throw new InvalidOperationException($"\"{Path}\" has a transform already: choose its kind when the object is created.");
        }

        component.SceneObject = this;
        _components.Add(component);
        Number(component);
    }

    internal void Detach(Component component)
    {
        component.IsDestroyed = true;
        _components.Remove(component);
    }
}
