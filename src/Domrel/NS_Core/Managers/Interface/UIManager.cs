/*
 * Holds the current panel, passes back, arrow and tab input on to it, and opens the starting panel
 * when the scene starts. Init subscribes to the input events and OnDestroy ends those
 * subscriptions. The input handlers do nothing while panelsInTransition is set, because the
 * current and the queued panel are then changing hands. GameUIHidden and CutsceneEdges are plain
 * relays that hold no state here.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.UIV2;
using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.Managers;

/// <summary>Keeps one current panel, and replaces it under a lock: the old one closes completely, then the new one opens.</summary>
public sealed partial class UIManager : MonoSingleton<UIManager>
{
    public List<UIPanel?> possibleStartingPannels = [];
    public BaseStartingPanelSelector? startingPanelSelector;

    /// <summary>Keeps the focus from being restored.</summary>
    [NotStored]
    public bool ignoreReactivateSelection;

    private readonly Subscriptions _subscriptions = new();
    /// <summary>
    /// Read it through CurrentUIPanel where the panel may have been destroyed, since that treats a
    /// dead one as none.
    /// </summary>
    private UIPanel? currentUIPanel;
    /// <summary>
    /// Has a value only during a switch. Null during a switch means that the current panel closes
    /// and nothing follows it.
    /// </summary>
    private UIPanel? queuedNewPanel;
    /// <summary>
    /// The lock of a switch: SwitchTo sets it, and FinishSwitch or InstantCloseOpeningPanel clears
    /// it.
    /// </summary>
    private bool panelsInTransition;
    /// <summary>
    /// Blocks only OnEscape; arrows and tab still reach the panel.
    /// </summary>
    private bool ignoreEscapeEvent;

    public event Action<bool>? GameUIHidden;

    public event Action<bool>? CutsceneEdges;

    /// <summary>A scene without a manager never switches.</summary>
    public static bool IsSwitching => Instance(suppressError: true)?.PanelsInTransition == true;

    public UIPanel? CurrentUIPanel => currentUIPanel.IfAlive();

    public bool PanelsInTransition => panelsInTransition;

    public bool IgnoreEscapeEvent { get => ignoreEscapeEvent; set => ignoreEscapeEvent = value; }

    public override void Init()
    {
        base.Init();
        Follow(input => input.BackButtonClicked += OnEscape, input => input.BackButtonClicked -= OnEscape);
        Follow(input => input.LeftArrowDown += ReactivateSelection, input => input.LeftArrowDown -= ReactivateSelection);
        Follow(input => input.RightArrowDown += ReactivateSelection, input => input.RightArrowDown -= ReactivateSelection);
        Follow(input => input.ArrowUPDown += ReactivateSelection, input => input.ArrowUPDown -= ReactivateSelection);
        Follow(input => input.ArrowDownDown += ReactivateSelection, input => input.ArrowDownDown -= ReactivateSelection);
        Follow(input => input.TabDown += UIManager_TabDown, input => input.TabDown -= UIManager_TabDown);

        void Follow(Action<GlobalInputManager> subscribe, Action<GlobalInputManager> unsubscribe) =>
            _subscriptions.Add(subscribe, unsubscribe);
    }

    /// <summary>Opens the panel that the selector chooses for the scene.</summary>
    public void OpenStartingPanel()
    {
        if (startingPanelSelector is null)
        {
            Logging.Log_Warning("UI MANAGER StartingPanelSelector Not Defined !");
            Logging.Log_BugReport("UIManager: startingPanelSelector null");
            return;
        }

        // An index outside the list, such as 3 with three panels, gives null. OpenUIPanel ignores
        // that, and the scene starts with no panel open.
        OpenUIPanel(possibleStartingPannels.ElementAtOrDefault(startingPanelSelector.GetStartingPanelIndex()));
    }

    public void OnEscape()
    {
        if (!panelsInTransition && !ignoreEscapeEvent)
        {
            CurrentUIPanel?.OnEscape();
        }
    }

    /// <summary>Gives the focus back to the current panel, if nothing has it.</summary>
    public void ReactivateSelection()
    {
        // An existing selection is left alone, so an arrow key restores a lost focus but never
        // moves one from here. Without an event system nothing counts as selected, and the panel
        // is still asked.
        if (panelsInTransition || ignoreReactivateSelection || EventSystem.Current?.Selected is not null || CurrentUIPanel is not { } panel)
        {
            return;
        }

        (EventSystem.Current?.CurrentModule as CustomInputModule)?.wasReactivateSelection = true;
        panel.ReactivateSelection();
    }

    public void FireEvent_GameUIHidden(bool hidden) => GameUIHidden?.Invoke(hidden);

    public void FireEvent_CutsceneEdges(bool active) => CutsceneEdges?.Invoke(active);

    public void TestHide() => FireEvent_GameUIHidden(true);

    public void TestUnHide() => FireEvent_GameUIHidden(false);

    public void TestCutsceneEdgesOn() => FireEvent_CutsceneEdges(true);

    public void TestCutsceneEdgesOff() => FireEvent_CutsceneEdges(false);

    protected override void OnStart() => OpenStartingPanel();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _subscriptions.End();
    }

    private void UIManager_TabDown()
    {
        if (panelsInTransition)
        {
            return;
        }

        // The first tab after a lost focus only brings it back; the next one, with something
        // selected, moves on.
        if (EventSystem.Current?.Selected is null)
        {
            CurrentUIPanel?.ReactivateSelection();
        }
        else
        {
            CurrentUIPanel?.CycleSelection();
        }
    }
}
