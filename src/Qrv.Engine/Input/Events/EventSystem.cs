namespace Qrv.Engine.Input;

/// <summary>Keeps the selection, gathers the ray casters' hits and runs one of the input modules on its object.</summary>
[HookOrder(HookOrderAttribute.Engine)]
public sealed class EventSystem : Component
{
    private readonly List<InputModule> _modules = [];
    private readonly List<RayCaster> _castersByPriority = [];
    private readonly List<PointerHit> _casterHits = [];
    private readonly RoutedEvent _selectionEvent = new();
    private SceneObject? _selected;

    /// <summary>The newest enabled one. No other sends events.</summary>
    public static EventSystem? Current => EventRouter.Current.EventSystems is [.., var newest] ? newest : null;

    /// <summary>Selected when a module takes over and nothing else is.</summary>
    [Stored]
    public SceneObject? FirstSelected { get; set; }

    /// <summary>Whether keys and buttons move, submit and cancel.</summary>
    [Stored]
    public bool SendsNavigationEvents { get; set; } = true;

    /// <summary>Pixels that a pressed pointer moves before it drags.</summary>
    [Stored]
    public float DragThreshold { get; set; } = 10f;

    public InputModule? CurrentModule { get; private set; }

    /// <summary>The object that keys and buttons go to. A write tells the old one, then the new one.</summary>
    public SceneObject? Selected
    {
        get => _selected.IfAlive();
        set
        {
            var previous = _selected;
            if (previous == value)
            {
                return;
            }

            _selected = null;
            Handlers.SendDeselect(previous, _selectionEvent);

            // Where losing the selection has selected something else, such as a dialog's button, that choice stands.
            if (_selected is null)
            {
                _selected = value;
                Handlers.SendSelect(value, _selectionEvent);
            }
        }
    }

    /// <summary>Replaces the list's content with the hits of all ray casters, front to back.</summary>
    public void RaycastAll(PointerEvent pointer, List<PointerHit> hits)
    {
        hits.Clear();
        SortCasters();
        foreach (var caster in _castersByPriority)
        {
            // A list of its own, for a caster may filter all that it finds in there.
            _casterHits.Clear();
            caster.Raycast(pointer, _casterHits);
            hits.AddRange(_casterHits);
        }
    }

    internal void Process()
    {
        if (_selected is { ActiveInHierarchy: false })
        {
            Selected = null;
        }

        SwitchTo(ChooseModule());
        CurrentModule?.Process();
    }

    /// <summary>
    /// A click, press and release without a drag, that reached no handler of a press or a click, or whose handler only says that
    /// nothing is there.
    /// </summary>
    public event Action<PointerEvent>? ClickUnanswered;

    /// <summary>For a handler that takes a click only to say that nothing answers it.</summary>
    public void ReportUnansweredClick(PointerEvent pointer) => ClickUnanswered?.Invoke(pointer);

    protected override void OnEnable()
    {
        Current?.SwitchTo(null);
        EventRouter.Current.EventSystems.Add(this);
    }

    protected override void OnDisable()
    {
        SwitchTo(null);
        EventRouter.Current.EventSystems.Remove(this);
    }

    private InputModule? ChooseModule()
    {
        _modules.Clear();
        SceneObject.CollectComponents(_modules);
        InputModule? fallback = null;
        foreach (var module in _modules)
        {
            if (!module.Enabled || !module.IsModuleSupported())
            {
                continue;
            }

            if (module.ShouldActivateModule())
            {
                return module;
            }

            fallback = module == CurrentModule ? module : fallback ?? module;
        }

        return fallback;
    }

    private void SwitchTo(InputModule? module)
    {
        if (module != CurrentModule)
        {
            var previous = CurrentModule;
            CurrentModule = module;
            previous?.DeactivateModule();
            module?.ActivateModule();
        }
    }

    // Among equals the one enabled last comes first, as its canvas is drawn last.
    private void SortCasters()
    {
        _castersByPriority.Clear();
        foreach (var caster in EventRouter.Current.RayCasters)
        {
            var place = 0;
            while (place < _castersByPriority.Count && _castersByPriority[place].Priority > caster.Priority)
            {
                place++;
            }

            _castersByPriority.Insert(place, caster);
        }
    }
}
