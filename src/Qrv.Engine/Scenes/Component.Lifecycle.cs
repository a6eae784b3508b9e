namespace Qrv.Engine.Scenes;

public abstract partial class Component
{
    private bool _isBeingDestroyed;

    /// <summary>Whether the creation hook has been entered. Until then, as in loading and authoring, a setter only stores its value.</summary>
    protected internal bool IsCreated { get; private set; }

    /// <summary>Between the enabling and the disabling hook.</summary>
    protected internal bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Its place in scene order; 0 until it is first in a running scene.</summary>
    internal long Sequence { get; set; }

    /// <summary>One bit for each <see cref="HookList"/> that holds it.</summary>
    internal int ListedHooks { get; set; }

    internal ComponentTraits Traits => field ??= ComponentTraits.Of(GetType());

    internal static int CompareHookOrder(Component a, Component b) =>
        a.Traits.Order != b.Traits.Order ? a.Traits.Order.CompareTo(b.Traits.Order) : a.Sequence.CompareTo(b.Sequence);

    /// <summary>Runs the hooks that are due. Any of them may switch things again, so the state is read anew after each.</summary>
    internal void Reconcile()
    {
        CountChange();
        if (!IsCreated && !_isBeingDestroyed && SceneObject.ActiveInHierarchy)
        {
            IsCreated = true;
            Run(Hook.Create);
        }

        var shouldRun = IsCreated && IsActiveAndEnabled && !_isBeingDestroyed;
        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            if (shouldRun)
            {
                Runtime.Current.Lifecycle.Enlist(this);
            }

            Run(shouldRun ? Hook.Enable : Hook.Disable);
        }
    }

    /// <summary>After its object was shown or hidden: a component that stays disabled while shown hears of it by its own hook.</summary>
    internal void ReconcileActivity()
    {
        var wasCreated = IsCreated;
        Reconcile();
        if (wasCreated && IsCreated && !IsRunning && !_isBeingDestroyed && !Enabled && SceneObject.ActiveInHierarchy)
        {
            Run(Hook.ShownWhileDisabled);
        }
    }

    /// <summary>What searches for its classes did not find may be found now. Every change runs through here, so no override skips it.</summary>
    internal void CountChange()
    {
        if (Runtime.IsRunning)
        {
            Runtime.Current.Scenes.Touch(this);
        }
    }

    internal void BeginDestruction()
    {
        _isBeingDestroyed = true;
        Reconcile();
    }

    internal void FinishDestruction()
    {
        if (IsCreated)
        {
            Run(Hook.Destroy);
        }

        IsCreated = false;
        StopAllRoutines();
    }

    internal void Run(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, this);
        }
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Create: OnCreate(); break;
            case Hook.Enable: OnEnable(); break;
            case Hook.Start: HasStarted = true; OnStart(); break;
            case Hook.PhysicsStep: OnPhysicsStep(); break;
            case Hook.Frame: OnFrame(); break;
            case Hook.LateFrame: OnLateFrame(); break;
            case Hook.Disable: OnDisable(); break;
            case Hook.Destroy: OnDestroy(); break;
            case Hook.LayerChanged: OnLayerChanged(); break;
            case Hook.ParentChanged: OnParentChanged(); break;
            case Hook.FocusGained or Hook.FocusLost: OnFocusChanged(hook == Hook.FocusGained); break;
            case Hook.Suspended or Hook.Resumed: OnSuspendChanged(hook == Hook.Suspended); break;
            case Hook.Quit: OnQuit(); break;
            case Hook.ShownWhileDisabled: OnShownWhileDisabled(); break;
        }
    }
}
