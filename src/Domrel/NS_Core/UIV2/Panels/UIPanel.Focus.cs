using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.UIV2;

public sealed partial class UIPanel
{
    /// <summary>Which of its widgets is selected when it opens, counted in hierarchy order. With -1, none is.</summary>
    public int selectableFocusIndex = -1;

    /// <summary>The widget that the back button submits.</summary>
    public UIBaseElement? escapeElement;

    /// <summary>Where the back button leads if there is no such widget.</summary>
    public UIPanel? escapePanel;

    private UIBaseElement[] allSelectables = [];
    private int lastSelectableIndex;

    public void OnEscape()
    {
        if (escapeElement.IsAlive())
        {
            escapeElement.OnSubmit(new RoutedEvent());
        }
        else
        {
            escapePanel.IfAlive()?.OpenThisPanelThroughManager();
        }
    }

    public void ReactivateSelection() => WidgetAt(lastSelectableIndex)?.Select();

    /// <summary>Selects the next widget that is shown.</summary>
    public void CycleSelection()
    {
        for (var step = 1; step < allSelectables.Length; step++)
        {
            if (WidgetAt((lastSelectableIndex + step) % allSelectables.Length) is { SceneObject.ActiveInHierarchy: true } next)
            {
                next.Select();
                return;
            }
        }
    }

    public void ResolveFocus()
    {
        var focus = WidgetAt(selectableFocusIndex);
        EventSystem.Current?.Selected = focus?.SceneObject;
        lastSelectableIndex = focus is null ? lastSelectableIndex : selectableFocusIndex;
    }

    protected override void OnCreate()
    {
        allSelectables = [.. GetComponentsInChildren<UIBaseElement>()];
        foreach (var widget in allSelectables)
        {
            widget.OnBaseElementSelected += selected => lastSelectableIndex = Array.IndexOf(allSelectables, selected);
        }
    }

    private UIBaseElement? WidgetAt(int index) => allSelectables.ElementAtOrDefault(index).IfAlive();
}
