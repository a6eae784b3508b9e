namespace Qrv.Engine.Scenes;

public sealed partial class SceneObject
{
    private bool ShouldBeActive => ActiveSelf && !IsDestroyed
        && (Transform.Parent is { } parent ? parent.SceneObject.ActiveInHierarchy : Scene is { IsActivated: true });

    /// <summary>The flags of all the branches are set before the first hook runs.</summary>
    // An object shown or hidden at rest, such as a critter setting off, takes a kept list; a hook that switches another branch
    // meanwhile takes one of its own.
    [ThreadStatic]
    private static Stack<List<Component>>? _activityLists;

    internal static void RefreshActivity(params ReadOnlySpan<SceneObject> branches)
    {
        var lists = _activityLists ??= new();
        var affected = lists.TryPop(out var kept) ? kept : [];
        try
        {
            foreach (var branch in branches)
            {
                branch.SwitchFlags(affected);
            }

            affected.Sort(Component.CompareHookOrder);
            affected.ForEach(static component => component.ReconcileActivity());
        }
        finally
        {
            affected.Clear();
            lists.Push(affected);
        }
    }

    internal void RefreshActivity()
    {
        if (ActiveInHierarchy != ShouldBeActive)
        {
            RefreshActivity([this]);
        }
    }

    /// <summary>Hands the branch to a scene and, if that runs, gives its components their place in scene order.</summary>
    internal void EnterScene(Scene? scene)
    {
        Scene = scene;
        foreach (var component in _components)
        {
            Number(component);
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).SceneObject.EnterScene(scene);
        }
    }

    internal void NotifyBranch(Hook hook)
    {
        Notify(hook);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).SceneObject.NotifyBranch(hook);
        }
    }

    private void Notify(Hook hook)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i].IsCreated)
            {
                _components[i].Run(hook);
            }
        }
    }

    private void Number(Component component)
    {
        if (component.Sequence == 0 && Scene is { IsActivated: true })
        {
            component.Sequence = Runtime.Current.Lifecycle.NextSequence();
        }
    }

    private void SwitchFlags(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive)
        {
            return;
        }

        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(_components);
        if (!ActiveInHierarchy)
        {
            _components.ForEach(component => component.StopAllRoutines());
        }

        // By index: the list's own enumerator, through its interface, would be a new object for each object shown or hidden.
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).SceneObject.SwitchFlags(affected);
        }
    }
}
